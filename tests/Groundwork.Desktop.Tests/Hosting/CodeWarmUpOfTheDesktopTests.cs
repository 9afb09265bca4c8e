using Groundwork.Desktop.Hosting;
using Groundwork.Game.App;

namespace Groundwork.Desktop.Tests.Hosting;

public class CodeWarmUpOfTheDesktopTests
{
    // The window's code goes first; one method of it the runtime cannot compile ahead would stop the whole warm-up there, silently.
    [Fact]
    public void TheWarmUpCompilesTheDesktopsCodeAndGoesOnToTheGame()
    {
        var desktopMethods = typeof(DesktopApp).Assembly.GetTypes().Sum(t => t.GetMethods().Length);

        Assert.True(CodeWarmUp.Compile(typeof(DesktopApp).Assembly) > 5000 + desktopMethods / 2, "too few methods compiled");
    }
}
