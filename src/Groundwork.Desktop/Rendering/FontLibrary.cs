using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>The UI font: a system TrueType font rasterised large and scaled down, or Raylib's built-in font when none is found.</summary>
internal sealed unsafe class FontLibrary : IDisposable
{
    private readonly bool owned;

    /// <summary>Loads the font at <paramref name="path"/>, or the built-in one when the path is null or cannot be loaded.</summary>
    public FontLibrary(string? path)
        : this(FontRaster.Load(path))
    {
    }

    /// <summary>Uploads a rasterised font, or takes the built-in one when there is none.</summary>
    public FontLibrary(FontRaster? raster)
    {
        if (raster != null)
        {
            var texture = Raylib.LoadTextureFromImage(raster.Atlas);
            Raylib.UnloadImage(raster.Atlas);
            Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
            Font = new Font
            {
                BaseSize = FontRaster.BaseSize, GlyphCount = raster.Count, GlyphPadding = FontRaster.Padding, Texture = texture,
                Recs = raster.Recs, Glyphs = raster.Glyphs,
            };
            owned = texture.Id != 0;
        }
        if (!owned)
            Font = Raylib.GetFontDefault();
        Source = owned ? raster!.Path : "built-in";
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

    /// <summary>Frees the font when it was loaded from a file.</summary>
    public void Dispose()
    {
        if (owned)
            Raylib.UnloadFont(Font);
    }
}
