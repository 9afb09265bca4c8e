using System.Globalization;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;
using Groundwork.Game.State;

namespace Groundwork.Game.Gameplay;

/// <summary>
/// One line of numbers a frame about the level being played, for tuning and checking runs: the countdown, the objectives left,
/// whether the level is held (a dialog, the pause menu or a full-screen ad), the player's vehicle with its place and speed,
/// whether the camera that follows it sees it, and where each working part stands, one column per machine axis. Cells that do
/// not apply (no level, no timer, no vehicle in play, a cut scene's camera drawing instead of the one that follows the vehicle, a
/// part the vehicle lacks) are empty.
/// </summary>
public static class LevelTrace
{
    private static readonly string[] Fixed = { "frame", "time_left", "objectives_left", "paused", "vehicle", "x", "y", "z", "speed", "camera_clear" };

    /// <summary>The machine axes with a part column, in catalog order.</summary>
    public static readonly string[] PartAxes = VehicleCatalog.Machines.SelectMany(k => k.Controls).Select(c => c.Axis).Distinct().ToArray();

    /// <summary>The column names, in order.</summary>
    public static readonly string[] Columns = Fixed.Concat(PartAxes).ToArray();

    /// <summary>The cells of this frame, one per column.</summary>
    public static string[] Read()
    {
        var controller = KVO_GameController.instance.Exists() && KVO_GameController.instance.Levels != null ? KVO_GameController.instance : null;
        var vehicle = Players.Current is { } current && current.gameObject.activeInHierarchy ? current : null;
        var at = vehicle?.transform.position;
        var machine = vehicle?.GetComponent<OperatorController>();
        var view = Camera.main;
        var follows = vehicle != null && view != null && view.GetComponent<ChaseCamera>()?.target == vehicle.transform;
        var row = new List<string>
        {
            Time.frameCount.ToString(CultureInfo.InvariantCulture),
            controller is { isTimerEnabled: true } ? Number(controller.LevelTime, "0") : "",
            controller != null ? GameManager.Instance.Objectives.ToString(CultureInfo.InvariantCulture) : "",
            Time.standsStill ? "1" : "0",
            vehicle?.name ?? "",
            Number(at?.X), Number(at?.Y), Number(at?.Z),
            Number(vehicle?.speed),
            follows ? (SightLine.Clear(view!.transform.position, vehicle!.transform) ? "1" : "0") : "",
        };
        row.AddRange(PartAxes.Select(axis => machine != null && machine.enabled ? Number(machine.PartReading(axis)) : ""));
        return row.ToArray();
    }

    private static string Number(float? value, string format = "0.###") =>
        value?.ToString(format, CultureInfo.InvariantCulture) ?? "";
}
