using Groundwork.Engine.Core;

namespace Groundwork.Engine.Physics;

/// <summary>Two colliders in touch, with the objects of their bodies at the time, keyed by their ids (smaller first).</summary>
internal readonly record struct ColliderPair(Collider A, GameObject? BodyA, Collider B, GameObject? BodyB)
{
    /// <summary>Builds the pair of two shapes, ordered by collider id.</summary>
    public static ColliderPair Of(ColliderShape x, ColliderShape y) =>
        x.Collider.Id < y.Collider.Id ? new(x.Collider, BodyObject(x), y.Collider, BodyObject(y)) : new(y.Collider, BodyObject(y), x.Collider, BodyObject(x));

    /// <summary>The key that identifies the pair from step to step.</summary>
    public long Key => ((long)A.Id << 32) | (uint)B.Id;

    private static GameObject? BodyObject(ColliderShape shape) => shape.Body.Rigidbody?.gameObject;
}
