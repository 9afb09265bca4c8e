using Groundwork.Game.Autoplay;

namespace Groundwork.Game.Tests;

public class CampaignPilotTests : GameTestBase
{
    private readonly FakeClock clock = new(new DateTime(2026, 7, 1, 9, 0, 0));
    private readonly List<string> lines = new();

    public CampaignPilotTests() => Clock.Source = clock;

    [Fact]
    public void From_a_fresh_save_the_screens_lead_to_road_level_three_won_and_the_save_keeps_it()
    {
        CampaignPilot.Report = lines.Add;
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();
        host.Load(GameEntry.FirstScene);
        var pilot = CampaignPilot.Launch();

        var reached = host.StepUntil(() => pilot.Results.Any(r => r.Mode == GameModes.RoadConstruction && r.Level == 3 && r.Won)
            || pilot.Outcome != CampaignOutcome.Playing, 8 * 60 * 60);

        Assert.True(reached, string.Join("\n", lines.Concat(Logged.Messages).TakeLast(20)));
        Assert.Equal(new[] { 1, 2, 3 }, pilot.Results.Select(r => r.Level));
        Assert.All(pilot.Results, r => Assert.True(r.Won && r.Mode == GameModes.RoadConstruction && r.CoinsEarned > 0));
        Assert.Equal(3, lines.Count);
        Assert.StartsWith("Campaign: RoadConstruction level 1 won, time left ", lines[0]);
        var coins = pilot.Results[^1].CoinsInHand;
        host.StepSeconds(1f);
        GameLoop.ResetAll();
        DataDirectory.Path = DataDir;
        Clock.Source = clock;
        StartUpLoad();
        var save = SaveData.Instance;
        Assert.True(save.RoadLevel >= 4, $"road counter {save.RoadLevel}");
        Assert.Equal(coins, save.Coins);
        Assert.True(save.dailyRewardsData.rewards[0].isClaimed);
        Assert.True(StoredTime.TryRead(save.dailyRewardsData.lastRewardClaimTime, out var claimed));
        Assert.Equal(clock.Now.Date, claimed.Date);
    }
}
