namespace Groundwork.Engine.Physics;

/// <summary>A collider with a radius: sphere, capsule, cylinder.</summary>
public abstract class RoundCollider : CenteredCollider
{
    private float radiusValue = 0.5f;

    /// <summary>The radius in local space.</summary>
    public float radius
    {
        get => radiusValue;
        set => Set(ref radiusValue, value);
    }
}
