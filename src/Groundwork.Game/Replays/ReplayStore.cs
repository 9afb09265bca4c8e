namespace Groundwork.Game.Replays;

/// <summary>
/// The replays folder in the data directory: each level's best run (<c>LEVEL.best.replay</c>) and the last few runs of any level
/// (<c>last-1.replay</c> the newest), each written whole through a temporary file. What level selection asks (is there a best run
/// of this level, and how good) reads only a file's summary, once, and is kept; anything else in the folder is never opened.
/// </summary>
public static class ReplayStore
{
    /// <summary>The folder's name in the data directory.</summary>
    public const string FolderName = "replays";

    /// <summary>How many of the latest runs are kept besides the bests.</summary>
    public const int LastKept = 5;

    private const string Extension = ".replay";
    private static readonly Dictionary<string, ReplaySummary?> Bests = new();

    static ReplayStore() => Statics.OnReset(Bests.Clear);

    /// <summary>The folder's path.</summary>
    public static string Folder => Path.Combine(DataDirectory.Path, FolderName);

    /// <summary>The file of a level's best run.</summary>
    public static string BestPath(string levelId) => Path.Combine(Folder, levelId + ".best" + Extension);

    /// <summary>The file of the <paramref name="n"/>th latest run, from 1.</summary>
    public static string LastPath(int n) => Path.Combine(Folder, $"last-{n}{Extension}");

    /// <summary>Keeps a finished run as the latest, and as its level's best when it beats the best so far; a failure is logged and play goes on.</summary>
    public static void Keep(Replay replay)
    {
        var level = replay.Summary.LevelId;
        try
        {
            if (!LevelKey.IsSafe(level) || !FolderUsable())
                return;
            var bytes = ReplayCodec.Encode(replay);
            ShiftLatest();
            DurableFile.WriteReplacing(LastPath(1), bytes);
            // A best of another build can be neither watched nor raced, so any win of this build takes its place.
            var best = BestOf(level);
            if (replay.Summary.Beats(best?.Build == BuildVersion.Current ? best : null))
            {
                DurableFile.WriteReplacing(BestPath(level), bytes);
                Bests[level] = replay.Summary;
            }
            Log.Info($"Replay of {level} kept ({bytes.Length / 1024.0:0.0} KB, {replay.Summary.Frames} frames)");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or RefusedFileException)
        {
            Log.Warning($"The replay of {level} could not be kept: {DataFile.ReasonOf(e)}");
        }
    }

    /// <summary>The summary of a level's best run, or null when it has none the game can read; read once, then kept.</summary>
    public static ReplaySummary? BestOf(string levelId)
    {
        if (Bests.TryGetValue(levelId, out var known))
            return known;
        var summary = LevelKey.IsSafe(levelId) ? ReadSummary(BestPath(levelId)) : null;
        Bests[levelId] = summary;
        return summary;
    }

    /// <summary>True when the level has a best run this build can play.</summary>
    public static bool HasPlayableBest(string levelId) => BestOf(levelId)?.Build == BuildVersion.Current;

    /// <summary>Reads a replay file; throws <see cref="ReplayRefusedException"/> with the reason when it cannot be played by this build.</summary>
    public static Replay Load(string path)
    {
        byte[] bytes;
        try
        {
            bytes = DataFile.ReadAll(path, ReplayCodec.MaxFileBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or RefusedFileException)
        {
            throw new ReplayRefusedException($"{path} cannot be read: {DataFile.ReasonOf(e)}");
        }
        var replay = ReplayCodec.Decode(bytes);
        if (replay.Summary.Build != BuildVersion.Current)
            throw new ReplayRefusedException($"the replay was recorded by another version of the game ({replay.Summary.Build}; this is {BuildVersion.Current}) and would not play the same");
        ReplayCheck.Playable(replay.Start);
        return replay;
    }

    /// <summary>Counts a level's best run as missing from now on (it would not play).</summary>
    public static void Refuse(string levelId) => Bests[levelId] = null;

    /// <summary>Forgets the summaries read, so the next question reads the folder again.</summary>
    public static void Forget() => Bests.Clear();

    private static ReplaySummary? ReadSummary(string path)
    {
        try
        {
            return DataFile.KindOf(path) == DataFileKind.File ? ReplayCodec.DecodeSummary(DataFile.ReadPrefix(path, ReplayCodec.MaxSummaryBytes)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or RefusedFileException or ReplayRefusedException)
        {
            Log.Warning($"{path} is left alone: {e.Message}");
            return null;
        }
    }

    // The folder is made when missing; a link, a file or anything else at its name is left alone and nothing is kept.
    private static bool FolderUsable()
    {
        var kind = DataFile.KindOf(Folder);
        if (kind == DataFileKind.Missing)
            Directory.CreateDirectory(Folder);
        else if (kind != DataFileKind.Folder)
        {
            Log.Warning($"{Folder} is {DataFile.Describe(kind)}, not a folder; no replay is kept");
            return false;
        }
        return true;
    }

    private static void ShiftLatest()
    {
        for (var n = LastKept - 1; n >= 1; n--)
            if (DataFile.KindOf(LastPath(n)) == DataFileKind.File)
                File.Move(LastPath(n), LastPath(n + 1), overwrite: true);
    }
}
