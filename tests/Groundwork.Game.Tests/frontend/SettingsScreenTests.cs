/*
 * Tests the settings screen opened over the main menu: values that apply and persist, rebinding of
 * keys, conflicts, and navigation by pointer and keyboard. Helpers find rows and key slots by
 * object name, and ClickOn makes sure that nothing covers the button. Input comes by two routes:
 * InputDevices carries the physical key that a waiting slot captures, while Press drives the
 * controls that the menus react to. Some tests use both in one frame to show that a captured key
 * does nothing else.
 */
using Groundwork.Game.Screens.MainMenu;
using Groundwork.Game.Screens.Settings;
using Groundwork.Game.Settings;
using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Tests.Frontend;

/// <summary>The settings screen over the main menu, worked with the pointer and the keys as a player would.</summary>
public class SettingsScreenTests : ScreenTestBase
{
    /// <summary>
    /// Fixes the date, so the daily reward window behaves the same on every run.
    /// </summary>
    public SettingsScreenTests() => Clock.Source = new FakeClock(new DateTime(2026, 7, 1, 9, 0, 0));

    private SettingsMenu OpenSettings()
    {
        OpenMainMenu();
        Assert.True(Click("Settings"));
        var menu = Component<SettingsMenu>();
        Assert.True(menu.IsOpen);
        return menu;
    }

    // The ◀ or ▶ button of the row with that label, pressed the given number of times.
    private void Step(string row, string button, int times = 1)
    {
        for (var i = 0; i < times; i++)
            ClickOn(Helper.FindChildByName(Shown(row + " Row"), button).Present().Require<Button>());
    }

    // A slot button pressed, then a physical key pressed on the next frame.
    private void Rebind(InputAction action, int slot, KeyCode key)
    {
        // The click makes the slot wait; the key pressed afterwards is taken up in the frame that
        // follows. The slot must be showing, so the CONTROLS tab has to be open.
        ClickOn(Slot(action, slot).Require<Button>());
        InputDevices.Press(key);
        Host.Step();
    }

    // A click where the button shows, which must reach that very button (nothing of the screen lies over it).
    private void ClickOn(Button button)
    {
        // Checks the hit target first, because Click alone would also report success if another
        // control lay on top and took the press.
        Assert.Same(button, UiInput.HandlerAt(UiInput.CenterOf(button)));
        Assert.True(Click(button));
    }

    private static GameObject Slot(InputAction action, int slot) => Shown($"{action.Id} Slot {slot}");

    private static Color Backing(InputAction action, int slot) => Slot(action, slot).Require<Image>().color;

    [Fact]
    public void EveryChangeAppliesAtOnceAndComesBackFromThePreferencesOnTheNextStart()
    {
        OpenSettings();
        Step("VSYNC", "More");
        Step("FRAME-RATE CAP", "More", 2);
        Step("UI SIZE", "Less");
        Step("WINDOW MODE", "More");
        Assert.True(Click("GRAPHICS Tab"));
        Step("QUALITY", "More");
        Assert.True(Click("AUDIO Tab"));
        Step("MASTER VOLUME", "Less", 2);
        Step("MUSIC", "Less", 5);
        // Volumes fall by 0.1 from 1: two presses give 0.8, five give 0.5, and ten reach 0. The
        // last two of these twelve must leave it at 0.
        Step("EFFECTS", "Less", 12);
        Assert.True(Click("CONTROLS Tab"));
        Step("INVERT CAMERA", "More");
        Step("ON-SCREEN CONTROLS", "More");
        Rebind(ControlBindings.BrakeAction, 0, KeyCode.B);
        // Copies the live values before the reset below wipes the statics they come from.
        var applied = (Display.VSync, Display.FrameRateCap, Display.UiScale, Display.Mode, Display.Quality, AudioMixer.Master, AudioMixer.Music,
            AudioMixer.Effects, ControlSettings.invertCamera, ControlSettings.showTouchControls, ControlBindings.Brake.Keys.Single());
        Assert.True(Click("Close Button"));

        // The next start: every static fresh, the preferences file read again.
        GameLoop.ResetAll();
        // The directory is set again before loading, so that Load reads the preferences this test
        // wrote.
        DataDirectory.Path = DataDir;
        PlayerSettings.Load();

        Assert.Equal((false, 60, 0.9f, WindowMode.Fullscreen, GraphicsQuality.High, 0.8f, 0.5f, 0f, true, false, KeyCode.B), applied);
        // The window mode is the one value expected to differ: Fullscreen while running, Windowed
        // after the restart. All others must come back equal.
        Assert.Equal(applied with { Item4 = WindowMode.Windowed },
            (Display.VSync, Display.FrameRateCap, Display.UiScale, Display.Mode, Display.Quality, AudioMixer.Master, AudioMixer.Music,
                AudioMixer.Effects, ControlSettings.invertCamera, ControlSettings.showTouchControls, ControlBindings.Brake.Keys.Single()));
    }

    [Fact]
    public void AKeyBoundTwiceShowsRedOnBothAndTheScreenStaysUntilOneIsChanged()
    {
        var menu = OpenSettings();
        Click("CONTROLS Tab");

        // U already belongs to BOOM UP by default, so this creates the conflict.
        Rebind(ControlBindings.SwingLeft, 0, KeyCode.U);

        Assert.Equal(UiStyle.Alarm, Backing(ControlBindings.SwingLeft, 0));
        Assert.Equal(UiStyle.Alarm, Backing(ControlBindings.BoomUp, 0));
        Assert.Equal(UiStyle.Neutral, Backing(ControlBindings.SwingRight, 0));
        // The click does reach the button, yet the conflict keeps the screen open and names both
        // actions.
        Assert.True(Click("Close Button"));
        Assert.True(menu.IsOpen);
        Assert.Contains("U is bound to SWING LEFT and BOOM UP", menu.message!.text);

        // Moving BOOM UP to Y leaves U with one owner, which clears the alarm on the other slot
        // too and lets the screen close.
        Rebind(ControlBindings.BoomUp, 0, KeyCode.Y);
        Assert.Equal(UiStyle.Neutral, Backing(ControlBindings.SwingLeft, 0));
        Assert.True(Click("Close Button"));
        Assert.False(menu.IsOpen);
        Assert.Equal((KeyCode.U, KeyCode.Y), (ControlBindings.SwingLeft.KeyAt(0), ControlBindings.BoomUp.KeyAt(0)));
    }

    [Fact]
    public void ResetControlsBringsBackEveryDefaultAndForgetsTheKeptBindings()
    {
        OpenSettings();
        Click("CONTROLS Tab");
        // Changes a second key slot, a first key slot and a pad slot, so the reset has to restore
        // each kind.
        Rebind(ControlBindings.GrabAction, 1, KeyCode.Alpha1);
        Rebind(ControlBindings.DrillAction, 0, KeyCode.Alpha2);
        ClickOn(Slot(ControlBindings.DrillAction, SettingsKeySlot.PadSlot).Require<Button>());
        InputDevices.Press(PadButton.LeftBumper);
        Host.Step();
        Assert.Equal(PadButton.LeftBumper, ControlBindings.DrillAction.Pad);
        Assert.True(Preferences.HasKey(PlayerSettings.BindingKeyPrefix + "drill"));

        Assert.True(Click("Reset Controls"));

        Assert.All(ControlBindings.Rebindable, a => Assert.True(a.IsDefault, a.Id));
        Assert.False(Preferences.HasKey(PlayerSettings.BindingKeyPrefix + "drill"));
        Assert.Equal("H", Slot(ControlBindings.DrillAction, 0).RequireInChildren<Text>().text);
    }

    [Fact]
    public void EscapeWhileAKeyIsAwaitedCancelsTheWaitAndASecondEscapeClosesTheScreen()
    {
        var menu = OpenSettings();
        Click("CONTROLS Tab");
        ClickOn(Slot(ControlBindings.SwingRight, 0).Require<Button>());
        Assert.NotNull(menu.Waiting);
        Assert.Equal("PRESS KEY", Slot(ControlBindings.SwingRight, 0).RequireInChildren<Text>().text);

        // Sends Escape by both routes in the same frame: the waiting slot takes it as a cancel,
        // and the screen must not also treat it as a close.
        InputDevices.Press(KeyCode.Escape);
        Press(KeyCode.Escape);

        Assert.Null(menu.Waiting);
        Assert.True(menu.IsOpen);
        Assert.Equal(KeyCode.E, ControlBindings.SwingRight.KeyAt(0));
        Press(KeyCode.Escape);
        Assert.False(menu.IsOpen);
        // The Escape that closes the settings must not go on to the main menu beneath and open its
        // exit dialogue.
        Assert.False(Component<KVO_MainMenu>().ExitDialogue.activeSelf);
    }

    [Fact]
    public void TheKeyPressedToBindIsCaughtAndPressesNothingElse()
    {
        var menu = OpenSettings();
        Click("CONTROLS Tab");
        Press(UiNavigation.Down);
        var slot = Slot(ControlBindings.ReachUp, 1).GetComponent<Button>();
        UiNavigation.Focus(slot.Present());

        // Enter presses the focused slot; the next Enter is the new key and must not press the slot again.
        Press(UiNavigation.Submit);
        Assert.Same(slot.GetComponent<SettingsKeySlot>(), menu.Waiting);
        // Enter arrives as the key to bind and as Submit in one frame. If Submit got through, the
        // slot would be pressed again and Waiting would not be null.
        InputDevices.Press(KeyCode.Return);
        Press(UiNavigation.Submit);

        Assert.Null(menu.Waiting);
        Assert.Equal(KeyCode.Return, ControlBindings.ReachUp.KeyAt(1));
        Assert.Same(slot, UiNavigation.Focused);
    }

    [Fact]
    public void TheBackActionsEscapeSlotCannotBeRebound()
    {
        OpenSettings();
        Click("CONTROLS Tab");

        Assert.False(Slot(ControlBindings.BackAction, 0).Require<Button>().interactable);
        // Only the first slot is fixed; the second still takes a key, and Escape stays ahead of it
        // in the list.
        Rebind(ControlBindings.BackAction, 1, KeyCode.P);

        Assert.Equal(new[] { KeyCode.Escape, KeyCode.P }, ControlBindings.Back.Keys);
    }

    [Fact]
    public void ByKeyboardUpAndDownGoFromRowToRowLeftAndRightChangeTheValueAndTabTurnsThePage()
    {
        var menu = OpenSettings();
        var rows = menu.pages[0].GetComponentsInChildren<SettingRow>();
        var row = rows[0];
        var first = row.value.Present().Require<Button>();
        Assert.All(rows, r => Assert.Contains(r.value.Present().Require<Button>(), UiNavigation.CollectCandidates()));
        UiNavigation.Focus(first);
        var before = row.value.text;

        // One step right and one left must cancel out, with the focus staying on the same row.
        Press(UiNavigation.Right);
        var stepped = row.value.text;
        Press(UiNavigation.Left);

        Assert.NotEqual(before, stepped);
        Assert.Equal(before, row.value.text);
        Assert.Same(first, UiNavigation.Focused);
        Press(UiNavigation.Down);
        // The focused object is a button, so its Text is matched with the rows' value labels; it
        // must belong to a row other than the first.
        Assert.Contains(rows, r => r != row && r.value == UiNavigation.Focused.Present().GetComponent<Text>());
        Press(UiNavigation.Next);
        Assert.Equal(1, menu.page);
        Assert.Contains(UiNavigation.Focused.Present(), menu.pages[1].GetComponentsInChildren<Button>());
    }

    [Fact]
    public void EveryButtonOfEveryPageCanBeReachedWhereItShows()
    {
        var menu = OpenSettings();
        for (var page = 0; page < menu.pages.Length; page++)
        {
            // Runs a frame after each page change before measuring where the buttons are. Buttons
            // that are not interactable, such as the fixed Escape slot, are left out.
            menu.ShowPage(page);
            Host.Step();
            foreach (var button in menu.pages[page].GetComponentsInChildren<Button>().Where(b => b.interactable))
                Assert.Same(button, UiInput.HandlerAt(UiInput.CenterOf(button)));
        }
    }
}
