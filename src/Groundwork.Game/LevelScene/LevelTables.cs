using Groundwork.Game.Core;
using Groundwork.Game.Kit;
using Groundwork.Game.Levels;
using Groundwork.Game.Modes;

namespace Groundwork.Game.LevelScene;

/// <summary>The level tables of every mode, built into the scene under one "Levels" root.</summary>
public static class LevelTables
{
    /// <summary>Each mode's table by mode, from its row in <see cref="ModeCatalog"/>.</summary>
    public static readonly IReadOnlyDictionary<GameModes, LevelPlan[]> Plans = ModeCatalog.All.ToDictionary(m => m.Mode, m => m.Levels);

    /// <summary>Builds every level of every table; each level object is named after its mode and number and starts inactive.</summary>
    public static Dictionary<GameModes, BuiltLevel[]> Build(Transform? parent) => Build(parent, (_, _) => true);

    /// <summary>
    /// Builds only the chosen level: its mode's table holds the other levels as plans, and the other modes' tables are left out.
    /// A mode without a table, or a level outside it, builds nothing.
    /// </summary>
    public static Dictionary<GameModes, BuiltLevel[]> BuildChosen(Transform? parent, GameModes mode, int level) =>
        Build(parent, (m, n) => m == mode && n == level)
            .Where(t => t.Key == mode).ToDictionary(t => t.Key, t => t.Value);

    /// <summary>Builds a player's own job as the one level of its site's table; the other tables are left out.</summary>
    public static Dictionary<GameModes, BuiltLevel[]> BuildJob(Transform? parent, GameModes site, LevelPlan job)
    {
        var table = Prefab.Node(site + " Levels", Prefab.Node("Levels", parent).transform);
        return new() { [site] = new[] { LevelBuilder.Build(table.transform, "Job " + job.JobId, job) } };
    }

    private static Dictionary<GameModes, BuiltLevel[]> Build(Transform? parent, Func<GameModes, int, bool> wanted)
    {
        var root = Prefab.Node("Levels", parent);
        return Plans.ToDictionary(p => p.Key, p => BuildTable(root.transform, p.Key, p.Value, wanted));
    }

    private static BuiltLevel[] BuildTable(Transform? parent, GameModes mode, LevelPlan[] plans, Func<GameModes, int, bool> wanted)
    {
        var table = Prefab.Node(mode + " Levels", parent);
        return plans.Select((plan, i) => wanted(mode, i + 1)
            ? LevelBuilder.Build(table.transform, $"{mode} Level {i + 1}", plan)
            : BuiltLevel.PlanOnly(plan)).ToArray();
    }
}
