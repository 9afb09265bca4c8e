namespace Groundwork.Game.Content;

/// <summary>The on-screen controls: driving on the left, each machine's panel of sliders on the right, all bound to the input kit's names.</summary>
public static class ControlsBuilder
{
    private const float Margin = 40f, SliderStep = 160f, ButtonRowY = 560f;
    private static readonly Vector2 HintSpot = new(-420f, 760f);

    /// <summary>Builds the driving controls and every machine panel into <paramref name="ui"/>; the machine panels start hidden.</summary>
    public static void Build(Transform canvas, GameplayUi ui)
    {
        Driving(canvas, ui);
        var sliders = new Dictionary<VehicleKind, GameObject[]>();
        foreach (var machine in VehicleCatalog.Machines)
            (ui.MachinePanels[machine], sliders[machine]) = MachinePanel(canvas, machine.Panel, machine.Controls);
        ExcavatorExtras(ui, sliders[VehicleCatalog.Excavator]);
        ui.GrabButton = UiKit.Hidden(Hold(ui.CraneControls.transform, "Grab Button", "GRAB", ControlBindings.Grab)).gameObject;
    }

    private static void Driving(Transform canvas, GameplayUi ui)
    {
        var drive = UiFactory.Element(canvas, "PlayerControls");
        var half = TouchControls.SliderWidth / 2f;
        TouchControls.Slider(drive.transform, ControlBindings.Steering, UiKit.BottomLeft, new Vector2(Margin + TouchControls.SliderLength / 2f, Margin + half), vertical: false);
        var throttleX = Margin + TouchControls.SliderLength + 40f + half;
        TouchControls.Slider(drive.transform, ControlBindings.Throttle, UiKit.BottomLeft, new Vector2(throttleX, Margin + TouchControls.SliderLength / 2f), vertical: true);
        TouchControls.Hold(drive.transform, "Brake", "BRAKE", BindingCaptions.Of(ControlBindings.Brake.Keys), UiKit.BottomLeft,
            new Vector2(throttleX + half + 40f + TouchControls.HoldSize / 2f, Margin + TouchControls.HoldSize / 2f), button: ControlNames.Brake);
        ui.DrivingControls = drive.gameObject;
    }

    // The drill button and the tutorial's pointers on the excavator's panel.
    private static void ExcavatorExtras(GameplayUi ui, GameObject[] sliders)
    {
        ui.ExcavatorPanels = sliders;
        ui.DrillButton = UiKit.Hidden(Hold(ui.ExcavatorControls.transform, "DrillBtn", "DRILL", ControlBindings.Drill)).gameObject;
        var (boom, arm) = (VehicleCatalog.Excavator.Controls[1], VehicleCatalog.Excavator.Controls[2]);
        ui.BaseHint = Hint(sliders, 1, "ExcavatorSlider", $"Pull the {boom.Caption} slider down (or hold {boom.NegativeKey})");
        ui.BaseHintTunnel = Hint(sliders, 1, "ExcavatorSliderMode02", $"Push the {boom.Caption} slider up (or hold {boom.PositiveKey})");
        ui.ArmHint = Hint(sliders, 2, "ExcavatorSliderArm", $"Now push the {arm.Caption} slider up (or hold {arm.PositiveKey})");
    }

    // A tutorial pointer on excavator slider i; every hint line sits at the same place over the machine panel.
    private static (GameObject hand, GameObject hint) Hint(GameObject[] sliders, int i, string name, string text) =>
        TutorialHints.Build(sliders[i].GetComponent<RectTransform>(), name, text, HintSpot - ColumnCentre(i, sliders.Length));

    // A machine button above the slider nearest the right edge with its binding's keys printed on it; it holds the binding's
    // named button, or its key code when the game reads the control as a key.
    private static HoldButton Hold(Transform panel, string name, string caption, ButtonBinding binding) =>
        TouchControls.Hold(panel, name, caption, BindingCaptions.Of(binding.Keys), UiKit.BottomRight, ButtonSpot,
            button: binding.Button, key: binding.Button == null ? binding.Key : KeyCode.None);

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
