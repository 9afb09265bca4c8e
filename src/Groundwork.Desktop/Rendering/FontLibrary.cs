using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>The UI font: a system TrueType font rasterised large and scaled down, or Raylib's built-in font when none is found.</summary>
internal sealed class FontLibrary : IDisposable
{
    private const int BaseSize = 64;
    private readonly bool owned;

    /// <summary>Loads the font at <paramref name="path"/>, or the built-in one when the path is null or cannot be loaded.</summary>
    public FontLibrary(string? path)
    {
        if (path != null)
        {
            // The count must be given: with 0 only the first 95 codepoints (plain ASCII) would be rasterised.
            var codepoints = Codepoints();
            Font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            owned = Raylib.IsFontValid(Font) && Font.Texture.Id != Raylib.GetFontDefault().Texture.Id;
        }
        if (!owned)
            Font = Raylib.GetFontDefault();
        else
            Smooth(Font);
        Source = owned && path != null ? path : "built-in";
    }

    /// <summary>The loaded font.</summary>
    public Font Font { get; }

    /// <summary>Where the font came from: its file path or "built-in".</summary>
    public string Source { get; }

    /// <summary>Spacing between letters for a given size.</summary>
    public float Spacing(float size) => owned ? 0f : size / 10f;

    /// <summary>The size of a string drawn at <paramref name="size"/> pixels.</summary>
    public Vector2 Measure(string text, float size) => Raylib.MeasureTextEx(Font, text, size, Spacing(size));

    /// <summary>Draws a string with its top-left corner at <paramref name="position"/>.</summary>
    public void Draw(string text, Vector2 position, float size, Color color) =>
        Raylib.DrawTextEx(Font, text, position, size, Spacing(size), color);

    // Mipmaps keep small text crisp when the large glyphs are drawn small.
    private static void Smooth(Font font)
    {
        var texture = font.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
    }

    /// <summary>Frees the font when it was loaded from a file.</summary>
    public void Dispose()
    {
        if (owned)
            Raylib.UnloadFont(Font);
    }

    // Printable ASCII and Latin-1 plus the symbols the game's texts use: bullet, ellipsis, euro, arrows, minus, star, tick, triangles.
    private static int[] Codepoints() =>
        Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96))
            .Concat(new[] { 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x2212, 0x2605, 0x2713, 0x25B2, 0x25B6, 0x25BC, 0x25C0 }).ToArray();
}
