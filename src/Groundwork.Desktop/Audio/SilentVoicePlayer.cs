namespace Groundwork.Desktop.Audio;

/// <summary>Stands in when no audio device opens (or headless): accepts every call and plays nothing.</summary>
internal sealed class SilentVoicePlayer : IVoicePlayer
{
    /// <summary>Always false.</summary>
    public bool Audible => false;

    /// <summary>Plays nothing.</summary>
    public int Play(string recipe, bool loop, float volume, float pitch) => 0;

    /// <summary>Does nothing.</summary>
    public void Stop(int voice)
    {
    }

    /// <summary>Does nothing.</summary>
    public void SetPaused(int voice, bool paused)
    {
    }

    /// <summary>Does nothing.</summary>
    public void SetVolumeAndPitch(int voice, float volume, float pitch)
    {
    }

    /// <summary>Always false.</summary>
    public bool IsPlaying(int voice) => false;

    /// <summary>Does nothing.</summary>
    public void SetMasterVolume(float volume)
    {
    }

    /// <summary>Does nothing.</summary>
    public void Update()
    {
    }

    /// <summary>Does nothing.</summary>
    public void Dispose()
    {
    }
}
