namespace Groundwork.Game.Tasks;

/// <summary>A drilled road patch: when the drill enables it, the patch bursts into pieces.</summary>
public class Breaker : Behaviour
{
    /// <inheritdoc />
    public override void Start() => MeshExplosion.Instance?.Explode(gameObject);
}
