using System.Numerics;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Effects;

/// <summary>
/// A smooth noise source for camera shake: it walks along the diagonal of the noise plane at a speed and returns
/// values in about [−1, 1].
/// </summary>
public sealed class CameraShakeNoise
{
    private Vector2 point;

    /// <summary>Diagonal distance moved per second.</summary>
    public float speed;

    /// <summary>A source starting at a random point of the unit square.</summary>
    public CameraShakeNoise(float speed) : this(speed, new Vector2(RandomValues.Value, RandomValues.Value)) { }

    /// <summary>A source starting at a given point.</summary>
    public CameraShakeNoise(float speed, Vector2 start)
    {
        this.speed = speed;
        point = start;
    }

    /// <summary>Moves on by speed × dt in both coordinates and returns 2 × noise − 1 there.</summary>
    public float Next(float dt)
    {
        point += new Vector2(speed * dt);
        return 2f * Perlin.Noise(point.X, point.Y) - 1f;
    }
}
