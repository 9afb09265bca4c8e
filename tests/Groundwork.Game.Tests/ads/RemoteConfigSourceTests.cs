/*
 * Checks which configuration sources HttpRemoteConfig reads and which it refuses. Source prepares
 * a path on disk, the test fetches from it, and Delivered waits for the workers' results and runs
 * them on the test's thread. Events and values may be checked only after Delivered, since
 * completion is raised from that queue.
 */
using Groundwork.Game.Ads.Config;

namespace Groundwork.Game.Tests;

public class RemoteConfigSourceTests : GameTestBase
{
    // What a test names as the source: a file: address, a folder, a FIFO, a device, or a file (through a link, too).
    private string Source(string what)
    {
        var path = Path.Combine(DataDir, "config.json");
        Directory.CreateDirectory(DataDir);
        switch (what)
        {
            case "file: address":
                File.WriteAllText(path, "{}");
                return new Uri(path).AbsoluteUri;
            case "folder":
                return DataDir;
            case "fifo":
                // The tool must have finished before the path is returned, or the fetch could find
                // nothing there. Opening a FIFO without a writer would block a reader.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", path)!)
                    mkfifo.WaitForExit();
                return path;
            case "device":
                // Reading this device never reaches an end, so it has to be refused before its
                // content is read.
                return "/dev/zero";
            default:
                File.WriteAllText(path, """{ "MainMenu": false }""");
                File.CreateSymbolicLink(path + ".link", path);
                return path + ".link";
        }
    }

    [Theory]
    [InlineData("file: address")]
    [InlineData("folder")]
    [InlineData("fifo")]
    [InlineData("device")]
    public async Task ASourceThatIsNoFileOrWebAddressIsRefusedWithOneWarning(string what)
    {
        var config = new HttpRemoteConfig(Source(what));
        var completed = 0;
        config.FetchCompleted += _ => completed++;

        // Two fetches but a single warning expected: a repeated refusal is not logged again.
        config.FetchConfigs(new object(), new object());
        config.FetchConfigs(new object(), new object());
        // A file: address is refused at once and queues nothing. The other sources are examined on
        // a worker, and each of the two fetches queues one result.
        await Delivered(what == "file: address" ? 0 : 2);

        Assert.Equal(0, completed);
        Assert.Single(Logged.Of(LogLevel.Warning), w => w.Contains("refused"));
    }

    [Fact]
    public async Task AFileNamedThroughALinkIsRead()
    {
        var config = new HttpRemoteConfig(Source("link"));
        var completed = 0;
        config.FetchCompleted += _ => completed++;

        config.FetchConfigs(new object(), new object());
        await Delivered(1);

        Assert.Equal(1, completed);
        Assert.False(config.GetBool("MainMenu", true));
    }

    // The reads run on worker threads and hand their result to the main thread's queue; run it once they are all there.
    private static async Task Delivered(int count)
    {
        // Waits at most about 5 seconds, 500 times 10 ms. With a count of 0 it does not wait, and
        // the check below requires an empty queue.
        for (var i = 0; i < 500 && MainThreadQueue.PendingCount < count; i++)
            await Task.Delay(10);
        Assert.Equal(count, MainThreadQueue.PendingCount);
        MainThreadQueue.RunPending();
    }
}
