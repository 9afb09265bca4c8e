using System.Globalization;
using Raylib_cs;

namespace Groundwork.Desktop.Input;

/// <summary>
/// A recorded input script played into the same device layer the keyboard and gamepad feed, so a run without a physical pad (a
/// virtual screen, a headless run, a test) presses the same keys and pad buttons and moves the same axes a player would. One step
/// per line, '#' starts a comment: <c>scene NAME</c> waits until that scene is on screen, <c>wait N</c> waits N frames,
/// <c>press key|pad NAME</c> holds a Raylib key or gamepad button for a few frames and lets go before the next step,
/// <c>hold key|pad NAME FRAMES</c> holds one for that many frames, <c>axis NAME VALUE FRAMES</c> sets a named control axis to
/// VALUE (−1…1) for that many frames as a stick or an on-screen slider would, and <c>quit</c> asks the game to close. A hold and
/// an axis run on while the script goes on to its next step, so a held throttle can drive under the steps that follow.
/// </summary>
internal sealed class InputReplay
{
    /// <summary>Frames a pressed key or button is held.</summary>
    public const int HoldFrames = 4;
    /// <summary>Frames between a release and the next step.</summary>
    public const int GapFrames = 4;

    private readonly Queue<ReplayStep> steps;
    private readonly List<ReplayHold> held = new();
    private readonly HashSet<KeyboardKey> pressedNow = new();
    private int waited;
    private int blocked;

    private InputReplay(IEnumerable<ReplayStep> steps) => this.steps = new Queue<ReplayStep>(steps);

    /// <summary>True once every step has been played and nothing is held any more.</summary>
    public bool Finished => steps.Count == 0 && held.Count == 0;

    /// <summary>Reads a script file; throws <see cref="ArgumentException"/> with the reason on one line when it cannot be read or understood.</summary>
    public static InputReplay Load(string path, IReadOnlyCollection<string> axes)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ArgumentException($"the input script {path} cannot be read: {e.Message}");
        }
        try
        {
            return Parse(lines, axes);
        }
        catch (ArgumentException e)
        {
            throw new ArgumentException($"the input script {path}: {e.Message}");
        }
    }

    /// <summary>Reads a script whose axis steps may name the given axes; throws <see cref="ArgumentException"/> naming the first line it cannot read.</summary>
    public static InputReplay Parse(IEnumerable<string> lines, IReadOnlyCollection<string> axes) =>
        new(lines.Select((line, i) => (text: line.Split('#')[0].Trim(), number: i + 1)).Where(l => l.text.Length > 0)
            .Select(l => ParseStep(l.text, l.number, axes)).ToList());

    /// <summary>The live devices with the script's held keys, buttons and axes added; a scripted axis wins over the devices'.</summary>
    public DeviceState Over(DeviceState live) => live with
    {
        KeyDown = k => Holds("key", (int)k) || live.KeyDown(k),
        PadDown = b => Holds("pad", (int)b) || live.PadDown(b),
        NamedAxis = axis => held.LastOrDefault(h => h.Axis == axis)?.Value ?? live.NamedAxis?.Invoke(axis),
    };

    /// <summary>True on the frame the script starts pressing that key.</summary>
    public bool JustPressed(KeyboardKey key) => pressedNow.Contains(key);

    /// <summary>Plays the script up to this frame; the host calls it once a frame, before reading the devices.</summary>
    public void Advance(string activeScene, Action quit)
    {
        pressedNow.Clear();
        held.RemoveAll(h => --h.FramesLeft <= 0);
        if (blocked > 0 && --blocked > 0)
            return;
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
                    Hold(step with { Frames = HoldFrames });
                    // The next step comes on the frame after the release and the gap that follows it.
                    blocked = HoldFrames + GapFrames + 1;
                    return;
                case "hold" or "axis":
                    Hold(step);
                    break;
                case "quit":
                    steps.Dequeue();
                    quit();
                    return;
            }
            waited = 0;
            steps.Dequeue();
        }
    }

    private bool Holds(string device, int code) => held.Any(h => h.Device == device && h.Code == code);

    private void Hold(ReplayStep step)
    {
        if (step.Kind == "axis")
        {
            held.Add(new ReplayHold("axis", 0, step.Name, step.Value, step.Frames));
            return;
        }
        var code = step.Device == "key" ? (int)Enum.Parse<KeyboardKey>(step.Name!, ignoreCase: true) : (int)Enum.Parse<GamepadButton>(step.Name!, ignoreCase: true);
        held.Add(new ReplayHold(step.Device!, code, null, 0f, step.Frames));
        if (step.Device == "key")
            pressedNow.Add((KeyboardKey)code);
    }

    private static ReplayStep ParseStep(string text, int number, IReadOnlyCollection<string> axes)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        ArgumentException Bad(string why) => new($"line {number} {why}: \"{text}\"");
        int Frames(string word) => int.TryParse(word, out var n) && n >= 1 ? n : throw Bad("needs a whole number of frames of at least 1");
        string Control(string device, string name) => device switch
        {
            "key" when Enum.TryParse<KeyboardKey>(name, ignoreCase: true, out _) => device,
            "pad" when Enum.TryParse<GamepadButton>(name, ignoreCase: true, out _) => device,
            "key" => throw Bad($"names no key \"{name}\""),
            "pad" => throw Bad($"names no pad button \"{name}\""),
            _ => throw Bad("needs key or pad"),
        };
        string Axis(string name) => axes.FirstOrDefault(a => string.Equals(a, name, StringComparison.OrdinalIgnoreCase))
            ?? throw Bad($"names no axis \"{name}\" (the axes are {string.Join(", ", axes)})");
        float Deflection(string word) => float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v is >= -1f and <= 1f
            ? v
            : throw Bad("needs an axis value from -1 to 1");
        return (words[0], words.Length) switch
        {
            ("scene", 2) => new ReplayStep("scene", null, words[1], 0f, 0),
            ("wait", 2) when int.TryParse(words[1], out var n) && n >= 0 => new ReplayStep("wait", null, null, 0f, n),
            ("press", 3) => new ReplayStep("press", Control(words[1], words[2]), words[2], 0f, 0),
            ("hold", 4) => new ReplayStep("hold", Control(words[1], words[2]), words[2], 0f, Frames(words[3])),
            ("axis", 4) => new ReplayStep("axis", null, Axis(words[1]), Deflection(words[2]), Frames(words[3])),
            ("quit", 1) => new ReplayStep("quit", null, null, 0f, 0),
            _ => throw Bad("cannot be read"),
        };
    }
}
