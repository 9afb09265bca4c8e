using Groundwork.Game.Settings;

namespace Groundwork.Game.Ui;

/// <summary>
/// Control words in the game's texts: a level's instruction says "hold [DRILL]", and the screen shows what holds the drill on the
/// device in hand ("hold H", "hold Y"), as the player has bound it.
/// </summary>
public static class ControlWords
{
    /// <summary>The word for the drill's key or pad button.</summary>
    public const string Drill = "[DRILL]";

    /// <summary>The text with its control words replaced by the controls of the device.</summary>
    public static string Expand(string text, InputDevice device) =>
        text.Contains(Drill, StringComparison.Ordinal) ? text.Replace(Drill, BindingCaptions.Of(ControlBindings.Drill.Action, device)) : text;
}
