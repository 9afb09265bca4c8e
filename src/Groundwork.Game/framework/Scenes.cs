namespace Groundwork.Game;

/// <summary>The game's scenes; each value's name is the scene's name.</summary>
public enum Scenes
{
    SplashScreen = 0,
    MainMenu = 1,
    LevelSelection = 2,
    PlayerSelection = 3,
    GamePlay = 4,
}
