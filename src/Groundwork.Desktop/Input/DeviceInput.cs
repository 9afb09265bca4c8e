using Groundwork.Engine.Input;
using Raylib_cs;

namespace Groundwork.Desktop.Input;

/// <summary>
/// Feeds the keyboard and gamepad into the engine's control input once a frame, before the frame runs. A value is written only
/// while the device pushes it or on the frame it lets go, so on-screen widgets can drive the same axes and buttons in between.
/// Every physical press is reported too, with the device it came from. The keys of a machine part's axis build their push up over
/// the binding's ramp time, so that a tap moves the part a little; a stick is written as it stands.
/// </summary>
internal sealed class DeviceInput
{
    /// <summary>Stick deflection below this reads as centred.</summary>
    public const float DeadZone = 0.15f;

    private readonly DeviceState device;
    private readonly Dictionary<string, float> lastAxes = new();
    private readonly Dictionary<string, bool> lastButtons = new();
    private readonly Dictionary<KeyCode, bool> lastKeys = new();
    private readonly Dictionary<string, KeyRamp> ramps = new();
    private readonly HashSet<KeyboardKey> tapped = new();
    private readonly HashSet<KeyboardKey> keysDown = new();
    private readonly HashSet<PadButton> padDown = new();

    /// <summary>Reads from the given device state.</summary>
    public DeviceInput(DeviceState device) => this.device = device;

    /// <summary>
    /// Polls a device with nothing held, which writes nothing: the binding tables and the generic code a poll runs are then ready
    /// before the first frame's poll. Any thread may call it.
    /// </summary>
    public static void WarmUp() => new DeviceInput(DeviceState.Idle).Poll(0f);

    /// <summary>Reads the devices and writes the changes, for a frame that will step the game by the given seconds.</summary>
    public void Poll(float frameSeconds)
    {
        // A key that went down and up since the last frame reads as held for this one frame, so its press is not lost.
        tapped.Clear();
        if (device.KeysPressed != null)
            tapped.UnionWith(device.KeysPressed());
        foreach (var binding in InputBindings.Axes)
        {
            WriteAxis(binding.Axis, device.NamedAxis?.Invoke(binding.Axis) ?? Value(binding, frameSeconds));
        }
        foreach (var binding in InputBindings.Buttons)
        {
            var held = Held(binding.Action);
            if (binding.Button != null)
                Write(lastButtons, binding.Button, held, ControlInput.SetButton);
            if (binding.Key != KeyCode.None)
                Write(lastKeys, binding.Key, held, ControlInput.SetKey);
        }
        foreach (var (key, code) in InputBindings.Keys)
            Write(lastKeys, code, Down(key), ControlInput.SetKey);
        ReportPresses();
    }

    // Every key and pad button that went down this frame, whatever it is bound to (for rebinding), and the device in hand (for prompts).
    private void ReportPresses()
    {
        foreach (var (key, code) in DeviceCodes.Keys)
            if (Edge(keysDown, key, Down(key)))
                InputDevices.Press(code);
        foreach (var button in Enum.GetValues<PadButton>())
            if (Edge(padDown, button, PadDown(button)))
                InputDevices.Press(button);
        foreach (var stick in Enum.GetValues<PadStick>())
            if (MathF.Abs(device.PadAxis(DeviceCodes.Of(stick))) >= DeadZone)
                InputDevices.Used(InputDevice.Gamepad);
    }

    // True when the control is down now and was not on the last frame.
    private static bool Edge<T>(HashSet<T> down, T control, bool held)
    {
        if (held)
            return down.Add(control);
        down.Remove(control);
        return false;
    }

    private float Value(AxisBinding b, float frameSeconds)
    {
        var v = (Held(b.Positive) ? 1f : 0f) - (Held(b.Negative) ? 1f : 0f);
        if (b.KeyRampSeconds > 0f)
            v = Ramp(b).Next(v, frameSeconds);
        if (b.Stick is { } axis)
        {
            var stick = device.PadAxis(DeviceCodes.Of(axis));
            if (MathF.Abs(stick) >= DeadZone)
                v += b.InvertStick ? -stick : stick;
        }
        return Math.Clamp(v, -1f, 1f);
    }

    private KeyRamp Ramp(AxisBinding b)
    {
        if (!ramps.TryGetValue(b.Axis, out var ramp))
            ramps[b.Axis] = ramp = new KeyRamp(b.KeyRampSeconds);
        return ramp;
    }

    private bool Held(InputAction action) => action.Keys.Any(KeyDown) || action.PadButtons.Any(PadDown);

    private bool KeyDown(KeyCode key) => Down(DeviceCodes.Of(key));

    // Alt+Enter belongs to the window (full screen on or off), so that Enter does not also press the focused button.
    private bool Down(KeyboardKey key) =>
        (device.KeyDown(key) || tapped.Contains(key)) && !(KeyTaps.IsEnter(key) && (device.KeyDown(KeyboardKey.LeftAlt) || device.KeyDown(KeyboardKey.RightAlt)));

    private bool PadDown(PadButton button) => device.PadDown(DeviceCodes.Of(button));

    private void WriteAxis(string axis, float value)
    {
        if (value != 0f || lastAxes.GetValueOrDefault(axis) != 0f)
            ControlInput.SetAxis(axis, value);
        lastAxes[axis] = value;
    }

    private static void Write<T>(Dictionary<T, bool> last, T name, bool held, Action<T, bool> set) where T : notnull
    {
        if (held != last.GetValueOrDefault(name))
            set(name, held);
        last[name] = held;
    }
}
