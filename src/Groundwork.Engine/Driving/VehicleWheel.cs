using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Physics;
using Groundwork.Engine.Rendering;

namespace Groundwork.Engine.Driving;

/// <summary>
/// One wheel at run time: a ray-cast spring-damper suspension, and a tyre that grips sideways, drives, brakes and
/// rolls within a friction circle of its load. The suspension is mounted so that the wheel sits where it was
/// modelled when the vehicle rests on level ground; the visual follows the suspension, steers and spins.
/// </summary>
internal sealed class VehicleWheel
{
    // Share of the suspension travel used up by the vehicle's weight at rest.
    private const float RestSag = 0.4f;
    private const float FallbackRadius = 0.5f;

    private readonly WheelSetup setup;
    private readonly Transform wheel;
    private readonly Vector3 restCentre;
    private readonly Quaternion restRotation;
    private readonly float radius;
    private float spinDegrees;
    private Vector3 origin, contact, suspension, tyre;
    private Vector3? lastOrigin;

    /// <summary>Takes the wheel's modelled place and turn as its rest pose on the vehicle.</summary>
    public VehicleWheel(WheelSetup setup, Transform wheel, Transform vehicle)
    {
        this.setup = setup;
        this.wheel = wheel;
        restCentre = vehicle.InverseTransformPoint(wheel.position);
        restRotation = wheel.localRotation;
        radius = setup.radius > 0f ? setup.radius : MeasuredRadius(wheel) ?? FallbackRadius;
    }

    /// <summary>True when the engine drives this wheel.</summary>
    public bool powered => setup.power;

    /// <summary>True when the wheel touched the ground in the last step.</summary>
    public bool grounded { get; private set; }

    /// <summary>
    /// Works out this step's suspension and tyre forces from the body's motion at the start of the step; the
    /// drive torque is this wheel's share in newton-metres. <see cref="Apply"/> pushes the body with them.
    /// </summary>
    public void Sense(VehicleController vehicle, Rigidbody body, DriveCommand command, float driveTorque, float steerDegrees, float dt)
    {
        var t = vehicle.transform;
        var up = t.up;
        var travel = MathF.Max(0.01f, vehicle.suspensionDistance);
        origin = t.TransformPoint(restCentre + Vector3.UnitY * travel * (1f - RestSag));
        var reach = travel + radius;
        grounded = Ground(origin, -up, reach, body, out var hit);
        // The wheel turns by how far its mount actually went since the last step: the velocity at the start of a step also holds what
        // the step's own forces are about to take away, and a parked vehicle's wheels would turn for ever on it.
        var rolled = grounded && lastOrigin is { } last ? Vector3.Dot(origin - last, t.forward) : 0f;
        lastOrigin = origin;
        // Steered wheels behind the middle (a forklift's) turn the other way, so that the vehicle still turns the way it is steered.
        var wheelAngle = setup.steer ? (restCentre.Z < 0f ? -steerDegrees : steerDegrees) : 0f;
        if (wheel != t) Animate(up, grounded ? hit.distance - radius : travel, wheelAngle, rolled);
        if (!grounded) return;

        var share = body.mass / Math.Max(1, vehicle.wheels.Count);
        var load = SuspensionLoad(vehicle, body, up, share, reach - hit.distance, hit.point);
        var heading = Vector3.Transform(t.forward, Rotations.AngleAxis(wheelAngle, up));
        var forward = Vectors.SafeNormalize(Vectors.ProjectOnPlane(heading, hit.normal));
        var right = Vector3.Cross(hit.normal, forward);
        contact = hit.point;
        suspension = up * load;
        tyre = TyreForce(vehicle, body, command, driveTorque / radius, share, dt, load, forward, right);
    }

    /// <summary>Pushes the body with the forces worked out by <see cref="Sense"/>, when the wheel touches the ground.</summary>
    public void Apply(Rigidbody body)
    {
        if (!grounded) return;
        body.AddForceAtPosition(suspension, contact);
        body.AddForceAtPosition(tyre, origin);
    }

    private float SuspensionLoad(VehicleController vehicle, Rigidbody body, Vector3 up, float share, float compression, Vector3 contact)
    {
        var travel = MathF.Max(0.01f, vehicle.suspensionDistance);
        var stiffness = share * Physics.Physics.gravity.Length() / (RestSag * travel);
        var damping = 2f * vehicle.suspensionDamping * MathF.Sqrt(stiffness * share);
        var closing = -Vector3.Dot(body.GetPointVelocity(contact), up);
        return MathF.Max(0f, stiffness * MathF.Min(compression, travel) + damping * closing);
    }

    // Sideways grip, drive, brakes and rolling resistance, limited together by the friction of the load.
    private Vector3 TyreForce(VehicleController vehicle, Rigidbody body, DriveCommand command, float driveForce, float share, float dt,
        float load, Vector3 forward, Vector3 right)
    {
        var stopForce = share / dt;
        var wheelCount = Math.Max(1, vehicle.wheels.Count);
        // Cancelling the velocity gravity and this wheel's spring are about to add lets brakes and grip hold the vehicle on a slope, and
        // a vehicle standing a little tilted on its springs, which push it along its own up, stays put instead of creeping.
        var v = body.GetPointVelocity(origin) + (Physics.Physics.gravity + suspension / share) * dt;
        var along = Vector3.Dot(v, forward);
        var lateral = -Vector3.Dot(v, right) * stopForce * vehicle.grip;
        var brakeTorque = vehicle.brakeTorque * command.Brake + (command.Handbrake ? vehicle.handbrakeTorque : 0f);
        var brake = brakeTorque / radius / wheelCount + vehicle.rollingResistance * load;
        var longitudinal = (setup.power ? command.Drive * driveForce : 0f) - MathF.Sign(along) * MathF.Min(brake, MathF.Abs(along) * stopForce);
        var force = forward * longitudinal + right * lateral;
        var limit = vehicle.friction * load;
        return force.Length() > limit ? Vector3.Normalize(force) * limit : force;
    }

    private static bool Ground(Vector3 origin, Vector3 down, float reach, Rigidbody body, out RaycastHit ground) =>
        PhysicsQueries.RaycastNearestApartFrom(origin, down, reach, Physics.Physics.DefaultRaycastLayers, QueryTriggerInteraction.UseGlobal, body, out ground);

    // The visual hangs at the suspension's length below its mount, turned by the steering and spun by the rolling.
    private void Animate(Vector3 up, float drop, float steerDegrees, float rolled)
    {
        spinDegrees = Mathf.Repeat(spinDegrees + rolled / radius * Mathf.Rad2Deg, 360f);
        wheel.position = origin - up * drop;
        wheel.localRotation = restRotation * Rotations.FromEuler(0f, steerDegrees, 0f) * Rotations.FromEuler(spinDegrees, 0f, 0f);
    }

    // Half the height of the meshes drawn under the wheel's transform, when there are any.
    private static float? MeasuredRadius(Transform wheel)
    {
        float? low = null, high = null;
        foreach (var r in wheel.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (r.mesh is not { } mesh) continue;
            var (min, max) = mesh.Bounds();
            for (var corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
                var y = r.transform.TransformPoint(local).Y;
                low = MathF.Min(low ?? y, y);
                high = MathF.Max(high ?? y, y);
            }
        }
        return high - low is > 0.01f and var height ? height / 2f : null;
    }
}
