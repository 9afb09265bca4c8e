namespace Groundwork.Game.Content;

/// <summary>The on-screen controls: driving on the left, each machine's panel of sliders on the right, all bound to the input kit's names.</summary>
public static class ControlsBuilder
{
    private const float Margin = 40f, SliderStep = 160f, ButtonRowY = 560f;
    private static readonly Vector2 HintSpot = new(-420f, 760f);

    /// <summary>The excavator's sliders, left to right; the tutorial counts on the boom being second and the arm third.</summary>
    public static readonly AxisControl[] Excavator =
    {
        new(ControlNames.Body, "SWING", "E", "Q"), new(ControlNames.Base, "BOOM", "U", "J"), new(ControlNames.Arm, "ARM", "I", "K"), new(ControlNames.Bucket, "BUCKET", "O", "L"),
    };

    /// <summary>The crane's sliders, left to right.</summary>
    public static readonly AxisControl[] Crane =
    {
        new(ControlNames.CraneBody, "SWING", "E", "Q"), new(ControlNames.CraneBase, "BOOM", "U", "J"), new(ControlNames.CraneArm, "HOOK", "I", "K"), new(ControlNames.CraneLift, "EXTEND", "O", "L"),
    };

    /// <summary>The forklift's slider.</summary>
    public static readonly AxisControl[] Forklift = { new(ControlNames.ForkLift, "FORKS", "O", "L") };

    private static readonly AxisControl Steering = new(ControlNames.Steering, "STEER", "D →", "← A");
    private static readonly AxisControl Throttle = new(ControlNames.Throttle, "GAS", "↑ W", "↓ S");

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

    private static void Driving(Transform canvas, GameplayUi ui)
    {
        var drive = UiFactory.Element(canvas, "PlayerControls");
        var half = TouchControls.SliderWidth / 2f;
        TouchControls.Slider(drive.transform, Steering, UiKit.BottomLeft, new Vector2(Margin + TouchControls.SliderLength / 2f, Margin + half), vertical: false);
        var throttleX = Margin + TouchControls.SliderLength + 40f + half;
        TouchControls.Slider(drive.transform, Throttle, UiKit.BottomLeft, new Vector2(throttleX, Margin + TouchControls.SliderLength / 2f), vertical: true);
        TouchControls.Hold(drive.transform, "Brake", "BRAKE", "SPACE", UiKit.BottomLeft,
            new Vector2(throttleX + half + 40f + TouchControls.HoldSize / 2f, Margin + TouchControls.HoldSize / 2f), button: ControlNames.Brake);
        ui.DrivingControls = drive.gameObject;
    }

    private static void ExcavatorPanel(Transform canvas, GameplayUi ui)
    {
        var (panel, sliders) = MachinePanel(canvas, "Excavator Controls", Excavator);
        ui.ExcavatorControls = panel;
        ui.ExcavatorPanels = sliders;
        ui.DrillButton = UiKit.Hidden(TouchControls.Hold(panel.transform, "DrillBtn", "DRILL", "D", UiKit.BottomRight,
            ButtonSpot, key: KeyCode.D)).gameObject;
        ui.BaseHint = Hint(sliders, 1, "ExcavatorSlider", "Pull the BOOM slider down (or hold J)");
        ui.BaseHintTunnel = Hint(sliders, 1, "ExcavatorSliderMode02", "Push the BOOM slider up (or hold U)");
        ui.ArmHint = Hint(sliders, 2, "ExcavatorSliderArm", "Now push the ARM slider up (or hold I)");
    }

    // A tutorial pointer on excavator slider i; every hint line sits at the same place over the machine panel.
    private static (GameObject hand, GameObject hint) Hint(GameObject[] sliders, int i, string name, string text) =>
        TutorialHints.Build(sliders[i].GetComponent<RectTransform>(), name, text, HintSpot - ColumnCentre(i, Excavator.Length));

    /// <summary>A hidden full-screen panel with one slider per axis in a row at the bottom right; returns the panel and each slider's object.</summary>
    private static (GameObject panel, GameObject[] sliders) MachinePanel(Transform canvas, string name, AxisControl[] controls)
    {
        var panel = UiFactory.Element(canvas, name);
        var sliders = controls.Select((c, i) => TouchControls.Slider(panel.transform, c, UiKit.BottomRight, ColumnCentre(i, controls.Length), vertical: true).gameObject)
            .ToArray();
        panel.gameObject.SetActive(false);
        return (panel.gameObject, sliders);
    }

    private static float SliderCentreY => Margin + TouchControls.SliderLength / 2f;

    // The machine button's place: above the slider nearest the right edge.
    private static Vector2 ButtonSpot => new(-Margin - TouchControls.SliderWidth / 2f, ButtonRowY);

    // Centre of slider i of n, anchored at the bottom right: the last one nearest the edge.
    private static Vector2 ColumnCentre(int i, int n) =>
        new(-Margin - TouchControls.SliderWidth / 2f - (n - 1 - i) * SliderStep, SliderCentreY);
}
