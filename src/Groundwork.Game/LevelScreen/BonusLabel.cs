using Groundwork.Game.Gameplay;

namespace Groundwork.Game.LevelScreen;

/// <summary>
/// The video bonus button's caption, naming what it pays: twice the level's reward on top of it, so three times in all.
/// </summary>
public class BonusLabel : Behaviour
{
    /// <summary>The start every bonus caption shares.</summary>
    public const string Prefix = "WATCH AD: +";

    /// <summary>The caption written.</summary>
    public Text caption = null!;

    /// <summary>The caption for a level that paid <paramref name="reward"/> coins.</summary>
    public static string For(int reward) => $"{Prefix}{2L * reward} COINS";

    /// <inheritdoc />
    public override void LateUpdate()
    {
        var controller = KVO_GameController.instance;
        if (controller.Exists())
            caption.text = For(controller.reward);
    }
}
