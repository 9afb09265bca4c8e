namespace Groundwork.Game.CustomJobs;

/// <summary>Plays a job's bytes with the bot, apart from the running game, and tells how it went; called off the game's thread.</summary>
public interface IJobChecker
{
    /// <summary>The bot's run of the job; never throws for anything the job holds.</summary>
    JobCheckResult Check(ReadOnlyMemory<byte> job);
}
