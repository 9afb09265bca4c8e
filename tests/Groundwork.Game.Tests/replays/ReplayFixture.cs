using Groundwork.Game.Core;
using Groundwork.Game.Replays;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests.Replays;

/// <summary>Small replays built by hand, and files made from them.</summary>
internal static class ReplayFixture
{
    /// <summary>A three-frame won run of road 1 by this build, with a pose and a checksum.</summary>
    public static Replay Small(int stars = 3, float seconds = 12f, RunOutcome outcome = RunOutcome.Won, string level = "RoadConstruction-1") => new(
        new ReplaySummary(BuildVersion.Current, level, outcome, stars, seconds, 3),
        new ReplayStart(GameModes.RoadConstruction, 1, 0, false, "", 42, new ClockState(1.5, 1.48, 2.0, 90, 0.004, 1f, 1f / 60f, 1f / 60f),
            new ControlState(new[] { ("Vertical", 0.5f) }, new[] { "Brake" }, new[] { KeyCode.W }), new Vector2(1280f, 720f), true, false, "{}"),
        new[]
        {
            new ReplayFrame(1f / 60f, new[] { InputEvent.Axis("Vertical", 1f), InputEvent.Key(KeyCode.W, true) }),
            new ReplayFrame(1100f / ReplayFrame.TicksPerSecond, new[] { InputEvent.Pointer(InputEventKind.PointerDown, new Vector2(10f, 20f), 0) }),
            new ReplayFrame(0.02f, new[] { InputEvent.Axis("Vertical", 0f), InputEvent.Button("Brake", false), InputEvent.Focus(false) }),
        },
        new[] { new GhostPose(0.1f, new Vector3(1f, 2f, 3f), Quaternion.Identity, new[] { new PartPose(3, Vector3.UnitY, Quaternion.Identity) }) },
        new[] { 1234u },
        new[] { 0.05f });

    /// <summary>The small run as one of a custom job's, carrying the job's bytes under its id, with the pro excavator chosen.</summary>
    public static Replay OfJob(string id, byte[] job)
    {
        var small = Small(level: LevelKey.OfJob(id));
        return small with { Start = small.Start with { Versions = new[] { ("EXCAVATOR", MachineVersion.Pro) }, Job = new ReplayJob(id, job) } };
    }

    /// <summary>The replay written where the store keeps a level's best.</summary>
    public static string WriteBest(Replay replay)
    {
        Directory.CreateDirectory(ReplayStore.Folder);
        var path = ReplayStore.BestPath(replay.Summary.LevelId);
        File.WriteAllBytes(path, ReplayCodec.Encode(replay));
        return path;
    }
}
