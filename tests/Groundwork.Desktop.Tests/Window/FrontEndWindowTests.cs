using System.Text.Json;

namespace Groundwork.Desktop.Tests.Window;

/// <summary>
/// A newcomer's way through the real executable: from a plain start past consent, the splash, the main menu and its garage, vehicle
/// selection and level selection into road level 1, out of it again and back in the main menu — once with the mouse alone, once
/// with the keyboard alone (both as X device events) and once with a gamepad alone (a recorded pad script played into the device
/// layer). F12 keeps a picture of every screen; they are left in the test output's "screens" folder for a person to look at.
/// </summary>
[Trait(TestTiers.Category, TestTiers.Window)]
public sealed class FrontEndWindowTests : IDisposable
{
    private const int Width = 1280, Height = 720;
    private readonly string dataDir = Directory.CreateTempSubdirectory("groundwork-front-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    private string[] Args(params string[] more) =>
        new[] { "--data-dir", dataDir, "--width", Width.ToString(), "--height", Height.ToString() }.Concat(more).ToArray();

    // The virtual desktop starts the game itself; like every window test run it is offline, so no ad or link leaves the machine.
    private string[] DesktopArgs() => Args("--offline");

    [Fact]
    public void WithTheMouseAloneANewcomerGetsIntoRoadLevelOneAndBackToTheMenu()
    {
        if (!VirtualDesktop.Available)
            return;
        using var desk = new VirtualDesktop(Width, Height, DesktopArgs());
        desk.WaitForScene("Consent");
        desk.Screenshot();
        desk.Click(813, 513);                 // I AGREE
        desk.WaitForScene("SplashScreen");
        desk.Screenshot();
        desk.WaitForScene("MainMenu");
        desk.Screenshot();                    // the day's reward comes first
        desk.Click(487, 580);                 // CLAIM
        desk.Click(640, 504);                 // GREAT!
        desk.Click(793, 580);                 // CLOSE
        desk.Screenshot();
        desk.Click(213, 240);                 // PLAY
        desk.Screenshot();
        desk.Click(1146, 646);                // the garage's PLAY
        desk.WaitForScene("PlayerSelection");
        desk.Screenshot();
        desk.Click(1146, 646);                // PLAY with the excavator
        desk.WaitForScene("LevelSelection");
        desk.Screenshot();
        desk.Click(190, 260);                 // the road card
        desk.Screenshot();
        desk.Click(256, 306);                 // level 1
        desk.WaitForScene("GamePlay");
        Thread.Sleep(2500);
        desk.Screenshot();                    // a first level starts with how to play
        desk.Click(640, 565);                 // GOT IT
        Thread.Sleep(1000);
        desk.Screenshot();                    // the task
        desk.Click(640, 478);                 // OK, LET'S GO!
        desk.Click(1223, 55);                 // pause
        desk.Screenshot();
        desk.Click(640, 541);                 // MAIN MENU
        desk.Screenshot();                    // leave the level?
        desk.Click(640, 475);                 // LEAVE
        desk.WaitForScene("MainMenu");
        desk.Click(1166, 666);                // EXIT
        desk.Screenshot();
        desk.Click(793, 473);                 // QUIT

        Assert.True(desk.WaitForExit() == 0, desk.Output);
        var shots = Keep("mouse");
        Assert.Equal(13, shots.Length);
        AssertSavedWithAllModes();
        // The main menu: the green PLAY button in the left column; the garage: its green PLAY at the bottom right.
        Assert.True(Pixels(shots[3]).Count(0.05f, 0.29f, 0.28f, 0.37f, Green) > 5000, "no PLAY button on the main menu");
        Assert.True(Pixels(shots[4]).Count(0.82f, 0.85f, 0.98f, 0.94f, Green) > 5000, "no PLAY button in the garage");
    }

    [Fact]
    public void WithTheKeyboardAloneANewcomerGetsIntoRoadLevelOneAndBackToTheMenu()
    {
        if (!VirtualDesktop.Available)
            return;
        using var desk = new VirtualDesktop(Width, Height, DesktopArgs());
        desk.WaitForScene("Consent");
        desk.Key("Return");                   // the dialog's ENTER button
        desk.WaitForScene("MainMenu");
        desk.Key("Return");                   // the day's reward: its ENTER button claims it
        desk.Key("Return");                   // GREAT!
        desk.Key("Down");                     // the focus shows, on CLOSE
        desk.Key("Return");
        desk.Screenshot();                    // the focus has gone on to PLAY
        desk.Key("Return");
        desk.Screenshot();                    // the garage, the focus on its PLAY
        desk.Key("Return");
        desk.WaitForScene("PlayerSelection");
        desk.Key("Return");
        desk.WaitForScene("LevelSelection");
        desk.Screenshot();                    // the focus on the road card
        desk.Key("Return");
        desk.Key("Return");                   // level 1
        desk.WaitForScene("GamePlay");
        Thread.Sleep(2500);
        desk.Key("Return");                   // how to play: GOT IT
        Thread.Sleep(1000);
        desk.Key("Return");                   // the task: OK, LET'S GO!
        desk.Key("Escape");                   // the pause panel, the focus on RESUME
        desk.Key("Down");
        desk.Key("Down");
        desk.Key("Down");
        desk.Key("Down");                     // onto MAIN MENU
        desk.Screenshot();
        desk.Key("Return");                   // leave the level? the focus on KEEP PLAYING
        desk.Key("Down");                     // onto LEAVE
        desk.Key("Return");
        desk.WaitForScene("MainMenu");
        desk.Key("Escape");                   // the exit dialogue, the focus on CANCEL
        desk.Key("Right");
        desk.Screenshot();
        desk.Key("Return");                   // QUIT

        Assert.True(desk.WaitForExit() == 0, desk.Output);
        var shots = Keep("keyboard");
        Assert.Equal(5, shots.Length);
        AssertSavedWithAllModes();
        // The focus frame: white around the main menu's PLAY button.
        Assert.True(Pixels(shots[0]).Count(0.03f, 0.26f, 0.3f, 0.4f, c => c.R > 240 && c.G > 240 && c.B > 240) > 1500, "no focus frame on PLAY");
    }

    [Fact]
    public void WithAGamepadAloneANewcomerGetsIntoRoadLevelOneAndBackToTheMenu()
    {
        var script = Path.Combine(AppContext.BaseDirectory, "Window", "Replays", "GamepadWalk.txt");
        var run = GameProcess.RunInVirtualScreen(Width, Height, Args("--fixed-step", "--frames", "4000", "--input-replay", script));

        Assert.True(run.ExitCode == 0, run.Output);
        var scenes = run.Output.Split('\n').Where(l => l.Contains("is on screen")).Select(l => l.Split('"')[1]);
        Assert.Equal(new[] { "Consent", "SplashScreen", "MainMenu", "PlayerSelection", "LevelSelection", "GamePlay", "MainMenu" }, scenes);
        Assert.Equal(13, Keep("gamepad").Length);
        AssertSavedWithAllModes();
    }

    private static bool Green(Raylib_cs.Color c) => c.G > 150 && c.G > c.R + 60 && c.G > c.B + 60;

    private static ScreenshotPixels Pixels(string path) => ScreenshotPixels.Load(path);

    private void AssertSavedWithAllModes()
    {
        using var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "SavedGame.json")));
        Assert.True(save.RootElement.GetProperty("UnlockModes").GetBoolean());
    }

    // The F12 pictures, copied where they outlive the test's data directory.
    private string[] Keep(string device)
    {
        var kept = Path.Combine(AppContext.BaseDirectory, "screens", device);
        if (Directory.Exists(kept))
            Directory.Delete(kept, recursive: true);
        Directory.CreateDirectory(kept);
        var shots = Directory.GetFiles(Path.Combine(dataDir, "screenshots"), "*.png").OrderBy(File.GetLastWriteTimeUtc).ToArray();
        foreach (var shot in shots)
            File.Copy(shot, Path.Combine(kept, Path.GetFileName(shot)));
        return shots.Select(s => Path.Combine(kept, Path.GetFileName(s))).ToArray();
    }
}
