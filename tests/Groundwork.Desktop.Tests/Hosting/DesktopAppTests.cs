/*
 * Runs the desktop program in process through DesktopApp.Run, without a window, and judges it by
 * its exit code, its console output and the files it leaves in the data directory. Tests register
 * small scenes of their own to provoke a crash or a changed preference, and hold a
 * DataDirectoryLock to play the part of another running game. The engine's state and Console.Out
 * are shared by the process, so the tests rely on running one at a time and on putting both back
 * afterwards.
 */
using Groundwork.Desktop.Hosting;
using Groundwork.Engine.Core;
using Groundwork.Engine.Services;

namespace Groundwork.Desktop.Tests.Hosting;

public sealed class DesktopAppTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one gets a directory, and with it a
    /// lock, a log and preferences, of its own.
    /// </summary>
    private readonly string dataDir = Directory.CreateTempSubdirectory("groundwork-app-").FullName;

    public DesktopAppTests() => GameLoop.ResetAll();

    public void Dispose()
    {
        GameLoop.ResetAll();
        Directory.Delete(dataDir, recursive: true);
    }

    private int RunHeadless(string scene, int frames) =>
        DesktopApp.Run(new[] { "--headless", "--scene", scene, "--frames", $"{frames}", "--data-dir", dataDir });

    /// <summary>
    /// The file is read at each use, so ask for it only after the run whose log is wanted.
    /// </summary>
    private string LogFile => File.ReadAllText(Path.Combine(dataDir, FileLogSink.FileName));

    [Fact]
    public void AnExceptionEscapingAFrameIsLoggedWithItsStackAndEndsTheRunAsAFailure()
    {
        // The scene named on the command line only loads this second one, so the exception comes
        // out of a scene change and not out of the scene the run was asked for.
        SceneManager.Register("Broken", 77, _ => new GameObject("Spawner").AddComponent<ThrowOnLoad>());
        SceneManager.Register("Start", 78, _ => SceneManager.LoadScene("Broken"));

        Assert.Equal(DesktopApp.CrashExitCode, RunHeadless("Start", 5));

        Assert.Contains("[error] The game stopped on an unhandled exception: System.InvalidOperationException: the yard caved in", LogFile);
        // Finding the throwing method's name shows that the stack was logged and not just the
        // message.
        Assert.Contains("ThrowOnLoad.Awake()", LogFile);
    }

    [Fact]
    public void PreferencesAreSavedOnTheWayOut()
    {
        // The scene sets the value without asking for a save, and the file is read once Run has
        // returned.
        SceneManager.Register("Settings", 79, _ => Preferences.SetInt("MusicVolume", 7));

        Assert.Equal(0, RunHeadless("Settings", 2));

        Assert.Contains("MusicVolume", File.ReadAllText(Path.Combine(dataDir, "prefs.json")));
    }

    [Fact]
    public void TheShowcaseRunsHeadlessWithoutErrors()
    {
        Assert.Equal(0, RunHeadless("Showcase", 120));
        Assert.DoesNotContain("[error]", LogFile);
    }

    [Theory]
    [InlineData(60000, 0)] // the bot drills road level 1 and wins long before the frames run out
    [InlineData(30, DesktopApp.AutoplayUndecidedExitCode)]
    public void AHeadlessAutoplayRunEndsWithTheLevelsOutcome(int frames, int exitCode)
    {
        var code = DesktopApp.Run(new[] { "--headless", "--autoplay", "--mode", "road", "--level", "1", "--frames", $"{frames}", "--data-dir", dataDir });

        Assert.Equal(exitCode, code);
        // The log line is expected only of the winning run; 30 frames are too few to decide the
        // level, and that run is judged by its exit code alone.
        if (exitCode == 0)
            Assert.Contains("Autoplay: objective 1, DrillPatchesSkill", LogFile);
    }

    [Fact]
    public void ASecondGameOnTheSameDataDirectoryIsTurnedAwayWithTwo()
    {
        // The lock is held until the test method ends. It turns away a second taker in the same
        // process too, which is what lets this test do without a second program.
        using var first = DataDirectoryLock.Acquire(dataDir);

        var (code, output) = RunCapturing("--headless", "--frames", "2", "--data-dir", dataDir);

        Assert.Equal(DesktopApp.DataDirectoryExitCode, code);
        Assert.Contains("already running on the data directory " + dataDir, output);
        // The refused run must stop before it writes a saved game into a directory that another
        // game is using.
        Assert.False(File.Exists(Path.Combine(dataDir, "SavedGame.json")));
    }

    [Fact]
    public void AFolderInPlaceOfTheLockFileMovesTheLockToTheNextNameForEveryGame()
    {
        // A folder cannot be opened as the lock file, so the lock moves on to the name ending in
        // ".1". Each taker has to settle on that same name, or two games would hold different
        // locks and both would run.
        Directory.CreateDirectory(Path.Combine(dataDir, DataDirectoryLock.FileName));
        Assert.Equal(0, RunHeadless("Showcase", 2));

        using var first = DataDirectoryLock.Acquire(dataDir);
        Assert.Equal(DesktopApp.DataDirectoryExitCode, RunCapturing("--headless", "--frames", "2", "--data-dir", dataDir).Code);
        Assert.True(File.Exists(Path.Combine(dataDir, DataDirectoryLock.FileName + ".1")));
    }

    [Fact]
    public void TheDataDirectoryIsFreeAgainOnceARunEnds()
    {
        Assert.Equal(0, RunHeadless("Showcase", 2));
        // There is no assertion because Acquire itself is the check: the test fails if it throws.
        using var next = DataDirectoryLock.Acquire(dataDir);
    }

    /// <summary>
    /// Attribute arguments must be constants, so {file} and {lockdir} mark paths that are known
    /// only once the temporary directory exists.
    /// </summary>
    [Theory]
    [InlineData("/dev/null", "cannot be created")]
    [InlineData("{file}/data", "cannot be created")]
    [InlineData("{lockdir}", "cannot be written")]
    public void ADataDirectoryThatCannotBeUsedIsReportedAndExitsWithTwo(string folder, string reason)
    {
        // A directory cannot be created beneath an ordinary file, which makes "{file}/data"
        // impossible to create.
        var file = Path.Combine(dataDir, "a-file");
        File.WriteAllText(file, "");
        // Every name the lock file could take is held by a folder.
        foreach (var n in Enumerable.Range(0, 101))
            Directory.CreateDirectory(Path.Combine(dataDir, "locked", DataDirectoryLock.FileName + (n == 0 ? "" : "." + n)));
        folder = folder.Replace("{file}", file).Replace("{lockdir}", Path.Combine(dataDir, "locked"));

        var (code, output) = RunCapturing("--headless", "--frames", "2", "--data-dir", folder);

        Assert.Equal(DesktopApp.DataDirectoryExitCode, code);
        Assert.Contains("Groundwork cannot start: the data directory " + folder + " " + reason, output);
    }

    /// <summary>
    /// Redirects the console for one run and returns the exit code with the text printed meanwhile.
    /// </summary>
    private static (int Code, string Output) RunCapturing(params string[] args)
    {
        var original = Console.Out;
        using var output = new StringWriter();
        Console.SetOut(output);
        try
        {
            // Tuple elements are evaluated from left to right, so the text is read after Run has
            // finished; swapped round, it would be empty.
            return (DesktopApp.Run(args), output.ToString());
        }
        finally
        {
            // Restored even when Run throws, and before the writer is disposed; otherwise later
            // tests would print to a closed writer.
            Console.SetOut(original);
        }
    }

    [Fact]
    public void HelpPrintsTheUsage()
    {
        Assert.Equal(0, DesktopApp.Run(new[] { "--help" }));
    }

    /// <summary>
    /// The crash test looks for this class and method name in the logged stack, so renaming either
    /// breaks it.
    /// </summary>
    private sealed class ThrowOnLoad : Behaviour
    {
        public override void Awake() => throw new InvalidOperationException("the yard caved in");
    }
}
