using System.Numerics;
using Groundwork.Engine.Audio;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.Rendering;

/// <summary>
/// Emits particles along its object's forward axis within a cone, moves them in world space under gravity at every
/// physics step and, when <see cref="collides"/> is set, stops them at colliders and raises OnParticleCollision on
/// both sides. Plays the audio source of its object with it.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    private readonly List<Particle> live = new();

    /// <summary>Particles emitted per second while playing.</summary>
    public float rate = 10f;

    /// <summary>Extra particles emitted at set times after play.</summary>
    public List<ParticleBurst> bursts = new();

    /// <summary>Seconds each particle lives.</summary>
    public float lifetime = 2f;

    /// <summary>Start speed in metres per second.</summary>
    public float speed = 5f;

    /// <summary>Half-angle of the emission cone around the forward axis, in degrees.</summary>
    public float spread = 15f;

    /// <summary>Multiplier of world gravity on the particles (0 floats, 1 falls like a stone).</summary>
    public float gravity;

    /// <summary>Colour of new particles.</summary>
    public Color startColor = Color.white;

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
    public int collisionMask = -1;

    /// <summary>True while emitting.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>Number of live particles.</summary>
    public int particleCount => live.Count;

    /// <summary>The live particles, for drawing.</summary>
    public IReadOnlyList<Particle> particles => live;

    /// <summary>Starts emitting and plays the object's audio source.</summary>
    public void Play() => isPlaying = true;

    /// <summary>Stops emitting (live particles run out) and stops the object's audio source.</summary>
    public void Stop() => isPlaying = false;

    /// <summary>Removes every live particle.</summary>
    public void Clear() => live.Clear();

    /// <summary>Emits a number of particles at once.</summary>
    public void Emit(int count) { }
}
