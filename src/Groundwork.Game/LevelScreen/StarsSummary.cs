using Groundwork.Game.Gameplay;

namespace Groundwork.Game.LevelScreen;

/// <summary>The complete panel's stars: the strip earned, what earned each star, and the time against the level's best.</summary>
public class StarsSummary : Behaviour
{
    /// <summary>The strip of stars.</summary>
    public Text strip = null!;
    /// <summary>What earned each star.</summary>
    public Text why = null!;
    /// <summary>The time of the win and the best time.</summary>
    public Text times = null!;

    /// <inheritdoc />
    public override void LateUpdate()
    {
        var controller = KVO_GameController.instance;
        if (!controller.Exists() || controller.Rating is not { } rating)
            return;
        strip.text = StarRating.Strip(rating.Stars);
        why.text = rating.Why();
        times.text = Times(controller.LastSeconds, controller.Best.Seconds, controller.NewBestTime);
    }

    /// <summary>The time line: the win's time, and the best time or the news that this is the best.</summary>
    public static string Times(int seconds, int best, bool newBest) =>
        newBest ? $"TIME {StarRating.Clock(seconds)}  NEW BEST!" : $"TIME {StarRating.Clock(seconds)}  BEST {StarRating.Clock(best)}";
}
