/*
 * Checks how the window's mode, size and place are chosen from stored preferences and command-line
 * options, and how screenshot files are named. Preferences.Store is static, so the constructor
 * resets the game and puts in an empty in-memory store before each test, which keeps the tests
 * apart and off the disk.
 */
using Groundwork.Desktop.Cli;
using Groundwork.Desktop.Hosting;
using Groundwork.Engine.Core;
using Groundwork.Engine.Services;

namespace Groundwork.Desktop.Tests.Hosting;

public sealed class WindowPlacementTests : IDisposable
{
    public WindowPlacementTests()
    {
        GameLoop.ResetAll();
        Preferences.Store = new MemoryPreferenceStore();
    }

    public void Dispose() => GameLoop.ResetAll();

    [Fact]
    public void AFirstStartOpensA1280By720WindowAndTheSystemPlacesIt()
    {
        // No place is passed here, so the record's own defaults for it are expected.
        Assert.Equal(new WindowPlacement(WindowMode.Windowed, 1280, 720), WindowPlacement.Load(new LaunchOptions()));
    }

    [Fact]
    public void TheModeSizeAndPlaceLeftLastTimeComeBack()
    {
        new WindowPlacement(WindowMode.Fullscreen, 1600, 900, 40, 60).Store();
        Assert.Equal(new WindowPlacement(WindowMode.Fullscreen, 1600, 900, 40, 60), WindowPlacement.Load(new LaunchOptions()));
    }

    [Fact]
    public void TheCommandLinesSizeAndFullScreenWinOverTheStoredOnes()
    {
        new WindowPlacement(WindowMode.Windowed, 1600, 900, 40, 60).Store();
        var options = new LaunchOptions { Width = 800, Height = 600, Fullscreen = true };
        // The option asks for full screen and yields Borderless, not the Fullscreen mode. The
        // place 40, 60 has no option set, so it still comes from the store.
        Assert.Equal(new WindowPlacement(WindowMode.Borderless, 800, 600, 40, 60), WindowPlacement.Load(options));
    }

    /// <summary>
    /// Each row damages one entry: a mode name that does not exist, a width below the minimum, a
    /// negative height.
    /// </summary>
    [Theory]
    [InlineData("Sideways", 1600, 900)]
    [InlineData("Borderless", 10, 900)]
    [InlineData("Windowed", 1600, -5)]
    public void ADamagedEntryFallsBackToItsDefault(string mode, int width, int height)
    {
        Preferences.SetString(WindowPlacement.ModeKey, mode);
        Preferences.SetInt(WindowPlacement.WidthKey, width);
        Preferences.SetInt(WindowPlacement.HeightKey, height);
        var loaded = WindowPlacement.Stored();
        Assert.True(Enum.IsDefined(loaded.Mode));
        Assert.True(loaded.Width >= WindowPlacement.MinimumSide && loaded.Height >= WindowPlacement.MinimumSide);
    }

    [Fact]
    public void ScreenshotsGoToTheirFolderAndNeverOverwriteEachOther()
    {
        // The set plays the part of the disk: NextPath asks its third argument whether a path is
        // in use, so no file is written.
        var taken = new HashSet<string>();
        var at = new DateTime(2026, 12, 24, 1, 30, 5);
        var first = ScreenshotFolder.NextPath("/data", at, taken.Contains);
        taken.Add(first);
        // Same second, and the first name is now taken, so the counter starts at 2.
        var second = ScreenshotFolder.NextPath("/data", at, taken.Contains);

        Assert.Equal(Path.Combine("/data", "screenshots", "groundwork-20261224-013005.png"), first);
        Assert.Equal(Path.Combine("/data", "screenshots", "groundwork-20261224-013005-2.png"), second);
    }
}
