/*
 * Turns recipe names into sounding voices that callers steer by number. Play has the recipe
 * encoded as a WAV image, wraps it in a Voice holding either an alias or a music stream, and files
 * it under a new number that the later calls look up. Encoded images, shared sounds and native
 * copies are kept per recipe until Dispose, while each voice lives until it is stopped or found
 * finished. Update has to run regularly, because it refills the streams and clears out ended
 * voices.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Groundwork.Desktop.Audio;

/// <summary>
/// Plays recipes through Raylib's audio device. Recipes are synthesised once; one-shots play as sound aliases of the shared sound,
/// loops as music streams so they wrap without a gap.
/// </summary>
internal sealed class RaylibVoicePlayer : IVoicePlayer
{
    /// <summary>
    /// Holds successfully encoded recipes; an unknown one is never stored here, so it goes through
    /// the synthesiser's lookup again on each request.
    /// </summary>
    private readonly Dictionary<string, byte[]> wavs = new();
    private readonly Dictionary<string, Sound> sounds = new();
    /// <summary>
    /// Unmanaged blocks owned by this class. Every open stream of a recipe reads the same block, so
    /// a block must outlive all of them.
    /// </summary>
    private readonly Dictionary<string, IntPtr> nativeWavs = new();
    private readonly Dictionary<int, Voice> voices = new();
    private readonly Action<string> warn;
    private readonly HashSet<string> reportedUnknown = new();
    /// <summary>
    /// Starts at 1 because Play returns 0 to mean that nothing plays.
    /// </summary>
    private int nextVoice = 1;

    private RaylibVoicePlayer(Action<string> warn) => this.warn = warn;

    /// <summary>Opens the audio device; gives a silent player when no device opens.</summary>
    public static IVoicePlayer Open(Action<string> info, Action<string> warn)
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new RaylibVoicePlayer(warn);
        // The caller gets a working player either way, so no null check is needed.
        info("No audio device, running silent");
        return new SilentVoicePlayer();
    }

    /// <summary>True: this player has a device.</summary>
    public bool Audible => true;

    /// <summary>Starts a recipe.</summary>
    public int Play(string recipe, bool loop, float volume, float pitch)
    {
        var wav = Wav(recipe);
        if (wav == null)
            return 0;
        // An alias has its own playback state over shared samples, so one recipe can overlap
        // itself. Each loop opens its own stream.
        var voice = loop ? Voice.Loop(LoadLoop(recipe, wav)) : Voice.Shot(Raylib.LoadSoundAlias(SharedSound(recipe, wav)));
        var id = nextVoice++;
        voices[id] = voice;
        voice.Start();
        voice.Apply(volume, pitch);
        return id;
    }

    /// <summary>Stops and unloads a voice.</summary>
    public void Stop(int voice)
    {
        // Zero, or the number of a voice already dropped, finds no entry and is ignored, so
        // stopping twice does no harm.
        if (voices.Remove(voice, out var v))
            v.Unload();
    }

    /// <summary>Pauses or resumes a voice.</summary>
    public void SetPaused(int voice, bool paused)
    {
        if (voices.TryGetValue(voice, out var v))
            v.SetPaused(paused);
    }

    /// <summary>Sets volume and pitch.</summary>
    public void SetVolumeAndPitch(int voice, float volume, float pitch)
    {
        if (voices.TryGetValue(voice, out var v))
            v.Apply(volume, pitch);
    }

    /// <summary>True while sounding (a paused voice counts as playing so it is not dropped).</summary>
    public bool IsPlaying(int voice) => voices.TryGetValue(voice, out var v) && (v.Paused || v.Sounding);

    /// <summary>Sets the device volume.</summary>
    public void SetMasterVolume(float volume) => Raylib.SetMasterVolume(Math.Clamp(volume, 0f, 1f));

    /// <summary>Feeds the loops and unloads finished one-shots.</summary>
    public void Update()
    {
        // Walks a copy of the entries, since Stop removes from the dictionary inside the loop.
        foreach (var (id, v) in voices.ToList())
        {
            v.Feed();
            // Raylib reports a paused voice as not playing, so without the Paused test a pause
            // would unload it.
            if (!v.Paused && !v.Sounding)
                Stop(id);
        }
    }

    /// <summary>Unloads everything and closes the device.</summary>
    public void Dispose()
    {
        // Order matters: aliases go before the shared sounds whose samples they use, the device
        // closes after both, and the native images are freed last, when no stream can still read
        // them.
        foreach (var v in voices.Values)
            v.Unload();
        voices.Clear();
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

    /// <summary>
    /// Returns the cached image, or synthesises and encodes it; null means the recipe is unknown.
    /// For example "click" lasts 0.05 s, which at 22050 Hz gives 1102 samples and an image of 44 +
    /// 2204 = 2248 bytes.
    /// </summary>
    private byte[] Wav(string recipe)
    {
        // A dictionary lookup throws on a null key, so null is looked up as an empty string.
        if (wavs.TryGetValue(recipe ?? "", out var wav))
            return wav;
        var samples = ClipSynthesizer.Synthesize(recipe);
        if (samples == null)
        {
            // Add returns true only the first time, so each unknown name is warned about once.
            if (reportedUnknown.Add(recipe ?? ""))
                warn($"Unknown sound recipe \"{recipe}\", staying silent");
            return null;
        }
        wav = WavEncoder.Encode(samples, ClipSynthesizer.SampleRate);
        // A null recipe cannot get this far, because the synthesiser answers it with null and the
        // method has already returned.
        wavs[recipe] = wav;
        return wav;
    }

    // A music stream reads its WAV from memory while it plays, so each loop's file image lives in native memory until the player closes.
    private unsafe Music LoadLoop(string recipe, byte[] wav)
    {
        // The copy is made on the first loop of a recipe; later loops open new streams over the
        // same block.
        if (!nativeWavs.TryGetValue(recipe, out var native))
        {
            native = (IntPtr)NativeMemory.Alloc((nuint)wav.Length);
            wav.CopyTo(new Span<byte>((void*)native, wav.Length));
            nativeWavs[recipe] = native;
        }
        using var type = new Utf8Buffer(".wav");
        return Raylib.LoadMusicStreamFromMemory(type.AsPointer(), (byte*)native, wav.Length);
    }

    private Sound SharedSound(string recipe, byte[] wav)
    {
        if (sounds.TryGetValue(recipe, out var sound))
            return sound;
        var wave = Raylib.LoadWaveFromMemory(".wav", wav);
        sound = Raylib.LoadSoundFromWave(wave);
        // The sound has its own copy of the samples by now, so the decoded wave can go.
        Raylib.UnloadWave(wave);
        sounds[recipe] = sound;
        return sound;
    }

    /// <summary>
    /// Hides whether a voice is an alias or a stream. Only the field matching isLoop is filled, so
    /// each method must branch on isLoop before touching Raylib.
    /// </summary>
    private sealed class Voice
    {
        private Sound sound;
        private Music music;
        private bool isLoop;

        public bool Paused { get; private set; }

        public bool Sounding => isLoop ? Raylib.IsMusicStreamPlaying(music) : Raylib.IsSoundPlaying(sound);

        public static Voice Shot(Sound s) => new() { sound = s };

        public static Voice Loop(Music m)
        {
            // Music is a struct, so the flag has to be set before the value is copied into the
            // voice.
            m.Looping = true;
            return new Voice { music = m, isLoop = true };
        }

        public void Start()
        {
            if (isLoop)
                Raylib.PlayMusicStream(music);
            else
                Raylib.PlaySound(sound);
        }

        public void Apply(float volume, float pitch)
        {
            // Out-of-range requests are pulled to the nearest limit: volume 1.5 plays as 1, and
            // pitch 0 plays as 0.05.
            volume = Math.Clamp(volume, 0f, 1f);
            pitch = Math.Clamp(pitch, 0.05f, 4f);
            if (isLoop)
            {
                Raylib.SetMusicVolume(music, volume);
                Raylib.SetMusicPitch(music, pitch);
            }
            else
            {
                Raylib.SetSoundVolume(sound, volume);
                Raylib.SetSoundPitch(sound, pitch);
            }
        }

        public void SetPaused(bool paused)
        {
            // Repeating the current state makes no device call, so callers may send it every
            // frame.
            if (paused == Paused)
                return;
            Paused = paused;
            if (isLoop)
            {
                if (paused) Raylib.PauseMusicStream(music);
                else Raylib.ResumeMusicStream(music);
            }
            else
            {
                if (paused) Raylib.PauseSound(sound);
                else Raylib.ResumeSound(sound);
            }
        }

        /// <summary>
        /// One-shots need no feeding because their samples are fully loaded.
        /// </summary>
        public void Feed()
        {
            if (isLoop)
                Raylib.UpdateMusicStream(music);
        }

        /// <summary>
        /// Unloading an alias leaves the shared sound's samples in place for other voices and later
        /// plays.
        /// </summary>
        public void Unload()
        {
            if (isLoop)
                Raylib.UnloadMusicStream(music);
            else
                Raylib.UnloadSoundAlias(sound);
        }
    }
}
