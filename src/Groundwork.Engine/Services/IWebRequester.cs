namespace Groundwork.Engine.Services;

/// <summary>Performs web GET requests and reports their status code.</summary>
public interface IWebRequester
{
    /// <summary>The HTTP status code of a GET of the link, or 0 when no response arrived within the time-out.</summary>
    Task<int> GetStatusAsync(string url, TimeSpan timeout);

    /// <summary>The status code and text body of a GET of the link (status 0 and an empty body when no response arrived within the time-out); a body longer than <paramref name="maxBytes"/> is a failure.</summary>
    Task<WebText> GetTextAsync(string url, TimeSpan timeout, int maxBytes);
}
