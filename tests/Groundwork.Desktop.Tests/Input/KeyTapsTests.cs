/*
 * Checks which window shortcut a frame's key presses stand for, given the keys held down at that
 * moment. Alt turns Enter into the full-screen switch but leaves other keys without a meaning.
 */
using Groundwork.Desktop.Input;
using Raylib_cs;

namespace Groundwork.Desktop.Tests.Input;

public sealed class KeyTapsTests
{
    [Theory]
    [InlineData(KeyboardKey.F11, null, (int)WindowShortcut.ToggleFullscreen)]
    [InlineData(KeyboardKey.Enter, KeyboardKey.LeftAlt, (int)WindowShortcut.ToggleFullscreen)]
    [InlineData(KeyboardKey.KpEnter, KeyboardKey.RightAlt, (int)WindowShortcut.ToggleFullscreen)]
    [InlineData(KeyboardKey.Enter, null, (int)WindowShortcut.None)]
    [InlineData(KeyboardKey.F12, null, (int)WindowShortcut.Screenshot)]
    [InlineData(KeyboardKey.A, KeyboardKey.LeftAlt, (int)WindowShortcut.None)]
    public void WindowKeysAreReadFromTheFramesPresses(KeyboardKey tapped, KeyboardKey? held, int expected)
    {
        // With held null the comparison is false for each key, so nothing counts as held.
        Assert.Equal((WindowShortcut)expected, KeyTaps.Shortcut(new[] { tapped }, k => k == held));
    }
}
