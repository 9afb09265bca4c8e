using Groundwork.Desktop.Hosting;
using Groundwork.Engine.Core;
using Groundwork.Engine.Services;
using Groundwork.Game.State;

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
    public void TheWelcomeAdCoversTheWindowAtTheStartOfAPlayerWhoHasWonTwoLevels()
    {
        SaveTwoWins();
        var pixels = Run("app-open", "--scene", "MainMenu", "--ad-latency", "0.2", "--frames", "300");

        var mark = pixels.Count(0f, 0f, 0.04f, 0.045f, Amber);
        // "Continue to game": light letters on the dark button at the top right.
        var close = pixels.Count(0.77f, 0.04f, 0.98f, 0.12f, c => c.R > 220 && c.G > 220 && c.B > 220);
        Assert.True(mark > 600, $"the welcome ad's Ad mark is missing: {mark} amber pixels");
        Assert.True(close > 300, $"the welcome ad's close button is missing: {close} letter pixels");
    }

    [Fact]
    public void ANewcomerWalkingEveryScreenWithTheKeyboardAndTheTestAdsOpensNoLinkAndSeesNoFullScreenAd()
    {
        if (!VirtualDesktop.Available)
            return;
        WriteJobs();
        using var desk = new VirtualDesktop(1280, 720, "--data-dir", dataDir, "--width", "1280", "--height", "720", "--ads", "test",
            "--probe-url", "http://127.0.0.1:9/");
        desk.WaitForScene("Consent");
        desk.Key("Return");                   // I AGREE
        desk.WaitForScene("MainMenu");
        Thread.Sleep(2500);                   // the banner and the welcome ad's time
        desk.Key("Return");                   // the day's reward: claim
        desk.Key("Return");                   // GREAT!
        desk.Key("Down");
        desk.Key("Return");                   // CLOSE
        foreach (var _ in Enumerable.Range(0, 6))
            desk.Key("Down");                 // down the column to SETTINGS
        desk.Key("Return");
        desk.Key("Tab");
        desk.Key("Escape");                   // out of the settings
        desk.Key("Escape");                   // the exit dialogue
        desk.Key("Return");                   // its CANCEL
        desk.Key("Up");
        foreach (var _ in Enumerable.Range(0, 8))
            desk.Key("Up");                   // up to PLAY
        desk.Key("Return");                   // the garage
        desk.Key("Right");
        desk.Key("Return");                   // BUY without the coins: the purchase window
        desk.Key("Escape");
        desk.Key("Escape");                   // back to the main panel
        desk.Key("Return");                   // PLAY: the garage again
        desk.Key("Return");                   // the garage's PLAY
        desk.WaitForScene("PlayerSelection");
        desk.Key("Return");                   // PLAY with the excavator
        desk.WaitForScene("LevelSelection");
        Thread.Sleep(2500);                   // the coins offer, when a video has loaded
        if (!desk.Output.Contains("Rewarded Video Not Available !"))
            desk.Key("Escape");
        desk.Key("Down");                     // from the road card to the airport's, below it (the test ads open every mode)
        foreach (var _ in Enumerable.Range(0, 3))
            desk.Key("Right");                // along the lower row to CUSTOM JOBS, its last card
        desk.Key("Return");
        desk.WaitFor("Custom job a-into-the-bay.json checked: READY");
        desk.Key("Right");                    // from the one playable job, which took the focus, to ▶
        desk.Key("Return");                   // the second page: the focus goes on to ◀
        desk.Key("Return");                   // the first page again
        desk.Key("Escape");                   // back to the cards
        desk.Key("Return");                   // the road card
        desk.Key("Return");                   // level 1
        desk.WaitForScene("GamePlay");
        Thread.Sleep(2500);
        desk.Key("Return");                   // how to play: GOT IT
        Thread.Sleep(1000);
        desk.Key("Return");                   // the task: OK, LET'S GO!
        desk.Key("Escape");                   // the pause panel
        foreach (var _ in Enumerable.Range(0, 4))
            desk.Key("Down");                 // onto MAIN MENU
        desk.Key("Return");                   // leave the level?
        desk.Key("Down");
        desk.Key("Return");                   // LEAVE
        desk.WaitForScene("MainMenu");
        desk.Key("Escape");
        desk.Key("Right");
        desk.Key("Return");                   // QUIT

        Assert.True(desk.WaitForExit() == 0, desk.Output);
        Assert.Contains("Show Banner Called", desk.Output);
        Assert.DoesNotContain(UrlOpener.OpenedLine, desk.Output);
        Assert.DoesNotContain("Interstitial ad full screen content opened", desk.Output);
        Assert.DoesNotContain("App open ad full screen content opened", desk.Output);
    }

    // Two pages of jobs: one the bot wins at once, first by name, and seven files that are no job.
    private void WriteJobs()
    {
        var jobs = Directory.CreateDirectory(Path.Combine(dataDir, "jobs")).FullName;
        File.WriteAllText(Path.Combine(jobs, "a-into-the-bay.json"), CustomJobWindowTests.Job);
        foreach (var i in Enumerable.Range(1, 7))
            File.WriteAllText(Path.Combine(jobs, $"broken-{i}.json"), "{");
    }

    [Fact]
    public void TheYardAndAReplayWatchedByMouseWithTheTestAdsShowNoAdAndOpenNoLink()
    {
        if (!VirtualDesktop.Available)
            return;
        var recorded = GameProcess.RunDirect("--headless", "--autoplay", "--mode", "Road", "--level", "1", "--data-dir", dataDir, "--fixed-step");
        Assert.True(recorded.ExitCode == 0, recorded.Output);
        var outputs = new[] { WalkTheYard(), WatchAReplay(Path.Combine(dataDir, "replays", "last-1.replay")) };

        Assert.All(outputs, output =>
        {
            Assert.DoesNotContain("Show Banner Called", output);
            Assert.DoesNotContain(UrlOpener.OpenedLine, output);
            Assert.DoesNotContain("Interstitial ad full screen content opened", output);
            Assert.DoesNotContain("App open ad full screen content opened", output);
            Assert.DoesNotContain("Rewarded ad full screen content opened", output);
        });
    }

    // The machine list, the menu and a reset, by the keyboard.
    private string WalkTheYard()
    {
        using var desk = AdDesk("--scene", "Yard");
        desk.WaitForScene("Yard");
        Thread.Sleep(2500);                   // the welcome ad's time
        desk.Key("m");                        // the machine list
        desk.Key("Escape");
        desk.Key("Escape");                   // the yard's menu
        foreach (var _ in Enumerable.Range(0, 4))
            desk.Key("Down");                 // the focus shown on RESUME, then down onto RESET THE YARD
        desk.Key("Return");
        desk.WaitFor("Yard reset");
        desk.Signal("TERM");
        Assert.True(desk.WaitForExit() == 0, desk.Output);
        return desk.Output;
    }

    // Pause, 4×, the free camera and leave, each clicked on the watch bar; leaving reaches level selection.
    private string WatchAReplay(string replay)
    {
        using var desk = AdDesk("--replay", replay);
        desk.WaitForScene("GamePlay");
        foreach (var action in new[] { WatchAction.Speed4, WatchAction.Pause, WatchAction.Camera, WatchAction.Pause, WatchAction.Leave })
        {
            var box = WatchBarLayout.Buttons(1280, 720, false, false).Single(b => b.Action == action).Box;
            desk.Click((int)(box.X + box.Width / 2f), (int)(box.Y + box.Height / 2f));
        }
        desk.WaitForScene("LevelSelection");
        desk.Signal("TERM");
        Assert.True(desk.WaitForExit() == 0, desk.Output);
        return desk.Output;
    }

    private VirtualDesktop AdDesk(params string[] args) => new(1280, 720, args.Concat(new[]
    {
        "--data-dir", dataDir, "--width", "1280", "--height", "720", "--ads", "test", "--probe-url", "http://127.0.0.1:9/",
    }).ToArray());

    // A save as the game writes it, digest and all, of a player who has won the first two road levels and claimed today's reward
    // (an open reward window would keep the welcome ad waiting).
    private void SaveTwoWins()
    {
        GameLoop.ResetAll();
        DataDirectory.Path = dataDir;
        SaveData.Instance = new SaveData
        {
            RoadLevel = 3,
            dailyRewardsData = new KVO_DailyRewardsSaveableData
            {
                rewards = Enumerable.Range(1, 7).Select(d => new KVO_DailyRewardSaveableAttributes { name = "Day " + d, isClaimed = d == 1 }).ToArray(),
                lastRewardClaimTime = StoredTime.Write(DateTime.Now.AddHours(-1)),
            },
        };
        KVO_SaveLoad.SaveProgress();
        GameLoop.ResetAll();
    }
}
