using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>The GPU textures of the procedural surfaces, painted and uploaded on first use; "" (no texture) maps to plain white.</summary>
internal sealed class TextureLibrary : IDisposable
{
    private readonly Dictionary<string, Texture2D> textures = new();
    private readonly HashSet<string> reportedUnknown = new();
    private readonly Action<string> warn;

    // Keeps image files apart from the procedural names in the one cache.
    private const string FilePrefix = "file:";

    /// <summary>Creates the library; <paramref name="warn"/> hears once about each unknown texture name.</summary>
    public TextureLibrary(Action<string> warn) => this.warn = warn;

    /// <summary>The texture for a material's texture name.</summary>
    public Texture2D Get(string name)
    {
        name ??= "";
        if (textures.TryGetValue(name, out var texture))
            return texture;
        texture = name == "" ? Upload(White(), TextureWrap.Repeat) : Upload(ProceduralTextures.Paint(Resolve(name)), TextureWrap.Repeat);
        textures[name] = texture;
        return texture;
    }

    /// <summary>A texture name as painted: known names and "" stay, an unknown one becomes the checker (with one warning per name).</summary>
    public string Resolve(string name)
    {
        if (string.IsNullOrEmpty(name) || ProceduralTextures.IsKnown(name))
            return name ?? "";
        if (reportedUnknown.Add(name))
            warn($"Unknown texture \"{name}\", drawing a checker instead");
        return "checker";
    }

    /// <summary>The texture of an image file, loaded on first use; a file that does not load draws plain white, with one warning.</summary>
    public Texture2D GetFile(string path)
    {
        var key = FilePrefix + path;
        if (textures.TryGetValue(key, out var texture))
            return texture;
        texture = File.Exists(path) ? Raylib.LoadTexture(path) : default;
        if (texture.Id == 0)
        {
            warn($"Image file \"{path}\" did not load, drawing plain white instead");
            texture = Upload(White(), TextureWrap.Repeat);
        }
        else
        {
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        }
        textures[key] = texture;
        return texture;
    }

    /// <summary>Frees every texture.</summary>
    public void Dispose()
    {
        foreach (var t in textures.Values)
            Raylib.UnloadTexture(t);
        textures.Clear();
    }

    private static TexturePixels White()
    {
        var p = new TexturePixels(1, 1);
        p.Set(0, 0, 1f, 1f, 1f);
        return p;
    }

    /// <summary>Uploads a picture with mipmaps, bilinear within the nearest mip level, wrapping or clamping at its edges.</summary>
    public static Texture2D Upload(TexturePixels pixels, TextureWrap wrap) => Upload(MipLevels.Of(pixels), wrap);

    /// <summary>Uploads an RGBA picture with its mip chain, bilinear within the nearest mip level, wrapping or clamping at its edges.</summary>
    public static unsafe Texture2D Upload(MipLevels levels, TextureWrap wrap)
    {
        fixed (byte* data = levels.Data)
        {
            var image = new Image
            {
                Data = data,
                Width = levels.Width,
                Height = levels.Height,
                Mipmaps = levels.Count,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            // Far surfaces read the nearest mip level: the small tiling textures look the same as with blended levels, at about half the
            // sampling cost under software OpenGL.
            if (texture.Mipmaps > 1)
                Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
            Raylib.SetTextureWrap(texture, wrap);
            return texture;
        }
    }
}
