using System.Collections;
using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Ads;

/// <summary>
/// The interstitial (loaded once the network is ready, shown on request when loaded, reloaded 0.2 s of game time after each
/// close) and the app-open ad (loaded once on the top memory tier, shown by itself 2 s after loading, or once the daily reward
/// window has closed, when the pace of full-screen ads allows it; never reloaded).
/// </summary>
public partial class MyAdsManager
{
    /// <summary>Seconds of game time between an interstitial's close and the next load.</summary>
    public const float InterstitialReloadDelay = 0.2f;

    /// <summary>Seconds of game time between the app-open ad's load and its showing.</summary>
    public const float AppOpenShowDelay = 2f;

    /// <summary>Seconds of game time between two looks at whether the welcome ad is still held back.</summary>
    public const float WelcomeRetryDelay = 0.5f;

    /// <summary>The loaded interstitial, or null.</summary>
    public IFullScreenAd? interstitialView;
    /// <summary>The loaded app-open ad, or null.</summary>
    public IFullScreenAd? openAppView;
    /// <summary>The interstitial's state.</summary>
    public AdViewState interstitialViewState;
    /// <summary>The app-open ad's state.</summary>
    public AdViewState openAppViewState;

    private (bool banner, bool adaptive) bannersBeforeAppOpen;

    /// <summary>Online and idle: loads an interstitial.</summary>
    public void RequestInterstitial()
    {
        if (IsInternetAvailable() && interstitialViewState == AdViewState.Idle)
            LoadInterstitialAd();
    }

    /// <summary>Marks the interstitial loading, frees the old one and asks for a new one.</summary>
    public void LoadInterstitialAd()
    {
        interstitialViewState = AdViewState.IsLoading;
        interstitialView?.Destroy();
        interstitialView = null;
        CreateInterstitialView();
    }

    /// <summary>Asks the network for an interstitial.</summary>
    public void CreateInterstitialView()
    {
        if (Network == null)
        {
            interstitialViewState = AdViewState.Idle;
            return;
        }
        Network.Load(AdFormat.Interstitial, interstitialId, (ad, error) =>
        {
            if (ad == null || error != null)
            {
                interstitialViewState = AdViewState.Idle;
                return;
            }
            interstitialViewState = AdViewState.IsLoaded;
            interstitialView = ad;
            RegisterInterstitialEventHandlers(ad);
        });
    }

    /// <summary>Subscribes the interstitial's four events.</summary>
    public void RegisterInterstitialEventHandlers(IFullScreenAd ad)
    {
        ad.Opened += () =>
        {
            interstitialViewState = AdViewState.IsShowing;
            FullScreenPacing.Shown();
            HideShowingBanners();
            Logged($"Interstitial ad full screen content opened at {FullScreenPacing.PlayClock():0.0} s of play.");
        };
        ad.Closed += () =>
        {
            interstitialViewState = AdViewState.Idle;
            BringBackBanner();
            Invoke(RequestInterstitial, InterstitialReloadDelay);
            Logged("Interstitial ad full screen content closed.");
        };
        ad.FailedToOpen += _ => interstitialViewState = AdViewState.IsLoaded;
        ad.Paid += value => Logged(string.Format("Interstitial ad paid {0} {1}.", value.Value, value.CurrencyCode));
    }

    /// <summary>Online: idle starts a load and shows nothing; loaded shows it; loading or showing does nothing.</summary>
    public void ShowInterstitialAd()
    {
        if (!IsInternetAvailable())
            return;
        if (interstitialViewState == AdViewState.Idle)
        {
            RequestInterstitial();
            return;
        }
        if (interstitialViewState != AdViewState.IsLoaded)
            return;
        interstitialViewState = AdViewState.IsShowing;
        interstitialView?.Show();
    }

    /// <summary>True when an interstitial is loaded and the network says it can be shown.</summary>
    public bool IsInterstitialAvailable() => interstitialViewState == AdViewState.IsLoaded && interstitialView != null && interstitialView.CanShowAd();

    /// <summary>On the top memory tier: loads the app-open ad.</summary>
    public void RequestAndShowOpenAppAd()
    {
        if (AdsForAboveThreeGB)
            LoadAppOpenAd();
    }

    /// <summary>Idle only: frees the old app-open ad and asks for a new one; it shows itself 2 s after it has loaded.</summary>
    public void LoadAppOpenAd()
    {
        if (openAppViewState != AdViewState.Idle || Network == null)
            return;
        openAppViewState = AdViewState.IsLoading;
        openAppView?.Destroy();
        openAppView = null;
        Logged("Loading the app open ad.");
        Network.Load(AdFormat.AppOpen, openAppAdsId, (ad, error) =>
        {
            if (ad == null || error != null)
            {
                Logged("app open ad failed to load an ad with error : " + error);
                openAppViewState = AdViewState.Idle;
                return;
            }
            Logged("App open ad loaded with response : " + ad.ResponseInfo);
            openAppViewState = AdViewState.IsLoaded;
            openAppView = ad;
            RegisterAppOpenEventHandlers(ad);
            StartCoroutine(ShowOpenAppAdAfter(AppOpenShowDelay));
        });
    }

    // Counted in real time: the welcome ad comes over whatever is up, and a panel holding the level (its first task) must not
    // keep it back until the player is under way.
    private IEnumerator ShowOpenAppAdAfter(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        ShowOpenAppAdIfAvailable();
    }

    /// <summary>Subscribes the app-open ad's six events.</summary>
    public void RegisterAppOpenEventHandlers(IFullScreenAd ad)
    {
        ad.Paid += value => Logged(string.Format("App open ad paid {0} {1}.", value.Value, value.CurrencyCode));
        ad.Impression += () => Logged("App open ad recorded an impression.");
        ad.Clicked += () => Logged("App open ad was clicked.");
        ad.Opened += () =>
        {
            openAppViewState = AdViewState.IsShowing;
            FullScreenPacing.Shown();
            Logged($"App open ad full screen content opened at {FullScreenPacing.PlayClock():0.0} s of play.");
        };
        ad.Closed += () =>
        {
            openAppViewState = AdViewState.Idle;
            Logged("App open ad full screen content closed.");
            RestoreBannersAfterAppOpen();
        };
        ad.FailedToOpen += error =>
        {
            openAppViewState = AdViewState.IsLoaded;
            Log.Error("App open ad failed to open full screen content with error : " + error);
        };
    }

    // The welcome ad comes by itself over whatever screen is up, so the banners it took off that screen come back with it;
    // otherwise the screen's banner would stay away until the screen asked again.
    private void RestoreBannersAfterAppOpen()
    {
        var (banner, adaptive) = bannersBeforeAppOpen;
        bannersBeforeAppOpen = default;
        if (banner)
            RequestAndShowBanner();
        if (adaptive)
            RequestAndShowAdaptiveBanner();
    }

    /// <summary>Online, loaded and ads not hidden by the configuration: takes the banners off and shows the app-open ad.</summary>
    public void ShowOpenAppAdIfAvailable()
    {
        if (!IsInternetAvailable())
            return;
        Logged("i m Loading" + openAppViewState);
        if (openAppViewState != AdViewState.IsLoaded || KVO_AdsManager.AdsHidden)
            return;
        if (FullScreenPacing.WelcomeHeld)
        {
            // The daily reward window is open: the welcome ad waits for it to close rather than covering it.
            Invoke(ShowOpenAppAdIfAvailable, WelcomeRetryDelay);
            return;
        }
        if (FullScreenPacing.Refusal() is { } refusal)
        {
            Logged("App open ad held: " + refusal);
            return;
        }
        bannersBeforeAppOpen = (bannerViewState == AdViewState.IsShowing, adaptiveViewState == AdViewState.IsShowing);
        HideShowingBanners();
        Logged("open app showwing");
        if (openAppView == null)
            return;
        Logged("open aoo inside");
        openAppView.Show();
    }
}
