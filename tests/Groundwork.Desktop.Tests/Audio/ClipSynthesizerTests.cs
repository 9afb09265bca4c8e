/*
 * Holds the synthesizer's recipes to audible, in-range samples and its loops to a seamless wrap,
 * and pins the byte layout that WavEncoder writes. The recipe list comes from ClipSynthesizer
 * itself, so a new recipe joins the audibility test unasked, while the loops are named by hand and
 * a new one must be added there.
 */
using Groundwork.Desktop.Audio;

namespace Groundwork.Desktop.Tests.Audio;

public class ClipSynthesizerTests
{
    public static TheoryData<string> Recipes() => new(ClipSynthesizer.Recipes);

    [Theory]
    [MemberData(nameof(Recipes))]
    public void EveryRecipeIsAudibleAndInRange(string recipe)
    {
        var samples = ClipSynthesizer.Synthesize(recipe);
        Assert.NotNull(samples);
        // From a fiftieth of a second to 40 seconds of samples.
        Assert.InRange(samples.Length, ClipSynthesizer.SampleRate / 50, ClipSynthesizer.SampleRate * 40);
        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        var rms = Math.Sqrt(samples.Average(s => (double)s * s));
        Assert.True(rms > 0.02, $"{recipe} is nearly silent (rms {rms})");
    }

    [Theory]
    [InlineData("engine")]
    [InlineData("hydraulic")]
    [InlineData("drill")]
    [InlineData("beeper")]
    [InlineData("birds-wind")]
    [InlineData("tunnel")]
    [InlineData("snow-hush")]
    [InlineData("music")]
    [InlineData("menu-music")]
    public void LoopsWrapWithoutAJump(string recipe)
    {
        Assert.True(ClipSynthesizer.IsLoop(recipe));
        var s = ClipSynthesizer.Synthesize(recipe);
        Assert.NotNull(s);
        // The largest step between neighbouring samples inside the clip is the yardstick: the step
        // from the last sample back to the first may not exceed it, or the loop would click on
        // each round.
        var typical = Enumerable.Range(1, s.Length - 1).Max(i => Math.Abs(s[i] - s[i - 1]));
        Assert.True(Math.Abs(s[0] - s[^1]) <= typical + 1e-4, $"wrap jump {Math.Abs(s[0] - s[^1])} beyond largest step {typical}");
    }

    [Fact]
    public void UnknownRecipeGivesNothing() => Assert.Null(ClipSynthesizer.Synthesize("kazoo"));

    [Fact]
    public void WavHeaderDescribes16BitPcm()
    {
        using var stream = new MemoryStream();
        using (var w = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true))
        {
            WavEncoder.WriteHeader(w, 3, 22050, 1);
            // Zero and both extremes, so the expected bytes show the scaling as well as the order.
            WavEncoder.WriteSamples(w, new[] { 0f, 1f, -1f });
        }
        var wav = stream.ToArray();
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        // A header of 44 bytes and three samples of two bytes each. The samples start at 44, 46
        // and 48, which is where the assertions below read the second and third.
        Assert.Equal(44 + 6, wav.Length);
        Assert.Equal(1, BitConverter.ToInt16(wav, 22));
        Assert.Equal(22050, BitConverter.ToInt32(wav, 24));
        Assert.Equal(16, BitConverter.ToInt16(wav, 34));
        Assert.Equal(short.MaxValue, BitConverter.ToInt16(wav, 46));
        // Full negative scale is -32767, not the type's minimum of -32768, so both extremes are
        // equally far from zero.
        Assert.Equal(-short.MaxValue, BitConverter.ToInt16(wav, 48));
    }
}
