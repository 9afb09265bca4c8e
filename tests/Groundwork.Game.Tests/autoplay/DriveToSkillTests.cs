/*
 * Checks that DriveToSkill brings a vehicle to a point on the ground, stopping there or passing
 * through, and getting round a wall. The tests build a vehicle on open ground, hand its controller
 * to a skill and let the fixture's Run tick the skill up to a time limit; a time below the limit
 * counts as arrival. Steering's heading error, whose sign tells left from right, is tested here as
 * well and is used to judge a vehicle that steers at the back.
 */
using Groundwork.Game.Autoplay;
using Groundwork.Game.Core;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;

namespace Groundwork.Game.Tests;

public class DriveToSkillTests : SkillFixture
{
    /// <summary>A small yard truck whose back wheels steer, as warehouse forklifts do.</summary>
    private static readonly VehicleKind RearSteered = new("", trim =>
    {
        var v = VehicleKit.Begin("Rear Steered", trim, new VehicleFigures(4000f, new Vector3(0, 1f, 0), new Vector3(1.6f, 1.9f, 2.6f), 22f, 35f));
        // The front axle drives without steering and the rear one steers without driving, so a
        // controller that assumed steered front wheels would turn this vehicle the wrong way.
        VehicleKit.Axle(v, "Front", 0.9f, 0.65f, 0.7f, 0.3f, steer: false, power: true);
        VehicleKit.Axle(v, "Rear", -1.1f, 0.65f, 0.6f, 0.25f, steer: true, power: false);
        return v;
    }, VehicleCatalog.ForkLift.Standard);

    /// <summary>Holds the pedal and the steering where they are put.</summary>
    private sealed class HoldPedals : AutoplaySkill
    {
        private readonly float pedal, steer;
        public HoldPedals(float pedal, float steer) => (this.pedal, this.steer) = (pedal, steer);
        public override bool Tick(BotHands hands, float dt)
        {
            // The pedals are set again on each tick. Returning false means the skill never
            // finishes, so Run keeps it going for the full time.
            hands.Drive(pedal, steer);
            return false;
        }
    }

    [Theory]
    [InlineData(0f, 40f)]     // straight ahead
    [InlineData(25f, 30f)]    // ahead and to the right
    [InlineData(-30f, 10f)]   // off to the left
    [InlineData(6f, -15f)]    // behind: turn round or back up
    public void ATruckReachesThePointAndStandsThere(float x, float z)
    {
        var truck = BuildGround(VehicleCatalog.DumpTruck);
        var target = new Vector3(x, 0, z);

        var took = Run(new DriveToSkill(truck.Controller, target, 1.5f, stop: true), 40f);

        Assert.True(took < 40f, $"still {Steering.GroundDistance(truck.Root.transform.position, target):0.0} m away");
        // Allows 1 m more than the skill's arrival radius of 1.5, which leaves room for the truck
        // to roll while it brakes.
        Assert.True(Steering.GroundDistance(truck.Root.transform.position, target) < 2.5f);
        Assert.True(truck.Controller.speed < 0.5f);
    }

    [Fact]
    public void PassingAPointDoesNotStopTheVehicle()
    {
        var truck = BuildGround(VehicleCatalog.DumpTruck);

        var took = Run(new DriveToSkill(truck.Controller, new Vector3(0, 0, 25f), 1.5f, stop: false), 30f);

        Assert.True(took < 30f);
        // With stop set to false the truck must still be moving when the skill reports the point
        // reached.
        Assert.True(truck.Controller.speed > 3f);
    }

    [Fact]
    public void AVehicleAgainstAWallBacksOutAndGoesRound()
    {
        var truck = BuildGround(VehicleCatalog.DumpTruck, _ =>
        {
            var wall = new GameObject("Wall");
            // The wall spans x from -3 to 3, y from 0 to 3 and z from 8.5 to 9.5, so it stands
            // across the straight line to the target at z = 22.
            wall.transform.position = new Vector3(0, 1.5f, 9f);
            wall.AddComponent<BoxCollider>().size = new Vector3(6f, 3f, 1f);
        });
        var target = new Vector3(0, 0, 22f);

        var took = Run(new DriveToSkill(truck.Controller, target, 2f, stop: true), 60f);

        Assert.True(took < 60f, $"stuck at {truck.Root.transform.position}");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void AVehicleSteeredAtTheBackTurnsTheWayItIsSteered(float steer)
    {
        var forklift = BuildGround(RearSteered);

        Run(new HoldPedals(0.6f, steer), 2f);

        // Multiplying by the steering makes one check serve both sides: a left turn of -15 degrees
        // times -1 gives 15, which passes, while turning the wrong way gives a negative product.
        Assert.True(Steering.HeadingError(Vector3.UnitZ, forklift.Root.transform.forward) * steer > 10f);
    }

    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 0f, 90f)]
    [InlineData(-1f, 0f, -90f)]
    [InlineData(1f, 1f, 45f)]
    public void HeadingErrorIsPositiveToTheRight(float x, float z, float expected)
    {
        // The height of 5 must not matter, as the angle is measured on the ground: (1, 5, 1) is 45
        // degrees to the right of straight ahead.
        Assert.Equal(expected, Steering.HeadingError(Vector3.UnitZ, new Vector3(x, 5f, z)), 3);
    }
}
