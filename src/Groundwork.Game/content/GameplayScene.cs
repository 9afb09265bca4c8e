namespace Groundwork.Game.Content;

/// <summary>The gameplay scene: the shared world with the vehicles, the level tables, the level controller and the in-level UI.</summary>
public static class GameplayScene
{
    /// <summary>The scene's name, the name of its <see cref="Scenes"/> value.</summary>
    public static readonly string Name = nameof(Scenes.GamePlay);

    /// <summary>Registers the scene with the scene manager under its build index.</summary>
    public static void Register() => SceneManager.Register(Name, (int)Scenes.GamePlay, Build);

    /// <summary>Builds every object of the scene.</summary>
    public static void Build(Scene scene)
    {
        GameplayWorldBuilder.Build();
        LevelTables.Build(null);
    }
}
