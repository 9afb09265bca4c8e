using Groundwork.Game.Core;

namespace Groundwork.Game.Replays;

/// <summary>
/// The name a level's replays are kept under: the mode and the level for the campaign ("RoadConstruction-2"); any other level
/// (a custom job) brings its own id. Only letters, digits, '-' and '_' go into a file name.
/// </summary>
public static class LevelKey
{
    /// <summary>The key of a campaign level.</summary>
    public static string Of(GameModes mode, int level) => $"{mode}-{level}";

    /// <summary>True when the id can name a file on every system as it is.</summary>
    public static bool IsSafe(string id) => id.Length is > 0 and <= 64 && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');
}
