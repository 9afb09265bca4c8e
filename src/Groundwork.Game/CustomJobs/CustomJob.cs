using Groundwork.Game.Core;
using Groundwork.Game.Levels;

namespace Groundwork.Game.CustomJobs;

/// <summary>A player's own job as read from its file: its name, the machine it names, the site whose world it plays in and its level plan.</summary>
public sealed record CustomJob(string Name, JobMachine Machine, GameModes Site, LevelPlan Plan)
{
    /// <summary>The job's id, under which its best run is kept.</summary>
    public string Id => Plan.JobId!;

    /// <summary>The file's bytes the job was read from, so that a run of it can carry the job whole.</summary>
    public ReadOnlyMemory<byte> Bytes { get; init; }
}
