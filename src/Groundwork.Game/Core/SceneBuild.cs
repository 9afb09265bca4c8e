namespace Groundwork.Game.Core;

/// <summary>The game's scenes in build order: a scene's build index is its position here.</summary>
public static class SceneBuild
{
    /// <summary>The consent scene, first of the build and outside <see cref="Scenes"/>.</summary>
    public const string ConsentScene = "Consent";

    /// <summary>The scene names in build order.</summary>
    public static readonly string[] Order =
    {
        ConsentScene, nameof(Scenes.SplashScreen), nameof(Scenes.MainMenu), nameof(Scenes.PlayerSelection), nameof(Scenes.LevelSelection), nameof(Scenes.GamePlay), nameof(Scenes.Yard),
    };

    /// <summary>The build index of one of the game's scenes.</summary>
    public static int Index(string scene) => Array.IndexOf(Order, scene);
}
