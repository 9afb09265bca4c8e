namespace Groundwork.Game.Kit;

/// <summary>Moves its object through the world at a velocity that grows by a steady acceleration, in game time.</summary>
public class Glide : Behaviour
{
    /// <summary>World velocity, metres per second.</summary>
    public Vector3 velocity;
    /// <summary>World acceleration, metres per second squared.</summary>
    public Vector3 acceleration;

    /// <inheritdoc />
    public override void Update()
    {
        var dt = Time.deltaTime;
        velocity += acceleration * dt;
        transform.position += velocity * dt;
    }
}
