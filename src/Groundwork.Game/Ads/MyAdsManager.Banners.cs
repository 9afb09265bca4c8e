using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Ads;

/// <summary>The standard banner and the 300 by 250 adaptive banner: loaded on the first show request, then kept.</summary>
public partial class MyAdsManager
{
    /// <summary>Where the standard banner sits.</summary>
    public AdPosition bannerPosition = AdPosition.Top;
    /// <summary>Where the adaptive banner sits.</summary>
    public AdPosition adaptiveBannerPosition = AdPosition.BottomLeft;
    /// <summary>The standard banner view, created once.</summary>
    public IBannerView? bannerView;
    /// <summary>The adaptive banner view, created once.</summary>
    public IBannerView? adaptiveBannerView;
    /// <summary>The standard banner's state.</summary>
    public AdViewState bannerViewState;
    /// <summary>The adaptive banner's state.</summary>
    public AdViewState adaptiveViewState;

    /// <summary>Online: loads the standard banner when idle, shows it when loaded, and otherwise waits.</summary>
    public void RequestAndShowBanner()
    {
        if (!IsInternetAvailable())
            return;
        switch (bannerViewState)
        {
            case AdViewState.Idle:
                LoadBannerAd();
                Logged("Loadbanner");
                break;
            case AdViewState.IsLoaded:
                Logged("SHowBanner");
                ShowStandardBanner();
                break;
            default:
                Logged("Idlebanner");
                break;
        }
    }

    /// <summary>Marks the banner loading; a new view is created and loaded only the first time, later the existing view's events move on.</summary>
    public void LoadBannerAd()
    {
        bannerViewState = AdViewState.IsLoading;
        if (bannerView != null)
            return;
        CreateBannerView();
        bannerView?.LoadAd();
    }

    /// <summary>Creates the standard banner view and listens to it.</summary>
    public void CreateBannerView()
    {
        if (Network == null)
            return;
        bannerView = Network.CreateBanner(bannerId, AdSize.Banner, bannerPosition);
        ListenToBannerAdEvents();
    }

    /// <summary>Subscribes the standard banner's five events.</summary>
    public void ListenToBannerAdEvents()
    {
        if (bannerView == null)
            return;
        bannerView.Loaded += () =>
        {
            if (StaysHidden(ref bannerViewState, bannerView))
                return;
            bannerViewState = AdViewState.IsShowing;
            SetActive(simpleBanner, true);
        };
        bannerView.LoadFailed += _ => BannerGone();
        bannerView.Opened += () => bannerViewState = AdViewState.IsShowing;
        bannerView.Closed += BannerGone;
        bannerView.Paid += value => Logged(string.Format("Banner view paid {0} {1}.", value.Value, value.CurrencyCode));
    }

    /// <summary>Shows the loaded standard banner.</summary>
    public void ShowStandardBanner()
    {
        if (bannerViewState != AdViewState.IsLoaded)
            return;
        bannerViewState = AdViewState.IsShowing;
        bannerView?.Show();
    }

    /// <summary>Hides the standard banner and its decoration; a banner that is not idle becomes loaded.</summary>
    public void HideBanner()
    {
        SetActive(simpleBanner, false);
        if (bannerViewState == AdViewState.Idle)
            return;
        bannerViewState = AdViewState.IsLoaded;
        bannerView?.Hide();
    }

    /// <summary>Moves the standard banner (now, and for when it is created) to another position.</summary>
    public void SetBannerPosition(AdPosition position)
    {
        bannerPosition = position;
        bannerView?.SetPosition(position);
    }

    /// <summary>True when the standard banner is loaded.</summary>
    public bool Isbanneravailable() => bannerViewState == AdViewState.IsLoaded;

    /// <summary>Online: loads the adaptive banner when idle, shows it when loaded.</summary>
    public void RequestAndShowAdaptiveBanner()
    {
        if (!IsInternetAvailable())
            return;
        if (adaptiveViewState == AdViewState.Idle)
            LoadAdaptiveBannerAd();
        else if (adaptiveViewState == AdViewState.IsLoaded)
            ShowAdaptiveBanner();
    }

    /// <summary>Marks the adaptive banner loading; the view is created and loaded only the first time.</summary>
    public void LoadAdaptiveBannerAd()
    {
        adaptiveViewState = AdViewState.IsLoading;
        if (adaptiveBannerView != null)
            return;
        CreateAdaptiveBannerView();
        adaptiveBannerView?.LoadAd();
    }

    /// <summary>Creates the 300 by 250 view and listens to it.</summary>
    public void CreateAdaptiveBannerView()
    {
        if (Network == null)
            return;
        adaptiveBannerView = Network.CreateBanner(adaptiveId, AdSize.MediumRectangle, adaptiveBannerPosition);
        ListenToAdaptiveBannerAdEvents();
    }

    /// <summary>Subscribes the adaptive banner's five events.</summary>
    public void ListenToAdaptiveBannerAdEvents()
    {
        if (adaptiveBannerView == null)
            return;
        adaptiveBannerView.Loaded += () =>
        {
            if (StaysHidden(ref adaptiveViewState, adaptiveBannerView))
                return;
            adaptiveViewState = AdViewState.IsShowing;
            HideShowingStandardBanner();
            SetActive(adaptiveBannerScreen, true);
        };
        adaptiveBannerView.LoadFailed += _ => AdaptiveGone();
        adaptiveBannerView.Opened += () =>
        {
            adaptiveViewState = AdViewState.IsShowing;
            HideShowingStandardBanner();
            Logged("Adaptive Banner view full screen content opened.");
        };
        adaptiveBannerView.Closed += AdaptiveGone;
        adaptiveBannerView.Paid += value => Logged(string.Format("Adaptive Banner view paid {0} {1}.", value.Value, value.CurrencyCode));
    }

    /// <summary>Shows the adaptive banner, hiding a showing standard banner first.</summary>
    public void ShowAdaptiveBanner()
    {
        adaptiveViewState = AdViewState.IsShowing;
        HideShowingStandardBanner();
        adaptiveBannerView?.Show();
        SetActive(adaptiveBannerScreen, true);
    }

    /// <summary>Hides the adaptive banner and its decoration; a banner that is not idle becomes loaded.</summary>
    public void HideAdaptiveBanner()
    {
        SetActive(adaptiveBannerScreen, false);
        if (adaptiveViewState == AdViewState.Idle)
            return;
        adaptiveViewState = AdViewState.IsLoaded;
        adaptiveBannerView?.Hide();
    }

    // A banner hidden while it was still loading stays hidden and loaded when its ad arrives, so the next show request shows it;
    // taking it for showing would leave it invisible for the rest of the run.
    private static bool StaysHidden(ref AdViewState state, IBannerView view)
    {
        if (state != AdViewState.IsLoaded)
            return false;
        view.Hide();
        return true;
    }

    // A full-screen ad opening takes both banners off the screen.
    private void HideShowingBanners()
    {
        HideShowingStandardBanner();
        if (adaptiveViewState == AdViewState.IsShowing)
            HideAdaptiveBanner();
    }

    private void HideShowingStandardBanner()
    {
        if (bannerViewState == AdViewState.IsShowing)
            HideBanner();
    }

    // After a full-screen ad the chosen banner returns, straight from the manager, unless ads are hidden (a rewarded video
    // the player asked for must not bring back a banner he no longer gets).
    private void BringBackBanner()
    {
        if (KVO_AdsManager.AdsHidden)
            return;
        if (showAdaptiveBannerAfterFullScreenAd)
            RequestAndShowAdaptiveBanner();
        else
            RequestAndShowBanner();
    }

    private void BannerGone()
    {
        bannerViewState = AdViewState.Idle;
        SetActive(simpleBanner, false);
    }

    private void AdaptiveGone()
    {
        SetActive(adaptiveBannerScreen, false);
        adaptiveViewState = AdViewState.Idle;
    }
}
