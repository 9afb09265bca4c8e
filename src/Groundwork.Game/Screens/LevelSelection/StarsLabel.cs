using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.State;

namespace Groundwork.Game.Screens.LevelSelection;

/// <summary>
/// The stars on a level button (the best strip and the best time) or on a mode card (the stars of its levels out of their
/// most; none on a locked card, under its lock), read from the kept records.
/// </summary>
public class StarsLabel : Behaviour
{
    /// <summary>The mode.</summary>
    public GameModes mode;
    /// <summary>The level, or 0 for the mode's total.</summary>
    public int level;
    /// <summary>The mode's number of levels, for its total.</summary>
    public int levels;
    /// <summary>The stars written.</summary>
    public Text stars = null!;
    /// <summary>The best time written, on a level button; absent on a card.</summary>
    public Text? time;

    /// <inheritdoc />
    public override void LateUpdate()
    {
        if (level == 0)
        {
            var open = GetComponent<Button>() is not { } card || card.interactable;
            stars.text = levels > 0 && open ? ModeTotal(LevelBests.StarsOfMode(mode, levels), levels) : "";
            return;
        }
        var best = LevelBests.Of(mode, level);
        stars.text = best is { } b ? StarRating.Strip(b.Stars) : "";
        if (time != null)
            time.text = best is { Seconds: > 0 } t ? "BEST " + StarRating.Clock(t.Seconds) : "";
    }

    /// <summary>A mode's total: its stars out of three for each of its levels.</summary>
    public static string ModeTotal(int stars, int levels) => $"{StarRating.Star} {stars} / {levels * LevelBests.MaxStars}";
}
