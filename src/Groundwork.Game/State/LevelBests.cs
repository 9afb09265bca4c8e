using System.Globalization;
using System.Text;
using Groundwork.Game.Core;

namespace Groundwork.Game.State;

/// <summary>
/// The best time and the best stars of every level won, kept across runs in their own file of the data folder, apart from the
/// save: a save of a game that knew no stars loads as it is, with no stars yet, and a records file damaged or edited by hand
/// costs the player at most the lines that no longer read, never their progress. One line a level: mode, level, seconds, stars;
/// a custom job's line starts with "job" and its id instead of the mode and level.
/// </summary>
public static class LevelBests
{
    /// <summary>The records file's name in the data folder.</summary>
    public const string FileName = "Records.txt";

    /// <summary>The most stars a level gives.</summary>
    public const int MaxStars = 3;

    // Far more than eight modes of levels and a folder of custom jobs ever write.
    private const int MaxBytes = 64 * 1024;

    private const string JobWord = "job";

    private static Dictionary<BestKey, LevelBest>? loaded;

    static LevelBests() => Statics.OnReset(() => loaded = null);

    private static Dictionary<BestKey, LevelBest> Records => loaded ??= Load();

    /// <summary>The records file's path.</summary>
    public static string PathOf() => Path.Combine(DataDirectory.Path, FileName);

    /// <summary>The best run of the level, or null for a level never won.</summary>
    public static LevelBest? Of(GameModes mode, int level) => Of(BestKey.OfLevel(mode, level));

    /// <summary>The best run kept under the key, or null for a level or job never won.</summary>
    public static LevelBest? Of(BestKey key) => Records.TryGetValue(key, out var best) ? best : null;

    /// <summary>The best stars of the level; 0 for a level never won.</summary>
    public static int StarsOf(GameModes mode, int level) => Of(mode, level)?.Stars ?? 0;

    /// <summary>The stars of the mode's levels 1 to <paramref name="levels"/>, added up.</summary>
    public static int StarsOfMode(GameModes mode, int levels) => Enumerable.Range(1, levels).Sum(l => StarsOf(mode, l));

    /// <summary>Keeps a win: the fewer seconds and the more stars of this run and the best so far, written at once when either is new.</summary>
    public static LevelBest Record(GameModes mode, int level, int seconds, int stars) => Record(BestKey.OfLevel(mode, level), seconds, stars);

    /// <summary>Keeps a win under the key, as <see cref="Record(GameModes, int, int, int)"/> keeps a level's.</summary>
    public static LevelBest Record(BestKey key, int seconds, int stars)
    {
        var run = new LevelBest(Math.Max(0, seconds), Math.Clamp(stars, 1, MaxStars));
        var best = Of(key) is { } old ? new LevelBest(Math.Min(old.Seconds, run.Seconds), Math.Max(old.Stars, run.Stars)) : run;
        if (Of(key) == best || RecordsHold.Active)
            return best;
        Records[key] = best;
        Save();
        return best;
    }

    private static void Save()
    {
        var text = new StringBuilder();
        foreach (var (key, best) in Records.OrderBy(r => r.Key.Job != null).ThenBy(r => r.Key.Mode).ThenBy(r => r.Key.Level).ThenBy(r => r.Key.Job, StringComparer.Ordinal))
            text.Append(CultureInfo.InvariantCulture, $"{(key.Job != null ? JobWord + " " + key.Job : key.Mode + " " + key.Level)} {best.Seconds} {best.Stars}\n");
        RecordLines.Write(PathOf(), text.ToString(), "Level records could not be saved");
    }

    private static Dictionary<BestKey, LevelBest> Load()
    {
        var records = new Dictionary<BestKey, LevelBest>();
        foreach (var line in RecordLines.Read(PathOf(), MaxBytes, "Level records could not be read, none are shown"))
            if (Parse(line) is { } entry)
                records[entry.key] = entry.best;
        return records;
    }

    // A line that does not read as a mode and a level (or "job" and a job id), seconds and stars in range is left out.
    private static (BestKey key, LevelBest best)? Parse(string line)
    {
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 4 || KeyOf(parts[0], parts[1]) is not { } key
            || !int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var seconds)
            || !int.TryParse(parts[3], NumberStyles.None, CultureInfo.InvariantCulture, out var stars) || stars < 1 || stars > MaxStars)
            return null;
        return (key, new LevelBest(seconds, stars));
    }

    private static BestKey? KeyOf(string first, string second)
    {
        if (first == JobWord)
            return BestKey.IsJobId(second) ? BestKey.OfJob(second) : null;
        if (!Enum.TryParse<GameModes>(first, out var mode) || !Enum.IsDefined(mode)
            || !int.TryParse(second, NumberStyles.None, CultureInfo.InvariantCulture, out var level) || level < 1)
            return null;
        return BestKey.OfLevel(mode, level);
    }
}
