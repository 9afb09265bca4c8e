using Groundwork.Game.Core;

namespace Groundwork.Game.Tasks;

/// <summary>
/// Finds the nearest place around the player's machine where a speed limit holds: an item one of its paced parts works
/// (a patch to roll, paint or pour on, a load to slide the forks under) at <see cref="TaskCollider.WorkingSpeed"/>, or a bay
/// still to park in at <see cref="ParkedTrigger.ParkedSpeed"/>.
/// </summary>
public static class WorkSpots
{
    /// <summary>The nearest such place, or null when the level has none for this machine.</summary>
    public static WorkSpot? Nearest(VehicleController vehicle)
    {
        var hull = vehicle.GetComponent<Collider>();
        var from = hull != null ? hull.bounds : new Bounds(vehicle.transform.position, Vector3.Zero);
        var heading = Heading(vehicle);
        WorkSpot? nearest = null;
        foreach (var (spot, limit, bay) in Spots(vehicle))
        {
            var to = spot.GetComponent<Collider>() is { } collider ? collider.bounds : new Bounds(spot.transform.position, Vector3.Zero);
            var gap = Gap(from, to);
            if (nearest is { } best && best.Gap <= gap)
                continue;
            var way = to.center - from.center;
            nearest = new WorkSpot(limit, gap, Vector3.Dot(new Vector3(way.X, 0f, way.Z), heading) > 0f, bay);
        }
        return nearest;
    }

    /// <summary>The gap, seen from above, between two boxes: 0 when they overlap.</summary>
    public static float Gap(Bounds a, Bounds b)
    {
        var x = MathF.Max(0f, MathF.Max(a.min.X - b.max.X, b.min.X - a.max.X));
        var z = MathF.Max(0f, MathF.Max(a.min.Z - b.max.Z, b.min.Z - a.max.Z));
        return MathF.Sqrt(x * x + z * z);
    }

    // The way the machine moves, or faces while it stands.
    private static Vector3 Heading(VehicleController vehicle)
    {
        var velocity = vehicle.GetComponent<Rigidbody>()?.velocity ?? Vector3.Zero;
        var flat = new Vector3(velocity.X, 0f, velocity.Z);
        return flat.LengthSquared() > 0.01f ? flat : vehicle.transform.forward;
    }

    private static IEnumerable<(GameObject spot, float limit, bool bay)> Spots(VehicleController vehicle)
    {
        var tags = vehicle.GetComponentsInChildren<IPacedPart>().SelectMany(p => p.PacedTags).Distinct();
        foreach (var item in tags.SelectMany(GameObject.FindGameObjectsWithTag).Where(i => i.transform.root != vehicle.transform))
            yield return (item, TaskCollider.WorkingSpeed, false);
        foreach (var bay in EngineObject.FindObjectsOfType<ParkedTrigger>().Where(b => b.Waiting))
            yield return (bay.gameObject, ParkedTrigger.ParkedSpeed, true);
        foreach (var bay in GameObject.FindGameObjectsWithTag(Tags.ParkingCP))
            yield return (bay, ParkedTrigger.ParkedSpeed, true);
    }
}
