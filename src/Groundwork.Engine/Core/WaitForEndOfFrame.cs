namespace Groundwork.Engine.Core;

/// <summary>Resumes the routine at the end of the current frame.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
    internal override RoutinePhase Phase => RoutinePhase.EndOfFrame;
}
