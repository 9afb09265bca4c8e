using System.Numerics;
using Jitter2.Dynamics;

namespace Groundwork.Engine.Physics;

/// <summary>
/// Reads the solver's contacts after a step and turns new and vanished collider pairs into collision enter
/// and exit events. Only pairs with a dynamic body on one side count.
/// </summary>
internal sealed class CollisionTracker
{
    private readonly PairTracker pairs = new();

    public void Update(PhysicsWorld world, List<PhysicsEvent> events)
    {
        pairs.Begin();
        var contacts = world.Jitter.RawData.Contacts;
        for (var i = 0; i < contacts.Length; i++)
        {
            ref var data = ref contacts[i];
            if ((data.UsageMask & ContactData.MaskContactAll) == 0) continue;
            var first = world.ShapeById(data.Key.Key1);
            var second = world.ShapeById(data.Key.Key2);
            if (first == null || second == null || (!first.Body.IsDynamic && !second.Body.IsDynamic)) continue;
            var pair = ColliderPair.Of(first, second);
            if (pairs.Touch(pair)) events.Add(Entered(pair, first, ref data));
        }
        foreach (var ended in pairs.Ended())
            events.Add(new PhysicsEvent(PhysicsEventKind.CollisionExit, ended, new Collision { collider = ended.B }, new Collision { collider = ended.A }));
    }

    // Each side hears of the other collider, the contact normals turned towards itself and the other's velocity relative to its own.
    private static PhysicsEvent Entered(ColliderPair pair, ColliderShape first, ref ContactData data)
    {
        var points = ContactPoints(ref data);
        var firstIsA = first.Collider == pair.A;
        var velocityA = pair.A.Owner?.VelocityBeforeStep ?? Vector3.Zero;
        var velocityB = pair.B.Owner?.VelocityBeforeStep ?? Vector3.Zero;
        var forA = new Collision { collider = pair.B, contacts = Oriented(points, firstIsA ? -1f : 1f), relativeVelocity = velocityB - velocityA };
        var forB = new Collision { collider = pair.A, contacts = Oriented(points, firstIsA ? 1f : -1f), relativeVelocity = velocityA - velocityB };
        return new PhysicsEvent(PhysicsEventKind.CollisionEnter, pair, forA, forB);
    }

    // The used contacts, each midway between the touching surfaces; Jitter's normal pushes the second shape away from the first.
    private static ContactPoint[] ContactPoints(ref ContactData data)
    {
        var origin1 = data.Body1.Data.Position.ToNumerics();
        var origin2 = data.Body2.Data.Position.ToNumerics();
        var points = new List<ContactPoint>(4);
        Add(points, data.UsageMask & ContactData.MaskContact0, in data.Contact0, origin1, origin2);
        Add(points, data.UsageMask & ContactData.MaskContact1, in data.Contact1, origin1, origin2);
        Add(points, data.UsageMask & ContactData.MaskContact2, in data.Contact2, origin1, origin2);
        Add(points, data.UsageMask & ContactData.MaskContact3, in data.Contact3, origin1, origin2);
        return points.ToArray();
    }

    private static void Add(List<ContactPoint> points, uint used, in ContactData.Contact contact, Vector3 origin1, Vector3 origin2)
    {
        if (used == 0) return;
        var point = (origin1 + contact.RelativePosition1.ToNumerics() + origin2 + contact.RelativePosition2.ToNumerics()) * 0.5f;
        points.Add(new ContactPoint(point, contact.Normal.ToNumerics()));
    }

    private static ContactPoint[] Oriented(ContactPoint[] points, float sign) =>
        points.Select(p => new ContactPoint(p.point, p.normal * sign)).ToArray();
}
