namespace Groundwork.Game.CustomJobs;

/// <summary>Plays a job's bytes with the bot, apart from the running game, and tells how it went; called off the game's thread.</summary>
public interface IJobChecker
{
    /// <summary>
    /// The bot's run of the job; never throws for anything the job holds. Once <paramref name="stop"/> is cancelled the run is
    /// ended at once (its process gone, not left to run on) and <see cref="OperationCanceledException"/> is thrown.
    /// </summary>
    JobCheckResult Check(ReadOnlyMemory<byte> job, CancellationToken stop);
}
