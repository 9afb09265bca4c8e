/*
 * Drives the main menu and its garage through real scene frames: buying, browsing, coin videos,
 * reset, links and quitting. Tests that need a certain balance or owned vehicle write it into the
 * loaded save before the menu opens, then click buttons by name and read the menu component.
 * SaveData.Loaded shows what the game holds in memory, while Reloaded replaces that record with
 * one read from disk, so it proves that a change was written.
 */
using Groundwork.Game.Screens;
using Groundwork.Game.Screens.MainMenu;
using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Tests.Frontend;

public class MainMenuTests : ScreenTestBase
{
    /// <summary>
    /// Loads the save before setting the balance, so that opening the menu works on this record. A
    /// vehicle flag set by a caller beforehand survives, but the balance is always overwritten,
    /// with 0 by default.
    /// </summary>
    private KVO_MainMenu OpenGarage(int coins = 0)
    {
        GameManager.LoadSaveOnce();
        SaveData.Loaded.Coins = coins;
        OpenMainMenu();
        Assert.True(Click("Play"));
        return Component<KVO_MainMenu>();
    }

    [Fact]
    public void OpeningTheMenuOnAFreshSaveSetsTheAllModesSwitchAndSavesIt()
    {
        OpenMainMenu();

        Assert.True(SaveData.Loaded.UnlockModes);
        Assert.True(Reloaded().UnlockModes);
    }

    /// <summary>
    /// The ten vehicles form a ring: Next from 9 gives 0 and Previous from 0 gives 9. The third
    /// case is a plain step inside the range.
    /// </summary>
    [Theory]
    [InlineData("Next", 9, 0)]
    [InlineData("Previous", 0, 9)]
    [InlineData("Next", 3, 4)]
    public void BrowsingWrapsAroundAndShowsOnlyThatVehiclesModel(string button, int from, int to)
    {
        var menu = OpenGarage();
        menu.pointer = from;

        Click(button);

        Assert.Equal(to, menu.pointer);
        // Collects the indexes of all active models, so a previous model left visible fails as
        // surely as a missing one.
        Assert.Equal(new[] { to }, Enumerable.Range(0, 10).Where(i => menu.GarageVehicles[i].activeSelf));
        // Prices rise by 2000 per position: index 0 costs 2000, index 4 costs 10000 and index 9
        // costs 20000.
        Assert.Equal((2000 * (to + 1)).ToString(), menu.VehiclePriceText.text);
    }

    /// <summary>
    /// The two balances sit on either side of the price of 4000, so one coin too few must refuse
    /// and the exact amount must sell.
    /// </summary>
    [Theory]
    [InlineData(3999, false)]
    [InlineData(4000, true)]
    public void TheTrailerTruckSellsForExactlyItsPriceAfterTheConfirmation(int coins, bool sold)
    {
        var menu = OpenGarage(coins);
        Click("Next");
        var buy = menu.GarageBuyBtn.Require<Button>();
        Assert.Equal(sold ? UiStyle.Go : PurchaseDialog.Unaffordable, buy.targetGraphic.Present().color);

        Assert.True(Click("Buy"));
        Assert.True(menu.Purchase.gameObject.activeSelf);
        Assert.Equal(sold ? "Buy the PRO TRAILER TRUCK for 4000 coins?" : PurchaseDialog.Shortfall(4000, coins), menu.Purchase.Message.text);
        Assert.Equal(!sold, menu.Purchase.Video.gameObject.activeSelf);
        // Buy only opens the dialog; ownership may change only after the second click below.
        Assert.False(SaveData.Loaded.Trailer);
        Click("PurchaseButtonWithCoins");

        Assert.Equal(sold, SaveData.Loaded.Trailer);
        Assert.Equal(sold ? 0 : coins, SaveData.Loaded.Coins);
        Assert.Equal(!sold, menu.Purchase.gameObject.activeSelf);
        Assert.Equal(!sold, menu.GarageBuyBtn.activeSelf);
        // Comes last because Reloaded swaps the record in memory for the one on disk.
        Assert.Equal(sold, Reloaded().Trailer);
    }

    [Fact]
    public void TheShortfallCountsTheMissingCoinsAndCancelLeavesEverythingAsItWas()
    {
        var menu = OpenGarage(1500);

        // The first vehicle costs 2000, so a balance of 1500 leaves 500 missing.
        Click("Buy");
        Assert.Equal("You need 500 more coins. Watch a video for 1000 coins, or win levels to earn them.", menu.Purchase.Message.text);
        Click("Cancel");

        Assert.False(menu.Purchase.gameObject.activeSelf);
        Assert.Equal(1500, SaveData.Loaded.Coins);
        Assert.False(SaveData.Loaded.Excavator);
    }

    [Fact]
    public void AnOwnedVehicleShowsItsPriceAndOwnedButNoBuyButton()
    {
        GameManager.LoadSaveOnce();
        SaveData.Loaded.Excavator = true;
        var menu = OpenGarage();

        Assert.False(menu.GarageBuyBtn.activeSelf);
        Assert.True(menu.OwnedBadge.activeSelf);
        Assert.Equal("2000", menu.VehiclePriceText.text);
    }

    [Fact]
    public void TheCoinVideoAtTheLargestBalanceKeepsItInsteadOfWrappingRound()
    {
        OpenMainMenu();
        // Adding the reward of 1000 to 2147483637 would pass the int limit and turn negative, so
        // the sum has to stop at int.MaxValue.
        SaveData.Loaded.Coins = int.MaxValue - 10;

        Component<KVO_MainMenu>().VideoCompleted();

        Assert.Equal(int.MaxValue, Reloaded().Coins);
    }

    [Fact]
    public void TheCoinVideoWithoutAnAdShowsTheNoticeAndItsRewardAddsOneThousand()
    {
        OpenMainMenu();
        var menu = Component<KVO_MainMenu>();

        Click("Coins Video");
        Assert.True(menu.infoText.gameObject.activeSelf);
        Assert.Equal(FrontEnd.NoVideo, menu.infoText.text);
        Assert.Equal(0, SaveData.Loaded.Coins);

        // Calls the completion handler directly, as no video can play here; the frame after it
        // lets the coin label catch up.
        menu.VideoCompleted();
        Host.Step();
        Assert.Equal("1000", menu.Coins.text);
        Assert.Equal(1000, Reloaded().Coins);
    }

    [Fact]
    public void TheResetAsksFirstThenClearsVehiclesAndCoinsAndTheAllModesSwitchUntilTheMenuOpensAgain()
    {
        GameManager.LoadSaveOnce();
        SaveData.Loaded.Coins = 5000;
        SaveData.Loaded.Crane = true;
        OpenMainMenu();

        Click("Reset");
        Assert.True(Find("Reset Dialogue").activeSelf);
        Click("Confirm");

        Assert.False(SaveData.Loaded.Crane);
        Assert.False(SaveData.Loaded.UnlockModes);
        // Compares with a fresh record, so the test follows the default balance if that changes.
        Assert.Equal(new SaveData().Coins, SaveData.Loaded.Coins);
        OpenMainMenu();
        Assert.True(SaveData.Loaded.UnlockModes);
    }

    [Theory]
    [InlineData("More Games", UrlOpener.StoreWebRoot + "dev?id=Groundwork+Works")]
    [InlineData("Privacy", GameSettings.DefaultPrivacyPolicyUrl)]
    public void LinksGoThroughTheOpenersWhitelist(string button, string opened)
    {
        OpenMainMenu();

        Click(button);

        Assert.Equal(new[] { opened }, Links.Launched);
    }

    [Fact]
    public void ALinkSettingWithAnUnsafeSchemeIsRefused()
    {
        Preferences.SetString(GameSettings.PrivacyPolicyKey, "file:///etc/passwd");
        OpenMainMenu();

        Click("Privacy");

        Assert.Empty(Links.Launched);
    }

    [Fact]
    public void EscapeLeavesTheGarageThenAsksBeforeQuittingAndTheQuitButtonQuits()
    {
        OpenGarage();

        // The first Escape only goes back from the garage to the main panel; the second opens the
        // exit dialogue, whose Confirm requests the quit.
        Press(KeyCode.Escape);
        Assert.True(Find("MainMenuPanel").activeSelf);
        Press(KeyCode.Escape);
        Assert.True(Find("Exit Dialogue").activeSelf);
        Click("Confirm");

        Assert.True(AppInfo.IsQuitRequested);
    }

    [Fact]
    public void TheGaragesPlayButtonOpensVehicleSelection()
    {
        OpenGarage();

        Click("Garage Play");

        Assert.True(ReachScene("PlayerSelection"));
    }
}
