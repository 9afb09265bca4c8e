using Groundwork.Game.Core;
using Groundwork.Game.Kit;

namespace Groundwork.Game.World;

/// <summary>The ground on both sides of the river, the river itself and the two world variants (green and snow) laid over the ground.</summary>
public static class TerrainBuilder
{
    private const float SlabDepth = 2f;

    /// <summary>The solid ground slabs north and south of the river and the river with its bed; shared by both variants.</summary>
    public static GameObject Ground(Transform parent)
    {
        var ground = Prefab.Node("Ground", parent);
        foreach (var (name, minZ, maxZ) in Banks())
        {
            var slab = Prefab.Box(name, ground.transform, new Vector3(0, -SlabDepth / 2, (minZ + maxZ) / 2),
                new Vector3(WorldLayout.East - WorldLayout.West, SlabDepth, maxZ - minZ), Palette.Dirt).Flat().Solid();
            // Each variant's cover lies over the slab's whole top, so only its face towards the river is ever seen: drawing the top
            // too would shade half the screen's ground twice.
            slab.GetComponent<MeshRenderer>()!.enabled = false;
            var riverSide = minZ > WorldLayout.RiverZ ? minZ : maxZ;
            Prefab.Box(name + " Face", ground.transform, new Vector3(0, -SlabDepth / 2, riverSide + MathF.Sign(riverSide - WorldLayout.RiverZ) * 0.05f),
                new Vector3(WorldLayout.East - WorldLayout.West, SlabDepth, 0.1f), Palette.Dirt).Flat();
        }
        var riverWidth = WorldLayout.RiverHalfWidth * 2;
        Prefab.Box("River Bed", ground.transform, new Vector3(0, -3.5f, WorldLayout.RiverZ), new Vector3(WorldLayout.East - WorldLayout.West, 1f, riverWidth), Palette.Rock).Flat().Solid();
        Prefab.Box("River", ground.transform, new Vector3(0, -1.2f, WorldLayout.RiverZ), new Vector3(WorldLayout.East - WorldLayout.West, 0.1f, riverWidth), Palette.Water).Flat();
        // The water between the bed and the surface: a machine wading in it splashes.
        var water = Prefab.Node("River Water", ground.transform, new Vector3(0, -2.2f, WorldLayout.RiverZ)).Tagged(Tags.Water);
        var wet = water.AddComponent<BoxCollider>();
        wet.size = new Vector3(WorldLayout.East - WorldLayout.West, 2.2f, riverWidth);
        wet.isTrigger = true;
        Bounds(ground.transform);
        return ground;
    }

    /// <summary>Invisible walls along the edges that keep vehicles on the map.</summary>
    private static void Bounds(Transform parent)
    {
        var width = WorldLayout.East - WorldLayout.West;
        var depth = WorldLayout.North - WorldLayout.South;
        var midZ = (WorldLayout.North + WorldLayout.South) / 2;
        foreach (var (name, center, size) in new[]
        {
            ("North Edge", new Vector3(0, 5f, WorldLayout.North), new Vector3(width, 10f, 2f)),
            ("South Edge", new Vector3(0, 5f, WorldLayout.South), new Vector3(width, 10f, 2f)),
            ("West Edge", new Vector3(WorldLayout.West, 5f, midZ), new Vector3(2f, 10f, depth)),
            ("East Edge", new Vector3(WorldLayout.East, 5f, midZ), new Vector3(2f, 10f, depth)),
        })
        {
            var edge = Prefab.Node(name, parent, center);
            edge.AddComponent<BoxCollider>().size = size;
        }
    }

    /// <summary>One world variant: its ground cover, edge hills and forest in the given looks.</summary>
    public static GameObject Variant(Transform parent, string name, Look cover, Look foliage, int seed)
    {
        var variant = Prefab.Node(name, parent);
        foreach (var (bank, minZ, maxZ) in Banks())
            Prefab.Plane(bank + " Cover", variant.transform, new Vector3(0, 0.005f, (minZ + maxZ) / 2),
                new Vector2(WorldLayout.East - WorldLayout.West, maxZ - minZ), cover).Flat();
        EdgeHills(variant.transform, cover);
        TreeBuilder.Scatter(variant.transform, 90, foliage, seed);
        return variant;
    }

    private static IEnumerable<(string name, float minZ, float maxZ)> Banks()
    {
        yield return ("North Bank", WorldLayout.RiverZ + WorldLayout.RiverHalfWidth, WorldLayout.North);
        yield return ("South Bank", WorldLayout.South, WorldLayout.RiverZ - WorldLayout.RiverHalfWidth);
    }

    private static void EdgeHills(Transform parent, Look cover)
    {
        // The hills are ground: they take shadows, and would only cast their giant ones over the whole map. Only their part above the
        // ground is built.
        var hills = Prefab.Node("Edge Hills", parent);
        for (var x = WorldLayout.West; x <= WorldLayout.East; x += 70f)
        {
            Prefab.Shape(PrimitiveType.Dome, "Hill", hills.transform, new Vector3(x, 0, WorldLayout.North + 10f), new Vector3(90, 45, 50), cover).Flat();
            Prefab.Shape(PrimitiveType.Dome, "Hill", hills.transform, new Vector3(x, 0, WorldLayout.South - 10f), new Vector3(90, 40, 50), cover).Flat();
        }
        for (var z = WorldLayout.South; z <= WorldLayout.North; z += 70f)
        {
            Prefab.Shape(PrimitiveType.Dome, "Hill", hills.transform, new Vector3(WorldLayout.West - 10f, 0, z), new Vector3(50, 40, 90), cover).Flat();
            Prefab.Shape(PrimitiveType.Dome, "Hill", hills.transform, new Vector3(WorldLayout.East + 10f, 0, z), new Vector3(50, 45, 90), cover).Flat();
        }
    }
}
