using Groundwork.Game.Ads;
using Groundwork.Game.Ads.Network;
using Groundwork.Game.State;

namespace Groundwork.Game.Gameplay;

// Navigation and ads: pause, leaving the level, and the rewarded-video bonus.
public partial class KVO_GameController
{
    private static void PrepareAds()
    {
        KVO_AdsManager.HideAdaptiveBanner();
        MyAdsManager.Instance?.RequestRewardedVideo();
        MyAdsManager.Instance?.RequestRewardedInterstitial();
    }

    /// <summary>Offers the rewarded video for the bonus, or says that none is available.</summary>
    public void ShowRewardVideo()
    {
        var ads = MyAdsManager.Instance;
        if (ads == null || !ads.IsRewardedVideoAvailable())
            Helper.ShowMessage(infoText, "No Rewarded Video Available Right Now!", new Color(1, 0, 0, 1), 1f);
        else
            KVO_AdsManager.ShowRewardedVideo(VideoCompleted);
    }

    /// <summary>The rewarded video's reward: twice the last reward, saved at once.</summary>
    public void VideoCompleted()
    {
        SetActive(RewardBtn, false);
        SaveData.Loaded.AddCoins(2L * reward);
        KVO_SaveLoad.SaveProgress();
        UpdateCurrency();
    }

    /// <summary>Shows the video bonus on both reward texts.</summary>
    public void UpdateCurrency() => ShowReward(2 * reward);

    /// <summary>Freezes the level and its sound and asks for the pause interstitial.</summary>
    public void PauseGame()
    {
        Time.timeScale = 0;
        AudioListener.pause = true;
        KVO_AdsManager.ShowInterstitial(PlaceholderName.OnPause, "OnPause");
    }

    /// <summary>Resumes the level and its countdown, also after an instruction pause.</summary>
    public void ResumeGame()
    {
        TimerPaused = false;
        Time.timeScale = 1;
        AudioListener.pause = false;
        KVO_AdsManager.HideAdaptiveBanner();
    }

    /// <summary>Plays the level again.</summary>
    public void RetryLevel()
    {
        RaiseEvent("gameplay_to_replay_level");
        SetActive(Game_Elements.LoadingScreen, true);
        SceneManager.LoadScene(SceneManager.GetActiveScene().buildIndex);
    }

    /// <summary>Goes on to the next level of the mode; nothing on the mode's last level.</summary>
    public void NextLevel()
    {
        if (currentLevel == PlayableLevels)
            return;
        RaiseEvent("gameplay_to_next_level");
        State.CurrentLevel++;
        SetActive(Game_Elements.LoadingScreen, true);
        SceneManager.LoadScene(NextScene.ToString());
    }

    /// <summary>Leaves the level for the main menu.</summary>
    public void MainMenu()
    {
        Log.Info("coins are " + SaveData.Loaded.Coins);
        RaiseEvent("gameplay_to_main_menu");
        SetActive(Game_Elements.LoadingScreen, true);
        SceneManager.LoadScene(PreviousScene.ToString());
    }

    /// <summary>Asks for the gameplay interstitial.</summary>
    public void ShowAds() => KVO_AdsManager.ShowInterstitial(PlaceholderName.Gameplay, "Gameplay");
}
