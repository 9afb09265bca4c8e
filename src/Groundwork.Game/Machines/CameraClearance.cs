namespace Groundwork.Game.Machines;

/// <summary>
/// Keeps the chase camera's view of the vehicle clear of the world: after the chase camera has placed itself, a line from
/// the vehicle to the camera that meets a solid, fixed piece of scenery (tunnel rock, a wall, the house) pulls the camera
/// in front of it, so it never sits inside a wall or looks at the back of one. Loose things (rocks, loads, other machines)
/// and thin ones (poles, trunks) are looked past: the camera would only jump in and out for them. When the way clears
/// the camera eases back out.
/// </summary>
public class CameraClearance : Behaviour
{
    /// <summary>The chase camera adjusted; it must update before this component.</summary>
    public ChaseCamera chase = null!;
    /// <summary>Distance, in metres, kept between the camera and the surface that was met.</summary>
    public float margin = 0.7f;
    /// <summary>Closest the camera comes to the point it looks from.</summary>
    public float minDistance = 2f;
    /// <summary>Height above the vehicle's origin, as a share of the camera's height, of the point the line starts from.</summary>
    public float pivotShare = 0.5f;
    /// <summary>Scenery narrower than this, in metres across, does not pull the camera in.</summary>
    public float thinSize = 1.5f;
    /// <summary>Rate per second at which the camera eases back out once the way is clear.</summary>
    public float releaseRate = 2.5f;

    private float reach = float.PositiveInfinity;

    /// <inheritdoc />
    public override void LateUpdate()
    {
        var target = chase?.target;
        if (chase == null || !target.Exists() || chase.settings == null) return;
        var pivot = target.position + Vector3.UnitY * (chase.settings.height * pivotShare);
        var offset = transform.position - pivot;
        var full = offset.Length();
        if (full < 1e-3f) return;
        var direction = offset / full;
        var clear = ClearDistance(pivot, direction, full, target);
        reach = clear < reach ? clear : Mathf.Lerp(reach, clear, 1f - MathF.Exp(-releaseRate * Time.deltaTime));
        if (reach < full - 1e-3f)
            transform.position = pivot + direction * MathF.Max(reach, minDistance);
    }

    // How far from the pivot the camera may sit along the direction before it meets blocking scenery.
    private float ClearDistance(Vector3 pivot, Vector3 direction, float full, Transform vehicle)
    {
        var nearest = full;
        foreach (var hit in Physics.RaycastAll(pivot, direction, full + margin, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore))
            if (Blocks(hit, vehicle) && hit.distance - margin < nearest)
                nearest = hit.distance - margin;
        return MathF.Max(nearest, 0f);
    }

    private bool Blocks(RaycastHit hit, Transform vehicle)
    {
        var collider = hit.collider;
        if (collider == null || collider.attachedRigidbody != null || IsPartOf(collider.transform, vehicle)) return false;
        var size = collider.bounds.size;
        return MathF.Max(size.X, size.Z) >= thinSize;
    }

    private static bool IsPartOf(Transform? t, Transform vehicle)
    {
        for (; t != null; t = t.parent)
            if (t == vehicle) return true;
        return false;
    }
}
