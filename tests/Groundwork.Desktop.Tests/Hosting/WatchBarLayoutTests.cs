/*
 * Checks the geometry and labels of the bar of buttons shown while a replay is watched, by calling
 * WatchBarLayout's static methods with plain window sizes, so no window has to open.
 */
using Groundwork.Desktop.Hosting;

namespace Groundwork.Desktop.Tests.Hosting;

public sealed class WatchBarLayoutTests
{
    // 1024×576, 1280×720, full HD, and a 200 % display.
    public static TheoryData<int, int> Windows() => new() { { 1024, 576 }, { 1280, 720 }, { 1920, 1080 }, { 2560, 1440 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void EveryActionHasOneButtonInsideTheBarClearOfTheOthersAndOfTheStatusOnTheLeft(int width, int height)
    {
        var bar = WatchBarLayout.Bar(width, height);
        var buttons = WatchBarLayout.Buttons(width, height, paused: false, freeCamera: false);

        // Comparing whole sequences fixes the order as well as the number: one button for each
        // action, in the order of the enum's values.
        Assert.Equal(Enum.GetValues<WatchAction>(), buttons.Select(b => b.Action));
        Assert.All(buttons, b => Assert.True(b.Box.X >= bar.X && b.Box.Y >= bar.Y && b.Box.X + b.Box.Width <= width && b.Box.Y + b.Box.Height <= height, $"{b.Action} leaves the bar"));
        // Zipping the list with itself shifted by one pairs each button with its right neighbour.
        // As the gaps are strictly positive, clear neighbours mean that no two buttons overlap.
        Assert.All(buttons.Zip(buttons.Skip(1)), pair => Assert.True(pair.First.Box.X + pair.First.Box.Width < pair.Second.Box.X, $"{pair.First.Action} runs into {pair.Second.Action}"));
        // The status's longer line ("REPLAY TunnelConstruction-2  ·  WON, 3 STARS") needs about 450 pixels of a 720-pixel-high window.
        Assert.InRange(buttons[0].Box.X / WatchBarLayout.Scale(height), 500f, float.MaxValue);
    }

    [Theory]
    [InlineData(false, false, "PAUSE", "FREE CAMERA")]
    [InlineData(true, true, "PLAY", "FOLLOW")]
    public void ThePauseAndCameraButtonsNameWhatAPressWouldDo(bool paused, bool freeCamera, string pause, string camera)
    {
        var buttons = WatchBarLayout.Buttons(1280, 720, paused, freeCamera);

        Assert.Equal(pause, buttons.Single(b => b.Action == WatchAction.Pause).Label);
        Assert.Equal(camera, buttons.Single(b => b.Action == WatchAction.Camera).Label);
    }

    [Fact]
    public void AClickHitsTheButtonUnderItAndNothingInTheGapsOrAboveTheBar()
    {
        var buttons = WatchBarLayout.Buttons(1920, 1080, false, false);
        var leave = buttons.Single(b => b.Action == WatchAction.Leave).Box;
        var pause = buttons.Single(b => b.Action == WatchAction.Pause).Box;

        Assert.Equal(WatchAction.Leave, Assert.Single(buttons, b => b.Contains(leave.X + leave.Width / 2f, leave.Y + leave.Height / 2f)).Action);
        // Two pixels past the pause button's right edge lies in the gap, which must therefore be
        // wider than that.
        Assert.DoesNotContain(buttons, b => b.Contains(pause.X + pause.Width + 2f, pause.Y + pause.Height / 2f));
        Assert.DoesNotContain(buttons, b => b.Contains(pause.X + 2f, WatchBarLayout.Bar(1920, 1080).Y - 1f));
    }
}
