using Raylib_cs;

namespace Groundwork.Desktop.Hosting;

/// <summary>One button of the watch bar: what it does, where it stands in frame-buffer pixels, its label and the key and pad button it answers to.</summary>
internal readonly record struct WatchButton(WatchAction Action, Rectangle Box, string Label, string Keys)
{
    /// <summary>True when the point lies on the button.</summary>
    public bool Contains(float x, float y) => x >= Box.X && x < Box.X + Box.Width && y >= Box.Y && y < Box.Y + Box.Height;
}
