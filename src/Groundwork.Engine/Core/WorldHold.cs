namespace Groundwork.Engine.Core;

/// <summary>
/// Something on screen holds the level while the player reads it (a task, a note, a help sheet): game time stands still as under a
/// <see cref="FullScreenCover"/> (physics, game-time waits, delayed calls and tweens), whatever <see cref="Time.timeScale"/> says, and
/// every control axis reads 0, so nothing driven or worked moves and closing the last holder resumes the level exactly where it
/// stood. Unlike a cover it leaves the sound, the buttons and keys (a held grip keeps its load, the dialog's own keys work) and the
/// UI running.
/// </summary>
public static class WorldHold
{
    private static readonly Holders Owners = new();

    static WorldHold() => Statics.OnReset(Owners.Clear);

    /// <summary>True while some owner holds the level.</summary>
    public static bool IsActive => Owners.Any;

    /// <summary>The owner starts holding the level; holding it twice is one hold.</summary>
    public static void Begin(object owner) => Owners.Add(owner);

    /// <summary>The owner lets go; the level goes on once no owner is left.</summary>
    public static void End(object owner) => Owners.Remove(owner);
}
