namespace Groundwork.Game.Autoplay;

/// <summary>Closes an open panel that holds the level (a task, a note, the help sheet) the way a player does: a tap on its close button.</summary>
public sealed class CloseInstructionSkill : AutoplaySkill
{
    private readonly GameObject panel;

    /// <summary>The skill for one open panel.</summary>
    public CloseInstructionSkill(GameObject panel) => this.panel = panel;

    /// <inheritdoc />
    public override bool Tick(BotHands hands, float dt)
    {
        if (!panel.Exists() || !panel.activeInHierarchy)
            return true;
        var button = CloseButton();
        if (button == null)
            return true;
        if (!TapOnScreen(button))
            button.onClick.Invoke();
        return !panel.activeInHierarchy;
    }

    // The panel's close control: a button named for closing when there is one, otherwise its only button.
    private Button? CloseButton()
    {
        var buttons = panel.GetComponentsInChildren<Button>(false).Where(b => b.interactable).ToList();
        return buttons.FirstOrDefault(b => b.name.Contains("Close", StringComparison.OrdinalIgnoreCase)) ?? buttons.FirstOrDefault();
    }

    // A tap at the button's centre when the button is what the pointer would hit there.
    private static bool TapOnScreen(Button button)
    {
        if (button.GetComponent<RectTransform>() == null)
            return false;
        var centre = UiInput.CenterOf(button);
        return UiInput.HandlerAt(centre) == button && UiInput.Click(centre);
    }
}
