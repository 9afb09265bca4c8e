using Groundwork.Game.State;
using Groundwork.Game.Tasks;
using Groundwork.Game.Ui;

namespace Groundwork.Game.LevelScreen;

/// <summary>
/// The machine's speed in km/h, with the working pace marked: near a patch, a load or a bay the bar turns green under the
/// limit there and red over it, and a machine heading for one too fast is told to slow down before it gets there, so the
/// pace is known before it costs the work.
/// </summary>
public class SpeedGauge : Behaviour
{
    /// <summary>Within this gap, in metres, of a place with a limit the gauge shows over or under it.</summary>
    public const float NearMetres = 15f;

    /// <summary>Within this gap, in metres, of a place ahead the machine is warned when it is too fast for it, at the least.</summary>
    public const float WarnMetres = 12f;

    // A loaded machine braking hard sheds about 3 m/s a second; the warning comes that far out, with a few metres to react in.
    private const float Braking = 3f;
    private const float ReactionMetres = 5f;

    /// <summary>The warning of a patch or a load ahead taken too fast.</summary>
    public static string SlowForPatch => $"SLOW DOWN! PATCH AHEAD: {TaskCollider.WorkingSpeed:0} KM/H MAX";

    /// <summary>The warning of a bay ahead taken too fast.</summary>
    public const string SlowForBay = "SLOW DOWN! STOP IN THE BAY AHEAD";

    /// <summary>The top of the scale with no limit in the level, km/h.</summary>
    public const float OpenScale = 40f;

    // A standing machine still creeps a little on its springs; below this it reads as standing still.
    private const float StandingCreep = 0.5f;
    private const int LookEveryFrames = 10;
    private const float WarnEverySeconds = 1.6f;

    /// <summary>The gauge's backing, hidden while no machine is driven.</summary>
    public GameObject backing = null!;
    /// <summary>The speed.</summary>
    public Text reading = null!;
    /// <summary>The limit of the level's nearest working place.</summary>
    public Text limit = null!;
    /// <summary>The bar filled with the speed, to twice the limit.</summary>
    public Image bar = null!;
    /// <summary>The mark of the limit on the bar.</summary>
    public GameObject mark = null!;

    private WorkSpot? spot;
    private int frames;
    private float quietUntil = float.NegativeInfinity;

    /// <summary>How a speed in km/h stands against the nearest place with a limit.</summary>
    public static PaceTone ToneOf(float speed, WorkSpot? spot) =>
        spot is not { } s || s.Gap > MathF.Max(NearMetres, WarnGap(speed, s.Limit)) ? PaceTone.Free : speed > s.Limit ? PaceTone.Over : PaceTone.Under;

    /// <summary>
    /// How far ahead, in metres, a place with that limit is warned of at that speed (km/h): far enough to brake down to the
    /// limit before it, and never less than <see cref="WarnMetres"/>.
    /// </summary>
    public static float WarnGap(float speed, float limit)
    {
        var (v, l) = (speed / 3.6f, limit / 3.6f);
        return MathF.Max(WarnMetres, MathF.Max(0f, v * v - l * l) / (2f * Braking) + ReactionMetres);
    }

    /// <summary>The warning due at that speed for the nearest place, or null: only for a place ahead, close and not yet reached.</summary>
    public static string? WarningFor(float speed, WorkSpot? spot) =>
        spot is { } s && s.Ahead && s.Gap > 0f && s.Gap <= WarnGap(speed, s.Limit) && speed > s.Limit ? (s.Bay ? SlowForBay : SlowForPatch) : null;

    /// <summary>The bar's fill for a speed against a limit: the limit's mark stands at the middle; with no limit, against <see cref="OpenScale"/>.</summary>
    public static float Fill(float speed, float? limit) => Math.Clamp(speed / (limit is { } l ? 2f * l : OpenScale), 0f, 1f);

    /// <inheritdoc />
    public override void LateUpdate()
    {
        var vehicle = Players.Current is { } current && current.gameObject.activeInHierarchy && current.canControl ? current : null;
        backing.SetActive(vehicle != null);
        if (vehicle == null)
            return;
        if (frames++ % LookEveryFrames == 0)
            spot = WorkSpots.Nearest(vehicle);
        Show(vehicle.speed);
        Warn(vehicle.speed);
    }

    private void Show(float speed)
    {
        reading.text = Reading(speed);
        var tone = ToneOf(speed, spot);
        bar.fillAmount = Fill(speed, spot?.Limit);
        bar.color = tone switch { PaceTone.Over => UiStyle.Alarm, PaceTone.Under => UiStyle.Go, _ => UiStyle.Neutral };
        reading.color = tone == PaceTone.Over ? UiStyle.Amber : UiStyle.Ink;
        mark.SetActive(spot != null);
        limit.text = spot is { } s ? (s.Bay ? $"BAY: {s.Limit:0} KM/H MAX" : $"LIMIT {s.Limit:0} KM/H") : "";
    }

    /// <summary>The speed as read on the gauge, rounded up, so that a reading at the limit is never over it; a creep reads 0.</summary>
    public static string Reading(float speed) => $"{(speed < StandingCreep ? 0f : MathF.Ceiling(speed)):0} KM/H";

    private void Warn(float speed)
    {
        if (WarningFor(speed, spot) is not { } warning || Time.time < quietUntil)
            return;
        quietUntil = Time.time + WarnEverySeconds;
        ILevelScene.Current?.ShowMessage(warning, UiStyle.Amber, WarnEverySeconds);
    }
}
