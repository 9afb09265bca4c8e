namespace Groundwork.Desktop.Tests.Window;

/// <summary>The house ads in the real window, with the shipped configuration and creatives; nothing is asked of any network.</summary>
[Trait(TestTiers.Category, TestTiers.Window)]
public sealed class AdsWindowTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("groundwork-ads-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    // The probe would only be asked of 127.0.0.1; the configuration and the inventory are the shipped files.
    private ScreenshotPixels Run(string name, params string[] args)
    {
        var shot = Path.Combine(dataDir, name + ".png");
        var run = GameProcess.RunOnlineInVirtualScreen(1280, 720, args.Concat(new[]
        {
            "--data-dir", dataDir, "--fixed-step", "--screenshot", shot, "--probe-url", "http://127.0.0.1:9/",
        }).ToArray());
        Assert.True(run.ExitCode == 0, run.Output);
        return ScreenshotPixels.Load(shot);
    }

    private static bool Amber(Raylib_cs.Color c) => c.R > 200 && c.G is > 140 and < 210 && c.B < 60;

    [Fact]
    public void TheMainMenuShowsTheBannerWithItsAdMarkAtTheTop()
    {
        // A slow network keeps the welcome ad back until after the last frame.
        var pixels = Run("banner", "--scene", "SplashScreen", "--ad-latency", "4", "--frames", "600");

        var mark = pixels.Count(0.366f, 0f, 0.396f, 0.03f, Amber);
        Assert.True(mark > 300, $"the banner's Ad mark is missing: {mark} amber pixels");
    }

    [Fact]
    public void TheWelcomeAdCoversTheWindowAtStart()
    {
        var pixels = Run("app-open", "--scene", "MainMenu", "--ad-latency", "0.2", "--frames", "300");

        var mark = pixels.Count(0f, 0f, 0.04f, 0.045f, Amber);
        // "Continue to game": light letters on the dark button at the top right.
        var close = pixels.Count(0.77f, 0.04f, 0.98f, 0.12f, c => c.R > 220 && c.G > 220 && c.B > 220);
        Assert.True(mark > 600, $"the welcome ad's Ad mark is missing: {mark} amber pixels");
        Assert.True(close > 300, $"the welcome ad's close button is missing: {close} letter pixels");
    }
}
