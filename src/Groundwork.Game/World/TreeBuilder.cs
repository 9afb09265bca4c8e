using Groundwork.Game.Kit;

namespace Groundwork.Game.World;

/// <summary>Conifer trees and their scattering over the open ground, away from roads and sites.</summary>
public static class TreeBuilder
{
    private static readonly (float minX, float minZ, float maxX, float maxZ)[] KeepClear =
    {
        (-12f, WorldLayout.South, 12f, WorldLayout.North),                                            // main road
        (-WorldLayout.HillHalfWidth, WorldLayout.TunnelSouth - 4f, WorldLayout.HillHalfWidth, WorldLayout.TunnelNorth + 4f), // hill
        (-75f, 15f, -25f, 65f),                                                                        // house plot
        (-75f, 25f, 0f, 35f),                                                                          // house drive
        (0f, WorldLayout.GateZ - 6f, WorldLayout.WallX + 30f, WorldLayout.GateZ + 6f),                 // gate road
        (WorldLayout.WallX - 10f, WorldLayout.WallSouth - 5f, WorldLayout.WallX + 10f, WorldLayout.WallNorth + 5f), // wall
        (WorldLayout.West, WorldLayout.RiverZ - 18f, WorldLayout.East, WorldLayout.RiverZ + 18f),      // river
        (-175f, -240f, 175f, -140f),                                                                   // airport
        (-40f, -60f, 40f, 110f),                                                                       // road works
    };

    /// <summary>One tree: a trunk and two cones of foliage.</summary>
    public static GameObject Tree(Transform parent, Vector3 position, float height, Look foliage)
    {
        var tree = Prefab.Node("Tree", parent, position);
        // A box is a far cheaper solid than a round trunk, and nobody drives close enough to tell. A level has a hundred trees, so
        // they are cut with few sides, and without the trunk's caps, which stand in the ground and in the crown.
        Prefab.Custom("Trunk", tree.transform, LatheMesh.Get(6, 0.5f, 0.5f, false, false), Palette.Wood, new Vector3(0, height * 0.15f, 0),
            new Vector3(height * 0.08f, height * 0.3f, height * 0.08f)).AddComponent<BoxCollider>();
        Prefab.Custom("Crown Low", tree.transform, LatheMesh.Get(9, 0.5f, 0f), foliage, new Vector3(0, height * 0.5f, 0),
            new Vector3(height * 0.45f, height * 0.5f, height * 0.45f));
        Prefab.Custom("Crown High", tree.transform, LatheMesh.Get(9, 0.5f, 0f), foliage, new Vector3(0, height * 0.78f, 0),
            new Vector3(height * 0.3f, height * 0.35f, height * 0.3f));
        return tree;
    }

    /// <summary>Scatters <paramref name="count"/> trees over the open ground; the same seed gives the same forest.</summary>
    public static void Scatter(Transform parent, int count, Look foliage, int seed)
    {
        var random = new Random(seed);
        var planted = 0;
        while (planted < count)
        {
            var x = Lerp(random, WorldLayout.West + 10f, WorldLayout.East - 10f);
            var z = Lerp(random, WorldLayout.South + 10f, WorldLayout.North - 10f);
            if (IsKeptClear(x, z)) continue;
            Tree(parent, new Vector3(x, 0f, z), Lerp(random, 7f, 13f), foliage);
            planted++;
        }
    }

    private static bool IsKeptClear(float x, float z)
    {
        foreach (var (minX, minZ, maxX, maxZ) in KeepClear)
            if (x >= minX && x <= maxX && z >= minZ && z <= maxZ) return true;
        return false;
    }

    private static float Lerp(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);
}
