using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.World;

namespace Groundwork.Game.LevelScene;

/// <summary>Handles on the built gameplay scene.</summary>
public sealed record GameplaySceneParts(
    GameplayWorld World,
    GameplayUi Ui,
    IReadOnlyDictionary<GameModes, BuiltLevel[]> Levels,
    KVO_GameController Controller,
    GamePlay ScenePlay,
    ChaseCamera Camera);
