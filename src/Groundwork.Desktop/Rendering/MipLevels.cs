namespace Groundwork.Desktop.Rendering;

/// <summary>
/// A picture with its whole mip chain, made on the CPU (so on any thread) rather than by the driver on the main thread: each level
/// halves the one before down to one pixel, averaging each 2×2 block, and the levels lie one after the other, the full size first, as
/// Raylib uploads them.
/// </summary>
internal sealed record MipLevels(byte[] Data, int Width, int Height, int Count)
{
    /// <summary>The chain of an RGBA picture.</summary>
    public static MipLevels Of(TexturePixels pixels) => Of(pixels.Rgba, pixels.Width, pixels.Height, 4);

    /// <summary>The chain of a picture of <paramref name="channels"/> bytes a pixel.</summary>
    public static MipLevels Of(byte[] level, int width, int height, int channels)
    {
        var (fullWidth, fullHeight) = (width, height);
        var chain = new List<byte>(level);
        var count = 1;
        while (width > 1 || height > 1)
        {
            var (w, h) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var next = new byte[w * h * channels];
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                    for (var c = 0; c < channels; c++)
                    {
                        int At(int dx, int dy) => level[((Math.Min(y * 2 + dy, height - 1) * width) + Math.Min(x * 2 + dx, width - 1)) * channels + c];
                        next[(y * w + x) * channels + c] = (byte)((At(0, 0) + At(1, 0) + At(0, 1) + At(1, 1) + 2) / 4);
                    }
            chain.AddRange(next);
            (level, width, height) = (next, w, h);
            count++;
        }
        return new MipLevels(chain.ToArray(), fullWidth, fullHeight, count);
    }
}
