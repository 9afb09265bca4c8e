using Groundwork.Game.Kit;

namespace Groundwork.Game.World;

/// <summary>The house plot: bare ground staked out, always there, and the finished house with its foundation built on it.</summary>
public static class HouseBuilder
{
    private static readonly Vector3 Footprint = new(14f, 6f, 10f);

    /// <summary>The plot as the builders find it: bare earth with a surveyor's stake at each corner of the footprint.</summary>
    public static GameObject Plot(Transform parent)
    {
        var plot = Prefab.Node("House Plot", parent, WorldLayout.House);
        Prefab.Plane("Bare Earth", plot.transform, new Vector3(0, 0.015f, 0), new Vector2(Footprint.X + 10f, Footprint.Z + 10f), Palette.Dirt).Flat();
        foreach (var x in new[] { -1f, 1f })
            foreach (var z in new[] { -1f, 1f })
                Prefab.Box("Stake", plot.transform, new Vector3(x * (Footprint.X / 2 + 0.5f), 0.5f, z * (Footprint.Z / 2 + 0.5f)), new Vector3(0.12f, 1f, 0.12f), Palette.Overalls);
        return plot;
    }

    /// <summary>The finished house: on its concrete foundation, brick walls with a door and windows, and a pitched roof.</summary>
    public static GameObject Finished(Transform parent) => Stage(parent, "House_New", WorldLayout.House, HouseStage.Roof);

    /// <summary>The house as far as it has been built: the foundation, then the walls on it, then the roof on them.</summary>
    public static GameObject Stage(Transform parent, string name, Vector3 position, HouseStage stage)
    {
        var house = Prefab.Node(name, parent, position);
        Prefab.Box("Foundation", house.transform, new Vector3(0, 0.15f, 0), new Vector3(Footprint.X + 1f, 0.3f, Footprint.Z + 1f), Palette.Concrete);
        if (stage >= HouseStage.Walls)
            Walls(house.transform);
        if (stage >= HouseStage.Roof)
            Roof(house.transform);
        return house;
    }

    private static void Walls(Transform house)
    {
        var h = Footprint.Y;
        Prefab.Box("Back Wall", house, new Vector3(0, h / 2, Footprint.Z / 2), new Vector3(Footprint.X, h, 0.4f), Palette.Brick).Solid();
        Prefab.Box("Front Wall", house, new Vector3(0, h / 2, -Footprint.Z / 2), new Vector3(Footprint.X, h, 0.4f), Palette.Brick).Solid();
        foreach (var side in new[] { -1f, 1f })
            Prefab.Box("Side Wall", house, new Vector3(side * Footprint.X / 2, h / 2, 0), new Vector3(0.4f, h, Footprint.Z), Palette.Brick).Solid();
        Prefab.Box("Door", house, new Vector3(4f, 1.1f, -Footprint.Z / 2 - 0.25f), new Vector3(1.4f, 2.2f, 0.1f), Palette.Wood);
        foreach (var x in new[] { -4f, 0f })
            Prefab.Box("Window", house, new Vector3(x, 3.5f, -Footprint.Z / 2 - 0.25f), new Vector3(1.6f, 1.3f, 0.1f), Palette.Glass);
    }

    private static void Roof(Transform house)
    {
        var roofHalf = Footprint.Z / 2 + 0.8f;
        foreach (var side in new[] { -1f, 1f })
            Prefab.Box("Roof Slope", house, new Vector3(0, Footprint.Y + 1.6f, side * roofHalf / 2), new Vector3(Footprint.X + 1.2f, 0.3f, roofHalf * 1.2f), Palette.Roof, new Vector3(side * 32f, 0, 0));
    }
}
