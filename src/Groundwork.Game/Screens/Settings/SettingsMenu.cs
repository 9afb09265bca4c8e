using Groundwork.Game.Settings;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens.Settings;

/// <summary>
/// The settings screen, over the main menu or the pause menu: display, graphics, audio and controls pages behind four tabs.
/// Every change applies at once and is kept in the preferences. On the controls page a slot button waits for the next key (or
/// pad button) and binds it; a key bound to two actions shows red on both, and the screen does not close until the clash is
/// resolved. The back key (and the screen's close button) cancels a wait first, then closes. By keyboard, Up and Down go from row
/// to row, Left and Right change the focused value, and Tab (shift-Tab) turns to the next (previous) page.
/// </summary>
public class SettingsMenu : Behaviour
{
    /// <summary>How long a slot waits for its new key before giving up.</summary>
    public const float WaitSeconds = 8f;

    /// <summary>The pages, in tab order.</summary>
    public GameObject[] pages = Array.Empty<GameObject>();
    /// <summary>The tabs that show the pages.</summary>
    public Button[] tabs = Array.Empty<Button>();
    /// <summary>Every option row of every page.</summary>
    public SettingRow[] rows = Array.Empty<SettingRow>();
    /// <summary>Every key and pad slot of the controls page.</summary>
    public SettingsKeySlot[] slots = Array.Empty<SettingsKeySlot>();
    /// <summary>The line for clashes and for what the screen waits for.</summary>
    public Text? message;
    /// <summary>The close button (what the back key presses).</summary>
    public Button? close;
    /// <summary>The page shown.</summary>
    public int page;

    private SettingsKeySlot? waiting;
    private int waitFrame;
    private float waitUntil;
    private int displayVersion = -1;

    /// <summary>The actions the controls page rebinds.</summary>
    public static IReadOnlyList<InputAction> Actions => ControlBindings.Rebindable;

    /// <summary>True while the screen is up.</summary>
    public bool IsOpen => gameObject.activeSelf;

    /// <summary>The slot waiting for its new key or button, or null.</summary>
    public SettingsKeySlot? Waiting => waiting;

    /// <summary>Shows the screen on the page it was left on.</summary>
    public void Open()
    {
        gameObject.SetActive(true);
        ShowPage(page);
    }

    /// <summary>Shows one page and marks its tab.</summary>
    public void ShowPage(int index)
    {
        StopWaiting();
        page = Math.Clamp(index, 0, pages.Length - 1);
        for (var i = 0; i < pages.Length; i++)
            pages[i].SetActive(i == page);
        for (var i = 0; i < tabs.Length; i++)
            MarkTab(tabs[i], i == page);
        Refresh();
    }

    /// <summary>Shows every value, binding and clash as they are now.</summary>
    public void Refresh()
    {
        foreach (var row in rows)
            row.Refresh();
        foreach (var slot in slots)
            slot.Show(slot == waiting, Actions, UiStyle.Neutral, UiStyle.Alarm);
        if (message != null && waiting == null)
            message.text = Clash() ?? "";
    }

    /// <summary>Tab and shift-Tab: the next or previous page (round), with the focus on that page's first option or slot.</summary>
    public void TurnPage(int step)
    {
        ShowPage((page + step + pages.Length) % pages.Length);
        var first = pages[page].GetComponentsInChildren<Button>().FirstOrDefault(b => b.navigable);
        if (first != null)
            UiNavigation.Focus(first);
    }

    /// <summary>A slot's button: waits for the slot's new key or pad button.</summary>
    public void Listen(SettingsKeySlot slot)
    {
        StopWaiting();
        if (slot.action == null || (!slot.IsPad && Rebinding.IsFixed(slot.action, slot.slot)))
            return;
        waiting = slot;
        waitFrame = Time.frameCount;
        waitUntil = Time.unscaledTime + WaitSeconds;
        UiNavigation.Suspended = true;
        if (message != null)
            message.text = $"Press the new {(slot.IsPad ? "pad button" : "key")} for {slot.action.Label}.  ESC or the back button cancels.";
        Refresh();
    }

    /// <summary>The back key and the close button: stops a wait, or else closes the screen.</summary>
    public void Back()
    {
        if (waiting != null)
        {
            StopWaiting();
            Refresh();
            return;
        }
        Close();
    }

    /// <summary>Closes the screen and writes the settings file, unless a key is bound twice: then it says so and stays.</summary>
    public void Close()
    {
        StopWaiting();
        if (Clash() is { } clash)
        {
            if (message != null)
                message.text = "Change one of the keys in red first: " + clash;
            return;
        }
        PlayerSettings.Save();
        gameObject.SetActive(false);
    }

    /// <summary>Every control back to its default key and pad button.</summary>
    public void RestoreDefaults()
    {
        StopWaiting();
        ControlBindings.RestoreDefaults();
        PlayerSettings.Store();
        Refresh();
    }

    /// <inheritdoc />
    public override void Update()
    {
        if (waiting == null && ControlInput.GetButtonDown(UiNavigation.Next))
            TurnPage(ControlInput.GetKey(KeyCode.LeftShift) || ControlInput.GetKey(KeyCode.RightShift) ? -1 : 1);
        if (waiting?.action is not { } action || Time.frameCount == waitFrame)
            return;
        if (Time.unscaledTime >= waitUntil)
        {
            StopWaiting();
            Refresh();
        }
        else if (Catch(waiting, action))
        {
            StopWaiting();
            PlayerSettings.Store();
            Refresh();
        }
    }

    /// <inheritdoc />
    public override void LateUpdate()
    {
        // The window changes by itself too (F11, a dragged edge): the display page shows what it is now.
        if (displayVersion == Display.Version)
            return;
        displayVersion = Display.Version;
        Refresh();
    }

    /// <inheritdoc />
    public override void OnDisable() => StopWaiting();

    // The first key or pad button pressed this frame that is not the back key's (those cancel the wait, through Back).
    private static bool Catch(SettingsKeySlot slot, InputAction action)
    {
        var back = ControlBindings.BackAction;
        if (slot.IsPad)
        {
            foreach (var button in InputDevices.PadPressed)
            {
                if (back.Pad == button)
                    continue;
                Rebinding.BindPad(action, button);
                return true;
            }
            return false;
        }
        return InputDevices.KeysPressed.Any(key => !back.Keys.Contains(key) && Rebinding.BindKey(action, slot.slot, key));
    }

    private static void MarkTab(Button tab, bool selected)
    {
        if (tab.targetGraphic is Image image)
            image.color = selected ? UiStyle.Amber : UiStyle.Neutral;
        if (tab.GetComponentInChildren<Text>(true) is { } label)
            label.color = selected ? UiStyle.OnAmber : UiStyle.Ink;
    }

    private void StopWaiting()
    {
        if (waiting == null)
            return;
        waiting = null;
        UiNavigation.Suspended = false;
    }

    // The first clash, with a count of the others: null when every key and button does one thing.
    private static string? Clash()
    {
        var clashes = Rebinding.Conflicts(Actions);
        if (clashes.Count == 0)
            return null;
        var more = clashes.Count > 1 ? $" (and {clashes.Count - 1} more)" : "";
        return clashes[0].Describe() + more + ".";
    }
}
