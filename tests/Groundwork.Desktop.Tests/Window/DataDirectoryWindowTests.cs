/*
 * Runs the real game on data directories it cannot fully use and checks what it prints, draws and
 * leaves on disk. Each test first prepares the obstacle in its own temporary directory: a held
 * lock file, a held save, or files with restricted permissions. It then starts the game through
 * GameProcess, which returns once the process has ended, and checks exit code and output before
 * looking at pixels or files.
 */
namespace Groundwork.Desktop.Tests.Window;

[Trait(TestTiers.Category, TestTiers.Window)]
public sealed class DataDirectoryWindowTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("groundwork-datadir-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    // What the strip and the refusal screen are drawn in: white letters on red.
    private static bool Letter(Raylib_cs.Color c) => c.R > 220 && c.G > 220 && c.B > 220;

    [Fact]
    public void ASecondGameOnTheSameDataDirectoryShowsWhyAndExitsWithTwo()
    {
        var shot = Path.Combine(dataDir, "refused.png");
        // An exclusive handle on game.lock plays the first game. It has to be open before the run
        // starts and stays open until the test method returns, ahead of Dispose deleting the
        // directory.
        using var firstGame = new FileStream(Path.Combine(dataDir, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

        var run = GameProcess.RunInVirtualScreen(1280, 720, "--data-dir", dataDir, "--frames", "5", "--screenshot", shot);

        Assert.True(run.ExitCode == 2, run.Output);
        Assert.Contains("Groundwork cannot start: another Groundwork is already running on the data directory " + dataDir, run.Output);
        var pixels = ScreenshotPixels.Load(shot);
        var title = pixels.Count(0.03f, 0.05f, 0.6f, 0.15f, Letter);
        Assert.True(title > 1000, $"no message on screen: {title} white pixels");
        // The refused start must end before any save is written.
        Assert.False(File.Exists(Path.Combine(dataDir, "SavedGame.json")));
    }

    [Fact]
    public void ASaveFileThatCannotBeReadIsLeftAloneAndTheWindowSaysProgressCannotBeSaved()
    {
        var save = Path.Combine(dataDir, "SavedGame.json");
        File.WriteAllText(save, "{\"Coins\": 5}");
        var shot = Path.Combine(dataDir, "notice.png");
        RunWithTheSaveLocked(save, out var run, shot);

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Contains("[error] Progress will not be saved in this run: the save file exists but cannot be read", run.Output);
        // Readable again only because the helper has returned and closed its exclusive handle.
        Assert.Equal("{\"Coins\": 5}", File.ReadAllText(save));
        var pixels = ScreenshotPixels.Load(shot);
        // The bottom 6 % of a 1280×720 picture is about 55,000 pixels, so 20,000 red ones cover
        // over a third of it.
        var strip = pixels.Count(0, 0.94f, 1, 1, c => c.R > 120 && c.G < 60 && c.B < 60);
        var letters = pixels.Count(0, 0.94f, 1, 1, Letter);
        Assert.True(strip > 20000 && letters > 500, $"no notice strip: {strip} red and {letters} white pixels");
    }

    [Fact]
    public void AGameWhoseFilesAnotherUserLeftBehindStartsAndLeavesThemAlone()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var save = Path.Combine(dataDir, "SavedGame.json");
        File.WriteAllText(save, "{\"Coins\": 5}");
        File.WriteAllText(Path.Combine(dataDir, "prefs.json"), "{\"ints\": {\"Consent\": 1}}");
        File.WriteAllText(Path.Combine(dataDir, "game.lock"), "");
        // As root the files belong to root and the game runs as nobody; otherwise they are simply made unreadable.
        var root = Environment.UserName == "root";
        // Root can read a file whatever its mode, so removing the permissions would not stop a
        // game run as root.
        foreach (var file in new[] { save, Path.Combine(dataDir, "prefs.json") })
            File.SetUnixFileMode(file, root ? UnixFileMode.UserRead | UnixFileMode.UserWrite : UnixFileMode.None);
        File.SetUnixFileMode(Path.Combine(dataDir, "game.lock"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        // 0x1FF is octal 777: any user may create files here or rename one over the save, so its
        // unchanged text shows that the game held back.
        File.SetUnixFileMode(dataDir, (UnixFileMode)0x1FF);
        string[] args = { "--data-dir", dataDir, "--headless", "--autoplay", "--mode", "road", "--level", "1", "--frames", "60000" };

        var run = root ? GameProcess.RunDirectAsUser(65534, args) : GameProcess.RunDirect(args);

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Contains("Progress will not be saved in this run: the save file exists but cannot be read", run.Output);
        Assert.Contains("Preferences were not saved: prefs.json exists but cannot be read", run.Output);
        // Without this, an owner other than root could not read the save back, as its mode is
        // still None.
        File.SetUnixFileMode(save, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal("{\"Coins\": 5}", File.ReadAllText(save));
    }

    private void RunWithTheSaveLocked(string save, out GameProcess.Result run, string shot)
    {
        // The handle closes when this method returns, after the game has exited.
        using var held = new FileStream(save, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        run = GameProcess.RunInVirtualScreen(1280, 720, "--data-dir", dataDir, "--mode", "road", "--level", "1", "--fixed-step",
            "--frames", "60", "--screenshot", shot, "--width", "1280", "--height", "720");
    }
}
