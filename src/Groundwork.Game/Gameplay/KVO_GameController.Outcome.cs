using System.Collections;
using Groundwork.Game.Ads;
using Groundwork.Game.Ads.Network;
using Groundwork.Game.Core;
using Groundwork.Game.Modes;
using Groundwork.Game.State;

namespace Groundwork.Game.Gameplay;

// Countdown and outcome: the timer, the win and loss, rewards and progress.
public partial class KVO_GameController
{
    private void StartTimer()
    {
        if (!isTimerEnabled)
            return;
        GameTimer();
        InvokeRepeating(GameTimer, 1f, 1f);
    }

    /// <summary>Pauses the countdown.</summary>
    public void PauseTime() => TimerPaused = true;

    /// <summary>Resumes the countdown.</summary>
    public void Resumetime() => TimerPaused = false;

    /// <summary>The countdown tick: counts down while objectives remain, shows the time, warns in the last 15 s and loses at 0.</summary>
    public void GameTimer()
    {
        if (TimerPaused)
            return;
        var running = !IsLost && tracker.Objectives > 0;
        if (LevelTime >= 0 && running)
            LevelTime -= 1;
        var whole = (int)LevelTime;
        minutes = whole / 60;
        seconds = whole % 60;
        time = minutes.ToString("00") + ":" + seconds.ToString("00");
        SetText(Game_Elements.Timer_txt, time);
        var countDown = SFX_Elements.CountDown;
        if (LevelTime > 0 && LevelTime <= 15)
        {
            if (Game_Elements.Timer_txt != null)
                Game_Elements.Timer_txt.color = new Color(1, 0, 0, 1);
            SetActive(countDown, tracker.Objectives > 0);
        }
        else if (LevelTime == 0 && running)
        {
            SetActive(countDown, false);
            tracker.Lose(0);
        }
    }

    void ILevelOutcome.ShowNextObjective() => NextObjectiveOrWarn();

    void ILevelOutcome.Lose(int reasonIndex) => LoseLevel(reasonIndex);

    void ILevelOutcome.Win() => WinLevel();

    void ILevelOutcome.HoldCountdown(bool held) => TimerPaused = held;

    private void NextObjectiveOrWarn()
    {
        if (Current.Objectives.Length > 0)
            ActivateFinishPoint();
        else
            Log.Warning(NoObjectives);
    }

    private void LoseLevel(int reasonIndex)
    {
        DisableAudio();
        if (ReasonBased)
            SetGameOverReason(reasonIndex);
        PlayOnce(SFX_Elements.LevelFailedSFX);
        StartCoroutine(OnLevelStatus());
    }

    private void WinLevel()
    {
        NextObjectiveOrWarn();
        RecordWin();
        DisableAudio();
        if (!MusicPlayed)
        {
            PlayOnce(SFX_Elements.LevelCompleteSFX);
            MusicPlayed = true;
        }
        StartCoroutine(OnLevelStatus());
    }

    // The win's coins and the progress it opens change the record in memory and then go to disk in one save, so a kill at
    // any moment leaves either the record before the win or the whole win. A replay of an earlier level saves its coins
    // alone: they must not wait for a later save that may never come. A report after the win changes nothing and saves nothing.
    private void RecordWin()
    {
        var paying = Current.GiveReward && !RewardGiven;
        if (paying)
        {
            RewardGiven = true;
            GiveRewards();
        }
        var advanced = UpdateLevel();
        if (advanced || paying)
            KVO_SaveLoad.SaveProgress();
        RateWin();
    }

    // The stars of the win and the level's best run, kept in the records beside the save; only the first report of a win counts.
    private void RateWin()
    {
        if (Rating != null)
            return;
        var total = Current.TotalSeconds;
        var percent = total > 0 ? LevelTime / total * 100f : 100f;
        var top = Current.RewardLevels.Length > 0 ? Current.RewardLevels.Max(t => t.MinTime) : 0;
        Rating = StarRating.For(percent, top, tracker.Spoils);
        var seconds = total > 0 ? (int)(total - LevelTime) : 0;
        var key = Current.JobId is { } job ? BestKey.OfJob(job) : BestKey.OfLevel(State.GameMode, currentLevel);
        var before = LevelBests.Of(key);
        Best = LevelBests.Record(key, seconds, Rating.Stars);
        NewBestTime = total > 0 && (before == null || seconds < before.Value.Seconds);
        LastSeconds = seconds;
    }

    /// <summary>Silences the background music and the level's vehicle.</summary>
    public void DisableAudio()
    {
        foreach (var loop in SFX_Elements.BGMusicLoops)
            SetActive(loop, false);
        var vehicle = Current.LevelObject?.GetComponent<LevelActivator>()?.LevelVehicle;
        if (vehicle.Exists())
            vehicle.GetComponent<VehicleController>()?.SilenceAllSounds();
    }

    /// <summary>Shows the failure reason of the given index in the reason box.</summary>
    public void SetGameOverReason(int reasonIndex)
    {
        if (reasonIndex < 0 || reasonIndex >= States.Length)
        {
            Log.Error("Game over reason for index " + reasonIndex + " does not exist !");
            return;
        }
        SetActive(Game_Elements.ReasonObject, true);
        if (Game_Elements.GameOverLogo != null)
            Game_Elements.GameOverLogo.sprite = States[reasonIndex].Icon;
        SetText(Game_Elements.GameOverText, States[reasonIndex].Reason);
    }

    /// <summary>The end of the level: stop the clock, show the outcome after its delay, then freeze the level.</summary>
    public IEnumerator OnLevelStatus()
    {
        CancelInvoke();
        if (pendingTask != null)
            StopCoroutine(pendingTask);
        TimerPaused = true;
        SetActive(SFX_Elements.CountDown, false);
        var prefix = ModeCatalog.Of(State.GameMode).EventPrefix;
        if (IsLost)
        {
            yield return new WaitForSeconds(GameLooseDelay);
            SetActive(Game_Elements.LevelFailed, true);
            RaiseEvent(prefix + currentLevel + "_failed");
            KVO_AdsManager.ShowInterstitial(PlaceholderName.OnFailed, "OnFailed");
        }
        else
        {
            yield return new WaitForSeconds(GameWinDelay);
            ShowCompletePanel(prefix);
            KVO_AdsManager.ShowInterstitial(PlaceholderName.OnComplete, "OnComplete");
        }
        yield return new WaitForSeconds(2f);
        Time.timeScale = 0;
    }

    private void ShowCompletePanel(string prefix)
    {
        var last = currentLevel == PlayableLevels;
        // A job pays no coins, so there is nothing for a video to double.
        if (PlayingJob)
            SetActive(RewardBtn, false);
        SetActive(last ? Game_Elements.FinalComplete : Game_Elements.LevelComplete, true);
        if (ModeCatalog.Of(State.GameMode).ReportsCompletion)
            RaiseEvent(last ? prefix + "_completed" : prefix + currentLevel + "_completed");
    }

    /// <summary>Pays every reward tier whose range holds the remaining-time percentage into the record in memory.</summary>
    public void GiveRewards()
    {
        if (Current.RewardLevels.Length == 0)
        {
            Log.Error("No rewards have been defined in the inspector !");
            return;
        }
        for (var i = 0; i < Current.RewardLevels.Length; i++)
            CalculateRewardAmount(i);
    }

    /// <summary>Pays tier <paramref name="index"/> when the remaining-time percentage lies in its range.</summary>
    public void CalculateRewardAmount(int index)
    {
        // A level without level time has nothing to run out of: it scores full time rather than dividing by zero.
        var total = Current.TotalSeconds;
        TimePerct = total > 0 ? LevelTime / total * 100f : 100f;
        var percent = (int)TimePerct;
        var tier = Current.RewardLevels[index];
        if (percent < tier.MinTime || percent > tier.MaxTime)
            return;
        for (var i = 0; i < tier.RewardInfo.Length; i++)
            Pay(i, tier.RewardInfo[i]);
    }

    private void Pay(int entry, Reward_Info info)
    {
        reward = info.RewardAmount;
        ShowReward(reward);
        Log.Info("coins are " + SaveData.Loaded.Coins);
        SaveData.Loaded.AddCoins(info.RewardAmount);
        Log.Info("coins are " + SaveData.Loaded.Coins);
        Log.Info("Reward # " + entry + "-> " + info.RewardAmount + " " + info.RewardType);
    }

    /// <summary>
    /// Opens the next level in the record in memory when the frontier level was won, and unlocks the next mode from the
    /// fifth level on; true when the record changed. The player's own job opens nothing.
    /// </summary>
    public bool UpdateLevel()
    {
        if (PlayingJob)
            return false;
        var record = SaveData.Loaded;
        var mode = State.GameMode;
        ref var counter = ref ModeCatalog.Of(mode).LevelCounter(record);
        if (currentLevel != counter)
            return false;
        counter = currentLevel + 1;
        if (counter >= 6)
            UnlockNextMode(record, mode);
        return true;
    }

    private void UnlockNextMode(SaveData record, GameModes mode)
    {
        if (ModeCatalog.After(mode)?.Lock is { } next)
        {
            ref var unlocked = ref next.Unlocked(record);
            if (unlocked)
                return;
            unlocked = true;
        }
        SetText(ModeDescTxt, ModeDescription[(int)mode]);
        StartCoroutine(ShowModeUnlock());
    }

    /// <summary>Shows the mode-complete panel after 5 s of real time, so it also appears once the level is frozen.</summary>
    public IEnumerator ShowModeUnlock()
    {
        yield return new WaitForSecondsRealtime(5f);
        SetActive(ModeComepltePanel, true);
    }
}
