using Groundwork.Game.Ads;
using Groundwork.Game.Ads.House;
using Groundwork.Game.Ads.Network;
using Groundwork.Game.Core;
using Groundwork.Game.Screens.LevelSelection;
using Groundwork.Game.State;
using Groundwork.Game.Tests.Frontend;

namespace Groundwork.Game.Tests;

/// <summary>The screens' reward buttons against the house network: a reward only after a rewarded video has played to the end.</summary>
public class RewardButtonTests : ScreenTestBase
{
    private readonly HouseAdNetwork house;

    // Built after the base class has reset the statics, so the network's frame ticks are not cleared with them.
    public RewardButtonTests()
    {
        house = new HouseAdNetwork(new AdSettings { LatencySeconds = 0f });
        AdServices.Network = house;
        Reachability.Probe = new FixedReachability(true);
        DeviceInfo.Source = new FixedDeviceInfo(8192);
        Preferences.Store = new MemoryPreferenceStore();
    }

    private static MyAdsManager Manager => MyAdsManager.Instance ?? throw new InvalidOperationException("no ads manager in the scene");

    private FullScreenAdView? AdOnScreen => house.Overlay.fullScreen;

    // A new player gets no welcome ad (he has won nothing yet), so the first full-screen ad is the video he asks for.
    private void OpenWithAVideoReady(Action open)
    {
        open();
        Assert.True(RealTime.StepUntil(Host, () => Manager.IsRewardedVideoAvailable()));
        Host.StepSeconds(MyAdsManager.AppOpenShowDelay + 0.5f);
        Assert.False(AdOnScreen.Exists());
    }

    [Fact]
    public void TheMainMenusCoinVideoPaysExactlyOneThousandWhenWatchedToTheEnd()
    {
        OpenWithAVideoReady(OpenMainMenu);
        var coins = SaveData.Loaded.Coins;

        Assert.True(Click("Coins Video"));
        Assert.True(AdOnScreen.Exists());
        Host.StepSeconds(5.5f);
        Assert.Equal(coins, SaveData.Loaded.Coins);
        Host.StepSeconds(1f);
        Assert.Equal(coins + 1000, SaveData.Loaded.Coins);
        Assert.True(UiInput.Click(UiInput.CenterOf(AdOnScreen.Present().closeButton)));
        Host.StepSeconds(2f);

        Assert.Equal(coins + 1000, SaveData.Loaded.Coins);
        Assert.False(FullScreenCover.IsActive);
    }

    [Fact]
    public void TheMainMenusCoinVideoClosedEarlyPaysNothing()
    {
        OpenWithAVideoReady(OpenMainMenu);
        var coins = SaveData.Loaded.Coins;

        Assert.True(Click("Coins Video"));
        Host.StepSeconds(2f);
        Assert.True(UiInput.Click(UiInput.CenterOf(AdOnScreen.Present().closeButton)));
        Host.Step();
        Assert.True(AdOnScreen.Present().confirmPanel.activeSelf);
        AdOnScreen.Present().ConfirmClose();
        Host.StepSeconds(8f);

        Assert.Equal(coins, SaveData.Loaded.Coins);
        Assert.Null(MyAdsManager.onRewardedVideoAdsCompleteAction);
    }

    [Fact]
    public void ModeVideosUnlockTheModeOneWatchedVideoAtATime()
    {
        // The main menu asks for the video on its way to the selection screens.
        OpenWithAVideoReady(OpenMainMenu);
        // The menu opens every mode each time it shows; after a progress reset the modes stay locked until it opens again.
        SaveData.Loaded.UnlockModes = false;
        Open(nameof(Scenes.LevelSelection));
        var screen = Component<KVO_LevelSelection>();
        var needed = screen.Mode_RewardVideoCount[0];

        for (var video = 0; video < needed; video++)
        {
            Assert.True(RealTime.StepUntil(Host, () => Manager.IsRewardedVideoAvailable()));
            Assert.True(Click(screen.ModeButtons[0].transform.GetChild(3).Require<Button>()));
            Host.StepSeconds(6.5f);
            AdOnScreen.Present().PressClose();
            Host.StepSeconds(1.2f);
        }

        Assert.True(SaveData.Loaded.UnlockTunnelMode);
    }
}
