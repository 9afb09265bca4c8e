namespace Groundwork.Game.CustomJobs;

/// <summary>
/// One file of the jobs folder as listed: its file name, the id its best run is kept under, the SHA-256 digest of its bytes (its
/// check is kept by this digest, so an edited file is checked again), and either the job it holds or why it was refused.
/// </summary>
public sealed record JobEntry(string FileName, string Id, string Digest, CustomJob? Job, string? Problem)
{
    /// <summary>The bytes the digest was taken of: what a check plays.</summary>
    public ReadOnlyMemory<byte> Bytes { get; init; }

    /// <summary>The job's name, or its file's name when it was refused.</summary>
    public string Title => Job?.Name ?? FileName;
}
