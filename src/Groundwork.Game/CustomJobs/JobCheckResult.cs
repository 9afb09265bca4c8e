namespace Groundwork.Game.CustomJobs;

/// <summary>How a check of a job went: won or not, and one line saying how (its time, or how far the bot got and why it stopped).</summary>
public sealed record JobCheckResult(bool Won, string Message);
