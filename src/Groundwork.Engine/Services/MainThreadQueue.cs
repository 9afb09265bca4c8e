using System.Collections.Concurrent;

namespace Groundwork.Engine.Services;

/// <summary>Work handed to the main thread from other threads (event queue); the engine runs it once per frame.</summary>
public static class MainThreadQueue
{
    private static readonly ConcurrentQueue<Action> Queue = new();

    /// <summary>How many actions wait for the next run.</summary>
    public static int PendingCount => Queue.Count;

    /// <summary>Queues an action for the main thread; safe from any thread.</summary>
    public static void Enqueue(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        Queue.Enqueue(action);
    }

    /// <summary>Runs the actions queued before this call, in order; actions they queue wait for the next frame. A failing action is logged and the rest still run.</summary>
    public static void RunPending()
    {
        for (var left = Queue.Count; left > 0 && Queue.TryDequeue(out var action); left--)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Error($"A main-thread callback failed: {e}");
            }
        }
    }

    /// <summary>Drops every waiting action (between tests).</summary>
    public static void Reset() => Queue.Clear();
}
