using Groundwork.Engine.Audio;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Rendering;

namespace Groundwork.Engine.Effects;

/// <summary>A gun's shot: a muzzle-flash burst of particles and the shot sound, when asked.</summary>
public sealed class TankFire : Behaviour
{
    /// <summary>Where the flash appears, pointing along its forward axis; the own object when absent.</summary>
    public Transform? muzzle;

    /// <summary>The flash emitter; made under the muzzle when absent.</summary>
    public ParticleSystem? flash;

    /// <summary>The shot sound; the own object's audio source (added when missing) when absent.</summary>
    public AudioSource? shotSound;

    /// <summary>The clip played per shot; a synthesised shot when absent.</summary>
    public AudioClip? shotClip;

    /// <summary>Particles per shot.</summary>
    public int flashCount = 40;

    /// <summary>How many shots have been fired.</summary>
    public int shotsFired { get; private set; }

    /// <inheritdoc />
    public override void Awake() => _ = EnsureParts();

    /// <summary>Fires once: flash and sound (the sound only while the gun's object is active).</summary>
    public void Fire()
    {
        var (flash, shotSound, shotClip) = EnsureParts();
        shotsFired++;
        flash.Emit(flashCount);
        shotSound.PlayOneShot(shotClip);
    }

    // A gun asked to fire before its object was ever active has not awoken yet.
    private (ParticleSystem flash, AudioSource sound, AudioClip clip) EnsureParts() =>
        (flash ??= MakeFlash(muzzle ?? transform),
         shotSound ??= GetComponent<AudioSource>() ?? AddSilentSource(),
         shotClip ??= AudioClip.Synth("TankShot", "shot", 1.2f));

    private AudioSource AddSilentSource()
    {
        var source = gameObject.AddComponent<AudioSource>();
        source.playOnAwake = false;
        return source;
    }

    private static ParticleSystem MakeFlash(Transform at)
    {
        var go = new GameObject("MuzzleFlash");
        go.transform.SetParent(at, false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        ps.rate = 0f;
        ps.speed = 8f;
        ps.spread = 20f;
        ps.lifetime = 0.35f;
        ps.startSize = 0.6f;
        ps.startColor = new Color(1f, 0.65f, 0.2f);
        ps.Stop();
        return ps;
    }
}
