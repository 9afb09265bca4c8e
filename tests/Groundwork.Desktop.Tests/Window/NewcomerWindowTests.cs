using System.Numerics;
using System.Text.Json;

namespace Groundwork.Desktop.Tests.Window;

/// <summary>
/// A first-time player on road level 1 of the real game: it reads the level's instruction and the tutorial's hint, does
/// exactly what they say with real key or mouse events, and wins.
/// </summary>
[Trait(TestTiers.Category, TestTiers.Window)]
public sealed class NewcomerWindowTests : IDisposable
{
    private const int Width = 1280, Height = 720;
    private static readonly TimeSpan DriveLimit = TimeSpan.FromSeconds(40);

    private readonly string dataDir = Directory.CreateTempSubdirectory("groundwork-newcomer-").FullName;
    private readonly VirtualScreen screen = new(Width, Height);

    public void Dispose()
    {
        screen.Dispose();
        Directory.Delete(dataDir, recursive: true);
    }

    [Fact]
    public void ANewcomerWinsRoadLevelOneWithTheKeysItsHintsName()
    {
        var hints = NewcomerHints.Read();
        Start();

        screen.Tap("Return"); // the first start offers the how-to-play sheet: its green "GOT IT" answers Enter, as it shows
        Thread.Sleep(500);
        screen.Tap("Return"); // then the instruction panel's "OK, LET'S GO!", also marked Enter
        Thread.Sleep(3500);
        screen.Tap(hints.DrillKey, 0.5);
        Thread.Sleep(500);
        Assert.Equal("down", hints.BoomWay);
        screen.Tap(hints.BoomKey, 1.5);
        Thread.Sleep(500);

        // The instruction: start the drill and drive slowly onto each patch; the gas slider shows its key at its top.
        screen.KeysDown(hints.DrillKey, hints.GasKey);
        var won = VirtualScreen.WaitFor(Won, DriveLimit);
        screen.KeysUp(hints.DrillKey, hints.GasKey);

        Assert.True(won, "road level 1 was not won by following its hints with the keys");
    }

    [Fact]
    public void ANewcomerWinsRoadLevelOneWithTheOnScreenControlsItsHintsName()
    {
        var spots = NewcomerSpots.Read(new Vector2(Width, Height));
        Start();

        screen.Click(spots.GotIt);
        Thread.Sleep(500);
        screen.Click(spots.Ok);
        Thread.Sleep(3500);
        screen.Click(spots.Drill); // the pulsing DRILL button: one tap starts the drill
        Thread.Sleep(500);
        screen.MouseDown(spots.BoomKnob); // "Pull the BOOM slider down"
        screen.MouseTo(spots.BoomBottom);
        Thread.Sleep(1500);
        screen.MouseUp();
        Thread.Sleep(500);

        screen.MouseDown(spots.GasTop); // the drill still runs; push the gas and drive onto the patches
        var won = VirtualScreen.WaitFor(Won, DriveLimit);
        screen.MouseUp();

        Assert.True(won, "road level 1 was not won by following its hints with the on-screen controls");
    }

    private void Start()
    {
        screen.Launch("--data-dir", dataDir, "--mode", "road", "--level", "1", "--width", Width.ToString(), "--height", Height.ToString());
        // The level loads and its instruction panel comes up a moment after the scene starts.
        Assert.True(VirtualScreen.WaitFor(() => File.Exists(SavePath), TimeSpan.FromSeconds(30)), "the game did not start");
        // A start may open with the house network's full-screen ad: its "Continue to game" button, top right, closes it
        // once it unlocks.
        if (VirtualScreen.WaitFor(() => Log.Contains("App open ad full screen content opened."), TimeSpan.FromSeconds(8)))
        {
            Thread.Sleep(2000);
            screen.Click(new Vector2(Width / 2f + 720f * Height / 1080f, Height / 2f - 455f * Height / 1080f));
        }
        Thread.Sleep(3000);
        Assert.True(screen.GameRunning, "the game stopped");
    }

    private string Log
    {
        get
        {
            try
            {
                using var stream = new FileStream(Path.Combine(dataDir, "game.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                return new StreamReader(stream).ReadToEnd();
            }
            catch (IOException)
            {
                return "";
            }
        }
    }

    private string SavePath => Path.Combine(dataDir, "SavedGame.json");

    // A win at the frontier advances the road counter, and the save follows at once.
    private bool Won()
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(SavePath));
            return doc.RootElement.GetProperty("RoadLevel").GetInt32() >= 2;
        }
        catch (Exception e) when (e is IOException or JsonException)
        {
            return false;
        }
    }
}
