namespace Groundwork.Game.State;

/// <summary>
/// The channel through which machines, task triggers and cut scenes report what they did to the running level without
/// knowing it: the level's <see cref="ObjectiveTracker"/> listens while the level runs, and outside a level the events
/// have no receiver.
/// </summary>
public static class TaskEvents
{
    private static ObjectiveTracker? listener;

    static TaskEvents() => Statics.OnReset(() => listener = null);

    /// <summary>The running level's tracker, or null when no level has started.</summary>
    public static ObjectiveTracker? Tracker => listener;

    /// <summary>Makes the tracker the receiver of every event from now on, in place of the last level's.</summary>
    public static void Listen(ObjectiveTracker tracker) => listener = tracker;

    /// <summary>One objective of the running level is done.</summary>
    public static void ObjectiveDone()
    {
        Log.Info("COmplete called");
        listener?.ObjectiveDone();
    }

    /// <summary>One unit of the running task is done.</summary>
    public static void UnitDone() => listener?.UnitDone();

    /// <summary>The player spoiled a piece of work in that way (a patch passed too fast, a hard knock, a load dropped): it is told on the message line and costs the clean run.</summary>
    public static void Slip(Spoil kind, string warning)
    {
        listener?.Slip(kind);
        ILevelScene.Current?.ShowMessage(warning, new Color(1f, 0.3f, 0.2f, 1f), 2f);
    }

    /// <summary>The charcoal truck covered one sand patch.</summary>
    public static void PatchCovered() => listener?.PatchCovered();
}
