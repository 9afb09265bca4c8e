/*
 * Tests that a replay survives encoding and decoding, and that a damaged file is turned away with
 * a ReplayRefusedException giving the reason. The helpers work from the file's layout: a format
 * field at byte 4, the summary's length at byte 6, the summary from byte 8, then the body, and a
 * SHA-256 digest of all that precedes it in the last 32 bytes. Damage without a new digest tests
 * the outer checks; Redigest makes the digest match again, so the altered content reaches the
 * reading code behind it.
 */
using System.Security.Cryptography;
using System.Text;
using Groundwork.Game.Replays;

namespace Groundwork.Game.Tests.Replays;

public class ReplayCodecTests
{
    [Fact]
    public void AReplayReadsBackAsItWasWritten()
    {
        var replay = ReplayFixture.OfJob("crack-patrol", "{\"name\":\"x\"}"u8.ToArray());

        var read = ReplayCodec.Decode(ReplayCodec.Encode(replay));

        Assert.Equal(replay.Summary, read.Summary);
        // Record equality compares arrays and lists by reference, so the collections and the job
        // are swapped for the ones read back. This line then checks the remaining fields, and the
        // swapped ones are compared by content below.
        Assert.Equal(replay.Start with { Controls = read.Start.Controls, Versions = read.Start.Versions, Job = read.Start.Job }, read.Start);
        Assert.Equal(replay.Start.Versions, read.Start.Versions);
        Assert.Equal("crack-patrol", read.Start.Job?.Id);
        Assert.Equal(replay.Start.Job!.Bytes, read.Start.Job!.Bytes);
        // The small replay has no job, which must come back as null and not as an empty job.
        Assert.Null(ReplayCodec.Decode(ReplayCodec.Encode(ReplayFixture.Small())).Start.Job);
        Assert.Equal(replay.Start.Controls.Axes, read.Start.Controls.Axes);
        Assert.Equal(replay.Start.Controls.Buttons, read.Start.Controls.Buttons);
        Assert.Equal(replay.Start.Controls.Keys, read.Start.Controls.Keys);
        Assert.Equal(replay.Frames.Select(f => f.Seconds), read.Frames.Select(f => f.Seconds));
        Assert.Equal(replay.Frames.SelectMany(f => f.Events), read.Frames.SelectMany(f => f.Events));
        // The parts list is swapped in for the same reason as above and compared by itself on the
        // next line.
        Assert.Equal(replay.Poses[0] with { Parts = read.Poses[0].Parts }, read.Poses[0]);
        Assert.Equal(replay.Poses[0].Parts, read.Poses[0].Parts);
        Assert.Equal(replay.Checksums, read.Checksums);
        Assert.Equal(replay.ObjectiveSeconds, read.ObjectiveSeconds);
    }

    [Fact]
    public void TheSummaryReadsFromTheFirstBytesAlone()
    {
        var bytes = ReplayCodec.Encode(ReplayFixture.Small());

        // MaxSummaryBytes is all a reader needs to fetch to list a replay. The smaller of the two
        // lengths is taken because a short file may have fewer bytes than that.
        Assert.Equal(ReplayFixture.Small().Summary, ReplayCodec.DecodeSummary(bytes[..Math.Min(bytes.Length, ReplayCodec.MaxSummaryBytes)]));
    }

    /// <summary>
    /// Holds a name for the failure message, the damage to do and a piece of the expected refusal
    /// text. An empty text means that either a refusal or a successful read is accepted. The last
    /// row writes ff ff ff 7f over the frame count, which is 2,147,483,647 in little-endian order,
    /// and must be refused for the count itself.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, string> Damaged => new()
    {
        { "empty", _ => Array.Empty<byte>(), "not a replay" },
        { "text", _ => Encoding.UTF8.GetBytes("hello, this is no replay at all"), "not a replay" },
        { "cut in the summary", b => b[..12], "cut short" },
        { "cut in the frames", b => b[..(b.Length / 2)], "digest" },
        { "last byte gone", b => b[..^1], "digest" },
        { "one bit changed", b => Flip(b, b.Length / 2), "digest" },
        { "another format", b => Flip(b, 4), "format" },
        { "frames forged with a fresh digest", b => Redigest(Flip(b, b.Length - 40)), "" },
        { "a count past any run, with a fresh digest", b => Redigest(Patch(b, SummaryFramesAt(b), 0xff, 0xff, 0xff, 0x7f)), "count" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedOrForgedFileIsRefusedWithItsReason(string what, Func<byte[], byte[]> damage, string reason)
    {
        var bytes = damage(ReplayCodec.Encode(ReplayFixture.Small()));

        var refused = Record.Exception(() => ReplayCodec.Decode(bytes));

        // A forged body may still read as some replay; it must never fail any other way than a refusal.
        if (reason.Length == 0 && refused == null)
            return;
        Assert.True(refused is ReplayRefusedException, $"{what}: {refused}");
        Assert.Contains(reason, refused!.Message);
    }

    [Fact]
    public void RandomBytesWithAFreshDigestAreRefusedOrReadNeverAnythingElse()
    {
        // The fixed seed makes a failure repeatable, and the message names the byte that caused
        // it.
        var random = new Random(5);
        var good = ReplayCodec.Encode(ReplayFixture.Small());
        for (var i = 0; i < 300; i++)
        {
            var bytes = (byte[])good.Clone();
            // The range leaves out the first 8 bytes and the 32-byte digest, so the change lands
            // in the summary or what follows it. The new value may equal the old one, in which
            // case the file simply reads.
            var at = random.Next(8, bytes.Length - 32);
            bytes[at] = (byte)random.Next(256);
            var failure = Record.Exception(() => ReplayCodec.Decode(Redigest(bytes)));
            Assert.True(failure is null or ReplayRefusedException, $"byte {at}: {failure}");
        }
    }

    [Fact]
    public void AFileThatInflatesPastTheBoundIsRefused()
    {
        // Twelve million identical events compress very well, so the file can be small while its
        // content is huge. Repeat reuses one frame object, which keeps the test's own memory low.
        var frames = Enumerable.Repeat(new ReplayFrame(1f / 60f, Enumerable.Repeat(InputEvent.Axis("Vertical", 1f), 1000).ToArray()), 12000).ToArray();
        // The summary's frame count is changed to match, so that a mismatch there cannot be the
        // cause of the refusal.
        var huge = ReplayFixture.Small() with { Frames = frames, Summary = ReplayFixture.Small().Summary with { Frames = frames.Length } };

        var refused = Assert.Throws<ReplayRefusedException>(() => ReplayCodec.Decode(ReplayCodec.Encode(huge)));

        Assert.Contains("inflates past", refused.Message);
    }

    /// <summary>
    /// Changes the lowest bit of one byte in a copy, leaving the caller's array as it was.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        copy[at] ^= 0x01;
        return copy;
    }

    private static byte[] Patch(byte[] bytes, int at, params byte[] with)
    {
        var copy = (byte[])bytes.Clone();
        with.CopyTo(copy, at);
        return copy;
    }

    // The summary's frame count is its last four bytes, just before the body's length.
    private static int SummaryFramesAt(byte[] bytes) => 8 + BitConverter.ToUInt16(bytes, 6) - 4;

    /// <summary>
    /// Drops the old 32-byte digest and appends a new one over the rest, so that the digest check
    /// passes for altered bytes.
    /// </summary>
    private static byte[] Redigest(byte[] bytes)
    {
        var body = bytes[..^32];
        return body.Concat(SHA256.HashData(body)).ToArray();
    }
}
