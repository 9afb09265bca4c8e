using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Input;
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.Driving;

/// <summary>
/// Third-person camera that trails a vehicle: it eases its heading toward the target's and sits behind and above
/// it by the target's settings. While <see cref="sideView"/> is set the view turns 100° about the vertical. The axis
/// <see cref="OrbitAxis"/> turns it further round the target (−1 … 1 is half a turn either way); at 0 it eases back.
/// </summary>
public sealed class ChaseCamera : Behaviour
{
    /// <summary>How far the side view turns the view about the vertical, in degrees.</summary>
    public const float SideViewAngle = 100f;

    /// <summary>The input axis that looks around the target: the right mouse button's drag or the right stick.</summary>
    public const string OrbitAxis = "CameraOrbit";

    /// <summary>How far a full orbit axis turns the view, in degrees.</summary>
    public const float OrbitAngle = 180f;

    private bool snapNext = true;
    private float yaw;
    private float lift;

    /// <summary>The transform followed; nothing moves while it is absent.</summary>
    public Transform? target;

    /// <summary>Framing of the current target.</summary>
    public ChaseCameraSettings settings = new();

    /// <summary>While set, the view is turned 100° about the vertical around the target.</summary>
    public bool sideView;

    /// <summary>Follows a new target with its framing, or none (the camera stays put); it jumps to its place on the next frame.</summary>
    public void SetTarget(Transform? newTarget, ChaseCameraSettings? newSettings = null)
    {
        target = newTarget;
        if (newSettings != null) settings = newSettings;
        snapNext = true;
    }

    /// <inheritdoc />
    public override void OnEnable() => snapNext = true;

    /// <inheritdoc />
    public override void LateUpdate()
    {
        if (!target.Exists() || settings == null) return;
        var wantedYaw = HeadingOf(target) + settings.yaw + (sideView ? SideViewAngle : 0f) + ControlInput.GetAxis(OrbitAxis) * (ControlSettings.invertCamera ? -OrbitAngle : OrbitAngle);
        var wantedLift = target.position.Y + settings.height;
        if (snapNext)
        {
            yaw = wantedYaw;
            lift = wantedLift;
            snapNext = false;
        }
        else
        {
            var k = 1f - MathF.Exp(-settings.smoothing * Time.deltaTime);
            yaw = Mathf.LerpAngle(yaw, wantedYaw, k);
            lift = Mathf.Lerp(lift, wantedLift, k);
        }
        Place(target);
    }

    private void Place(Transform target)
    {
        var heading = Rotations.FromEuler(0f, yaw, 0f);
        var behind = Vector3.Transform(-Vector3.UnitZ, heading) * settings.distance;
        var at = target.position + behind;
        transform.position = new Vector3(at.X, lift, at.Z);
        transform.rotation = Rotations.FromEuler(settings.pitch, yaw, 0f);
    }

    // The target's heading about the vertical, from its forward projected on the ground.
    private static float HeadingOf(Transform t)
    {
        var f = t.forward;
        if (f.X * f.X + f.Z * f.Z < 1e-8f) return t.eulerAngles.Y;
        return MathF.Atan2(f.X, f.Z) * Mathf.Rad2Deg;
    }
}
