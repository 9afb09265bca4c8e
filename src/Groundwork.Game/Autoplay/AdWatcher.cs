namespace Groundwork.Game.Autoplay;

/// <summary>
/// What a player does with a full-screen ad: a rewarded one is watched to the end (and kept playing if its close-early question
/// comes up), then closed a beat after it says the reward is earned; any other one is closed as soon as its button unlocks.
/// </summary>
public sealed class AdWatcher
{
    // The labels of the ads' close buttons, of the rewarded countdown and of the reward line.
    private static readonly string[] CloseLabels = { "X", "Skip", "Continue to game" };
    private const string Countdown = "Reward in ", Earned = "Reward earned!", KeepWatching = "Keep watching";

    // A player reads the reward line before closing; the reward is paid a moment after the video ends and closing at once could drop it.
    private const float ReadSeconds = 1f;

    private double? earnedSince;

    /// <summary>Rewarded videos watched to the end.</summary>
    public int Watched { get; private set; }

    /// <summary>True while a full-screen ad covers the game.</summary>
    public static bool Covering => FullScreenCover.IsActive;

    /// <summary>The tap to make on the ad that covers the game, or null to go on watching.</summary>
    public ScreenButton? Choose(Func<string, ScreenButton?> labelled)
    {
        if (ScreenText.ShowsStartOf(Countdown))
            return labelled(KeepWatching);
        var earned = ScreenText.Shows(Earned);
        if (earned)
        {
            earnedSince ??= Time.unscaledTimeAsDouble;
            if (Time.unscaledTimeAsDouble - earnedSince < ReadSeconds)
                return null;
        }
        var close = CloseLabels.Select(labelled).FirstOrDefault(b => b != null);
        if (close == null)
            return null;
        if (earned)
            Watched++;
        earnedSince = null;
        return close;
    }
}
