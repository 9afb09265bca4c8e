namespace Groundwork.Desktop.Tests;

/// <summary>
/// The tiers beside the headless tests, as xunit traits: the window tests run the executable under a virtual X server, the
/// publish test compiles the game to native code first. `--filter "Category!=Window&amp;Category!=Publish"` leaves both out.
/// </summary>
internal static class TestTiers
{
    /// <summary>The trait that names a test's tier.</summary>
    public const string Category = "Category";

    /// <summary>Tests that run the built executable, most of them in a window under Xvfb.</summary>
    public const string Window = "Window";

    /// <summary>Tests that publish the game as native code and run that build.</summary>
    public const string Publish = "Publish";
}
