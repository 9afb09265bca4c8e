/*
 * Builds the garage machines from the catalog and checks what other code looks up on them: named
 * parts, camera points, joints, triggers and colliders. Machines are addressed by their slot in
 * VehicleCatalog.Garage, and most tests build the standard version, some the garage version beside
 * it. Nothing is stepped, so poses and positions are those the builder leaves or the test sets.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Levels;

namespace Groundwork.Game.Tests.Content;

public class VehicleBuilderTests : GameTestBase
{
    /// <summary>
    /// Each row holds a garage slot, a text the vehicle's name must contain, and its part names
    /// separated by spaces. A part whose own name has a space cannot be listed here, and reordering
    /// the garage breaks the pairing.
    /// </summary>
    public static TheoryData<int, string, string> GarageKinds => new()
    {
        { 0, "Excavator Blue", "Body Rotating_Base Moving_Arm ex_bucket Driller snow_bucket Driver TargetArrow BucketSound DrillSound" },
        { 1, "Trailer Truck", "BackSlope TrailerSide1 Cleaner Bricks HousePillars BridgePillars BridgeSlabs MetalSlabs Excavator Gate TargetArrow" },
        { 2, "Cleaner", "FrontCleaner Painter Painter_Collider Painter_Collider_small TargetArrow" },
        { 3, "Roller", "Front_Roller_Colider Back_Roller_Colider TargetArrow" },
        { 4, "CementTruck", "CementTank WaterTank CementObject TargetArrow" },
        { 5, "DumpTruck", "BackContainer BackContainerDoor StoneObject SandObject SnowObject SandParticles LoadSand TargetArrow" },
        { 6, "Road Maker", "FallingCement TargetArrow" },
        { 7, "Cement_Water_Truck", "CementTank WaterTank CementObject TargetArrow" },
        { 8, "Forklift", "Fork_Lift Forks TargetArrow" },
        { 9, "Crane", "Crane_Lift Crane_UpperArm Crane_MiddleArm Crane_Body Crane_Base holderLeft holderRight raycastPosition TargetArrow" },
    };

    [Theory]
    [MemberData(nameof(GarageKinds))]
    public void GarageKindsCarryTheirNameAndNamedParts(int slot, string nameText, string parts)
    {
        var kind = VehicleCatalog.Garage[slot];
        // Both versions must carry the same parts, so that whatever finds a part by name works
        // with either.
        foreach (var vehicle in new[] { kind.BuildStandard(), kind.BuildGarage() })
        {
            Assert.Contains(nameText, vehicle.Root.name);
            Assert.NotNull(vehicle.Root.GetComponent<VehicleController>());
            Assert.NotNull(vehicle.Root.GetComponent<Rigidbody>());
            Assert.NotEmpty(vehicle.Controller.wheels);
            foreach (var part in parts.Split(' '))
            {
                var node = vehicle.Node(part);
                // Written as a condition with a message so that a failure tells which vehicle
                // lacks which part.
                Assert.True(node != null, $"{vehicle.Root.name} lacks {part}");
                // The part must hang somewhere below this vehicle; a loose node would not move
                // with it.
                Assert.Same(vehicle.Root.transform, node.root);
            }
        }
    }

    /// <summary>
    /// Listed by hand, so a further garage slot is tested only once it is added here and to
    /// GarageKinds.
    /// </summary>
    public static TheoryData<int> Slots => new() { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 };

    [Theory]
    [MemberData(nameof(Slots))]
    public void GarageVersionsLookDistinctAndDriveBetter(int slot)
    {
        var kind = VehicleCatalog.Garage[slot];
        var standard = kind.BuildStandard();
        var garage = kind.BuildGarage();

        Assert.NotEqual(standard.Root.name, garage.Root.name);
        Assert.NotEqual(standard.Trim.Paint.Color, garage.Trim.Paint.Color);
        // Only a strict gain is asked for here, with no fixed ratio.
        Assert.True(garage.Controller.maxSpeed > standard.Controller.maxSpeed);
        Assert.True(garage.Controller.engineTorque > standard.Controller.engineTorque);
    }

    // The chase view keeps each machine's working end in the picture, and the cab view sits at its driver's eyes.
    [Theory]
    [InlineData(0, "Work End")]
    [InlineData(2, "Blade Collector")]
    [InlineData(8, "Forks")]
    [InlineData(9, "Gripper")]
    public void EachMachineShowsTheCameraItsWorkingEndAndItsDriversEyes(int slot, string end)
    {
        var vehicle = VehicleCatalog.Garage[slot].BuildStandard();
        var view = vehicle.Controller.cameraSettings;

        // The null-conditional access makes a missing point fail as a name mismatch instead of an
        // exception.
        Assert.Equal(end, view.workEnd?.name);
        Assert.Same(vehicle.Root.transform, view.workEnd.Present().root);
        Assert.Equal("Cab Eye", view.cabEye?.name);
        Assert.Same(vehicle.Root.transform, view.cabEye.Present().root);
        // A world height, with the vehicle standing where the builder left it.
        Assert.InRange(view.cabEye.position.Y, 1.5f, 4.5f);
    }

    [Fact]
    public void ExcavatorJointsRestAtZeroWithoutScaleAndTheDrillBitIsChildOne()
    {
        var excavator = VehicleCatalog.Excavator.BuildStandard();

        foreach (var joint in new[] { "Body", "Rotating_Base", "Moving_Arm", "ex_bucket", "Driller", "snow_bucket" })
        {
            // With a rest angle of zero, an angle set on a joint is its full turn from rest. Unit
            // scale keeps the parts below from being skewed as it turns.
            Assert.Equal(Vector3.Zero, excavator.Node(joint).localEulerAngles);
            Assert.Equal(Vector3.One, excavator.Node(joint).localScale);
        }
        // GetChild counts from 0, so the bit is the second child; putting another part before it
        // would break code that takes it by index.
        Assert.Same(excavator.Node("Drill Bit"), excavator.Node("Driller").GetChild(1));
        Assert.Same(excavator.Node("Drill Bit"), excavator.Node("Drill Tip").parent);
        Assert.True(excavator.Node("Drill Tip").Require<SphereCollider>().isTrigger);
        // The excavator starts with its digging bucket shown and the driller hidden.
        Assert.True(excavator.Node("ex_bucket").gameObject.activeSelf);
        Assert.False(excavator.Node("Driller").gameObject.activeSelf);
        // Looks at the tag, not the name: the part must also be tagged LoadSand.
        Assert.Equal("LoadSand", VehicleCatalog.DumpTruck.BuildStandard().Part("LoadSand").tag);
    }

    [Fact]
    public void BucketTipReachesTheGroundWhenTheBoomIsLowered()
    {
        var excavator = VehicleCatalog.Excavator.BuildStandard();
        var bucket = excavator.Node("ex_bucket");
        // Read before the joint is turned, since position is the world position and changes with
        // each parent above the bucket.
        var restHeight = bucket.position.Y;

        // Turning the base by 25 degrees about X swings the bucket down, from above 1 to below
        // 0.5, while it must stay more than 3 ahead on Z.
        excavator.Node("Rotating_Base").localEulerAngles = new Vector3(25f, 0, 0);

        Assert.True(restHeight > 1f);
        Assert.True(bucket.position.Y < 0.5f, $"bucket at {bucket.position.Y}");
        Assert.True(bucket.position.Z > 3f);
    }

    [Fact]
    public void ForksTakeLoadsWithABoxTriggerAndALoadMarkerFirst()
    {
        var forklift = VehicleCatalog.ForkLift.BuildStandard();
        var forks = forklift.Node("Forks");

        Assert.True(forks.Require<BoxCollider>().isTrigger);
        // The marker is fixed as child 0, so a part added to the forks must come after it.
        Assert.Equal("Load Centre", forks.GetChild(0).name);
        // As a child of Fork_Lift, the forks and their trigger rise and sink with it.
        Assert.Same(forklift.Node("Fork_Lift"), forks.parent);
    }

    [Theory]
    [MemberData(nameof(Slots))]
    public void ADriveInBayMeetsEachVehicleThroughItsHullAlone(int slot)
    {
        // Sets up the layers first, because the query below reads which pairs of layers ignore
        // each other.
        GameLayers.Configure();
        var vehicle = VehicleCatalog.Garage[slot].BuildStandard();

        // Inactive colliders are included, so a hidden attachment that would meet a bay once shown
        // is caught too.
        var meetsBays = vehicle.Root.GetComponentsInChildren<Collider>(true)
            .Where(c => !Physics.GetIgnoreLayerCollision(c.gameObject.layer, GameLayers.Bays)).ToList();

        Assert.Single(meetsBays);
        // The one collider left must be the solid one on the root, so a bay does not respond to an
        // arm or a load reaching in ahead of the machine.
        Assert.Same(vehicle.Root, meetsBays[0].gameObject);
        Assert.False(meetsBays[0].isTrigger);
    }
}
