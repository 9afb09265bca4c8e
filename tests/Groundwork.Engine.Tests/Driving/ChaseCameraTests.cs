/*
 * Drives a chase camera through a headless host and compares its pose with positions worked out by
 * hand from the settings. The constructor builds a bare car at the origin, facing +Z, and a camera
 * aimed at it; tests then move the car, set input axes and buttons, or call SetTarget again with
 * other settings. Input stays set until changed, so a test releases an axis or button explicitly
 * when it wants the view to ease back. One step after SetTarget shows the framed pose at once,
 * while several seconds of steps let later changes settle.
 */
using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Driving;
using Groundwork.Engine.Input;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Physics;
using Groundwork.Engine.Rendering;

namespace Groundwork.Engine.Tests.Driving;

public class ChaseCameraTests
{
    private readonly HeadlessHost host = new();
    private readonly ChaseCameraSettings framing = new() { distance = 10f, height = 4f, smoothing = 4f };
    private GameObject car = null!;
    private ChaseCamera cam = null!;

    public ChaseCameraTests()
    {
        // The reset comes before the scene is loaded, so that it cannot wipe out the objects the
        // test has just built.
        GameLoop.ResetAll();
        // The callback fills car and cam before Load returns, which the SetTarget call below
        // relies on.
        host.Load("Chase", _ =>
        {
            car = new GameObject("car");
            var camera = new GameObject("camera");
            camera.AddComponent<Camera>();
            cam = camera.AddComponent<ChaseCamera>();
        });
        cam.SetTarget(car.transform, framing);
    }

    /// <summary>
    /// The compass angle of a vector on the ground plane: 0° along +Z and 90° along +X, with its
    /// height ignored.
    /// </summary>
    private static float Heading(Vector3 v) => Mathf.NormalizeAngle(MathF.Atan2(v.X, v.Z) * Mathf.Rad2Deg);

    private static GameObject Solid(string name, Vector3 position, Vector3 size)
    {
        var block = new GameObject(name);
        block.transform.position = position;
        // Without a Rigidbody the block stays where it is put, and its collider is what the camera
        // has to avoid.
        block.AddComponent<BoxCollider>().size = size;
        return block;
    }

    // A machine with a hull and a working end well ahead of it, as a crane's hook or a loader's bucket.
    private Transform Machine(Vector3 workEnd)
    {
        car.AddComponent<BoxCollider>().size = new Vector3(2f, 2f, 4f);
        var end = new GameObject("work end");
        end.transform.SetParent(car.transform);
        end.transform.localPosition = workEnd;
        // This replaces the constructor's framing, so smoothing falls back to its default here.
        // The work end is a child of the car and moves along with it.
        cam.SetTarget(car.transform, new ChaseCameraSettings { distance = 10f, height = 4f, workEnd = end.transform });
        return end.transform;
    }

    // The angle between the camera's view and the line from it to the point, in degrees.
    private float OffView(Vector3 point) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(point - cam.transform.position), cam.transform.forward), -1f, 1f)) * Mathf.Rad2Deg;

    // Inside the picture of the camera's 60° field on the narrowest window framed for.
    private bool InPicture(Vector3 point)
    {
        // Undoing the camera's rotation gives the point in camera space: X to the side, Y up and Z
        // ahead.
        var local = Vector3.Transform(point - cam.transform.position, Quaternion.Inverse(cam.transform.rotation));
        // Half of the 60° field gives a slope of about 0.577, so a point 10 m ahead may lie up to
        // 5.77 m above or below the centre. The sideways limit is that slope times the aspect.
        var tan = MathF.Tan(30f * Mathf.Deg2Rad);
        return local.Z > 0f && MathF.Abs(local.X) / local.Z <= tan * CameraFraming.NarrowestAspect && MathF.Abs(local.Y) / local.Z <= tan;
    }

    [Fact]
    public void ItSitsBehindAndAboveTheTargetLookingDownAtIt()
    {
        host.Step();
        Assert.True(Vector3.Distance(new Vector3(0, 4, -10), cam.transform.position) < 1e-3f, "camera at " + cam.transform.position);
        // Looking from 4 m up and 10 m back to the car's origin means a downward pitch of atan(4 /
        // 10), about 21.8°.
        Assert.Equal(MathF.Atan2(4f, 10f) * Mathf.Rad2Deg, cam.transform.eulerAngles.X, 2);
        Assert.Equal(0f, cam.transform.eulerAngles.Y, 2);
    }

    [Fact]
    public void ItFollowsAMovingTurningTargetSmoothly()
    {
        // This frame sets the starting pose, so that the turn below is eased from a settled view
        // and not framed afresh.
        host.Step();
        car.transform.position = new Vector3(30, 0, 20);
        car.transform.rotation = Rotations.FromEuler(0, 90, 0);
        host.Step();
        var firstYaw = cam.transform.eulerAngles.Y;
        // The car has turned 90° in one go, so a first yaw between 1° and 30° proves that the
        // camera has started to turn but has not snapped round.
        Assert.InRange(firstYaw, 1f, 30f);
        host.StepSeconds(3f);
        Assert.Equal(90f, cam.transform.eulerAngles.Y, 1);
        // Facing +X at (30, 0, 20), the car has its rear towards -X, so 10 m back and 4 m up is
        // (20, 4, 20).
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

        // The axis maps to an angle of up to half a turn each way: 0.5 × 180° = 90°.
        Assert.Equal(90f, orbiting, 1);
        Assert.Equal(0f, Mathf.NormalizeAngle(cam.transform.eulerAngles.Y), 1);
        Assert.True(Vector3.Distance(new Vector3(0, 4, -10), cam.transform.position) < 0.05f);
    }

    // A drag past half a turn comes round to the front from the other side: the view turns on the short way, never back.
    [Fact]
    public void TheOrbitGoesAllTheWayRound()
    {
        host.Step();
        var headings = new List<float>();
        // The jump from 0.9 to -0.9 is the case that matters: 162° to -162° is only 36° through
        // the rear of the circle, against 324° the other way.
        foreach (var axis in new[] { 0.5f, 0.9f, -0.9f, -0.5f, 0f })
        {
            ControlInput.SetAxis(ChaseCamera.OrbitAxis, axis);
            host.StepSeconds(2f);
            // The heading is taken from the camera to the car, so it is the direction of view.
            // DeltaAngle makes it signed, which tells 162° from -162°.
            headings.Add(Mathf.DeltaAngle(0f, Heading(car.transform.position - cam.transform.position)));
        }

        Assert.Equal(new[] { 90f, 162f, -162f, -90f, 0f }, headings.Select(h => MathF.Round(h)));
    }

    [Fact]
    public void TheTiltAxisRaisesAndLowersTheViewAndItEasesBack()
    {
        host.Step();
        ControlInput.SetAxis(ChaseCamera.TiltAxis, 1f);
        host.StepSeconds(3f);
        var high = cam.transform.eulerAngles.X;
        ControlInput.SetAxis(ChaseCamera.TiltAxis, -1f);
        host.StepSeconds(3f);
        var low = cam.transform.eulerAngles.X;
        ControlInput.SetAxis(ChaseCamera.TiltAxis, 0f);
        host.StepSeconds(3f);

        // Three seconds at full axis are enough to reach each limit, compared here to the whole
        // degree.
        Assert.Equal(ChaseCamera.HighestView, high, 0);
        Assert.Equal(ChaseCamera.LowestView, low, 0);
        Assert.Equal(MathF.Atan2(4f, 10f) * Mathf.Rad2Deg, cam.transform.eulerAngles.X, 0);
    }

    [Fact]
    public void TheWheelAndTheZoomButtonBringTheViewCloserOrFartherSmoothly()
    {
        host.Step();
        var normal = Vector3.Distance(cam.transform.position, car.transform.position);
        ControlInput.SetAxis(ChaseCamera.ZoomAxis, 1f);
        host.Step();
        // The axis is on for a single frame, which counts as one notch of the wheel; left on, it
        // could zoom further.
        ControlInput.SetAxis(ChaseCamera.ZoomAxis, 0f);
        var easing = Vector3.Distance(cam.transform.position, car.transform.position);
        host.StepSeconds(3f);
        var wheeled = Vector3.Distance(cam.transform.position, car.transform.position);
        ControlInput.SetButton(ChaseCamera.ZoomButton, true);
        host.Step();
        ControlInput.SetButton(ChaseCamera.ZoomButton, false);
        host.StepSeconds(3f);

        // One frame after the notch the distance has left the normal one but is still more than
        // 0.1 m short of its goal, so the zoom eases.
        Assert.InRange(easing, wheeled + 0.1f, normal - 0.01f);
        Assert.Equal(normal / CameraZoom.NotchFactor, wheeled, 1);
        // One notch in is nearest the normal preset, so the button goes on to the close one.
        Assert.Equal(normal * 0.6f, Vector3.Distance(cam.transform.position, car.transform.position), 1);
    }

    [Fact]
    public void ANegativeTurnViewsTheTargetFromItsRightSide()
    {
        cam.SetTarget(car.transform, new ChaseCameraSettings { distance = 10f, height = 4f, yaw = -90f });
        host.Step();

        // A yaw of -90° makes the camera look along -X, so it must stand 10 m out on +X, the right
        // side of a car that faces +Z.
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
        // The offset runs from the car to the camera, opposite to the view, hence the extra 180°:
        // a view of 100° puts the camera at 280°.
        Assert.Equal(Mathf.NormalizeAngle(100f + 180f), Heading(offset), 1);
        cam.sideView = false;
        host.StepSeconds(3f);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, cam.transform.eulerAngles.Y), 1);
    }

    [Fact]
    public void ANewTargetIsFramedAtOnceWithItsOwnSettings()
    {
        host.Step();
        var truck = new GameObject("truck");
        truck.transform.position = new Vector3(100, 2, 0);
        cam.SetTarget(truck.transform, new ChaseCameraSettings { distance = 6f, height = 3f });
        host.Step();
        // The offset (0, 3, -6) added to the truck at (100, 2, 0) gives (100, 5, -6). Reaching it
        // within one step shows that a new target is not eased towards.
        Assert.True(Vector3.Distance(new Vector3(100, 5, -6), cam.transform.position) < 1e-3f, "camera at " + cam.transform.position);
    }

    [Fact]
    public void WithoutATargetItStaysPut()
    {
        // The target must go before the camera is moved by hand, or the next step would frame the
        // car again.
        cam.SetTarget(null);
        cam.transform.position = new Vector3(1, 2, 3);
        host.Step(5);
        Assert.Equal(new Vector3(1, 2, 3), cam.transform.position);
    }

    [Fact]
    public void ItLeansTowardsTheWorkingEndAndDrawsBackToHoldItWithTheMachine()
    {
        var end = Machine(new Vector3(6f, 0f, 14f));
        host.StepSeconds(2f);

        // The point looked at lies between the two, nearer the machine, and the rear of the hull keeps the view farther back than its settings.
        var look = car.transform.position + (end.position - car.transform.position) * 0.4f;
        // The range is measured from the point looked at, 0.4 of the way to the end: (2.4, 0,
        // 5.6). The settings alone would give √(10² + 4²), about 10.8 m, so more than 11.5 m shows
        // the camera drew back.
        var range = Vector3.Distance(cam.transform.position, look);
        Assert.InRange(OffView(look), 0f, 0.5f);
        Assert.True(range > 11.5f, $"only {range} m back");
        Assert.True(InPicture(end.position));
        // This is the lower left rear corner of the 2 × 2 × 4 m hull, so both extremes of the
        // machine have to fit at once.
        Assert.True(InPicture(car.transform.position + new Vector3(-1f, -1f, -2f)));
    }

    [Fact]
    public void AWallBetweenTheMachineAndTheCameraPullsItInFrontOfTheWallAndItEasesBackOnceClear()
    {
        host.Step();
        // The wall spans z from -5.5 to -4.5 and y from -1 to 5, so it cuts the line from the
        // usual camera place at (0, 4, -10) to the car.
        var wall = Solid("Rock Face", new Vector3(0, 2, -5f), new Vector3(12f, 6f, 1f));
        host.StepSeconds(0.2f);
        var blocked = cam.transform.position;
        // The sight line has to be tested while the wall still stands; after the Destroy it would
        // prove nothing.
        var clearBehindWall = SightLine.Clear(blocked, car.transform);

        EngineObject.Destroy(wall);
        host.Step();
        var justCleared = cam.transform.position.Z;
        host.StepSeconds(4f);

        Assert.True(clearBehindWall);
        // The near face of the wall is at z = -4.5, so the camera has come through to the car's
        // side of it.
        Assert.InRange(blocked.Z, -4.5f, -2f);
        // One frame after the wall is gone the camera is still close in, well short of -10, so it
        // eases back and does not jump.
        Assert.InRange(justCleared, -6f, -2f);
        Assert.Equal(-10f, cam.transform.position.Z, 1);
    }

    // A lamp post is thin, but the camera neither passes through it nor lets it stand between itself and the machine.
    [Fact]
    public void APoleTheMachineDrivesPastNeverComesBetweenItAndTheCamera()
    {
        // The post covers x from 0.4 to 0.6, just beside the camera's straight path along x = 0,
        // so a ray down the middle would miss it.
        Solid("Lamp Post", new Vector3(0.5f, 3f, -6f), new Vector3(0.2f, 6f, 0.2f));
        var seen = new List<bool>();
        // The car creeps 5 cm a frame from z = 0 to 8. A camera 10 m behind would go from -10 to
        // -2 and pass the post at -6 about halfway.
        for (var z = 0f; z < 8f; z += 0.05f)
        {
            car.transform.position = new Vector3(0f, 0f, z);
            host.Step();
            seen.Add(SightLine.Clear(cam.transform.position, car.transform));
        }

        Assert.All(seen, Assert.True);
    }

    [Fact]
    public void TheCabButtonSwitchesToTheDriversViewAheadAndBack()
    {
        var eye = new GameObject("cab eye");
        eye.transform.SetParent(car.transform);
        eye.transform.localPosition = new Vector3(0.5f, 2.2f, 1f);
        cam.SetTarget(car.transform, new ChaseCameraSettings { distance = 10f, height = 4f, cabEye = eye.transform });
        car.transform.rotation = Rotations.FromEuler(0f, 30f, 0f);
        host.Step();

        // A full press needs a frame with the button down and one with it up, so that the second
        // call counts as a new press and not as the same one held.
        void Press()
        {
            ControlInput.SetButton(ChaseCamera.CabButton, true);
            host.Step();
            ControlInput.SetButton(ChaseCamera.CabButton, false);
            host.Step();
        }
        Press();
        // The pose is copied now because the second press changes it. The heading comes from a
        // method call and gets no tuple name, hence Item2 below.
        var inCab = (cam.transform.position, Heading(cam.transform.forward), cam.cabView);
        Press();

        Assert.True(Vector3.Distance(eye.transform.position, inCab.position) < 1e-3f);
        Assert.Equal((30f, true), (MathF.Round(inCab.Item2), inCab.cabView));
        Assert.False(cam.cabView);
        // More than 5 m from the eye means the camera is back at its chase distance, not merely
        // flagged as out of the cab.
        Assert.True(Vector3.Distance(eye.transform.position, cam.transform.position) > 5f);
    }

    [Fact]
    public void AVehicleWithoutACabKeepsTheChaseView()
    {
        host.Step();
        // The settings in use have no cabEye, so there is no view to switch to and the press must
        // leave the flag off.
        ControlInput.SetButton(ChaseCamera.CabButton, true);
        host.Step();

        Assert.False(cam.cabView);
    }
}
