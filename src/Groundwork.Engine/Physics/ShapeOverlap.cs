using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Groundwork.Engine.Physics;

/// <summary>Exact overlap tests between collider shapes and query volumes.</summary>
internal static class ShapeOverlap
{
    /// <summary>True when two collider shapes overlap where their bodies are now.</summary>
    public static bool Test(ColliderShape a, ColliderShape b)
    {
        a.WorldPose(out var positionA, out var orientationA);
        b.WorldPose(out var positionB, out var orientationB);
        return NarrowPhase.Overlap(in a, in b, in orientationA, in orientationB, in positionA, in positionB);
    }

    /// <summary>True when a query volume at a pose overlaps a collider shape.</summary>
    public static bool Test<T>(ref T volume, JVector position, JQuaternion orientation, ColliderShape shape) where T : ISupportMappable
    {
        shape.WorldPose(out var shapePosition, out var shapeOrientation);
        return NarrowPhase.Overlap(in volume, in shape, in orientation, in shapeOrientation, in position, in shapePosition);
    }
}
