using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Replays;

/// <summary>
/// The level's best run, raced: a see-through copy of the player's machine follows the pose track the best run recorded, by
/// the game time since the level started, and as each objective is done the time against the best run shows for a moment
/// (on green ahead, on red behind). It plays nothing again and touches nothing, so the run being played stays the player's own.
/// </summary>
public sealed class GhostRun : Behaviour
{
    private const float GapShownSeconds = 3f;
    // The level screen's canvas order, which the ghost's line draws over.
    private const int GameplayCanvasOrder = 10;

    /// <summary>The best run followed.</summary>
    public Replay best = null!;
    /// <summary>The game time the level started at.</summary>
    public double startTime;

    private MachineRig? body;
    private Canvas canvas = null!;
    private int applied;
    private Text gap = null!;
    private Image plate = null!;
    private int objectivesLeft;
    private int done;
    private float gapUntil;

    /// <summary>Puts a ghost of the best run into the loaded level.</summary>
    public static GhostRun Join(Replay best, double startTime)
    {
        var ghost = new GameObject("Ghost Run").AddComponent<GhostRun>();
        (ghost.best, ghost.startTime) = (best, startTime);
        return ghost;
    }

    /// <inheritdoc />
    public override void Awake()
    {
        // Its own canvas over the level's, with the line under the task banner.
        canvas = UiFactory.Canvas("Ghost Canvas", GameplayCanvasOrder + 1);
        plate = UiKit.Decor(canvas.transform, "Ghost Gap Plate", UiKit.Top, new Vector2(0f, -290f), new Vector2(620f, 70f), UiStyle.Go);
        gap = UiKit.Label(plate.transform, "Ghost Gap", "", UiKit.Centre, Vector2.Zero, new Vector2(600f, 60f), 40, UiStyle.Ink);
        gap.raycastTarget = false;
        plate.gameObject.SetActive(false);
    }

    /// <inheritdoc />
    public override void LateUpdate()
    {
        var seconds = (float)(Time.timeAsDouble - startTime);
        if (body == null && Players.Current is { } machine)
            body = GhostBody.CopyOf(machine.transform);
        if (body != null)
            Follow(body, seconds);
        var left = GameManager.Instance.Objectives;
        if (left < objectivesLeft && done < best.ObjectiveSeconds.Count)
            ShowGap(seconds - best.ObjectiveSeconds[done++]);
        objectivesLeft = left;
        if (gapUntil > 0f && Time.unscaledTime > gapUntil)
        {
            gapUntil = 0f;
            plate.gameObject.SetActive(false);
        }
    }

    /// <inheritdoc />
    public override void OnDestroy()
    {
        if (body != null && body.Root.Exists())
            Destroy(body.Root.gameObject);
        if (canvas.Exists())
            Destroy(canvas.gameObject);
    }

    // The root glides between the recorded poses; each part takes its recorded moves as their moments come.
    private void Follow(MachineRig rig, float seconds)
    {
        if (best.PoseAt(seconds) is { } pose)
            (rig.Root.position, rig.Root.rotation) = (pose.Position, pose.Rotation);
        for (; applied < best.Poses.Count && best.Poses[applied].Seconds <= seconds; applied++)
            rig.Apply(best.Poses[applied].Parts);
    }

    private void ShowGap(float behind)
    {
        gap.text = GapText(behind);
        plate.color = behind > 0f ? UiStyle.Alarm : UiStyle.Go;
        plate.gameObject.SetActive(true);
        gapUntil = Time.unscaledTime + GapShownSeconds;
    }

    /// <summary>The time against the best run as shown: "+1.3 s BEHIND BEST" or "−2.0 s AHEAD OF BEST".</summary>
    public static string GapText(float behind) => behind > 0f
        ? FormattableString.Invariant($"+{behind:0.0} s BEHIND BEST")
        : FormattableString.Invariant($"−{-behind:0.0} s AHEAD OF BEST");
}
