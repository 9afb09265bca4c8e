using Groundwork.Desktop.Tests.Window;

namespace Groundwork.Desktop.Tests.Publishing;

/// <summary>
/// The published game is compiled to native code, with everything no code of it reaches trimmed away: whatever the game finds
/// by reflection only breaks there. One published build plays the whole campaign headless and draws a level in a window.
/// </summary>
[Trait(TestTiers.Category, TestTiers.Publish)]
public sealed class PublishedBuildTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "gw-published-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void ThePublishedBuildPlaysTheCampaignAndDrawsALevel()
    {
        var game = Publish();

        var campaign = GameProcess.RunBuild(game, "--data-dir", Path.Combine(root, "campaign"), "--headless", "--autoplay", "--frames", "4000000");
        Assert.True(campaign.ExitCode == 0, campaign.Output);
        Assert.Contains("72 of 72 levels won", campaign.Output);
        Assert.DoesNotContain("[error]", campaign.Output);

        var shot = Path.Combine(root, "tunnel-4.png");
        var window = GameProcess.RunBuildInVirtualScreen(game, 1280, 720, "--offline", "--data-dir", Path.Combine(root, "window"),
            "--mode", "Tunnel", "--level", "4", "--frames", "30", "--fixed-step", "--screenshot", shot);
        Assert.True(window.ExitCode == 0, window.Output);
        Assert.DoesNotContain("[error]", window.Output);
        Assert.True(new FileInfo(shot).Length > 10_000, "no picture was saved");
    }

    // A build of its own, beside nothing else's: the publish's intermediate files live under the test's folder.
    private string Publish()
    {
        var project = Path.Combine(RepositoryRoot(), "src", "Groundwork.Desktop", "Groundwork.Desktop.csproj");
        var output = Path.Combine(root, "publish");
        var publish = GameProcess.RunTool("dotnet",
            ["publish", project, "-c", "Release", "-r", "linux-x64", "--artifacts-path", Path.Combine(root, "artifacts"), "-o", output],
            TimeSpan.FromMinutes(10));
        Assert.True(publish.ExitCode == 0, publish.Output);
        return Path.Combine(output, "Groundwork");
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Groundwork.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new InvalidOperationException("the tests do not run inside the repository");
    }
}
