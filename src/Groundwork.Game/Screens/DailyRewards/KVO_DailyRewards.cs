using Groundwork.Game.Ads;
using Groundwork.Game.Core;
using Groundwork.Game.Levels;
using Groundwork.Game.State;

namespace Groundwork.Game.Screens.DailyRewards;

/// <summary>
/// The daily reward panel: a row of day cards of which one can be claimed per day, 24 hours after the last claim on the local clock.
/// Claiming pays the card, marks it claimed and saves the claim time; while waiting, the status line counts down to the next reward.
/// Once every card is claimed the next claimable day starts the row again at day 1.
/// </summary>
public class KVO_DailyRewards : Behaviour
{
    /// <summary>The status line while a reward can be claimed.</summary>
    public const string ClaimPrompt = "CLAIM YOUR REWARD!";
    /// <summary>The status line's pattern while waiting; {0} receives the remaining h:m:s.</summary>
    public const string CountdownPattern = "COME BACK IN {0} FOR YOUR NEXT REWARD";

    private const float DayMinutes = 1440f;

    /// <summary>Testing mode: shows the testing controls and reads <see cref="debugNowTime"/> as the current time.</summary>
    public bool isDebug;
    /// <summary>Refresh the panel whenever the component is enabled.</summary>
    public bool initOnEnable = true;
    /// <summary>The cards, day 1 first.</summary>
    public KVO_RewardItem[] rewards = Array.Empty<KVO_RewardItem>();
    /// <summary>Tint of claimed cards.</summary>
    public Color claimedColor = Color.gray;
    /// <summary>Tint of the current (first unclaimed) card.</summary>
    public Color unclaimedAvailableColor = Color.white;
    /// <summary>The testing controls.</summary>
    public GameObject? debugPanel;
    /// <summary>The daily reward panel itself.</summary>
    public GameObject? dailyRewardsPanel;
    /// <summary>Shown after a claim; holds "Image Reward" and "Text Info".</summary>
    public GameObject? rewardCollectPanel;
    /// <summary>The status line: the claim prompt or the countdown.</summary>
    public Text? timeDueText;
    /// <summary>Claims the current reward.</summary>
    public Button? claimBtn;
    /// <summary>Scene hook invoked after every claim.</summary>
    public readonly SceneEvent OnRewardClaim = new();
    /// <summary>Index of the first unclaimed card.</summary>
    public int currentRewardDay;
    /// <summary>A reward can be claimed now.</summary>
    public bool isRewardAvailable;
    /// <summary>The testing clock; the local time when the component was created.</summary>
    public DateTime debugNowTime;

    // The cards' tints as the scene made them; cards after the current one show it again when a new round begins.
    private Color[] sceneTints = Array.Empty<Color>();

    private static KVO_DailyRewardsSaveableData? Data => SaveData.Instance?.dailyRewardsData;

    private DateTime Now => isDebug ? debugNowTime : Clock.Now;

    /// <inheritdoc />
    public override void Awake()
    {
        debugNowTime = Clock.Now;
        sceneTints = rewards.Select(r => CardImage(r)?.color ?? Color.white).ToArray();
        if (SaveData.Instance == null)
            return;
        if (Data != null && Data.rewards.Length > 0)
            LocalLoadDailyRewardsData();
        else
            LocalSaveDailyRewardsData();
    }

    /// <inheritdoc />
    public override void OnEnable()
    {
        if (initOnEnable)
            InitDailyRewards();
    }

    /// <inheritdoc />
    /// <remarks>While the daily or the collect window is open the welcome ad waits, so it never covers a reward being claimed.</remarks>
    public override void Update() => FullScreenPacing.WelcomeHeld = IsOpen(dailyRewardsPanel) || IsOpen(rewardCollectPanel);

    /// <inheritdoc />
    public override void OnDisable() => FullScreenPacing.WelcomeHeld = false;

    private static bool IsOpen(GameObject? window) => window != null && window.activeInHierarchy;

    /// <summary>Checks for a claimable reward and refreshes the panel.</summary>
    public void InitDailyRewards()
    {
        CheckForAvailebleReward();
        UpdateUi();
    }

    /// <summary>Refreshes the panel and, when <paramref name="forceShow"/> is set, shows it.</summary>
    public void ShowDailyRewardsPanel(bool forceShow)
    {
        InitDailyRewards();
        if (forceShow)
            dailyRewardsPanel?.SetActive(true);
    }

    /// <summary>Testing: moves the testing clock one day on and refreshes.</summary>
    public void AdvanceOneDay()
    {
        debugNowTime = debugNowTime.AddDays(1);
        InitDailyRewards();
    }

    /// <summary>After a progress reset: every card unclaimed, a new record saved, and the panel refreshed, so day 1 is due at once.</summary>
    public void StartOver()
    {
        foreach (var card in rewards)
            card.claimed = false;
        if (SaveData.Instance == null)
            return;
        LocalSaveDailyRewardsData();
        InitDailyRewards();
    }

    /// <summary>The back key: closes the collect window (refreshing the daily one) or else the daily window; false when neither was open.</summary>
    public bool CloseWindow()
    {
        if (rewardCollectPanel != null && rewardCollectPanel.activeSelf)
        {
            CloseCollectPanel();
            return true;
        }
        if (dailyRewardsPanel == null || !dailyRewardsPanel.activeSelf)
            return false;
        dailyRewardsPanel.SetActive(false);
        return true;
    }

    /// <summary>Closes the collect window and refreshes the daily one, whose status line turns to the wait for the next reward.</summary>
    public void CloseCollectPanel()
    {
        rewardCollectPanel?.SetActive(false);
        InitDailyRewards();
    }

    /// <summary>Pays the current card, marks it claimed, saves the claim time and shows the collect panel.</summary>
    public void ClaimReward()
    {
        var data = Data;
        // One claim per available day, however the claim was reached.
        if (data == null || !isRewardAvailable || currentRewardDay >= rewards.Length)
            return;
        var card = rewards[currentRewardDay];
        Grant(card);
        card.claimed = true;
        if (currentRewardDay < data.rewards.Length)
            data.rewards[currentRewardDay].isClaimed = true;
        data.lastRewardClaimTime = StoredTime.Write(Now);
        isRewardAvailable = false;
        KVO_SaveLoad.SaveProgress();
        if (claimBtn != null)
            claimBtn.interactable = false;
        ShowRewardCollectPanel(card);
        OnRewardClaim.Invoke();
    }

    /// <summary>Copies the saved claimed marks onto the cards of the same index.</summary>
    public void LocalLoadDailyRewardsData()
    {
        var data = Data;
        if (data == null)
            return;
        // A card row that grew or shrank since the save keeps the marks of the days both have.
        if (data.rewards.Length != rewards.Length)
        {
            data.rewards = rewards.Select((r, i) => Entry(r, i < data.rewards.Length && data.rewards[i].isClaimed)).ToArray();
            KVO_SaveLoad.SaveProgress();
        }
        for (var i = 0; i < rewards.Length; i++)
            rewards[i].claimed = data.rewards[i].isClaimed;
    }

    /// <summary>Stores a new reward record (one entry per card, the smallest claim time) and saves.</summary>
    public void LocalSaveDailyRewardsData()
    {
        SaveData.Loaded.dailyRewardsData = new KVO_DailyRewardsSaveableData
        {
            rewards = rewards.Select(r => Entry(r, r.claimed)).ToArray(),
        };
        KVO_SaveLoad.SaveProgress();
    }

    /// <summary>Tints the cards, finds the current one and decides whether it can be claimed now.</summary>
    public void CheckForAvailebleReward()
    {
        var data = Data;
        if (data == null)
            return;
        var days = (int)(Now - LastClaimTime(data)).TotalDays;
        isRewardAvailable = days > 0;
        if (isRewardAvailable && data.rewards.Length > 0 && data.rewards.All(r => r.isClaimed))
            StartNewRound(data);
        TintCards(data);
        Log.Info("DAYS PASSED ==== " + days + "  --- isRewardAvailable = " + isRewardAvailable);
    }

    /// <summary>Shows the claim prompt or starts the countdown, and writes the cards' texts.</summary>
    public void UpdateUi()
    {
        if (isDebug)
            debugPanel?.SetActive(true);
        StopAllCoroutines();
        if (isRewardAvailable)
        {
            dailyRewardsPanel?.SetActive(true);
            SetStatus(ClaimPrompt);
            SetClaimable(true);
        }
        else
        {
            SetClaimable(false);
            // The countdown writes nothing when less than a second is left; the prompt must not stay beside a disabled button.
            SetStatus(string.Format(CountdownPattern, "0:0:0"));
            // The countdown reads the device clock; the testing clock's lead over it moves the claim time back by as much.
            if (Data != null && timeDueText != null)
                Helper.StartRealtimeCountdown(this, LastClaimTime(Data) - (Now - Clock.Now), DayMinutes, CountdownPattern, timeDueText, null);
        }
        UpdateDailyRewardsCards();
    }

    /// <summary>Writes "DAY n" and the reward of each card.</summary>
    public void UpdateDailyRewardsCards()
    {
        for (var i = 0; i < rewards.Length; i++)
        {
            var card = rewards[i].rewardUiObject;
            if (card == null)
                continue;
            SetText(card, SceneObjectNames.TextDay, "DAY " + (i + 1));
            SetText(card, SceneObjectNames.TextReward, CardText(rewards[i]));
        }
    }

    /// <summary>Shows the collect panel with the card's picture and what it gave.</summary>
    public void ShowRewardCollectPanel(KVO_RewardItem card)
    {
        if (rewardCollectPanel == null)
            return;
        rewardCollectPanel.SetActive(true);
        var picture = Helper.FindChildByName(rewardCollectPanel, SceneObjectNames.ImageReward)?.GetComponent<Image>();
        if (picture != null)
            picture.sprite = card.rewardImage;
        var info = CollectText(card);
        if (info != null)
            SetText(rewardCollectPanel, SceneObjectNames.TextInfo, info);
    }

    /// <summary>The amount as the card shows it, with its fraction.</summary>
    public static string Amount(KVO_RewardItem card) => card.rewardAmount.ToString(Clock.Culture);

    private static string CardText(KVO_RewardItem card) => card.rewardType switch
    {
        RewardType.COINS => Amount(card) + " " + card.rewardName,
        RewardType.PLAYER => card.rewardName,
        RewardType.REMOVE_ADS => "REMOVE ADS",
        _ => "UNLOCK ALL",
    };

    // A kind without a line of its own keeps the panel's previous text.
    private static string? CollectText(KVO_RewardItem card) => card.rewardType switch
    {
        RewardType.COINS => "Got " + Amount(card) + " " + card.rewardName,
        RewardType.PLAYER => "You've Unlocked " + card.rewardName,
        RewardType.REMOVE_ADS => "No More Ads!",
        _ => null,
    };

    // Every card gives what it shows: coins, the garage vehicle it names, or the end of banners and interstitials.
    private static void Grant(KVO_RewardItem card)
    {
        switch (card.rewardType)
        {
            case RewardType.COINS:
                SaveData.Loaded.AddCoins((long)card.rewardAmount);
                break;
            case RewardType.PLAYER:
                VehicleCatalog.GiveVehicle(SaveData.Loaded, card.playerIndexToUnlock);
                break;
            case RewardType.REMOVE_ADS:
                AdRemoval.Grant();
                break;
        }
    }

    // The saved claim time; a text that no form reads counts as a claim now, and is saved so, so that the wait ends a day later.
    private DateTime LastClaimTime(KVO_DailyRewardsSaveableData data)
    {
        if (StoredTime.TryRead(data.lastRewardClaimTime, out var time))
            return time;
        Log.Warning("The last daily reward's claim time cannot be read; counting it as claimed now");
        time = Now;
        data.lastRewardClaimTime = StoredTime.Write(time);
        KVO_SaveLoad.SaveProgress();
        return time;
    }

    // Every day has been claimed and a new one is due: the row starts again at day 1.
    private void StartNewRound(KVO_DailyRewardsSaveableData data)
    {
        for (var i = 0; i < data.rewards.Length; i++)
            data.rewards[i].isClaimed = false;
        foreach (var card in rewards)
            card.claimed = false;
        KVO_SaveLoad.SaveProgress();
        Log.Info("Every daily reward claimed, starting again at day 1");
    }

    private void TintCards(KVO_DailyRewardsSaveableData data)
    {
        var current = -1;
        for (var i = 0; i < rewards.Length && i < data.rewards.Length; i++)
        {
            var claimed = data.rewards[i].isClaimed;
            if (current < 0 && !claimed)
            {
                current = i;
                currentRewardDay = i;
            }
            var tint = claimed ? claimedColor : i == current ? unclaimedAvailableColor : sceneTints[i];
            var image = CardImage(rewards[i]);
            if (image != null)
                image.color = tint;
        }
    }

    private void SetStatus(string text)
    {
        if (timeDueText != null)
            timeDueText.text = text;
    }

    private void SetClaimable(bool claimable)
    {
        if (claimBtn != null)
            claimBtn.interactable = claimable;
    }

    private static KVO_DailyRewardSaveableAttributes Entry(KVO_RewardItem card, bool claimed) => new() { name = card.day, isClaimed = claimed };

    private static Image? CardImage(KVO_RewardItem card) => card.rewardUiObject?.GetComponent<Image>();

    private static void SetText(GameObject parent, string child, string text)
    {
        var label = Helper.FindChildByName(parent, child)?.GetComponent<Text>();
        if (label != null)
            label.text = text;
    }
}
