/*
 * Runs the campaign pilot through the game's real screens on a headless host and checks what it
 * leaves in the save. The constructor first replaces the static sources for time, ads, network
 * state, device, preferences and links, so they are in place before a scene loads. A test then
 * registers the scenes, loads the first one, launches the pilot and steps frames until a condition
 * holds or the pilot stops playing.
 */
using Groundwork.Game.Ads;
using Groundwork.Game.Ads.Network;
using Groundwork.Game.App;
using Groundwork.Game.Autoplay;
using Groundwork.Game.Core;
using Groundwork.Game.Levels;
using Groundwork.Game.Modes;
using Groundwork.Game.Screens.MainMenu;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class CampaignPilotTests : GameTestBase
{
    /// <summary>
    /// Kept in a field because the first test installs it again before loading the save and
    /// compares the claimed reward's date with it.
    /// </summary>
    private readonly FakeClock clock = new(new DateTime(2026, 7, 1, 9, 0, 0));
    private readonly List<string> lines = new();

    public CampaignPilotTests()
    {
        Clock.Source = clock;
        CampaignPilot.Report = lines.Add;
        // The house network in its test mode, on an online machine with memory for every format; it answers at once.
        HouseServices.Use(new AdSettings { LatencySeconds = 0f });
        Reachability.Probe = new FixedReachability(true);
        DeviceInfo.Source = new FixedDeviceInfo(8192);
        Preferences.Store = new MemoryPreferenceStore();
        UrlOpener.Launcher = new RecordingUrlLauncher();
    }

    [Fact]
    public void From_a_fresh_save_the_screens_lead_to_road_level_three_won_with_the_videos_watched_and_the_excavator_bought()
    {
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();
        host.Load(GameEntry.FirstScene.Present());
        var pilot = CampaignPilot.Launch();

        // Stops at the win of level 3, or early if the pilot gives up, so a failure need not use
        // up the limit of 28,800 frames (8 minutes at 60 a second).
        var reached = host.StepUntil(() => pilot.Results.Any(r => r.Mode == GameModes.RoadConstruction && r.Level == 3 && r.Won)
            || pilot.Outcome != CampaignOutcome.Playing, 8 * 60 * 60);

        // The last 30 lines of the pilot's reports and the campaign log, used as the failure
        // message.
        var story = string.Join("\n", lines.Concat(Logged.Messages.Where(m => m.Contains("Campaign"))).TakeLast(30));
        Assert.True(reached, story);
        // An exact sequence: a level replayed or skipped on the way fails here even if level 3 was
        // won.
        Assert.True(new[] { 1, 2, 3 }.SequenceEqual(pilot.Results.Select(r => r.Level)), story);
        Assert.All(pilot.Results, r => Assert.True(r.Won && r.Mode == GameModes.RoadConstruction, story));
        Assert.StartsWith("Campaign: RoadConstruction level 1 won, time left ", lines[0]);
        // Each level pays its reward and, through the video, twice that again; the main menu's video pays 1000 once.
        Assert.All(pilot.Results, r => Assert.Equal(0, r.CoinsEarned % 3));
        // Four is one video for each of the three levels and one from the main menu.
        Assert.True(pilot.VideosWatched >= 4, $"{pilot.VideosWatched} videos watched\n{story}");
        Assert.Equal(VehicleCatalog.Price(0), pilot.Ledger.Spent);
        // CoinsEarned holds the reward and the video's double share, so two thirds come from the
        // video: of 300 earned, 200. The check above that the amounts divide by 3 keeps the
        // integer division exact.
        Assert.True(pilot.Ledger.FromVideos >= KVO_MainMenu.VideoCoins + 2 * pilot.Results.Sum(r => r.CoinsEarned) / 3, story);
        var coins = pilot.Results[^1].CoinsInHand;
        host.StepSeconds(1f);
        // From here the save is read back from the data folder. The folder and the clock are set
        // again after the reset and before StartUpLoad, so that the load works with the test's
        // own.
        GameLoop.ResetAll();
        DataDirectory.Path = DataDir;
        Clock.Source = clock;
        StartUpLoad();
        var save = SaveData.Loaded;
        Assert.NotNull(save.dailyRewardsData);
        // The counter points past the last level won: after level 3 it is at least 4.
        Assert.True(save.RoadLevel >= 4, $"road counter {save.RoadLevel}");
        Assert.Equal(coins, save.Coins);
        Assert.True(save.Excavator, "the excavator's pro version is owned");
        Assert.False(save.Trailer);
        Assert.True(save.dailyRewardsData.rewards[0].isClaimed);
        Assert.True(StoredTime.TryRead(save.dailyRewardsData.lastRewardClaimTime, out var claimed));
        Assert.Equal(clock.Now.Date, claimed.Date);
    }

    [Fact]
    public void Locked_modes_are_unlocked_with_the_rewarded_videos_their_cards_offer()
    {
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();
        host.Load(GameEntry.FirstScene.Present());
        var pilot = CampaignPilot.Launch();
        // The locks may be put back only once the main menu has been left, since showing it would
        // open the modes again.
        Assert.True(host.StepUntil(() => SceneManager.GetActiveScene().name == nameof(Scenes.PlayerSelection), 60 * 60));
        // The main menu opens every mode whenever it shows; after a progress reset the modes stay locked until it shows again.
        SaveData.Loaded.UnlockModes = false;
        // Remembered to show that the unlock is paid for with videos and leaves the coins as they
        // were.
        var coins = SaveData.Loaded.Coins;

        var unlocked = host.StepUntil(() => SaveData.Loaded.UnlockTunnelMode || pilot.Outcome != CampaignOutcome.Playing, 5 * 60 * 60);

        Assert.True(unlocked, string.Join("\n", Logged.Messages.Where(m => m.Contains("Campaign")).TakeLast(20)));
        // The saved count must equal the number of videos the tunnel card asks for, so one too
        // many fails as well.
        Assert.Equal(ModeCatalog.Tunnel.Lock.Present().Videos, SaveData.Loaded.Tunnel_Reward_Count);
        Assert.Equal(coins, SaveData.Loaded.Coins);
        Assert.Empty(pilot.Results);
    }
}
