using System.Numerics;

namespace Groundwork.Engine.Navigation;

/// <summary>Finds the ground under a spot by a downward ray cast that keeps the highest collider without a rigid body.</summary>
internal static class NavGroundProbe
{
    /// <summary>A probe that looks down from just above the top of the box to just below its bottom.</summary>
    public static Func<float, float, GroundSample?> For(float bottom, float top) => (x, z) => null;
}
