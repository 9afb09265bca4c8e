namespace Groundwork.Game.Kit;

/// <summary>
/// How a built part looks: a tint, a procedural texture name, how often the texture repeats across and along the part, and the light it
/// gives off itself (black for none).
/// </summary>
public readonly record struct Look(Color Color, string Texture = "", float TileU = 1f, float TileV = 1f, Color Emission = default)
{
    /// <summary>A fresh material of this look, owned by one renderer so that components may change it.</summary>
    public Material NewMaterial() => new(Color, Texture)
    {
        name = Texture == "" ? "Paint" : Texture,
        mainTextureScale = new Vector2(TileU, TileV),
        emission = Emission with { a = 1f },
    };

    /// <summary>The same look, lit from within by <paramref name="glow"/>: lamps, beacons, lit glass.</summary>
    public Look Glowing(Color glow) => this with { Emission = glow };

    /// <summary>The same look with the texture repeated <paramref name="u"/> times across and <paramref name="v"/> times along (v defaults to u).</summary>
    public Look Tiled(float u, float v = float.NaN) => this with { TileU = u, TileV = float.IsNaN(v) ? u : v };

    /// <summary>The same look, see-through with the given alpha.</summary>
    public Look Faded(float alpha) => this with { Color = new Color(Color.r, Color.g, Color.b, alpha) };
}
