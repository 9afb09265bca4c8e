using Groundwork.Game.World;

namespace Groundwork.Game.CustomJobs;

/// <summary>
/// How large a job may be: a file, its nesting, its lists, its texts and numbers. The bounds are far above what a job of the
/// game's own size needs, and low enough that reading the largest job takes no noticeable time or memory.
/// </summary>
public static class JobLimits
{
    /// <summary>The largest job file read, in bytes.</summary>
    public const int MaxBytes = 64 * 1024;
    /// <summary>The deepest nesting of arrays and objects.</summary>
    public const int MaxDepth = 8;
    /// <summary>The most objectives.</summary>
    public const int MaxObjectives = 12;
    /// <summary>The most task units, and the most other items.</summary>
    public const int MaxItems = 100;
    /// <summary>The longest name.</summary>
    public const int MaxName = 40;
    /// <summary>The longest instruction.</summary>
    public const int MaxText = 300;
    /// <summary>The shortest countdown: a job always has one, so that its check always ends.</summary>
    public const int MinSeconds = 10;
    /// <summary>The longest countdown.</summary>
    public const int MaxSeconds = 900;
    /// <summary>The most job files listed.</summary>
    public const int MaxFiles = 40;
    /// <summary>The lowest and highest a position may stand, metres.</summary>
    public const float MinHeight = -5f, MaxHeight = 60f;

    /// <summary>True when the point lies on the site's ground: inside the world's edges and not far above or below.</summary>
    public static bool OnSite(Vector3 p) => p.X >= WorldLayout.West && p.X <= WorldLayout.East
        && p.Z >= WorldLayout.South && p.Z <= WorldLayout.North && p.Y >= MinHeight && p.Y <= MaxHeight;
}
