namespace Groundwork.Game.Content;

/// <summary>Registers the front end's scenes: consent, splash, main menu, vehicle selection and level selection.</summary>
public static class ScreenScenes
{
    /// <summary>Registers each scene under its build index.</summary>
    public static void Register()
    {
        Add(GameEntry.ConsentScene, ConsentScene.Build);
        Add(nameof(Scenes.SplashScreen), SplashScene.Build);
        Add(nameof(Scenes.MainMenu), MainMenuScene.Build);
        Add(nameof(Scenes.PlayerSelection), PlayerSelectionScene.Build);
        Add(nameof(Scenes.LevelSelection), LevelSelectionScene.Build);
    }

    private static void Add(string name, Action build) => SceneManager.Register(name, GameEntry.BuildIndex(name), _ => build());
}
