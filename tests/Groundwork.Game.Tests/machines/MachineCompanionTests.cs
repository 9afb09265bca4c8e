/*
 * Drives small machine components (a spinning bit, scrolling tracks, a forklift's speed reading)
 * through whole frames and compares the result with a closed-form value. A test builds its scene
 * in a Build callback, then calls Frames, where 60 default frames make one second, and reads the
 * component or material back. The rig helpers supply a kinematic vehicle, which Rolling turns into
 * one moving at constant speed.
 */
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Forklift;
using static Groundwork.Game.Tests.RigParts;

namespace Groundwork.Game.Tests;

public class MachineCompanionTests : MachineFixture
{
    /// <summary>
    /// One second at 90 degrees per second gives 90. The spun axis counts from zero instead of
    /// adding to its start angle, so the X row ends at 90, not 100, while the Y and Z rows keep the
    /// 10 of the start pose. Euler angles read back as 0 to 360, so -90 appears as 270.
    /// </summary>
    [Theory]
    [InlineData(ObjectRotator.Axis.X, 90f, 90f, 0f, 0f)]
    [InlineData(ObjectRotator.Axis.Y, 90f, 10f, 90f, 0f)]
    [InlineData(ObjectRotator.Axis.Z, 90f, 10f, 0f, 90f)]
    [InlineData(ObjectRotator.Axis.Y, -90f, 10f, 270f, 0f)]
    public void TheRotatorSpinsOneAxisAndKeepsTheOthersFromItsStartPose(ObjectRotator.Axis axis, float speed, float x, float y, float z)
    {
        ObjectRotator rotator = null!;
        Build(() =>
        {
            rotator = Part("Bit", euler: new Vector3(10f, 0f, 0f)).AddComponent<ObjectRotator>();
            rotator.RotateAxis = axis;
        });
        // A frame of zero length runs the component once without adding time, so the 60 frames
        // below make up exactly one second at the speed set next.
        Frames(1, 0f);
        rotator.RotarSpeed = speed;
        Frames(60);
        var euler = rotator.transform.localEulerAngles;
        Assert.Equal(new Vector3(10f, 0f, 0f), rotator.OriginalRotate);
        Assert.Equal(x, euler.X, 1);
        Assert.Equal(y, euler.Y, 1);
        Assert.Equal(z, euler.Z, 1);
    }

    [Fact]
    public void TheRotatorAngleWrapsKeepingItsSign()
    {
        ObjectRotator rotator = null!;
        Build(() => rotator = Part("Bit").AddComponent<ObjectRotator>());
        rotator.RotarSpeed = -4000f;
        Frames(6);
        Assert.InRange(rotator.rotateDegree, -360f, 0f);
        // Six frames turn -400 degrees, and the C# remainder keeps the sign of the dividend,
        // leaving -40 rather than 320.
        Assert.Equal((-4000f / 60f * 6f) % 360f, rotator.rotateDegree, 1);
    }

    [Fact]
    public void TankTracksScrollHalfATexturePerSecond()
    {
        var material = new Material(Color.gray, "tracks");
        Build(() => Part("Tank").AddComponent<TankTyre>().tyreMaterial = material);
        Frames(60);
        Assert.Equal(0.5f, material.GetTextureOffset(Material.MainTex).Y, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ExcavatorTracksStayStillWhileTheVehicleStandsOrCannotBeControlled(bool canControl)
    {
        var material = new Material(Color.gray, "tracks");
        Build(() =>
        {
            var vehicle = Vehicle("Excavator");
            vehicle.Require<VehicleController>().canControl = canControl;
            var tyre = vehicle.AddComponent<ExcavatorTyre>();
            tyre.tyreMaterial = material;
            // A start offset other than zero shows that a standing vehicle's material holds the
            // configured value, not merely the default.
            tyre.offsetValue = new Vector2(0.2f, 0.3f);
        });
        Frames(60);
        Assert.Equal(new Vector2(0.2f, 0.3f), material.GetTextureOffset(Material.MainTex));
    }

    [Theory]
    [InlineData(5f, Axis.Y, 0f, -1.8f)]
    [InlineData(-5f, Axis.Y, 0f, 1.8f)]
    [InlineData(5f, Axis.X, -1.8f, 0f)]
    [InlineData(5f, Axis.Z, 0f, 0f)]
    public void ExcavatorTracksScrollAgainstTheDirectionOfTravelAtATenthOfTheSpeed(float metresPerSecond, Axis axis, float x, float y)
    {
        var material = new Material(Color.gray, "tracks");
        Build(() =>
        {
            var vehicle = Vehicle("Excavator");
            var tyre = vehicle.AddComponent<ExcavatorTyre>();
            tyre.tyreMaterial = material;
            tyre.axis = axis;
            // Rolling has to follow Vehicle, which leaves the body kinematic.
            Rolling(vehicle, metresPerSecond);
        });
        // 5 m/s is 18 km/h: 0.1 · 18 · 1 s of texture.
        Frames(60);
        var offset = material.GetTextureOffset(Material.MainTex);
        Assert.Equal(x, offset.X, 2);
        Assert.Equal(y, offset.Y, 2);
    }

    [Fact]
    public void TheOperatorsSpeedReadingFollowsTheVehicleByAFifthOfTheFrameTime()
    {
        ForkLift_Controller forklift = null!;
        Build(() =>
        {
            var vehicle = Vehicle("ForkLift");
            forklift = vehicle.AddComponent<ForkLift_Controller>();
            forklift.Fork_Lift = Part("Carriage", vehicle);
            forklift.controls = Hidden("Controls");
            Rolling(vehicle, 5f);
        });
        Frames(10);
        // The reading closes 1/12 of the remaining gap per frame, five times the 1/60 s frame
        // time. After ten frames about 0.419 of the gap to 18 km/h is left, so it shows about
        // 10.46.
        Assert.Equal(18f * (1f - MathF.Pow(11f / 12f, 10)), forklift.playerSpeed, 2);
    }
}
