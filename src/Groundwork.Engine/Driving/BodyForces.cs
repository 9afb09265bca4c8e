using System.Numerics;
using Groundwork.Engine.Physics;

namespace Groundwork.Engine.Driving;

/// <summary>Applies a force at a world point of a body as a force at its centre of mass plus the torque it makes.</summary>
internal static class BodyForces
{
    /// <summary>The body's centre of mass in world space.</summary>
    public static Vector3 WorldCenterOfMass(Rigidbody body) =>
        body.position + Vector3.Transform(body.centerOfMass, body.rotation);

    /// <summary>The velocity of a world point moving with the body.</summary>
    public static Vector3 PointVelocity(Rigidbody body, Vector3 point) =>
        body.velocity + Vector3.Cross(body.angularVelocity, point - WorldCenterOfMass(body));

    /// <summary>Pushes the body at a world point.</summary>
    public static void AtPoint(Rigidbody body, Vector3 force, Vector3 point)
    {
        body.AddForce(force);
        body.AddTorque(Vector3.Cross(point - WorldCenterOfMass(body), force));
    }
}
