/*
 * Tests the vehicle selection screen: paging through the roster, unlocking vehicles with coins,
 * choosing between standard and pro versions, and moving on to the next scene. OpenWith prepares
 * the save and opens the scene; tests then click buttons, or call the screen's paging methods
 * directly, and compare its state with the save. Prices, locks and ratings are read from the
 * screen or the catalog instead of being repeated here, so the roster can change without breaking
 * most checks.
 */
using Groundwork.Game.Levels;
using Groundwork.Game.Screens.VehicleSelection;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests.Frontend;

public class PlayerSelectionTests : ScreenTestBase
{
    private KVO_PlayerSelection Screen => Component<KVO_PlayerSelection>();

    /// <summary>
    /// Sets the balance on the loaded save before the scene opens, so the screen starts with it.
    /// </summary>
    private KVO_PlayerSelection OpenWith(int coins = 0)
    {
        GameManager.LoadSaveOnce();
        SaveData.Loaded.Coins = coins;
        Open("PlayerSelection");
        return Screen;
    }

    /// <summary>
    /// Gives -1 when nothing is locked, which would make the paging loops do nothing and the array
    /// access throw; the roster test below asserts that a locked vehicle exists.
    /// </summary>
    private int FirstLocked(KVO_PlayerSelection screen) => Array.FindIndex(screen.Players, p => p.Locked);

    [Fact]
    public void TheFirstVisitSavesTheRosterWithTheConfiguredLocks()
    {
        var screen = OpenWith();

        // Reads the roster back from disk, so the lock states are compared with what the first
        // visit wrote.
        var saved = Reloaded().Players;
        Assert.Equal(screen.Players.Select(p => p.Name), saved.Select(p => p.Name));
        Assert.Equal(screen.Players.Select(p => p.Locked), saved.Select(p => p.Lock));
        Assert.True(screen.Players.Length >= 5);
        Assert.Contains(screen.Players, p => !p.Locked);
        Assert.Contains(screen.Players, p => p.Locked && p.UnlockThroughCoins);
    }

    [Fact]
    public void PagingStopsAtBothEndsAndShowsOnlyTheCurrentModel()
    {
        var screen = OpenWith();
        var ui = screen.Selection_UI;
        Assert.False(ui.PrevBtn.activeSelf);
        Assert.True(ui.NextBtn.activeSelf);

        // Pages until the button hides at the last vehicle. Click throws for a hidden button, so
        // the condition must be checked before every click.
        while (ui.NextBtn.activeSelf)
            Click("Next");

        Assert.Equal(screen.Players.Length - 1, screen.current);
        Assert.True(ui.PrevBtn.activeSelf);
        Assert.Equal(new[] { screen.current }, screen.Players.Select((p, i) => (p, i)).Where(e => e.p.PlayerObject.activeSelf).Select(e => e.i));
    }

    [Fact]
    public void ALockedVehicleShowsItsInfoAndBuyButtonAndAPurchaseWithExactlyThePriceUnlocksItForGood()
    {
        var screen = OpenWith();
        var locked = FirstLocked(screen);
        var price = screen.Players[locked].CoinsPrice;
        // Set only now because the price is known once the screen is open; the exact amount also
        // makes the expected remainder 0.
        SaveData.Loaded.Coins = price;
        // The screen starts at index 0, so as many steps as the index of the locked vehicle lead
        // to it.
        for (var i = 0; i < locked; i++)
            Click("Next");
        var ui = screen.Selection_UI;
        Assert.Equal(screen.Players[locked].Info, ui.InfoText.text);
        Assert.False(ui.PlayBtn.gameObject.activeSelf);

        Assert.True(Click("Buy"));
        Assert.True(ui.PurchaseDialog.activeSelf);
        Assert.Equal(price.ToString(), ui.PurchaseButtonWithCoins.RequireInChildren<Text>().text);
        Assert.True(Click("PurchaseButtonWithCoins"));

        Assert.Equal(0, SaveData.Loaded.Coins);
        Assert.True(ui.PlayBtn.gameObject.activeSelf);
        Assert.False(ui.PurchaseDialog.activeSelf);
        // Checks the saved lock as well, since the unlock has to outlast this run.
        Assert.False(Reloaded().Players[locked].Lock);
    }

    [Fact]
    public void TooFewCoinsLeaveTheVehicleLockedAndTheDialogOpen()
    {
        var screen = OpenWith(coins: 1);
        var locked = FirstLocked(screen);
        for (var i = 0; i < locked; i++)
            screen.Next();

        Click("Buy");
        Click("PurchaseButtonWithCoins");

        Assert.True(screen.Selection_UI.PurchaseDialog.activeSelf);
        Assert.Equal(Screens.PurchaseDialog.Shortfall(screen.Players[locked].CoinsPrice, 1), screen.Purchase.Message.text);
        Assert.True(screen.Purchase.Video.gameObject.activeSelf);
        Assert.True(screen.Players[locked].Locked);
        Assert.Equal(1, SaveData.Loaded.Coins);
    }

    /// <summary>
    /// Without the pro version the standard one shows; owning it makes pro the default; an explicit
    /// choice of standard wins over that default.
    /// </summary>
    [Theory]
    [InlineData(false, null, MachineVersion.Standard)]
    [InlineData(true, null, MachineVersion.Pro)]
    [InlineData(true, MachineVersion.Standard, MachineVersion.Standard)]
    public void TheStandShowsTheVersionTheLevelsWillGiveWithItsRatings(bool proOwned, MachineVersion? chosen, MachineVersion shown)
    {
        GameManager.LoadSaveOnce();
        SaveData.Loaded.Excavator = proOwned;
        if (chosen is { } version)
            MachineVersions.Choose(VehicleCatalog.Excavator.Name, version);
        var screen = OpenWith();

        var page = screen.Pages[0];
        Assert.Same(VehicleCatalog.Excavator, page.Kind);
        Assert.True(page.Model(shown).activeSelf);
        Assert.False(page.Model(shown == MachineVersion.Pro ? MachineVersion.Standard : MachineVersion.Pro).activeSelf);
        // Ratings run up to 100 while the bar fills from 0 to 1, so a speed of 70 would give 0.7;
        // the comparison allows for rounding at three decimals.
        Assert.Equal(VehicleCatalog.Excavator.Ratings(shown)!.Speed / 100f, screen.Selection_UI.Speed_Bar.fillAmount, 3);
        Assert.StartsWith(shown == MachineVersion.Pro ? "PRO:" : "STANDARD:", screen.Selection_UI.InfoText.text);
    }

    [Fact]
    public void TheProVersionIsSoldAtTheGaragePriceAfterAConfirmationAndThenDrivenUntilTheStandardIsChosen()
    {
        var price = VehicleCatalog.Excavator.Garage!.Price;
        // One coin below the price, so the first attempt must report a shortfall of exactly 1.
        var screen = OpenWith(coins: price - 1);
        var page = screen.Pages[0];

        Click("Pro Version");
        Assert.Equal(Screens.PurchaseDialog.Shortfall(price, price - 1), screen.Purchase.Message.text);
        // The dialog is closed before the retry, so the next click starts a new purchase with the
        // raised balance.
        screen.Purchase.Close();
        SaveData.Loaded.Coins = price;
        Click("Pro Version");
        Assert.Equal(Screens.PurchaseDialog.Question("PRO EXCAVATOR", price), screen.Purchase.Message.text);
        Click("PurchaseButtonWithCoins");

        Assert.Equal(0, SaveData.Loaded.Coins);
        // Reloaded also replaces SaveData.Loaded, so the Driven checks from here on work with the
        // record read from disk.
        Assert.True(Reloaded().Excavator);
        Assert.True(page.Pro!.activeSelf);
        Assert.Equal(MachineVersion.Pro, VehicleCatalog.Excavator.Driven(SaveData.Loaded));

        Click("Standard Version");

        Assert.True(page.Standard.activeSelf);
        Assert.False(page.Pro.activeSelf);
        Assert.Equal(MachineVersion.Standard, MachineVersions.Of(VehicleCatalog.Excavator.Name));
        Assert.Equal(MachineVersion.Standard, VehicleCatalog.Excavator.Driven(SaveData.Loaded));
        // The pro version is owned by now, so the button switches at once without opening the
        // dialog.
        Click("Pro Version");
        Assert.False(screen.Purchase.gameObject.activeSelf);
        Assert.Equal(MachineVersion.Pro, VehicleCatalog.Excavator.Driven(SaveData.Loaded));
    }

    [Fact]
    public void ALockedMachineOffersNoVersionUntilItIsUnlocked()
    {
        var screen = OpenWith();
        for (var i = 0; i < FirstLocked(screen); i++)
            screen.Next();

        Assert.False(screen.Selection_UI.StandardButton.gameObject.activeSelf);
        Assert.False(screen.Selection_UI.ProButton.gameObject.activeSelf);
    }

    [Fact]
    public void PagingBackAndForthNeverAttachesAListenerTwice()
    {
        var screen = OpenWith();

        // Five round trips redraw the page ten times and end on the first vehicle; a listener
        // added on each redraw would raise the counts above 1.
        for (var i = 0; i < 5; i++)
        {
            screen.Next();
            screen.Previous();
        }

        Assert.Equal(1, screen.Selection_UI.BuyButton.onClick.ListenerCount);
        Assert.Equal(1, screen.Selection_UI.PurchaseButtonWithCoins.onClick.ListenerCount);
    }

    [Fact]
    public void PlayKeepsTheChoiceAndLoadsLevelSelectionAtOnce()
    {
        var screen = OpenWith();
        Click("Next");

        Click("Play");

        Assert.Equal(1, GameManager.Instance.CurrentPlayer);
        // Checked one frame after the click, before the scene change is awaited, so the loading
        // screen has to appear at once.
        Assert.True(screen.Selection_UI.LoadingScreen.activeSelf);
        Assert.True(ReachScene("LevelSelection"));
    }

    [Fact]
    public void BackLeadsToTheMainMenu()
    {
        OpenWith();

        Click("Back Button");

        Assert.True(ReachScene("MainMenu"));
    }
}
