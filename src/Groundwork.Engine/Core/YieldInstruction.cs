namespace Groundwork.Engine.Core;

/// <summary>Something a routine can yield to wait for.</summary>
public abstract class YieldInstruction
{
    // Called when the routine yields this instruction.
    internal virtual void Begin() { }

    // True when the routine may go on in the per-frame routine phase.
    internal virtual bool IsDone() => true;

    // The phase of the frame in which the routine is resumed.
    internal virtual RoutinePhase Phase => RoutinePhase.Frame;
}
