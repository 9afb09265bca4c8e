namespace Groundwork.Engine.Core;

/// <summary>
/// Something covers the whole window (a full-screen ad): the game underneath stands still as a phone app does behind one.
/// While any owner holds the cover, game time does not advance whatever <see cref="Time.timeScale"/> says (the game's own
/// value is kept), the game's controls read as released and every sound is silent; real time, real-time waits and the UI
/// that draws the cover go on.
/// </summary>
public static class FullScreenCover
{
    private static readonly Holders Owners = new();

    static FullScreenCover() => Statics.OnReset(Owners.Clear);

    /// <summary>True while some owner covers the game.</summary>
    public static bool IsActive => Owners.Any;

    /// <summary>The owner starts covering the game; holding it twice is one hold.</summary>
    public static void Begin(object owner)
    {
        if (Owners.Add(owner)) Audio.AudioSystem.Refresh();
    }

    /// <summary>The owner stops covering the game; the game goes on once no owner is left.</summary>
    public static void End(object owner)
    {
        if (Owners.Remove(owner)) Audio.AudioSystem.Refresh();
    }
}
