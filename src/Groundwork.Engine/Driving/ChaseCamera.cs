using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Input;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Physics;
using Groundwork.Engine.Rendering;

namespace Groundwork.Engine.Driving;

/// <summary>
/// Third-person camera that trails a vehicle and shows its work. It looks at a point leaning from the machine's centre towards
/// its working end, from behind and above by the vehicle's settings, drawn back far enough to hold the whole machine and the
/// working end; it never stands inside anything solid or behind it, but is pulled in along its view line (a sphere swept
/// against the physics world) and eases back out once the way is clear. The orbit axis turns it round the machine (−1…1 is
/// half a turn either way, so it looks from every side) and the tilt axis raises or lowers it; let go, both ease back. The zoom
/// axis (wheel notches) and the zoom button (presets) bring it closer or farther; the cab button switches to the driver's view
/// ahead and back. While <see cref="sideView"/> is set the view turns 100° about the vertical.
/// </summary>
public sealed class ChaseCamera : Behaviour
{
    /// <summary>How far the side view turns the view about the vertical, in degrees.</summary>
    public const float SideViewAngle = 100f;

    /// <summary>The input axis that looks around the target: the right mouse button's drag or the right stick.</summary>
    public const string OrbitAxis = "CameraOrbit";

    /// <summary>The input axis that raises (positive) or lowers the view: the right mouse button's drag up and down or the right stick.</summary>
    public const string TiltAxis = "CameraTilt";

    /// <summary>The input axis of this frame's zoom, in wheel notches: positive comes closer.</summary>
    public const string ZoomAxis = "CameraZoom";

    /// <summary>The button that steps through the zoom presets.</summary>
    public const string ZoomButton = "CameraZoomStep";

    /// <summary>The button that switches between the chase view and the cab view.</summary>
    public const string CabButton = "CameraCab";

    /// <summary>How far a full orbit axis turns the view, in degrees.</summary>
    public const float OrbitAngle = 180f;

    /// <summary>The lowest and highest the tilt axis takes the view, in degrees of looking down.</summary>
    public const float LowestView = 4f, HighestView = 75f;

    /// <summary>How far the cab view looks down ahead, and how far the tilt axis moves it up or down from there, in degrees.</summary>
    public const float CabPitch = 8f, CabTilt = 35f;

    private const float DefaultFieldOfView = 60f;

    private readonly CameraZoom zoom = new();
    private readonly FramingChoice choice = new();
    private readonly Vector3[] framed = new Vector3[10];
    private bool snapNext = true;
    private float yaw;
    private float elevation;
    private float range;
    private float reach;
    private Camera? lens;

    /// <summary>The transform followed; nothing moves while it is absent.</summary>
    public Transform? target;

    /// <summary>Framing of the current target.</summary>
    public ChaseCameraSettings settings = new();

    /// <summary>While set, the view is turned 100° about the vertical around the target.</summary>
    public bool sideView;

    /// <summary>True while the view is the driver's, from the cab, rather than the chase view.</summary>
    public bool cabView;

    /// <summary>Radius, in metres, of the sphere round the camera that is kept clear of the world.</summary>
    public float eyeRadius = 0.35f;

    /// <summary>Rate per second at which the camera eases back out once the way is clear.</summary>
    public float releaseRate = 2f;

    /// <summary>Follows a new target with its framing, or none (the camera stays put); it jumps to its place on the next frame.</summary>
    public void SetTarget(Transform? newTarget, ChaseCameraSettings? newSettings = null)
    {
        target = newTarget;
        if (newSettings != null) settings = newSettings;
        cabView &= settings.cabEye != null;
        choice.Reset();
        snapNext = true;
    }

    /// <inheritdoc />
    public override void OnEnable() => snapNext = true;

    /// <inheritdoc />
    public override void Start() => lens = GetComponent<Camera>();

    /// <inheritdoc />
    public override void LateUpdate()
    {
        if (!target.Exists() || settings == null) return;
        ReadButtons();
        if (cabView && settings.cabEye.Exists())
            SitInCab(target, settings.cabEye);
        else
            Chase(target);
    }

    private void ReadButtons()
    {
        if (ControlInput.GetButtonDown(CabButton) && settings.cabEye != null)
        {
            cabView = !cabView;
            snapNext = true;
        }
        zoom.Wheel(ControlInput.GetAxis(ZoomAxis));
        if (ControlInput.GetButtonDown(ZoomButton)) zoom.NextPreset();
    }

    private void Chase(Transform machine)
    {
        var centre = SightLine.CentreOf(machine);
        var look = LookPoint(machine, centre);
        var heading = HeadingOf(machine) + (sideView ? SideViewAngle : 0f);
        var (turn, rise) = Framing(machine, look, heading);
        var wantedYaw = heading + turn + Look(OrbitAxis) * OrbitAngle;
        var wantedElevation = MathF.Min(Elevation() + rise, HighestView);
        var fit = CameraFraming.RangeToFit(look, Rotations.FromEuler(wantedElevation, wantedYaw, 0f), lens?.fieldOfView ?? DefaultFieldOfView, Framed(machine, centre));
        Ease(wantedYaw, wantedElevation, MathF.Max(BaseRange, fit) * zoom.Factor);
        Place(machine, look);
    }

    // Where round the machine the view stands: where the world leaves room, unless the player is looking round for themselves.
    private (float turn, float rise) Framing(Transform machine, Vector3 look, float heading)
    {
        if (Look(OrbitAxis) != 0f || Look(TiltAxis) != 0f)
            return (settings.yaw, 0f);
        return choice.Choose(look, heading, settings.yaw, Elevation(), MathF.Max(BaseRange * zoom.Factor, range), eyeRadius, machine);
    }

    private float BaseRange => MathF.Sqrt(settings.distance * settings.distance + settings.height * settings.height);

    // The point looked at: the machine's centre, leaning towards the working end while the machine has one in use, as far as
    // the centre sees.
    private Vector3 LookPoint(Transform machine, Vector3 centre)
    {
        var work = settings.workEnd;
        return work.Exists() && work.gameObject.activeInHierarchy
            ? ViewClearance.InSight(centre, centre + (work.position - centre) * settings.workShare, machine)
            : centre;
    }

    // The corners of the machine's hull and the working end, with room above and below it for what it holds.
    private ReadOnlySpan<Vector3> Framed(Transform machine, Vector3 centre)
    {
        var hull = machine.GetComponent<Collider>();
        var extents = hull != null ? hull.bounds.extents : Vector3.Zero;
        for (var i = 0; i < 8; i++)
            framed[i] = centre + new Vector3((i & 1) == 0 ? -extents.X : extents.X, (i & 2) == 0 ? -extents.Y : extents.Y, (i & 4) == 0 ? -extents.Z : extents.Z);
        var work = settings.workEnd.Exists() && settings.workEnd.gameObject.activeInHierarchy ? settings.workEnd.position : centre;
        framed[8] = work + Vector3.UnitY;
        framed[9] = work - Vector3.UnitY;
        return framed;
    }

    // How steeply the view looks down: the settings' slope, raised or lowered by the tilt axis.
    private float Elevation()
    {
        var basis = MathF.Atan2(settings.height, settings.distance) * Mathf.Rad2Deg;
        var tilt = Look(TiltAxis);
        return tilt >= 0f ? Mathf.Lerp(basis, HighestView, tilt) : Mathf.Lerp(basis, LowestView, -tilt);
    }

    // A look-around axis, turned the other way when the player inverts the camera.
    private static float Look(string axis) => ControlInput.GetAxis(axis) * (ControlSettings.invertCamera ? -1f : 1f);

    private void Ease(float wantedYaw, float wantedElevation, float wantedRange)
    {
        if (snapNext)
        {
            (yaw, elevation, range) = (wantedYaw, wantedElevation, wantedRange);
            return;
        }
        var k = 1f - MathF.Exp(-settings.smoothing * Time.deltaTime);
        yaw = Mathf.LerpAngle(yaw, wantedYaw, k);
        elevation = Mathf.Lerp(elevation, wantedElevation, k);
        range = Mathf.Lerp(range, wantedRange, k);
    }

    // Back along the view from the look point, pulled in at once where the world is in the way and easing out once it is not.
    private void Place(Transform machine, Vector3 look)
    {
        var rotation = Rotations.FromEuler(elevation, yaw, 0f);
        var back = -Vector3.Transform(Vector3.UnitZ, rotation);
        var clear = ViewClearance.Range(look, back, range, eyeRadius, machine);
        reach = snapNext || clear < reach ? clear : Mathf.Lerp(reach, clear, 1f - MathF.Exp(-releaseRate * Time.deltaTime));
        snapNext = false;
        transform.position = look + back * MathF.Min(reach, range);
        transform.rotation = rotation;
    }

    // The driver's view: from the cab, ahead along the machine, turned and tilted by the look-around axes.
    private void SitInCab(Transform machine, Transform eye)
    {
        transform.position = eye.position;
        transform.rotation = Rotations.FromEuler(CabPitch + Look(TiltAxis) * CabTilt, HeadingOf(machine) + Look(OrbitAxis) * OrbitAngle, 0f);
    }

    // The target's heading about the vertical, from its forward projected on the ground.
    private static float HeadingOf(Transform t)
    {
        var f = t.forward;
        if (f.X * f.X + f.Z * f.Z < 1e-8f) return t.eulerAngles.Y;
        return MathF.Atan2(f.X, f.Z) * Mathf.Rad2Deg;
    }
}
