using Groundwork.Game.Core;

namespace Groundwork.Game.State;

/// <summary>
/// What a best run is kept under: a mode's level, or a custom job by its id. A job's id is one word (letters, digits, '-' and
/// '_'), so that it fits on a line of the records file and stays the same whatever the job's file holds.
/// </summary>
public readonly record struct BestKey(GameModes Mode, int Level, string? Job)
{
    /// <summary>The longest job id the records keep.</summary>
    public const int MaxJobId = 64;

    /// <summary>The key of a mode's level.</summary>
    public static BestKey OfLevel(GameModes mode, int level) => new(mode, level, null);

    /// <summary>The key of a custom job; throws <see cref="ArgumentException"/> for an id that is not one word.</summary>
    public static BestKey OfJob(string id) => IsJobId(id) ? new(default, 0, id) : throw new ArgumentException($"\"{id}\" is not a job id", nameof(id));

    /// <summary>True for a job id the records can keep: 1 to <see cref="MaxJobId"/> letters, digits, '-' or '_'.</summary>
    public static bool IsJobId(string id) => id.Length is > 0 and <= MaxJobId && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');
}
