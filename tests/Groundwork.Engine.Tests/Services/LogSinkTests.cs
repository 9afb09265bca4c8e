/*
 * Checks the log sinks: the file sink's line format, appending and tolerance of failure, the
 * console sink's output, and the in-memory capture that other service tests rely on. File tests
 * work in the base class's DataFolder and read the file back through ReadShared while the sink
 * still has it open.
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

        // The sink has not been disposed yet, so finding the lines here proves that each write
        // reaches the file without waiting for a close.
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
        // A plain file takes the path the sink needs as its folder, so the log can't be created
        // there.
        var blocked = Path.Combine(DataFolder, "blocked");
        File.WriteAllText(blocked, "a file where the folder should be");
        using var sink = new FileLogSink(blocked);

        sink.Write(LogLevel.Error, "dropped");
        // The second write shows that the sink also stays quiet once it has already failed.
        sink.Write(LogLevel.Error, "dropped again");

        Assert.True(File.Exists(blocked));
    }

    [Fact]
    public void TheConsoleSinkPrintsThePrefixedLine()
    {
        var original = Console.Out;
        var output = new StringWriter();
        Console.SetOut(output);
        try
        {
            new ConsoleLogSink().Write(LogLevel.Warning, "low memory");
        }
        finally
        {
            // Console.Out belongs to the whole process, so it must be put back even if the write
            // throws.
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
        Assert.False(Logged.Contains(LogLevel.Warning, "failed"));
        // Matching is case-sensitive: the entry says Rated, so rated is not found.
        Assert.False(Logged.Contains("rated"));
    }

    private static string[] ReadShared(string path)
    {
        // Sharing must allow writing because the sink still holds the file open for it; a stricter
        // mode can be refused.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        // Splitting at the line feed and trimming the carriage return gives the same lines for
        // either line ending.
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')).ToArray();
    }
}
