using System.Collections;
using Groundwork.Game.Core;

namespace Groundwork.Game.Screens.Splash;

/// <summary>The splash screen: loads the save while the title shows, then goes on to the main menu.</summary>
public class KVO_SplashScreen : Behaviour
{
    /// <summary>The scene loaded after the wait.</summary>
    public Scenes NextScene = Scenes.MainMenu;
    /// <summary>Seconds the splash shows.</summary>
    public float WaitTime = 2f;

    /// <inheritdoc />
    public override void Start()
    {
        FrontEnd.Begin();
        StartCoroutine(StartGame());
    }

    /// <summary>Waits <see cref="WaitTime"/> seconds of game time, then loads <see cref="NextScene"/>.</summary>
    public IEnumerator StartGame()
    {
        yield return new WaitForSeconds(WaitTime);
        SceneManager.LoadScene(NextScene.ToString());
    }
}
