/*
 * Checks how a DISPLAY value leads to a local X socket and which problem is reported before a
 * window is tried. The socket test is passed in as a function, so no X server has to run.
 */
using Groundwork.Desktop.Hosting;

namespace Groundwork.Desktop.Tests.Hosting;

public class DisplayCheckTests
{
    /// <summary>
    /// The screen number after the dot is dropped, so ":99.0" gives X99; a remote host has no local
    /// socket and gives null.
    /// </summary>
    [Theory]
    [InlineData(":0", "/tmp/.X11-unix/X0")]
    [InlineData(":99.0", "/tmp/.X11-unix/X99")]
    [InlineData("unix:5", "/tmp/.X11-unix/X5")]
    [InlineData("build-server:10.0", null)]
    [InlineData("wayland-0", null)]
    public void LocalDisplaysAreFoundByTheirSocket(string display, string? socket)
    {
        Assert.Equal(socket, DisplayCheck.LocalSocket(display));
    }

    [Theory]
    [InlineData(null, false, "no display: DISPLAY is not set")]
    [InlineData(":7", false, "no X server answers on display :7")]
    [InlineData(":7", true, null)]
    [InlineData("remote:1", false, null)]
    public void AWindowIsOnlyTriedWhereAnXServerCanAnswer(string? display, bool socketExists, string? problem)
    {
        if (!OperatingSystem.IsLinux())
            return;
        Assert.Equal(problem, DisplayCheck.Problem(display, _ => socketExists));
    }
}
