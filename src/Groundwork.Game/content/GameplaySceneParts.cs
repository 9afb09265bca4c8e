namespace Groundwork.Game.Content;

/// <summary>Handles on the built gameplay scene.</summary>
public sealed record GameplaySceneParts(
    GameplayWorld World,
    GameplayUi Ui,
    IReadOnlyDictionary<GameModes, BuiltLevel[]> Levels,
    KVO_GameController Controller,
    GamePlay ScenePlay,
    ChaseCamera Camera);
