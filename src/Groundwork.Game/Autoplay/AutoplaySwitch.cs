using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.State;

namespace Groundwork.Game.Autoplay;

/// <summary>
/// The game's autoplay switch as the executable sees it: when on, every gameplay scene that loads gets the bot, which plays
/// the level through the player's controls; <see cref="Outcome"/> tells the host when the level is decided.
/// </summary>
public static class AutoplaySwitch
{
    static AutoplaySwitch() => Statics.OnReset(() =>
    {
        Enabled = false;
        Style = BotStyle.Level;
    });

    /// <summary>True once autoplay has been switched on.</summary>
    public static bool Enabled { get; private set; }

    /// <summary>How the bots that join play.</summary>
    public static BotStyle Style { get; private set; }

    /// <summary>Switches autoplay on: a bot of the given style joins the loaded gameplay scene and every one loaded afterwards.</summary>
    public static void Enable(BotStyle style = BotStyle.Level)
    {
        Style = style;
        if (Enabled)
            return;
        Enabled = true;
        SceneManager.sceneLoaded += OnSceneLoaded;
        if (SceneManager.GetActiveScene().name == nameof(Scenes.GamePlay))
            AutoplayBot.Join();
    }

    /// <summary>Switches autoplay off again: gameplay scenes loaded from now on are the player's.</summary>
    public static void Disable()
    {
        Enabled = false;
        SceneManager.sceneLoaded -= OnSceneLoaded;
    }

    /// <summary>The outcome of the level being played: lost once the countdown ran out, won once no objective is left.</summary>
    public static LevelOutcome Outcome
    {
        get
        {
            var controller = KVO_GameController.instance;
            if (!controller.Exists() || controller.Levels == null)
                return LevelOutcome.Undecided;
            var state = GameManager.Instance;
            if (state.IsLost)
                return LevelOutcome.Lost;
            return state.Objectives == 0 ? LevelOutcome.Won : LevelOutcome.Undecided;
        }
    }

    /// <summary>One line on the level being played: the bot's style, the outcome and the countdown left against the whole.</summary>
    public static string Summary()
    {
        var controller = KVO_GameController.instance;
        if (!controller.Exists() || controller.Levels == null)
            return $"Autoplay ({Style}): no level";
        var total = controller.Current.TotalSeconds;
        var percent = total > 0 ? controller.LevelTime / total * 100f : 100f;
        var stars = controller.Rating is { } rating ? $", {rating.Stars} stars" : "";
        return FormattableString.Invariant($"Autoplay ({Style}): {Outcome} with {controller.LevelTime:0} of {total} s left ({percent:0} %){stars}");
    }

    private static void OnSceneLoaded(Scene scene)
    {
        if (scene.name == nameof(Scenes.GamePlay))
            AutoplayBot.Join();
    }
}
