using Groundwork.Game.Kit;

namespace Groundwork.Game.World;

/// <summary>The border wall along the east: the old broken brick wall and the new concrete one, both with a gap for the gate road.</summary>
public static class WallBuilder
{
    private const float GateHalfWidth = 5f;

    /// <summary>Low brick segments with gaps and fallen pieces.</summary>
    public static GameObject Old(Transform parent)
    {
        var wall = Prefab.Node("Wall_Old", parent);
        var random = new Random(5);
        foreach (var (z, length) in Segments(4f))
        {
            if (random.NextDouble() < 0.25) continue;
            var height = 1.2f + (float)random.NextDouble() * 1.3f;
            Prefab.Box("Brick Segment", wall.transform, new Vector3(WorldLayout.WallX, height / 2, z), new Vector3(0.6f, height, length - 0.2f), Palette.Brick).Solid();
            if (random.NextDouble() < 0.3)
                Prefab.Box("Fallen Piece", wall.transform, new Vector3(WorldLayout.WallX - 1.5f, 0.3f, z), new Vector3(0.6f, 0.6f, 1.6f), Palette.Brick, new Vector3(0, 35f, 80f));
        }
        return wall;
    }

    /// <summary>Tall concrete panels between posts, topped by a rail.</summary>
    public static GameObject New(Transform parent)
    {
        var wall = Prefab.Node("Wall_New", parent);
        foreach (var (z, length) in Segments(5f))
        {
            Prefab.Box("Panel", wall.transform, new Vector3(WorldLayout.WallX, 2f, z), new Vector3(0.5f, 4f, length), Palette.Concrete.Tiled(2f, 1f)).Solid();
            Prefab.Box("Post", wall.transform, new Vector3(WorldLayout.WallX, 2.3f, z - length / 2), new Vector3(0.8f, 4.6f, 0.8f), Palette.Concrete);
            Prefab.Cylinder("Top Rail", wall.transform, new Vector3(WorldLayout.WallX, 4.4f, z), 0.15f, length, Palette.DarkSteel, new Vector3(90f, 0, 0));
        }
        return wall;
    }

    private static IEnumerable<(float z, float length)> Segments(float length)
    {
        for (var z = WorldLayout.WallSouth; z + length <= WorldLayout.WallNorth; z += length)
        {
            var middle = z + length / 2;
            if (Math.Abs(middle - WorldLayout.GateZ) < GateHalfWidth + length / 2) continue;
            yield return (middle, length);
        }
    }
}
