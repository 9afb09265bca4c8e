using Groundwork.Engine.Rendering;

namespace Groundwork.Engine.Physics;

/// <summary>A convex shape: the hull of the vertices of a mesh.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>The mesh whose vertices span the hull.</summary>
    public Mesh sharedMesh;
}
