using System.Numerics;

namespace Groundwork.Engine.Tests.Physics;

/// <summary>Compares vectors element by element within a tolerance.</summary>
public sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    /// <inheritdoc />
    public bool Equals(Vector3 a, Vector3 b) => MathF.Abs(a.X - b.X) <= tolerance && MathF.Abs(a.Y - b.Y) <= tolerance && MathF.Abs(a.Z - b.Z) <= tolerance;

    /// <summary>The same for every vector, so that only Equals decides.</summary>
    public int GetHashCode(Vector3 v) => 0;
}
