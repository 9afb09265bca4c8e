namespace Groundwork.Engine.Physics;

/// <summary>Whether a scene query sees trigger colliders.</summary>
public enum QueryTriggerInteraction
{
    /// <summary>Follow <see cref="Physics.queriesHitTriggers"/>.</summary>
    UseGlobal,
    /// <summary>Skip triggers.</summary>
    Ignore,
    /// <summary>Include triggers.</summary>
    Collide,
}
