namespace Groundwork.Engine.Rendering;

/// <summary>The graphics preset the player chose: each step switches shadows, draw distance and effects together.</summary>
public enum GraphicsQuality
{
    /// <summary>No shadows, a shorter view, fewer particles: for slow machines.</summary>
    Low,

    /// <summary>Coarse shadows, the full view, every particle.</summary>
    Medium,

    /// <summary>Fine soft shadows, the full view, every particle.</summary>
    High,
}
