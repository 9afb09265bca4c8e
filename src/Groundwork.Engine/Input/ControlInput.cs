using Groundwork.Engine.Core;

namespace Groundwork.Engine.Input;

/// <summary>
/// The game's control state: named axes in −1…1, named buttons and keys with the presses and releases of
/// the current frame. On-screen widgets and the desktop keyboard/gamepad feed it; tests set it directly. While a
/// <see cref="FullScreenCover"/> hides the game, every control reads as released and every axis as 0; while a
/// <see cref="WorldHold"/> holds it, every axis reads 0.
/// </summary>
public static class ControlInput
{
    private static readonly Dictionary<string, float> Axes = new();
    private static readonly InputEdges<string> Buttons = new();
    private static readonly InputEdges<KeyCode> Keys = new();
    private static readonly HashSet<string> Read = new();

    static ControlInput() => Statics.OnReset(Reset);

    /// <summary>Every axis and button name the game has asked for since the last reset, so a missing binding can be found.</summary>
    public static IReadOnlyCollection<string> NamesRead => Read;

    /// <summary>An axis value in −1…1; 0 for an axis nobody has set.</summary>
    public static float GetAxis(string? name)
    {
        if (name == null) return 0f;
        Read.Add(name);
        return !FullScreenCover.IsActive && !WorldHold.IsActive && Axes.TryGetValue(name, out var v) ? v : 0f;
    }

    /// <summary>Sets an axis, clamped to −1…1.</summary>
    public static void SetAxis(string? name, float value)
    {
        if (name == null || !InputJournal.FromHost(InputEvent.Axis(name, value))) return;
        Axes[name] = float.IsNaN(value) ? 0f : Math.Clamp(value, -1f, 1f);
    }

    /// <summary>True while the button is held.</summary>
    public static bool GetButton(string? name)
    {
        if (name == null) return false;
        Read.Add(name);
        return !FullScreenCover.IsActive && Buttons.Held(name);
    }

    /// <summary>True in the frame the button was pressed.</summary>
    public static bool GetButtonDown(string? name) => !FullScreenCover.IsActive && name != null && Buttons.Pressed(name);

    /// <summary>True in the frame the button was released.</summary>
    public static bool GetButtonUp(string? name) => !FullScreenCover.IsActive && name != null && Buttons.Released(name);

    /// <summary>Presses or releases a button.</summary>
    public static void SetButton(string? name, bool held)
    {
        if (name != null && InputJournal.FromHost(InputEvent.Button(name, held))) Buttons.Set(name, held);
    }

    /// <summary>True while the key is held.</summary>
    public static bool GetKey(KeyCode key) => !FullScreenCover.IsActive && Keys.Held(key);

    /// <summary>True in the frame the key was pressed.</summary>
    public static bool GetKeyDown(KeyCode key) => !FullScreenCover.IsActive && Keys.Pressed(key);

    /// <summary>True in the frame the key was pressed, also while a full-screen cover holds the game's controls: for the cover's own keys.</summary>
    public static bool GetKeyDownUnderCover(KeyCode key) => Keys.Pressed(key);

    /// <summary>True in the frame the key was released.</summary>
    public static bool GetKeyUp(KeyCode key) => !FullScreenCover.IsActive && Keys.Released(key);

    /// <summary>Presses or releases a key.</summary>
    public static void SetKey(KeyCode key, bool held)
    {
        if (key != KeyCode.None && InputJournal.FromHost(InputEvent.Key(key, held))) Keys.Set(key, held);
    }

    /// <summary>Every axis value and every button and key held, as they stand now.</summary>
    public static ControlState Capture() => new(
        Axes.OrderBy(a => a.Key, StringComparer.Ordinal).Select(a => (a.Key, a.Value)).ToArray(),
        Buttons.AllHeld.Order(StringComparer.Ordinal).ToArray(),
        Keys.AllHeld.Order().ToArray());

    /// <summary>Puts captured controls back in place of the present ones, with no press or release pending.</summary>
    public static void Restore(ControlState state)
    {
        Axes.Clear();
        Buttons.Clear();
        Keys.Clear();
        foreach (var (name, value) in state.Axes)
            Axes[name] = value;
        foreach (var button in state.Buttons)
            Buttons.Set(button, true);
        foreach (var key in state.Keys)
            Keys.Set(key, true);
        Buttons.EndFrame();
        Keys.EndFrame();
    }

    /// <summary>Called by the frame loop when a frame ends: this frame's presses and releases are over.</summary>
    internal static void EndFrame()
    {
        Buttons.EndFrame();
        Keys.EndFrame();
        InputDevices.EndFrame();
    }

    private static void Reset()
    {
        Axes.Clear();
        Buttons.Clear();
        Keys.Clear();
        Read.Clear();
    }
}
