/*
 * Drives SoftwareMixer directly, with no output open: a test starts voices, renders blocks and
 * measures the returned samples. Rendering is what advances the voices, so the order and length of
 * the Render calls decide which stretch of sound a measurement sees. The mixer is new for each
 * test, and the game loop is reset before the speaker that owns the voices is created.
 */
using Groundwork.Desktop.Audio;
using Groundwork.Engine.Audio;
using Groundwork.Engine.Core;

namespace Groundwork.Desktop.Tests.Audio;

public class SoftwareMixerTests
{
    private readonly SoftwareMixer mixer = new(new ClipBank(_ => { }));
    private readonly AudioSource owner;

    public SoftwareMixerTests()
    {
        GameLoop.ResetAll();
        owner = new GameObject("speaker").AddComponent<AudioSource>();
    }

    private float[] Render(float seconds)
    {
        // The cast comes before the doubling, so the block holds whole stereo frames and its
        // length is even.
        var block = new float[(int)(seconds * SoftwareMixer.SampleRate) * 2];
        mixer.Render(block);
        return block;
    }

    private int Start(string recipe, bool loop = true, float volume = 1f, float pitch = 1f) =>
        mixer.StartVoice(owner, AudioClip.Synth(recipe, recipe, 1f), loop, volume, pitch);

    [Theory]
    [InlineData(-1f, 1f, 0f)]
    [InlineData(0f, 1f, 1f)]
    [InlineData(1f, 0f, 1f)]
    public void PanSendsTheVoiceToItsSide(float pan, float left, float right)
    {
        mixer.SetPan(Start("hydraulic", volume: 0.5f), pan);
        // Rendered and thrown away, so the measurement leaves out the first 0.05 s.
        Render(0.05f);
        var block = Render(0.2f);
        var (l, r) = (Channel(block, 0), Channel(block, 1));
        // Dividing by the louder side takes the recipe's own loudness and the volume out of the
        // result. A centred voice therefore gives 1 and 1, and one panned hard left gives 1 and 0.
        var middle = Math.Max(l, r);
        Assert.Equal(left, l / middle, 2);
        Assert.Equal(right, r / middle, 2);
    }

    [Theory]
    [InlineData(0.7f)]
    [InlineData(1.6f)]
    [InlineData(2.5f)]
    public void PitchSpeedsTheClipUpAndItsCrossingsWithIt(float pitch)
    {
        Start("engine");
        var normal = CaptureAnalysis.CrossingsPerSecond(Render(1f), 0, 1f);
        mixer.StopAll();
        Start("engine", pitch: pitch);
        var raised = CaptureAnalysis.CrossingsPerSecond(Render(1f), 0, 1f);
        // The ratio may stray 15% from the pitch: for 0.7 that is 0.595 to 0.805.
        Assert.InRange(raised / normal, pitch * 0.85f, pitch * 1.15f);
    }

    [Fact]
    public void APausedVoiceIsSilentAndResumesWhereItWas()
    {
        var voice = Start("music");
        Render(0.1f);
        mixer.PauseVoice(voice, true);
        // This block is discarded, so exact silence is demanded only from 0.05 s after the pause.
        Render(0.05f);
        Assert.Equal(0.0, CaptureAnalysis.Rms(Render(0.5f), 0, 0.5f));
        mixer.PauseVoice(voice, false);
        Assert.True(CaptureAnalysis.Rms(Render(0.5f), 0, 0.5f) > 0.02);
    }

    [Fact]
    public void AOneShotEndsAndALoopWrapsOn()
    {
        Start("click", loop: false);
        Start("beeper");
        var block = Render(3f);
        Assert.True(CaptureAnalysis.Rms(block, 2.05f, 2.45f) > 0.05, "the beeper stopped");
        mixer.StopAll();
        Start("click", loop: false);
        Render(0.5f);
        // The click has had half a second to end and nothing else is playing, so the mix must be
        // exactly zero.
        Assert.Equal(0.0, CaptureAnalysis.Rms(Render(0.5f), 0, 0.5f));
    }

    [Fact]
    public void TheMeterCountsEachClipOnlyWhileItSounds()
    {
        Start("hydraulic", volume: 0.5f);
        // Muted before the first render, so the engine voice never sounds and must be missing from
        // the levels, though it was started.
        mixer.SetVolume(Start("engine"), 0f);
        Render(2f);
        var levels = mixer.Meter.Levels(SoftwareMixer.SampleRate).ToList();
        var hydraulic = Assert.Single(levels);
        Assert.Equal("hydraulic", hydraulic.Clip);
        Assert.Equal(2.0, hydraulic.Seconds, 2);
        Assert.InRange(hydraulic.Rms, 0.02, 0.5);
    }

    [Fact]
    public void AnUnknownRecipeStaysSilentAndIsReportedOnce()
    {
        var warnings = new List<string>();
        // A mixer of its own, whose clip bank hands its warnings to the list.
        var quiet = new SoftwareMixer(new ClipBank(warnings.Add));
        quiet.StartVoice(owner, AudioClip.Synth("kazoo", "kazoo", 1f), true, 1f, 1f);
        quiet.StartVoice(owner, AudioClip.Synth("kazoo", "kazoo", 1f), true, 1f, 1f);
        // Neither start may leave a voice behind, and the second must not repeat the warning.
        Assert.Equal(0, quiet.VoiceCount);
        Assert.Single(warnings);
    }

    /// <summary>
    /// RMS of one channel, 0 for left and 1 for right, picked out of the interleaved block.
    /// </summary>
    private static double Channel(float[] block, int channel) =>
        Math.Sqrt(Enumerable.Range(0, block.Length / 2).Average(i => (double)block[2 * i + channel] * block[2 * i + channel]));
}
