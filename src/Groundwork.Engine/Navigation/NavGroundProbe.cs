using System.Numerics;

namespace Groundwork.Engine.Navigation;

/// <summary>Finds the ground under a spot by a downward ray cast that keeps the highest collider without a rigid body.</summary>
internal static class NavGroundProbe
{
    private const float Margin = 0.1f;

    /// <summary>A probe that looks down from just above the top of the box to just below its bottom.</summary>
    public static Func<float, float, GroundSample?> For(float bottom, float top) => (x, z) =>
    {
        var origin = new Vector3(x, top + Margin, z);
        foreach (var hit in Physics.Physics.RaycastAll(origin, -Vector3.UnitY, top - bottom + 2f * Margin))
            if (hit.rigidbody == null)
                return new GroundSample(hit.point.Y, hit.normal.Y);
        return null;
    };
}
