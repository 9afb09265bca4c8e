using Groundwork.Game.Levels;
using Groundwork.Game.Machines;
using Groundwork.Game.Settings;
using Groundwork.Game.Ui;

namespace Groundwork.Game.LevelScreen;

/// <summary>
/// The on-screen controls: driving in the bottom-left corner, each machine's panel in the bottom-right corner, all bound to the
/// input kit's names. Both corners stay low and narrow so the middle of the view, where the work is, stays clear.
/// </summary>
public static class ControlsBuilder
{
    private const float Margin = 36f, Gap = 24f, CaptionSpace = 40f;
    private static readonly Vector2 HintSpot = new(-560f, 760f);

    /// <summary>Builds the driving controls and every machine panel into <paramref name="ui"/>; the machine panels start hidden.</summary>
    public static void Build(Transform canvas, GameplayUi ui)
    {
        Driving(canvas, ui);
        var sliders = new Dictionary<VehicleKind, GameObject[]>();
        foreach (var machine in VehicleCatalog.Machines)
            (ui.MachinePanels[machine], sliders[machine]) = MachinePanel(canvas, machine.Panel ?? throw new InvalidOperationException(machine.Name + " has an operator but no panel"), machine.Controls);
        ExcavatorExtras(ui, sliders[VehicleCatalog.Excavator]);
        ui.GrabButton = UiKit.Hidden(Hold(ui.CraneControls.transform, "Grab Button", "GRAB", ControlBindings.Grab)).gameObject;
        foreach (var panel in ui.MachinePanels.Values.Append(ui.DrivingControls))
            OnScreenControls.On(panel);
    }

    // Gas upright in the corner, steering across beside it, the brake above the steering.
    private static void Driving(Transform canvas, GameplayUi ui)
    {
        var drive = UiFactory.Element(canvas, "PlayerControls");
        var steerX = Margin + TouchControls.SliderWidth + Gap + TouchControls.SliderLength / 2f;
        TouchControls.Slider(drive.transform, ControlBindings.Throttle, UiKit.BottomLeft, new Vector2(Margin + TouchControls.SliderWidth / 2f, UprightY), vertical: true);
        TouchControls.Slider(drive.transform, ControlBindings.Steering, UiKit.BottomLeft, new Vector2(steerX, AcrossY), vertical: false);
        TouchControls.Hold(drive.transform, "Brake", "BRAKE", ControlBindings.Brake.Action, UiKit.BottomLeft,
            new Vector2(steerX, HoldY), button: ControlBindings.Brake.Button);
        ui.DrivingControls = drive.gameObject;
    }

    // The drill button and the tutorial's pointers on the excavator's panel.
    private static void ExcavatorExtras(GameplayUi ui, GameObject[] sliders)
    {
        ui.ExcavatorPanels = sliders;
        ui.DrillButton = UiKit.Hidden(Hold(ui.ExcavatorControls.transform, "DrillBtn", "DRILL", ControlBindings.Drill, latching: true)).gameObject;
        ui.BaseHint = Hint(sliders, 1, "ExcavatorSlider", "Pull", down: true, " to lower the drill onto the road");
        ui.BaseHintTunnel = Hint(sliders, 1, "ExcavatorSliderMode02", "Push", down: false, "");
        ui.ArmHint = Hint(sliders, 2, "ExcavatorSliderArm", "Now push", down: false, "");
    }

    // A tutorial pointer on excavator slider i: its arrow and its words name the same end of the slider and the key printed
    // there. Every hint line sits at the same place over the machine panel.
    private static (GameObject hand, GameObject hint) Hint(GameObject[] sliders, int i, string name, string verb, bool down, string purpose)
    {
        var control = VehicleCatalog.Excavator.Controls[i];
        string Text(InputDevice device) =>
            $"{verb} the {control.Caption} slider {(down ? "down" : "up")} (or hold {(down ? control.DownCaption(device) : control.UpCaption(device))}){purpose}";
        var slider = sliders[i].Require<RectTransform>();
        return TutorialHints.Build(slider, name, Text, down, HintSpot - slider.anchoredPosition);
    }

    // A machine button above the swing slider with its binding's keys printed on it; it holds the binding's named button, or
    // its key code when the game reads the control as a key.
    private static HoldButton Hold(Transform panel, string name, string caption, ButtonBinding binding, bool latching = false) =>
        TouchControls.Hold(panel, name, caption, binding.Action, UiKit.BottomRight, ButtonSpot,
            button: binding.Button, key: binding.Button == null ? binding.Key : KeyCode.None, latching: latching);

    /// <summary>A hidden full-screen panel with the machine's sliders in the bottom-right corner; returns the panel and each slider's object.</summary>
    private static (GameObject panel, GameObject[] sliders) MachinePanel(Transform canvas, string name, AxisControl[] controls)
    {
        var panel = UiFactory.Element(canvas, name);
        var sliders = controls.Select((c, i) => MachineSlider(panel.transform, c, i, controls.Length).gameObject).ToArray();
        panel.gameObject.SetActive(false);
        return (panel.gameObject, sliders);
    }

    // A swing (the first of several controls) lies across, left of the upright ones; every other slider stands upright,
    // the last one nearest the edge.
    private static AxisSlider MachineSlider(Transform panel, AxisControl control, int i, int n)
    {
        var across = n > 1 && i == 0;
        var position = across ? new Vector2(SwingX(n), AcrossY) : new Vector2(UprightX(i, n), UprightY);
        return TouchControls.Slider(panel, control, UiKit.BottomRight, position, vertical: !across);
    }

    private static float UprightY => Margin + TouchControls.SliderLength / 2f;

    private static float AcrossY => Margin + TouchControls.SliderWidth / 2f;

    private static float HoldY => Margin + TouchControls.SliderWidth + CaptionSpace + Gap + TouchControls.HoldSize / 2f;

    // Centre of upright slider i of n, anchored at the bottom right.
    private static float UprightX(int i, int n) =>
        -Margin - TouchControls.SliderWidth / 2f - (n - 1 - i) * (TouchControls.SliderWidth + Gap);

    // Centre of the swing slider: left of the n − 1 upright ones.
    private static float SwingX(int n) =>
        -Margin - (n - 1) * (TouchControls.SliderWidth + Gap) - TouchControls.SliderLength / 2f;

    // The machine button's place: above the swing slider, or above the only slider of a one-slider machine.
    private static Vector2 ButtonSpot => new(SwingX(VehicleCatalog.Excavator.Controls.Length), HoldY);
}
