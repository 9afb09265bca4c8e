namespace Groundwork.Engine.Physics;

/// <summary>A round collider with a height along an axis: capsule, cylinder.</summary>
public abstract class ColumnCollider : RoundCollider
{
    private float heightValue;

    /// <summary>Creates the collider with the height of its unit primitive.</summary>
    protected ColumnCollider(float defaultHeight) => heightValue = defaultHeight;

    /// <summary>The full height in local space.</summary>
    public float height
    {
        get => heightValue;
        set => Set(ref heightValue, value);
    }
}
