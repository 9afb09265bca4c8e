using System.Numerics;
using Groundwork.Engine.Audio;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Services;

namespace Groundwork.Engine.Rendering;

/// <summary>
/// Emits particles along its object's forward axis within a cone, moves them in world space under gravity at every
/// physics step and, when <see cref="collides"/> is set, stops them at the first collider they meet and raises
/// OnParticleCollision on the emitter's object (with the object hit) and on the object hit (with the emitter's
/// object). Plays the audio source of its object with it.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    private readonly List<Particle> alive = new();
    private readonly List<GameObject> hitThisStep = new();
    private float cycleTime;
    private float owed;
    private int nextBurst;

    /// <summary>Particles emitted per second while playing.</summary>
    public float rate = 10f;

    /// <summary>Extra particles emitted at set times of each cycle, in time order.</summary>
    public List<ParticleBurst> bursts = new();

    /// <summary>Seconds each particle lives.</summary>
    public float lifetime = 2f;

    /// <summary>Start speed in metres per second.</summary>
    public float speed = 5f;

    /// <summary>Half-angle of the emission cone around the forward axis, in degrees.</summary>
    public float spread = 15f;

    /// <summary>
    /// Half-widths of the rectangle across the emitter's X and Y axes from which particles start, centred on the emitter;
    /// zero (the default) emits from its position alone.
    /// </summary>
    public Vector2 emitArea;

    /// <summary>Multiplier of world gravity on the particles (0 floats, 1 falls like a stone).</summary>
    public float gravity;

    /// <summary>Colour of new particles.</summary>
    public Color startColor = Color.white;

    /// <summary>When set, particles fade to transparent over their life.</summary>
    public bool fadeOut = true;

    /// <summary>Size of new particles in metres.</summary>
    public float startSize = 0.2f;

    /// <summary>Seconds of one emission cycle; bursts repeat every cycle while looping.</summary>
    public float duration = 5f;

    /// <summary>When set, emission repeats every cycle; otherwise it stops after one.</summary>
    public bool loop = true;

    /// <summary>When set, the emitter starts playing each time it becomes enabled.</summary>
    public bool playOnAwake = true;

    /// <summary>When set, particles test against colliders and stop where they hit.</summary>
    public bool collides;

    /// <summary>Layers the particles collide with.</summary>
    public int collisionMask = Physics.Physics.AllLayers;

    /// <summary>Most particles alive at once; emission beyond it is dropped.</summary>
    public int maxParticles = 1000;

    /// <summary>
    /// Boxes in world space that the particles stay out of (weather under a roof): a particle that moves into one, or starts
    /// inside one, is gone before it is drawn.
    /// </summary>
    public List<Physics.Bounds> shelters = new();

    /// <summary>True while emitting.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>Number of live particles.</summary>
    public int particleCount => alive.Count;

    /// <summary>The live particles, for drawing.</summary>
    public IReadOnlyList<Particle> particles => alive;

    /// <summary>Starts emitting from the beginning of a cycle and plays the object's audio source.</summary>
    public void Play()
    {
        if (isPlaying) return;
        isPlaying = true;
        cycleTime = 0f;
        owed = 0f;
        nextBurst = 0;
        GetComponent<AudioSource>()?.Play();
    }

    /// <summary>Stops emitting (live particles run out) and stops the object's audio source.</summary>
    public void Stop()
    {
        if (!isPlaying) return;
        isPlaying = false;
        GetComponent<AudioSource>()?.Stop();
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => alive.Clear();

    /// <summary>Emits a number of particles at once from the object's position.</summary>
    public void Emit(int count)
    {
        var origin = transform.position;
        var rotation = transform.rotation;
        for (var i = 0; i < count && alive.Count < maxParticles; i++)
            alive.Add(new Particle
            {
                position = origin + Vector3.Transform(AreaOffset(), rotation),
                velocity = Vector3.Transform(ConeDirection(), rotation) * speed,
                lifetime = lifetime,
                size = startSize,
                color = startColor,
            });
    }

    /// <inheritdoc />
    public override void OnEnable()
    {
        if (playOnAwake) Play();
    }

    /// <inheritdoc />
    public override void OnDisable()
    {
        Stop();
        Clear();
    }

    /// <inheritdoc />
    public override void FixedUpdate() => Simulate(Time.fixedDeltaTime);

    internal void Simulate(float dt)
    {
        if (isPlaying) RunEmission(dt);
        MoveParticles(dt);
        foreach (var other in hitThisStep.ToArray()) ParticleHits.Raise(this, other);
        hitThisStep.Clear();
    }

    private void RunEmission(float dt)
    {
        cycleTime += dt;
        owed += rate * dt;
        var due = (int)owed;
        owed -= due;
        Emit(due);
        while (nextBurst < bursts.Count && bursts[nextBurst].time <= cycleTime) Emit(bursts[nextBurst++].count);
        if (cycleTime < duration) return;
        if (!loop)
        {
            Stop();
            return;
        }
        cycleTime -= duration;
        nextBurst = 0;
    }

    private void MoveParticles(float dt)
    {
        var fall = Physics.Physics.gravity * gravity * dt;
        var kept = 0;
        for (var i = 0; i < alive.Count; i++)
        {
            var p = alive[i];
            p.age += dt;
            if (p.age >= p.lifetime) continue;
            p.velocity += fall;
            var step = p.velocity * dt;
            if (collides && HitsSomething(p.position, step)) continue;
            p.position += step;
            if (Sheltered(p.position)) continue;
            if (fadeOut) p.color = startColor.WithAlpha(startColor.a * (1f - p.NormalizedAge));
            alive[kept++] = p;
        }
        alive.RemoveRange(kept, alive.Count - kept);
    }

    private bool Sheltered(Vector3 position)
    {
        foreach (var shelter in shelters)
            if (shelter.Contains(position)) return true;
        return false;
    }

    // The nearest hit decides; only when that is the emitter's own collider are the hits behind it looked at.
    private bool HitsSomething(Vector3 from, Vector3 step)
    {
        var length = step.Length();
        if (length < 1e-6f) return false;
        var direction = step / length;
        if (!Physics.Physics.Raycast(from, direction, out var nearest, length, collisionMask)) return false;
        if (!ParticleHits.IsOwn(this, nearest.collider)) return Hit(nearest.collider);
        foreach (var hit in Physics.Physics.RaycastAll(from, direction, length, collisionMask))
            if (!ParticleHits.IsOwn(this, hit.collider)) return Hit(hit.collider);
        return false;
    }

    private bool Hit(Physics.Collider collider)
    {
        if (!hitThisStep.Contains(collider.gameObject)) hitThisStep.Add(collider.gameObject);
        return true;
    }

    // A start point on the emission rectangle; an emitter without one draws no random values for it, so its particles'
    // scatter stays as it was.
    private Vector3 AreaOffset() => emitArea == Vector2.Zero
        ? Vector3.Zero
        : new Vector3((RandomValues.Value * 2f - 1f) * emitArea.X, (RandomValues.Value * 2f - 1f) * emitArea.Y, 0f);

    // A direction uniformly spread over the spherical cap of the cone around +Z.
    private Vector3 ConeDirection()
    {
        var cosMax = MathF.Cos(Mathf.Clamp(spread, 0f, 180f) * Mathf.Deg2Rad);
        var cos = 1f - RandomValues.Value * (1f - cosMax);
        var sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        var phi = RandomValues.Value * MathF.Tau;
        return new Vector3(sin * MathF.Cos(phi), sin * MathF.Sin(phi), cos);
    }
}
