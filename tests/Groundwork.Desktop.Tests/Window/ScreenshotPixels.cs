using Raylib_cs;

namespace Groundwork.Desktop.Tests.Window;

/// <summary>The pixels of a saved PNG as RGB triples, for judging what a screenshot shows.</summary>
internal sealed class ScreenshotPixels
{
    private readonly Color[] pixels;

    private ScreenshotPixels(Color[] pixels, int width, int height)
    {
        this.pixels = pixels;
        Width = width;
        Height = height;
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Decodes a PNG file.</summary>
    public static unsafe ScreenshotPixels Load(string path)
    {
        var image = Raylib.LoadImage(path);
        Assert.True(image.Width > 0, $"{path} is not a readable image");
        var colors = Raylib.LoadImageColors(image);
        var copy = new Span<Color>(colors, image.Width * image.Height).ToArray();
        Raylib.UnloadImageColors(colors);
        var result = new ScreenshotPixels(copy, image.Width, image.Height);
        Raylib.UnloadImage(image);
        return result;
    }

    /// <summary>The pixel at x, y.</summary>
    public Color At(int x, int y) => pixels[y * Width + x];

    /// <summary>How many different colours the picture holds.</summary>
    public int DistinctColours() => pixels.Select(c => (c.R << 16) | (c.G << 8) | c.B).Distinct().Count();

    /// <summary>How many pixels of the region (fractions of the picture) match the test.</summary>
    public int Count(float left, float top, float right, float bottom, Func<Color, bool> test)
    {
        var n = 0;
        for (var y = (int)(top * Height); y < (int)(bottom * Height); y++)
            for (var x = (int)(left * Width); x < (int)(right * Width); x++)
                if (test(At(x, y)))
                    n++;
        return n;
    }
}
