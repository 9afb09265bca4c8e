namespace Groundwork.Desktop.Hosting;

/// <summary>
/// Says up front when a window cannot open on Linux: Raylib's window set-up crashes the whole process when there is no X display
/// to talk to, so the game asks before it tries.
/// </summary>
internal static class DisplayCheck
{
    /// <summary>Why no window can open here, or null when it may.</summary>
    public static string? Problem(string? display, Func<string, bool> socketExists)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (string.IsNullOrEmpty(display))
            return "no display: DISPLAY is not set";
        var socket = LocalSocket(display);
        return socket == null || socketExists(socket) ? null : $"no X server answers on display {display}";
    }

    /// <summary>The Unix socket of a local display such as ":0" or ":99.0"; null for a display on another host.</summary>
    public static string? LocalSocket(string display)
    {
        var colon = display.LastIndexOf(':');
        if (colon < 0 || (colon > 0 && display[..colon] is not ("unix" or "localhost" or "")))
            return null;
        var number = display[(colon + 1)..].Split('.')[0];
        return int.TryParse(number, out var n) && n >= 0 ? $"/tmp/.X11-unix/X{n}" : null;
    }
}
