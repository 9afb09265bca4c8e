using Groundwork.Game.Ads;
using Groundwork.Game.Core;
using Groundwork.Game.State;

namespace Groundwork.Game.Screens;

/// <summary>What every screen does the same way: its start-up, the missing-video notice and the analytics events it raises.</summary>
public static class FrontEnd
{
    /// <summary>The notice when no rewarded video is loaded.</summary>
    public const string NoVideo = "No Rewarded Video Available Right Now!";

    /// <summary>A screen opens: normal game speed, sound on, the menu music, and the start-up load of the save when no scene has done it yet.</summary>
    public static void Begin()
    {
        Time.timeScale = 1f;
        AudioListener.pause = false;
        MenuMusic.Keep();
        GameManager.LoadSaveOnce();
    }

    /// <summary>True when the ad manager has a rewarded video ready.</summary>
    public static bool RewardedVideoReady => MyAdsManager.Instance != null && MyAdsManager.Instance.IsRewardedVideoAvailable();

    /// <summary>Shows the missing-video notice in red on a message line for a second.</summary>
    public static void ShowNoVideo(Text line) => Helper.ShowMessage(line, NoVideo, new Color(1f, 0f, 0f, 1f), 1f);

    /// <summary>Coins a watched coins video pays.</summary>
    public const int VideoCoins = 1000;

    /// <summary>
    /// The coins video: without a video ready, the notice on the line; otherwise the video, and once it is watched to the end the
    /// coins, saved at once, then <paramref name="paid"/>.
    /// </summary>
    public static void WatchCoinsVideo(Text line, Action paid)
    {
        if (!RewardedVideoReady)
        {
            ShowNoVideo(line);
            return;
        }
        KVO_AdsManager.ShowRewardedVideo(() =>
        {
            PayCoinsVideo();
            paid();
        });
    }

    /// <summary>Pays a watched coins video and saves at once.</summary>
    public static void PayCoinsVideo()
    {
        SaveData.Loaded.AddCoins(VideoCoins);
        KVO_SaveLoad.SaveProgress();
    }

    /// <summary>Raises an analytics event whose identifier is its name.</summary>
    public static void Event(string name, string value) => LogEvents.Instance.Event(name, name, value);
}
