using Groundwork.Engine.Core;

namespace Groundwork.Engine.Tests.Rendering;

/// <summary>Records the other object of every particle hit it is told about.</summary>
public sealed class ParticleHitLog : Behaviour
{
    public readonly List<GameObject> Others = new();

    public override void OnParticleCollision(GameObject other) => Others.Add(other);
}
