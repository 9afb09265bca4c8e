using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Physics;

/// <summary>
/// The physics system: owns the Jitter2 world, keeps its bodies in step with the scene's rigid bodies and
/// colliders, steps it in the loop's fixed step and reports trigger and collision events afterwards.
/// Changes to colliders and bodies are queued and applied before the next step or query.
/// </summary>
internal sealed class PhysicsWorld : IEngineSystem, IDisposable
{
    private const int Substeps = 2;
    private static PhysicsWorld? current;
    private readonly List<PhysicsBody> bodies = new();
    private readonly Dictionary<Rigidbody, PhysicsBody> bodiesByRigidbody = new();
    private readonly Dictionary<ulong, ColliderShape> shapesById = new();
    private readonly List<Collider> queuedColliders = new();
    private readonly List<Rigidbody> queuedRigidbodies = new();
    private readonly TriggerTracker triggers = new();
    private readonly CollisionTracker collisions = new();
    private readonly List<PhysicsEvent> events = new();
    private readonly List<Jitter2.Dynamics.ArbiterKey> dropped = new();
    private int nextColliderId = 1;

    static PhysicsWorld()
    {
        Statics.OnReset(() =>
        {
            current?.Dispose();
            current = null;
        });
        Transform.ParentChanged += t => current?.QueueHierarchy(t);
    }

    private PhysicsWorld()
    {
        var filter = new LayerCollisionFilter();
        Jitter = new Jitter2.World
        {
            SubstepCount = Substeps,
            Gravity = Physics.gravity.ToJ(),
            BroadPhaseFilter = filter,
            NarrowPhaseFilter = filter,
            // Contacts that start in the same step are otherwise solved in the order of a hash set seeded per process,
            // so two runs of the same level could end differently. Repeatable runs are worth the slower solver.
            SolveMode = Jitter2.SolveMode.Deterministic,
        };
        Jitter.DynamicTree.Filter = LayerCollisionFilter.MayPair;
    }

    /// <summary>The physics world if one exists.</summary>
    public static PhysicsWorld? Current => current;

    /// <summary>The physics world, created and added to the loop on first use.</summary>
    public static PhysicsWorld Instance
    {
        get
        {
            if (current != null) return current;
            current = new PhysicsWorld();
            GameLoop.AddSystem(current);
            return current;
        }
    }

    /// <summary>The Jitter2 world.</summary>
    public Jitter2.World Jitter { get; }

    /// <summary>Every body, in creation order.</summary>
    public IReadOnlyList<PhysicsBody> Bodies => bodies;

    /// <summary>Queues a collider to be put in, moved within or taken out of the world.</summary>
    public void Queue(Collider collider)
    {
        if (collider.Queued) return;
        collider.Queued = true;
        queuedColliders.Add(collider);
    }

    /// <summary>Queues a rigid body whose presence or settings changed.</summary>
    public void Queue(Rigidbody rigidbody)
    {
        if (rigidbody.Queued) return;
        rigidbody.Queued = true;
        queuedRigidbodies.Add(rigidbody);
    }

    /// <summary>The body of a rigid body once it is in the world (after the queue is applied).</summary>
    public PhysicsBody? BodyOf(Rigidbody rigidbody)
    {
        Flush();
        return bodiesByRigidbody.GetValueOrDefault(rigidbody);
    }

    /// <summary>The collider behind a Jitter2 shape id.</summary>
    public ColliderShape? ShapeById(ulong id) => shapesById.GetValueOrDefault(id);

    /// <summary>True when some body waits for its shapes to be rebuilt.</summary>
    public bool RebuildPending { get; set; }

    /// <summary>Applies every queued change: bodies first, then colliders, then shape rebuilds.</summary>
    public void Flush()
    {
        if (!RebuildPending && queuedRigidbodies.Count == 0 && queuedColliders.Count == 0) return;
        RebuildPending = false;
        while (queuedRigidbodies.Count > 0 || queuedColliders.Count > 0)
        {
            FlushRigidbodies();
            FlushColliders();
        }
        for (var i = bodies.Count - 1; i >= 0; i--)
            if (bodies[i].Rigidbody == null && bodies[i].Members.Count == 0) RemoveBody(bodies[i]);
        foreach (var body in bodies)
            if (body.NeedsRebuild) body.Rebuild();
    }

    /// <inheritdoc />
    public void FixedStep(float dt)
    {
        Flush();
        foreach (var body in bodies) body.SyncBeforeStep(dt);
        DropFilteredContacts();
        Jitter.Step(dt, false);
        foreach (var body in bodies) body.SyncAfterStep();
        events.Clear();
        triggers.Update(this, events);
        collisions.Update(this, events);
        PhysicsEventDispatcher.Deliver(events);
    }

    /// <inheritdoc />
    public void LateFrame() { }

    /// <summary>Makes a collider's shape for a body; a collider whose shape the engine refuses is logged and left out.</summary>
    public ColliderShape? CreateShape(Collider collider, PhysicsBody body, Matrix4x4 inverseBodyFrame)
    {
        try
        {
            var unit = collider.CreateShape(out var placement);
            if (unit == null) return null;
            var shape = new ColliderShape(collider, body, unit, placement, placement * collider.transform.localToWorldMatrix * inverseBodyFrame);
            collider.Shape = shape;
            shapesById[shape.ShapeId] = shape;
            return shape;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            Log.Warning($"Collider on \"{collider.name}\" has no usable shape: {e.Message}");
            return null;
        }
    }

    /// <summary>Forgets a shape that left the world.</summary>
    public void Forget(ColliderShape shape)
    {
        shapesById.Remove(shape.ShapeId);
        if (shape.Collider.Shape == shape) shape.Collider.Shape = null;
    }

    /// <summary>The world box of a collider in the world.</summary>
    public Bounds BoundsOf(Collider collider)
    {
        Flush();
        var shape = collider.Shape;
        if (shape == null) return default;
        shape.WorldPose(out var position, out var orientation);
        shape.CalculateBoundingBox(in orientation, in position, out var box);
        var min = box.Min.ToNumerics();
        var max = box.Max.ToNumerics();
        return new Bounds((min + max) * 0.5f, max - min);
    }

    /// <summary>Linear or angular drag per second as Jitter2's damping factor, which it applies once per step.</summary>
    public static float DampingPerStep(float dragPerSecond) =>
        Math.Clamp(1f - 1f / (1f + MathF.Max(0f, dragPerSecond) * Time.fixedDeltaTime), 0f, 1f);

    /// <summary>Sets the world's gravity.</summary>
    public void SetGravity(Vector3 gravity) => Jitter.Gravity = gravity.ToJ();

    /// <inheritdoc />
    public void Dispose() => Jitter.Dispose();

    // Contacts outlive the filters that made them (a resting pair keeps its contact), so pairs whose layers
    // stopped colliding lose their contact here and wake up.
    private void DropFilteredContacts()
    {
        dropped.Clear();
        foreach (ref var data in Jitter.RawData.Contacts)
        {
            var a = ShapeById(data.Key.Key1);
            var b = ShapeById(data.Key.Key2);
            if (a != null && b != null && !LayerCollisionFilter.Collides(a, b)) dropped.Add(data.Key);
        }
        foreach (var key in dropped)
        {
            if (!Jitter.GetArbiter(key.Key1, key.Key2, out var arbiter)) continue;
            arbiter.Body1.SetActivationState(true);
            arbiter.Body2.SetActivationState(true);
            Jitter.Remove(arbiter);
        }
    }

    private void FlushRigidbodies()
    {
        var batch = queuedRigidbodies.ToArray();
        queuedRigidbodies.Clear();
        foreach (var rigidbody in batch)
        {
            rigidbody.Queued = false;
            var body = bodiesByRigidbody.GetValueOrDefault(rigidbody);
            if (rigidbody.Live && body == null) AddBody(rigidbody);
            else if (!rigidbody.Live && body != null) RemoveBody(body);
            else body?.ApplySettings();
        }
    }

    private void FlushColliders()
    {
        var batch = queuedColliders.ToArray();
        queuedColliders.Clear();
        foreach (var collider in batch)
        {
            collider.Queued = false;
            var wanted = WantedOwner(collider);
            if (wanted == collider.Owner)
            {
                if (wanted != null) wanted.NeedsRebuild = true;
                continue;
            }
            collider.Owner?.Remove(collider);
            wanted?.Add(collider);
        }
    }

    // The nearest live rigid body above the collider, or the collider's own static body.
    private PhysicsBody? WantedOwner(Collider collider)
    {
        if (!collider.Live) return null;
        if (collider.Id == 0) collider.Id = nextColliderId++;
        for (var t = collider.transform; t != null; t = t.parent)
        {
            var rigidbody = t.gameObject.GetComponent<Rigidbody>();
            if (rigidbody != null && bodiesByRigidbody.TryGetValue(rigidbody, out var body)) return body;
        }
        if (collider.Owner is { Rigidbody: null } own) return own;
        var staticBody = new PhysicsBody(this, null, collider.transform);
        bodies.Add(staticBody);
        return staticBody;
    }

    private void AddBody(Rigidbody rigidbody)
    {
        var body = new PhysicsBody(this, rigidbody, rigidbody.transform);
        bodies.Add(body);
        bodiesByRigidbody[rigidbody] = body;
        rigidbody.ApplyStoredMotion(body);
        QueueHierarchy(rigidbody.transform);
    }

    private void RemoveBody(PhysicsBody body)
    {
        foreach (var collider in body.Members.ToArray()) Queue(collider);
        if (body.Rigidbody != null)
        {
            body.Rigidbody.KeepMotion(body);
            bodiesByRigidbody.Remove(body.Rigidbody);
        }
        body.Destroy();
        bodies.Remove(body);
    }

    // A subtree that moved in the hierarchy may now belong to another body.
    private void QueueHierarchy(Transform root)
    {
        foreach (var collider in root.gameObject.GetComponentsInChildren<Collider>(true)) Queue(collider);
    }
}
