/*
 * Drives coroutines as stacks of enumerators, so a yielded enumerator runs to its end before the
 * one beneath it continues. Start runs a routine at once up to its first wait; later Resume calls,
 * one per phase, advance those whose wait is over. Stopping only marks a routine, and the
 * end-of-frame pass drops it from the shared list.
 */
using System.Collections;

namespace Groundwork.Engine.Core;

/// <summary>Runs every routine: resumes each one in the phase its wait asks for.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = new();

    static Routines() => Statics.OnReset(Running.Clear);

    internal static Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (owner.IsDestroyed || !owner.gameObject.activeInHierarchy)
        {
            Services.Log.Warning($"Routine not started because the game object '{owner.name}' is inactive");
            routine.Stop();
            return routine;
        }
        (owner.routines ??= new List<Routine>()).Add(routine);
        Running.Add(routine);
        Advance(routine);
        return routine;
    }

    internal static void StopAll(Behaviour owner)
    {
        if (owner.routines == null) return;
        foreach (var r in owner.routines) r.Stop();
        owner.routines.Clear();
    }

    internal static void Resume(RoutinePhase phase)
    {
        // Routines started during this pass are appended past the count, so they wait for a later
        // pass.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = Running[i];
            if (r.IsRunning && r.Phase == phase && r.IsReady()) Advance(r);
        }
        // Removing only after the loop keeps its indexes valid.
        if (phase == RoutinePhase.EndOfFrame) Compact();
    }

    private static void Compact()
    {
        Running.RemoveAll(r => !r.IsRunning);
        foreach (var r in Running) r.Owner.routines?.RemoveAll(x => !x.IsRunning);
    }

    private static void Advance(Routine routine)
    {
        while (routine.IsRunning && routine.Stack.Count > 0)
        {
            var top = routine.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                GameLoop.Report(e);
                routine.Stop();
                return;
            }
            // The body may have stopped its own routine, which empties the stack, so a Pop here
            // would throw.
            if (!routine.IsRunning) return;
            if (!moved)
            {
                routine.Stack.Pop();
                continue;
            }
            if (Wait(routine, top.Current)) return;
        }
        // Clearing IsRunning also releases routines that wait on this one.
        routine.Stop();
    }

    // Sets up the wait for a yielded value; false when the routine goes straight on (a nested routine).
    private static bool Wait(Routine routine, object yielded)
    {
        switch (yielded)
        {
            case IEnumerator nested:
                routine.Stack.Push(nested);
                return false;
            case YieldInstruction instruction:
                instruction.Begin();
                routine.Waiting = instruction;
                return true;
            case Routine other:
                routine.Waiting = other;
                return true;
            default:
                routine.Waiting = null;
                // A plain yield in frame 10 is ready from frame 11, even if the Frame phase runs
                // again in frame 10.
                routine.WaitFrame = Time.frameCount;
                return true;
        }
    }
}
