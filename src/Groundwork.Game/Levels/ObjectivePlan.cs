namespace Groundwork.Game.Levels;

/// <summary>
/// One objective: the instruction the player reads, how and where it is marked, and whether the level's second vehicle is
/// handed to the player when it comes up.
/// </summary>
public sealed record ObjectivePlan(string Instruction, FinishKind Finish = FinishKind.None, Vector3 Position = default, bool Handover = false);
