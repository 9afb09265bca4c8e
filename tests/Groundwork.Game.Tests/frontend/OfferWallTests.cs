/*
 * Tests the offer wall alone in a small built scene, without the level selection screen around it.
 * The log message about a missing video serves as the sign that the wall tried to make its offer.
 */
using Groundwork.Game.Screens.CrossPromotion;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class OfferWallTests : SceneTestBase
{
    /// <summary>
    /// Builds the wall with its panel as a child, assigned inside the build callback so that it is
    /// in place when the component starts.
    /// </summary>
    private KVO_OfferWall Wall()
    {
        KVO_OfferWall wall = null!;
        BuildAndStart(() =>
        {
            wall = Obj("Offer Wall").AddComponent<KVO_OfferWall>();
            wall.OfferWall = Obj("Offer", wall.gameObject);
        });
        return wall;
    }

    [Fact]
    public void WithoutALoadedVideoTheOfferStaysHiddenAndSaysSoAfterTwoSecondsOfGameTime()
    {
        var wall = Wall();
        Assert.False(wall.OfferWall.Present().activeSelf);

        // With the time scale at 0, three seconds of frames must not count towards the delay;
        // after it returns to 1, 2.05 seconds just pass the two-second mark.
        Time.timeScale = 0f;
        Seconds(3f);
        Assert.DoesNotContain("Rewarded Video Not Available !", Logged.Messages);
        Time.timeScale = 1f;
        Seconds(2.05f);

        Assert.Contains("Rewarded Video Not Available !", Logged.Messages);
        Assert.False(wall.OfferWall.activeSelf);
    }

    [Fact]
    public void AWatchedVideoPaysTheCoinsAndNoLaterSceneOffersAgainInTheRun()
    {
        StartUpLoad();
        var wall = Wall();
        wall.OfferWall.Present().SetActive(true);

        wall.RewardedVideoCompleted();

        Assert.True(GameManager.Instance.SessionAd);
        Assert.False(wall.OfferWall.activeSelf);
        Assert.Equal(500, SaveData.Loaded.Coins);
        Assert.Contains("\"Coins\": 500", File.ReadAllText(SavePath));
        // A second wall stands for a later scene. Three seconds would be enough for the message,
        // so its absence shows that SessionAd stopped the offer.
        Wall();
        Seconds(3f);
        Assert.DoesNotContain("Rewarded Video Not Available !", Logged.Messages);
    }
}
