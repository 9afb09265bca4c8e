using System.Collections;

namespace Groundwork.Engine.Core;

/// <summary>A running routine (coroutine) owned by a behaviour.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal object? Waiting;
    internal int WaitFrame;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
        IsRunning = true;
    }

    /// <summary>The behaviour the routine belongs to.</summary>
    public Behaviour Owner { get; }

    /// <summary>True until the routine finishes or is stopped.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Stops the routine where it waits.</summary>
    public void Stop()
    {
        IsRunning = false;
        Stack.Clear();
        Waiting = null;
    }

    internal RoutinePhase Phase => Waiting is YieldInstruction y ? y.Phase : RoutinePhase.Frame;

    internal bool IsReady() => Waiting switch
    {
        YieldInstruction y => y.IsDone(),
        Routine r => !r.IsRunning,
        _ => Time.frameCount > WaitFrame,
    };
}
