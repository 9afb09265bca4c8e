using System.Text.Json;

namespace Groundwork.Desktop.Tests.Window;

/// <summary>
/// The settings screen in the real executable, worked with X mouse clicks and held key presses: a newcomer turns the master volume
/// down, puts the window in borderless mode and moves the brake to another key, quits, starts again and finds all three kept. The
/// settings pages of the second start are left in the test output's "screens/settings" folder for a person to look at.
/// </summary>
[Trait(TestTiers.Category, TestTiers.Window)]
public sealed class SettingsWindowTests : IDisposable
{
    private const int Width = 1280, Height = 720;
    private readonly string dataDir = Directory.CreateTempSubdirectory("groundwork-settings-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    private string[] Args(params string[] more) => new[] { "--data-dir", dataDir, "--scene", "MainMenu", "--offline" }.Concat(more).ToArray();

    // A point of the settings window (its centre the origin, y up, in layout units) on the 1280 × 720 screen.
    private static (int x, int y) At(float x, float y) => ((int)(Width / 2f + x * 2f / 3f), (int)(Height / 2f - y * 2f / 3f));

    private static void Click(VirtualDesktop desk, (int x, int y) at) => desk.Click(at.x, at.y);

    private static readonly (int, int) SettingsButton = (213, 670), Close = At(0f, -440f), FirstRowLess = At(23f, 240f),
        AudioTab = At(170f, 330f), ControlsTab = At(510f, 330f), DisplayTab = At(-510f, 330f), BrakeKey = At(-420f, 2f);

    [Fact]
    public void TheVolumeTheWindowModeAndAKeyChangedOnTheSettingsScreenAreKeptForTheNextStart()
    {
        if (!VirtualDesktop.Available)
            return;
        using (var desk = new VirtualDesktop(Width, Height, Args("--width", Width.ToString(), "--height", Height.ToString())))
        {
            desk.WaitForScene("MainMenu");
            desk.Key("Escape");                   // the day's reward can wait
            Click(desk, SettingsButton);
            Click(desk, FirstRowLess);            // window mode: windowed ◀ borderless
            desk.WaitFor("Window mode: Borderless");
            Click(desk, AudioTab);
            for (var i = 0; i < 3; i++)
                Click(desk, FirstRowLess);        // master volume 100 → 70 %
            Click(desk, ControlsTab);
            Click(desk, BrakeKey);                // waits for the brake's new key
            desk.Key("b");
            Click(desk, Close);
            desk.Key("Escape");                   // the exit dialogue
            desk.Click(793, 473);                 // QUIT
            Assert.True(desk.WaitForExit() == 0, desk.Output);
        }

        var kept = Preferences();
        var strings = kept.GetProperty("strings");
        Assert.Equal(("Borderless", 0.7f, "B,None|FaceDown"), (strings.GetProperty("window.mode").GetString(),
            kept.GetProperty("floats").GetProperty("audio.master").GetSingle(), strings.GetProperty("controls.binding.brake").GetString()));

        using var again = new VirtualDesktop(Width, Height, Args());
        again.WaitForScene("MainMenu");
        Assert.Contains("Window mode: Borderless", again.Output);
        Assert.Contains("volumes 70/100/100 %, rebound: BRAKE B,None|FaceDown", again.Output);
        again.Key("Escape");
        Click(again, SettingsButton);
        again.Screenshot();                       // the display page: BORDERLESS
        Click(again, AudioTab);
        again.Screenshot();                       // 70 %
        Click(again, ControlsTab);
        again.Screenshot();                       // the brake on B
        Click(again, DisplayTab);
        Click(again, Close);
        again.Key("Escape");
        again.Click(793, 473);
        Assert.True(again.WaitForExit() == 0, again.Output);
        Assert.Equal(3, KeepScreens().Length);
    }

    private JsonElement Preferences() => JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "prefs.json"))).RootElement;

    private string[] KeepScreens()
    {
        var kept = Path.Combine(AppContext.BaseDirectory, "screens", "settings");
        if (Directory.Exists(kept))
            Directory.Delete(kept, recursive: true);
        Directory.CreateDirectory(kept);
        var shots = Directory.GetFiles(Path.Combine(dataDir, "screenshots"), "*.png").OrderBy(File.GetLastWriteTimeUtc).ToArray();
        foreach (var shot in shots)
            File.Copy(shot, Path.Combine(kept, Path.GetFileName(shot)));
        return shots;
    }
}
