using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Every procedural surface texture in one GPU texture, each in a cell with a border of its own wrapped pixels, so the world can draw meshes
/// of any texture in one call: the shader repeats the texture inside its cell. Cell 0 is plain white, for surfaces without a texture.
/// </summary>
internal sealed class TextureAtlas : IDisposable
{
    /// <summary>Pixels of wrapped border around each texture: enough for the mip levels the shader samples (up to <see cref="MaxLod"/>).</summary>
    public const int Gutter = 16;

    /// <summary>The coarsest mip level the shader reads; beyond it a level would mix neighbouring cells.</summary>
    public const int MaxLod = 4;

    /// <summary>Edge of a cell in pixels.</summary>
    public const int Cell = ProceduralTextures.Size + 2 * Gutter;

    private readonly Dictionary<string, int> tiles = new();
    private readonly Func<string, string> resolve;

    /// <summary>
    /// Uploads the atlas <see cref="Paint"/> made; <paramref name="resolve"/> maps a material's texture name to a painted one.
    /// </summary>
    public TextureAtlas(Func<string, string> resolve, MipLevels painted)
    {
        this.resolve = resolve;
        var names = Names;
        for (var i = 0; i < names.Length; i++)
            tiles[names[i]] = i;
        Columns = ColumnsFor(names.Length);
        Texture = TextureLibrary.Upload(painted, TextureWrap.Clamp);
    }

    /// <summary>
    /// Paints every texture into the atlas's pixels and makes its mip chain. It takes a good part of a second on the main thread and
    /// touches no GPU, so it runs on a worker while the window opens and the first scene loads.
    /// </summary>
    public static MipLevels Paint()
    {
        var names = Names;
        return MipLevels.Of(Pack(names.Select(n => n == "" ? White() : ProceduralTextures.Paint(n)).ToArray(), ColumnsFor(names.Length)));
    }

    // Cell 0 is plain white, for surfaces without a texture.
    private static string[] Names => ProceduralTextures.Names.Prepend("").ToArray();

    private static int ColumnsFor(int textures) => (int)MathF.Ceiling(MathF.Sqrt(textures));

    /// <summary>Cells per row (and column) of the atlas.</summary>
    public int Columns { get; }

    /// <summary>The uploaded atlas.</summary>
    public Texture2D Texture { get; }

    /// <summary>The cell of a material's texture name.</summary>
    public int Tile(string? name) => tiles.TryGetValue(name ?? "", out var tile) ? tile : tiles[resolve(name ?? "")];

    /// <summary>Where the texture of <paramref name="tile"/> starts in the atlas, and its size, as fractions of the atlas.</summary>
    public (Vector2 origin, float size) Place(int tile)
    {
        var edge = (float)(Columns * Cell);
        return (new Vector2(tile % Columns * Cell + Gutter, tile / Columns * Cell + Gutter) / edge, ProceduralTextures.Size / edge);
    }

    /// <summary>Lays square textures of one size out in rows of <paramref name="columns"/> cells, each ringed by its own wrapped pixels.</summary>
    public static TexturePixels Pack(IReadOnlyList<TexturePixels> textures, int columns)
    {
        var size = textures[0].Width;
        var cell = size + 2 * Gutter;
        var rows = (textures.Count + columns - 1) / columns;
        var atlas = new TexturePixels(columns * cell, Math.Max(rows, columns) * cell);
        for (var t = 0; t < textures.Count; t++)
        {
            var (left, top) = (t % columns * cell, t / columns * cell);
            for (var y = 0; y < cell; y++)
            {
                var sy = ((y - Gutter) % size + size) % size;
                for (var x = 0; x < cell; x++)
                {
                    var sx = ((x - Gutter) % size + size) % size;
                    Array.Copy(textures[t].Rgba, (sy * size + sx) * 4, atlas.Rgba, ((top + y) * atlas.Width + left + x) * 4, 4);
                }
            }
        }
        return atlas;
    }

    /// <summary>
    /// Lets a read of the atlas take up to <paramref name="anisotropy"/> samples along a slanted surface, so the ground far ahead keeps
    /// its grain instead of streaking or blurring into one colour; a GPU without the extension keeps plain mip-mapping (with a warning).
    /// </summary>
    public void Filter(int anisotropy) => Rlgl.TextureParameters(Texture.Id, Rlgl.TEXTURE_FILTER_ANISOTROPIC, anisotropy);

    /// <summary>Frees the atlas.</summary>
    public void Dispose() => Raylib.UnloadTexture(Texture);

    private static TexturePixels White()
    {
        var p = new TexturePixels(ProceduralTextures.Size, ProceduralTextures.Size);
        for (var y = 0; y < p.Height; y++)
            for (var x = 0; x < p.Width; x++)
                p.Set(x, y, 1f, 1f, 1f);
        return p;
    }
}
