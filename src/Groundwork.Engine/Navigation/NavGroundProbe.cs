using System.Numerics;
using Groundwork.Engine.Physics;

namespace Groundwork.Engine.Navigation;

/// <summary>Finds the ground under a spot by a downward ray cast that keeps the highest collider without a rigid body.</summary>
internal static class NavGroundProbe
{
    private const float Margin = 0.1f;

    /// <summary>A probe that looks down from just above the top of the box to just below its bottom.</summary>
    public static Func<float, float, GroundSample?> For(float bottom, float top) => (x, z) =>
    {
        var origin = new Vector3(x, top + Margin, z);
        var reach = top - bottom + 2f * Margin;
        // One ray settles most spots; only a body lying on the ground needs the hits behind it.
        if (!Physics.Physics.Raycast(origin, -Vector3.UnitY, out var nearest, reach)) return null;
        if (nearest.rigidbody == null) return Sample(nearest);
        foreach (var hit in Physics.Physics.RaycastAll(origin, -Vector3.UnitY, reach))
            if (hit.rigidbody == null)
                return Sample(hit);
        return null;
    };

    private static GroundSample Sample(RaycastHit hit) => new(hit.point.Y, hit.normal.Y);
}
