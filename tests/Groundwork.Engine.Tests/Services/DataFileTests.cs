/*
 * Checks how DataFile classifies what stands at a path and which of those things it agrees to read
 * or append to. The tests work on real files, folders, links and FIFOs: Make places one of them at
 * "target" next to a file named outside.txt, whose content shows whether a link was followed. A
 * refusal is expected as a RefusedFileException carrying the kind found. Tests that need /dev/zero
 * return early on systems other than Linux.
 */
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Tests.Services;

public class DataFileTests : ServiceTestBase
{
    private string PathOf(string name) => Path.Combine(DataFolder, name);

    // What a test puts at "target": a file, a folder, links, a FIFO, or nothing.
    private string Make(string what)
    {
        var path = PathOf("target");
        var outside = PathOf("outside.txt");
        // Written in every case, so a test can check afterwards that this text is unchanged. A
        // word without a case below, such as "nothing", leaves the target path empty.
        File.WriteAllText(outside, "outside");
        switch (what)
        {
            case "file": File.WriteAllText(path, "inside"); break;
            case "folder": Directory.CreateDirectory(path); break;
            case "link": File.CreateSymbolicLink(path, outside); break;
            case "dangling link": File.CreateSymbolicLink(path, PathOf("nowhere")); break;
            case "fifo": MakeFifo(path); break;
        }
        return path;
    }

    /// <summary>
    /// Runs the mkfifo command and waits for it, so the FIFO exists on return; a non-zero exit code
    /// fails the test. The log and preferences tests call it too, hence internal.
    /// </summary>
    internal static void MakeFifo(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", path)!;
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    [Theory]
    [InlineData("file", DataFileKind.File)]
    [InlineData("folder", DataFileKind.Folder)]
    [InlineData("link", DataFileKind.Link)]
    [InlineData("dangling link", DataFileKind.Link)]
    [InlineData("fifo", DataFileKind.Fifo)]
    [InlineData("nothing", DataFileKind.Missing)]
    public void TheKindIsWhatThePathItselfIs(string what, DataFileKind kind)
    {
        // A link counts as Link whether or not its target exists, so the path itself is judged and
        // not what it leads to.
        Assert.Equal(kind, DataFile.KindOf(Make(what)));
    }

    [Fact]
    public void ADeviceAndAPathThroughAFileAreToldApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        File.WriteAllText(PathOf("plain"), "x");

        Assert.Equal(DataFileKind.Device, DataFile.KindOf("/dev/zero"));
        // Asking for something below a regular file gives Missing instead of an exception.
        Assert.Equal(DataFileKind.Missing, DataFile.KindOf(Path.Combine(PathOf("plain"), "inside")));
    }

    [Theory]
    [InlineData("link", DataFileKind.Link)]
    [InlineData("dangling link", DataFileKind.Link)]
    [InlineData("fifo", DataFileKind.Fifo)]
    [InlineData("folder", DataFileKind.Folder)]
    public void AnythingButARegularFileIsRefusedWithoutWaitingOnIt(string what, DataFileKind kind)
    {
        var path = Make(what);

        // Opening a FIFO for reading normally blocks until a writer appears, so a plain open would
        // hang this test; the refusal has to come without that wait.
        var refused = Assert.Throws<RefusedFileException>(() => DataFile.ReadAll(path, 1024));
        Assert.Equal(kind, refused.Kind);
        Assert.False(refused.TooLarge);
        Assert.Contains("not a file", refused.Message);
    }

    [Fact]
    public void AnEndlessDeviceIsRefusedEvenThroughALinkTheCallerFollows()
    {
        if (!OperatingSystem.IsLinux())
            return;
        File.CreateSymbolicLink(PathOf("zero"), "/dev/zero");

        // Following the link moves the check to its target, which is still refused as a device.
        // /dev/zero has no end, so reading it until the end would never finish. Without
        // followLinks the link itself is the reason.
        Assert.Equal(DataFileKind.Device, Assert.Throws<RefusedFileException>(() => DataFile.ReadAll(PathOf("zero"), 1024, followLinks: true)).Kind);
        Assert.Equal(DataFileKind.Link, Assert.Throws<RefusedFileException>(() => DataFile.ReadAll(PathOf("zero"), 1024)).Kind);
    }

    [Fact]
    public void AFileIsReadUpToItsBoundAndALargerOneIsRefusedAsTooLarge()
    {
        // The bound is inclusive: 1024 bytes are read in full, and one byte more is refused with
        // TooLarge set, which tells this case from a refusal by kind.
        File.WriteAllBytes(PathOf("exact"), new byte[1024]);
        File.WriteAllBytes(PathOf("over"), new byte[1025]);

        Assert.Equal(1024, DataFile.ReadAll(PathOf("exact"), 1024).Length);
        Assert.True(Assert.Throws<RefusedFileException>(() => DataFile.ReadAll(PathOf("over"), 1024)).TooLarge);
    }

    [Fact]
    public void ALinkTheCallerNamesIsFollowedToARegularFile()
    {
        var path = Make("link");

        // The same link is refused by default; followLinks is the caller's explicit consent.
        Assert.Equal("outside", DataFile.ReadText(path, 1024, followLinks: true));
    }

    [Fact]
    public void TextHonoursAByteOrderMark()
    {
        // Encoding.Unicode puts a byte order mark in front, and ReadText is not told the encoding,
        // so it has to take it from that mark.
        File.WriteAllText(PathOf("utf16"), "{ \"é\": 1 }", System.Text.Encoding.Unicode);

        Assert.Equal("{ \"é\": 1 }", DataFile.ReadText(PathOf("utf16"), 1024));
    }

    [Theory]
    [InlineData("link")]
    [InlineData("dangling link")]
    [InlineData("fifo")]
    public void AppendingRefusesALinkOrASpecialFileAndMakesNothingElsewhere(string what)
    {
        var path = Make(what);

        Assert.Throws<RefusedFileException>(() => DataFile.OpenAppend(path, out _));
        Assert.Equal("outside", File.ReadAllText(PathOf("outside.txt")));
        // Opening for append through a dangling link would normally create its target, so the
        // absence of "nowhere" shows that the link was not followed.
        Assert.False(File.Exists(PathOf("nowhere")));
    }

    [Fact]
    public void AppendingCreatesOrExtendsARegularFileAndTellsItsLength()
    {
        File.WriteAllText(PathOf("log"), "one\n");

        using (var stream = DataFile.OpenAppend(PathOf("log"), out var length))
        {
            // The length reported is the one before the append: "one\n" is 4 bytes.
            Assert.Equal(4, length);
            stream.Write("two\n"u8);
        }

        Assert.Equal("one\ntwo\n", File.ReadAllText(PathOf("log")));
    }

    [Theory]
    [InlineData("No space left on device : '/data/SavedGame.json.tmp'", "No space left on device")]
    [InlineData("Permission denied", "Permission denied")]
    public void TheReasonOfAFailureLeavesThePathOut(string message, string reason)
    {
        // The first row loses the separator and the quoted path after it; a message without a path
        // comes back whole.
        Assert.Equal(reason, DataFile.ReasonOf(new IOException(message)));
        // A missing directory has its own fixed wording, whatever the exception's message says.
        Assert.Equal("the data folder is gone", DataFile.ReasonOf(new DirectoryNotFoundException(message)));
    }
}
