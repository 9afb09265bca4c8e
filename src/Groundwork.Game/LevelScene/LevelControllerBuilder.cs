using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Kit;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.World;

namespace Groundwork.Game.LevelScene;

/// <summary>The level controller's object, tagged "GameController", with its screen elements, sounds, garage vehicles and level tables.</summary>
public static class LevelControllerBuilder
{
    /// <summary>The failure reasons shown in the failed panel, by reason index.</summary>
    public static readonly string[] Reasons = { "Time is up! Finish the job before the countdown runs out." };

    /// <summary>Builds the controller; the level records are made from the built tables.</summary>
    public static KVO_GameController Build(GameplayWorld world, GameplayUi ui, IReadOnlyDictionary<GameModes, BuiltLevel[]> levels, Vehicles garage, ChaseCamera camera)
    {
        var controller = Prefab.Node("GameController").Tagged(Tags.GameController).AddComponent<KVO_GameController>();
        controller.ProVehicles = garage;
        controller.SFX_Elements = new SFX_Objects
        {
            BGMusicLoops = world.Sounds.MusicLoops,
            LevelCompleteSFX = Sounds.Fanfare,
            LevelFailedSFX = Sounds.Fail,
            CountDown = world.Sounds.CountDown,
        };
        controller.FX_AudioSource = world.Sounds.Effects;
        controller.ReasonBased = true;
        controller.States = Reasons.Select(r => new GameOver { Reason = r }).ToArray();
        controller.GameWinDelay = 1.5f;
        controller.GameLooseDelay = 1f;
        foreach (var (mode, table) in levels)
            controller.TableOf(mode) = table.Select((level, i) => LevelRecords.Record(level, i + 1, camera, ui)).ToArray();
        return controller;
    }
}
