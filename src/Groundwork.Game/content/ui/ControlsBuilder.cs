using Groundwork.Engine.Input;

namespace Groundwork.Game.Content;

/// <summary>The on-screen controls: driving on the left and bottom, each machine's panel on the right; all bound to the input kit's names.</summary>
public static class ControlsBuilder
{
    private static readonly Vector2 BottomLeft = new(0f, 0f), BottomRight = new(1f, 0f), Right = new(1f, 0.5f);

    /// <summary>Builds the driving controls and every machine panel into <paramref name="ui"/>; the machine panels start hidden.</summary>
    public static void Build(Transform canvas, GameplayUi ui)
    {
        ui.DrivingControls = UiKit.Box(canvas, "PlayerControls", BottomLeft, new Vector2(0, 0), Vector2.Zero, new Color(0, 0, 0, 0)).gameObject;
        ui.DrivingControls.GetComponent<Engine.UI.RectTransform>().Stretch();
        var drive = ui.DrivingControls.transform;
        UiKit.Slider(drive, "Steering", "Horizontal", "STEER  A/D", BottomLeft, new Vector2(260f, 120f), vertical: false);
        UiKit.Slider(drive, "Throttle", "Vertical", "GAS\nW/S", BottomLeft, new Vector2(560f, 240f), vertical: true);
        UiKit.Hold(drive, "Brake", "BRAKE\nSPACE", BottomLeft, new Vector2(760f, 120f), button: "Brake");
        Excavator(canvas, ui);
        ui.CraneControls = MachinePanel(canvas, "Crane Controls", ("CraneLift", "BOOM\nO/L"), ("CraneArm", "HOOK\nI/K"), ("CraneBody", "SWING\nQ/E"), ("CraneBase", "LUFF\nU/J"));
        ui.GrabButton = UiKit.Hold(canvas, "Grab Button", "GRAB\nG", BottomRight, new Vector2(-140f, 500f), button: "Grab");
        ui.GrabButton.SetActive(false);
        ui.ForkliftControls = MachinePanel(canvas, "Forklift Controls", ("ForkLift", "FORKS\nO/L"));
    }

    private static void Excavator(Transform canvas, GameplayUi ui)
    {
        ui.ExcavatorControls = MachinePanel(canvas, "Excavator Controls", ("Body", "SWING\nQ/E"), ("Base", "BOOM\nU/J"), ("Arm", "ARM\nI/K"), ("Bucket", "BUCKET\nO/L"));
        var root = ui.ExcavatorControls.transform;
        ui.ExcavatorPanels = Enumerable.Range(0, root.childCount).Select(i => root.GetChild(i).gameObject).ToArray();
        ui.DrillButton = UiKit.Hold(root, "DrillBtn", "DRILL\nD", BottomRight, new Vector2(-140f, 500f), key: KeyCode.D);
        ui.DrillButton.SetActive(false);
        ui.BaseHint = UiKit.Hint(root, "ExcavatorSlider", "Pull the BOOM slider down (J) to lift the boom.", BottomRight, new Vector2(-540f, 260f));
        ui.BaseHintTunnel = UiKit.Hint(root, "ExcavatorSliderMode02", "Push the BOOM slider up (U) to lower the drill.", BottomRight, new Vector2(-540f, 260f));
        ui.ArmHint = UiKit.Hint(root, "ExcavatorSliderArm", "Now push the ARM slider up (I) to reach in.", BottomRight, new Vector2(-400f, 260f));
    }

    /// <summary>A hidden panel on the right with one vertical slider per axis.</summary>
    private static GameObject MachinePanel(Transform canvas, string name, params (string axis, string caption)[] sliders)
    {
        var panel = UiKit.Box(canvas, name, Right, Vector2.Zero, Vector2.Zero, new Color(0, 0, 0, 0));
        panel.Stretch();
        for (var i = 0; i < sliders.Length; i++)
        {
            var holder = UiKit.Box(panel.transform, sliders[i].axis + " Panel", BottomRight, new Vector2(-130f - i * 140f, 240f), new Vector2(130f, 380f), new Color(0, 0, 0, 0));
            UiKit.Slider(holder.transform, sliders[i].axis + " Slider", sliders[i].axis, sliders[i].caption, new Vector2(0.5f, 0.5f), Vector2.Zero, vertical: true);
        }
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }
}
