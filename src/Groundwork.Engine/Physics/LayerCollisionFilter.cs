using Jitter2.Collision;

namespace Groundwork.Engine.Physics;

/// <summary>Keeps triggers and ignored layer pairs out of the solver's contacts.</summary>
internal sealed class LayerCollisionFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not ColliderShape a || proxyB is not ColliderShape b) return true;
        return !a.IsTrigger && !b.IsTrigger
               && !Physics.GetIgnoreLayerCollision(a.Collider.gameObject.layer, b.Collider.gameObject.layer);
    }
}
