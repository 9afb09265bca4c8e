/*
 * Turns a Replay into one byte array and back. Encode writes a plain header and summary, then the
 * deflated body, then the digest; Decode checks the summary and the digest before it inflates the
 * body, while DecodeSummary needs just the leading bytes. The data carries no field names or tags,
 * so each write method and its read method must handle the same fields in the same order and
 * width. Counts and text lengths pass through Count, and Guarded turns the usual read errors into
 * ReplayRefusedException. The frames and the ghost track are left to their own writers and
 * readers.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Groundwork.Game.Core;
using Groundwork.Game.CustomJobs;
using Groundwork.Game.State;

namespace Groundwork.Game.Replays;

/// <summary>
/// The replay file: a magic word and format number, the summary in the clear (so a list of runs reads a few hundred bytes of
/// each), the rest deflated, and a SHA-256 digest over everything before it, so that a damaged or edited file is refused before
/// anything of it is believed. Reading is bounded at every step: the file's size, the inflated size, every count and string.
/// </summary>
public static class ReplayCodec
{
    /// <summary>The largest replay file read (some hours of play).</summary>
    public const int MaxFileBytes = 8 * 1024 * 1024;

    /// <summary>The most bytes a summary takes, magic and format included.</summary>
    public const int MaxSummaryBytes = 1024;

    /// <summary>
    /// DecodeSummary refuses any other number, so raise it whenever the layout of the summary or
    /// the body changes; otherwise older files would be read with their fields out of step.
    /// </summary>
    private const int Format = 2;
    private const int DigestBytes = 32;
    private const int MaxInflatedBytes = 64 * 1024 * 1024;
    /// <summary>
    /// 864,000, or four hours at 60 frames a second. It also bounds the poses and the checksums.
    /// </summary>
    private const int MaxFrames = 60 * 60 * 60 * 4;
    private const int MaxEventsPerFrame = 1024;
    /// <summary>
    /// Bounds more than names: also the held keys, the objective times and the parts in one pose.
    /// </summary>
    private const int MaxNames = 4096;
    private static readonly byte[] Magic = "GWRP"u8.ToArray();

    /// <summary>The file's bytes for a replay.</summary>
    public static byte[] Encode(Replay replay)
    {
        // The layout is magic 4, format 2, summary length 2, summary, body length 4, body, digest
        // 32. A 100-byte summary and a 5,000-byte body make 4 + 2 + 2 + 100 + 4 + 5,000 + 32 =
        // 5,144 bytes.
        using var file = new MemoryStream();
        var head = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true);
        head.Write(Magic);
        head.Write((ushort)Format);
        var summary = SummaryBytes(replay.Summary);
        head.Write((ushort)summary.Length);
        head.Write(summary);
        var body = BodyBytes(replay);
        head.Write(body.Length);
        head.Write(body);
        head.Flush();
        // Hashed before the digest is appended, so it covers all the bytes but its own 32.
        var digest = SHA256.HashData(file.ToArray());
        file.Write(digest);
        return file.ToArray();
    }

    /// <summary>The replay in a file's bytes; throws <see cref="ReplayRefusedException"/> with the reason when they are not a whole, untouched replay.</summary>
    public static Replay Decode(byte[] bytes)
    {
        // Read first, so a foreign file or another format is refused for that reason and not for a
        // digest that does not match.
        var summary = DecodeSummary(bytes);
        // The length test must come first: a file shorter than the digest would give a negative
        // slice length, and this line is outside Guarded.
        if (bytes.Length < DigestBytes || !SHA256.HashData(bytes.AsSpan(0, bytes.Length - DigestBytes)).AsSpan().SequenceEqual(bytes.AsSpan(bytes.Length - DigestBytes)))
            throw new ReplayRefusedException("the replay is damaged or was edited (its digest does not match)");
        return Guarded(() =>
        {
            // The stream ends where the digest begins, so no read can run into it.
            var reader = new BinaryReader(new MemoryStream(bytes, 0, bytes.Length - DigestBytes));
            reader.ReadBytes(Magic.Length + 2);
            reader.ReadBytes(reader.ReadUInt16());
            var length = reader.ReadInt32();
            // Keeps a negative or oversized length from reaching ReadBytes.
            if (length < 0 || length > bytes.Length)
                throw new ReplayRefusedException("the replay's recorded frames are cut short");
            using var inflated = new DeflateStream(new MemoryStream(reader.ReadBytes(length)), CompressionMode.Decompress);
            // BoundedStream throws InvalidDataException once more than 64 MB has come out, and
            // Guarded reports that as a refusal.
            return ReadBody(new BinaryReader(new BoundedStream(inflated, MaxInflatedBytes)), summary);
        });
    }

    /// <summary>The summary at the start of a file's bytes (or of its first bytes); throws <see cref="ReplayRefusedException"/> when it is not a replay's.</summary>
    public static ReplaySummary DecodeSummary(byte[] bytes) => Guarded(() =>
    {
        var reader = new BinaryReader(new MemoryStream(bytes));
        // Eight bytes are needed at least: the magic, the format and the summary's length.
        if (bytes.Length < Magic.Length + 4 || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic))
            throw new ReplayRefusedException("the file is not a replay");
        reader.ReadBytes(Magic.Length);
        var format = reader.ReadUInt16();
        if (format != Format)
            throw new ReplayRefusedException($"the replay is of format {format}, which this version does not read");
        var length = reader.ReadUInt16();
        if (length > MaxSummaryBytes)
            throw new ReplayRefusedException("the replay's summary is too long");
        // The summary gets a stream of its own, so a field that runs too long hits the end there
        // and cannot take bytes from the body.
        var summary = new BinaryReader(new MemoryStream(reader.ReadBytes(length)));
        return new ReplaySummary(Text(summary), Text(summary), OutcomeOf(summary.ReadByte()), summary.ReadByte(), summary.ReadSingle(),
            Count(summary.ReadInt32(), MaxFrames));
    });

    /// <summary>
    /// Error types outside the list pass through unchanged.
    /// </summary>
    private static T Guarded<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception e) when (e is EndOfStreamException or InvalidDataException or IOException or ArgumentException or DecoderFallbackException
            or OverflowException or FormatException)
        {
            throw new ReplayRefusedException($"the replay is cut short or damaged ({e.Message.TrimEnd('.')})");
        }
    }

    /// <summary>
    /// The outcome and the stars take one byte each; DecodeSummary reads the fields back in this
    /// order.
    /// </summary>
    private static byte[] SummaryBytes(ReplaySummary summary)
    {
        using var bytes = new MemoryStream();
        var w = new BinaryWriter(bytes);
        w.Write(summary.Build);
        w.Write(summary.LevelId);
        w.Write((byte)summary.Outcome);
        w.Write((byte)summary.Stars);
        w.Write(summary.Seconds);
        w.Write(summary.Frames);
        w.Flush();
        return bytes.ToArray();
    }

    private static byte[] BodyBytes(Replay replay)
    {
        using var bytes = new MemoryStream();
        // The deflater writes its last bytes when it is disposed, so this block has to close
        // before ToArray is called.
        using (var deflate = new DeflateStream(bytes, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            var w = new BinaryWriter(deflate);
            WriteStart(w, replay.Start);
            new ReplayFrameWriter(w).Write(replay.Frames);
            GhostTrackCodec.Write(w, replay.Poses);
            WriteList(w, replay.Checksums, w.Write);
            WriteList(w, replay.ObjectiveSeconds, w.Write);
            w.Flush();
        }
        return bytes.ToArray();
    }

    private static void WriteStart(BinaryWriter w, ReplayStart start)
    {
        // Enums are stored by number here and below, so renumbering a member changes what existing
        // files mean.
        w.Write((int)start.Mode);
        w.Write(start.Level);
        w.Write(start.Vehicle);
        w.Write(start.ArrowPoint);
        w.Write(start.Bot);
        w.Write(start.Seed);
        var c = start.Clock;
        w.Write(c.GameTime);
        w.Write(c.FixedTime);
        w.Write(c.RealTime);
        w.Write(c.Frame);
        w.Write(c.Remainder);
        w.Write(c.TimeScale);
        w.Write(c.FrameSeconds);
        w.Write(c.RealFrameSeconds);
        WriteList(w, start.Controls.Axes, a =>
        {
            w.Write(a.Name);
            w.Write(a.Value);
        });
        WriteList(w, start.Controls.Buttons, w.Write);
        WriteList(w, start.Controls.Keys, k => w.Write7BitEncodedInt((int)k));
        w.Write(start.Screen.X);
        w.Write(start.Screen.Y);
        w.Write(start.TouchControls);
        w.Write(start.InvertCamera);
        w.Write(start.Save);
        WriteList(w, start.Versions, v =>
        {
            w.Write(v.Machine);
            w.Write((byte)v.Version);
        });
        w.Write(start.HelpOffered);
        w.Write(start.Job?.Id ?? "");
        w.Write7BitEncodedInt(start.Job?.Bytes.Length ?? 0);
        w.Write(start.Job?.Bytes ?? Array.Empty<byte>());
    }

    private static Replay ReadBody(BinaryReader r, ReplaySummary summary)
    {
        var start = ReadStart(r);
        var frames = new ReplayFrameReader(r, MaxNames, MaxEventsPerFrame).Read(MaxFrames);
        var poses = GhostTrackCodec.Read(r, MaxFrames, MaxNames);
        var checksums = ReadList(r, MaxFrames, r.ReadUInt32);
        var objectives = ReadList(r, MaxNames, r.ReadSingle);
        // The summary can be listed without the body, so its frame count is held against the
        // frames really read.
        if (frames.Count != summary.Frames)
            throw new ReplayRefusedException($"the replay says it has {summary.Frames} frames but holds {frames.Count}");
        return new Replay(summary, start, frames, poses, checksums, objectives);
    }

    private static ReplayStart ReadStart(BinaryReader r)
    {
        var mode = (GameModes)r.ReadInt32();
        // A cast accepts any number, so the value is checked against the defined modes before use.
        if (!Enum.IsDefined(mode))
            throw new ReplayRefusedException("the replay names no mode of this game");
        var (level, vehicle, arrow, bot, seed) = (r.ReadInt32(), r.ReadInt32(), r.ReadBoolean(), Text(r), r.ReadInt32());
        var clock = new ClockState(r.ReadDouble(), r.ReadDouble(), r.ReadDouble(), r.ReadInt32(), r.ReadDouble(), r.ReadSingle(), r.ReadSingle(),
            r.ReadSingle());
        var axes = ReadList(r, MaxNames, () => (Text(r), r.ReadSingle()));
        var buttons = ReadList(r, MaxNames, () => Text(r));
        var keys = ReadList(r, MaxNames, () => (KeyCode)r.Read7BitEncodedInt());
        var (screen, touch, invert) = (new Vector2(r.ReadSingle(), r.ReadSingle()), r.ReadBoolean(), r.ReadBoolean());
        return new ReplayStart(mode, level, vehicle, arrow, bot, seed, clock, new ControlState(axes.ToArray(), buttons.ToArray(), keys.ToArray()),
            screen, touch, invert, Text(r, SaveFileLimit))
        {
            // Initialisers run after the constructor's arguments and in written order, so these
            // three lines must keep the order WriteStart uses.
            Versions = ReadList(r, MaxMachines, () => (Text(r, MaxMachineName), VersionOf(r.ReadByte()))),
            HelpOffered = r.ReadBoolean(),
            Job = ReadJob(r),
        };
    }

    // A save record is far smaller than the save file's own bound.
    private const int SaveFileLimit = 1024 * 1024;
    private const int MaxMachines = 64;
    private const int MaxMachineName = 64;

    // A job is read no further than the job reader's own bound; what it holds is the job reader's to judge when the run is loaded.
    private static ReplayJob? ReadJob(BinaryReader r)
    {
        var id = Text(r, BestKey.MaxJobId);
        var length = Count(r.Read7BitEncodedInt(), JobLimits.MaxBytes);
        var bytes = r.ReadBytes(length);
        // ReadBytes returns fewer bytes at the end of a stream instead of throwing, so a short job
        // has to be caught here.
        if (bytes.Length != length)
            throw new EndOfStreamException("the job is cut short");
        // A zero-length id together with no bytes stands for a run without a job.
        return id.Length == 0 && length == 0 ? null : new ReplayJob(id, bytes);
    }

    private static void WriteList<T>(BinaryWriter w, IReadOnlyCollection<T> items, Action<T> write)
    {
        w.Write7BitEncodedInt(items.Count);
        foreach (var item in items)
            write(item);
    }

    private static List<T> ReadList<T>(BinaryReader r, int max, Func<T> read)
    {
        var count = Count(r.Read7BitEncodedInt(), max);
        // The first allocation stops at 4,096 slots, so a file that claims 864,000 items gets more
        // room only as items are really read.
        var items = new List<T>(Math.Min(count, 4096));
        for (var i = 0; i < count; i++)
            items.Add(read());
        return items;
    }

    /// <summary>A count read from a file, refused when it is negative or past its bound.</summary>
    internal static int Count(int count, int max) =>
        count < 0 || count > max ? throw new ReplayRefusedException($"the replay holds a count of {count}, past what any run has") : count;

    /// <summary>A string read from a file, refused when longer than its bound.</summary>
    internal static string Text(BinaryReader r, int max = 256)
    {
        // BinaryWriter puts a string's UTF-8 length before it in this same form, so the bound
        // counts bytes, not characters.
        var length = r.Read7BitEncodedInt();
        Count(length, max);
        var bytes = r.ReadBytes(length);
        return bytes.Length == length ? Encoding.UTF8.GetString(bytes) : throw new EndOfStreamException("the text is cut short");
    }

    private static MachineVersion VersionOf(byte value) =>
        Enum.IsDefined((MachineVersion)value) ? (MachineVersion)value : throw new ReplayRefusedException("the replay names a machine version this game does not have");

    private static RunOutcome OutcomeOf(byte value) =>
        Enum.IsDefined((RunOutcome)value) ? (RunOutcome)value : throw new ReplayRefusedException("the replay's outcome is unknown");
}
