using System.Numerics;
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.Rendering;

/// <summary>How a surface looks: a colour, an optional procedural texture with offset and scale, and named float properties.</summary>
public sealed class Material
{
    /// <summary>The texture-offset property of the main texture.</summary>
    public const string MainTex = "_MainTex";

    /// <summary>The float property that dissolves a surface: 1 invisible, 0 fully shown.</summary>
    public const string DissolveAmount = "_DissolveAmount";

    private readonly Dictionary<string, float> floats = new();
    private readonly Dictionary<string, Vector2> offsets = new();

    /// <summary>Makes a material of a colour and an optional procedural texture name.</summary>
    public Material(Color color, string texture = "")
    {
        this.color = color;
        this.texture = texture ?? "";
    }

    /// <summary>A copy with the same colour, texture and properties.</summary>
    public Material(Material source) : this(source.color, source.texture)
    {
        name = source.name;
        mainTextureScale = source.mainTextureScale;
        foreach (var kv in source.floats) floats[kv.Key] = kv.Value;
        foreach (var kv in source.offsets) offsets[kv.Key] = kv.Value;
    }

    /// <summary>The material's name.</summary>
    public string name = "Material";

    /// <summary>The tint; alpha below 1 draws the surface transparent.</summary>
    public Color color;

    /// <summary>Name of a procedural texture ("tracks", "road", "sand", "snow", "brick", "grass", …) or "" for none.</summary>
    public string texture;

    /// <summary>Light the surface gives off by itself (for lamps, arrows and markers).</summary>
    public Color emission = Color.black;

    /// <summary>How many times the texture repeats across the surface.</summary>
    public Vector2 mainTextureScale = Vector2.One;

    /// <summary>Offset of the main texture (scrolls tracks).</summary>
    public Vector2 mainTextureOffset
    {
        get => GetTextureOffset(MainTex);
        set => SetTextureOffset(MainTex, value);
    }

    /// <summary>True when the surface needs blending.</summary>
    public bool IsTransparent => color.a < 0.999f;

    /// <summary>Sets a float property.</summary>
    public void SetFloat(string property, float value) => floats[property] = value;

    /// <summary>A float property, 0 when unset.</summary>
    public float GetFloat(string property) => floats.TryGetValue(property, out var v) ? v : 0f;

    /// <summary>True when the property has been set (the dissolve amount counts as present on every material).</summary>
    public bool HasProperty(string property) => floats.ContainsKey(property) || offsets.ContainsKey(property) || property == DissolveAmount || property == MainTex;

    /// <summary>Sets the offset of a texture property.</summary>
    public void SetTextureOffset(string property, Vector2 offset) => offsets[property] = offset;

    /// <summary>The offset of a texture property.</summary>
    public Vector2 GetTextureOffset(string property) => offsets.TryGetValue(property, out var v) ? v : Vector2.Zero;
}
