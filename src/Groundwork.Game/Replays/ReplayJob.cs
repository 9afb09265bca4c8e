namespace Groundwork.Game.Replays;

/// <summary>
/// The custom job a run played, carried whole: its id, which its runs are kept under, and its file's bytes, read again by the job
/// reader when the run plays, so that the run plays the same job on a machine without the file.
/// </summary>
public sealed record ReplayJob(string Id, byte[] Bytes);
