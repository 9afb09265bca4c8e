namespace Groundwork.Desktop.Audio;

/// <summary>Plays synthesised recipes as numbered voices; the engine's audio backend sits on top of this.</summary>
internal interface IVoicePlayer : IDisposable
{
    /// <summary>True when sound actually reaches a device.</summary>
    bool Audible { get; }

    /// <summary>Starts a recipe and returns its voice number (0 when nothing plays).</summary>
    int Play(string recipe, bool loop, float volume, float pitch);

    /// <summary>Stops and forgets a voice.</summary>
    void Stop(int voice);

    /// <summary>Pauses or resumes a voice.</summary>
    void SetPaused(int voice, bool paused);

    /// <summary>Sets a voice's volume (0..1) and pitch (1 = as synthesised).</summary>
    void SetVolumeAndPitch(int voice, float volume, float pitch);

    /// <summary>True while the voice is sounding.</summary>
    bool IsPlaying(int voice);

    /// <summary>Sets the volume of everything (0..1).</summary>
    void SetMasterVolume(float volume);

    /// <summary>Feeds streamed loops and drops finished one-shot voices; call once a frame.</summary>
    void Update();
}
