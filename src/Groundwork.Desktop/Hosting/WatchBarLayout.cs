using Raylib_cs;

namespace Groundwork.Desktop.Hosting;

/// <summary>
/// Where the watch bar and its buttons stand, in frame-buffer pixels, laid out for a 720-pixel-high window and scaled with the
/// height: the bar along the bottom, its progress line across the top, the run's status in two lines on the left and the buttons on the right.
/// </summary>
internal static class WatchBarLayout
{
    private const float BarHeight = 76f, Margin = 20f, Gap = 8f, ButtonTop = 22f, ButtonHeight = 46f;

    // Each button's width in the 720-pixel layout, right to left: leave, camera, the speeds, pause.
    private static readonly (WatchAction Action, float Width, string Keys)[] Row =
    {
        (WatchAction.Pause, 104f, "SPACE · A"), (WatchAction.Speed1, 60f, "1 · ◀"), (WatchAction.Speed2, 60f, "2 · ▲"),
        (WatchAction.Speed4, 60f, "4 · ▶"), (WatchAction.Camera, 150f, "C · Y"), (WatchAction.Leave, 92f, "ESC · B"),
    };

    /// <summary>The frame buffer's pixels per pixel of the 720-pixel layout.</summary>
    public static float Scale(int height) => height / 720f;

    /// <summary>The whole bar.</summary>
    public static Rectangle Bar(int width, int height)
    {
        var bar = BarHeight * Scale(height);
        return new Rectangle(0f, height - bar, width, bar);
    }

    /// <summary>The buttons, left to right, labelled for the replay's state.</summary>
    public static WatchButton[] Buttons(int width, int height, bool paused, bool freeCamera)
    {
        var scale = Scale(height);
        var top = Bar(width, height).Y + ButtonTop * scale;
        var x = width - Margin * scale - (Row.Sum(b => b.Width) + Gap * (Row.Length - 1)) * scale;
        var buttons = new WatchButton[Row.Length];
        for (var i = 0; i < Row.Length; i++)
        {
            var (action, w, keys) = Row[i];
            buttons[i] = new WatchButton(action, new Rectangle(x, top, w * scale, ButtonHeight * scale), Label(action, paused, freeCamera), keys);
            x += (w + Gap) * scale;
        }
        return buttons;
    }

    private static string Label(WatchAction action, bool paused, bool freeCamera) => action switch
    {
        WatchAction.Pause => paused ? "PLAY" : "PAUSE",
        WatchAction.Speed1 => "1×",
        WatchAction.Speed2 => "2×",
        WatchAction.Speed4 => "4×",
        WatchAction.Camera => freeCamera ? "FOLLOW" : "FREE CAMERA",
        _ => "LEAVE",
    };
}
