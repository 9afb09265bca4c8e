namespace Groundwork.Game.Content;

/// <summary>
/// The on-screen controls: driving in the bottom-left corner, each machine's panel in the bottom-right corner, all bound to the
/// input kit's names. Both corners stay low and narrow so the middle of the view, where the work is, stays clear.
/// </summary>
public static class ControlsBuilder
{
    /// <summary>The key that holds the drill, printed on its button and in the help sheet; nothing else reads it.</summary>
    public const string DrillKey = "H";

    private const float Margin = 36f, Gap = 24f, CaptionSpace = 40f;
    private static readonly Vector2 HintSpot = new(-560f, 760f);

    /// <summary>The excavator's sliders: swing across, then boom, arm and bucket upright; the tutorial counts on the boom being second and the arm third.</summary>
    public static readonly AxisControl[] Excavator =
    {
        new(ControlNames.Body, "SWING", "E", "Q"), new(ControlNames.Base, "BOOM", "U", "J"), new(ControlNames.Arm, "ARM", "I", "K"),
        new(ControlNames.Bucket, "BUCKET", "O", "L", Up: -1f),
    };

    /// <summary>The crane's sliders: swing across, then boom, hook and extension upright.</summary>
    public static readonly AxisControl[] Crane =
    {
        new(ControlNames.CraneBody, "SWING", "E", "Q"), new(ControlNames.CraneBase, "BOOM", "U", "J"), new(ControlNames.CraneArm, "HOOK", "I", "K"),
        new(ControlNames.CraneLift, "EXTEND", "O", "L"),
    };

    /// <summary>The forklift's slider.</summary>
    public static readonly AxisControl[] Forklift = { new(ControlNames.ForkLift, "FORKS", "O", "L") };

    /// <summary>The steering slider.</summary>
    public static readonly AxisControl Steering = new(ControlNames.Steering, "STEER", "D →", "← A");

    /// <summary>The throttle slider.</summary>
    public static readonly AxisControl Throttle = new(ControlNames.Throttle, "GAS", "↑ W", "↓ S");

    /// <summary>Builds the driving controls and every machine panel into <paramref name="ui"/>; the machine panels start hidden.</summary>
    public static void Build(Transform canvas, GameplayUi ui)
    {
        Driving(canvas, ui);
        ExcavatorPanel(canvas, ui);
        var crane = MachinePanel(canvas, "Crane Controls", Crane);
        ui.CraneControls = crane.panel;
        ui.GrabButton = UiKit.Hidden(TouchControls.Hold(crane.panel.transform, "Grab Button", "GRAB", "G", UiKit.BottomRight,
            ButtonSpot, button: ControlNames.Grab)).gameObject;
        ui.ForkliftControls = MachinePanel(canvas, "Forklift Controls", Forklift).panel;
    }

    // Gas upright in the corner, steering across beside it, the brake above the steering.
    private static void Driving(Transform canvas, GameplayUi ui)
    {
        var drive = UiFactory.Element(canvas, "PlayerControls");
        var steerX = Margin + TouchControls.SliderWidth + Gap + TouchControls.SliderLength / 2f;
        TouchControls.Slider(drive.transform, Throttle, UiKit.BottomLeft, new Vector2(Margin + TouchControls.SliderWidth / 2f, UprightY), vertical: true);
        TouchControls.Slider(drive.transform, Steering, UiKit.BottomLeft, new Vector2(steerX, AcrossY), vertical: false);
        TouchControls.Hold(drive.transform, "Brake", "BRAKE", "SPACE", UiKit.BottomLeft, new Vector2(steerX, HoldY), button: ControlNames.Brake);
        ui.DrivingControls = drive.gameObject;
    }

    private static void ExcavatorPanel(Transform canvas, GameplayUi ui)
    {
        var (panel, sliders) = MachinePanel(canvas, "Excavator Controls", Excavator);
        ui.ExcavatorControls = panel;
        ui.ExcavatorPanels = sliders;
        ui.DrillButton = UiKit.Hidden(TouchControls.Hold(panel.transform, "DrillBtn", "DRILL", DrillKey, UiKit.BottomRight,
            ButtonSpot, button: ControlNames.Drill, latching: true)).gameObject;
        ui.BaseHint = Hint(sliders, 1, "ExcavatorSlider", "Pull", down: true, " to lower the drill onto the road");
        ui.BaseHintTunnel = Hint(sliders, 1, "ExcavatorSliderMode02", "Push", down: false, "");
        ui.ArmHint = Hint(sliders, 2, "ExcavatorSliderArm", "Now push", down: false, "");
    }

    // A tutorial pointer on excavator slider i: its arrow and its words name the same end of the slider and the key printed
    // there. Every hint line sits at the same place over the machine panel.
    private static (GameObject hand, GameObject hint) Hint(GameObject[] sliders, int i, string name, string verb, bool down, string purpose)
    {
        var control = Excavator[i];
        var text = $"{verb} the {control.Caption} slider {(down ? "down" : "up")} (or hold {(down ? control.DownKey : control.UpKey)}){purpose}";
        var slider = sliders[i].GetComponent<RectTransform>();
        return TutorialHints.Build(slider, name, text, down, HintSpot - slider.anchoredPosition);
    }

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
    private static Vector2 ButtonSpot => new(SwingX(Excavator.Length), HoldY);
}
