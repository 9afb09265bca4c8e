using Groundwork.Engine.Rendering;

namespace Groundwork.Desktop.Rendering;

/// <summary>The player's choices about how the world is drawn, switched in one place by the renderer.</summary>
internal sealed record RenderOptions
{
    /// <summary>How the sun's shadows are drawn.</summary>
    public ShadowQuality Shadows { get; init; } = ShadowQuality.Medium;

    /// <summary>Whether the world's edges are smoothed by the post pass.</summary>
    public bool Antialiasing { get; init; } = true;

    /// <summary>How many samples a texture read may take along a slanted surface (1: plain mip-mapping), as far as the GPU allows.</summary>
    public int Anisotropy { get; init; } = 4;

    /// <summary>The share of the full view distance drawn; the fog thickens to hide the nearer edge.</summary>
    public float DrawDistance { get; init; } = 1f;

    /// <summary>Every how-many-th particle is drawn: 1 draws them all.</summary>
    public int ParticleStride { get; init; } = 1;

    /// <summary>The switches of a graphics preset; a shadow quality asked for on the command line wins over the preset's.</summary>
    public static RenderOptions Of(GraphicsQuality quality, ShadowQuality? shadows = null)
    {
        var preset = quality switch
        {
            GraphicsQuality.Low => new RenderOptions { Shadows = ShadowQuality.Off, Antialiasing = false, Anisotropy = 1, DrawDistance = 0.6f, ParticleStride = 2 },
            GraphicsQuality.High => new RenderOptions { Shadows = ShadowQuality.High, Anisotropy = 8 },
            _ => new RenderOptions(),
        };
        return shadows is { } chosen ? preset with { Shadows = chosen } : preset;
    }

    /// <summary>Reads a quality from its name on the command line or in settings ("off", "low", "high"), or null for another word.</summary>
    public static ShadowQuality? ParseShadows(string name) => name?.ToLowerInvariant() switch
    {
        "off" => ShadowQuality.Off,
        "low" => ShadowQuality.Low,
        "high" => ShadowQuality.High,
        _ => null,
    };
}
