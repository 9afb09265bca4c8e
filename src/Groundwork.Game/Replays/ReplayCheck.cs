using System.Text.Json;
using Groundwork.Game.CustomJobs;
using Groundwork.Game.Modes;
using Groundwork.Game.State;

namespace Groundwork.Game.Replays;

/// <summary>
/// What a replay's start must hold before the game plays from it, whatever its digest says (anyone can write a digest): a level the
/// mode has, a vehicle index in range, a save record that reads, a screen and a clock of finite sizes, and a custom job, when it
/// carries one, that the job reader reads under an id a job can have.
/// </summary>
public static class ReplayCheck
{
    private const int MaxVehicles = 64;
    private const float MaxScreen = 16384f;

    /// <summary>Throws <see cref="ReplayRefusedException"/> naming the first thing of the start the game cannot play from.</summary>
    public static void Playable(ReplayStart start)
    {
        if (start.Level < 1 || start.Level > ModeCatalog.LevelCount(start.Mode))
            throw new ReplayRefusedException($"the replay is of {start.Mode} level {start.Level}, which this game does not have");
        if (start.Vehicle is < 0 or >= MaxVehicles)
            throw new ReplayRefusedException($"the replay names vehicle {start.Vehicle}, which this game does not have");
        if (!(start.Screen.X is > 0f and <= MaxScreen && start.Screen.Y is > 0f and <= MaxScreen))
            throw new ReplayRefusedException("the replay's screen size is not one a window has");
        var c = start.Clock;
        if (!new[] { c.GameTime, c.FixedTime, c.RealTime, c.Remainder, c.TimeScale, c.FrameSeconds, c.RealFrameSeconds }.All(double.IsFinite))
            throw new ReplayRefusedException("the replay's clock is not a clock");
        try
        {
            SaveJson.Populate(new SaveData(), start.Save);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            throw new ReplayRefusedException($"the replay's save record does not read ({e.Message})");
        }
        if (start.Job is { } job)
            JobOf(job);
    }

    /// <summary>The job a replay carries, read by the job reader; throws <see cref="ReplayRefusedException"/> when it does not read.</summary>
    public static CustomJob JobOf(ReplayJob job)
    {
        if (!BestKey.IsJobId(job.Id))
            throw new ReplayRefusedException($"the replay's job id \"{job.Id}\" is not one a job can have");
        try
        {
            return JobReader.Read(job.Bytes, job.Id);
        }
        catch (JobFormatException e)
        {
            throw new ReplayRefusedException($"the replay's job does not read ({e.Message})");
        }
    }
}
