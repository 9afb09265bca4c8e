/*
 * Decodes the frame section of a replay in a single forward pass, mirroring the order in which
 * ReplayFrameWriter put it down. Read takes each frame's length and event count, ReadEvent picks
 * the fields by kind, and Name resolves controls through a table that grows across frames. Use a
 * new instance for each stream, since that table must start empty.
 */
namespace Groundwork.Game.Replays;

/// <summary>Reads the frames <see cref="ReplayFrameWriter"/> wrote, refusing any count, name or kind past what a run can hold.</summary>
internal sealed class ReplayFrameReader(BinaryReader r, int maxNames, int maxEvents)
{
    private readonly List<string> names = new();

    /// <summary>Reads the frame count (at most <paramref name="maxFrames"/>) and every frame.</summary>
    public List<ReplayFrame> Read(int maxFrames)
    {
        var count = ReplayCodec.Count(r.Read7BitEncodedInt(), maxFrames);
        // The capacity is capped so that a large declared count reserves little before its frames
        // are actually read; the list still grows past it.
        var frames = new List<ReplayFrame>(Math.Min(count, 65536));
        for (var i = 0; i < count; i++)
        {
            var ticks = r.Read7BitEncodedInt();
            // Zero marks a raw float; otherwise the value is ticks plus one, so 1025 gives 1024 /
            // 65536 = 0.015625 s.
            var seconds = ticks == 0 ? r.ReadSingle() : (ticks - 1) / (float)ReplayFrame.TicksPerSecond;
            if (!float.IsFinite(seconds) || seconds < 0f || seconds > 1f)
                throw new ReplayRefusedException($"frame {i + 1} of the replay lasts {seconds} s, which no frame does");
            var events = new InputEvent[ReplayCodec.Count(r.Read7BitEncodedInt(), maxEvents)];
            for (var e = 0; e < events.Length; e++)
                events[e] = ReadEvent();
            frames.Add(new ReplayFrame(seconds, events));
        }
        return frames;
    }

    private InputEvent ReadEvent()
    {
        var kind = (InputEventKind)r.ReadByte();
        // Arguments are evaluated left to right, which keeps the reads in written order.
        return kind switch
        {
            InputEventKind.Axis => InputEvent.Axis(Name(), r.ReadSingle()),
            InputEventKind.Button => InputEvent.Button(Name(), r.ReadByte() != 0),
            InputEventKind.Key => InputEvent.Key((KeyCode)r.Read7BitEncodedInt(), r.ReadBoolean()),
            InputEventKind.Focus => InputEvent.Focus(r.ReadByte() != 0),
            InputEventKind.PointerDown or InputEventKind.PointerMove or InputEventKind.PointerUp or InputEventKind.Screen =>
                new InputEvent(kind, "", r.Read7BitEncodedInt(), r.ReadSingle(), r.ReadSingle()),
            _ => throw new ReplayRefusedException($"the replay holds an input of unknown kind {(int)kind}"),
        };
    }

    private string Name()
    {
        var index = r.Read7BitEncodedInt();
        if (index >= 0 && index < names.Count)
            return names[index];
        // An index equal to the table's size introduces a new name, whose text follows; a larger
        // or negative one is refused.
        if (index != names.Count || names.Count >= maxNames)
            throw new ReplayRefusedException("the replay names a control it never named");
        var name = ReplayCodec.Text(r);
        names.Add(name);
        return name;
    }
}
