namespace Groundwork.Desktop.Rendering;

/// <summary>How the sun's shadows are drawn: not at all, from a coarse map with hard or softened edges, or from a fine map with softened edges.</summary>
internal enum ShadowQuality
{
    /// <summary>No shadows: the cheapest frame.</summary>
    Off,

    /// <summary>A 1024-texel map read once per pixel, redrawn every other frame.</summary>
    Low,

    /// <summary>A 1024-texel map read four times per pixel for soft edges, redrawn every other frame.</summary>
    Medium,

    /// <summary>A 2048-texel map read four times per pixel for soft edges.</summary>
    High,
}
