/*
 * Tests the offer wall inside the real level selection scene, where its reward must reach the coin
 * label and its panel must take Escape before the screen does.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Screens.CrossPromotion;
using Groundwork.Game.Screens.LevelSelection;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests.Frontend;

public class OfferWallScreenTests : ScreenTestBase
{
    [Fact]
    public void TheCoinsOfTheOfferWallsVideoShowAtOnceOnLevelSelection()
    {
        GameManager.LoadSaveOnce();
        Open(nameof(Scenes.LevelSelection));

        Component<KVO_OfferWall>().RewardedVideoCompleted();

        // Read without running another frame, so the reward handler itself has to refresh the
        // label.
        Assert.Equal("500", Component<KVO_LevelSelection>().Coins.text);
        Assert.True(Shown("Promotion Panel").activeInHierarchy);
    }

    [Fact]
    public void EscapeClosesTheOfferBeforeItLeavesTheScreen()
    {
        Open(nameof(Scenes.LevelSelection));
        var wall = Component<KVO_OfferWall>();
        // Opened by hand, because the wall shows itself only with a loaded video.
        wall.OfferWall.Present().SetActive(true);

        Press(KeyCode.Escape);

        Assert.False(wall.OfferWall.activeSelf);
        Assert.Equal(nameof(Scenes.LevelSelection), ActiveScene);
    }
}
