using System.Collections;
using Groundwork.Game.Ads;
using Groundwork.Game.State;

namespace Groundwork.Game.Screens.CrossPromotion;

/// <summary>
/// A panel offering a rewarded video once per run: shown 2 s after its scene starts when a video is loaded, the first time only,
/// so a later visit to the screen (or a video watched from it) never brings it back before the game starts again.
/// </summary>
public class KVO_OfferWall : Behaviour
{
    private const float ShowDelay = 2f;

    private static bool offeredThisRun;

    static KVO_OfferWall() => Statics.OnReset(() => offeredThisRun = false);

    /// <summary>Kept for the scene; the offer is governed by the run's mark alone.</summary>
    public bool EnabeOfferWall = true;
    /// <summary>The offer panel.</summary>
    public GameObject? OfferWall;
    /// <summary>Coins the watched video pays; the panel promises them.</summary>
    public int RewardCoins = 500;
    /// <summary>Scene hook invoked after the coins are paid (the screen's coin label).</summary>
    public readonly SceneEvent OnRewardPaid = new();

    /// <inheritdoc />
    public override void Start()
    {
        if (OfferWall == null)
            return;
        OfferWall.SetActive(false);
        if (!GameManager.Instance.SessionAd && !offeredThisRun)
            StartCoroutine(CheckRewardedVideo());
    }

    /// <summary>Waits 2 s of game time, then shows the offer when a rewarded video is loaded.</summary>
    public IEnumerator CheckRewardedVideo()
    {
        yield return new WaitForSeconds(ShowDelay);
        if (MyAdsManager.Instance != null && MyAdsManager.Instance.IsRewardedVideoAvailable())
        {
            offeredThisRun = true;
            OfferWall?.SetActive(true);
        }
        else
            Log.Info("Rewarded Video Not Available !");
    }

    /// <summary>The back key: closes the offer when it is shown; false when it was not.</summary>
    public bool CloseOffer()
    {
        if (OfferWall == null || !OfferWall.activeSelf)
            return false;
        OfferWall.SetActive(false);
        return true;
    }

    /// <summary>Asks the ad layer for a rewarded video.</summary>
    public void ShowRewardedVideo() => KVO_AdsManager.ShowRewardedVideo(RewardedVideoCompleted);

    /// <summary>The video was watched: pays the promised coins, and the offer is done for this run.</summary>
    public void RewardedVideoCompleted()
    {
        GameManager.Instance.SessionAd = true;
        if (SaveData.Instance != null)
        {
            SaveData.Loaded.AddCoins(RewardCoins);
            KVO_SaveLoad.SaveProgress();
        }
        OfferWall?.SetActive(false);
        OnRewardPaid.Invoke();
    }
}
