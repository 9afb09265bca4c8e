using Groundwork.Engine.Core;

namespace Groundwork.Engine.Effects;

/// <summary>Breaks an object's mesh into pieces that fly apart under physics, fade out and vanish.</summary>
public sealed class MeshExplosion : Behaviour
{
    /// <summary>Seconds the pieces stay before they are gone.</summary>
    public float pieceLifetime = 3f;

    /// <summary>Outward speed of the pieces in metres per second.</summary>
    public float force = 4f;

    /// <summary>Breaks this object.</summary>
    public void Explode() => Explode(gameObject);

    /// <summary>Breaks the given object: its meshes are hidden and replaced by flying pieces.</summary>
    public void Explode(GameObject target) { }
}
