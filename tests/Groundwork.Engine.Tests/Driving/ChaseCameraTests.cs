/*
 * Checks where the chase camera places itself in a running engine frame loop. xUnit builds the
 * class anew for each test, so the constructor first clears the engine's static state, then loads
 * a scene with a car and a camera and links them. The tests change the car, the camera settings or
 * an input axis, step the host, and read the camera's transform. Nothing is expected to move until
 * the host steps.
 */
using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Driving;
using Groundwork.Engine.Input;
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.Tests.Driving;

public class ChaseCameraTests
{
    private readonly HeadlessHost host = new();
    private readonly ChaseCameraSettings framing = new() { distance = 10f, height = 4f, pitch = 15f, smoothing = 4f };
    private GameObject car = null!;
    private ChaseCamera cam = null!;

    public ChaseCameraTests()
    {
        GameLoop.ResetAll();
        host.Load("Chase", _ =>
        {
            car = new GameObject("car");
            cam = new GameObject("camera").AddComponent<ChaseCamera>();
        });
        // Runs after Load because the load callback is what fills in car and cam.
        cam.SetTarget(car.transform, framing);
    }

    /// <summary>
    /// Compass angle of an offset, with 0 along +Z and 90 along +X; the height is ignored.
    /// </summary>
    private static float Heading(Vector3 v) => Mathf.NormalizeAngle(MathF.Atan2(v.X, v.Z) * Mathf.Rad2Deg);

    [Fact]
    public void ItSitsBehindAndAboveTheTargetWithItsPitch()
    {
        host.Step();
        Assert.Equal(new Vector3(0, 4, -10), cam.transform.position);
        Assert.Equal(15f, cam.transform.eulerAngles.X, 2);
        Assert.Equal(0f, cam.transform.eulerAngles.Y, 2);
    }

    [Fact]
    public void ItFollowsAMovingTurningTargetSmoothly()
    {
        host.Step();
        car.transform.position = new Vector3(30, 0, 20);
        car.transform.rotation = Rotations.FromEuler(0, 90, 0);
        host.Step();
        var firstYaw = cam.transform.eulerAngles.Y;
        // One frame covers only part of the 90 degree turn, which tells smoothing apart from a
        // snap.
        Assert.InRange(firstYaw, 1f, 30f);
        host.StepSeconds(3f);
        Assert.Equal(90f, cam.transform.eulerAngles.Y, 1);
        // Facing +X at (30, 0, 20), ten behind and four up is (20, 4, 20).
        Assert.True(Vector3.Distance(new Vector3(20, 4, 20), cam.transform.position) < 0.05f);
    }

    [Fact]
    public void TheOrbitAxisLooksAroundTheTargetAndLettingGoBringsTheViewBackBehindIt()
    {
        host.Step();
        ControlInput.SetAxis(ChaseCamera.OrbitAxis, 0.5f);
        host.StepSeconds(3f);
        var orbiting = cam.transform.eulerAngles.Y;
        ControlInput.SetAxis(ChaseCamera.OrbitAxis, 0f);
        host.StepSeconds(3f);

        // Half deflection settles at a quarter turn.
        Assert.Equal(90f, orbiting, 1);
        Assert.Equal(0f, Mathf.NormalizeAngle(cam.transform.eulerAngles.Y), 1);
        Assert.True(Vector3.Distance(new Vector3(0, 4, -10), cam.transform.position) < 0.05f);
    }

    [Fact]
    public void ANegativeTurnViewsTheTargetFromItsRightSide()
    {
        cam.SetTarget(car.transform, new ChaseCameraSettings { distance = 10f, height = 4f, pitch = 15f, yaw = -90f });
        host.Step();

        // A view turned by -90 looks along -X, so the camera stands at +X, the right of a car
        // facing +Z.
        Assert.True(Vector3.Distance(new Vector3(10, 4, 0), cam.transform.position) < 1e-3f, "camera at " + cam.transform.position);
    }

    [Fact]
    public void SideViewTurnsTheView100DegreesWhileSet()
    {
        host.Step();
        cam.sideView = true;
        host.StepSeconds(3f);
        Assert.Equal(100f, cam.transform.eulerAngles.Y, 1);
        var offset = cam.transform.position - car.transform.position;
        // The camera stands opposite to where it looks: a view of 100 puts it at heading 280,
        // normalised like the measured one.
        Assert.Equal(Mathf.NormalizeAngle(100f + 180f), Heading(offset), 1);
        cam.sideView = false;
        host.StepSeconds(3f);
        // DeltaAngle is used because a yaw settling on zero may read just under 360.
        Assert.Equal(0f, Mathf.DeltaAngle(0f, cam.transform.eulerAngles.Y), 1);
    }

    [Fact]
    public void ANewTargetIsFramedAtOnceWithItsOwnSettings()
    {
        host.Step();
        var truck = new GameObject("truck");
        truck.transform.position = new Vector3(100, 2, 0);
        cam.SetTarget(truck.transform, new ChaseCameraSettings { distance = 6f, height = 3f, pitch = 5f });
        host.Step();
        // One step is enough: a new target is not eased in. Height 3 over the truck's 2 gives 5.
        Assert.Equal(new Vector3(100, 5, -6), cam.transform.position);
    }

    [Fact]
    public void WithoutATargetItStaysPut()
    {
        cam.SetTarget(null);
        cam.transform.position = new Vector3(1, 2, 3);
        host.Step(5);
        Assert.Equal(new Vector3(1, 2, 3), cam.transform.position);
    }
}
