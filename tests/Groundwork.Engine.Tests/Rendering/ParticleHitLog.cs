using Groundwork.Engine.Core;

namespace Groundwork.Engine.Tests.Rendering;

/// <summary>Records the other object of every particle hit it is told about.</summary>
public sealed class ParticleHitLog : Behaviour
{
    /// <summary>The other object of every hit, in order.</summary>
    public readonly List<GameObject> Others = new();

    /// <inheritdoc />
    public override void OnParticleCollision(GameObject other) => Others.Add(other);
}
