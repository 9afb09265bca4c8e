using System.Collections;
using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Ads;

/// <summary>
/// The rewarded video (top memory tier) and the rewarded interstitial (middle tier and up). A screen's reward callback waits in
/// a static slot and is called a fixed real-time delay after the network reports the reward, also while the time scale is 0;
/// a callback still waiting when the ad has closed is dropped.
/// </summary>
public partial class MyAdsManager
{
    /// <summary>Real seconds between a rewarded video's reward and the callback.</summary>
    public const float VideoRewardDelay = 0.2f;
    /// <summary>Real seconds after a rewarded video's close or failure to open before a still-pending callback is dropped.</summary>
    public const float VideoDropDelay = 0.5f;
    /// <summary>Game seconds between a rewarded video's close (or a failed load) and the next load.</summary>
    public const float VideoReloadDelay = 1f;
    /// <summary>Game seconds before a video that was asked for but not ready is requested.</summary>
    public const float VideoRetryDelay = 0.3f;
    /// <summary>Load retries a run makes after failures.</summary>
    public const int VideoLoadRetries = 3;
    /// <summary>Real seconds between a rewarded interstitial's reward and the callback.</summary>
    public const float InterstitialRewardDelay = 0.1f;
    /// <summary>Real seconds before a rewarded interstitial's skip callback runs.</summary>
    public const float InterstitialSkipDelay = 0.2f;

    /// <summary>The loaded rewarded video, or null.</summary>
    public IFullScreenAd? rewardVideoView;
    /// <summary>The loaded rewarded interstitial, or null.</summary>
    public IFullScreenAd? rewardedInterstitialView;
    /// <summary>The rewarded video's state.</summary>
    public AdViewState rewardedViewState;
    /// <summary>The rewarded interstitial's state.</summary>
    public AdViewState rewardedInterstitialViewState;
    /// <summary>Rewarded-video load retries used so far; never reset.</summary>
    public int rewardedAdLoadCount;
    /// <summary>Set while a rewarded interstitial has granted its reward.</summary>
    public bool isRewardedInterstitialGranted;

    /// <summary>Online, on the top tier and idle: loads a rewarded video.</summary>
    public void RequestRewardedVideo()
    {
        if (IsInternetAvailable() && AdsForThreeGB && AdsForAboveThreeGB && rewardedViewState == AdViewState.Idle)
            LoadRewardedAd();
    }

    /// <summary>Marks the video loading, frees the old one and asks for a new one.</summary>
    public void LoadRewardedAd()
    {
        rewardedViewState = AdViewState.IsLoading;
        rewardVideoView?.Destroy();
        rewardVideoView = null;
        CreateRewardedView();
    }

    /// <summary>Asks the network for a rewarded video.</summary>
    public void CreateRewardedView()
    {
        if (Network == null)
        {
            rewardedViewState = AdViewState.Idle;
            return;
        }
        Network.Load(AdFormat.Rewarded, rewardedId, OnRewardedLoaded);
    }

    /// <summary>Subscribes the rewarded video's four events.</summary>
    public void RegisterRewardedEventHandlers(IFullScreenAd ad)
    {
        ad.Opened += () =>
        {
            rewardedViewState = AdViewState.IsShowing;
            HideShowingBanners();
            Logged("Rewarded ad full screen content opened.");
        };
        ad.Closed += () =>
        {
            StartCoroutine(DelayUnloadCompleteAction(VideoDropDelay));
            rewardedViewState = AdViewState.Idle;
            BringBackBanner();
            Invoke(RequestRewardedVideo, VideoReloadDelay);
            Logged("Rewarded ad full screen content closed.");
        };
        ad.FailedToOpen += _ =>
        {
            rewardedViewState = AdViewState.IsLoaded;
            StartCoroutine(DelayUnloadCompleteAction(VideoDropDelay));
        };
        ad.Paid += value => Logged(string.Format("Rewarded video ad paid {0} {1}.", value.Value, value.CurrencyCode));
    }

    /// <summary>True on the top tier with a video loaded.</summary>
    public bool IsRewardedVideoAvailable() => AdsForAboveThreeGB && rewardedViewState == AdViewState.IsLoaded;

    /// <summary>Online: shows a rewarded video without a reward callback.</summary>
    public void ShowRewardedVideo()
    {
        if (IsInternetAvailable())
            ShowRewardedVideo(null);
    }

    /// <summary>
    /// The screens' rewarded entry: on the top tier the callback waits for the video's reward; on the middle tier a loaded
    /// rewarded interstitial plays instead; on the lowest tier there is no video.
    /// </summary>
    public void ShowRewardedVideo(Action? rewardedFuction)
    {
        if (!IsInternetAvailable())
            return;
        Logged("Trying To Show Rewarded Video");
        if (AdsForAboveThreeGB)
        {
            onRewardedVideoAdsCompleteAction = rewardedFuction;
            ShowLoadedRewardedVideo();
        }
        else if (!AdsForThreeGB)
        {
            Logged("no video ad to show");
        }
        else if (rewardedInterstitialViewState == AdViewState.IsLoaded)
        {
            ShowRewardedInterstitialAd(rewardedFuction, UnloadingActionsOnSKip);
        }
    }

    /// <summary>Shows the loaded video; when none is ready a load is asked for 0.3 s later and the callback keeps waiting.</summary>
    public void ShowLoadedRewardedVideo()
    {
        if (!IsRewardedVideoAvailable())
        {
            Invoke(RequestRewardedVideo, VideoRetryDelay);
            return;
        }
        rewardVideoView?.Show(_ => StartCoroutine(DelayRewardOnComplete(VideoRewardDelay)));
    }

    /// <summary>After real seconds: calls the pending video callback, empties the slot and brings the standard banner back next.</summary>
    public IEnumerator DelayRewardOnComplete(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        var reward = onRewardedVideoAdsCompleteAction;
        if (reward == null)
            yield break;
        onRewardedVideoAdsCompleteAction = null;
        showAdaptiveBannerAfterFullScreenAd = false;
        reward();
    }

    /// <summary>After real seconds: drops a video callback still pending.</summary>
    public IEnumerator DelayUnloadCompleteAction(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        if (onRewardedVideoAdsCompleteAction == null)
            yield break;
        showAdaptiveBannerAfterFullScreenAd = false;
        onRewardedVideoAdsCompleteAction = null;
    }

    /// <summary>Online, on the middle tier or above and idle: frees the old rewarded interstitial and loads one.</summary>
    public void RequestRewardedInterstitial()
    {
        if (!IsInternetAvailable() || !AdsForThreeGB || rewardedInterstitialViewState != AdViewState.Idle)
            return;
        rewardedInterstitialView?.Destroy();
        rewardedInterstitialView = null;
        LoadRewardedInterstitialAd();
    }

    /// <summary>Marks the rewarded interstitial loading and asks the network for one.</summary>
    public void LoadRewardedInterstitialAd()
    {
        rewardedInterstitialViewState = AdViewState.IsLoading;
        if (Network == null)
        {
            rewardedInterstitialViewState = AdViewState.Idle;
            return;
        }
        Network.Load(AdFormat.RewardedInterstitial, rewardedInterstitialId, OnRewardedInterstitialLoaded);
    }

    /// <summary>Subscribes the rewarded interstitial's four events.</summary>
    public void RegisterRewardedInterstitialEventHandlers(IFullScreenAd ad)
    {
        ad.Opened += () =>
        {
            rewardedInterstitialViewState = AdViewState.IsShowing;
            HideShowingBanners();
            Logged("Rewarded interstitial ad full screen content opened.");
        };
        ad.Closed += () =>
        {
            rewardedInterstitialViewState = AdViewState.Idle;
            if (onRewardedInterstitialSkipAction != null)
                StartCoroutine(OnRewardedInterstitialSkippedEventDelayed(InterstitialSkipDelay));
            isRewardedInterstitialGranted = false;
            BringBackBanner();
            Logged("Rewarded interstitial ad full screen content closed.");
        };
        ad.FailedToOpen += _ =>
        {
            rewardedInterstitialViewState = AdViewState.IsLoaded;
            StartCoroutine(OnRewardedInterstitialSkippedEventDelayed(InterstitialSkipDelay));
            isRewardedInterstitialGranted = false;
        };
        ad.Paid += value => Logged(string.Format("Rewarded Interstitial ad paid {0} {1}.", value.Value, value.CurrencyCode));
    }

    /// <summary>True when a rewarded interstitial is loaded.</summary>
    public bool IsRewardedInterstitialAdReady() => rewardedInterstitialViewState == AdViewState.IsLoaded;

    /// <summary>Online: shows a loaded rewarded interstitial without callbacks, or loads one.</summary>
    public void ShowRewardedInterstitialAd()
    {
        if (!IsInternetAvailable())
            return;
        if (rewardedInterstitialViewState == AdViewState.IsLoaded)
            ShowRewardedInterstitialAd(null, null);
        else
            LoadRewardedInterstitialAd();
    }

    /// <summary>Online: shows the loaded rewarded interstitial with its reward and skip callbacks, or asks for a new one (the callbacks are then not kept).</summary>
    public void ShowRewardedInterstitialAd(Action? RewardFuction, Action? skipFunction)
    {
        if (!IsInternetAvailable())
            return;
        if (rewardedInterstitialViewState != AdViewState.IsLoaded || rewardedInterstitialView == null)
        {
            RequestRewardedInterstitial();
            return;
        }
        onRewardedInterstitialCompleteAction = RewardFuction;
        onRewardedInterstitialSkipAction = skipFunction;
        isRewardedInterstitialGranted = false;
        rewardedInterstitialViewState = AdViewState.IsShowing;
        rewardedInterstitialView.Show(UserEarnedRewardCallback);
    }

    /// <summary>The rewarded interstitial's reward: with a reward pending, it is called 0.1 s of real time later.</summary>
    public void UserEarnedRewardCallback(AdReward reward)
    {
        if (onRewardedInterstitialCompleteAction == null)
            return;
        isRewardedInterstitialGranted = true;
        StartCoroutine(OnRewardedInterstitialCompleteEventDelayed(InterstitialRewardDelay));
    }

    /// <summary>After real seconds: calls a pending reward and empties both slots, then empties them again 0.2 s later.</summary>
    public IEnumerator OnRewardedInterstitialCompleteEventDelayed(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        CallAndEmptySlots(onRewardedInterstitialCompleteAction);
        StartCoroutine(UnloadRewardedInterstitialAction(InterstitialSkipDelay));
    }

    /// <summary>After real seconds: calls a pending skip and empties both slots, then empties them again 0.2 s later.</summary>
    public IEnumerator OnRewardedInterstitialSkippedEventDelayed(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        CallAndEmptySlots(onRewardedInterstitialSkipAction);
        StartCoroutine(UnloadRewardedInterstitialAction(InterstitialSkipDelay));
    }

    /// <summary>After real seconds (0: the next frame): empties both rewarded-interstitial slots.</summary>
    public IEnumerator UnloadRewardedInterstitialAction(float time)
    {
        if (time > 0f)
            yield return new WaitForSecondsRealtime(time);
        else
            yield return null;
        onRewardedInterstitialCompleteAction = null;
        onRewardedInterstitialSkipAction = null;
    }

    /// <summary>The skip of a rewarded offer shown on the middle tier: only empties the slots, the next frame.</summary>
    public void UnloadingActionsOnSKip() => StartCoroutine(UnloadRewardedInterstitialAction(0f));

    /// <summary>Calls a pending skip 0.2 s of real time later.</summary>
    public void FailedToLoadRewardedIntersitial() => StartCoroutine(OnRewardedInterstitialSkippedEventDelayed(InterstitialSkipDelay));

    private void OnRewardedLoaded(IFullScreenAd? ad, AdError? error)
    {
        if (ad != null && error == null)
        {
            rewardVideoView = ad;
            RegisterRewardedEventHandlers(ad);
            rewardedViewState = AdViewState.IsLoaded;
            return;
        }
        if (error != null)
            Log.Error("Rewarded ad failed to load an ad with error : " + error);
        else
            Log.Error("Unexpected error: Rewarded load event fired with null ad and null error.");
        if (rewardedAdLoadCount < VideoLoadRetries)
        {
            Invoke(RequestRewardedVideo, VideoReloadDelay);
            rewardedAdLoadCount++;
        }
        rewardedViewState = AdViewState.Idle;
    }

    private void OnRewardedInterstitialLoaded(IFullScreenAd? ad, AdError? error)
    {
        if (ad == null || error != null)
        {
            rewardedInterstitialViewState = AdViewState.Idle;
            FailedToLoadRewardedIntersitial();
            return;
        }
        rewardedInterstitialView = ad;
        RegisterRewardedInterstitialEventHandlers(ad);
        rewardedInterstitialViewState = AdViewState.IsLoaded;
    }

    private static void CallAndEmptySlots(Action? pending)
    {
        if (pending == null)
            return;
        pending();
        onRewardedInterstitialCompleteAction = null;
        onRewardedInterstitialSkipAction = null;
    }
}
