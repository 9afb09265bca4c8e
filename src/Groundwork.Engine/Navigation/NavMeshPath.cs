using System.Numerics;

namespace Groundwork.Engine.Navigation;

/// <summary>The result of a path query: the corners of the route in order, from start to end.</summary>
public sealed class NavMeshPath
{
    /// <summary>The route's corners, start and end included; empty when there is no path.</summary>
    public Vector3[] corners { get; internal set; } = Array.Empty<Vector3>();

    /// <summary>Whether the path reaches its destination.</summary>
    public NavMeshPathStatus status { get; internal set; } = NavMeshPathStatus.PathInvalid;

    /// <summary>Forgets the corners.</summary>
    public void ClearCorners()
    {
        corners = Array.Empty<Vector3>();
        status = NavMeshPathStatus.PathInvalid;
    }
}
