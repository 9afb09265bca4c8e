/*
 * Runs the built-in house ad network with its real overlay, views and input rather than scripted
 * ads. UseHouse must come first, as it installs the network in AdServices; BuildAndStart then
 * brings up a scene, and LoadAd steps the host until a creative has arrived. From there tests
 * press keys, click or call the view, and check the ad's events along with what the game
 * underneath sees. The overlay belongs to the network and outlives scene loads.
 */
using Groundwork.Game.Ads.House;
using Groundwork.Game.Ads.Network;
using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Tests;

public class HouseAdNetworkTests : AdTestBase
{
    private HouseAdNetwork house = null!;

    /// <summary>
    /// Throws when no ad is up, so a test that shows nothing fails here with a clear message. Tests
    /// keep the result in a local so that they can still ask that view whether it exists after the
    /// close.
    /// </summary>
    private FullScreenAdView AdOnScreen => house.Overlay.fullScreen ?? throw new InvalidOperationException("no full-screen ad is up");


    /// <summary>
    /// By default loads have no added latency and are always filled; a fill rate of 0 makes them
    /// fail.
    /// </summary>
    private void UseHouse(float latency = 0f, float fill = 1f)
    {
        house = new HouseAdNetwork(new AdSettings { LatencySeconds = latency, FillRate = fill });
        AdServices.Network = house;
    }

    private HouseFullScreenAd LoadAd(AdFormat format)
    {
        HouseFullScreenAd? loaded = null;
        house.Load(format, "house-test", (ad, _) => loaded = (HouseFullScreenAd?)ad);
        // The result comes through a callback, so the host is stepped until it arrives. A failed
        // load passes a null ad, leaves the local null and ends in this assert.
        Assert.True(StepUntilReal(() => loaded != null));
        return loaded!;
    }

    [Theory]
    [InlineData(false, "Your first day on site")]
    [InlineData(true, "Welcome back")]
    public void TheWelcomeAdWelcomesBackOnlyAPlayerWhoAlreadyHadASave(bool hadSave, string title)
    {
        SaveData.Instance = new SaveData();
        // Saving before LoadProgress is what makes the player a returning one; otherwise the load
        // finds no save made by this test.
        if (hadSave)
            KVO_SaveLoad.SaveProgress();
        KVO_SaveLoad.LoadProgress();
        UseHouse();
        BuildAndStart(() => { });

        // Loads three ads and removes repeated titles, so a single wrong title among the three
        // breaks the comparison.
        var titles = Enumerable.Range(0, 3).Select(_ => LoadAd(AdFormat.AppOpen).Creative.Title).Distinct();

        Assert.Equal(new[] { title }, titles);
    }

    [Fact]
    public void AnInterstitialCoversTheGameUntilItsButtonClosesIt()
    {
        UseHouse();
        BuildAndStart(() => { });
        var ad = LoadAd(AdFormat.Interstitial);
        int opened = 0, closed = 0;
        ad.Opened += () => opened++;
        ad.Closed += () => closed++;
        // W goes down before the ad and is never released. It must read as up while the ad covers
        // the game, and as down again once the ad has gone.
        ControlInput.SetKey(KeyCode.W, true);

        ad.Show();
        var view = AdOnScreen;
        var gameTime = Time.time;
        Seconds(1f);

        Assert.Equal(1, opened);
        // Game time has not moved during a second of stepping, so the cover freezes the game.
        Assert.Equal(gameTime, Time.time);
        Assert.False(ControlInput.GetKey(KeyCode.W));
        Assert.True(AudioListener.IsSilenced);
        Assert.False(view.CanClose);
        // An early press is ignored rather than remembered: closed stays 0 now, and a fresh click
        // is needed later. After 1 + 1.1 = 2.1 s the ad can be closed.
        view.PressClose();
        Assert.Equal(0, closed);

        Seconds(1.1f);
        Assert.True(view.CanClose);
        Assert.True(UiInput.Click(UiInput.CenterOf(view.closeButton)));
        Host.Step();

        Assert.Equal(1, closed);
        Assert.False(view.Exists());
        Assert.False(FullScreenCover.IsActive);
        Assert.True(ControlInput.GetKey(KeyCode.W));
        Seconds(0.5f);
        Assert.True(Time.time > gameTime);
    }

    [Fact]
    public void ARewardedVideoClosedEarlyAsksFirstAndPaysNothing()
    {
        UseHouse();
        BuildAndStart(() => { });
        var ad = LoadAd(AdFormat.Rewarded);
        var rewards = 0;
        ad.Show(_ => rewards++);
        var view = AdOnScreen;
        Seconds(2f);

        view.PressClose();
        Assert.True(view.confirmPanel.activeSelf);
        Assert.Contains(view.GetComponentsInChildren<Text>(true), t => t.text == FullScreenAdView.CloseEarlyQuestion);
        // Elapsed must stand still while the question is open; otherwise a player could wait out
        // the video behind the panel and be paid.
        var watched = view.Elapsed;
        Seconds(1f);
        Assert.Equal(watched, view.Elapsed);
        view.KeepWatching();
        Seconds(1f);
        // After resuming, the video has run for about 3 s, still short of the reward, so the press
        // asks again and ConfirmClose ends the ad unpaid.
        view.PressClose();
        view.ConfirmClose();
        Host.Step();

        Assert.Equal(0, rewards);
        Assert.False(view.Exists());
    }

    [Fact]
    public void ARewardedVideoPlayedToTheEndPaysOnceAndClosesWithoutAsking()
    {
        UseHouse();
        BuildAndStart(() => { });
        var ad = LoadAd(AdFormat.Rewarded);
        var rewards = 0;
        ad.Show(_ => rewards++);
        var view = AdOnScreen;

        // The reward falls between 5.5 s and 6.1 s of playing. The two further seconds show that
        // it is not paid again while the ad stays open.
        Seconds(5.5f);
        Assert.Equal(0, rewards);
        Seconds(0.6f);
        Assert.Equal(1, rewards);
        Assert.Equal(FullScreenAdView.RewardEarnedText, view.status.text);
        Seconds(2f);
        view.PressClose();
        Host.Step();

        Assert.Equal(1, rewards);
        Assert.False(view.confirmPanel.Exists());
    }

    [Fact]
    public void TheBackKeyClosesAnAdAndAtTheQuestionEnterKeepsWatching()
    {
        UseHouse();
        BuildAndStart(() => { });
        var ad = LoadAd(AdFormat.Rewarded);
        var closed = 0;
        ad.Closed += () => closed++;
        ad.Show(_ => { });
        var view = AdOnScreen;

        Tap(KeyCode.Escape);
        Assert.True(view.confirmPanel.activeSelf);
        Tap(KeyCode.Return);
        Assert.False(view.confirmPanel.activeSelf);
        // A screen that updates after the ad must not take the key that closed it for its own back key.
        var screen = With<BackKeyCounter>("Screen");
        // Gives the new screen a frame to start, so that it is already updating when the keys
        // below are pressed.
        Host.Step();
        // The first Escape brings the question back and the second answers it by closing. The ad
        // uses up both, so the screen counts none.
        Tap(KeyCode.Escape);
        Tap(KeyCode.Escape);

        Assert.Equal(1, closed);
        Assert.Equal(0, screen.presses);
    }

    /// <summary>
    /// Holds the key for one frame and releases it for the next. Without the release a second tap
    /// would not register as a new key press.
    /// </summary>
    private void Tap(KeyCode key)
    {
        ControlInput.SetKey(key, true);
        Host.Step();
        ControlInput.SetKey(key, false);
        Host.Step();
    }

    [Fact]
    public void AClickOpensTheClickThroughAndRaisesClicked()
    {
        UseHouse();
        BuildAndStart(() => { });
        var ad = LoadAd(AdFormat.Interstitial);
        var clicks = 0;
        ad.Clicked += () => clicks++;
        ad.Show();

        AdOnScreen.Click();

        Assert.Equal(1, clicks);
        Assert.Single(Links.Launched);
        Assert.StartsWith("https://", Links.Launched[0]);
    }

    [Fact]
    public void AnAdShowsOnlyOnce()
    {
        UseHouse();
        BuildAndStart(() => { });
        var ad = LoadAd(AdFormat.Interstitial);
        AdError? failure = null;
        ad.FailedToOpen += e => failure = e;

        ad.Show();
        // A second show does not throw: it raises FailedToOpen with NotReady.
        ad.Show();

        Assert.False(ad.CanShowAd());
        Assert.Equal(AdError.NotReady, failure?.Code);
    }

    [Fact]
    public void ABannerLoadsAfterTheLatencyAndDrawsItsCreativeInItsSlot()
    {
        UseHouse(latency: 0.5f);
        BuildAndStart(() => { });
        var view = house.CreateBanner("house-test-banner", AdSize.Banner, AdPosition.Top);
        var loaded = 0;
        view.Loaded += () => loaded++;

        view.LoadAd();
        // Waits for the creatives first, so that reading them in is not mistaken for latency.
        // After that the steps of 0.3 s and 0.3 s bracket the configured 0.5 s.
        Assert.True(StepUntilReal(() => house.Inventory.Creatives.Count > 0));
        Seconds(0.3f);
        Assert.Equal(0, loaded);
        Seconds(0.3f);

        Assert.Equal(1, loaded);
        var slot = house.Overlay.bannerSlot;
        Assert.True(slot.IsShown);
        Assert.Equal(AdFormat.Banner, slot.creative?.Format);
        Assert.True(File.Exists(slot.picture.sprite?.file));
        // The slot takes the standard 320 by 50 size, converted from dp to canvas units.
        Assert.Equal(new Vector2(320f, 50f) * AdOverlay.UnitsPerDp, slot.Require<RectTransform>().sizeDelta);
        view.Hide();
        Assert.False(slot.IsShown);
    }

    /// <summary>
    /// Does for a named button what Tap does for a key: one frame down, one frame up, so that
    /// presses in a row stay separate.
    /// </summary>
    private void Press(string button)
    {
        ControlInput.SetButton(button, true);
        Host.Step();
        ControlInput.SetButton(button, false);
        Host.Step();
    }

    [Theory]
    [InlineData(AdFormat.Banner)]
    [InlineData(AdFormat.Adaptive)]
    public void TheKeysNeverFocusOrOpenABannerOnlyAPointerPressDoes(AdFormat format)
    {
        UseHouse();
        BuildAndStart(() => { });
        // The adaptive format is reached by asking for the medium rectangle; the size decides
        // which slot the banner lands in.
        var size = format == AdFormat.Adaptive ? AdSize.MediumRectangle : AdSize.Banner;
        var view = house.CreateBanner("house-test-banner", size, AdPosition.Top);
        view.LoadAd();
        var slot = house.Overlay.SlotOf(format);
        Assert.True(StepUntilReal(() => slot.IsShown));

        // Submit is tried both before and after a move, so the banner can neither hold focus from
        // the start nor receive it by navigation.
        Press(UiNavigation.Submit);
        Press(UiNavigation.Down);
        Press(UiNavigation.Submit);

        Assert.DoesNotContain(slot.button, UiNavigation.CollectCandidates());
        Assert.Empty(Links.Launched);
        Assert.True(UiInput.Click(UiInput.CenterOf(slot.button)));
        Assert.Single(Links.Launched);
    }

    [Fact]
    public void ForHalfASecondAfterAnAdClosesAPressAtItsCloseButtonReachesNothingBelow()
    {
        UseHouse();
        Button below = null!;
        var pressed = 0;
        BuildAndStart(() =>
        {
            var canvas = UiFactory.Canvas("Level", 0);
            // The button fills 1920 by 1080, so it lies under the ad's close button wherever that
            // is placed.
            below = UiKit.Button(canvas.transform, "Pause", "II", Vector2.Zero, new Vector2(1920f, 1080f), UiStyle.Window);
            below.onClick.AddListener(() => pressed++);
        });
        var ad = LoadAd(AdFormat.Interstitial);
        ad.Show();
        var view = AdOnScreen;
        Seconds(FullScreenRules.Of(AdFormat.Interstitial).CloseDelay + 0.1f);
        var closeAt = UiInput.CenterOf(view.closeButton);
        Assert.True(UiInput.Click(closeAt));
        Host.Step();

        // The ad has gone, yet the click at the same point hits nothing. Only after the shield's
        // lifetime does it reach the button, so pressed ends at 1 and not 2.
        Assert.False(UiInput.Click(closeAt));
        Seconds(ClickShield.Lifetime + 0.1f);
        Assert.True(UiInput.Click(closeAt));
        Assert.Equal(1, pressed);
    }

    [Fact]
    public void WithNoFillEveryLoadFails()
    {
        UseHouse(fill: 0f);
        BuildAndStart(() => { });
        AdError? failure = null;

        house.Load(AdFormat.Interstitial, "house-test", (_, e) => failure = e);
        Assert.True(StepUntilReal(() => failure != null));

        Assert.Equal(AdError.NoFill, failure?.Code);
    }

    [Fact]
    public void TheOverlaySurvivesASceneLoad()
    {
        UseHouse();
        BuildAndStart(() => { });
        var overlay = house.Overlay;

        // Starts a second scene; the overlay must be the same living object, not a rebuilt one.
        BuildAndStart(() => { });

        Assert.True(overlay.Exists());
        Assert.Same(overlay, house.Overlay);
    }
}

/// <summary>Counts the back-key presses the game sees.</summary>
public class BackKeyCounter : Behaviour
{
    /// <summary>Presses seen.</summary>
    public int presses;

    /// <inheritdoc />
    public override void Update()
    {
        // Counts the frame in which the key goes down, not how long it is held, so one tap adds at
        // most one.
        if (ControlInput.GetKeyDown(KeyCode.Escape))
            presses++;
    }
}
