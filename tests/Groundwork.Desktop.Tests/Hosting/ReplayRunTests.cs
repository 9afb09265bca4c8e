using Groundwork.Desktop.Hosting;
using Groundwork.Engine.Core;
using Groundwork.Game.Replays;

namespace Groundwork.Desktop.Tests.Hosting;

public sealed class ReplayRunTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("groundwork-replay-").FullName;
    private readonly string otherDir = Directory.CreateTempSubdirectory("groundwork-replay-watch-").FullName;

    public ReplayRunTests() => GameLoop.ResetAll();

    public void Dispose()
    {
        GameLoop.ResetAll();
        Directory.Delete(dataDir, recursive: true);
        Directory.Delete(otherDir, recursive: true);
    }

    private string BestOfRoad2 => Path.Combine(dataDir, ReplayStore.FolderName, "RoadConstruction-2.best.replay");

    // A bot win of road 2 as a player's data folder keeps it.
    private void WinRoad2()
    {
        Assert.Equal(0, DesktopApp.Run(new[] { "--headless", "--autoplay", "--mode", "road", "--level", "2", "--data-dir", dataDir }));
        GameLoop.ResetAll();
    }

    private (int Code, string Output) Replay(string file)
    {
        var original = Console.Out;
        using var output = new StringWriter();
        Console.SetOut(output);
        try
        {
            return (DesktopApp.Run(new[] { "--headless", "--replay", file, "--data-dir", otherDir }), output.ToString());
        }
        finally
        {
            Console.SetOut(original);
            GameLoop.ResetAll();
        }
    }

    [Fact]
    public void ABotWinOfRoad2IsKeptAndPlaysAgainHeadlessToTheSameFrame()
    {
        WinRoad2();

        Assert.True(File.Exists(BestOfRoad2));
        Assert.Equal(File.ReadAllBytes(BestOfRoad2), File.ReadAllBytes(Path.Combine(dataDir, ReplayStore.FolderName, "last-1.replay")));
        var frames = ReplayCodec.DecodeSummary(File.ReadAllBytes(BestOfRoad2)).Frames;
        var (code, output) = Replay(BestOfRoad2);

        Assert.Equal(0, code);
        Assert.Contains($"Replay: RoadConstruction-2 reproduced, won at frame {frames} as recorded", output);
        // Watching changes nothing of the watcher's: no save, no records, no replay of its own.
        Assert.False(File.Exists(Path.Combine(otherDir, ReplayStore.FolderName, "last-1.replay")));
        Assert.False(File.Exists(Path.Combine(otherDir, "Records.txt")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(-40)]
    [InlineData(-1)]
    public void OneChangedByteAnywhereIsRefusedWithTwo(int at)
    {
        WinRoad2();
        var bytes = File.ReadAllBytes(BestOfRoad2);
        bytes[at >= 0 ? at : bytes.Length + at] ^= 0x10;
        var edited = Path.Combine(otherDir, "edited.replay");
        File.WriteAllBytes(edited, bytes);

        var (code, output) = Replay(edited);

        Assert.Equal(DesktopApp.ReplayRefusedExitCode, code);
        Assert.Contains("the replay is not played", output);
    }

    [Fact]
    public void AMissingReplayIsRefusedWithTwo()
    {
        var (code, output) = Replay(Path.Combine(otherDir, "none.replay"));

        Assert.Equal(DesktopApp.ReplayRefusedExitCode, code);
        Assert.Contains("cannot be read", output);
    }
}
