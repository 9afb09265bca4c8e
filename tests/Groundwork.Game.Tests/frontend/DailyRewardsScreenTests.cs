/*
 * Plays the daily reward through the real main menu scene, with clicks and Escape presses, and
 * compares the live components with the save read back through Reloaded. A FakeClock fixed at a
 * known morning is put in Clock.Source before a scene opens, so the waiting times come out as
 * exact text. Tests start from a fresh save unless they load one and change it before Open,
 * because the menu reads the claim marks and the claim time as it opens.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Levels;
using Groundwork.Game.Screens.DailyRewards;
using Groundwork.Game.Screens.MainMenu;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests.Frontend;

public class DailyRewardsScreenTests : ScreenTestBase
{
    private readonly FakeClock clock = new(new DateTime(2026, 7, 1, 9, 0, 0));

    public DailyRewardsScreenTests() => Clock.Source = clock;

    [Fact]
    public void AFreshPlayerClaimsDayOneInTheMainMenuAndTheButtonReopensTheWindowWithTheWait()
    {
        Open(nameof(Scenes.MainMenu));
        Assert.True(Shown("Daily Rewards Panel").activeInHierarchy);

        Assert.True(Click("Claim"));
        Assert.Equal("Got 100 Coins", Shown(SceneObjectNames.TextInfo).Require<Text>().text);
        Assert.Equal("100", Component<KVO_MainMenu>().Coins.text);
        Assert.True(Click("Collect OK"));
        Assert.True(Click(DailyRewardsPanel.CloseButton));
        Assert.True(Click("Daily Reward"));

        // The claim was made at the same clock time, so a whole day is left, and the line starts
        // one second below it.
        Assert.Equal("COME BACK IN 23:59:59 FOR YOUR NEXT REWARD", Shown("Status").Require<Text>().text);
        Assert.False(Shown("Claim").Require<Button>().interactable);
        Assert.Equal(100, Reloaded().Coins);
    }

    [Fact]
    public void EscapeClosesTheCollectWindowThenTheDailyWindowBeforeTheMenuAsksToQuit()
    {
        Open(nameof(Scenes.MainMenu));
        Click("Claim");
        var daily = Component<KVO_DailyRewards>();

        Press(KeyCode.Escape);
        // One press may close one window: the collect panel goes while the daily panel under it
        // stays open.
        Assert.Equal((false, true), (daily.rewardCollectPanel.Present().activeSelf, daily.dailyRewardsPanel.Present().activeSelf));
        Assert.StartsWith("COME BACK IN", daily.timeDueText.Present().text);
        Press(KeyCode.Escape);
        Assert.False(daily.dailyRewardsPanel.activeSelf);
        // The press that closed the daily window must not also reach the menu and raise its quit
        // question.
        Assert.False(Component<KVO_MainMenu>().ExitDialogue.activeSelf);
        Press(KeyCode.Escape);
        Assert.True(Component<KVO_MainMenu>().ExitDialogue.activeSelf);
    }

    [Fact]
    public void AProgressResetStartsTheWeekAgainWithDayOneDue()
    {
        Open(nameof(Scenes.MainMenu));
        Click("Claim");
        Click("Collect OK");
        Click(DailyRewardsPanel.CloseButton);

        Click("Reset");
        Click("Confirm");

        var daily = Component<KVO_DailyRewards>();
        Assert.True(daily.dailyRewardsPanel.Present().activeSelf);
        Assert.Equal((true, 0, "CLAIM YOUR REWARD!"), (daily.isRewardAvailable, daily.currentRewardDay, daily.timeDueText.Present().text));
        Assert.False(daily.rewards[0].claimed);
        Assert.All(Reloaded().dailyRewardsData.Present().rewards, r => Assert.False(r.isClaimed));
        Assert.True(Click("Claim"));
        // The total is 100 and not 200, so the reset also took back the coins of the first claim.
        Assert.Equal(100, SaveData.Loaded.Coins);
    }

    [Fact]
    public void TheWeeksVehicleCardGivesThePlayerThatGarageVehicle()
    {
        GameManager.LoadSaveOnce();
        // Six marks and a claim one day old make the seventh card the one that is due.
        SaveData.Loaded.dailyRewardsData = new KVO_DailyRewardsSaveableData
        {
            rewards = Enumerable.Range(1, 7).Select(d => new KVO_DailyRewardSaveableAttributes { name = "Day " + d, isClaimed = d < 7 }).ToArray(),
            lastRewardClaimTime = StoredTime.Write(clock.Now.AddDays(-1)),
        };

        Open(nameof(Scenes.MainMenu));
        Assert.True(Click("Claim"));

        Assert.Equal("You've Unlocked Pro Crane", Shown(SceneObjectNames.TextInfo).Require<Text>().text);
        // The card unlocks by vehicle index 9, and the next check finds the same vehicle in the
        // reloaded save as the Crane flag.
        Assert.True(VehicleCatalog.IsOwned(SaveData.Loaded, 9));
        Assert.True(Reloaded().Crane);
    }
}
