using Raylib_cs;

namespace Groundwork.Desktop.Input;

/// <summary>
/// A recorded input script played into the same device layer the keyboard and gamepad feed, so a run without a physical pad (a
/// virtual screen, a test) presses the same keys and pad buttons a player would. One step per line, '#' starts a comment:
/// <c>scene NAME</c> waits until that scene is on screen, <c>wait N</c> waits N frames, <c>press key|pad NAME</c> holds a Raylib
/// key or gamepad button for a few frames, <c>quit</c> asks the game to close.
/// </summary>
internal sealed class InputReplay
{
    /// <summary>Frames a pressed key or button is held.</summary>
    public const int HoldFrames = 4;
    /// <summary>Frames between a release and the next step.</summary>
    public const int GapFrames = 4;

    private sealed record Step(string Kind, string? Name, int Frames);

    private readonly Queue<Step> steps;
    private readonly HashSet<KeyboardKey> keys = new();
    private readonly HashSet<GamepadButton> pads = new();
    private int waited;
    private bool pressedNow;
    private int holding;
    private int cooling;

    private InputReplay(IEnumerable<Step> steps) => this.steps = new Queue<Step>(steps);

    /// <summary>True once every step has been played.</summary>
    public bool Finished => steps.Count == 0 && holding == 0;

    /// <summary>Reads a script; throws <see cref="ArgumentException"/> naming the first line it cannot read.</summary>
    public static InputReplay Parse(IEnumerable<string> lines) =>
        new(lines.Select((line, i) => (text: line.Split('#')[0].Trim(), number: i + 1)).Where(l => l.text.Length > 0).Select(l => ParseStep(l.text, l.number)));

    /// <summary>The live devices with the script's held keys and buttons added.</summary>
    public DeviceState Over(DeviceState live) => new(k => keys.Contains(k) || live.KeyDown(k), b => pads.Contains(b) || live.PadDown(b), live.PadAxis);

    /// <summary>True on the frame the script starts pressing that key.</summary>
    public bool JustPressed(KeyboardKey key) => pressedNow && keys.Contains(key);

    /// <summary>Plays the script up to this frame; the host calls it once a frame, before reading the devices.</summary>
    public void Advance(string activeScene, Action quit)
    {
        pressedNow = false;
        if (holding > 0)
        {
            if (--holding == 0)
            {
                keys.Clear();
                pads.Clear();
                cooling = GapFrames;
            }
            return;
        }
        if (cooling > 0)
        {
            cooling--;
            return;
        }
        while (steps.TryPeek(out var step))
        {
            switch (step.Kind)
            {
                case "scene" when activeScene != step.Name:
                    return;
                case "wait" when waited < step.Frames:
                    waited++;
                    return;
                case "press":
                    steps.Dequeue();
                    Hold(step.Name!);
                    return;
                case "quit":
                    steps.Dequeue();
                    quit();
                    return;
            }
            waited = 0;
            steps.Dequeue();
        }
    }

    private void Hold(string name)
    {
        var (device, button) = (name[..name.IndexOf(':')], name[(name.IndexOf(':') + 1)..]);
        if (device == "key")
            keys.Add(Enum.Parse<KeyboardKey>(button, ignoreCase: true));
        else
            pads.Add(Enum.Parse<GamepadButton>(button, ignoreCase: true));
        holding = HoldFrames;
        pressedNow = true;
    }

    private static Step ParseStep(string text, int number)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return (words[0], words.Length) switch
        {
            ("scene", 2) => new Step("scene", words[1], 0),
            ("wait", 2) when int.TryParse(words[1], out var n) && n >= 0 => new Step("wait", null, n),
            ("press", 3) when Known(words[1], words[2]) => new Step("press", words[1] + ":" + words[2], 0),
            ("quit", 1) => new Step("quit", null, 0),
            _ => throw new ArgumentException($"input replay line {number} cannot be read: \"{text}\""),
        };
    }

    private static bool Known(string device, string name) => device switch
    {
        "key" => Enum.TryParse<KeyboardKey>(name, ignoreCase: true, out _),
        "pad" => Enum.TryParse<GamepadButton>(name, ignoreCase: true, out _),
        _ => false,
    };
}
