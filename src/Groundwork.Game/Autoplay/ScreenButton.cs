namespace Groundwork.Game.Autoplay;

/// <summary>
/// A button as a player sees it on screen: its label, the point a tap lands on, and the label of the button it sits on, if any
/// (a card's offer buttons sit on the card).
/// </summary>
public sealed record ScreenButton(Button Button, string Label, Vector2 Centre, string? Group)
{
    /// <summary>
    /// Every button a tap would reach right now: shown, enabled, and the topmost thing under its centre, so buttons under an
    /// open window or behind an ad are left out.
    /// </summary>
    public static List<ScreenButton> Visible() => EngineObject.FindObjectsOfType<Button>()
        .Where(b => b.isActiveAndEnabled && b.interactable && b.GetComponent<RectTransform>() != null)
        .Select(b => new ScreenButton(b, LabelOf(b), UiInput.CenterOf(b), GroupOf(b)))
        .Where(s => UiInput.HandlerAt(s.Centre) == s.Button)
        .ToList();

    /// <summary>Taps the button the way the pointer does: down and up at its centre.</summary>
    public bool Tap() => UiInput.Click(Centre);

    private static string LabelOf(Button button) => button.GetComponentInChildren<Text>()?.text ?? "";

    private static string? GroupOf(Button button)
    {
        var outer = button.transform.parent?.GetComponent<Button>();
        return outer == null ? null : LabelOf(outer);
    }
}
