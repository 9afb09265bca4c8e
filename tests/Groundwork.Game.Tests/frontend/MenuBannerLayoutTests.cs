/*
 * Checks that a banner at the top of the screen hides none of the named titles and buttons. Each
 * case opens a screen, shows a banner in the ad overlay's own slot, and compares screen rectangles
 * from UiInput, so both sides are measured in the same space.
 */
using Groundwork.Game.Ads.House;
using Groundwork.Game.Ads.Network;
using Groundwork.Game.Core;
using Groundwork.Game.Screens.MainMenu;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests.Frontend;

/// <summary>The standard banner at the top of the menus, drawn where the overlay draws it, covers no title and no button.</summary>
public class MenuBannerLayoutTests : ScreenTestBase
{
    private static Rect TopBanner()
    {
        var slot = AdOverlay.Create().bannerSlot;
        slot.Show(new AdCreative { Title = "Road mode" }, AdPosition.Top, AdSize.Banner, () => { });
        return UiInput.ScreenRectOf(slot);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely share an edge do not overlap: a banner
    /// ending at y = 50 leaves an element starting at 50 uncovered.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.x < b.max.X && b.x < a.max.X && a.y < b.max.Y && b.y < a.max.Y;

    [Theory]
    [InlineData(nameof(Scenes.MainMenu), "Name,Coins Badge,Daily Reward")]
    [InlineData(nameof(Scenes.LevelSelection), "Title,Back Button,Coins Badge")]
    [InlineData(nameof(Scenes.PlayerSelection), "Title,Back Button,Coins Badge,Vehicle Name")]
    [InlineData("Garage", "Title,Back Button,Coins Badge,Vehicle Name")]
    public void TheTopBannerLeavesTheScreensTitleAndButtonsUncovered(string screen, string names)
    {
        GameManager.LoadSaveOnce();
        if (screen == "Garage")
        {
            // The garage is a panel of the main menu scene, so it is swapped in by hand.
            OpenMainMenu();
            Component<KVO_MainMenu>().GaragePanel.SetActive(true);
            Component<KVO_MainMenu>().MainMenuPanel.SetActive(false);
        }
        else
            Open(screen);
        var banner = TopBanner();

        foreach (var name in names.Split(','))
        {
            var element = UiInput.ScreenRectOf(Shown(name).Require<RectTransform>());
            Assert.False(Overlap(banner, element), $"the banner {banner} covers \"{name}\" {element}");
        }
    }
}
