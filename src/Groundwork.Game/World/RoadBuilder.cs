using Groundwork.Game.Kit;

namespace Groundwork.Game.World;

/// <summary>The main road: the worn old road that is always there, and the new road (markings included) laid on top of it.</summary>
public static class RoadBuilder
{
    /// <summary>The old, cracked road with its side tracks to the house and the wall gate.</summary>
    public static GameObject OldRoad(Transform parent)
    {
        var road = Prefab.Node("Old Road", parent);
        Strip(road.transform, "Main", WorldLayout.RoadSouth, WorldLayout.TunnelNorth + 30f, 0.01f, Palette.OldAsphalt);
        Prefab.Plane("House Track", road.transform, new Vector3(-25f, 0.012f, 30f), new Vector2(40f, 7f), Palette.Dirt).Flat();
        Prefab.Plane("Gate Track", road.transform, new Vector3(WorldLayout.WallX / 2, 0.012f, WorldLayout.GateZ), new Vector2(WorldLayout.WallX, 7f), Palette.Dirt).Flat();
        Prefab.Plane("Airport Road", road.transform, new Vector3(0, 0.01f, -155f), new Vector2(WorldLayout.RoadWidth, 65f), Palette.Asphalt.Tiled(1f, 6f)).Flat();
        EdgeLines(road.transform, -155f, 65f, Palette.White);
        WornEdges(road.transform);
        // The bore between the portals is rubble until the tunnel is dug, so the mark stops at the hill and starts again beyond it.
        Paving.Mark(road.transform, new Vector3(0, 0, (WorldLayout.RoadSouth + WorldLayout.TunnelSouth) / 2), new Vector2(WorldLayout.RoadWidth, WorldLayout.TunnelSouth - WorldLayout.RoadSouth));
        Paving.Mark(road.transform, new Vector3(0, 0, WorldLayout.TunnelNorth + 15f), new Vector2(WorldLayout.RoadWidth, 30f));
        Paving.Mark(road.transform, new Vector3(0, 0, -155f), new Vector2(WorldLayout.RoadWidth, 65f));
        return road;
    }

    /// <summary>The finished road from the river to the tunnel, with edge lines; its surface texture lays the dashed centre line.</summary>
    public static GameObject NewRoad(Transform parent)
    {
        var road = Prefab.Node("Road_Obj", parent);
        Strip(road.transform, "Surface", WorldLayout.RoadSouth, WorldLayout.TunnelSouth, 0.03f, Palette.Asphalt);
        var length = WorldLayout.TunnelSouth - WorldLayout.RoadSouth;
        EdgeLines(road.transform, (WorldLayout.TunnelSouth + WorldLayout.RoadSouth) / 2, length, Palette.White, 0.04f);
        Crossing(road.transform, WorldLayout.RoadSouth + 14f);
        Crossing(road.transform, WorldLayout.TunnelSouth - 12f);
        return road;
    }

    // Solid white lines just inside both edges of a stretch of road.
    private static void EdgeLines(Transform parent, float middle, float length, Look look, float height = 0.02f)
    {
        foreach (var side in new[] { -1f, 1f })
            Prefab.Box("Edge Line", parent, new Vector3(side * (WorldLayout.RoadWidth / 2 - 0.4f), height, middle), new Vector3(0.2f, 0.02f, length), look).Flat();
    }

    // What is left of the old road's edge lines: faded stretches with gaps where the surface has worn them away.
    private static void WornEdges(Transform parent)
    {
        var faded = new Look(new Color(0.72f, 0.7f, 0.64f));
        var step = 0;
        for (var z = WorldLayout.RoadSouth + 4f; z < WorldLayout.TunnelSouth - 6f; z += 9f, step++)
            foreach (var side in new[] { -1f, 1f })
                if ((step + (side > 0 ? 1 : 0)) % 3 != 0)
                    Prefab.Box("Worn Line", parent, new Vector3(side * (WorldLayout.RoadWidth / 2 - 0.4f), 0.02f, z), new Vector3(0.18f, 0.01f, 5f + step % 2 * 2f), faded).Flat();
    }

    // A zebra crossing: white bars across the road, with a stop line before it on each side.
    private static void Crossing(Transform parent, float z)
    {
        for (var x = -WorldLayout.RoadWidth / 2 + 1.2f; x < WorldLayout.RoadWidth / 2 - 0.8f; x += 1.2f)
            Prefab.Box("Crossing Bar", parent, new Vector3(x, 0.04f, z), new Vector3(0.6f, 0.02f, 3f), Palette.White).Flat();
        foreach (var side in new[] { -1f, 1f })
            Prefab.Box("Stop Line", parent, new Vector3(side * WorldLayout.RoadWidth / 4, 0.04f, z - side * 3f), new Vector3(WorldLayout.RoadWidth / 2 - 0.6f, 0.02f, 0.3f), Palette.White).Flat();
    }

    private static void Strip(Transform parent, string name, float south, float north, float height, Look look)
    {
        var length = north - south;
        // As many repeats along the road, for its length, as across it: a texture stretched along the road streaks.
        Prefab.Plane(name, parent, new Vector3(0, height, (south + north) / 2), new Vector2(WorldLayout.RoadWidth, length),
            look.Tiled(look.TileU, look.TileU * length / WorldLayout.RoadWidth)).Flat();
    }
}
