using Groundwork.Game.Settings;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens.Settings;

/// <summary>
/// The settings screen as a modal window over a canvas, shared by the main menu and the pause menu: a tab per page, option rows
/// with ◀ and ▶ buttons, the controls page's table of actions with two key slots and a pad slot each, and the close button.
/// </summary>
public static class SettingsPanel
{
    private static readonly Vector2 WindowSize = new(1800f, 1020f);
    private static readonly string[] TabNames = { "DISPLAY", "GRAPHICS", "AUDIO", "CONTROLS" };
    private const float TabY = 330f, RowTop = 230f, RowStep = 110f, TableTop = 262f, TableStep = 52f;
    private const float LabelWidth = 330f, SlotWidth = 160f, SlotGap = 10f;
    private const int RowsPerColumn = 9;

    /// <summary>Builds the screen, hidden, and returns its component.</summary>
    public static SettingsMenu Build(Transform canvas)
    {
        var (panel, windowRect) = UiKit.Modal(canvas, "Settings", "SETTINGS", WindowSize);
        var window = windowRect.transform;
        var menu = panel.AddComponent<SettingsMenu>();
        var rows = new List<SettingRow>();
        menu.pages = new[]
        {
            OptionPage(window, "Display Page", SettingsPages.DisplayPage(), rows),
            OptionPage(window, "Graphics Page", SettingsPages.GraphicsPage(), rows),
            OptionPage(window, "Audio Page", SettingsPages.AudioPage(), rows),
            ControlsPage(window, menu, rows),
        };
        menu.rows = rows.ToArray();
        menu.tabs = TabNames.Select((name, i) => Tab(window, menu, name, i)).ToArray();
        menu.message = UiKit.Label(window, "Message", "", UiKit.Centre, new Vector2(0f, -360f), new Vector2(WindowSize.X - 120f, 50f), 28, UiStyle.Amber);
        var close = UiKit.Button(window, "Close Button", "CLOSE", new Vector2(0f, -440f), new Vector2(420f, 96f), UiStyle.Go);
        menu.close = ScreenKit.Wire(close, menu.Back);
        return menu;
    }

    // A tab along the top; the tabs are where the focus lands when the screen opens.
    private static Button Tab(Transform window, SettingsMenu menu, string name, int index)
    {
        var x = (index - (TabNames.Length - 1) / 2f) * 340f;
        var tab = UiKit.Button(window, name + " Tab", name, new Vector2(x, TabY), new Vector2(320f, 76f), UiStyle.Neutral);
        tab.mainAction = true;
        return ScreenKit.Wire(tab, () => menu.ShowPage(index));
    }

    private static GameObject OptionPage(Transform window, string name, SettingOption[] options, List<SettingRow> rows)
    {
        var page = UiFactory.Element(window, name).transform;
        for (var i = 0; i < options.Length; i++)
            rows.Add(Row(page, options[i], new Vector2(0f, RowTop - i * RowStep), 1100f));
        return page.gameObject;
    }

    // A row: the label on the left, then ◀ value ▶, the hint in small type beneath.
    private static SettingRow Row(Transform page, SettingOption option, Vector2 centre, float width)
    {
        var box = UiFactory.Element(page, option.Label + " Row").Place(UiKit.Centre, centre, new Vector2(width, 100f)).transform;
        var row = box.gameObject.AddComponent<SettingRow>();
        row.option = option;
        var labelWidth = width * 0.48f;
        UiKit.Label(box, "Label", option.Label, UiKit.Left, new Vector2(labelWidth / 2f, 10f), new Vector2(labelWidth, 60f), 32, UiStyle.Ink, TextAnchor.MiddleLeft);
        var valueX = labelWidth + (width - labelWidth) / 2f;
        var less = ScreenKit.Placed(box, "Less", "◀", UiKit.Left, new Vector2(labelWidth + 45f, 10f), new Vector2(90f, 70f), UiStyle.Neutral);
        var more = ScreenKit.Placed(box, "More", "▶", UiKit.Left, new Vector2(width - 45f, 10f), new Vector2(90f, 70f), UiStyle.Neutral);
        row.value = UiKit.Label(box, "Value", "", UiKit.Left, new Vector2(valueX, 10f), new Vector2(width - labelWidth - 200f, 60f), 34, UiStyle.Amber);
        row.hint = UiKit.Label(box, "Hint", "", UiKit.Left, new Vector2(width / 2f, -40f), new Vector2(width, 34f), UiStyle.KeyHint, UiStyle.Hint, TextAnchor.MiddleLeft);
        ScreenKit.Wire(less, () => row.Step(-1));
        ScreenKit.Wire(more, () => row.Step(1));
        Focusable(row.value, row);
        // The keys reach the value through the row itself (Up and Down between rows, Left and Right change it); the arrows are for the pointer.
        less.navigable = more.navigable = false;
        return row;
    }

    // The value between the arrows takes the row's focus: Left and Right step it, Enter steps it on.
    private static void Focusable(Text value, SettingRow row)
    {
        value.raycastTarget = true;
        var button = value.gameObject.AddComponent<Button>();
        button.targetGraphic = value;
        button.onStep = row.Step;
        button.onClick.AddPersistent(() => row.Step(1));
    }

    // The table of actions in two columns of nine, the camera and on-screen control rows under it, and the reset button.
    private static GameObject ControlsPage(Transform window, SettingsMenu menu, List<SettingRow> rows)
    {
        var page = UiFactory.Element(window, "Controls Page").transform;
        var slots = new List<SettingsKeySlot>();
        var actions = ControlBindings.Rebindable;
        for (var column = 0; column * RowsPerColumn < actions.Length; column++)
        {
            var left = column == 0 ? -WindowSize.X / 2f + 60f : 30f;
            Headers(page, left);
            for (var i = 0; i < RowsPerColumn && column * RowsPerColumn + i < actions.Length; i++)
                ActionRow(page, menu, actions[column * RowsPerColumn + i], left, TableTop - (i + 1) * TableStep, slots);
        }
        menu.slots = slots.ToArray();
        var options = SettingsPages.ControlsPage();
        for (var i = 0; i < options.Length; i++)
        {
            var (centre, width) = ControlsOptionPlace(i);
            rows.Add(Row(page, options[i], centre, width));
        }
        var reset = ScreenKit.Placed(page, "Reset Controls", "RESET CONTROLS", UiKit.Centre, new Vector2(-640f, -440f), new Vector2(380f, 96f), UiStyle.Neutral);
        ScreenKit.Wire(reset, menu.RestoreDefaults);
        return page.gameObject;
    }

    // Two options side by side under the key table, a third narrower one right of the close button.
    private static (Vector2 Centre, float Width) ControlsOptionPlace(int i) =>
        i < 2 ? (new Vector2(-430f + i * 860f, -285f), 800f) : (new Vector2(570f, -440f), 620f);

    private static void Headers(Transform page, float left)
    {
        var names = new[] { "KEY", "2ND KEY", "GAMEPAD" };
        for (var s = 0; s < names.Length; s++)
            UiKit.Label(page, names[s] + " Header", names[s], UiKit.Centre, new Vector2(SlotX(left, s), TableTop), new Vector2(SlotWidth, 34f), UiStyle.KeyHint, UiStyle.Hint);
    }

    private static void ActionRow(Transform page, SettingsMenu menu, InputAction action, float left, float y, List<SettingsKeySlot> slots)
    {
        UiKit.Label(page, action.Id + " Label", action.Label, UiKit.Centre, new Vector2(left + LabelWidth / 2f, y), new Vector2(LabelWidth, 50f), 28, UiStyle.Ink, TextAnchor.MiddleLeft);
        for (var s = 0; s <= InputAction.KeySlots; s++)
        {
            var slot = s == InputAction.KeySlots ? SettingsKeySlot.PadSlot : s;
            slots.Add(Slot(page, menu, action, slot, new Vector2(SlotX(left, s), y)));
        }
    }

    // A slot button; the back action's Escape slot is shown but cannot be pressed.
    private static SettingsKeySlot Slot(Transform page, SettingsMenu menu, InputAction action, int slot, Vector2 at)
    {
        var button = UiKit.Button(page, $"{action.Id} Slot {slot}", "", at, new Vector2(SlotWidth, 50f), UiStyle.Neutral);
        var key = button.gameObject.AddComponent<SettingsKeySlot>();
        key.action = action;
        key.slot = slot;
        key.button = button;
        key.caption = button.GetComponentInChildren<Text>(true);
        if (key.caption != null)
            key.caption.fontSize = 26;
        key.backing = button.targetGraphic as Image;
        button.interactable = slot == SettingsKeySlot.PadSlot || !Rebinding.IsFixed(action, slot);
        ScreenKit.Wire(button, () => menu.Listen(key));
        return key;
    }

    private static float SlotX(float left, int slot) => left + LabelWidth + 10f + SlotWidth / 2f + slot * (SlotWidth + SlotGap);
}
