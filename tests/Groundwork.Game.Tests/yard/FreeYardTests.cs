/*
 * Plays the free-play yard from its opening to the return to the main menu. A test prepares the
 * loaded save, opens the yard scene and then acts through keys, button clicks or FreeYard.Board,
 * stepping the host where the yard needs a frame to react. Results are read from the FreeYard
 * component: its Site with the parked machines and items, its Current machine and its Ui. Site and
 * Current can be replaced by a reset or a tool change, so tests that compare old with new keep the
 * old reference first.
 */
using Groundwork.Game.Ads.House;
using Groundwork.Game.Autoplay;
using Groundwork.Game.Core;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Crane;
using Groundwork.Game.Machines.Excavator;
using Groundwork.Game.State;
using Groundwork.Game.Tests.Content;
using Groundwork.Game.Tests.Frontend;
using Groundwork.Game.Yard;

namespace Groundwork.Game.Tests.FreePlay;

public class FreeYardTests : ScreenTestBase
{
    /// <summary>
    /// The cases carry names rather than VehicleKind objects, and KindNamed turns them back. Its
    /// Single throws if two spots share a kind's name.
    /// </summary>
    public static TheoryData<string> Kinds() => new(YardLayout.Spots.Select(s => s.Kind.Name));

    /// <summary>
    /// Tests that edit the save call LoadSaveOnce themselves beforehand; their edits last because
    /// the call made here does not load it again. The two steps let the scene start before its
    /// component is read.
    /// </summary>
    private FreeYard OpenYard()
    {
        GameManager.LoadSaveOnce();
        Open(YardScene.Name);
        Host.Step(2);
        return Component<FreeYard>();
    }

    private static VehicleKind KindNamed(string name) => YardLayout.Spots.Single(s => s.Kind.Name == name).Kind;

    private static string[] Parked(FreeYard yard) => yard.Site.Machines.Select(m => m.Kind.Name).ToArray();

    [Fact]
    public void AFreshSaveParksTheTwoMachinesOwnedFromTheStartAndHandsOverTheExcavator()
    {
        var yard = OpenYard();

        // The order matters too: later tests rely on index 0 being the excavator and index 1 the
        // dump truck.
        Assert.Equal(new[] { VehicleCatalog.Excavator.Name, VehicleCatalog.DumpTruck.Name }, Parked(yard));
        Assert.Same(yard.Current.Controller, Players.Current);
        Assert.True(yard.Current.Controller.canControl);
        Assert.True(yard.Ui.Controls.ExcavatorControls.activeSelf);
        // Only the machine being driven may listen to the controls; the parked truck must not.
        Assert.False(yard.Site.Machines[1].Controller.canControl);
        Assert.Empty(Logged.Of(LogLevel.Error));
    }

    [Fact]
    public void AnOwnedProPutAsideForTheStandardVersionOnTheMachineChoiceIsParkedAsItComes()
    {
        GameManager.LoadSaveOnce();
        // Owning the Pro version is not enough to have it parked: the version chosen for the
        // machine decides, here the standard one.
        SaveData.Loaded.Excavator = true;
        MachineVersions.Choose(VehicleCatalog.Excavator.Name, MachineVersion.Standard);

        var yard = OpenYard();

        Assert.Equal(VehicleCatalog.Excavator.Standard, yard.Site.Machines.Single(m => m.Kind == VehicleCatalog.Excavator).Trim);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AMachineBoughtInTheGarageIsParkedInItsProPaintWithEveryReferenceFilled(string name)
    {
        var kind = KindNamed(name);
        GameManager.LoadSaveOnce();
        // Owned returns a reference into the save, so the assignment marks the machine as bought.
        // A kind without a Garage entry is not sold there; it has to be parked without a purchase,
        // in its standard trim.
        if (kind.Garage is { } sold)
            sold.Owned(SaveData.Loaded) = true;
        var yard = OpenYard();

        var parked = yard.Site.Machines.Single(m => m.Kind == kind);
        Assert.Equal(kind.Garage?.Finish ?? kind.Standard, parked.Trim);
        AssertNear(YardLayout.Spots.Single(s => s.Kind == kind).Position, parked.Root.transform.position);
        Assert.Empty(SceneWiring.Missing(SceneManager.GetActiveScene()));
        Assert.Empty(Logged.Of(LogLevel.Error));
    }

    [Theory]
    [InlineData("FORKLIFT", true)]
    [InlineData("TRUCK CRANE", true)]
    [InlineData("ROAD ROLLER", false)]
    public void AMachineUnlockedInVehicleSelectionIsParkedAndALockedOneIsNot(string name, bool unlocked)
    {
        GameManager.LoadSaveOnce();
        // The list is replaced by a single entry, so the lock on this machine is the only thing
        // that differs between the rows.
        SaveData.Loaded.Players = new List<PlayerStats> { new() { Name = name, Lock = !unlocked } };

        var yard = OpenYard();

        Assert.Equal(unlocked, Parked(yard).Contains(name));
    }

    [Fact]
    public void AStartStraightIntoTheYardParksTheMachinesOfTheSaveOnDisk()
    {
        GameManager.LoadSaveOnce();
        SaveData.Loaded.ForkLift = true;
        // The save goes to disk and the copy in memory is then dropped, so a fork lift in the yard
        // can have come only from the file. The scene is opened directly, because OpenYard would
        // load the save beforehand and hide a yard that fails to.
        KVO_SaveLoad.SaveProgress();
        SaveData.Instance = null;
        GameManager.Instance.Initialized = false;

        Open(YardScene.Name);

        Assert.Contains(VehicleCatalog.ForkLift.Name, Parked(Component<FreeYard>()));
    }

    [Fact]
    public void DrivingUpToAMachineOffersItAndTheBoardKeyMovesTheControlsAndTheCameraToIt()
    {
        var yard = OpenYard();
        // -1 means that no machine is close enough to board.
        Assert.Equal(-1, yard.Nearby);
        var truck = yard.Site.Machines[1];
        MoveBeside(yard.Current, truck);
        // Nearby is worked out as the yard runs, so the move shows only after a step.
        Host.Step();

        Assert.Equal(1, yard.Nearby);
        Assert.Contains(VehicleCatalog.DumpTruck.Name, Shown("Board Button").RequireInChildren<Text>().text);
        // Current changes with the key press, so the excavator is remembered here to check that it
        // lost the controls.
        var excavator = yard.Current;
        Press(FreeYard.BoardKey);

        Assert.Same(truck, yard.Current);
        Assert.Same(truck.Controller, Players.Current);
        Assert.True(truck.Controller.canControl);
        Assert.False(excavator.Controller.canControl);
        Assert.False(yard.Ui.Controls.ExcavatorControls.activeSelf);
        Assert.Same(truck.Root.transform, Component<ChaseCamera>().target);
    }

    [Fact]
    public void TheMachineListBoardsAMachineFarAwayAndTheOneLeftStopsWorking()
    {
        GameManager.LoadSaveOnce();
        VehicleCatalog.Crane.Garage!.Owned(SaveData.Loaded) = true;
        var yard = OpenYard();
        // The index of a spot serves as the number of its list entry and as the value of Driven.
        // The crane is found by kind, so the test does not depend on its place in the layout.
        var crane = Array.FindIndex(yard.Spots, s => s.Kind == VehicleCatalog.Crane);

        Assert.True(Click("Machines Button"));
        Assert.Contains("DRIVING", Shown(YardUiBuilder.Entry(0) + " Button").RequireInChildren<Text>().text);
        Assert.True(Click(YardUiBuilder.Entry(crane) + " Button"));

        Assert.Equal(crane, yard.Driven);
        Assert.False(yard.Ui.List.activeSelf);
        Assert.True(yard.Ui.Controls.CraneControls.activeSelf);
        Assert.False(yard.Ui.Controls.ExcavatorControls.activeSelf);
        // Switching off canControl is not all that boarding does: the operator of the machine left
        // behind is disabled as well, so it does no work unattended.
        Assert.False(yard.Site.Machines[0].Root.Require<OperatorController>().enabled);
    }

    [Fact]
    public void ResetPutsEveryItemAndMachineBackAndKeepsThePlayerInTheSameKindOfMachine()
    {
        var yard = OpenYard();
        Press(FreeYard.ListKey);
        Assert.True(Click(YardUiBuilder.Entry(1) + " Button"));
        // Items move about 7.6 m and the machine 20 m, far beyond the half metre AssertNear
        // allows, so a reset that did nothing could not pass.
        foreach (var item in yard.Site.Items)
            item.transform.position += new Vector3(7f, 0, 3f);
        yard.Current.Root.transform.position += new Vector3(0, 0, 20f);
        // The reset builds a new site, so the old one is kept to check that it is gone.
        var old = yard.Site;

        Assert.True(Click("Reset Button"));
        Host.Step();

        Assert.NotSame(old, yard.Site);
        // An old object may be inactive or destroyed, but none may remain active beside its
        // replacement.
        Assert.All(old.Machines.Select(m => m.Root).Concat(old.Items), o => Assert.False(o.activeInHierarchy && !o.IsDestroyed));
        Assert.True(old.Root.IsDestroyed);
        Assert.Equal(YardLayout.Items.Length, yard.Site.Items.Length);
        // Items are built in the order of YardLayout.Items, which lets the same index pair an item
        // with its place.
        for (var i = 0; i < YardLayout.Items.Length; i++)
            AssertNear(YardLayout.Items[i].Position, yard.Site.Items[i].transform.position);
        // The player was in the dump truck, so the new one at spot 1 must be the machine driven,
        // back at its parking place.
        AssertNear(yard.Spots[1].Position, yard.Current.Root.transform.position);
        Assert.Equal(VehicleCatalog.DumpTruck, yard.Current.Kind);
        Assert.Same(yard.Current.Controller, Players.Current);
    }

    [Fact]
    public void AVisitLeftThroughTheMenuLeavesTheSaveFileByteForByteAsItWas()
    {
        GameManager.LoadSaveOnce();
        SaveData.Loaded.Coins = 1234;
        OpenMainMenu();
        // Read after the menu has opened, so anything written on the way there is already part of
        // the comparison.
        var before = File.ReadAllBytes(SavePath);

        Assert.True(Click("Free-Play Yard"));
        Assert.True(ReachScene(YardScene.Name));
        Host.Step(2);
        var yard = Component<FreeYard>();
        // Task reports of the yard's work reach no level, however many there are.
        for (var i = 0; i < 20; i++)
            TaskEvents.ObjectiveDone();
        MoveBeside(yard.Current, yard.Site.Machines[1]);
        Host.Step();
        Press(FreeYard.BoardKey);
        Assert.True(Click("Reset Button"));
        Press(KeyCode.Escape);
        Assert.True(yard.Ui.Menu.activeSelf);
        Assert.True(Click(YardUiBuilder.Leave + " Button"));

        Assert.True(ReachScene(nameof(Scenes.MainMenu)));
        // A few more steps give a late write from the yard or the menu time to show up in the
        // file.
        Host.Step(5);
        Assert.Equal(before, File.ReadAllBytes(SavePath));
        Assert.Equal(1234, SaveData.Loaded.Coins);
        Assert.False(File.Exists(Path.Combine(DataDir, "Records.txt")));
    }

    [Fact]
    public void TheToolKeyFitsTheExcavatorWithItsDrillWhereItStandsAndBackWithItsBucket()
    {
        var yard = OpenYard();
        var before = yard.Current;
        // Moved 5 m off its parking spot, so that keeping its place can be told apart from being
        // parked afresh.
        before.Root.transform.position += new Vector3(0, 0, 5f);
        var place = before.Root.transform.position;
        Assert.True(Shown("Tool Button").activeSelf);

        Press(FreeYard.ToolKey);

        // Changing the tool replaces the whole machine. Current must be read again after each
        // press, since the earlier object is destroyed, and the controls must follow to the new
        // controller.
        var drilling = yard.Current;
        Assert.NotSame(before, drilling);
        Assert.True(before.Root.IsDestroyed);
        Assert.True(drilling.Root.Require<Excavator_Controller>().Driller.activeSelf);
        Assert.True(yard.Ui.Controls.DrillButton.activeSelf);
        Assert.Same(drilling.Controller, Players.Current);
        AssertNear(place, drilling.Root.transform.position);
        Press(FreeYard.ToolKey);
        Assert.False(yard.Current.Root.Require<Excavator_Controller>().Driller.activeSelf);
        Assert.False(yard.OtherToolFitted);
    }

    [Fact]
    public void AMachineWithOneToolHasNoToolButtonAndKeepsItsMachineOnTheToolKey()
    {
        var yard = OpenYard();
        yard.Board(1);
        Host.Step();
        var truck = yard.Current;

        Press(FreeYard.ToolKey);

        Assert.Same(truck, yard.Current);
        // The button on the screen is hidden, while the one in the menu stays but cannot be
        // pressed.
        Assert.False(yard.Ui.Tool.gameObject.activeSelf);
        Assert.False(yard.Ui.Controls.Buttons[YardUiBuilder.SwapTool].interactable);
    }

    [Fact]
    public void TheMenuSwapsTheExcavatorsToolAndClosesForAGamepadThatHasNoToolKey()
    {
        var yard = OpenYard();
        Press(KeyCode.Escape);

        Assert.True(Click(YardUiBuilder.SwapTool + " Button"));

        Assert.True(yard.OtherToolFitted);
        Assert.False(yard.Ui.Menu.activeSelf);
        // Opening the menu stopped the world and the sound. Swapping the tool from it must release
        // both, or the yard would stay frozen behind a closed menu.
        Assert.False(WorldHold.IsActive);
        Assert.False(AudioListener.pause);
    }

    [Fact]
    public void TheCraneLiftsABeamOfTheYardOntoItsZoneThroughThePlayersControls()
    {
        GameManager.LoadSaveOnce();
        VehicleCatalog.Crane.Garage!.Owned(SaveData.Loaded) = true;
        var yard = OpenYard();
        yard.Board(Array.FindIndex(yard.Spots, s => s.Kind == VehicleCatalog.Crane));
        var crane = yard.Current;
        // Both lookups take the first item of their kind. The index into YardLayout.Items is valid
        // for Site.Items because the two share one order.
        var beam = yard.Site.Items[Array.FindIndex(YardLayout.Items, i => i.Kind == ItemKind.Beam)];
        var zone = YardLayout.Items.First(i => i.Kind == ItemKind.BeamZone).Position;
        var runner = new GameObject("Runner").AddComponent<SkillRunner>();
        // The skill works the crane through its controller, as a player would, and the runner
        // advances it while the host steps.
        runner.Skill = new CraneCarrySkill(crane.Controller, crane.Root.Require<Crane_Controller>(), crane.Root.RequireInChildren<GrabRelease>(), beam, zone);

        // Limited to 3600 steps so that a stuck skill cannot run for ever; Done is checked
        // afterwards to tell success from running out.
        Host.StepUntil(() => runner.Done, 60 * 60);

        Assert.True(runner.Done);
        // Height is left out: the beam must lie within 3 m of the zone's centre, measured over the
        // ground.
        Assert.InRange(Vector2.Distance(new Vector2(beam.transform.position.X, beam.transform.position.Z), new Vector2(zone.X, zone.Z)), 0f, 3f);
    }

    [Fact]
    public void TheBackKeyOpensTheMenuAndClosesTheWindowOnTop()
    {
        var yard = OpenYard();

        Press(KeyCode.Escape);
        Assert.True(yard.Ui.Menu.activeSelf);
        Assert.True(WorldHold.IsActive);
        Assert.True(AudioListener.pause);
        // The list opens from the menu and the hold stays on. The first Escape closes the list,
        // the next shows the menu and the last closes it, which lets the world run again.
        Assert.True(Click(YardUiBuilder.MachineList + " Button"));
        Assert.True(yard.Ui.List.activeSelf);
        Assert.True(AudioListener.pause);
        Press(KeyCode.Escape);
        Assert.False(yard.Ui.List.activeSelf);
        Press(KeyCode.Escape);
        Assert.True(yard.Ui.Menu.activeSelf);
        Press(KeyCode.Escape);

        Assert.False(yard.Ui.Menu.activeSelf);
        Assert.False(WorldHold.IsActive);
    }

    [Fact]
    public void TheSettingsScreenOpensOverTheYardsMenuAndTakesThePointerFromIt()
    {
        var yard = OpenYard();
        Press(KeyCode.Escape);
        Assert.True(Click(YardUiBuilder.SettingsButton + " Button"));
        Assert.True(yard.Ui.Settings.IsOpen);

        // Resume lies under the settings screen. The click is sent to it directly and its result
        // ignored; what counts is that the menu stays open. Escape then closes the settings and
        // leaves the menu as it was.
        Click(yard.Ui.Controls.Buttons[YardUiBuilder.Resume]);

        Assert.True(yard.Ui.Menu.activeSelf);
        Press(KeyCode.Escape);
        Assert.False(yard.Ui.Settings.IsOpen);
        Assert.True(yard.Ui.Menu.activeSelf);
    }

    [Fact]
    public void TheSpeedGaugeStandsClearOfTheYardsTitleAndButtons()
    {
        var yard = OpenYard();
        var window = new Vector2(1280f, 720f);
        // Rectangles are compared in the pixels of a 1280 by 720 window, so anchors and scaling
        // are taken into account.
        var gauge = yard.Ui.Controls.Canvas.transform.Find("Speed Gauge")!.Require<RectTransform>().GetScreenRect(window);

        var hud = new[] { yard.Ui.Machines.transform, yard.Ui.Reset.transform, yard.Ui.Tool.transform, yard.Ui.Controls.Canvas.transform.Find("Yard Title")! };
        // The name is passed as the message, so a failure tells which element the gauge covers.
        Assert.All(hud, t => Assert.False(BannerClearance.Overlap(gauge, t.Require<RectTransform>().GetScreenRect(window)), t.name));
    }

    // Where a thing stands on the ground, within half a metre: a machine settles on its wheels or tracks in the first steps.
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.InRange(Vector2.Distance(new Vector2(expected.X, expected.Z), new Vector2(actual.X, actual.Z)), 0f, 0.5f);

    // Parks the machine driven a few metres beside another, still and upright.
    private static void MoveBeside(BuiltVehicle driven, BuiltVehicle other)
    {
        // The body is kinematic during the move, so physics does not act on it, and is freed
        // afterwards so that it can drive. The 6 m gap must stay within boarding reach, as callers
        // expect Nearby to find the other machine after one step.
        driven.Body.isKinematic = true;
        driven.Root.transform.position = other.Root.transform.position + new Vector3(6f, 0, 0);
        driven.Body.isKinematic = false;
    }
}
