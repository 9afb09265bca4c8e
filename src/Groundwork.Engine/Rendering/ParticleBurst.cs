namespace Groundwork.Engine.Rendering;

/// <summary>A number of particles emitted at once, a given time after the emitter starts playing.</summary>
[Serializable]
public sealed class ParticleBurst
{
    /// <summary>Seconds after play at which the burst fires.</summary>
    public float time;

    /// <summary>How many particles it emits.</summary>
    public int count;

    /// <summary>Makes a burst.</summary>
    public ParticleBurst(float time = 0f, int count = 10)
    {
        this.time = time;
        this.count = count;
    }
}
