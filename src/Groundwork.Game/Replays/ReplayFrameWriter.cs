namespace Groundwork.Game.Replays;

/// <summary>
/// Writes recorded frames compactly: each frame's length, then its input changes, each control named once in a table that
/// grows as names first appear (an index, and the name itself the first time).
/// </summary>
internal sealed class ReplayFrameWriter(BinaryWriter w)
{
    private readonly Dictionary<string, int> names = new();

    /// <summary>Writes the frame count and every frame.</summary>
    public void Write(IReadOnlyList<ReplayFrame> frames)
    {
        w.Write7BitEncodedInt(frames.Count);
        foreach (var frame in frames)
        {
            WriteSeconds(frame.Seconds);
            w.Write7BitEncodedInt(frame.Events.Length);
            foreach (var e in frame.Events)
                Write(e);
        }
    }

    // A length in whole ticks (as the window steps) takes a byte or two, any other the four of a float.
    private void WriteSeconds(float seconds)
    {
        var ticks = seconds * ReplayFrame.TicksPerSecond;
        if (ticks == MathF.Floor(ticks) && ticks < ReplayFrame.TicksPerSecond)
        {
            w.Write7BitEncodedInt((int)ticks + 1);
            return;
        }
        w.Write7BitEncodedInt(0);
        w.Write(seconds);
    }

    private void Write(InputEvent e)
    {
        w.Write((byte)e.Kind);
        switch (e.Kind)
        {
            case InputEventKind.Axis:
                Name(e.Name);
                w.Write(e.X);
                break;
            case InputEventKind.Button:
                Name(e.Name);
                w.Write((byte)e.Code);
                break;
            case InputEventKind.Key:
                w.Write7BitEncodedInt(e.Code);
                w.Write(e.X != 0f);
                break;
            case InputEventKind.Focus:
                w.Write((byte)e.Code);
                break;
            default:
                w.Write7BitEncodedInt(e.Code);
                w.Write(e.X);
                w.Write(e.Y);
                break;
        }
    }

    private void Name(string name)
    {
        if (names.TryGetValue(name, out var index))
        {
            w.Write7BitEncodedInt(index);
            return;
        }
        w.Write7BitEncodedInt(names.Count);
        w.Write(name);
        names[name] = names.Count;
    }
}
