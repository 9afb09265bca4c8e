using Groundwork.Game.CustomJobs;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Replays;
using Groundwork.Game.State;

namespace Groundwork.Game.Screens.LevelSelection;

/// <summary>
/// The list of the player's own jobs: the jobs folder is read off the game's thread each time the list opens, then each job
/// shows its name, machine and check, a page of rows at a time. Only a job the bot has won can be played; the others say why not.
/// </summary>
public class CustomJobList : Behaviour
{
    /// <summary>The rows, top to bottom.</summary>
    public Button[] Rows = Array.Empty<Button>();
    /// <summary>Each row's name line: the job's name and machine.</summary>
    public Text[] Names = Array.Empty<Text>();
    /// <summary>Each row's detail line: whether it can be played, and its best run or why not.</summary>
    public Text[] Details = Array.Empty<Text>();
    /// <summary>Each row's replay badge, shown when its job has a best run.</summary>
    public ReplayBadge[] Replays = Array.Empty<ReplayBadge>();
    /// <summary>The line shown while the folder is read, or when it holds no job.</summary>
    public Text Notice = null!;
    /// <summary>The page buttons.</summary>
    public Button Previous = null!, Next = null!;
    /// <summary>Plays a job.</summary>
    public Action<CustomJob> Play = _ => { };

    private volatile JobEntry[]? listed;
    private int page;
    // Until a row can be played, a shown focus waits elsewhere (the back button); the first playable row then takes it, once.
    private bool focusWaits;
    // The verdict each listed file was last shown with, so that the log tells once when a check ends.
    private readonly Dictionary<string, JobVerdict> shownVerdicts = new();

    /// <summary>The jobs listed, or null while the folder is being read.</summary>
    public JobEntry[]? Listed => listed;

    /// <inheritdoc />
    public override void OnEnable()
    {
        listed = null;
        page = 0;
        focusWaits = true;
        JobChecks.Background(() => listed = JobFiles.List());
    }

    /// <inheritdoc />
    public override void Update()
    {
        var entries = listed;
        Notice.text = entries == null ? "LOOKING FOR JOBS…"
            : entries.Length == 0 ? "No jobs yet. Put job files (.json) into the folder\n" + JobFiles.FolderPath() : "";
        var shown = entries?.Skip(page * Rows.Length).Take(Rows.Length).ToArray() ?? Array.Empty<JobEntry>();
        for (var i = 0; i < Rows.Length; i++)
            Show(i, i < shown.Length ? shown[i] : null);
        var pages = entries == null ? 1 : Math.Max(1, (entries.Length + Rows.Length - 1) / Rows.Length);
        Previous.gameObject.SetActive(page > 0);
        Next.gameObject.SetActive(page < pages - 1);
        HandOver(Next, Previous);
        HandOver(Previous, Next);
        FocusFirstPlayable();
    }

    // A page button gone with the last (or first) page hands the focus to the other, so that the keys can turn back at once.
    private static void HandOver(Button gone, Button other)
    {
        if (UiNavigation.Focused == gone && !gone.gameObject.activeSelf && other.gameObject.activeSelf)
            UiNavigation.Focus(other);
    }

    // The keys' and the pad's focus goes to the first job that can be played as soon as there is one, unless it was moved to the list.
    private void FocusFirstPlayable()
    {
        if (!focusWaits || Rows.FirstOrDefault(r => r.isActiveAndEnabled && r.interactable) is not { } row)
            return;
        focusWaits = false;
        if (UiNavigation.Focused is { } focused && !Rows.Contains(focused) && focused != Previous && focused != Next)
            UiNavigation.Focus(row);
    }

    /// <summary>Turns the page by <paramref name="step"/>.</summary>
    public void Turn(int step) => page = Math.Max(0, page + step);

    /// <summary>Plays the job of row <paramref name="row"/> of the page, when it is playable.</summary>
    public void Choose(int row)
    {
        var entry = listed?.Skip(page * Rows.Length + row).FirstOrDefault();
        if (entry?.Job is { } job && JobChecks.VerdictOf(entry) == JobVerdict.Won)
            Play(job);
    }

    private void Show(int row, JobEntry? entry)
    {
        Rows[row].gameObject.SetActive(entry != null);
        if (entry == null)
            return;
        var verdict = JobChecks.VerdictOf(entry);
        if (shownVerdicts.TryGetValue(entry.FileName, out var before) && before == JobVerdict.Checking && verdict != before)
            Log.Info($"Custom job {entry.FileName} checked: {Detail(entry, verdict)}");
        shownVerdicts[entry.FileName] = verdict;
        Rows[row].interactable = verdict == JobVerdict.Won;
        Replays[row].key = LevelKey.OfJob(entry.Id);
        Names[row].text = entry.Job is { } job ? $"{job.Name}  ·  {job.Machine.Name.ToUpperInvariant()}" : entry.FileName;
        Details[row].text = Detail(entry, verdict);
    }

    /// <summary>The row's detail line: whether the job can be played, and its best run or why it cannot.</summary>
    public static string Detail(JobEntry entry, JobVerdict verdict) => verdict switch
    {
        JobVerdict.Refused => "REFUSED: " + entry.Problem,
        JobVerdict.Unchecked => "NOT CHECKED YET",
        JobVerdict.Checking => "CHECKING: THE BOT IS PLAYING IT…",
        JobVerdict.NotWon => "NOT PLAYABLE: " + JobChecks.ResultOf(entry)?.Message,
        _ => LevelBests.Of(BestKey.OfJob(entry.Id)) is { } best
            ? $"READY  ·  BEST {StarRating.Strip(best.Stars)} {StarRating.Clock(best.Seconds)}"
            : "READY: CHECKED BY THE BOT",
    };
}
