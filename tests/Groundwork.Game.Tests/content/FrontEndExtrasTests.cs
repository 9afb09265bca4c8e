/*
 * Exercises the daily rewards, cross-promotion and offer wall panels as the player meets them, by
 * building each on a canvas in an otherwise empty scene and invoking its buttons. Time comes from
 * a fake clock and store links go to a recording launcher, so the results depend on neither the
 * real date nor a browser. Frames are stepped after building, because the panels settle their
 * state while the scene runs.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Screens.CrossPromotion;
using Groundwork.Game.Screens.DailyRewards;
using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Tests.Content;

public class FrontEndExtrasTests : GameTestBase
{
    private readonly HeadlessHost host = new();
    private readonly FakeClock clock = new(new DateTime(2026, 5, 4, 18, 30, 0));

    /// <summary>
    /// The test framework creates a new instance for each test, so the fake clock is in place
    /// before any panel is built.
    /// </summary>
    public FrontEndExtrasTests() => Clock.Source = clock;

    /// <summary>
    /// Callers run StartUpLoad first, so that a save is loaded when the panel is built and takes
    /// its first frame.
    /// </summary>
    private KVO_DailyRewards Daily()
    {
        KVO_DailyRewards daily = null!;
        host.Load("Menu Under Test", _ => daily = DailyRewardsPanel.Build(UiFactory.Canvas("Canvas").transform));
        host.Step();
        return daily;
    }

    private static Button ButtonNamed(GameObject root, string name) => Helper.FindChildByName(root, name).Present().Require<Button>();

    [Fact]
    public void TheDailyWindowOpensByItselfOnAFreshSaveAndDayOneIsClaimedThroughItsButtons()
    {
        StartUpLoad();
        var daily = Daily();

        Assert.True(daily.dailyRewardsPanel.Present().activeInHierarchy);
        Assert.Equal(7, daily.rewards.Length);
        Assert.All(daily.rewards, r => Assert.True(File.Exists(r.rewardImage.Present().file), r.day));
        // The array starts at 0, so index 6 is the reward of day seven and index 4 that of day
        // five.
        Assert.Equal((RewardType.PLAYER, RewardType.REMOVE_ADS), (daily.rewards[6].rewardType, daily.rewards[4].rewardType));
        // Comparing the first four amounts with their own sorted copy shows that they never fall
        // from one day to the next.
        Assert.True(daily.rewards.Take(4).Select(r => r.rewardAmount).SequenceEqual(daily.rewards.Take(4).Select(r => r.rewardAmount).Order()));
        Assert.False(daily.debugPanel.Present().activeSelf);

        daily.claimBtn.Present().onClick.Invoke();

        Assert.Equal(100, SaveData.Loaded.Coins);
        Assert.True(daily.Require<AudioSource>().isPlaying);
        Assert.True(daily.rewardCollectPanel.Present().activeSelf);
        var info = Helper.FindChildByName(daily.rewardCollectPanel, SceneObjectNames.TextInfo).Present().Require<Text>();
        Assert.Equal("Got 100 Coins", info.text);
        ButtonNamed(daily.rewardCollectPanel, "Collect OK").onClick.Invoke();
        Assert.False(daily.rewardCollectPanel.activeSelf);
        // No frame is stepped after the claim, so this is the countdown as the button clicks left
        // it.
        Assert.Equal("COME BACK IN 23:59:59 FOR YOUR NEXT REWARD", daily.timeDueText.Present().text);
        ButtonNamed(daily.dailyRewardsPanel, DailyRewardsPanel.CloseButton).onClick.Invoke();
        Assert.False(daily.dailyRewardsPanel.activeSelf);
    }

    [Fact]
    public void TheClaimButtonNamesItsKeyOnlyWhileItCanBePressed()
    {
        StartUpLoad();
        var daily = Daily();
        // Looked up once and kept, so that the same object can be checked again after the claim
        // has hidden it.
        var key = Helper.FindChildByName(daily.claimBtn.Present().gameObject, "Key");

        Assert.True(key.Present().activeSelf);
        daily.claimBtn.onClick.Invoke();
        ButtonNamed(daily.rewardCollectPanel.Present(), "Collect OK").onClick.Invoke();
        // The button and its key hint are checked only after a frame has run, which gives the
        // panel the chance to refresh them.
        host.Step();

        Assert.False(daily.claimBtn.interactable);
        Assert.False(key.activeSelf);
    }

    [Fact]
    public void TheTestingClockIsSwitchedOnByItsPreference()
    {
        // The preference has to be set before the panel is built and runs its first frame.
        Preferences.SetInt(DailyRewardsPanel.DebugKey, 1);
        StartUpLoad();
        var daily = Daily();
        // Today's reward is claimed first, so that an available reward at the end must come from
        // the advanced day.
        daily.ClaimReward();

        ButtonNamed(daily.debugPanel.Present(), "Advance Day").onClick.Invoke();

        Assert.True(daily.debugPanel.activeSelf);
        Assert.True(daily.isRewardAvailable);
    }

    [Theory]
    [InlineData(Promo.Banner)]
    [InlineData(Promo.Frame)]
    public void ThePromotionShowsItsLookWithTheShippedIconAndATapOpensTheStore(Promo look)
    {
        var opener = new RecordingUrlLauncher();
        UrlOpener.Launcher = opener;
        KVO_CrossPromotion promo = null!;
        host.Load("Menu Under Test", _ => promo = CrossPromotionPanel.Build(UiFactory.Canvas("Canvas").transform, look, UiKit.Bottom, Vector2.Zero));
        host.StepSeconds(1.1f);

        // One component holds both looks, so the panel and icon to check are picked by the look
        // that was built.
        var shown = look == Promo.Banner ? promo.BannerPanel : promo.FramePanel;
        var icon = look == Promo.Banner ? promo.Icon_banner : promo.Icon_frame;
        Assert.True(shown.Present().activeInHierarchy);
        Assert.True(File.Exists(icon.Present().sprite.Present().file));
        shown.Require<Button>().onClick.Invoke();

        // Exactly one launch is expected, so a tap that opened the store twice would fail too.
        Assert.Single(opener.Launched);
        Assert.StartsWith(UrlOpener.StoreWebRoot + "details?id=games.vantor.", opener.Launched[0]);
    }

    [Fact]
    public void TheOfferWallsWindowIsHiddenUntilAVideoIsThere()
    {
        KVO_OfferWall wall = null!;
        host.Load("Menu Under Test", _ => wall = OfferWallPanel.Build(UiFactory.Canvas("Canvas").transform));
        host.StepSeconds(2.1f);

        Assert.False(wall.OfferWall.Present().activeSelf);
        // The Watch button must already exist inside the hidden window, with its Button component
        // attached.
        Assert.NotNull(Helper.FindChildByName(wall.OfferWall, "Watch").Present().GetComponent<Button>());
    }
}
