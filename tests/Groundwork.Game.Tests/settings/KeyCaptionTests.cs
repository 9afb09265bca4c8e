/*
 * Runs a level's user interface and reads the caption texts after input or a rebinding. The tests
 * change ControlBindings or press something on InputDevices, step the host so that the captions
 * are refreshed, and compare the text found by its path under a panel.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Settings;
using Groundwork.Game.State;
using Groundwork.Game.Tests.Content;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Tests.Settings;

/// <summary>The on-screen captions of a level: they name the bound keys, follow a rebinding at once and show the pad's buttons once a pad is used.</summary>
public class KeyCaptionTests : GameTestBase
{
    /// <summary>
    /// The level number is set before Start, which builds the scene for it.
    /// </summary>
    private static UiLevelScene Level()
    {
        GameManager.Instance.CurrentLevel = 2;
        return new UiLevelScene().Start();
    }

    /// <summary>
    /// A missing object or Text throws with its path, so a renamed caption fails by name instead of
    /// as a null.
    /// </summary>
    private static string Caption(GameObject panel, string path) =>
        panel.transform.Find(path)?.GetComponent<Text>()?.text ?? throw new InvalidOperationException($"no caption {path}");

    [Fact]
    public void TheBrakeAndSliderCaptionsFollowARebindingWithoutReloadingTheLevel()
    {
        var scene = Level();
        var drive = scene.Ui.DrivingControls;
        Assert.Equal("SPACE", Caption(drive, "Brake/Key"));

        Rebinding.BindKey(ControlBindings.BrakeAction, 0, KeyCode.B);
        Rebinding.BindKey(ControlBindings.Forward, 0, KeyCode.I);
        scene.Level.Host.Step();

        Assert.Equal("B", Caption(drive, "Brake/Key"));
        Assert.Equal("I W", Caption(drive, ControlNames.Throttle + " Slider/Key Up"));
    }

    [Theory]
    [InlineData(true, "A", "LS ↑", "D-PAD ↑")]
    [InlineData(false, "SPACE", "↑ W", "U")]
    public void PromptsShowTheButtonsOfTheDeviceUsedLast(bool gamepad, string brake, string gas, string boom)
    {
        var scene = Level();
        var excavator = scene.Ui.ExcavatorControls;
        excavator.SetActive(true);
        // Both rows press the keyboard first. In the gamepad row the pad press comes after it and
        // so decides the captions.
        InputDevices.Press(KeyCode.Space);
        if (gamepad)
            InputDevices.Press(PadButton.FaceDown);
        scene.Level.Host.Step();

        Assert.Equal(brake, Caption(scene.Ui.DrivingControls, "Brake/Key"));
        Assert.Equal(gas, Caption(scene.Ui.DrivingControls, ControlNames.Throttle + " Slider/Key Up"));
        Assert.Equal(boom, Caption(excavator, ControlNames.Base + " Slider/Key Up"));
    }

    [Fact]
    public void AnInstructionNamesTheDrillsControlOfTheDeviceInHandAsBound()
    {
        var scene = Level();
        var text = scene.Ui.Dialogues.InstructionText;
        // The text is set once with the ControlWords.Drill placeholder and then read after three
        // steps. The later readings must still name the right control, although the placeholder
        // has by then been replaced on screen.
        text.text = "Start the drill (tap DRILL, or hold " + ControlWords.Drill + ")";
        scene.Level.Host.Step();
        // Kept in a local, because the next step overwrites the same Text.
        var keyboard = text.text;

        InputDevices.Press(PadButton.FaceUp);
        scene.Level.Host.Step();
        var pad = text.text;
        Rebinding.BindPad(ControlBindings.DrillAction, PadButton.RightBumper);
        scene.Level.Host.Step();

        Assert.Equal("Start the drill (tap DRILL, or hold H)", keyboard);
        Assert.Equal("Start the drill (tap DRILL, or hold Y)", pad);
        Assert.Equal("Start the drill (tap DRILL, or hold RB)", text.text);
    }
}
