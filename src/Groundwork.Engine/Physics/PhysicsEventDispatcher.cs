using Groundwork.Engine.Core;

namespace Groundwork.Engine.Physics;

/// <summary>
/// Raises trigger and collision callbacks on the behaviours of both colliders' objects and of their bodies'
/// objects, disabled behaviours included (enabling gates updates, not messages). An inactive or destroyed object
/// hears nothing; a callback that throws is logged and the rest go on.
/// </summary>
internal static class PhysicsEventDispatcher
{
    // Receivers of one callback, copied first because a callback may add or remove components.
    private static readonly List<Behaviour> Receivers = new();

    public static void Deliver(List<PhysicsEvent> events)
    {
        foreach (var e in events)
        {
            Side(e.Kind, e.Pair.A.gameObject, e.Pair.BodyA, e.Pair.B, e.ForA);
            Side(e.Kind, e.Pair.B.gameObject, e.Pair.BodyB, e.Pair.A, e.ForB);
        }
    }

    private static void Side(PhysicsEventKind kind, GameObject colliderObject, GameObject? bodyObject, Collider other, Collision? collision)
    {
        Raise(kind, colliderObject, other, collision);
        if (bodyObject != null && bodyObject != colliderObject) Raise(kind, bodyObject, other, collision);
    }

    private static void Raise(PhysicsEventKind kind, GameObject target, Collider other, Collision? collision)
    {
        if (target.IsDestroyed || !target.activeInHierarchy) return;
        Receivers.Clear();
        foreach (var component in target.ComponentList)
            if (component is Behaviour behaviour and not Collider) Receivers.Add(behaviour);
        foreach (var behaviour in Receivers)
        {
            if (behaviour.IsDestroyed) continue;
            try
            {
                Call(kind, behaviour, other, collision);
            }
            catch (Exception e)
            {
                GameLoop.Report(e);
            }
        }
    }

    private static void Call(PhysicsEventKind kind, Behaviour behaviour, Collider other, Collision? collision)
    {
        switch (kind)
        {
            case PhysicsEventKind.TriggerEnter: behaviour.OnTriggerEnter(other); break;
            case PhysicsEventKind.TriggerStay: behaviour.OnTriggerStay(other); break;
            case PhysicsEventKind.TriggerExit: behaviour.OnTriggerExit(other); break;
            case PhysicsEventKind.CollisionEnter when collision != null: behaviour.OnCollisionEnter(collision); break;
            case PhysicsEventKind.CollisionExit when collision != null: behaviour.OnCollisionExit(collision); break;
        }
    }
}
