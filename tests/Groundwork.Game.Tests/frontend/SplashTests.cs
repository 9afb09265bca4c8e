/*
 * Opens the splash scene and checks that the save exists at once, while the main menu opens only
 * after 1.5 seconds.
 */
using Groundwork.Game.State;

namespace Groundwork.Game.Tests.Frontend;

public class SplashTests : ScreenTestBase
{
    [Fact]
    public void TheSplashLoadsTheSaveAndOpensTheMainMenuAfterItsWait()
    {
        Open("SplashScreen");

        Assert.True(GameManager.Instance.Initialized);
        Assert.True(File.Exists(SavePath));
        Host.StepSeconds(1.5f);
        Assert.Equal("SplashScreen", ActiveScene);
        Assert.True(ReachScene("MainMenu"));
    }
}
