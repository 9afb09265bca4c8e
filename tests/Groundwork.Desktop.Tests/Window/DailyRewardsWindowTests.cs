using Groundwork.Engine.Core;
using Groundwork.Engine.Services;
using Groundwork.Game.State;

namespace Groundwork.Desktop.Tests.Window;

[Trait(TestTiers.Category, TestTiers.Window)]
public sealed class DailyRewardsWindowTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("groundwork-daily-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    private ScreenshotPixels MainMenuAfter(int frames, string name)
    {
        var shot = Path.Combine(dataDir, name + ".png");
        var run = GameProcess.RunInVirtualScreen(1280, 720,
            "--data-dir", dataDir, "--scene", "MainMenu", "--frames", frames.ToString(), "--fixed-step", "--screenshot", shot);
        Assert.True(run.ExitCode == 0, run.Output);
        return ScreenshotPixels.Load(shot);
    }

    private static bool Amber(Raylib_cs.Color c) => c.R > 170 && c.G is > 100 and < 170 && c.B < 60;

    [Fact]
    public void AFreshSaveOpensTheDailyWindowOnDayOne()
    {
        var pixels = MainMenuAfter(30, "fresh");

        // The day-1 card carries the current tint; day 2 is still the plain card colour.
        var dayOne = pixels.Count(0.1f, 0.31f, 0.19f, 0.36f, Amber);
        var dayTwo = pixels.Count(0.22f, 0.31f, 0.31f, 0.36f, Amber);
        Assert.True(dayOne > 1500 && dayTwo < 50, $"day 1 should be the current card: {dayOne} amber pixels on it, {dayTwo} on day 2");
        // The coin picture is drawn from its image file in the middle of the card.
        var coin = pixels.Count(0.12f, 0.38f, 0.175f, 0.48f, c => c.R > 200 && c.G > 150 && c.B < 120);
        Assert.True(coin > 1000, $"the coin picture is missing: {coin} gold pixels");
        var status = pixels.Count(0.3f, 0.69f, 0.7f, 0.74f, c => c.R > 220 && c.G > 150 && c.B < 80);
        Assert.True(status > 800, $"the claim prompt is missing: {status} amber letter pixels");
    }

    [Fact]
    public void WithTodaysRewardClaimedTheMenuShowsTheBannerCyclingThroughTheGames()
    {
        SaveClaimedAnHourAgo();

        var first = MainMenuAfter(90, "banner-first");
        var second = MainMenuAfter(420, "banner-second");

        // The icon at the banner's left: the first game's is orange, the next one's night blue.
        var orange = first.Count(0.345f, 0.9f, 0.385f, 0.95f, c => c.R > c.B + 80);
        var blue = second.Count(0.345f, 0.9f, 0.385f, 0.95f, c => c.B > c.R + 30);
        Assert.True(orange > 800, $"the first game's icon is missing: {orange} orange pixels");
        Assert.True(blue > 800, $"the banner did not move on to the second game: {blue} blue pixels");
    }

    // A save as the game writes it, digest and all, whose day 1 was claimed an hour ago on this machine's clock.
    private void SaveClaimedAnHourAgo()
    {
        GameLoop.ResetAll();
        DataDirectory.Path = dataDir;
        SaveData.Instance = new SaveData
        {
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
