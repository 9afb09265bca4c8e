using System.Diagnostics.CodeAnalysis;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;

namespace Groundwork.Game.LevelScene;

/// <summary>The scene objects of one level, made from its plan.</summary>
public sealed class BuiltLevel
{
    /// <summary>The plan it was built from.</summary>
    public required LevelPlan Plan { get; init; }
    /// <summary>Root of everything of the level; inactive until the level controller picks it.</summary>
    public GameObject? LevelObject { get; init; }
    /// <summary>The vehicle the player drives.</summary>
    public BuiltVehicle? Vehicle { get; init; }
    /// <summary>The level's second vehicle, or null.</summary>
    public BuiltVehicle? Additional { get; init; }
    /// <summary>Where the vehicle starts.</summary>
    public GameObject? SpawnPoint { get; init; }
    /// <summary>One finish point per objective, null where the objective has none.</summary>
    public required GameObject?[] FinishPoints { get; init; }
    /// <summary>Parent of the counted task units, or null.</summary>
    public GameObject? ObjectiveContainer { get; init; }
    /// <summary>The tag the activator counts in the container.</summary>
    public string UnitTag { get; init; } = "";
    /// <summary>Parent of the things a cut scene reveals, hidden until then; null when the level has none.</summary>
    public GameObject? Revealed { get; init; }
    /// <summary>The foreman's notes, hidden until their objective comes up; null when the level has none.</summary>
    public GameTutorial? Notes { get; init; }
    /// <summary>Every placed item, in plan order.</summary>
    public required GameObject[] Items { get; init; }

    /// <summary>True when the level's objects are in the scene; a level not being played is only its plan.</summary>
    [MemberNotNullWhen(true, nameof(LevelObject), nameof(Vehicle), nameof(SpawnPoint))]
    public bool IsBuilt => LevelObject != null;

    /// <summary>A level of the table that is not built: its plan, no objects.</summary>
    public static BuiltLevel PlanOnly(LevelPlan plan) => new()
    {
        Plan = plan,
        FinishPoints = new GameObject?[plan.Objectives.Length],
        Items = Array.Empty<GameObject>(),
    };
}
