namespace Groundwork.Engine.Services;

/// <summary>The answer to a GET whose body is read: the status code (0 when none arrived) and the body text.</summary>
public sealed record WebText(int Status, string Body)
{
    /// <summary>No answer: status 0, empty body.</summary>
    public static readonly WebText None = new(0, "");

    /// <summary>True for status 200.</summary>
    public bool IsOk => Status == 200;
}
