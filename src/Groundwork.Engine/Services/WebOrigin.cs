namespace Groundwork.Engine.Services;

/// <summary>Where a web address leads: its scheme, host and port. The game talks to a server only at the origin it was given.</summary>
public static class WebOrigin
{
    /// <summary>True when both addresses are absolute and share scheme, host and port (a default port written out or not).</summary>
    public static bool Same(Uri a, Uri b) =>
        a.IsAbsoluteUri && b.IsAbsoluteUri &&
        string.Equals(a.Scheme, b.Scheme, StringComparison.OrdinalIgnoreCase) &&
        string.Equals(a.IdnHost, b.IdnHost, StringComparison.OrdinalIgnoreCase) &&
        a.Port == b.Port;
}
