using System.Collections;
using Groundwork.Engine.Physics;

namespace Groundwork.Engine.Core;

/// <summary>
/// Base of every script. The engine calls Awake when the object is first active, OnEnable/OnDisable on every
/// change, Start once before the first Update, then Update, LateUpdate and FixedUpdate while the behaviour is
/// enabled on an active object, the physics callbacks, and OnDestroy.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabledValue = true;
    internal bool awoken;
    internal bool started;
    internal bool live;
    internal int listBits;
    internal List<Routine>? routines;

    /// <summary>True once its Start has run; references a behaviour fills in its Start are there from then on.</summary>
    public bool HasStarted => started;

    /// <summary>Whether the behaviour takes part in updates; toggling calls OnEnable/OnDisable on an active object.</summary>
    public bool enabled
    {
        get => enabledValue;
        set
        {
            if (enabledValue == value) return;
            enabledValue = value;
            if (!awoken || IsDestroyed) return;
            if (value && gameObject.activeInHierarchy) Enable();
            else if (!value) Disable();
        }
    }

    /// <summary>True while the behaviour is enabled on an object active in the hierarchy.</summary>
    public bool isActiveAndEnabled => live;

    /// <summary>Called once, when the object is first active in the hierarchy.</summary>
    public virtual void Awake() { }

    /// <summary>Called each time the behaviour becomes enabled and active.</summary>
    public virtual void OnEnable() { }

    /// <summary>Called once before the first Update.</summary>
    public virtual void Start() { }

    /// <summary>Called every frame.</summary>
    public virtual void Update() { }

    /// <summary>Called every frame after all Updates and routines.</summary>
    public virtual void LateUpdate() { }

    /// <summary>Called at every fixed physics step.</summary>
    public virtual void FixedUpdate() { }

    /// <summary>Called each time the behaviour becomes disabled or inactive.</summary>
    public virtual void OnDisable() { }

    /// <summary>Called when the behaviour or its object is destroyed, if it had awoken.</summary>
    public virtual void OnDestroy() { }

    /// <summary>A collider entered one of this object's trigger colliders (or this trigger).</summary>
    public virtual void OnTriggerEnter(Collider other) { }

    /// <summary>A collider stays inside a trigger; called every physics step.</summary>
    public virtual void OnTriggerStay(Collider other) { }

    /// <summary>A collider left a trigger.</summary>
    public virtual void OnTriggerExit(Collider other) { }

    /// <summary>A solid contact began.</summary>
    public virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>A solid contact ended.</summary>
    public virtual void OnCollisionExit(Collision collision) { }

    /// <summary>A particle of an emitter hit a collider; called on the emitter's object and on the object hit.</summary>
    public virtual void OnParticleCollision(GameObject other) { }

    /// <summary>Starts a routine; it runs at once up to its first yield.</summary>
    public Routine StartCoroutine(IEnumerator routine) => Routines.Start(this, routine);

    /// <summary>Stops one routine of this behaviour.</summary>
    public void StopCoroutine(Routine routine)
    {
        if (routine != null && routine.Owner == this) routine.Stop();
    }

    /// <summary>Stops every routine of this behaviour.</summary>
    public void StopAllCoroutines() => Routines.StopAll(this);

    /// <summary>Calls a method after a delay in game time; the call is named after the method.</summary>
    public void Invoke(Action method, float delay) => DelayedCalls.Add(this, method, delay, -1f);

    /// <summary>Calls a method after a delay and then every rate seconds, in game time.</summary>
    public void InvokeRepeating(Action method, float delay, float rate) => DelayedCalls.Add(this, method, delay, rate);

    /// <summary>Cancels every delayed call of this behaviour.</summary>
    public void CancelInvoke() => DelayedCalls.Cancel(this, null);

    /// <summary>Cancels the delayed calls of this behaviour with the given method name.</summary>
    public void CancelInvoke(string methodName) => DelayedCalls.Cancel(this, methodName);

    /// <summary>True while any delayed call of this behaviour is pending.</summary>
    public bool IsInvoking() => DelayedCalls.IsPending(this, null);

    /// <summary>True while a delayed call with the given method name is pending.</summary>
    public bool IsInvoking(string methodName) => DelayedCalls.IsPending(this, methodName);

    internal override void HandleAwake()
    {
        if (awoken) return;
        awoken = true;
        Awake();
    }

    internal override void HandleActiveChanged(bool active)
    {
        if (active)
        {
            if (enabledValue) Enable();
            return;
        }
        Routines.StopAll(this);
        Disable();
    }

    internal override void HandleDestroy()
    {
        Routines.StopAll(this);
        Disable();
        DelayedCalls.Cancel(this, null);
        var wasAwake = awoken;
        IsDestroyed = true;
        if (wasAwake) OnDestroy();
    }

    private void Enable()
    {
        if (live || IsDestroyed) return;
        live = true;
        World.Register(this);
        OnEnable();
        if (!started) World.QueueStart(this);
    }

    private void Disable()
    {
        if (!live) return;
        live = false;
        World.MarkListsDirty();
        OnDisable();
    }
}
