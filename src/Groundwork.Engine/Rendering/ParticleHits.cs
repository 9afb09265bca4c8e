using Groundwork.Engine.Core;
using Groundwork.Engine.Physics;

namespace Groundwork.Engine.Rendering;

/// <summary>Delivers particle hits to both sides and tells which colliders belong to the emitter itself.</summary>
internal static class ParticleHits
{
    /// <summary>True for the emitter's own colliders (its object, its children, or its own body's shapes).</summary>
    public static bool IsOwn(ParticleSystem emitter, Collider collider)
    {
        for (var t = collider.transform; t != null; t = t.parent)
            if (t == emitter.transform) return true;
        var body = emitter.GetComponentInParent<Rigidbody>();
        return body != null && collider.attachedRigidbody == body;
    }

    /// <summary>Raises OnParticleCollision on the emitter's object and on the object hit and its body's object.</summary>
    public static void Raise(ParticleSystem emitter, GameObject hit)
    {
        Notify(emitter.gameObject, hit);
        Notify(hit, emitter.gameObject);
        var body = hit.GetComponentInParent<Rigidbody>();
        if (body != null && body.gameObject != hit) Notify(body.gameObject, emitter.gameObject);
    }

    private static void Notify(GameObject target, GameObject other)
    {
        if (!target.Exists() || !target.activeInHierarchy) return;
        foreach (var b in target.GetComponents<Behaviour>())
            if (b.isActiveAndEnabled) GameLoop.Guard(() => b.OnParticleCollision(other));
    }
}
