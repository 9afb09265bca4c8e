using Groundwork.Engine.Core;

namespace Groundwork.Engine.Services;

/// <summary>
/// Whether the game's window has the player's attention. The host reports focus changes; the game counts the losses, so a
/// screen can tell that the player looked away since its last frame (as a phone sends a game to the background).
/// </summary>
public static class AppFocus
{
    static AppFocus() => Statics.OnReset(Reset);

    /// <summary>True while the window has the focus.</summary>
    public static bool IsFocused { get; private set; } = true;

    /// <summary>How many times the window lost the focus since the start.</summary>
    public static int Losses { get; private set; }

    /// <summary>The host's report of the window's focus; a change from focused to not counts as one loss.</summary>
    public static void Report(bool focused)
    {
        if (focused != IsFocused && !Input.InputJournal.FromHost(Input.InputEvent.Focus(focused)))
            return;
        if (IsFocused && !focused)
            Losses++;
        IsFocused = focused;
    }

    private static void Reset()
    {
        IsFocused = true;
        Losses = 0;
    }
}
