/*
 * Tests how AudioSource keeps time and steers its voices, without real sound. HeadlessHost moves
 * the clock, the source reacts, and a RecordingAudioBackend keeps what it was told, so a test can
 * compare the source's own state with that of its voices. The backend, the listener's pause and
 * volume and the clock are static state, which is why the constructor resets the game loop before
 * each test. Voices are numbered from 1 in starting order, so Voices[1] is the first sound a test
 * starts.
 */
using Groundwork.Engine.Audio;
using Groundwork.Engine.Core;

namespace Groundwork.Engine.Tests.Audio;

public class AudioSourceTests
{
    private readonly HeadlessHost host = new();
    private readonly RecordingAudioBackend backend = new();
    private readonly AudioSource source;
    private readonly AudioClip twoSeconds = AudioClip.Synth("horn", "horn", 2f);

    public AudioSourceTests()
    {
        // The reset has to come before the backend is set, since it puts the silent backend back
        // in place.
        GameLoop.ResetAll();
        AudioSystem.Backend = backend;
        source = new GameObject("speaker").AddComponent<AudioSource>();
        // The clip is assigned after the component was added, so nothing has started by itself and
        // the first Play gets voice 1.
        source.clip = twoSeconds;
    }

    [Theory]
    [InlineData(1f, 2f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, 4f)]
    public void AClipStopsWhenItsLengthHasPlayedAtItsPitch(float pitch, float seconds)
    {
        source.pitch = pitch;
        source.Play();
        // Playing time is length divided by pitch: 2 s at pitch 2 last 1 s, so the clip still
        // plays at 0.9 s and has ended at 1.05 s.
        host.StepSeconds(seconds - 0.1f);
        Assert.True(source.isPlaying);
        host.StepSeconds(0.15f);
        Assert.False(source.isPlaying);
        Assert.All(backend.Voices.Values, v => Assert.True(v.Stopped));
    }

    [Fact]
    public void ALoopingClipPlaysOnAndWraps()
    {
        source.loop = true;
        source.Play();
        host.StepSeconds(5f);
        Assert.True(source.isPlaying);
        // 5 s into a 2 s loop is two full rounds plus 1 s; the range allows for the frame steps.
        Assert.InRange(source.time, 0.9f, 1.1f);
        // A single live voice shows that wrapping does not start a new one for each round.
        Assert.True(Assert.Single(backend.Live).Loop);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AClipWithoutLengthLoopsOnOrEndsAtOnce(bool loop, bool playing)
    {
        source.clip = AudioClip.Synth("engine", "engine", 0f);
        source.loop = loop;
        source.Play();
        // With length 0 the end is reached at once, so only the loop flag decides whether the
        // source is still playing after three frames.
        host.Step(3);
        Assert.Equal(playing, source.isPlaying);
    }

    [Fact]
    public void PauseHoldsThePlaceAndUnpauseGoesOn()
    {
        source.Play();
        host.StepSeconds(1f);
        source.Pause();
        Assert.False(source.isPlaying);
        // Longer than the whole clip, so a pause that let time run on would end the sound.
        host.StepSeconds(5f);
        Assert.True(backend.Voices[1].Paused);
        source.UnPause();
        Assert.True(source.isPlaying);
        // 1 s before the pause and 0.9 s after it make 1.9 s of the 2 s; the next 0.2 s pass the
        // end.
        host.StepSeconds(0.9f);
        Assert.True(source.isPlaying);
        Assert.False(backend.Voices[1].Paused);
        host.StepSeconds(0.2f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void GlobalPauseFreezesEverySourceWhichStillCountsAsPlaying()
    {
        source.Play();
        AudioListener.pause = true;
        Assert.True(backend.Voices[1].Paused);
        host.StepSeconds(5f);
        // Unlike Pause on the source itself, the global pause leaves isPlaying true while the
        // position stays at 0.
        Assert.True(source.isPlaying);
        Assert.Equal(0f, source.time);
        AudioListener.pause = false;
        Assert.False(backend.Voices[1].Paused);
        host.StepSeconds(2.1f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void SoundRunsInRealTimeWhileTheGameIsFrozen()
    {
        Time.timeScale = 0f;
        source.Play();
        // Game time stands still at scale 0, yet the 2 s clip runs out, so sources must count
        // unscaled time.
        host.StepSeconds(2.1f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void VolumeCombinesSourceMuteAndGlobalVolume()
    {
        source.volume = 0.5f;
        source.Play();
        Assert.Equal(0.5f, backend.Voices[1].Volume);
        AudioListener.volume = 0.5f;
        // 0.5 from the source times 0.5 from the listener; the listener's change reaches the voice
        // without a frame in between.
        Assert.Equal(0.25f, backend.Voices[1].Volume);
        source.mute = true;
        // Mute and pitch are read back after a frame has passed.
        host.Step();
        Assert.Equal(0f, backend.Voices[1].Volume);
        source.pitch = 1.5f;
        host.Step();
        Assert.Equal(1.5f, backend.Voices[1].Pitch);
    }

    [Fact]
    public void DisablingOrDestroyingStopsTheSound()
    {
        source.Play();
        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);
        Assert.True(backend.Voices[1].Stopped);

        // With playOnAwake left on, activating the object again would start the sound and the next
        // check would fail.
        source.playOnAwake = false;
        source.gameObject.SetActive(true);
        Assert.False(source.isPlaying);
        source.Play();
        EngineObject.Destroy(source.gameObject);
        // Destroy takes effect at the end of a frame, so one has to run before the voice is
        // stopped.
        host.Step();
        Assert.True(backend.Voices[2].Stopped);
        Assert.Equal(0, AudioSystem.PlayingCount);
    }

    [Fact]
    public void PlayOnAwakeStartsWhenTheObjectIsActivated()
    {
        var later = new GameObject("later");
        later.SetActive(false);
        var music = later.AddComponent<AudioSource>();
        music.clip = twoSeconds;
        music.loop = true;
        // An inactive object does not awake, so the clip and loop flag can be set before
        // playOnAwake, which is on by default, starts the music.
        Assert.False(music.isPlaying);
        later.SetActive(true);
        Assert.True(music.isPlaying);
    }

    [Fact]
    public void OneShotsOverlapTheClipAndEndOnTheirOwn()
    {
        source.Play();
        source.PlayOneShot(AudioClip.Synth("beep", "beep", 3f), 0.5f);
        Assert.Equal(2, backend.Live.Count());
        Assert.Equal(0.5f, backend.Voices[2].Volume);
        // After 2.1 s the 2 s clip is over but the 3 s beep is not, and the source counts as
        // playing until that ends too.
        host.StepSeconds(2.1f);
        Assert.True(source.isPlaying);
        Assert.Equal("beep", Assert.Single(backend.Live).Clip);
        host.StepSeconds(1f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void PlayRestartsAndStopEndsEverything()
    {
        source.Play();
        host.StepSeconds(1f);
        source.Play();
        // A second Play does not layer the clip: it stops the first voice and starts again from 0.
        Assert.True(backend.Voices[1].Stopped);
        Assert.Equal(0f, source.time);
        source.PlayOneShot(twoSeconds);
        source.Stop();
        Assert.False(source.isPlaying);
        Assert.Empty(backend.Live);
    }

    [Fact]
    public void NothingPlaysWithoutAClipOrOnAnInactiveObject()
    {
        source.clip = null;
        source.Play();
        Assert.False(source.isPlaying);
        source.clip = twoSeconds;
        source.gameObject.SetActive(false);
        source.Play();
        source.PlayOneShot(twoSeconds);
        Assert.False(source.isPlaying);
        // Looks at all recorded voices, not only the live ones, so a sound that was started and
        // stopped at once would also fail.
        Assert.Empty(backend.Voices);
    }

    [Fact]
    public void SampledClipsTakeTheirLengthFromTheSamples()
    {
        // 22050 samples at 44100 per second last 0.5 s.
        var clip = AudioClip.FromSamples("click", new float[22050], 44100);
        Assert.Equal(0.5f, clip.length);
    }

    [Fact]
    public void HeadlessPlaybackKeepsTimeWithoutABackend()
    {
        // A second reset drops the recording backend, leaving the silent one to show that the
        // position advances without it.
        GameLoop.ResetAll();
        Assert.IsType<SilentAudioBackend>(AudioSystem.Backend);
        var speaker = new GameObject("s").AddComponent<AudioSource>();
        speaker.clip = twoSeconds;
        speaker.Play();
        host.StepSeconds(1f);
        Assert.Equal(1f, speaker.time, 2);
        Assert.False(AudioListener.pause);
    }
}
