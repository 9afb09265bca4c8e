/*
 * Checks the offer wall from its delayed appearance to the coins its video pays. A rewarded ad
 * must be filled before the wall's scene is built, since the offer depends on a loaded video.
 */
using Groundwork.Game.Ads.Network;
using Groundwork.Game.Screens.CrossPromotion;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class OfferWallVideoTests : AdTestBase
{
    private KVO_OfferWall WallScene()
    {
        KVO_OfferWall wall = null!;
        BuildAndStart(() => wall = OfferWallPanel.Build(UiFactory.Canvas("Canvas").transform));
        return wall;
    }

    [Fact]
    public void WithAVideoLoadedTheOfferShowsAfterTwoSecondsAndItsVideoPaysOncePerRun()
    {
        StartUpLoad();
        StartAds();
        Manager.RequestRewardedVideo();
        var video = Network.Fill(AdFormat.Rewarded);
        var wall = WallScene();

        Seconds(1.9f);
        Assert.False(wall.OfferWall.Present().activeSelf);
        // 2.1 seconds in total, just past the two-second delay.
        Seconds(0.2f);
        Assert.True(wall.OfferWall.activeSelf);

        Helper.FindChildByName(wall.OfferWall, "Watch").Present().Require<Button>().onClick.Invoke();
        video.RaiseOpened();
        // The reward callback exists only once the click above has shown the ad.
        video.EarnReward();
        Seconds(0.3f);

        Assert.Equal(500, SaveData.Loaded.Coins);
        Assert.False(wall.OfferWall.activeSelf);
        video.RaiseClosed();
        Seconds(1.1f);
        // A new video is ready, so the second wall stays hidden because the offer was already used
        // in this run.
        Network.Fill(AdFormat.Rewarded);
        Assert.True(Manager.IsRewardedVideoAvailable());
        var later = WallScene();
        Seconds(2.5f);
        Assert.False(later.OfferWall.Present().activeSelf);
    }
}
