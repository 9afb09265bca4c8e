/*
 * Tests the level selection scene: which modes and levels are open, what their cards show, and how
 * videos and coins unlock them. OpenWith loads the save, applies the test's progress to it and
 * only then opens the scene, because the screen builds its state from the save. Tests then act
 * through clicks, Escape, or direct calls such as SelectMode, and check both the screen and the
 * save read back by Reloaded. Mode numbers passed to SelectMode start at one, while the screen's
 * lists and arrays are indexed from zero.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Modes;
using Groundwork.Game.Screens;
using Groundwork.Game.Screens.LevelSelection;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests.Frontend;

public class LevelSelectionTests : ScreenTestBase
{
    /// <summary>
    /// Looked up on each use, so it needs the scene to be open.
    /// </summary>
    private KVO_LevelSelection Screen => Component<KVO_LevelSelection>();

    /// <summary>
    /// The progress callback runs between loading and opening; a change made to the save after that
    /// is not part of what the screen opened with.
    /// </summary>
    private KVO_LevelSelection OpenWith(Action<SaveData>? progress = null)
    {
        GameManager.LoadSaveOnce();
        progress?.Invoke(SaveData.Loaded);
        Open("LevelSelection");
        return Screen;
    }

    /// <summary>
    /// One flag per level button in level order, true where the level can be played. This shares
    /// its name with the inherited method that opens a scene, and the argument type picks between
    /// them.
    /// </summary>
    private static bool[] Open(KVO_LevelSelection screen) => screen.LevelButtonsList.Select(b => b.interactable).ToArray();

    /// <summary>
    /// The badge is the second child of a level button. The result holds level numbers, not
    /// indexes: a badge on the button at index 1 gives 2.
    /// </summary>
    private static int[] Badges(KVO_LevelSelection screen) =>
        screen.LevelButtonsList.Select((b, i) => (b, i)).Where(p => p.b.transform.GetChild(1).gameObject.activeSelf).Select(p => p.i + 1).ToArray();

    [Fact]
    public void OnAFreshSaveOnlyRoadLevelOneIsOpenAndLevelTwoCarriesTheVideoBadge()
    {
        var screen = OpenWith();

        Click("RoadConstruction Card");

        Assert.Equal(GameModes.RoadConstruction, GameManager.Instance.GameMode);
        Assert.Equal(new[] { true }, Open(screen).Take(1));
        Assert.All(Open(screen).Skip(1), Assert.False);
        // The video is offered for the next locked level alone, here level 2.
        Assert.Equal(new[] { 2 }, Badges(screen));
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void EveryModeHasOneButtonPerLevelOfItsTableAndItsTableLengthAsLimit(GameModes mode)
    {
        var screen = OpenWith(s => s.UnlockModes = true);
        var count = ModeCatalog.LevelCount(mode);

        // The enum value counts from zero and SelectMode from one, hence the added 1; the limit
        // below is indexed by the plain value.
        screen.SelectMode((int)mode + 1);

        Assert.Equal(count, screen.PlayableLevels[(int)mode]);
        Assert.Equal(count, screen.LevelButtonsList.Count);
        Assert.Equal(Enumerable.Range(1, count).Select(n => n.ToString()), screen.LevelButtonsList.Select(b => b.gameObject.name));
    }

    public static TheoryData<GameModes> Modes() => new(Enum.GetValues<GameModes>());

    [Fact]
    public void LevelButtonsShowTheirBestStarsAndTimeAndOpenCardsTheirModesTotal()
    {
        // The arguments are mode, level, seconds and stars: 75 seconds must show as BEST 1:15, and
        // 2 + 3 stars give the road card its 5.
        LevelBests.Record(GameModes.RoadConstruction, 1, 75, 2);
        LevelBests.Record(GameModes.RoadConstruction, 2, 30, 3);
        LevelBests.Record(GameModes.HouseConstruction, 1, 40, 3);
        var screen = OpenWith(s => s.RoadLevel = 3);
        string Line(GameObject owner, string name) => owner.GetComponentsInChildren<Text>(true).First(t => t.gameObject.name == name).text;

        Host.Step();
        var road = Find("RoadConstruction Card");
        var house = Find("HouseConstruction Card");
        Click("RoadConstruction Card");
        Host.Step();
        var buttons = screen.LevelButtonsList.Select(b => b.gameObject).ToArray();

        // Three stars can be earned per level, so the total is three times the length of the
        // mode's table.
        Assert.Equal("★ 5 / " + ModeCatalog.LevelCount(GameModes.RoadConstruction) * 3, Line(road, "Stars"));
        // The house mode has a recorded best too, but its card is still locked and shows no total.
        Assert.Equal("", Line(house, "Stars"));
        Assert.Equal(("★★·", "BEST 1:15"), (Line(buttons[0], "Stars"), Line(buttons[0], "Best Time")));
        Assert.Equal(("★★★", "BEST 0:30"), (Line(buttons[1], "Stars"), Line(buttons[1], "Best Time")));
        // Level 3 is open without a recorded run, so both lines stay empty instead of showing
        // zeros.
        Assert.Equal(("", ""), (Line(buttons[2], "Stars"), Line(buttons[2], "Best Time")));
    }

    [Fact]
    public void ACounterAtTheButtonCountOpensEveryLevelAndShowsNoBadge()
    {
        var count = ModeCatalog.LevelCount(GameModes.RoadConstruction);
        // The counter is the number of open levels; when it equals the button count there is no
        // next level left to offer.
        var screen = OpenWith(s => s.RoadLevel = count);

        screen.SelectMode(1);

        Assert.All(Open(screen), Assert.True);
        Assert.Empty(Badges(screen));
    }

    [Fact]
    public void LevelsBeyondThePlayableLimitStayLockedAndTheirVideoOnlyRaisesTheCounter()
    {
        // The numbers below use level 8, so a shorter table would fail here with a clear reason.
        Assert.True(ModeCatalog.LevelCount(GameModes.RoadConstruction) >= 8, "the road table has eight levels or more");
        var screen = OpenWith(s => s.RoadLevel = 7);
        // The counter says 7 and the limit 6. The lower one decides what opens, levels 1 to 6,
        // while the badge follows the counter and sits on level 8.
        screen.PlayableLevels[0] = 6;

        screen.SelectMode(1);
        Assert.Equal(screen.LevelButtonsList.Select((_, i) => i < 6), Open(screen));
        Assert.Equal(new[] { 8 }, Badges(screen));

        screen.VideoCompleted();
        Assert.Equal(8, SaveData.Loaded.RoadLevel);
        // Index 7 is level 8. The video raised the counter from 7 to 8, but the limit of 6 still
        // keeps the button locked.
        Assert.False(screen.LevelButtonsList[7].interactable);
        Assert.Equal(8, Reloaded().RoadLevel);
    }

    [Fact]
    public void WithProgressOffEveryLevelBelowTheLimitOpensAndTheBadgesAreLeftAlone()
    {
        var screen = OpenWith();
        // With locking off the counter of 1 no longer matters, and the limit of 3 alone opens
        // three levels.
        screen.Locked = false;
        screen.PlayableLevels[0] = 3;

        screen.SelectMode(1);

        Assert.Equal(screen.LevelButtonsList.Select((_, i) => i < 3), Open(screen));
        Assert.Empty(Badges(screen));
    }

    [Fact]
    public void OpeningAModeTwiceLeavesOnePlayAndOneClickListenerPerButton()
    {
        var screen = OpenWith();

        screen.SelectMode(1);
        screen.ShowModes();
        screen.SelectMode(1);

        // Opening the mode again must not stack listeners: if the old ones stayed, a button would
        // have four and a click would act twice.
        Assert.All(screen.LevelButtonsList, b => Assert.Equal(2, b.onClick.ListenerCount));
    }

    [Fact]
    public void TheVideoBadgeWithoutALoadedVideoShowsTheRedNotice()
    {
        var screen = OpenWith();
        Click("RoadConstruction Card");

        // The badge is a button of its own inside the locked level button, so it can be clicked
        // although level 2 cannot.
        Assert.True(Click(screen.LevelButtonsList[1].transform.GetChild(1).Require<Button>()));

        Assert.Equal(FrontEnd.NoVideo, screen.infoText.text);
        Assert.Equal(1, SaveData.Loaded.RoadLevel);
    }

    [Fact]
    public void TheThirdOfThreeVideosUnlocksTheSnowTunnelModeForGood()
    {
        // Two videos are already counted and the target becomes 3, so the next one brings the
        // remaining number to 0.
        var screen = OpenWith(s => s.SnowTunnel_Reward_Count = 2);
        screen.Mode_RewardVideoCount[5] = 3;

        // RewardedUnlockModes takes no argument and credits the mode stored here, so the index
        // must be set first.
        screen.modeIndexCashed = 5;
        screen.RewardedUnlockModes();

        Assert.Equal("0", screen.Mode_RewardVideoCount_Text[5].text);
        Assert.True(screen.ModeButtons[5].Require<Button>().interactable);
        Assert.False(screen.ModeButtons[5].transform.GetChild(2).gameObject.activeSelf);
        Assert.True(Reloaded().UnlockSnowTunnelMode);
    }

    [Fact]
    public void AVideoShortOfTheTargetIsCountedAndSavedButUnlocksNothing()
    {
        var screen = OpenWith();

        screen.modeIndexCashed = 0;
        screen.RewardedUnlockModes();

        // The text counts down the videos still needed, while the saved number counts up those
        // watched.
        Assert.Equal((ModeCatalog.Tunnel.Lock.Present().Videos - 1).ToString(), screen.Mode_RewardVideoCount_Text[0].text);
        Assert.False(screen.ModeButtons[0].Require<Button>().interactable);
        var saved = Reloaded();
        Assert.Equal(1, saved.Tunnel_Reward_Count);
        Assert.False(saved.UnlockTunnelMode);
    }

    [Fact]
    public void BuyingAModeWithExactlyItsPriceLeavesNoCoins()
    {
        var price = ModeCatalog.Tunnel.Lock.Present().Price;
        var screen = OpenWith(s => s.Coins = price);

        Assert.True(Click("Coin Offer"));
        Assert.Equal(PurchaseDialog.Question("TUNNEL JOBS", price), screen.Purchase.Message.text);
        // The offer only opens the question; coins are taken by the purchase button in the dialog.
        Assert.Equal(price, SaveData.Loaded.Coins);
        Assert.True(Click("PurchaseButtonWithCoins"));

        Assert.False(screen.Purchase.gameObject.activeSelf);
        // A price equal to the balance must be accepted, so the comparison has to include
        // equality.
        Assert.Equal(0, SaveData.Loaded.Coins);
        Assert.Equal("0", screen.Coins.text);
        Assert.True(screen.ModeButtons[0].Require<Button>().interactable);
        Assert.True(Reloaded().UnlockTunnelMode);
    }

    [Fact]
    public void TooFewCoinsSayWhatIsMissingUntilClosedAndChangeNothing()
    {
        var price = ModeCatalog.Tunnel.Lock.Present().Price;
        var screen = OpenWith(s => s.Coins = 100);

        Assert.Equal(PurchaseDialog.Unaffordable, screen.CoinOffers[0].targetGraphic!.color);
        Click("Coin Offer");
        Click("PurchaseButtonWithCoins");
        // More than a second passes to show that the shortfall message does not vanish by itself.
        Host.StepSeconds(1.1f);

        Assert.True(screen.Purchase.gameObject.activeSelf);
        Assert.Equal(PurchaseDialog.Shortfall(price, 100), screen.Purchase.Message.text);
        Assert.True(screen.Purchase.Video.gameObject.activeSelf);
        Assert.Equal(100, SaveData.Loaded.Coins);
        Assert.False(SaveData.Loaded.UnlockTunnelMode);
        Press(KeyCode.Escape);
        Assert.False(screen.Purchase.gameObject.activeSelf);
        // Escape closes just the dialog here and leaves the mode panel open behind it.
        Assert.True(screen.ModePanel.activeSelf);
    }

    [Fact]
    public void TheAllModesSwitchOpensEveryModeCardWhateverTheFlags()
    {
        // No single mode flag is set, so the open cards below come from the one switch for all
        // modes.
        var screen = OpenWith(s => s.UnlockModes = true);

        Assert.All(screen.ModeButtons, b => Assert.True(b.Require<Button>().interactable));
        Assert.All(screen.ModeButtons, b => Assert.False(b.transform.GetChild(3).gameObject.activeSelf));
    }

    [Fact]
    public void AModeWithoutLevelsIsComingSoonAndOpensNothing()
    {
        var screen = OpenWith(s => s.UnlockModes = true);
        // Index 2 and mode number 3 are the same mode. With a limit of 0 the screen stays on the
        // modes and builds no buttons.
        screen.PlayableLevels[2] = 0;

        screen.SelectMode(3);

        Assert.False(screen.LevelPanel.activeSelf);
        Assert.True(screen.ModePanel.activeSelf);
        Assert.Empty(screen.LevelButtonsList);
    }

    [Fact]
    public void ALevelButtonStartsThatLevelBehindTheLoadingScreenAtOnce()
    {
        var screen = OpenWith(s => s.RoadLevel = 3);
        Click("RoadConstruction Card");

        // Index 2 is level 3, the last level that the counter of 3 opens.
        Assert.True(Click(screen.LevelButtonsList[2]));

        Assert.Equal(3, GameManager.Instance.CurrentLevel);
        Assert.True(screen.LoadingScreen.activeSelf);
        Assert.True(ReachScene("GamePlay"));
    }

    [Fact]
    public void EscapeGoesFromTheLevelsToTheModesAndThenBackToVehicleSelection()
    {
        OpenWith();
        Click("RoadConstruction Card");

        Press(KeyCode.Escape);
        // The first Escape only goes back one panel inside the same scene; the second leaves the
        // scene.
        Assert.True(Screen.ModePanel.activeSelf);
        Press(KeyCode.Escape);

        Assert.True(ReachScene("PlayerSelection"));
    }
}
