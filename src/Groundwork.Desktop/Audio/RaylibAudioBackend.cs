using System.Runtime.InteropServices;
using Groundwork.Engine.Audio;
using Raylib_cs;

namespace Groundwork.Desktop.Audio;

/// <summary>
/// The engine's sound backend on Raylib's audio device. Clips are synthesised from their recipe (or taken from their samples) once;
/// one-shots play as sound aliases of the shared sound, loops as music streams so they wrap without a gap. The engine keeps time
/// and decides when voices end; this side only makes them sound.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<object, byte[]> wavs = new();
    private readonly Dictionary<object, Sound> sounds = new();
    private readonly Dictionary<object, IntPtr> nativeWavs = new();
    private readonly Dictionary<int, Voice> voices = new();
    private readonly Action<string> warn;
    private readonly HashSet<string> reportedUnknown = new();
    private int nextVoice = 1;

    private RaylibAudioBackend(Action<string> warn) => this.warn = warn;

    /// <summary>Opens the audio device; null when no device opens, and the game stays on the engine's silent backend.</summary>
    public static RaylibAudioBackend? Open(Action<string> info, Action<string> warn)
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new RaylibAudioBackend(warn);
        info("No audio device, running silent");
        return null;
    }

    /// <summary>Starts a voice; an unknown recipe gives a voice that stays silent.</summary>
    public int StartVoice(AudioSource source, AudioClip clip, bool loop, float volume, float pitch)
    {
        var id = nextVoice++;
        var key = Key(clip);
        var wav = Wav(key, clip);
        if (wav == null)
            return id;
        var voice = loop ? Voice.Loop(LoadLoop(key, wav)) : Voice.Shot(Raylib.LoadSoundAlias(SharedSound(key, wav)));
        voices[id] = voice;
        voice.Start();
        voice.SetVolume(volume);
        voice.SetPitch(pitch);
        return id;
    }

    /// <summary>Stops and unloads a voice.</summary>
    public void StopVoice(int voice)
    {
        if (voices.Remove(voice, out var v))
            v.Unload();
    }

    /// <summary>Pauses or resumes a voice.</summary>
    public void PauseVoice(int voice, bool paused)
    {
        if (voices.TryGetValue(voice, out var v))
            v.SetPaused(paused);
    }

    /// <summary>Sets a voice's final volume.</summary>
    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v))
            v.SetVolume(volume);
    }

    /// <summary>Sets a voice's pitch.</summary>
    public void SetPitch(int voice, float pitch)
    {
        if (voices.TryGetValue(voice, out var v))
            v.SetPitch(pitch);
    }

    /// <summary>Feeds the loops and unloads one-shots that have finished sounding; call once a frame.</summary>
    public void Update()
    {
        foreach (var (id, v) in voices.ToList())
        {
            v.Feed();
            if (!v.Paused && !v.Sounding)
                StopVoice(id);
        }
    }

    /// <summary>Stops every voice, for when the game has stopped and nothing will ever stop them.</summary>
    public void StopAll()
    {
        foreach (var id in voices.Keys.ToList())
            StopVoice(id);
    }

    /// <summary>Unloads everything and closes the device.</summary>
    public void Dispose()
    {
        StopAll();
        foreach (var s in sounds.Values)
            Raylib.UnloadSound(s);
        sounds.Clear();
        Raylib.CloseAudioDevice();
        FreeNativeWavs();
    }

    private unsafe void FreeNativeWavs()
    {
        foreach (var p in nativeWavs.Values)
            NativeMemory.Free((void*)p);
        nativeWavs.Clear();
    }

    // Recipe clips share their sound by recipe; sample clips by their sample array.
    private static object Key(AudioClip clip) => clip.samples != null ? clip.samples : clip.recipe;

    private byte[]? Wav(object key, AudioClip clip)
    {
        if (wavs.TryGetValue(key, out var wav))
            return wav;
        var samples = clip.samples ?? ClipSynthesizer.Synthesize(clip.recipe);
        if (samples == null)
        {
            if (reportedUnknown.Add(clip.recipe))
                warn($"Unknown sound recipe \"{clip.recipe}\" for clip \"{clip.name}\", staying silent");
            return null;
        }
        wav = WavEncoder.Encode(samples, clip.samples != null ? clip.frequency : ClipSynthesizer.SampleRate);
        wavs[key] = wav;
        return wav;
    }

    // A music stream reads its WAV from memory while it plays, so each loop's file image lives in native memory until the player closes.
    private unsafe Music LoadLoop(object key, byte[] wav)
    {
        if (!nativeWavs.TryGetValue(key, out var native))
        {
            native = (IntPtr)NativeMemory.Alloc((nuint)wav.Length);
            wav.CopyTo(new Span<byte>((void*)native, wav.Length));
            nativeWavs[key] = native;
        }
        using var type = new Utf8Buffer(".wav");
        return Raylib.LoadMusicStreamFromMemory(type.AsPointer(), (byte*)native, wav.Length);
    }

    private Sound SharedSound(object key, byte[] wav)
    {
        if (sounds.TryGetValue(key, out var sound))
            return sound;
        var wave = Raylib.LoadWaveFromMemory(".wav", wav);
        sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        sounds[key] = sound;
        return sound;
    }

    /// <summary>One playing sound: a one-shot alias of a loaded sound, or a looping music stream.</summary>
    private sealed class Voice
    {
        private Sound sound;
        private Music music;
        private bool isLoop;

        /// <summary>True while paused.</summary>
        public bool Paused { get; private set; }

        /// <summary>True while the device is still playing it.</summary>
        public bool Sounding => isLoop ? Raylib.IsMusicStreamPlaying(music) : Raylib.IsSoundPlaying(sound);

        /// <summary>A one-shot voice.</summary>
        public static Voice Shot(Sound s) => new() { sound = s };

        /// <summary>A looping voice.</summary>
        public static Voice Loop(Music m)
        {
            m.Looping = true;
            return new Voice { music = m, isLoop = true };
        }

        /// <summary>Starts playing.</summary>
        public void Start() => Apply(Raylib.PlayMusicStream, Raylib.PlaySound);

        /// <summary>Sets the volume, clamped to 0..1.</summary>
        public void SetVolume(float volume) =>
            Apply(Math.Clamp(volume, 0f, 1f), Raylib.SetMusicVolume, Raylib.SetSoundVolume);

        /// <summary>Sets the pitch, clamped to what the device plays.</summary>
        public void SetPitch(float pitch) =>
            Apply(Math.Clamp(pitch, 0.05f, 4f), Raylib.SetMusicPitch, Raylib.SetSoundPitch);

        // Volume and pitch can change every frame (an engine note follows its speed), so the value is passed, not captured.
        private void Apply(float value, Action<Music, float> onMusic, Action<Sound, float> onSound)
        {
            if (isLoop)
                onMusic(music, value);
            else
                onSound(sound, value);
        }

        private void Apply(Action<Music> onMusic, Action<Sound> onSound)
        {
            if (isLoop)
                onMusic(music);
            else
                onSound(sound);
        }

        /// <summary>Pauses or resumes.</summary>
        public void SetPaused(bool paused)
        {
            if (paused == Paused)
                return;
            Paused = paused;
            if (paused)
                Apply(Raylib.PauseMusicStream, Raylib.PauseSound);
            else
                Apply(Raylib.ResumeMusicStream, Raylib.ResumeSound);
        }

        /// <summary>Tops up a looping stream's buffers; called every frame.</summary>
        public void Feed()
        {
            if (isLoop)
                Raylib.UpdateMusicStream(music);
        }

        /// <summary>Frees what the voice holds on the device.</summary>
        public void Unload() => Apply(Raylib.UnloadMusicStream, Raylib.UnloadSoundAlias);
    }
}
