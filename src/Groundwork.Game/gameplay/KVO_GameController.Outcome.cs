using System.Collections;

namespace Groundwork.Game;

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
        var running = !IsLost && State.Objectives > 0;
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
            SetActive(countDown, State.Objectives > 0);
        }
        else if (LevelTime == 0 && running)
        {
            SetActive(countDown, false);
            State.GameLoose(0);
        }
    }

    /// <summary>The outcome check after a task report or a loss: next objective, loss or win.</summary>
    public void OnLevelCheck(int reasonIndex)
    {
        if (State.Objectives >= 1)
        {
            if (!IsLost)
                NextObjectiveOrWarn();
            else if (!lossShown)
                LoseLevel(reasonIndex);
        }
        // A lost level stays lost: a late report that completes the last objective does not win it.
        else if (!lossShown)
            WinLevel();
    }

    private void NextObjectiveOrWarn()
    {
        if (Current.Objectives.Length > 0)
            ActivateFinishPoint();
        else
            Log.Warning(NoObjectives);
    }

    private void LoseLevel(int reasonIndex)
    {
        lossShown = true;
        DisableAudio();
        if (ReasonBased)
            SetGameOverReason(reasonIndex);
        PlayOnce(SFX_Elements.LevelFailedSFX);
        StartCoroutine(OnLevelStatus());
    }

    private void WinLevel()
    {
        NextObjectiveOrWarn();
        if (Current.GiveReward && !RewardGiven)
        {
            RewardGiven = true;
            GiveRewards();
        }
        DisableAudio();
        if (!MusicPlayed)
        {
            PlayOnce(SFX_Elements.LevelCompleteSFX);
            MusicPlayed = true;
        }
        StartCoroutine(OnLevelStatus());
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
        var prefix = ModeProgress.EventPrefix(State.GameMode);
        if (IsLost)
        {
            yield return new WaitForSeconds(GameLooseDelay);
            SetActive(Game_Elements.LevelFailed, true);
            RaiseEvent(prefix + currentLevel + "_failed");
            KVO_AdsManager.ShowInterstitial(PlaceholderName.OnFailed, "OnFailed");
        }
        else
        {
            UpdateLevel();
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
        SetActive(last ? Game_Elements.FinalComplete : Game_Elements.LevelComplete, true);
        if (State.GameMode <= GameModes.AirportConstruction)
            RaiseEvent(last ? prefix + "_completed" : prefix + currentLevel + "_completed");
    }

    /// <summary>Pays every reward tier whose range holds the remaining-time percentage.</summary>
    public void GiveRewards()
    {
        if (Current.RewardLevels.Length == 0)
        {
            Log.Error("No rewards have been defined in the inspector !");
            return;
        }
        for (var i = 0; i < Current.RewardLevels.Length; i++)
            CalculateRewardAmount(i);
        // A replay of an earlier level saves nothing else, and coins must not wait for a later save that may never come.
        KVO_SaveLoad.SaveProgress();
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

    /// <summary>Opens the next level when the frontier level was won, unlocks the next mode from the fifth level on, and saves.</summary>
    public void UpdateLevel()
    {
        var record = SaveData.Loaded;
        var mode = State.GameMode;
        ref var counter = ref ModeProgress.LevelCounter(record, mode);
        if (currentLevel != counter)
            return;
        counter = currentLevel + 1;
        if (counter >= 6)
            UnlockNextMode(record, mode);
        KVO_SaveLoad.SaveProgress();
    }

    private void UnlockNextMode(SaveData record, GameModes mode)
    {
        if (ModeProgress.HasNextMode(mode))
        {
            ref var unlocked = ref ModeProgress.NextModeUnlocked(record, mode);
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
