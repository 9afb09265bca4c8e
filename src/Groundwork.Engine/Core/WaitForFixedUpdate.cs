namespace Groundwork.Engine.Core;

/// <summary>Resumes the routine after the next fixed physics step.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction
{
    internal override RoutinePhase Phase => RoutinePhase.Fixed;
}
