namespace Groundwork.Game.Content;

/// <summary>The gameplay scene: the shared world with the vehicles, the level tables, the level controller and the in-level UI.</summary>
public static class GameplayScene
{
    /// <summary>The scene's name, the name of its <see cref="Scenes"/> value.</summary>
    public static readonly string Name = nameof(Scenes.GamePlay);

    /// <summary>Registers the scene with the scene manager under its build index.</summary>
    public static void Register() => SceneManager.Register(Name, GameEntry.BuildIndex(Name), Build);

    /// <summary>Builds every object of the scene.</summary>
    public static void Build(Scene scene) => Compose();

    /// <summary>Builds the scene's objects and returns the handles tests and tools use.</summary>
    public static GameplaySceneParts Compose()
    {
        GameLayers.Configure();
        AdsObjects.Build();
        var world = GameplayWorldBuilder.Build();
        var ui = GameplayUiBuilder.Build();
        var camera = world.MainCamera.gameObject.AddComponent<ChaseCamera>();
        world.MainCamera.gameObject.AddComponent<CameraClearance>().chase = camera;
        var explosion = Prefab.Node("Mesh Explosion").AddComponent<MeshExplosion>();
        explosion.pieceSize = 1f;
        explosion.maxPiecesPerAxis = 3;
        var levels = LevelTables.Build(null);
        var (garage, garageVehicles) = GarageVehicles.Build();
        foreach (var vehicle in levels.Values.SelectMany(t => t).Select(l => l.Vehicle).Concat(garageVehicles))
        {
            MachineControls.Bind(vehicle, ui);
            vehicle.Handler.AnimationCrane_House = world.AnimationCrane_House;
            vehicle.Handler.AnimationCrane_Airport = world.AnimationCrane_Airport;
        }
        var controller = LevelControllerBuilder.Build(world, ui, levels, garage, camera);
        GameplayUiBinder.Bind(ui, controller);
        var gameplay = SceneScriptBuilder.Build(world, ui, controller, camera);
        return new GameplaySceneParts(world, ui, levels, controller, gameplay, camera);
    }
}
