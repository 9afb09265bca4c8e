using Groundwork.Game.Ads.Config;
using Groundwork.Game.Ads.Network;
using Groundwork.Game.State;

namespace Groundwork.Game.Ads;

/// <summary>
/// How often a full-screen ad may come unasked (an interstitial or the welcome ad): never before the player has won two levels,
/// never on the pause, and at most once per gap of play time (the configuration's <c>InterstitialGapSeconds</c>, never below
/// one minute). Rewarded videos are the player's choice and are not paced. The welcome ad also waits while a screen holds it
/// back (the daily reward window). The clock and the count of won levels are injected so tests are deterministic.
/// </summary>
public static class FullScreenPacing
{
    /// <summary>The gap of play time between two full-screen ads when the configuration names none.</summary>
    public const int DefaultGapSeconds = AdsConfigManager.DefaultInterstitialGapSeconds;

    /// <summary>The shortest gap a configuration may ask for.</summary>
    public const int ShortestGapSeconds = 60;

    /// <summary>Levels the player must have won before the first full-screen ad.</summary>
    public const int WinsBeforeFirstAd = 2;

    private static double? lastShown;

    static FullScreenPacing() => Statics.OnReset(Reset);

    /// <summary>Seconds of play so far (real time of the run by default).</summary>
    public static Func<double> PlayClock { get; set; } = DefaultPlayClock;

    /// <summary>The levels the player has won so far (by default read from the save record's level counters).</summary>
    public static Func<int> LevelsWon { get; set; } = LevelsWonInSave;

    /// <summary>True while a screen holds the welcome ad back (the daily reward window is open).</summary>
    public static bool WelcomeHeld { get; set; }

    /// <summary>The gap in force: the configuration's, or the default, never below the shortest.</summary>
    public static int GapSeconds => Math.Max(ShortestGapSeconds, AdsConfigManager.Instance?.InterstitialGapSeconds ?? DefaultGapSeconds);

    /// <summary>True when a full-screen ad may come unasked at the placement now.</summary>
    public static bool Allows(PlaceholderName placement) => placement != PlaceholderName.OnPause && AllowsNow();

    /// <summary>True when the welcome ad may show now: nothing holds it back and the pace allows a full-screen ad.</summary>
    public static bool AllowsWelcome() => !WelcomeHeld && AllowsNow();

    /// <summary>A full-screen ad has opened: the next may come one gap later.</summary>
    public static void Shown() => lastShown = PlayClock();

    /// <summary>The reason the pace refuses a full-screen ad now, for the log; null when it allows one.</summary>
    public static string? Refusal()
    {
        if (LevelsWon() < WinsBeforeFirstAd)
            return $"no full-screen ad before {WinsBeforeFirstAd} levels are won";
        if (lastShown is { } last && PlayClock() - last < GapSeconds)
            return $"the last full-screen ad was {PlayClock() - last:0} s ago, under the {GapSeconds} s gap";
        return null;
    }

    private static bool AllowsNow() => Refusal() == null;

    private static double DefaultPlayClock() => Time.unscaledTimeAsDouble;

    // Every level counter starts at 1 and each win moves its mode's counter on by one.
    private static int LevelsWonInSave() =>
        SaveData.Instance is { } save ? SaveData.LevelCounters.Sum(c => Math.Max(0, c.Counter(save) - 1)) : 0;

    private static void Reset()
    {
        lastShown = null;
        PlayClock = DefaultPlayClock;
        LevelsWon = LevelsWonInSave;
        WelcomeHeld = false;
    }
}
