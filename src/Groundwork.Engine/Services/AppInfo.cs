namespace Groundwork.Engine.Services;

/// <summary>The application's identity and its request to quit.</summary>
public static class AppInfo
{
    /// <summary>The identifier used when none is configured.</summary>
    public const string DefaultBundleIdentifier = "com.groundwork.game";

    /// <summary>The store identifier of this application.</summary>
    public static string BundleIdentifier { get; set; } = DefaultBundleIdentifier;

    /// <summary>True once the game asked to quit; the desktop loop watches it and closes after the frame.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Raised when the game asks to quit.</summary>
    public static event Action? QuitRequested;

    /// <summary>Asks the desktop to close the game.</summary>
    public static void Quit()
    {
        IsQuitRequested = true;
        QuitRequested?.Invoke();
    }

    /// <summary>Restores the default identifier, clears the quit request and drops its listeners (between tests).</summary>
    public static void Reset()
    {
        BundleIdentifier = DefaultBundleIdentifier;
        IsQuitRequested = false;
        QuitRequested = null;
    }
}
