/*
 * Runs each catalog machine's controller in a headless host and compares the control names it asks
 * for with the key bindings, the machine's own control list and the sliders on screen. NamesReadBy
 * does the run and hands back what ControlInput recorded; Unbound keeps the names that nothing
 * bound provides. A stray component that reads an unbound axis shows that the check can fail. The
 * last two tests compare the key captions in the built UI with the bindings and with literal keys.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Levels;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Machines;
using Groundwork.Game.Settings;

namespace Groundwork.Game.Tests.Content;

public class MachineRowTests : GameTestBase
{
    /// <summary>
    /// Cases carry the controller's type name, and Row finds the machine again by it. Row uses
    /// Single, so two machines sharing a controller type would make the lookup throw.
    /// </summary>
    public static TheoryData<string> Machines() => new(VehicleCatalog.Machines.Select(k => k.Operator.Present().Name));

    private static VehicleKind Row(string controller) => VehicleCatalog.Machines.Single(k => k.Operator.Present().Name == controller);

    // Runs the machine's controller for a few frames, on screen as a level shows it, and returns every control it asked for.
    private static IReadOnlyCollection<string> NamesReadBy(VehicleKind machine, Action<GameObject>? extra = null)
    {
        var host = new HeadlessHost();
        var ui = GameplayUiBuilder.Build();
        var vehicle = machine.BuildStandard();
        MachineControls.Bind(vehicle, ui);
        var controller = vehicle.Root.GetComponent<OperatorController>();
        Assert.IsType(machine.Operator.Present(), controller);
        controller.enabled = true;
        // Added before the frames are stepped, so that the reads of an extra component are
        // recorded with the controller's own.
        extra?.Invoke(vehicle.Root);
        host.Step(5);
        return ControlInput.NamesRead;
    }

    // The names read that no key pair and no button binding provides.
    private static List<string> Unbound(IEnumerable<string> read)
    {
        // An axis counts as bound only when both its directions have keys; one with keys for
        // Positive alone would still be reported. A button counts by being listed.
        var bound = VehicleCatalog.Axes.Where(b => b.Positive.Keys.Length > 0 && b.Negative.Keys.Length > 0).Select(b => b.Axis)
            .Concat(ControlBindings.Buttons.Select(b => b.Button)).ToHashSet();
        return read.Where(n => !bound.Contains(n)).ToList();
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void EveryControlAControllerReadsIsBoundToKeysAndPad(string controller) =>
        Assert.Empty(Unbound(NamesReadBy(Row(controller))));

    [Theory]
    [MemberData(nameof(Machines))]
    public void EveryAxisAControllerReadsHasASliderOnItsPanelOrTheDrivingControls(string controller)
    {
        var machine = Row(controller);
        var read = NamesReadBy(machine);
        var ui = GameplayUiBuilder.Build();
        // Passing true takes in sliders on inactive panels, so a panel need not be open to count.
        var onScreen = ui.MachinePanels[machine].GetComponentsInChildren<AxisSlider>(true).Select(s => s.axisName)
            .Concat(ui.DrivingControls.GetComponentsInChildren<AxisSlider>(true).Select(s => s.axisName)).ToHashSet();
        var buttons = ControlBindings.Buttons.Select(b => b.Button).ToHashSet();

        // The first argument is the superset: each control the catalog row lists must have been
        // read. The next line checks the other way, that each name read, buttons aside, has a
        // slider.
        Assert.Subset(read.ToHashSet(), machine.Controls.Select(c => c.Axis).ToHashSet());
        Assert.All(read.Where(n => !buttons.Contains(n)), axis => Assert.Contains(axis, onScreen));
    }

    /// <summary>
    /// The result must be exactly the stray axis, so this also fails if the forklift's own
    /// controller reads something unbound.
    /// </summary>
    [Fact]
    public void AControllerReadingAnAxisNoBindingProvidesIsCaught() =>
        Assert.Equal(new[] { StrayAxisReader.Axis }, Unbound(NamesReadBy(VehicleCatalog.ForkLift, root => root.AddComponent<StrayAxisReader>())));

    [Fact]
    public void SliderKeyCaptionsAreTheBindingsKeys()
    {
        var ui = GameplayUiBuilder.Build();
        var boom = ui.MachinePanels[VehicleCatalog.Excavator].GetComponentsInChildren<AxisSlider>(true).Single(s => s.axisName == ControlNames.Base);
        var keys = boom.GetComponentsInChildren<Text>(true).Select(t => t.text).ToList();

        Assert.Contains(BindingCaptions.Of(ControlBindings.Boom.Positive.Keys), keys);
        Assert.Contains(BindingCaptions.Of(ControlBindings.Boom.Negative.Keys), keys);
        // The lines above only tie the panel to the bindings; this one pins the keys, so rebinding
        // the boom fails here even when the captions follow.
        Assert.Equal(("U", "J"), (BindingCaptions.Of(ControlBindings.Boom.Positive.Keys), BindingCaptions.Of(ControlBindings.Boom.Negative.Keys)));
    }

    [Fact]
    public void TheHelpSheetPrintsTheKeysTheKeyboardIsBoundTo()
    {
        var ui = GameplayUiBuilder.Build();
        var sheet = string.Join("\n", ui.Dialogues.HelpScreen.GetComponentsInChildren<Text>(true).Select(t => t.text));

        // These are literals with the sheet's colour markup and its two spaces, so a changed key
        // or layout has to be changed here too.
        Assert.All(new[] { "W A S D", "BRAKE</color>  SPACE", "SWING</color>  Q E", "BOOM</color>  U J", "ARM, HOOK</color>  I K",
            "FORKS</color>  O L", "DRILL</color>  hold H", "GRAB</color>  G", "ZOOM</color>  wheel or Z", "CAB VIEW</color>  V" }, part => Assert.Contains(part, sheet));
    }

    private sealed class StrayAxisReader : Behaviour
    {
        public const string Axis = "Winch";

        public override void Update() => ControlInput.GetAxis(Axis);
    }
}
