namespace Groundwork.Game.Content;

/// <summary>How a built part looks: a tint, a procedural texture name and how often the texture repeats.</summary>
public readonly record struct Look(Color Color, string Texture = "", float Tiling = 1f)
{
    /// <summary>A fresh material of this look, owned by one renderer so that components may change it.</summary>
    public Material NewMaterial() => new(Color, Texture)
    {
        name = Texture == "" ? "Paint" : Texture,
        mainTextureScale = new Vector2(Tiling, Tiling),
    };

    /// <summary>The same look with the texture repeated <paramref name="tiling"/> times.</summary>
    public Look Tiled(float tiling) => this with { Tiling = tiling };

    /// <summary>The same look, see-through with the given alpha.</summary>
    public Look Faded(float alpha) => this with { Color = new Color(Color.r, Color.g, Color.b, alpha) };
}
