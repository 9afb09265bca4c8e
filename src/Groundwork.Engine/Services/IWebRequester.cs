namespace Groundwork.Engine.Services;

/// <summary>Performs web GET requests and reports their status code.</summary>
public interface IWebRequester
{
    /// <summary>The HTTP status code of a GET of the link, or 0 when no response arrived within the time-out.</summary>
    Task<int> GetStatusAsync(string url, TimeSpan timeout);
}
