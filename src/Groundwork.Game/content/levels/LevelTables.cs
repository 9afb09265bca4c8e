namespace Groundwork.Game.Content;

/// <summary>The level tables of every authored mode, built into the scene under one "Levels" root.</summary>
public static class LevelTables
{
    /// <summary>The authored tables by mode.</summary>
    public static readonly IReadOnlyDictionary<GameModes, LevelPlan[]> Plans = new Dictionary<GameModes, LevelPlan[]>
    {
        [GameModes.RoadConstruction] = RoadLevels.Table,
        [GameModes.TunnelConstruction] = TunnelLevels.Table,
        [GameModes.HouseConstruction] = HouseLevels.Table,
    };

    /// <summary>Builds every table; each level object is named after its mode and number and starts inactive.</summary>
    public static Dictionary<GameModes, BuiltLevel[]> Build(Transform parent)
    {
        var root = Prefab.Node("Levels", parent);
        return Plans.ToDictionary(p => p.Key, p => BuildTable(root.transform, p.Key, p.Value));
    }

    private static BuiltLevel[] BuildTable(Transform parent, GameModes mode, LevelPlan[] plans)
    {
        var table = Prefab.Node(mode + " Levels", parent);
        return plans.Select((plan, i) => LevelBuilder.Build(table.transform, $"{mode} Level {i + 1}", plan)).ToArray();
    }
}
