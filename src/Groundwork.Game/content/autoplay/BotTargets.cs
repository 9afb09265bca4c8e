namespace Groundwork.Game.Content;

/// <summary>Where the bot heads next, read from what the player sees: the active finish point and the unworked task items.</summary>
public static class BotTargets
{
    private static readonly string[] DriveInTags = { "ParkingCP", "ArrowPoint", "CraneParking" };

    /// <summary>The next point to drive to, or null when there is nothing to drive to.</summary>
    public static Vector3? Next(KVO_GameController controller, Level_Data level, LevelActivator activator, Transform vehicle)
    {
        var index = Math.Clamp(controller.FinishCount - 1, 0, level.Objectives.Length - 1);
        var finish = level.Objectives[index].FinishPoint;
        if (finish != null && finish.activeInHierarchy && DriveInTags.Contains(finish.tag)) return finish.transform.position;
        var unit = NearestAhead(activator, vehicle);
        if (unit != null) return unit.position;
        return finish != null && finish.activeInHierarchy ? finish.transform.position : null;
    }

    /// <summary>The nearest task item still to work that lies ahead of the vehicle (a passed one is left to the trailing parts).</summary>
    private static Transform NearestAhead(LevelActivator activator, Transform vehicle)
    {
        if (activator.ObjectiveContainer == null) return null;
        Transform best = null;
        var bestDistance = float.MaxValue;
        foreach (var unit in activator.ObjectiveContainer.transform.Children)
        {
            if (!unit.gameObject.activeInHierarchy || IsWorked(unit)) continue;
            var local = vehicle.InverseTransformPoint(unit.position);
            if (local.Z < 0.5f) continue;
            var distance = local.Length();
            if (distance < bestDistance) (best, bestDistance) = (unit, distance);
        }
        return best;
    }

    private static bool IsWorked(Transform unit)
    {
        var collider = unit.GetComponent<Collider>();
        if (collider != null && !collider.enabled) return true;
        return unit.GetComponentInChildren<DissolveSphere>()?.disolve_undisolve ?? false;
    }
}
