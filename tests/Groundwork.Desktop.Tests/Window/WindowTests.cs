/*
 * Runs the real game as a child process through GameProcess and judges it by exit code, printed
 * text, log file and saved screenshots. Each test gets its own temporary data directory, passed to
 * the game with --data-dir and deleted afterwards. Picture tests run a fixed number of frames on a
 * virtual screen, check the exit code first so a failure shows the game's output, then load the
 * PNG and count pixels by colour in regions given as fractions of the picture. The other tests
 * cover logging, rejected arguments, a missing display and headless runs.
 */
namespace Groundwork.Desktop.Tests.Window;

[Trait(TestTiers.Category, TestTiers.Window)]
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no two cases share this directory.
    /// </summary>
    private readonly string dataDir = Directory.CreateTempSubdirectory("groundwork-window-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [Fact]
    public void ShowcaseDrawsALitSceneAndReportsFrameTimes()
    {
        var shot = Path.Combine(dataDir, "shots", "showcase.png");
        var run = GameProcess.RunInVirtualScreen(1280, 720,
            "--data-dir", dataDir, "--scene", "Showcase", "--frames", "40", "--screenshot", shot, "--fps-report", "--width", "1280", "--height", "720");

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Matches(@"frame times: mean \d+\.\d\d ms, p95 \d+\.\d\d ms, max \d+\.\d\d ms over 40 frames", run.Output);
        var pixels = ScreenshotPixels.Load(shot);
        Assert.Equal((1280, 720), (pixels.Width, pixels.Height));
        // DistinctColours ignores alpha, so the count rises only with differences in red, green or
        // blue.
        Assert.True(pixels.DistinctColours() > 2000, $"only {pixels.DistinctColours()} colours: the picture is nearly flat");
        // The right half of the top tenth is 640 × 72 = 46,080 pixels, of which more than 41,472
        // must be clearly bluer than red.
        var skyBlue = pixels.Count(0.5f, 0, 1, 0.1f, c => c.B > c.R + 40);
        Assert.True(skyBlue > 0.9 * 640 * 72, "the top right of the picture should be sky");
        var ground = pixels.Count(0, 0.9f, 1, 1, c => c.B < c.R + 20);
        Assert.True(ground > 0.5 * 1280 * 72, "the bottom of the picture should be ground, not sky");
        // The panel title: white letters on the dark panel in the top left corner.
        var letters = pixels.Count(0.02f, 0.04f, 0.34f, 0.11f, c => c.R > 220 && c.G > 220 && c.B > 220);
        // The region runs from x 25 to 435 and y 28 to 79, about 20,900 pixels. Needing both
        // bright and dark ones rules out a panel without its title as well as a plain bright area.
        var panel = pixels.Count(0.02f, 0.04f, 0.34f, 0.11f, c => c.R < 60 && c.G < 70 && c.B < 90);
        Assert.True(letters > 1500 && panel > 5000, $"title text missing: {letters} letter pixels, {panel} panel pixels");
    }

    [Fact]
    public void OnADisplaySetTo200PercentTheFrameBufferHasItsPixelsAndTheUiIsDrawnInThem()
    {
        // Without xprop on the PATH the test returns early and counts as passed.
        if (!(Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, "xprop"))))
            return;
        var shot = Path.Combine(dataDir, "shots", "menu-200.png");
        var run = GameProcess.RunOnScaledScreen(2560, 1440, 2f,
            "--data-dir", dataDir, "--scene", "MainMenu", "--frames", "40", "--screenshot", shot, "--width", "1280", "--height", "720");

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Contains("Display scale 2: a frame buffer of 2560×1440 pixels for a window of 1280×720", run.Output);
        var pixels = ScreenshotPixels.Load(shot);
        Assert.Equal((2560, 1440), (pixels.Width, pixels.Height));
        // The daily window's title, amber in the top middle, at the size the layout gives it in the whole frame buffer.
        var title = pixels.Count(0.35f, 0.14f, 0.65f, 0.24f, c => c.R > 220 && c.G is > 150 and < 200 && c.B < 60);
        // The region is about 768 × 144 pixels, some 110,000. A title drawn at half scale would
        // cover only a quarter of its proper area, so the amber count also checks the size.
        Assert.True(title > 10000, $"the title should be drawn across the frame buffer's pixels: {title} amber pixels");
    }

    [Fact]
    public void EveryLineGoesToTheLogFileWithItsLevel()
    {
        var run = GameProcess.RunInVirtualScreen(640, 360, "--data-dir", dataDir, "--scene", "Showcase", "--frames", "3", "--width", "640", "--height", "360");

        Assert.True(run.ExitCode == 0, run.Output);
        var log = File.ReadAllText(Path.Combine(dataDir, "game.log"));
        Assert.Contains("[info] Groundwork starting in scene \"Showcase\"", log);
        // The same line must reach both the file and the console, level prefix included.
        Assert.Contains("[info] Groundwork starting in scene \"Showcase\"", run.Output);
    }

    [Theory]
    [InlineData("--frames", "x")]
    [InlineData("--scene", "NoSuchScene", "--headless", "--frames", "1")]
    [InlineData("--mode", "Underwater", "--headless", "--frames", "1")]
    [InlineData("--mode", "road", "--level", "99", "--headless", "--frames", "1")]
    [InlineData("--screenshot", "shot.bmp")]
    public void BadArgumentsPrintTheUsageAndExitWithTwo(params string[] args)
    {
        // The data directory goes last, after the bad arguments, so each case's own list stays
        // intact.
        var run = GameProcess.RunDirect(args.Append("--data-dir").Append(dataDir).ToArray());

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("usage: Groundwork", run.Output);
    }

    [Fact]
    public void WithoutADisplayTheGameSaysSoAndFailsInsteadOfCrashing()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var run = GameProcess.RunWithoutDisplay("--data-dir", dataDir, "--scene", "Showcase", "--frames", "3");

        // Exit code 1 marks a failed start, distinct from the 2 that bad arguments give.
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("[error] Could not open a window (no display: DISPLAY is not set)", run.Output);
    }

    [Fact]
    public void HeadlessRunStepsTheFramesWithoutAWindow()
    {
        var run = GameProcess.RunDirect("--data-dir", dataDir, "--scene", "Showcase", "--headless", "--frames", "30", "--fps-report");

        Assert.True(run.ExitCode == 0, run.Output);
        // The report must count exactly the frames asked for, though no virtual screen is started.
        Assert.Contains("over 30 frames", run.Output);
    }
}
