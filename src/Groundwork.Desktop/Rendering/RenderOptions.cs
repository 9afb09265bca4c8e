namespace Groundwork.Desktop.Rendering;

/// <summary>The player's choices about how the world is drawn, switched in one place by the renderer.</summary>
internal sealed record RenderOptions
{
    /// <summary>How the sun's shadows are drawn.</summary>
    public ShadowQuality Shadows { get; init; } = ShadowQuality.Low;

    /// <summary>Reads a quality from its name on the command line or in settings ("off", "low", "high"), or null for another word.</summary>
    public static ShadowQuality? ParseShadows(string name) => name?.ToLowerInvariant() switch
    {
        "off" => ShadowQuality.Off,
        "low" => ShadowQuality.Low,
        "high" => ShadowQuality.High,
        _ => null,
    };
}
