using System.Diagnostics;

namespace Groundwork.Desktop.Tests.Window;

/// <summary>A quit signal or a window destroyed under the game ends it as its own quit does: preferences saved, exit 0, at once.</summary>
[Trait(TestTiers.Category, TestTiers.Window)]
public sealed class QuittingTests : IDisposable
{
    // Well short of the headless campaign's own end (over 15 s), so a quit that waited for it shows, with room for a loaded machine.
    private static readonly TimeSpan AtOnce = TimeSpan.FromSeconds(5);
    private readonly string dataDir = Directory.CreateTempSubdirectory("groundwork-quit-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    private string PrefsPath => Path.Combine(dataDir, "prefs.json");

    // A child started by a shell in the background inherits SIGINT ignored, and keeps it so, as a program should.
    private static bool Ignored(string signal) => signal == "INT" && File.Exists("/proc/self/status") &&
        (Convert.ToUInt64(File.ReadLines("/proc/self/status").First(l => l.StartsWith("SigIgn:"))[7..].Trim(), 16) & 0x2) != 0;

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public async Task AQuitSignalEndsAHeadlessRunWithItsPreferencesSavedAndExitZero(string signal)
    {
        if (!OperatingSystem.IsLinux() || Ignored(signal))
            return;
        var start = new ProcessStartInfo(GameProcess.Executable) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "--headless", "--offline", "--autoplay", "--data-dir", dataDir })
            start.ArgumentList.Add(arg);
        using var game = Process.Start(start)!;
        var output = game.StandardOutput.ReadToEndAsync();
        Assert.True(SpinWait.SpinUntil(() => File.Exists(PrefsPath) && File.Exists(Path.Combine(dataDir, "SavedGame.json")), TimeSpan.FromSeconds(30)));
        Thread.Sleep(500);
        var before = File.GetLastWriteTimeUtc(PrefsPath);

        using (var kill = Process.Start("kill", $"-{signal} {game.Id}")!)
            kill.WaitForExit();

        Assert.True(game.WaitForExit(AtOnce), "the game did not end within five seconds of the signal");
        var text = await output;
        Assert.True(game.ExitCode == 0, text);
        Assert.Contains($"SIG{signal} received: the game quits", text);
        Assert.True(File.GetLastWriteTimeUtc(PrefsPath) > before, "the preferences were not saved on the way out");
        Assert.DoesNotContain(Directory.GetFiles(dataDir), f => f.Contains(".tmp"));
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("TERM")]
    public void AWindowDestroyedOrSignalledEndsTheGameWithItsPreferencesSavedAndExitZero(string how)
    {
        if (!VirtualDesktop.Available)
            return;
        using var desk = new VirtualDesktop(1280, 720, "--data-dir", dataDir, "--scene", "MainMenu", "--offline");
        desk.WaitForScene("MainMenu");
        var before = File.GetLastWriteTimeUtc(PrefsPath);

        if (how == "destroy")
            desk.DestroyWindow();
        else
            desk.Signal(how);

        Assert.True(desk.WaitForExit() == 0, desk.Output);
        Assert.True(File.GetLastWriteTimeUtc(PrefsPath) > before, "the preferences were not saved on the way out");
        Assert.Contains(how == "destroy" ? "The window was lost" : "SIGTERM received", desk.Output);
    }
}
