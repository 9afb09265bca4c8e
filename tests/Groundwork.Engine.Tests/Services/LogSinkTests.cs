/*
 * Tests where log lines end up: in the file sink, on the console and in the capture that the test
 * base offers as Logged. The file sink tests prepare the data folder first, since a sink has to
 * cope with what it finds there: an earlier log, a full one, a link, a FIFO or no usable folder.
 * They then write and read the file back through ReadShared while the sink is still open. Reading
 * before disposal matters, because it shows that lines reach the file without waiting for the sink
 * to close.
 */
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Tests.Services;

public class LogSinkTests : ServiceTestBase
{
    [Fact]
    public void TheFileSinkAppendsPrefixedLinesThatAreOnDiskAtOnce()
    {
        using var sink = new FileLogSink();
        Log.AddSink(sink);

        Log.Info("Game started");
        Log.Warning("Missing reference in the inspector !");
        Log.Error("boom");

        // The sink has not been disposed yet, so a line held back in a buffer would be missing
        // here.
        var lines = ReadShared(sink.FilePath);
        Assert.Equal(new[] { "[info] Game started", "[warning] Missing reference in the inspector !", "[error] boom" }, lines);
        Assert.Equal(Path.Combine(DataFolder, "game.log"), sink.FilePath);
    }

    [Fact]
    public void TheFileSinkAppendsToAnEarlierLog()
    {
        File.WriteAllText(Path.Combine(DataFolder, FileLogSink.FileName), "[info] earlier run\n");
        using var sink = new FileLogSink();

        sink.Write(LogLevel.Info, "this run");

        Assert.Equal(new[] { "[info] earlier run", "[info] this run" }, ReadShared(sink.FilePath));
    }

    [Fact]
    public void TheFileSinkSurvivesAnUnwritableFolder()
    {
        // A file stands where the folder should be, so the sink cannot create its log there.
        // Neither write may throw, the second one included, which comes after a failure.
        var blocked = Path.Combine(DataFolder, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        using var sink = new FileLogSink(blocked);

        sink.Write(LogLevel.Error, "dropped");
        sink.Write(LogLevel.Error, "dropped again");

        Assert.True(File.Exists(blocked));
    }

    [Fact]
    public void APastItsBoundLogMovesOnAndKeepsThreeOldOnes()
    {
        var log = Path.Combine(DataFolder, FileLogSink.FileName);
        // The log is filled exactly to its bound, so the next line has to start a new file.
        File.WriteAllText(log, new string('x', (int)FileLogSink.MaxBytes));
        for (var n = 1; n <= FileLogSink.OldFiles; n++)
            File.WriteAllText($"{log}.{n}", $"old {n}");
        using var sink = new FileLogSink();

        sink.Write(LogLevel.Info, "new");

        // Each file moves up one number: the full log becomes .1, old 1 becomes .2 and old 2
        // becomes .3. The former .3 is dropped, and no .4 may appear.
        Assert.Equal(new[] { "[info] new" }, ReadShared(log));
        Assert.Equal(FileLogSink.MaxBytes, new FileInfo(log + ".1").Length);
        Assert.Equal("old 1", File.ReadAllText(log + ".2"));
        Assert.Equal("old 2", File.ReadAllText(log + ".3"));
        Assert.False(File.Exists(log + ".4"));
    }

    [Fact]
    public void TheLogGivesWayWhileTheDiskIsNearlyFull()
    {
        var free = 0L;
        // The lambda captures the local variable, so assigning to it later changes the free space
        // the sink sees.
        using var sink = new FileLogSink(freeSpace: _ => free);

        sink.Write(LogLevel.Info, "dropped");
        // Free space equal to the reserve is already enough to write. The line dropped earlier is
        // not made up for afterwards.
        free = FileLogSink.ReserveBytes;
        sink.Write(LogLevel.Info, "kept");

        Assert.Equal(new[] { "[info] kept" }, ReadShared(sink.FilePath));
    }

    [Theory]
    [InlineData("link")]
    [InlineData("fifo")]
    public void ALinkOrAFifoInPlaceOfTheLogIsKeptAsideAndANewLogStarted(string what)
    {
        var log = Path.Combine(DataFolder, FileLogSink.FileName);
        var outside = Path.Combine(DataFolder, "outside.txt");
        File.WriteAllText(outside, "private");
        if (what == "link")
            File.CreateSymbolicLink(log, outside);
        else
            DataFileTests.MakeFifo(log);
        using var sink = new FileLogSink();

        sink.Write(LogLevel.Info, "line");

        Assert.Equal("private", File.ReadAllText(outside));
        Assert.Equal(DataFileKind.File, DataFile.KindOf(log));
        // What stood at the log's name is moved and not converted: a link is still a link and a
        // FIFO still a FIFO under the kept name.
        Assert.Equal(what == "link" ? DataFileKind.Link : DataFileKind.Fifo, DataFile.KindOf(log + DurableFile.KeptSuffix));
        // Only the last line is compared, so the new log may hold other lines before it.
        Assert.Equal("[info] line", ReadShared(log).Last());
        Assert.Single(StorageNotice.Messages);
    }

    [Fact]
    public void TheConsoleSinkPrintsThePrefixedLine()
    {
        var original = Console.Out;
        var output = new StringWriter();
        // Console.Out belongs to the whole process, so it is put back in the finally block even if
        // the write throws; otherwise later output would land in this writer.
        Console.SetOut(output);
        try
        {
            new ConsoleLogSink().Write(LogLevel.Warning, "low memory");
        }
        finally
        {
            Console.SetOut(original);
        }

        Assert.Equal("[warning] low memory" + Environment.NewLine, output.ToString());
    }

    [Fact]
    public void TheCaptureKeepsLevelsAndMatchesByText()
    {
        Log.Info("Already Rated");
        Log.Error("Ad failed to load");

        Assert.Equal((LogLevel.Info, "Already Rated"), Logged.Entries[0]);
        Assert.True(Logged.Contains("failed"));
        // The level must match as well as the text, and the next line shows that text matching
        // respects case.
        Assert.False(Logged.Contains(LogLevel.Warning, "failed"));
        Assert.False(Logged.Contains("rated"));
    }

    /// <summary>
    /// Reads a log that a sink may still hold open: sharing must allow writing, or the open can
    /// fail against the sink's own handle. The empty piece after the final newline is dropped and a
    /// trailing carriage return trimmed, so either line ending gives the same lines.
    /// </summary>
    private static string[] ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')).ToArray();
    }
}
