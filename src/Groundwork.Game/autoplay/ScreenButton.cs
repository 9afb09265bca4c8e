namespace Groundwork.Game.Autoplay;

/// <summary>A button as a player sees it on screen: its label and the point a tap lands on.</summary>
public sealed record ScreenButton(Button Button, string Label, Vector2 Centre)
{
    /// <summary>
    /// Every button a tap would reach right now: shown, enabled, and the topmost thing under its centre, so buttons under an
    /// open window or behind an ad are left out.
    /// </summary>
    public static List<ScreenButton> Visible() => EngineObject.FindObjectsOfType<Button>()
        .Where(b => b.isActiveAndEnabled && b.interactable && b.GetComponent<RectTransform>() != null)
        .Select(b => new ScreenButton(b, b.GetComponentInChildren<Text>()?.text ?? "", UiInput.CenterOf(b)))
        .Where(s => UiInput.HandlerAt(s.Centre) == s.Button)
        .ToList();

    /// <summary>Taps the button the way the pointer does: down and up at its centre.</summary>
    public bool Tap() => UiInput.Click(Centre);
}
