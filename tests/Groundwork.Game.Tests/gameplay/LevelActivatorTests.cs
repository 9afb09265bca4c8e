/*
 * Runs a LevelActivator in a scene built from nothing and checks what it does to the vehicle, the
 * controller, the progress bar and the objective count. Each test goes through BuildLevel, which
 * sets up the scene, lets the test's callback set the switches and only then activates the level,
 * so the activator starts with its settings complete. Vehicles begin with driving off and most
 * parts hidden, so what is on afterwards was turned on by the start. The fields hold the scene's
 * objects for callbacks and checks, and the next BuildLevel replaces them.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Crane;
using Groundwork.Game.Machines.Excavator;
using Groundwork.Game.Machines.Forklift;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class LevelActivatorTests : SceneTestBase
{
    private GamePlay scene = null!;
    private KVO_GameController controller = null!;
    private ChaseCamera chaseCamera = null!;
    /// <summary>
    /// Set before the configure callback runs, so a callback can hang further objects under the
    /// level.
    /// </summary>
    private GameObject level = null!;
    private GameObject spawn = null!;

    // The level's own vehicle: a body, a driving controller, a trigger handler with its parts, and an excavator rig.
    private static GameObject Vehicle(string name, GameObject? parent, bool active = true)
    {
        var vehicle = Obj(name, parent, active);
        // The frozen body and the switched-off controller are the state before the handover; the
        // spawn test expects both to be undone.
        vehicle.AddComponent<Rigidbody>().constraints = RigidbodyConstraints.FreezeAll;
        var driving = vehicle.AddComponent<VehicleController>();
        driving.canControl = false;
        driving.enabled = false;
        var handler = vehicle.AddComponent<CollisionHandler>();
        handler.TargetArrow = With<ArrowLookAt>("TargetArrow", vehicle);
        handler.TargetArrow.gameObject.SetActive(false);
        handler.FrontCleaner = Obj("FrontCleaner", vehicle, active: false).transform;
        handler.Painter = Obj("Painter", vehicle, active: false);
        handler.Painter_Collider_small = Obj("Painter_Collider_small", vehicle, active: false);
        handler.StoneObject = Obj("StoneObject", vehicle, active: false).transform;
        handler.SnowObject = Obj("SnowObject", vehicle, active: false).transform;
        // Both tanks start shown, unlike the other loads, so the tank tests depend on the unwanted
        // one being hidden.
        handler.WaterTank = Obj("WaterTank", vehicle);
        handler.CementTank = Obj("CementTank", vehicle);
        handler.Bricks = Obj("Bricks", vehicle, active: false);
        handler.Gate = Obj("Gate", vehicle, active: false);
        handler.FallingCement = Obj("FallingCement", vehicle, active: false);
        handler.SandObject = Obj("SandObject", vehicle, active: false).transform;
        handler.Cleaner = Obj("Cleaner", vehicle, active: false);
        handler.TrailerSide1 = Obj("TrailerSide1", vehicle).transform;
        handler.BackSlope = Obj("BackSlope", vehicle).transform;
        AddExcavatorRig(vehicle);
        return vehicle;
    }

    /// <summary>
    /// The rig is disabled and its two buckets and drill are hidden, so a test can tell which tool
    /// the activator chose. The parts hang under the vehicle, while the button and controls stand
    /// outside it.
    /// </summary>
    private static void AddExcavatorRig(GameObject vehicle)
    {
        var rig = vehicle.AddComponent<Excavator_Controller>();
        rig.enabled = false;
        rig.ex_bucket = Obj("Bucket", vehicle, active: false);
        rig.snow_bucket = Obj("SnowBucket", vehicle, active: false);
        // The snow bucket needs a mesh because its trigger hull is expected to have one. It gets
        // no collider here.
        rig.snow_bucket.AddComponent<MeshRenderer>().mesh = Mesh.Primitive(PrimitiveType.Cube);
        rig.snow_bucket.AddComponent<ExcavatorBucket>().enabled = false;
        rig.Driller = Obj("Drill", vehicle, active: false);
        Obj("Mount", rig.Driller);
        With<ObjectRotator>("Bit", rig.Driller);
        rig.Moving_Arm = Obj("Arm", vehicle);
        rig.Rotating_Base = Obj("Base", vehicle);
        rig.Body = Obj("Body", vehicle);
        rig.DrillBtn = Obj("DrillBtn");
        rig.controls = Obj("ExcavatorControls", active: false);
        rig.excavatorTyre = vehicle.AddComponent<ExcavatorTyre>();
        rig.excavatorTyre.tyreMaterial = new Material(Color.gray);
        rig.excavatorTyre.enabled = false;
    }

    // A gameplay scene with the controller, the progress display and one level whose activator starts on the first frame.
    private LevelActivator BuildLevel(string vehicleName, Action<LevelActivator> configure, Action<Vehicles>? garage = null)
    {
        LevelActivator activator = null!;
        BuildAndStart(() =>
        {
            scene = With<GamePlay>("GamePlay");
            // The progress display starts hidden with its bar at 0.7, so showing it and setting
            // the bar back to 0 can both be seen.
            scene.Progress = Obj("Progress", active: false);
            scene.progressBar = With<Image>("Bar", scene.Progress);
            scene.progressBar.fillAmount = 0.7f;
            chaseCamera = With<ChaseCamera>("Kit camera");
            scene.kit_Camera = chaseCamera;
            // The controller's object stays inactive, so the test assigns the instance by hand
            // below.
            var controllerObject = Obj("Controller", active: false, tag: "GameController");
            controller = controllerObject.AddComponent<KVO_GameController>();
            KVO_GameController.instance = controller;
            // The garage has to be filled before the level is activated, since that is when the
            // activator looks for an owned vehicle.
            garage?.Invoke(controller.ProVehicles);

            // The level stays inactive while it is put together, which keeps the activator from
            // starting on half-set fields.
            level = Obj("Level", active: false);
            spawn = Obj("Spawn", level);
            // The spawn point lies away from the origin and is turned by 90°, so a vehicle that
            // was never moved there stands out.
            spawn.transform.position = new Vector3(10, 0.5f, -4);
            spawn.transform.rotation = Rotations.FromEuler(new Vector3(0, 90, 0));
            activator = level.AddComponent<LevelActivator>();
            activator.kit_Camera = chaseCamera;
            activator.SpawnPoint = spawn;
            activator.PlayerControls = Obj("PlayerControls");
            activator.LevelVehicle = Vehicle(vehicleName, level);
            // The callback comes after the defaults, so it can override them, and before
            // activation, so the activator sees its changes.
            configure(activator);
            level.SetActive(true);
        });
        return activator;
    }

    /// <summary>
    /// Looks the handler up on the current LevelVehicle, which may be a garage vehicle by then and
    /// not the one BuildLevel made.
    /// </summary>
    private static CollisionHandler HandlerOf(LevelActivator a) => a.LevelVehicle.Require<CollisionHandler>();

    [Fact]
    public void OnlyTheContainersActiveChildrenWithTheTagAreCounted()
    {
        BuildLevel("DumpTruck", a =>
        {
            a.ObjectiveContainer = Obj("Rocks", level);
            Obj("Rock", a.ObjectiveContainer, tag: "Rock");
            Obj("Rock", a.ObjectiveContainer, tag: "Rock");
            Obj("Rock", a.ObjectiveContainer, active: false, tag: "Rock");
            Obj("Tree", a.ObjectiveContainer, tag: "Tree");
            // This rock hangs under the first rock, so a count that went deeper than direct
            // children would give 3 instead of 2.
            Obj("Grandchild", a.ObjectiveContainer.transform.GetChild(0).gameObject, tag: "Rock");
            a.TagToCompare = "Rock";
            // The container takes precedence: its 2 matching rocks must win over this 9.
            a.No_Of_Rocks = 9;
        });

        Assert.Equal(2, GameManager.Instance.LevelObjectives);
    }

    [Fact]
    public void WithoutAContainerTheUnitCountIsUsedAndWithoutEitherTheCountIsKept()
    {
        BuildLevel("DumpTruck", a => a.No_Of_Rocks = 4);
        Assert.Equal(4, GameManager.Instance.LevelObjectives);

        // The second level gives neither a container nor a number. The 4 from the first level
        // lives on in GameManager, and only a log message tells of the missing count.
        BuildLevel("DumpTruck", a => { });

        Assert.Equal(4, GameManager.Instance.LevelObjectives);
        Assert.Contains("no objectives", Logged.Messages);
    }

    /// <summary>
    /// A row applies when its name text occurs in the vehicle's name and the save owns it. "Cleaner
    /// Crane" fits two rows: the cleaner wins if owned, otherwise the search goes on to the crane.
    /// "crane" fits none, because upper and lower case differ.
    /// </summary>
    [Theory]
    [InlineData("Blue Excavator Blue 2", true, false, "garage excavator")]
    [InlineData("Excavator Blue", false, false, "scene")]
    [InlineData("Cleaner Crane", true, true, "garage cleaner")]
    [InlineData("Cleaner Crane", false, true, "garage crane")]
    [InlineData("crane", false, true, "scene")]
    public void TheFirstOwnedRowWhoseNameTextIsInTheVehicleNameSwapsInTheGarageVehicle(
        string name, bool ownsFirst, bool ownsCrane, string expected)
    {
        // The save is loaded first, so the ownership flags set below are the ones the activator
        // finds.
        StartUpLoad();
        GameObject own = null!;
        // ownsFirst covers the excavator and the cleaner together; only the row that fits the
        // vehicle's name matters in a given case.
        SaveData.Loaded.Excavator = ownsFirst;
        SaveData.Loaded.Cleaner = ownsFirst;
        SaveData.Loaded.Crane = ownsCrane;
        var activator = BuildLevel(name, a => own = a.LevelVehicle, garage =>
        {
            garage[VehicleCatalog.Excavator] = Vehicle("garage excavator", null, active: false);
            garage[VehicleCatalog.Cleaner] = Vehicle("garage cleaner", null, active: false);
            garage[VehicleCatalog.Crane] = Vehicle("garage crane", null, active: false);
        });

        // "scene" stands for the level's own vehicle, which keeps the name the case gave it.
        var chosen = expected == "scene" ? name : expected;
        Assert.Equal(chosen, activator.LevelVehicle.name);
        Assert.True(activator.LevelVehicle.activeSelf);
        // After a swap the level's own vehicle must be hidden, or two machines would stand in the
        // level.
        Assert.Equal(expected == "scene", own.activeSelf);
        Assert.Equal(spawn.transform.position, activator.LevelVehicle.transform.position);
    }

    [Fact]
    public void TheVehicleIsHandedToThePlayerAtTheSpawnPointUnderTheChaseCamera()
    {
        var activator = BuildLevel("Roller", a => a.Roller = true);
        var vehicle = activator.LevelVehicle.Require<VehicleController>();

        Assert.True(Vector3.Distance(spawn.transform.position, vehicle.transform.position) < 0.01f);
        Assert.True(vehicle.enabled);
        Assert.True(vehicle.canControl);
        Assert.True(vehicle.engineRunning);
        // The body was frozen while the level was built; unless the constraints are cleared, it
        // could not drive away.
        Assert.Equal(RigidbodyConstraints.None, vehicle.rigid.constraints);
        // The vehicle must be known to both sides: as the current player, and as the target the
        // chase camera follows.
        Assert.Same(vehicle, Players.Current);
        Assert.Same(vehicle.transform, chaseCamera.target);
    }

    [Fact]
    public void TheDrillWinsOverTheDiggingBucket()
    {
        // Both switches are set on purpose. Bucket then has to be the drill, whatever the digging
        // switch asks for.
        var activator = BuildLevel("Excavator", a => { a.Driller = true; a.Excavator = true; });
        var rig = activator.LevelVehicle.Require<Excavator_Controller>();

        Assert.True(rig.enabled);
        Assert.Same(rig.Driller, rig.Bucket);
        Assert.True(rig.DrillBtn.activeSelf);
    }

    [Fact]
    public void TheSnowBucketGetsATriggerHull()
    {
        var activator = BuildLevel("Excavator", a => { a.Excavator = true; a.UseSnowBucket = true; });
        var rig = activator.LevelVehicle.Require<Excavator_Controller>();

        Assert.Same(rig.snow_bucket, rig.Bucket);
        // The bucket was built without a collider, so the one found here was added during the
        // start. It must be a trigger with a mesh.
        var hull = rig.snow_bucket.Require<MeshCollider>();
        Assert.True(hull.isTrigger);
        Assert.NotNull(hull.sharedMesh);
    }

    /// <summary>
    /// The stone load is the default and CarriesSnow replaces it, so exactly one of the two is
    /// visible in either case.
    /// </summary>
    [Theory]
    [InlineData(false, "StoneObject")]
    [InlineData(true, "SnowObject")]
    public void ADumpTruckShowsTheLoadItsLevelGivesIt(bool snow, string? shown)
    {
        var activator = BuildLevel("DumpTruck", a =>
        {
            a.DumpTruck = true;
            a.CarriesSnow = snow;
        });
        var handler = HandlerOf(activator);

        Assert.Equal(shown == "StoneObject", handler.StoneObject.Present().gameObject.activeSelf);
        Assert.Equal(shown == "SnowObject", handler.SnowObject.Present().gameObject.activeSelf);
    }

    /// <summary>
    /// With both tanks shown at first, the water case has to hide the cement tank, the cement case
    /// the water tank, and the plain truck both.
    /// </summary>
    [Theory]
    [InlineData("water", false, true)]
    [InlineData("cement", true, false)]
    [InlineData("truck", false, false)]
    public void TankFlagsShowTheirTank(string kind, bool cement, bool water)
    {
        var activator = BuildLevel("Cement_Water_Truck", a =>
        {
            a.WaterTruck = kind == "water";
            a.CementTruck = kind == "cement";
            a.Truck = kind == "truck";
        });

        Assert.Equal(cement, HandlerOf(activator).CementTank.Present().activeSelf);
        Assert.Equal(water, HandlerOf(activator).WaterTank.Present().activeSelf);
    }

    /// <summary>
    /// Each row pairs a switch with the part it shows, and the names need not be alike: RoadMaker
    /// shows FallingCement.
    /// </summary>
    [Theory]
    [InlineData("RockCleaner", "FrontCleaner")]
    [InlineData("RoadMaker", "FallingCement")]
    [InlineData("SandTruck", "SandObject")]
    [InlineData("Trailer_Bulldozer", "Cleaner")]
    [InlineData("Trailer_Bricks", "Bricks")]
    [InlineData("Trailer_Gate", "Gate")]
    public void AShowFlagShowsItsPartOfTheVehicle(string flag, string part)
    {
        // The switch is set by name through reflection, so renaming a field of LevelActivator
        // breaks the row at run time, not at compile time.
        var activator = BuildLevel("Truck", a => typeof(LevelActivator).GetField(flag).Present().SetValue(a, true));

        Assert.True(activator.LevelVehicle.transform.Find(part).Present().gameObject.activeSelf);
    }

    [Fact]
    public void ABulldozerLevelOpensTheBackRampOfTheTrailerThatCarriesIt()
    {
        GameObject trailer = null!;
        BuildLevel("Bulldozer", a =>
        {
            a.Bulldozer = true;
            // The ramp belongs to this second vehicle, not to the bulldozer, so the test keeps it
            // to read the ramp later.
            a.AdditionalVehicle = trailer = Vehicle("Trailer Truck", level);
        });
        // The ramp takes time to turn; after 3.5 s it must have come to rest within 1° of -113°
        // about x.
        Seconds(3.5f);

        var ramp = trailer.Require<CollisionHandler>().BackSlope.Present().localRotation;
        Assert.True(Rotations.Angle(ramp, Rotations.FromEuler(new Vector3(-113, 0, 0))) < 1f);
    }

    [Fact]
    public void ACraneLevelEnablesTheCraneControls()
    {
        var activator = BuildLevel("Crane", a =>
        {
            // Vehicle adds no crane controller, so the test adds one, disabled, with the controls
            // it needs. This happens in the callback, before the activator looks for it.
            var crane = a.LevelVehicle.AddComponent<Crane_Controller>();
            crane.enabled = false;
            crane.controls = Obj("CraneControls", active: false);
            a.Crane = true;
        });

        Assert.True(activator.LevelVehicle.Require<Crane_Controller>().enabled);
    }

    [Fact]
    public void APainterInHouseModeShowsItsSmallCollider()
    {
        // The mode must be set before BuildLevel, because the activator starts inside that call
        // and picks the painter's collider by it.
        Playing(GameModes.HouseConstruction);
        var activator = BuildLevel("Painter", a => a.Painter = true);
        var handler = HandlerOf(activator);

        // Painting must not bring out the front cleaner, which starts hidden.
        Assert.False(handler.FrontCleaner.Present().gameObject.activeSelf);
        Assert.True(handler.Painter.Present().activeSelf);
        Assert.True(handler.Painter_Collider_small.Present().activeSelf);
    }

    [Fact]
    public void WithTheArrowShownTheProgressBarIsResetAndShownToo()
    {
        var activator = BuildLevel("Trailer Truck", a =>
        {
            a.No_Of_Rocks = 3;
            a.ActiveProgress = true;
            a.ShowIndicator = true;
        });

        Assert.True(scene.Progress.activeSelf);
        // The bar was built at 0.7, so 0 is the result of a reset. The divider takes the objective
        // count of 3.
        Assert.Equal(0f, scene.progressBar.fillAmount);
        Assert.Equal(3f, GameManager.Instance.dividerBar);
        // The controller must hold the arrow of the level's vehicle itself, and that arrow, hidden
        // when built, must now be visible.
        Assert.Same(HandlerOf(activator).TargetArrow, controller.arrowIndicator);
        Assert.True(controller.arrowIndicator.Present().gameObject.activeSelf);
    }

    [Fact]
    public void AProgressBarWithoutTheArrowIsShown()
    {
        // ShowIndicator is left off here: ActiveProgress alone has to be enough to show the bar.
        BuildLevel("Roller", a => { a.No_Of_Rocks = 2; a.ActiveProgress = true; });

        Assert.True(scene.Progress.activeSelf);
    }

    [Fact]
    public void AStaticVehicleIsKinematicAndHidesTheDrivingControls()
    {
        var activator = BuildLevel("Crane", a => a.MakeStatic = true);

        // A kinematic body is not moved by forces, so the driving controls would do nothing and
        // are hidden with it.
        Assert.True(activator.LevelVehicle.Require<Rigidbody>().isKinematic);
        Assert.False(activator.PlayerControls.activeSelf);
    }

    /// <summary>
    /// The case without a carrier shows that the forklift still starts when AdditionalVehicle is
    /// left empty.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AForkliftLevelOpensTheSideOfTheAdditionalVehicle(bool withCarrier)
    {
        GameObject carrier = null!;
        var activator = BuildLevel("Forklift", a =>
        {
            var forks = a.LevelVehicle.AddComponent<ForkLift_Controller>();
            forks.enabled = false;
            // The fork controller gets its carriage and controls before the level is activated, as
            // Vehicle supplies neither.
            forks.Fork_Lift = Obj("Carriage", a.LevelVehicle);
            forks.controls = Obj("ForkControls", active: false);
            a.ForkLifter = true;
            if (withCarrier) a.AdditionalVehicle = carrier = Vehicle("Trailer", level);
        });
        Seconds(3.5f);

        Assert.True(activator.LevelVehicle.Require<ForkLift_Controller>().enabled);
        // Both vehicles have a TrailerSide1, and only the carrier's may open: the forklift's own
        // stays unturned, while the carrier's has swung more than 150° within 3.5 s.
        if (withCarrier)
            Assert.True(Rotations.Angle(HandlerOf(activator).TrailerSide1.Present().localRotation, Quaternion.Identity) < 0.01f
                        && Rotations.Angle(carrier.Require<CollisionHandler>().TrailerSide1.Present().localRotation, Quaternion.Identity) > 150f);
    }
}
