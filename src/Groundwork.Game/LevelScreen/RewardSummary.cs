using Groundwork.Game.Gameplay;
using Groundwork.Game.State;

namespace Groundwork.Game.LevelScreen;

/// <summary>
/// The level-complete panel's account of the reward: how much of the time was left, which of the level's reward tiers that
/// falls in, and the coins now in hand.
/// </summary>
public class RewardSummary : Behaviour
{
    /// <summary>Why this reward: the time left against the tiers.</summary>
    public Text why = null!;
    /// <summary>The coins in hand.</summary>
    public Text inHand = null!;

    /// <inheritdoc />
    public override void LateUpdate()
    {
        var controller = KVO_GameController.instance;
        if (!controller.Exists() || SaveData.Instance == null)
            return;
        why.text = Why(controller.TimePerct, controller.Current);
        inHand.text = "COINS IN HAND: " + SaveData.Loaded.Coins;
    }

    /// <summary>The reason line for a win with the given percentage of the time left.</summary>
    public static string Why(float timeLeftPercent, Level_Data level)
    {
        var percent = (int)timeLeftPercent;
        var tiers = level.RewardLevels;
        if (level.JobId != null)
            return "Custom jobs pay no coins.";
        if (!level.GiveReward || tiers.Length == 0)
            return "This level pays no coins.";
        var tier = tiers.FirstOrDefault(t => percent >= t.MinTime && percent <= t.MaxTime);
        var best = tiers.MaxBy(t => t.MaxTime)!;
        var line = $"{percent}% of the time left";
        if (tier == null)
            return line + ": no reward tier reached.";
        line += $": the {tier.MinTime} to {tier.MaxTime}% reward";
        return tier == best ? line + ", the best there is." : line + $". Finish with {best.MinTime}% left for more.";
    }
}
