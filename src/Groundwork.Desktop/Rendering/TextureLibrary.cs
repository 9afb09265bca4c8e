using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// The GPU textures of the procedural surfaces, painted and uploaded on first use; "" (no texture) maps to plain white, and a
/// name starting with <see cref="Groundwork.Engine.UI.Sprite.FilePrefix"/> is a picture file read from disk.
/// </summary>
internal sealed class TextureLibrary : IDisposable
{
    private readonly Dictionary<string, Texture2D> textures = new();
    private readonly HashSet<string> reportedUnknown = new();
    private readonly Action<string> warn;

    /// <summary>Creates the library; <paramref name="warn"/> hears once about each unknown texture name.</summary>
    public TextureLibrary(Action<string> warn) => this.warn = warn;

    /// <summary>The texture for a material's texture name.</summary>
    public Texture2D Get(string name)
    {
        name ??= "";
        if (textures.TryGetValue(name, out var texture))
            return texture;
        texture = name.StartsWith(Groundwork.Engine.UI.Sprite.FilePrefix, StringComparison.Ordinal) ? LoadFile(name) : Paint(name);
        textures[name] = texture;
        return texture;
    }

    private Texture2D Paint(string name)
    {
        if (name != "" && !ProceduralTextures.IsKnown(name) && reportedUnknown.Add(name))
            warn($"Unknown texture \"{name}\", drawing a checker instead");
        return name == "" ? Upload(White()) : Upload(ProceduralTextures.Paint(name));
    }

    // A picture that cannot be read is drawn as the checker of an unknown texture rather than stopping the frame.
    private Texture2D LoadFile(string name)
    {
        var path = name.Substring(Groundwork.Engine.UI.Sprite.FilePrefix.Length);
        var image = File.Exists(path) ? Raylib.LoadImage(path) : default;
        if (!Raylib.IsImageValid(image))
        {
            warn($"Picture \"{path}\" could not be read, drawing a checker instead");
            return Upload(ProceduralTextures.Paint(name));
        }
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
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

    private static unsafe Texture2D Upload(TexturePixels pixels)
    {
        fixed (byte* data = pixels.Rgba)
        {
            var image = new Image
            {
                Data = data,
                Width = pixels.Width,
                Height = pixels.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            // Far surfaces read the nearest mip level: the small tiling textures look the same as with blended levels, at about half the
            // sampling cost under software OpenGL.
            if (texture.Mipmaps > 1)
                Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
            Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
            return texture;
        }
    }
}
