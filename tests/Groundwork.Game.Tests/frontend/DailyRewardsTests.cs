/*
 * Tests the daily reward component on a small panel built by hand, without the menu around it. A
 * test first makes a save record with StartUpLoad or SavedClaim and then calls Open, since opening
 * reads the saved marks and claim time. From there it calls ClaimReward, moves the fake clock, and
 * calls InitDailyRewards to have the state worked out again. Results are read from the status and
 * info texts, the card tints, SaveData.Loaded and, for some tests, the save file itself. The
 * cards, their order and their amounts come from Week, so the expected coins and names depend on
 * it.
 */
using System.Globalization;
using Groundwork.Game.Ads;
using Groundwork.Game.Screens.DailyRewards;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class DailyRewardsTests : SceneTestBase
{
    private static readonly DateTime Start = new(2026, 3, 1, 10, 0, 0);
    /// <summary>
    /// Three distinct tints let a test tell a claimed card, the card that is due and a later card
    /// apart.
    /// </summary>
    private static readonly Color Claimed = Color.gray, Current = Color.green, Plain = Color.blue;

    private readonly FakeClock clock = new(Start);
    private KVO_DailyRewards daily = null!;
    private Text status = null!, info = null!;
    private Image picture = null!;

    /// <summary>
    /// The clock is replaced before any panel opens, so claim times and waits are measured from
    /// Start.
    /// </summary>
    public DailyRewardsTests() => Clock.Source = clock;

    private static KVO_RewardItem Coins(int day, float amount) =>
        new() { day = "Day" + day, rewardName = "Coins", rewardType = RewardType.COINS, rewardAmount = amount, rewardImage = new Sprite("coins") };

    /// <summary>
    /// Seven cards with three kinds of reward. Day 2 has a fraction to show that the text and the
    /// payout treat it differently, and days 5 and 7 pay no coins. Changing an amount here changes
    /// the totals expected below.
    /// </summary>
    private static KVO_RewardItem[] Week() =>
    [
        Coins(1, 100), Coins(2, 150.7f), Coins(3, 300), Coins(4, 400),
        new() { day = "Day5", rewardName = "No Ads", rewardType = RewardType.REMOVE_ADS },
        Coins(6, 600),
        new() { day = "Day7", rewardName = "Pro Crane", rewardType = RewardType.PLAYER, playerIndexToUnlock = 9, rewardImage = new Sprite("crane") },
    ];

    // The panel as the main menu holds it: cards with their two texts, the status line, the claim button and the collect panel.
    private void Open(KVO_RewardItem[]? cards = null, bool isDebug = false)
    {
        BuildAndStart(() =>
        {
            var holder = Obj("Daily Rewards");
            // The holder stays inactive while it is wired, so the component's start-up code first
            // runs at SetActive(true), when its cards, texts and button are all in place.
            // Activating it earlier would start it with empty fields.
            holder.SetActive(false);
            var panel = Obj("Panel", holder, active: false);
            cards ??= Week();
            foreach (var card in cards)
            {
                card.rewardUiObject = Obj("Card " + card.day, panel);
                // Each card begins in the plain tint, so a grey or green card later was coloured
                // by the component.
                card.rewardUiObject.AddComponent<Image>().color = Plain;
                With<Text>("Text Day", card.rewardUiObject);
                With<Text>("Text Reward", card.rewardUiObject);
            }
            var collect = Obj("Collect", holder, active: false);
            picture = With<Image>("Image Reward", collect);
            info = With<Text>("Text Info", collect);
            // A known text that a claim replaces, so the reward line a test reads must come from
            // the claim.
            info.text = "before";
            status = With<Text>("Status", panel);
            daily = holder.AddComponent<KVO_DailyRewards>();
            daily.rewards = cards;
            daily.claimedColor = Claimed;
            daily.unclaimedAvailableColor = Current;
            daily.dailyRewardsPanel = panel;
            daily.rewardCollectPanel = collect;
            daily.debugPanel = Obj("Debug", holder, active: false);
            daily.timeDueText = status;
            daily.claimBtn = With<Button>("Claim", panel);
            // Wired like a button set up in a scene, so invoking onClick runs the same ClaimReward
            // that other tests call directly.
            daily.claimBtn.onClick.AddPersistent(daily.ClaimReward);
            daily.isDebug = isDebug;
            holder.SetActive(true);
        });
    }

    // A save whose last claim was at that time, with the first cards claimed.
    private void SavedClaim(string claimTime, int claimedCards = 1)
    {
        // Loading comes first because it creates the record that the claim data is then attached
        // to.
        StartUpLoad();
        // The marks follow the card order: with claimedCards 2, Day1 and Day2 are claimed and Day3
        // is the next to pay.
        SaveData.Loaded.dailyRewardsData = new KVO_DailyRewardsSaveableData
        {
            rewards = Week().Select((r, i) => new KVO_DailyRewardSaveableAttributes { name = r.day, isClaimed = i < claimedCards }).ToArray(),
            lastRewardClaimTime = claimTime,
        };
        KVO_SaveLoad.SaveProgress();
    }

    private static string SavedClaimTime() => SaveData.Loaded.dailyRewardsData.Present().lastRewardClaimTime;

    /// <summary>
    /// The index counts from zero, so Tint(0) is the card of day 1.
    /// </summary>
    private Color Tint(int card) => daily.rewards[card].rewardUiObject.Present().Require<Image>().color;

    [Fact]
    public void AFreshSaveOffersDayOneAtOnceAndAClaimPaysItAndStartsTheWait()
    {
        StartUpLoad();
        Open();

        // The fresh save had no row of rewards; opening the panel made one entry per card, named
        // after the card's day.
        Assert.Equal(7, SaveData.Loaded.dailyRewardsData.Present().rewards.Length);
        Assert.Equal(["Day1", "Day2"], SaveData.Loaded.dailyRewardsData.rewards.Take(2).Select(r => r.name));
        Assert.True(daily.isRewardAvailable);
        Assert.True(daily.dailyRewardsPanel.Present().activeSelf);
        Assert.Equal(("CLAIM YOUR REWARD!", true), (status.text, daily.claimBtn.Present().interactable));
        Assert.Equal(("DAY 1", "100 Coins"), (Text(0, "Text Day"), Text(0, "Text Reward")));
        Assert.Equal(("DAY 5", "REMOVE ADS", "Pro Crane"), (Text(4, "Text Day"), Text(4, "Text Reward"), Text(6, "Text Reward")));
        Assert.Equal((Current, Plain), (Tint(0), Tint(1)));

        daily.claimBtn.onClick.Invoke();

        Assert.Equal(100, SaveData.Loaded.Coins);
        Assert.True(daily.rewardCollectPanel.Present().activeSelf);
        Assert.Equal(("Got 100 Coins", "coins"), (info.text, picture.sprite.Present().name));
        Assert.False(daily.claimBtn.interactable);
        // The time is stored in a fixed form that does not depend on the culture, and the next
        // check finds the same text in the file, so the claim itself saved it.
        Assert.Equal("2026-03-01T10:00:00.0000000", SavedClaimTime());
        Assert.Contains("\"lastRewardClaimTime\": \"2026-03-01T10:00:00.0000000\"", File.ReadAllText(SavePath));

        // The claim pays at once, but the tints and the waiting line are checked after the state
        // is worked out again.
        daily.InitDailyRewards();

        Assert.Equal("COME BACK IN 23:59:59 FOR YOUR NEXT REWARD", status.text);
        Assert.Equal((Claimed, Current), (Tint(0), Tint(1)));
        // Slightly more than two seconds lets the countdown step twice, from 59 to 57.
        Seconds(2.05f);
        Assert.Equal("COME BACK IN 23:59:57 FOR YOUR NEXT REWARD", status.text);
    }

    private string Text(int card, string child) => Helper.FindChildByName(daily.rewards[card].rewardUiObject.Present(), child).Present().Require<Text>().text;

    /// <summary>
    /// Each row gives the minutes between the last claim and now. At 1439 minutes one minute is
    /// left, shown as 0:0:59 without padding; at 1440 the reward is due. Three missed days still
    /// offer a single reward and do not start the week again.
    /// </summary>
    [Theory]
    [InlineData(23 * 60 + 59, false, "COME BACK IN 0:0:59 FOR YOUR NEXT REWARD")]
    [InlineData(24 * 60, true, "CLAIM YOUR REWARD!")]
    [InlineData(3 * 24 * 60 + 5, true, "CLAIM YOUR REWARD!")]
    // The clock set back a day before the last claim: still waiting, and the wait is honest about being two days.
    [InlineData(-24 * 60, false, "COME BACK IN 47:59:59 FOR YOUR NEXT REWARD")]
    public void AClaimIsDueOnlyAWholeDayAfterTheLastOne(int minutesSinceClaim, bool available, string line)
    {
        SavedClaim(StoredTime.Write(Start - TimeSpan.FromMinutes(minutesSinceClaim)));

        Open();

        Assert.Equal((available, line, available), (daily.isRewardAvailable, status.text, daily.claimBtn.Present().interactable));
        // Whole-number division gives the logged days: 1439 minutes is 0, 4325 is 3, and a claim a
        // day in the future is -1.
        Assert.Contains($"DAYS PASSED ==== {minutesSinceClaim / 1440}  --- isRewardAvailable = {available}", Logged.Messages);
    }

    [Fact]
    public void WithLessThanASecondToWaitTheStatusLineShowsZeroNotThePrompt()
    {
        // The claim is 23:59:59.6 old, so 0.4 seconds are left. That rounds down to 0:0:0, but the
        // reward is still not due.
        SavedClaim(StoredTime.Write(Start - TimeSpan.FromDays(1) + TimeSpan.FromMilliseconds(400)));

        Open();

        Assert.Equal((false, "COME BACK IN 0:0:0 FOR YOUR NEXT REWARD"), (daily.isRewardAvailable, status.text));
    }

    [Fact]
    public void FractionalCoinsPayTheWholeNumberAndShowTheFraction()
    {
        SavedClaim(StoredTime.Write(Start.AddDays(-1)));
        // Changed only in the loaded record after it was saved; the panel works on that record, so
        // the claim adds to these 10 coins.
        SaveData.Loaded.Coins = 10;
        Open();

        Assert.Equal("150.7 Coins", Text(1, "Text Reward"));
        daily.ClaimReward();

        // 150.7 is cut to 150 when paid, so 10 becomes 160, while the message keeps the fraction.
        Assert.Equal((160, "Got 150.7 Coins"), (SaveData.Loaded.Coins, info.text));
    }

    [Fact]
    public void TwoClaimedCardsAreTintedAndTheThirdIsTheOneThatPays()
    {
        SavedClaim(StoredTime.Write(Start.AddDays(-2)), claimedCards: 2);
        Open();

        Assert.Equal((Claimed, Claimed, Current, Plain), (Tint(0), Tint(1), Tint(2), Tint(3)));
        // The reward day is a zero-based card index: 2 is the third card, worth 300.
        Assert.Equal(2, daily.currentRewardDay);
        daily.ClaimReward();

        Assert.Equal(300, SaveData.Loaded.Coins);
        Assert.True(daily.rewards[2].claimed);
        Assert.Equal([true, true, true, false], SaveData.Loaded.dailyRewardsData.Present().rewards.Take(4).Select(r => r.isClaimed));
    }

    [Fact]
    public void TheNoAdsCardEndsBannersAndInterstitialsForGood()
    {
        // Four claimed days make the fifth card due, the one that removes the ads.
        SavedClaim(StoredTime.Write(Start.AddDays(-1)), claimedCards: 4);
        Open();
        Assert.False(AdRemoval.Granted);

        daily.ClaimReward();

        Assert.True(AdRemoval.Granted);
        // This card pays with the removal alone, so the coins stay at 0.
        Assert.Equal(("No More Ads!", 0), (info.text, SaveData.Loaded.Coins));
    }

    [Fact]
    public void ASecondClaimOnTheSameDayPaysNothing()
    {
        StartUpLoad();
        Open();

        daily.ClaimReward();
        daily.ClaimReward();

        Assert.Equal(100, SaveData.Loaded.Coins);
        // The second call must neither pay again nor use up day 2, since the clock has not moved.
        Assert.False(daily.rewards[1].claimed);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public void AClaimTimeSavedInTheCulturesOwnFormIsStillRead(string culture)
    {
        // The culture is set before the time is written and read. The German text begins
        // 01.03.2026; read month first it would be 3 January, and the reward would wrongly be due.
        clock.Culture = CultureInfo.GetCultureInfo(culture);
        SavedClaim(Start.AddHours(-5).ToString(clock.Culture));

        Open();

        // Five hours have passed, which leaves 19 and a first shown value of 18:59:59.
        Assert.Equal((false, "COME BACK IN 18:59:59 FOR YOUR NEXT REWARD"), (daily.isRewardAvailable, status.text));
    }

    [Fact]
    public void AClaimTimeNoFormReadsCountsAsClaimedNowAndTheNextRewardComesADayLater()
    {
        // German prose after a date, which no date format accepts as a whole.
        SavedClaim("31.12.2025 kurz nach Mitternacht");

        Open();

        Assert.False(daily.isRewardAvailable);
        Assert.Equal("COME BACK IN 23:59:59 FOR YOUR NEXT REWARD", status.text);
        Assert.Contains("The last daily reward's claim time cannot be read; counting it as claimed now", Logged.Messages);
        // The current time replaces the unreadable one in the file, so the wait runs from a fixed
        // moment and does not begin anew at each start.
        Assert.Contains("\"lastRewardClaimTime\": \"2026-03-01T10:00:00.0000000\"", File.ReadAllText(SavePath));

        clock.Advance(TimeSpan.FromDays(1));
        daily.InitDailyRewards();

        Assert.True(daily.isRewardAvailable);
    }

    [Fact]
    public void AfterTheLastCardTheNextDayStartsAgainAtDayOne()
    {
        SavedClaim(StoredTime.Write(Start.AddHours(-1)), claimedCards: 7);
        Open();

        Assert.False(daily.isRewardAvailable);
        // A finished week keeps its claimed tints until the next reward is due; the marks are not
        // cleared by the last claim.
        Assert.All(Enumerable.Range(0, 7), i => Assert.Equal(Claimed, Tint(i)));

        // The claim is now 25 hours old, so working the state out again clears all seven marks and
        // makes card 0 the current one.
        clock.Advance(TimeSpan.FromDays(1));
        daily.InitDailyRewards();

        Assert.True(daily.isRewardAvailable);
        Assert.Equal((0, Current, Plain, Plain), (daily.currentRewardDay, Tint(0), Tint(1), Tint(6)));
        Assert.All(SaveData.Loaded.dailyRewardsData.Present().rewards, r => Assert.False(r.isClaimed));
        daily.ClaimReward();
        Assert.Equal(100, SaveData.Loaded.Coins);
        Assert.True(SaveData.Loaded.dailyRewardsData.rewards[0].isClaimed);
    }

    [Fact]
    public void TheTestingClockAdvancesADayAtATime()
    {
        StartUpLoad();
        Open(isDebug: true);
        Assert.True(daily.debugPanel.Present().activeSelf);
        daily.ClaimReward();

        // In testing mode the component keeps its own time: three days on the ordinary clock make
        // nothing due, and AdvanceOneDay does.
        clock.Advance(TimeSpan.FromDays(3));
        daily.InitDailyRewards();
        Assert.False(daily.isRewardAvailable);

        daily.AdvanceOneDay();
        Assert.True(daily.isRewardAvailable);
        daily.ClaimReward();
        // Day 1 pays 100 and day 2 pays the whole part of 150.7.
        Assert.Equal(100 + 150, SaveData.Loaded.Coins);
        daily.InitDailyRewards();
        Assert.Equal("COME BACK IN 23:59:59 FOR YOUR NEXT REWARD", status.text);
    }

    [Fact]
    public void ASavedRowOfAnotherLengthKeepsTheMarksOfTheDaysBothHave()
    {
        SavedClaim(StoredTime.Write(Start.AddDays(-1)), claimedCards: 2);
        // Shortens the saved row to three entries against seven cards, as if the week had been
        // shorter when it was saved.
        SaveData.Loaded.dailyRewardsData.Present().rewards = SaveData.Loaded.dailyRewardsData.rewards.Take(3).ToArray();

        Open();

        Assert.Equal(7, SaveData.Loaded.dailyRewardsData.rewards.Length);
        // Days 1 and 2 keep their marks, day 3 was saved unclaimed, and day 4 had no entry and so
        // starts unclaimed.
        Assert.Equal([true, true, false, false], daily.rewards.Take(4).Select(r => r.claimed));
        Assert.Equal("Day7", SaveData.Loaded.dailyRewardsData.rewards[6].name);
    }

    [Fact]
    public void WithoutASaveRecordNothingIsLoadedSavedOrPaid()
    {
        // StartUpLoad is left out on purpose, so the panel opens with no save record and must
        // neither create one nor offer a reward.
        Open();
        daily.ClaimReward();

        Assert.Null(SaveData.Instance);
        Assert.False(File.Exists(SavePath));
        Assert.False(daily.isRewardAvailable);
    }
}
