using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Physics;

namespace Groundwork.Engine.Driving;

/// <summary>
/// Whether a camera sees a machine: nothing solid lies on the line from the machine's centre to the camera, and the camera is not
/// inside anything solid. The machine's own colliders (and what it carries under its root) do not count; triggers never do.
/// </summary>
public static class SightLine
{
    /// <summary>How close, in metres, solid scenery may come to the camera before the camera counts as inside it.</summary>
    public const float EyeRadius = 0.15f;

    /// <summary>
    /// The machine's centre: the middle of the collider on its root object, or its origin when it has none in the physics world
    /// (a machine parked for a scene of the level's own).
    /// </summary>
    public static Vector3 CentreOf(Transform machine)
    {
        var hull = machine.GetComponent<Collider>();
        var bounds = hull != null && hull.enabled && !hull.isTrigger ? hull.bounds : default;
        return bounds.size == Vector3.Zero ? machine.position : bounds.center;
    }

    /// <summary>True when the camera at <paramref name="eye"/> sees the centre of <paramref name="machine"/>.</summary>
    public static bool Clear(Vector3 eye, Transform machine)
    {
        var centre = CentreOf(machine);
        var toEye = eye - centre;
        var length = toEye.Length();
        if (length > 1e-4f && Physics.Physics.RaycastAll(centre, toEye, length, Physics.Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore)
                .Any(hit => !Owns(machine, hit.collider)))
            return false;
        return !Physics.Physics.OverlapSphere(eye, EyeRadius, Physics.Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore).Any(c => !Owns(machine, c));
    }

    /// <summary>True when the collider belongs to the machine: on its root or below it, or on its body.</summary>
    public static bool Owns(Transform machine, Collider? collider)
    {
        if (collider == null) return true;
        for (var t = collider.transform; t != null; t = t.parent)
            if (t == machine) return true;
        return collider.attachedRigidbody != null && collider.attachedRigidbody == machine.GetComponent<Rigidbody>();
    }
}
