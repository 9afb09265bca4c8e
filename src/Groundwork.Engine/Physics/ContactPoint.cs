using System.Numerics;

namespace Groundwork.Engine.Physics;

/// <summary>One point of a solid contact.</summary>
public readonly struct ContactPoint
{
    /// <summary>Creates a contact point.</summary>
    public ContactPoint(Vector3 point, Vector3 normal)
    {
        this.point = point;
        this.normal = normal;
    }

    /// <summary>The world position of the contact.</summary>
    public Vector3 point { get; }

    /// <summary>The contact normal, pointing from the other collider towards the one receiving the callback.</summary>
    public Vector3 normal { get; }
}
