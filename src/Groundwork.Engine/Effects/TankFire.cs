using Groundwork.Engine.Audio;
using Groundwork.Engine.Core;
using Groundwork.Engine.Rendering;

namespace Groundwork.Engine.Effects;

/// <summary>A gun's shot: a muzzle-flash burst of particles and the shot sound, when asked.</summary>
public sealed class TankFire : Behaviour
{
    /// <summary>Where the flash appears, pointing along its forward axis; the own object when absent.</summary>
    public Transform muzzle;

    /// <summary>The flash emitter; made under the muzzle when absent.</summary>
    public ParticleSystem flash;

    /// <summary>The shot sound; the own object's audio source when absent.</summary>
    public AudioSource shotSound;

    /// <summary>Particles per shot.</summary>
    public int flashCount = 40;

    /// <summary>Fires once.</summary>
    public void Fire() { }
}
