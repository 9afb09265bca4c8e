using Raylib_cs;

namespace Groundwork.Desktop.Input;

/// <summary>
/// The keys pressed since the last frame, read once a frame from Raylib's press queue; a tap that went down and up between
/// two frames is in it although it is no longer held.
/// </summary>
internal sealed class KeyTaps
{
    private readonly HashSet<KeyboardKey> pressed = new();

    /// <summary>The keys pressed since the frame before.</summary>
    public IReadOnlyCollection<KeyboardKey> ThisFrame => pressed;

    /// <summary>Empties Raylib's queue into <see cref="ThisFrame"/>; once a frame, before anything reads the keys.</summary>
    public void Drain()
    {
        pressed.Clear();
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            pressed.Add((KeyboardKey)key);
    }

    /// <summary>True for either Enter key.</summary>
    public static bool IsEnter(KeyboardKey key) => key is KeyboardKey.Enter or KeyboardKey.KpEnter;

    /// <summary>The window key among the given presses, with Alt read from the given held test.</summary>
    public static WindowShortcut Shortcut(IReadOnlyCollection<KeyboardKey> taps, Func<KeyboardKey, bool> held)
    {
        var alt = held(KeyboardKey.LeftAlt) || held(KeyboardKey.RightAlt);
        if (taps.Contains(KeyboardKey.F11) || (alt && taps.Any(IsEnter)))
            return WindowShortcut.ToggleFullscreen;
        return taps.Contains(KeyboardKey.F12) ? WindowShortcut.Screenshot : WindowShortcut.None;
    }
}
