using System.Text.Json;

namespace Groundwork.Desktop.Tests.Window;

[Trait(TestTiers.Category, TestTiers.Window)]
public sealed class GameplayWindowTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("groundwork-gameplay-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    // The bot plays the level for a fixed number of fixed steps in a 1280×720 window; the last frame is kept as a screenshot.
    private (GameProcess.Result run, ScreenshotPixels pixels) BotPlaysInTheWindow(string mode, int level, int frames)
    {
        var shot = Path.Combine(dataDir, $"{mode}-{level}.png");
        var run = GameProcess.RunInVirtualScreen(1280, 720, "--data-dir", dataDir, "--mode", mode, "--level", level.ToString(),
            "--autoplay", "--fixed-step", "--frames", frames.ToString(), "--screenshot", shot, "--width", "1280", "--height", "720");
        Assert.True(run.ExitCode == 0, run.Output);
        return (run, ScreenshotPixels.Load(shot));
    }

    [Fact]
    public void ARoadLevelInTheWindowShowsTheWorldTheMachineTheCountdownAndAnInstruction()
    {
        // Fixed steps make the 200 frames the same three seconds of play however loaded the machine is: the bot, swinging
        // between heap and truck, has poured the first bucket and the second instruction is up.
        var (run, pixels) = BotPlaysInTheWindow("road", 2, 200);

        Assert.Contains("[info] Groundwork starting in scene \"GamePlay\"", run.Output);
        Assert.True(pixels.DistinctColours() > 2000, $"only {pixels.DistinctColours()} colours: the picture is nearly flat");
        // The countdown: light digits on its dark box at the top centre.
        var digits = pixels.Count(0.42f, 0.0f, 0.58f, 0.13f, c => c.R > 200 && c.G > 200 && c.B > 200);
        Assert.True(digits > 400, $"countdown digits missing: {digits} light pixels");
        // The excavator's orange paint somewhere in the middle of the view.
        var paint = pixels.Count(0.2f, 0.3f, 0.8f, 0.9f, c => c.R > 150 && c.R > c.G + 60 && c.G > c.B + 40);
        Assert.True(paint > 2000, $"no machine in view: {paint} orange pixels");
        // The objective's line under the countdown: amber letters on a dark backing. The band starts below the
        // countdown's own amber stripe, which would otherwise pass for text.
        var hint = pixels.Count(0.2f, 0.14f, 0.8f, 0.22f, c => c.R > 200 && c.G > 150 && c.B < 80);
        Assert.True(hint > 300, $"no instruction text: {hint} yellow pixels");
    }

    [Fact]
    public void ASnowDriveLevelShowsTheSnowWorldWithSnowFallingFromTheSky()
    {
        var (_, pixels) = BotPlaysInTheWindow("SnowDrive", 4, 400);

        // The snowfield beside the road, left of the truck and above the controls: white, not meadow green.
        var field = pixels.Count(0.0f, 0.35f, 0.3f, 0.65f, c => c.R > 200 && c.G > 200 && c.B > 200);
        Assert.True(field > 0.6f * 0.3f * 0.3f * pixels.Width * pixels.Height, $"no snowfield: {field} white pixels");
        // Flakes against the blue sky, left of the countdown and above the hills.
        var flakes = pixels.Count(0.0f, 0.0f, 0.4f, 0.12f, c => c.R > 200 && c.G > 200 && c.B > 200);
        Assert.True(flakes > 30, $"no snow falling: {flakes} white pixels in the sky");
    }

    [Fact]
    public void AHandEditedCoinCountIsDetectedAtTheNextStartAndAFreshRecordWritten()
    {
        var first = GameProcess.RunDirect("--data-dir", dataDir, "--scene", "SplashScreen", "--headless", "--frames", "5");
        Assert.True(first.ExitCode == 0, first.Output);
        var path = Path.Combine(dataDir, "SavedGame.json");
        var saved = File.ReadAllText(path);
        using (var doc = JsonDocument.Parse(saved))
        {
            var keys = doc.RootElement.EnumerateObject().Select(p => p.Name).ToList();
            Assert.Equal("UnlockModes", keys[0]);
            Assert.Contains("Coins", keys);
            Assert.Matches("^[0-9a-f]{64}$", doc.RootElement.GetProperty("hashOfSaveData").GetString());
        }

        File.WriteAllText(path, System.Text.RegularExpressions.Regex.Replace(saved, "\"Coins\": *\\d+", "\"Coins\": 999999"));
        var second = GameProcess.RunDirect("--data-dir", dataDir, "--scene", "SplashScreen", "--headless", "--frames", "5");

        Assert.True(second.ExitCode == 0, second.Output);
        Assert.Contains("[warning] Save file modification detected, Resetting your progress !", second.Output);
        Assert.DoesNotContain("999999", File.ReadAllText(path));
    }
}
