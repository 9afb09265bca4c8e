using System.Numerics;
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.Rendering;

/// <summary>One live particle of an emitter, in world space.</summary>
public struct Particle
{
    /// <summary>World position.</summary>
    public Vector3 position;

    /// <summary>World velocity in metres per second.</summary>
    public Vector3 velocity;

    /// <summary>Seconds since emission.</summary>
    public float age;

    /// <summary>Seconds the particle lives.</summary>
    public float lifetime;

    /// <summary>Diameter in metres.</summary>
    public float size;

    /// <summary>Colour.</summary>
    public Color color;

    /// <summary>Fraction of the life used, 0 at birth and 1 at death.</summary>
    public readonly float NormalizedAge => lifetime > 0f ? age / lifetime : 1f;
}
