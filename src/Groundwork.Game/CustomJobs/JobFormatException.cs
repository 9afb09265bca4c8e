namespace Groundwork.Game.CustomJobs;

/// <summary>A job file that does not read as a job: where in it (a JSON path such as "objectives[2].finish") and why, in plain words.</summary>
public sealed class JobFormatException : Exception
{
    /// <summary>The first error at <paramref name="path"/>, for <paramref name="reason"/>.</summary>
    public JobFormatException(string path, string reason) : base(path + ": " + reason)
    {
        JsonPath = path;
        Reason = reason;
    }

    /// <summary>Where the error is: a JSON path, or "(file)" for the file as a whole.</summary>
    public string JsonPath { get; }

    /// <summary>What is wrong there.</summary>
    public string Reason { get; }
}
