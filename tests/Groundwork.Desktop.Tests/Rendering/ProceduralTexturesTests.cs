/*
 * Checks the painted surface textures through their raw RGBA bytes, four per pixel in row order,
 * so pixel i has its green at i * 4 + 1 and its alpha at i * 4 + 3. Each listed name is painted
 * and tested for detail, opacity and repeatability, and the mean colours are compared with one
 * another. Grain and tiling seams are measured as green differences between neighbouring pixels.
 */
using Groundwork.Desktop.Rendering;

namespace Groundwork.Desktop.Tests.Rendering;

public class ProceduralTexturesTests
{
    public static TheoryData<string> Names() => new(ProceduralTextures.Names);

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryTextureIsDetailedOpaqueAndRepeatable(string name)
    {
        var a = ProceduralTextures.Paint(name);
        Assert.Equal((ProceduralTextures.Size, ProceduralTextures.Size), (a.Width, a.Height));
        Assert.True(a.DistinctColours() >= 2, $"{name} is flat");
        Assert.All(Enumerable.Range(0, a.Width * a.Height), i => Assert.Equal(255, a.Rgba[i * 4 + 3]));
        // Paints a second time, so noise seeded differently on each call would fail here.
        Assert.Equal(a.Rgba, ProceduralTextures.Paint(name).Rgba);
    }

    [Fact]
    public void TexturesDifferFromEachOther()
    {
        var means = ProceduralTextures.Names.Select(n => MeanColour(ProceduralTextures.Paint(n))).ToList();
        Assert.Equal(means.Count, means.Distinct().Count());
    }

    [Fact]
    public void GrassIsAsFineAcrossAsAlongSoItDoesNotStreakAtALowAngle()
    {
        var grass = ProceduralTextures.Paint("grass");
        // Sums the green change between each pixel and the one dx right and dy down, stopping
        // short of the far edge so nothing wraps. On a square texture both directions sum equally
        // many pairs, so the totals compare directly.
        double Step(int dx, int dy)
        {
            var sum = 0.0;
            for (var y = 0; y < grass.Height - dy; y++)
                for (var x = 0; x < grass.Width - dx; x++)
                    sum += Math.Abs(grass.Rgba[(y * grass.Width + x) * 4 + 1] - grass.Rgba[((y + dy) * grass.Width + x + dx) * 4 + 1]);
            return sum;
        }
        var (across, along) = (Step(1, 0), Step(0, 1));
        Assert.InRange(across / along, 0.8, 1.25);
    }

    [Fact]
    public void UnknownNamesFallBackToTheChecker()
    {
        Assert.False(ProceduralTextures.IsKnown("marble"));
        Assert.Equal(ProceduralTextures.Paint("checker").Rgba, ProceduralTextures.Paint("marble").Rgba);
    }

    [Theory]
    [InlineData("sand")]
    [InlineData("grass")]
    [InlineData("road")]
    public void NoiseTexturesTileWithoutASeam(string name)
    {
        // The jump across the wrap-around edge should be no larger than the typical jump between neighbouring columns.
        var p = ProceduralTextures.Paint(name);
        double Step(int x0, int x1) => Enumerable.Range(0, p.Height).Average(y => Math.Abs(p.Rgba[(y * p.Width + x0) * 4 + 1] - p.Rgba[(y * p.Width + x1) * 4 + 1]));
        var typical = Enumerable.Range(0, p.Width - 1).Average(x => Step(x, x + 1));
        // The + 4 gives nearly flat textures some room: a typical step of 0.5 allows a seam below
        // 5.5.
        Assert.True(Step(p.Width - 1, 0) < typical * 3 + 4, $"seam {Step(p.Width - 1, 0)} vs typical {typical}");
    }

    private static (int, int, int) MeanColour(TexturePixels p)
    {
        long r = 0, g = 0, b = 0;
        for (var i = 0; i < p.Rgba.Length; i += 4)
            (r, g, b) = (r + p.Rgba[i], g + p.Rgba[i + 1], b + p.Rgba[i + 2]);
        var n = p.Rgba.Length / 4;
        return ((int)(r / n), (int)(g / n), (int)(b / n));
    }
}
