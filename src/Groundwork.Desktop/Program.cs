namespace Groundwork.Desktop;

/// <summary>The executable's entry point.</summary>
internal static class Program
{
    /// <summary>Runs the game with the command-line arguments and returns the process exit code.</summary>
    public static int Main(string[] args) => Hosting.DesktopApp.Run(args);
}
