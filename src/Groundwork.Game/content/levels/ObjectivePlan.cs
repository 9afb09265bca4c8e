namespace Groundwork.Game.Content;

/// <summary>One objective: the instruction the player reads, and how and where it is marked.</summary>
public sealed record ObjectivePlan(string Instruction, FinishKind Finish = FinishKind.None, Vector3 Position = default);
