using Groundwork.Game.Kit;

namespace Groundwork.Game.World;

/// <summary>The road bridge over the river: deck, railings and piers.</summary>
public static class BridgeBuilder
{
    private const float Overhang = 4f;

    /// <summary>The finished bridge carrying the main road south across the river.</summary>
    public static GameObject Finished(Transform parent)
    {
        var bridge = Prefab.Node("Bridge_Obj", parent, new Vector3(0, 0, WorldLayout.RiverZ));
        var length = Length;
        Prefab.Box("Deck", bridge.transform, new Vector3(0, -0.4f, 0), new Vector3(WorldLayout.RoadWidth + 2f, 0.8f, length), Palette.Concrete.Tiled(1f, 4f)).Solid();
        Prefab.Plane("Paving", bridge.transform, new Vector3(0, 0.02f, 0), new Vector2(WorldLayout.RoadWidth, length), Palette.Asphalt.Tiled(1f, 3f)).Flat();
        Paving.Mark(bridge.transform, Vector3.Zero, new Vector2(WorldLayout.RoadWidth, length));
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * (WorldLayout.RoadWidth / 2 + 0.6f);
            Prefab.Box("Railing", bridge.transform, new Vector3(x, 0.9f, 0), new Vector3(0.2f, 0.15f, length), Palette.Steel).Solid();
            for (var z = -length / 2; z <= length / 2; z += 2f)
                Prefab.Box("Baluster", bridge.transform, new Vector3(x, 0.45f, z), new Vector3(0.12f, 0.9f, 0.12f), Palette.Steel);
        }
        Piers(bridge.transform);
        return bridge;
    }

    /// <summary>
    /// The bridge while it is built: the piers and the bare deck slabs across the river, with site barriers along the edges
    /// where the railings will go. Placed at the middle of the crossing.
    /// </summary>
    public static GameObject Deck(Transform parent, Vector3 position)
    {
        var deck = Prefab.Node("Bridge Deck", parent, position);
        Prefab.Box("Deck Slabs", deck.transform, new Vector3(0, -0.4f, 0), new Vector3(WorldLayout.RoadWidth + 2f, 0.8f, Length), Palette.Concrete.Tiled(1f, 4f)).Solid();
        foreach (var side in new[] { -1f, 1f })
            Prefab.Box("Site Barrier", deck.transform, new Vector3(side * (WorldLayout.RoadWidth / 2 + 0.6f), 0.4f, 0), new Vector3(0.3f, 0.8f, Length), Palette.Overalls).Solid();
        Piers(deck.transform);
        return deck;
    }

    private static float Length => WorldLayout.RiverHalfWidth * 2 + Overhang * 2;

    private static void Piers(Transform bridge)
    {
        foreach (var z in new[] { -WorldLayout.RiverHalfWidth / 2, WorldLayout.RiverHalfWidth / 2 })
            Prefab.Box("Pier", bridge, new Vector3(0, -2.2f, z), new Vector3(WorldLayout.RoadWidth - 2f, 3f, 1.5f), Palette.Concrete);
    }
}
