namespace Groundwork.Game.Core;

/// <summary>The game's scenes; each value's name is the scene's name.</summary>
public enum Scenes
{
    /// <summary>The start-up screen.</summary>
    SplashScreen = 0,
    /// <summary>The main menu.</summary>
    MainMenu = 1,
    /// <summary>Mode and level selection.</summary>
    LevelSelection = 2,
    /// <summary>Vehicle selection.</summary>
    PlayerSelection = 3,
    /// <summary>The level being played.</summary>
    GamePlay = 4,
    /// <summary>The free-play yard.</summary>
    Yard = 5,
}
