using Groundwork.Game.State;

namespace Groundwork.Game.CustomJobs;

/// <summary>
/// The checks of the player's jobs: each job is played by the bot once, when it is first listed, one job at a time off the game's
/// thread, and the outcome is kept by the file's digest in the data folder, so that a job is checked again only once its file
/// changed. The host names the checker; without one, jobs stay unchecked.
/// </summary>
public static class JobChecks
{
    /// <summary>The check file's name in the data folder.</summary>
    public const string FileName = "JobChecks.txt";

    // A line per checked file: far more than a folder of jobs ever writes.
    private const int MaxBytes = 64 * 1024;
    private const int MaxMessage = 200;

    private static readonly object Gate = new();
    private static Dictionary<string, JobCheckResult>? known;
    private static readonly Queue<JobEntry> Waiting = new();
    private static readonly HashSet<string> Pending = new(StringComparer.Ordinal);
    private static bool working;
    private static CancellationTokenSource stopping = new();
    private static readonly ManualResetEventSlim Idle = new(true);

    // How long the game's end waits for a running check to be ended: a killed process is gone well within it.
    private static readonly TimeSpan StopBound = TimeSpan.FromSeconds(10);

    static JobChecks() => Statics.OnReset(() =>
    {
        lock (Gate)
        {
            known = null;
            Waiting.Clear();
            Pending.Clear();
            working = false;
            Idle.Set();
            stopping = new CancellationTokenSource();
            Checker = null;
            Background = work => Task.Run(work);
        }
    });

    /// <summary>Plays the jobs; null while the host has none (no check is made, jobs stay unchecked).</summary>
    public static IJobChecker? Checker { get; set; }

    /// <summary>How work off the game's thread is started (the checks, the jobs folder's listing): on a pool thread; a test runs it in place.</summary>
    public static Action<Action> Background { get; set; } = work => Task.Run(work);

    /// <summary>The check file's path.</summary>
    public static string PathOf() => Path.Combine(DataDirectory.Path, FileName);

    /// <summary>Where the entry's check stands, asking for one when the job was never checked.</summary>
    public static JobVerdict VerdictOf(JobEntry entry)
    {
        if (entry.Job == null)
            return JobVerdict.Refused;
        lock (Gate)
        {
            if (Known.TryGetValue(entry.Digest, out var result))
                return result.Won ? JobVerdict.Won : JobVerdict.NotWon;
            if (Checker == null)
                return JobVerdict.Unchecked;
            if (Pending.Add(entry.Digest))
                Waiting.Enqueue(entry);
            if (!working)
            {
                working = true;
                Idle.Reset();
                if (stopping.IsCancellationRequested)
                    stopping = new CancellationTokenSource();
                Background(Work);
            }
            return JobVerdict.Checking;
        }
    }

    /// <summary>The check's outcome for the entry, or null while it has none.</summary>
    public static JobCheckResult? ResultOf(JobEntry entry)
    {
        lock (Gate)
            return Known.GetValueOrDefault(entry.Digest);
    }

    /// <summary>
    /// The game is ending: no other job is checked and a running check is ended (its process killed and reaped) before this
    /// returns. A check ended so keeps no outcome, and its job is checked again at the next start.
    /// </summary>
    public static void Stop()
    {
        lock (Gate)
        {
            Checker = null;
            Waiting.Clear();
            Pending.Clear();
            stopping.Cancel();
        }
        if (!Idle.Wait(StopBound))
            Log.Warning($"A job's check had not ended {StopBound.TotalSeconds:0} s after the game asked it to");
    }

    private static Dictionary<string, JobCheckResult> Known => known ??= Load();

    // One job after another until none waits; a check that throws is kept as not won, with its reason, and one the game's end
    // stopped is not kept at all.
    private static void Work()
    {
        while (true)
        {
            JobEntry entry;
            IJobChecker? checker;
            CancellationToken stop;
            lock (Gate)
            {
                if (Waiting.Count == 0 || Checker == null)
                {
                    working = false;
                    Idle.Set();
                    return;
                }
                entry = Waiting.Dequeue();
                checker = Checker;
                stop = stopping.Token;
            }
            JobCheckResult result;
            try
            {
                result = checker.Check(entry.Bytes, stop);
            }
            catch (OperationCanceledException) when (stop.IsCancellationRequested)
            {
                continue;
            }
            catch (Exception e)
            {
                result = new JobCheckResult(false, "the check stopped: " + e.Message);
            }
            Keep(entry.Digest, result, stop);
        }
    }

    // A result that arrives once the game is ending is the stopped process's, not the job's: it is dropped.
    private static void Keep(string digest, JobCheckResult result, CancellationToken stop)
    {
        string text;
        lock (Gate)
        {
            if (stop.IsCancellationRequested)
                return;
            Pending.Remove(digest);
            Known[digest] = result with { Message = OneLine(result.Message) };
            text = string.Concat(Known.Select(r => $"{r.Key} {(r.Value.Won ? "won" : "lost")} {r.Value.Message}\n"));
        }
        RecordLines.Write(PathOf(), text, "Job checks could not be saved");
    }

    private static string OneLine(string message)
    {
        var line = message.ReplaceLineEndings(" ").Trim();
        return line.Length <= MaxMessage ? line : line[..MaxMessage];
    }

    private static Dictionary<string, JobCheckResult> Load()
    {
        var results = new Dictionary<string, JobCheckResult>(StringComparer.Ordinal);
        foreach (var line in RecordLines.Read(PathOf(), MaxBytes, "Job checks could not be read, every job is checked again"))
            if (Parse(line) is { } entry)
                results[entry.digest] = entry.result;
        return results;
    }

    // "digest won|lost message"; a line that does not read so is left out, and its job is checked again.
    private static (string digest, JobCheckResult result)? Parse(string line)
    {
        var parts = line.Split(' ', 3);
        if (parts.Length < 2 || parts[0].Length != 64 || !parts[0].All(char.IsAsciiHexDigitLower) || parts[1] is not ("won" or "lost"))
            return null;
        return (parts[0], new JobCheckResult(parts[1] == "won", parts.Length == 3 ? parts[2] : ""));
    }
}
