/*
 * Turns a body's freeze flags into the axis mask that PhysicsBody assigns to AllowedMotion while
 * the body is not kinematic.
 */
using Jitter2.Dynamics;

namespace Groundwork.Engine.Physics;

/// <summary>Turns frozen axes into the motion Jitter2 still allows.</summary>
internal static class ConstraintAxes
{
    /// <summary>
    /// Pairing by row lets the two enums number their bits differently; a flag without a row would
    /// freeze nothing.
    /// </summary>
    private static readonly (RigidbodyConstraints frozen, MotionAxes axis)[] Pairs =
    {
        (RigidbodyConstraints.FreezePositionX, MotionAxes.LinearX),
        (RigidbodyConstraints.FreezePositionY, MotionAxes.LinearY),
        (RigidbodyConstraints.FreezePositionZ, MotionAxes.LinearZ),
        (RigidbodyConstraints.FreezeRotationX, MotionAxes.AngularX),
        (RigidbodyConstraints.FreezeRotationY, MotionAxes.AngularY),
        (RigidbodyConstraints.FreezeRotationZ, MotionAxes.AngularZ),
    };

    public static MotionAxes Allowed(RigidbodyConstraints constraints)
    {
        var allowed = MotionAxes.All;
        // Each set flag clears only its own axis: FreezePositionY alone removes LinearY, and no
        // flags leave MotionAxes.All.
        foreach (var (frozen, axis) in Pairs)
            if ((constraints & frozen) != 0) allowed &= ~axis;
        return allowed;
    }
}
