/*
 * Runs the whole desktop game in this process through DesktopApp.Run, headless, and judges it by
 * its exit code, its console output and the files it leaves in the data directory. Each test gets
 * a temporary data directory, passed on the command line, from which it reads back the log,
 * preferences or trace. Scenes and the game loop are static state shared by runs, so the loop is
 * reset before and after each test. Most runs end by a frame limit, others by a script's quit, a
 * decided level or a refusal to start.
 */
using Groundwork.Desktop.Hosting;
using Groundwork.Engine.Core;
using Groundwork.Engine.Services;

namespace Groundwork.Desktop.Tests.Hosting;

public sealed class DesktopAppTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("groundwork-app-").FullName;

    public DesktopAppTests() => GameLoop.ResetAll();

    public void Dispose()
    {
        GameLoop.ResetAll();
        Directory.Delete(dataDir, recursive: true);
    }

    /// <summary>
    /// The frame limit ends the run, so a scene that never quits still returns an exit code.
    /// </summary>
    private int RunHeadless(string scene, int frames) =>
        DesktopApp.Run(new[] { "--headless", "--scene", scene, "--frames", $"{frames}", "--data-dir", dataDir });

    /// <summary>
    /// Read anew at each use, so it must be asked for after the run that writes the log.
    /// </summary>
    private string LogFile => File.ReadAllText(Path.Combine(dataDir, FileLogSink.FileName));

    [Fact]
    public void AnExceptionEscapingAFrameIsLoggedWithItsStackAndEndsTheRunAsAFailure()
    {
        // The failing scene is reached through another one, so the exception is thrown during a
        // scene change and not by the first scene loaded.
        SceneManager.Register("Broken", 77, _ => new GameObject("Spawner").AddComponent<ThrowOnLoad>());
        SceneManager.Register("Start", 78, _ => SceneManager.LoadScene("Broken"));

        Assert.Equal(DesktopApp.CrashExitCode, RunHeadless("Start", 5));

        Assert.Contains("[error] The game stopped on an unhandled exception: System.InvalidOperationException: the yard caved in", LogFile);
        // The method's name comes from the stack trace, which shows that more than the message was
        // logged.
        Assert.Contains("ThrowOnLoad.Awake()", LogFile);
    }

    [Fact]
    public void PreferencesAreSavedOnTheWayOut()
    {
        // The scene only sets the value and never asks for a save, so finding it in the file shows
        // that ending the run wrote it.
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

    /// <summary>
    /// Thirty frames are too few to decide the level, which gives the undecided exit code instead
    /// of success.
    /// </summary>
    [Theory]
    [InlineData(60000, 0)] // the bot drills road level 1 and wins long before the frames run out
    [InlineData(30, DesktopApp.AutoplayUndecidedExitCode)]
    public void AHeadlessAutoplayRunEndsWithTheLevelsOutcome(int frames, int exitCode)
    {
        var code = DesktopApp.Run(new[] { "--headless", "--autoplay", "--mode", "road", "--level", "1", "--frames", $"{frames}", "--data-dir", dataDir });

        Assert.Equal(exitCode, code);
        if (exitCode == 0)
            Assert.Contains("Autoplay: objective 1, DrillPatchesSkill", LogFile);
    }

    [Fact]
    public void ASecondGameOnTheSameDataDirectoryIsTurnedAwayWithTwo()
    {
        // Held by the test itself until it ends, standing in for the first running game.
        using var first = DataDirectoryLock.Acquire(dataDir);

        var (code, output) = RunCapturing("--headless", "--frames", "2", "--data-dir", dataDir);

        Assert.Equal(DesktopApp.DataDirectoryExitCode, code);
        Assert.Contains("already running on the data directory " + dataDir, output);
        // The refused game must stop before it writes a save into the directory that the other one
        // is using.
        Assert.False(File.Exists(Path.Combine(dataDir, "SavedGame.json")));
    }

    [Fact]
    public void AFolderInPlaceOfTheLockFileMovesTheLockToTheNextNameForEveryGame()
    {
        // A folder under the lock's name can never be opened as a file, so the lock has to go to
        // the same name with ".1" added.
        Directory.CreateDirectory(Path.Combine(dataDir, DataDirectoryLock.FileName));
        Assert.Equal(0, RunHeadless("Showcase", 2));

        using var first = DataDirectoryLock.Acquire(dataDir);
        // The second game has to skip the folder too and find ".1" taken. If it settled on another
        // name, both would run on the same directory.
        Assert.Equal(DesktopApp.DataDirectoryExitCode, RunCapturing("--headless", "--frames", "2", "--data-dir", dataDir).Code);
        Assert.True(File.Exists(Path.Combine(dataDir, DataDirectoryLock.FileName + ".1")));
    }

    [Fact]
    public void TheDataDirectoryIsFreeAgainOnceARunEnds()
    {
        Assert.Equal(0, RunHeadless("Showcase", 2));
        // Taken in the same process as the run, so the run must have let go of the lock itself and
        // not left that to the process's end.
        using var next = DataDirectoryLock.Acquire(dataDir);
    }

    [Theory]
    [InlineData("/dev/null", "cannot be created")]
    [InlineData("{file}/data", "cannot be created")]
    [InlineData("{lockdir}", "cannot be written")]
    public void ADataDirectoryThatCannotBeUsedIsReportedAndExitsWithTwo(string folder, string reason)
    {
        // Nothing can be created beneath a plain file, which is what the "{file}/data" case tries.
        var file = Path.Combine(dataDir, "a-file");
        File.WriteAllText(file, "");
        // Every name the lock file could take is held by a folder.
        foreach (var n in Enumerable.Range(0, 101))
            Directory.CreateDirectory(Path.Combine(dataDir, "locked", DataDirectoryLock.FileName + (n == 0 ? "" : "." + n)));
        // The temporary paths are not known when the attributes are written, so placeholders stand
        // for them. "/dev/null" has none and passes unchanged.
        folder = folder.Replace("{file}", file).Replace("{lockdir}", Path.Combine(dataDir, "locked"));

        var (code, output) = RunCapturing("--headless", "--frames", "2", "--data-dir", folder);

        Assert.Equal(DesktopApp.DataDirectoryExitCode, code);
        Assert.Contains("Groundwork cannot start: the data directory " + folder + " " + reason, output);
    }

    /// <summary>
    /// Console.Out belongs to the whole process, so it is put back even when the run throws; this
    /// assembly's tests do not run in parallel, which keeps other output out of the capture. The
    /// tuple is evaluated from left to right, so the text is read only after the run has finished.
    /// </summary>
    private static (int Code, string Output) RunCapturing(params string[] args)
    {
        var original = Console.Out;
        using var output = new StringWriter();
        Console.SetOut(output);
        try
        {
            return (DesktopApp.Run(args), output.ToString());
        }
        finally
        {
            Console.SetOut(original);
        }
    }

    [Fact]
    public void TheTraceHasItsHeaderAndARowAfterEveryFrame()
    {
        var trace = Path.Combine(dataDir, "run.csv");

        Assert.Equal(0, DesktopApp.Run(new[] { "--headless", "--mode", "road", "--level", "1", "--frames", "30", "--data-dir", dataDir, "--trace", trace }));

        var rows = File.ReadAllLines(trace);
        Assert.Equal("frame,time_left,objectives_left,paused,vehicle,x,y,z,speed,camera_clear,Body,Base,Arm,Bucket,ForkLift,CraneBody,CraneBase,CraneArm,CraneLift", rows[0]);
        // One header and 30 frames. The last row is therefore frame 30, with the level's one
        // objective still open.
        Assert.Equal(31, rows.Length);
        var last = rows[^1].Split(',');
        Assert.Equal(("30", "1"), (last[0], last[2]));
        Assert.StartsWith("Excavator", last[4]);
        // Road level 1's excavator reads its own four parts; the forklift's and the crane's columns stay empty.
        Assert.All(last[10..14], cell => Assert.True(float.TryParse(cell, System.Globalization.CultureInfo.InvariantCulture, out _), cell));
        // Columns 10 to 13 are Body, Base, Arm and Bucket; the five from 14 on belong to the other
        // machines.
        Assert.All(last[14..], cell => Assert.Equal("", cell));
    }

    // The first task comes up a second and a half in and holds the level until Enter closes it; the throttle is held throughout.
    [Fact]
    public void TheThrottleHeldUnderTheFirstTaskMovesNothingAndTheLevelGoesOnOnceItIsClosed()
    {
        var (script, trace) = (Path.Combine(dataDir, "throttle.txt"), Path.Combine(dataDir, "throttle.csv"));
        // The hold runs alongside the lines after it: W is down for 700 frames, while Enter comes
        // after 400 and the quit about 200 later. The throttle is thus still held when the panel
        // closes and until the run ends.
        File.WriteAllLines(script, new[] { "hold key W 700", "wait 400", "press key Enter", "wait 200", "quit" });

        Assert.Equal(0, DesktopApp.Run(new[] { "--headless", "--offline", "--mode", "road", "--level", "3", "--data-dir", dataDir, "--input-replay", script, "--trace", trace }));

        var rows = File.ReadAllLines(trace).Skip(1).Select(r => r.Split(',')).ToList();
        // Column 3 is the paused flag. The first row with 1 is the panel opening, and the first 0
        // after it is the panel closing.
        var up = rows.FindIndex(r => r[3] == "1");
        var closed = rows.FindIndex(up, r => r[3] == "0");
        static System.Numerics.Vector3 At(string[] r) => new(float.Parse(r[5], System.Globalization.CultureInfo.InvariantCulture),
            float.Parse(r[6], System.Globalization.CultureInfo.InvariantCulture), float.Parse(r[7], System.Globalization.CultureInfo.InvariantCulture));
        // At 60 frames a second, a second and a half is frame 90. Closing at about frame 400 then
        // leaves the panel up for some 310 frames.
        Assert.InRange(up, 60, 120);
        Assert.InRange(closed - up, 300, 320);
        // From the last frame before the panel to the last under it.
        Assert.True(System.Numerics.Vector3.Distance(At(rows[up - 1]), At(rows[closed - 1])) < 0.1f);
        // The remaining time is compared as text and must be identical: the countdown stands still
        // under the panel.
        Assert.Equal(rows[up - 1][1], rows[closed - 1][1]);
        // Movement must resume within 60 frames with no new key press, as the script never lets go
        // of W.
        Assert.True(System.Numerics.Vector3.Distance(At(rows[closed]), At(rows[closed + 60])) > 3f);
    }

    [Theory]
    [InlineData("--input-replay", "missing.txt", "the input script {path} cannot be read: ")]
    [InlineData("--trace", "no/such/folder/run.csv", "the trace file {path} cannot be written: ")]
    [InlineData("--input-replay", "script.txt", "the input script {path}: line 3 names no axis \"Throttle\"")]
    public void AnInputScriptOrATraceThatCannotBeUsedIsAUsageErrorWithTheReasonOnOneLine(string option, string file, string reason)
    {
        var path = Path.Combine(dataDir, file);
        // Written in every case but used only by the last, whose third line names the unknown
        // axis. "missing.txt" is never created.
        File.WriteAllLines(Path.Combine(dataDir, "script.txt"), new[] { "wait 10", "hold key W 60", "axis Throttle 1 60" });

        var (code, output) = RunCapturing("--headless", "--frames", "2", "--data-dir", dataDir, option, path);

        Assert.Equal(2, code);
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Only the start is compared, because the first two reasons end in a colon followed by
        // further detail.
        Assert.StartsWith("Groundwork: " + reason.Replace("{path}", path), lines[0]);
        Assert.StartsWith("usage: ", lines[1]);
        Assert.Equal(2, lines.Length);
    }

    [Fact]
    public void HelpPrintsTheUsage()
    {
        Assert.Equal(0, DesktopApp.Run(new[] { "--help" }));
    }

    /// <summary>
    /// Throws as soon as it is added to an object, while its scene is still being built.
    /// </summary>
    private sealed class ThrowOnLoad : Behaviour
    {
        public override void Awake() => throw new InvalidOperationException("the yard caved in");
    }
}
