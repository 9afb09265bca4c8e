namespace Groundwork.Game;

/// <summary>A smooth noise value in about [-1, 1] that drifts along the diagonal of the noise plane at a set speed.</summary>
public sealed class SmoothNoise
{
    /// <summary>How far along both axes the source moves per second.</summary>
    public readonly float speed;

    /// <summary>Starts at a random point of the unit square.</summary>
    public SmoothNoise(float speed) : this(speed, new Vector2(RandomValues.Range(0f, 1f), RandomValues.Range(0f, 1f))) { }

    /// <summary>Starts at the given point.</summary>
    public SmoothNoise(float speed, Vector2 start)
    {
        this.speed = speed;
        Point = start;
    }

    /// <summary>The current point of the noise plane.</summary>
    public Vector2 Point { get; private set; }

    /// <summary>Moves by speed times the frame's duration and returns the noise there.</summary>
    public float Read()
    {
        var step = speed * Time.deltaTime;
        Point += new Vector2(step, step);
        return 2f * Perlin.Noise(Point.X, Point.Y) - 1f;
    }
}
