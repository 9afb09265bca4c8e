namespace Groundwork.Desktop.Tests.Window;

/// <summary>
/// A player's own job through the real executable: the job file in the jobs folder, its card in the job choice, the bot's check
/// in a process of its own, the job played with the keys to its complete panel, and its best run kept under its id.
/// </summary>
[Trait(TestTiers.Category, TestTiers.Window)]
public sealed class CustomJobWindowTests : IDisposable
{
    private const int Width = 1280, Height = 720;
    private readonly string dataDir = Directory.CreateTempSubdirectory("groundwork-jobs-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    // A job a player's keys finish the same way every run: drive the roller straight up the road into a bay and stop there.
    internal const string Job = """
        {
          "name": "Into the bay",
          "site": "Road",
          "machine": "Roller",
          "spawn": [0, 0, -60],
          "seconds": 60,
          "objectives": [ { "text": "Drive into the bay ahead and stop in it.", "finish": "Checkpoint", "position": [0, 0, -51] } ]
        }
        """;

    // The task closed, the throttle held until the roller is in the bay, then the brake.
    private string DriveScript()
    {
        var path = Path.Combine(dataDir, "drive.txt");
        File.WriteAllLines(path, new[] { "scene GamePlay", "wait 300", "press key Enter", "wait 30", "hold key W 165", "wait 165", "hold key Space 240" });
        return path;
    }

    [Fact]
    public void ACustomJobIsCheckedByTheBotThenPlayedFromItsCardToItsCompletePanel()
    {
        if (!VirtualDesktop.Available)
            return;
        Directory.CreateDirectory(Path.Combine(dataDir, "jobs"));
        File.WriteAllText(Path.Combine(dataDir, "jobs", "into-the-bay.json"), Job);
        File.WriteAllText(Path.Combine(dataDir, "jobs", "broken.json"), "{");
        using var desk = new VirtualDesktop(Width, Height, "--data-dir", dataDir, "--width", $"{Width}", "--height", $"{Height}",
            "--offline", "--fixed-step", "--scene", "LevelSelection", "--input-replay", DriveScript());
        desk.WaitForScene("LevelSelection");
        desk.Click(879, 513);                 // CUSTOM JOBS
        desk.WaitFor("Custom job into-the-bay.json checked: READY");
        desk.Screenshot();
        desk.Click(640, 285);                 // the second row: Into the bay, after broken.json
        desk.WaitForScene("GamePlay");
        desk.WaitFor("COmplete called");

        // The panel comes after the win's delay in game time, which a loaded machine draws more slowly: it is looked for a few times.
        var panel = CompletePanel(desk);
        Assert.True(panel != null, "no complete panel");
        Assert.True(panel.Count(0.36f, 0.61f, 0.64f, 0.68f, Amber) < 500, "a video offer on a job that pays nothing");
        Assert.Matches(@"job into-the-bay \d+ [123]\n", File.ReadAllText(Path.Combine(dataDir, "Records.txt")));
    }

    // The complete panel in one of the next screenshots, its title amber at the top of its dark window; null when none shows it.
    private ScreenshotPixels? CompletePanel(VirtualDesktop desk)
    {
        for (var attempt = 0; attempt < 10; attempt++)
        {
            Thread.Sleep(1000);
            desk.Screenshot();
            var shot = Directory.GetFiles(Path.Combine(dataDir, "screenshots"), "*.png").OrderBy(File.GetLastWriteTimeUtc).Last();
            var pixels = ScreenshotPixels.Load(shot);
            if (pixels.Count(0.35f, 0.09f, 0.65f, 0.17f, Amber) > 1500 && pixels.Count(0.27f, 0.3f, 0.73f, 0.36f, Dark) > 0.8f * 0.46f * 0.06f * Width * Height)
            {
                Keep();
                return pixels;
            }
        }
        Keep();
        return null;
    }

    // The screenshots stay in the test output's "screens/custom-job" folder for a person to look at.
    private void Keep()
    {
        var kept = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "screens", "custom-job")).FullName;
        foreach (var shot in Directory.GetFiles(Path.Combine(dataDir, "screenshots"), "*.png"))
            File.Copy(shot, Path.Combine(kept, Path.GetFileName(shot)), overwrite: true);
    }

    private static bool Dark(Raylib_cs.Color c) => c.R < 40 && c.G < 40 && c.B < 50;

    private static bool Amber(Raylib_cs.Color c) => c.R > 220 && c.G > 150 && c.G < 210 && c.B < 60;
}
