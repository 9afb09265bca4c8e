/*
 * Plays sounds through the game's audio components in a headless run and measures what lands in a
 * capture file. Opening AudioOutput with a path starts the capture, stepping the host or the rig
 * advances it, and disposing the output must come before CaptureAnalysis reads the file back. Each
 * test instance resets the game loop first and has its own uniquely named temporary file, deleted
 * afterwards.
 */
using Groundwork.Desktop.Audio;
using Groundwork.Engine.Audio;
using Groundwork.Engine.Core;
using Groundwork.Engine.Services;

namespace Groundwork.Desktop.Tests.Audio;

public sealed class AudioCaptureTests : IDisposable
{
    private readonly string path = Path.Combine(Path.GetTempPath(), $"groundwork-capture-{Guid.NewGuid():N}.wav");

    public AudioCaptureTests() => GameLoop.ResetAll();

    public void Dispose() => File.Delete(path);

    public static TheoryData<string> Recipes() => new(ClipSynthesizer.Recipes);

    [Theory]
    [MemberData(nameof(Recipes))]
    public void EachSoundIsHeardInTheCaptureWhenItPlaysAndNotBefore(string recipe)
    {
        var host = new HeadlessHost();
        var samples = ClipSynthesizer.Synthesize(recipe)!;
        // The samples are counted in single values at the synthesizer's rate, so this division
        // gives the clip its length in seconds.
        var clip = AudioClip.Synth(recipe, recipe, samples.Length / (float)ClipSynthesizer.SampleRate);
        using (AudioOutput.Open(null, path))
        {
            host.Load("Capture", _ => { });
            var source = new GameObject("speaker").AddComponent<AudioSource>();
            source.clip = clip;
            source.loop = ClipSynthesizer.IsLoop(recipe);
            host.StepSeconds(1f);
            source.Play();
            host.StepSeconds(1.5f);
        }
        var mix = CaptureAnalysis.Read(path);
        // Two channels are interleaved, so the length is halved before dividing by the rate: 1 s
        // before Play and 1.5 s after it make 2.5 s.
        Assert.Equal(2.5, mix.Length / 2.0 / SoftwareMixer.SampleRate, 1);
        Assert.True(CaptureAnalysis.Rms(mix, 0.05f, 0.95f) < 1e-4, "sound before the event");
        // A clip shorter than 0.4 s is measured over its own length only, so the silence after it
        // cannot pull the RMS down.
        var heard = CaptureAnalysis.Rms(mix, 1f, 1f + Math.Min(0.4f, clip.length));
        Assert.True(heard > 0.01, $"{recipe} unheard in its window (RMS {heard})");
    }

    [Fact]
    public void TheEngineNoteRisesWithTheMachinesSpeed()
    {
        var rig = new VehicleRig();
        using (AudioOutput.Open(null, path))
        {
            rig.Settle();
            rig.Drive(0f, 0f, 1f);
            rig.Drive(1f, 0f, 6f);
        }
        Assert.True(rig.Truck.speed > 20f, $"the truck reached only {rig.Truck.speed} km/h");
        var mix = CaptureAnalysis.Read(path);
        // Windows count from the start of the capture, so changing the settling or driving times
        // above moves what they measure.
        var idle = CaptureAnalysis.CrossingsPerSecond(mix, 2.2f, 3f);
        var driving = CaptureAnalysis.CrossingsPerSecond(mix, 8.2f, 9f);
        Assert.True(driving > idle * 1.4, $"crossings a second went from {idle} at idle to {driving} at speed");
    }

    [Fact]
    public void AnUnwritableCaptureIsLoggedAndTheGamePlaysSilent()
    {
        var log = LogCapture.Attach();
        Assert.Null(AudioOutput.Open(null, "/proc/no-such-folder/mix.wav"));
        Assert.True(log.Contains(LogLevel.Error, "Could not write the audio capture"));
    }
}
