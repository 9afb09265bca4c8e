using Groundwork.Game.Core;
using Groundwork.Game.Kit;
using Groundwork.Game.Levels;
using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens.DailyRewards;

/// <summary>
/// The daily reward window of the main menu: seven day cards with their pictures, the status line, the claim and close buttons, the
/// collect window that follows a claim, and the hidden testing clock.
/// </summary>
public static class DailyRewardsPanel
{
    /// <summary>Preference key that switches the testing clock on (1) for a maintainer trying the week out.</summary>
    public const string DebugKey = "DailyRewards.Debug";
    /// <summary>Name of the daily window's close button.</summary>
    public const string CloseButton = "Daily Close";
    /// <summary>Name of the object holding the component; it stays active while its windows open and close.</summary>
    public const string Name = "Daily Rewards";

    /// <summary>Tint of a claimed card.</summary>
    public static readonly Color Claimed = new(0.16f, 0.4f, 0.22f);
    /// <summary>Tint of the card that can be claimed next.</summary>
    public static readonly Color Current = new(0.78f, 0.52f, 0.06f);

    private static readonly Vector2 CardSize = new(200f, 300f), WindowSize = new(1700f, 820f);
    private const float CardStep = 225f;

    // The week: coins rising day by day, a day without ads, and a pro vehicle at the end.
    private static readonly (RewardType type, float amount, string name, string picture, int vehicle)[] Week =
    {
        (RewardType.COINS, 100, "Coins", "Coins", 0),
        (RewardType.COINS, 200, "Coins", "Coins", 0),
        (RewardType.COINS, 300, "Coins", "Coins", 0),
        (RewardType.COINS, 500, "Coins", "Coins", 0),
        (RewardType.REMOVE_ADS, 0, "No Ads", "RemoveAds", 0),
        (RewardType.COINS, 750, "Coins", "Coins", 0),
        (RewardType.PLAYER, 0, "Pro Crane", "Vehicle", Array.IndexOf(VehicleCatalog.Garage, VehicleCatalog.Crane)),
    };

    /// <summary>Builds the window on the canvas, hidden; the component opens it by itself when a reward is due.</summary>
    public static KVO_DailyRewards Build(Transform canvas)
    {
        var holder = UiFactory.Element(canvas, Name);
        var (panel, window) = UiKit.Modal(holder.transform, "Daily Rewards Panel", "DAILY REWARDS", WindowSize);
        var daily = holder.gameObject.AddComponent<KVO_DailyRewards>();
        daily.isDebug = Preferences.GetInt(DebugKey) == 1;
        daily.claimedColor = Claimed;
        daily.unclaimedAvailableColor = Current;
        daily.dailyRewardsPanel = panel;
        daily.rewards = Week.Select((day, i) => Card(window.transform, i, day)).ToArray();
        daily.timeDueText = UiKit.Label(window.transform, "Status", "", UiKit.Centre, new Vector2(0f, -230f), new Vector2(1500f, 70f), 42, UiStyle.Amber);
        daily.claimBtn = ScreenKit.Wire(UiKit.WithEnterKey(UiKit.Button(window.transform, "Claim", "CLAIM", new Vector2(-230f, -330f), new Vector2(420f, 100f), UiStyle.Go)),
            daily.ClaimReward);
        ScreenKit.Wire(UiKit.Button(window.transform, CloseButton, "CLOSE", new Vector2(230f, -330f), new Vector2(420f, 100f), UiStyle.Neutral), () => panel.SetActive(false));
        daily.debugPanel = DebugClock(window.transform, daily);
        daily.rewardCollectPanel = CollectWindow(holder.transform, daily);
        daily.OnRewardClaim.AddPersistent(Sounds.Attach(holder.gameObject, Sounds.Chime, loop: false).Play);
        return daily;
    }

    private static KVO_RewardItem Card(Transform window, int i, (RewardType type, float amount, string name, string picture, int vehicle) day)
    {
        var card = UiKit.Box(window, "Day " + (i + 1), UiKit.Centre, new Vector2((i - 3) * CardStep, 60f), CardSize, UiStyle.Inset);
        if (card.GetComponent<Image>() is { } backing)
            backing.raycastTarget = false;
        UiKit.Label(card.transform, SceneObjectNames.TextDay, "", UiKit.Top, new Vector2(0f, -36f), new Vector2(CardSize.X, 50f), 34, UiStyle.Ink);
        var picture = Resources.LoadSprite("DailyRewards/" + day.picture);
        UiKit.Decor(card.transform, "Picture", UiKit.Centre, new Vector2(0f, 10f), new Vector2(130f, 130f), Color.white).sprite = picture;
        UiKit.Label(card.transform, SceneObjectNames.TextReward, "", UiKit.Bottom, new Vector2(0f, 50f), new Vector2(CardSize.X - 10f, 70f), 30, UiStyle.Ink);
        return new KVO_RewardItem
        {
            day = "Day " + (i + 1),
            rewardName = day.name,
            rewardImage = picture,
            rewardType = day.type,
            rewardAmount = day.amount,
            playerIndexToUnlock = day.vehicle,
            rewardUiObject = card.gameObject,
        };
    }

    private static GameObject CollectWindow(Transform holder, KVO_DailyRewards daily)
    {
        var (panel, window) = UiKit.Modal(holder, "Reward Collect Panel", "REWARD COLLECTED!", new Vector2(900f, 640f));
        UiKit.Decor(window.transform, SceneObjectNames.ImageReward, UiKit.Centre, new Vector2(0f, 60f), new Vector2(200f, 200f), Color.white);
        UiKit.Label(window.transform, SceneObjectNames.TextInfo, "", UiKit.Centre, new Vector2(0f, -100f), new Vector2(820f, 80f), 48, UiStyle.Ink);
        ScreenKit.Wire(UiKit.WithEnterKey(UiKit.Button(window.transform, "Collect OK", "GREAT!", new Vector2(0f, -220f), new Vector2(420f, 100f), UiStyle.Go)),
            daily.CloseCollectPanel);
        return panel;
    }

    private static GameObject DebugClock(Transform window, KVO_DailyRewards daily)
    {
        var box = UiKit.Box(window, "Debug Panel", UiKit.TopLeft, new Vector2(170f, -80f), new Vector2(260f, 100f), UiStyle.Alarm);
        ScreenKit.Wire(UiKit.Button(box.transform, "Advance Day", "+1 DAY", Vector2.Zero, new Vector2(230f, 76f), UiStyle.Neutral), daily.AdvanceOneDay);
        return UiKit.Hidden(box).gameObject;
    }
}
