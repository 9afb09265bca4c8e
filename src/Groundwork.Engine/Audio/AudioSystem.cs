using System.Diagnostics.CodeAnalysis;
using Groundwork.Engine.Core;

namespace Groundwork.Engine.Audio;

/// <summary>Keeps time for every playing source once per frame and talks to the sound backend.</summary>
public static class AudioSystem
{
    private static readonly List<AudioSource> Playing = new();
    private static IAudioBackend backend = new SilentAudioBackend();

    static AudioSystem() => Statics.OnReset(() =>
    {
        Playing.Clear();
        backend = new SilentAudioBackend();
        Ticked = null;
    });

    /// <summary>Raised once a frame after every source has moved on, with the frame's real seconds: the moment a mixer renders that much sound.</summary>
    public static event Action<float>? Ticked;

    /// <summary>The backend that makes sound; headless, a silent one that only hands out voices.</summary>
    [AllowNull]
    public static IAudioBackend Backend
    {
        get => backend;
        set => backend = value ?? new SilentAudioBackend();
    }

    /// <summary>Number of sources with a clip or one-shot playing (paused ones included).</summary>
    public static int PlayingCount => Playing.Count;

    internal static void Start(AudioSource source, AudioVoice voice)
    {
        voice.Start(backend, source, source.VolumeOf(voice), source.pitch);
        // Pause, and a placed source's side, reach the new voice at once.
        source.Sync();
        if (!Playing.Contains(source)) Playing.Add(source);
    }

    internal static void Forget(AudioSource source) => Playing.Remove(source);

    /// <summary>Called by the frame loop: advances playing sources by the frame's real time.</summary>
    internal static void Tick()
    {
        var seconds = Time.unscaledDeltaTime;
        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            var source = Playing[i];
            if (source.IsDestroyed || !source.Advance(seconds)) Playing.RemoveAt(i);
        }
        Ticked?.Invoke(seconds);
    }

    /// <summary>Pushes global pause and volume changes to every voice at once.</summary>
    internal static void Refresh()
    {
        foreach (var source in Playing) source.Sync();
    }
}
