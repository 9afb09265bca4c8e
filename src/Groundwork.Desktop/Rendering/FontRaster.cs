using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// A TrueType font rasterised into an atlas with its whole mip chain, all on the CPU, so it can be made on a worker thread while the
/// window opens; only the upload to the GPU is left for the main thread. Owns Raylib's glyph data until a <see cref="FontLibrary"/> takes it.
/// </summary>
internal sealed unsafe class FontRaster
{
    /// <summary>Pixel size the glyphs are rasterised at; the UI draws them smaller through the mip chain.</summary>
    public const int BaseSize = 64;

    /// <summary>Pixels of space around each glyph in the atlas.</summary>
    public const int Padding = 4;

    private FontRaster(string path, GlyphInfo* glyphs, Rectangle* recs, int count, Image atlas)
    {
        Path = path;
        Glyphs = glyphs;
        Recs = recs;
        Count = count;
        Atlas = atlas;
    }

    /// <summary>The font file.</summary>
    public string Path { get; }

    /// <summary>Raylib's glyph data.</summary>
    public GlyphInfo* Glyphs { get; }

    /// <summary>Each glyph's place in the atlas.</summary>
    public Rectangle* Recs { get; }

    /// <summary>Number of glyphs.</summary>
    public int Count { get; }

    /// <summary>The atlas (grey and alpha), mip levels included.</summary>
    public Image Atlas { get; }

    /// <summary>The font shipped beside the executable, with its licence file.</summary>
    public static string ShippedPath => System.IO.Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSans-Bold.ttf");

    /// <summary>
    /// Rasterises the shipped font on a worker thread, or the system's when the shipped file is missing or unreadable; the task
    /// gives null when neither can be read.
    /// </summary>
    public static Task<FontRaster?> Start() => Task.Run(() => Load(ShippedPath) ?? Load(SystemFontLocator.Find()));

    /// <summary>Rasterises the font at <paramref name="path"/>, or null when the path is null or the file cannot be read as a font.</summary>
    public static FontRaster? Load(string? path)
    {
        if (path == null)
            return null;
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var codepoints = Codepoints();
        GlyphInfo* glyphs;
        fixed (byte* file = data)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(file, data.Length, BaseSize, points, codepoints.Length, FontType.Default);
        if (glyphs == null)
            return null;
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, Padding, 0);
        return new FontRaster(path, glyphs, recs, codepoints.Length, WithMipmaps(atlas));
    }

    /// <summary>
    /// The characters rasterised: printable ASCII and Latin-1 plus the symbols the game's texts use (dashes, bullet, ellipsis, euro,
    /// arrows, the two-way arrow, minus, star, tick, triangles); any other character is drawn as a box.
    /// </summary>
    public static int[] Codepoints() =>
        Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96))
            .Concat(new[] { 0x2013, 0x2014, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x21C4, 0x2212, 0x2605, 0x2713, 0x25B2, 0x25B6, 0x25B8, 0x25BC, 0x25C0 }).ToArray();

    // The atlas with its mip chain in memory Raylib can free: mipmaps keep small text crisp when the large glyphs are drawn small.
    private static Image WithMipmaps(Image atlas)
    {
        var size = atlas.Width * atlas.Height * 2;
        var level = new ReadOnlySpan<byte>(atlas.Data, size).ToArray();
        var chain = MipLevels.Of(level, atlas.Width, atlas.Height, 2);
        var memory = (byte*)Raylib.MemAlloc((uint)chain.Data.Length);
        chain.Data.CopyTo(new Span<byte>(memory, chain.Data.Length));
        var result = new Image { Data = memory, Width = atlas.Width, Height = atlas.Height, Mipmaps = chain.Count, Format = PixelFormat.UncompressedGrayAlpha };
        Raylib.UnloadImage(atlas);
        return result;
    }
}
