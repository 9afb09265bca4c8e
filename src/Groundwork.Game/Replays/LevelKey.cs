using Groundwork.Game.Core;
using Groundwork.Game.State;

namespace Groundwork.Game.Replays;

/// <summary>
/// The name a level's replays are kept under: the mode and the level for the campaign ("RoadConstruction-2"); any other level
/// (a custom job) is kept under its own id ("job-crack-patrol"). Only letters, digits, '-' and '_' go into a file name.
/// </summary>
public static class LevelKey
{
    private const string JobPrefix = "job-";
    // The prefix and the longest job id.
    private const int MaxLength = 4 + BestKey.MaxJobId;

    /// <summary>The key of a campaign level.</summary>
    public static string Of(GameModes mode, int level) => $"{mode}-{level}";

    /// <summary>The key of a custom job, by its id; no mode starts with the prefix, so it never meets a campaign level's.</summary>
    public static string OfJob(string id) => JobPrefix + id;

    /// <summary>True when the id can name a file on every system as it is.</summary>
    public static bool IsSafe(string id) => id.Length is > 0 and <= MaxLength && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');
}
