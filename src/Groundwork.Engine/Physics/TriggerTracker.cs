using Jitter2.Collision;

namespace Groundwork.Engine.Physics;

/// <summary>
/// Finds what every trigger overlaps after a step and turns the difference to the step before into enter,
/// stay and exit events. A pair needs a rigid body on at least one side, as triggers between two static
/// colliders never notice each other.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly PairTracker pairs = new();
    private readonly List<IDynamicTreeProxy> candidates = new();

    public void Update(PhysicsWorld world, List<PhysicsEvent> events)
    {
        pairs.Begin();
        foreach (var body in world.Bodies)
            foreach (var shape in body.Shapes)
                if (shape.IsTrigger) Scan(world, shape, events);
        foreach (var ended in pairs.Ended()) events.Add(new PhysicsEvent(PhysicsEventKind.TriggerExit, ended));
    }

    private void Scan(PhysicsWorld world, ColliderShape trigger, List<PhysicsEvent> events)
    {
        candidates.Clear();
        var box = trigger.WorldBoundingBox;
        world.Jitter.DynamicTree.Query(candidates, in box);
        foreach (var proxy in candidates)
        {
            if (proxy is not ColliderShape other || !CanTouch(trigger, other)) continue;
            var pair = ColliderPair.Of(trigger, other);
            if (pairs.Contains(pair.Key) || !ShapeOverlap.Test(trigger, other)) continue;
            var kind = pairs.Touch(pair) ? PhysicsEventKind.TriggerEnter : PhysicsEventKind.TriggerStay;
            events.Add(new PhysicsEvent(kind, pair));
        }
    }

    private static bool CanTouch(ColliderShape trigger, ColliderShape other) =>
        trigger.Body != other.Body
        && (trigger.Body.Rigidbody != null || other.Body.Rigidbody != null)
        && !Physics.GetIgnoreLayerCollision(trigger.Collider.gameObject.layer, other.Collider.gameObject.layer);
}
