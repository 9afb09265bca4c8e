using Groundwork.Game.Ads;
using Groundwork.Game.Core;
using Groundwork.Game.CustomJobs;
using Groundwork.Game.Kit;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Excavator;
using Groundwork.Game.State;
using Groundwork.Game.World;

namespace Groundwork.Game.LevelScene;

/// <summary>The gameplay scene: the shared world, the chosen level with its vehicles, the level controller and the in-level UI.</summary>
public static class GameplayScene
{
    /// <summary>The scene's name, the name of its <see cref="Scenes"/> value.</summary>
    public static readonly string Name = nameof(Scenes.GamePlay);

    /// <summary>Registers the scene with the scene manager under its build index.</summary>
    public static void Register() => SceneManager.Register(Name, SceneBuild.Index(Name), Build);

    /// <summary>Builds every object of the scene.</summary>
    public static void Build(Scene scene) => Compose();

    /// <summary>Builds the scene's objects and returns the handles tests and tools use.</summary>
    public static GameplaySceneParts Compose()
    {
        GameLayers.Configure();
        AdsObjects.Build();
        new GameObject("BannerPlacement").AddComponent<BannerPlacement>();
        var world = GameplayWorldBuilder.Build();
        var ui = GameplayUiBuilder.Build();
        var camera = world.MainCamera.gameObject.AddComponent<ChaseCamera>();
        var explosion = Prefab.Node("Mesh Explosion").AddComponent<MeshExplosion>();
        explosion.pieceSize = 1f;
        explosion.maxPiecesPerAxis = 3;
        // Only the level about to be played is built, with the garage version that may stand in for its vehicle; the
        // scene is built again for a retry or the next level.
        var state = GameManager.Instance;
        var levels = ChosenJob.Job is { } job
            ? LevelTables.BuildJob(null, job.Site, job.Plan)
            : LevelTables.BuildChosen(null, state.GameMode, state.CurrentLevel);
        var chosen = levels.Values.SelectMany(t => t).Where(l => l.IsBuilt).ToArray();
        var (garage, garageVehicles) = GarageVehicles.Build(chosen.Select(l => l.Plan.Vehicle));
        foreach (var vehicle in chosen.Select(l => l.Vehicle).OfType<BuiltVehicle>().Concat(garageVehicles))
        {
            MachineControls.Bind(vehicle, ui);
            vehicle.Handler.AnimationCrane_House = world.AnimationCrane_House;
            vehicle.Handler.AnimationCrane_Airport = world.AnimationCrane_Airport;
        }
        var controller = LevelControllerBuilder.Build(world, ui, levels, garage, camera);
        GameplayUiBinder.Bind(ui, controller);
        var plan = chosen.FirstOrDefault()?.Plan;
        ui.Canvas.Require<HelpOffer>().offeredHere = plan?.OffersHowToPlay == true;
        var gameplay = SceneScriptBuilder.Build(world, ui, controller, camera, plan?.Tutorial ?? ExcavatorTutorial.None);
        return new GameplaySceneParts(world, ui, levels, controller, gameplay, camera);
    }
}
