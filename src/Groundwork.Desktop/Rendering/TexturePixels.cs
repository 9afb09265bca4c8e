namespace Groundwork.Desktop.Rendering;

/// <summary>An RGBA8 picture kept in memory before it is uploaded as a texture.</summary>
internal sealed class TexturePixels
{
    /// <summary>Creates a blank picture of the given size.</summary>
    public TexturePixels(int width, int height)
    {
        Width = width;
        Height = height;
        Rgba = new byte[width * height * 4];
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Pixels row by row, four bytes each (red, green, blue, alpha).</summary>
    public byte[] Rgba { get; }

    /// <summary>Writes one opaque pixel from colour channels in 0..1 (clamped).</summary>
    public void Set(int x, int y, float r, float g, float b)
    {
        var i = (y * Width + x) * 4;
        Rgba[i] = Colors.ToByte(r);
        Rgba[i + 1] = Colors.ToByte(g);
        Rgba[i + 2] = Colors.ToByte(b);
        Rgba[i + 3] = 255;
    }

    /// <summary>Counts the distinct colours, a quick measure of how much detail a picture carries.</summary>
    public int DistinctColours()
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < Rgba.Length; i += 4)
            seen.Add(BitConverter.ToInt32(Rgba, i));
        return seen.Count;
    }
}
