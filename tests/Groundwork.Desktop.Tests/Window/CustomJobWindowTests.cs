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

    private static string Example(string name)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Groundwork.slnx")))
            root = root.Parent!;
        return Path.Combine(root.FullName, "examples", "jobs", name);
    }

    // The task closed, the drill started and held, then short pushes of the throttle up the road over the four patches.
    private string DriveScript()
    {
        var steps = new List<string> { "scene GamePlay", "wait 300", "press key Enter", "wait 30", "hold key H 2400" };
        for (var i = 0; i < 30; i++)
            steps.AddRange(new[] { "hold key W 30", "wait 72" });
        var path = Path.Combine(dataDir, "drive.txt");
        File.WriteAllLines(path, steps);
        return path;
    }

    [Fact]
    public void ACustomJobIsCheckedByTheBotThenPlayedFromItsCardToItsCompletePanel()
    {
        if (!VirtualDesktop.Available)
            return;
        Directory.CreateDirectory(Path.Combine(dataDir, "jobs"));
        File.Copy(Example("crack-patrol.json"), Path.Combine(dataDir, "jobs", "crack-patrol.json"));
        File.WriteAllText(Path.Combine(dataDir, "jobs", "broken.json"), "{");
        using var desk = new VirtualDesktop(Width, Height, "--data-dir", dataDir, "--width", $"{Width}", "--height", $"{Height}",
            "--offline", "--fixed-step", "--scene", "LevelSelection", "--input-replay", DriveScript());
        desk.WaitForScene("LevelSelection");
        desk.Click(879, 513);                 // CUSTOM JOBS
        desk.WaitFor("Custom job crack-patrol.json checked: READY");
        desk.Screenshot();
        desk.Click(640, 285);                 // the second row: Crack patrol, after broken.json
        desk.WaitForScene("GamePlay");
        desk.WaitFor("COmplete called");
        Thread.Sleep(2500);
        desk.Screenshot();

        var shots = Directory.GetFiles(Path.Combine(dataDir, "screenshots"), "*.png").OrderBy(File.GetLastWriteTimeUtc).ToArray();
        var panel = ScreenshotPixels.Load(shots[^1]);
        // The complete panel's title, amber, at the top of its window, and no amber video button under the stars.
        Assert.True(panel.Count(0.35f, 0.09f, 0.65f, 0.17f, Amber) > 2000, "no complete panel");
        Assert.True(panel.Count(0.36f, 0.61f, 0.64f, 0.68f, Amber) < 500, "a video offer on a job that pays nothing");
        Assert.Matches(@"job crack-patrol \d+ [123]\n", File.ReadAllText(Path.Combine(dataDir, "Records.txt")));
    }

    private static bool Amber(Raylib_cs.Color c) => c.R > 220 && c.G > 150 && c.G < 210 && c.B < 60;
}
