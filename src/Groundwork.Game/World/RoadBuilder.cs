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
        return road;
    }

    /// <summary>The finished road from the river to the tunnel, with edge lines; its surface texture lays the dashed centre line.</summary>
    public static GameObject NewRoad(Transform parent)
    {
        var road = Prefab.Node("Road_Obj", parent);
        Strip(road.transform, "Surface", WorldLayout.RoadSouth, WorldLayout.TunnelSouth, 0.03f, Palette.Asphalt);
        var length = WorldLayout.TunnelSouth - WorldLayout.RoadSouth;
        var middle = (WorldLayout.TunnelSouth + WorldLayout.RoadSouth) / 2;
        foreach (var side in new[] { -1f, 1f })
            Prefab.Box("Edge Line", road.transform, new Vector3(side * (WorldLayout.RoadWidth / 2 - 0.4f), 0.04f, middle), new Vector3(0.2f, 0.02f, length), Palette.White).Flat();
        return road;
    }

    private static void Strip(Transform parent, string name, float south, float north, float height, Look look)
    {
        var length = north - south;
        Prefab.Plane(name, parent, new Vector3(0, height, (south + north) / 2), new Vector2(WorldLayout.RoadWidth, length),
            look.Tiled(look.TileU, length / WorldLayout.RoadWidth)).Flat();
    }
}
