/*
 * Builds each load as a node under the given deck, with its pieces as children placed relative to
 * that node, and returns the node, so the caller can move or hide a load as one object. Heights
 * count up from the deck's surface, and z runs along the deck. The methods are independent of one
 * another and keep no reference to what they build.
 */
using Groundwork.Game.Kit;

namespace Groundwork.Game.Machines.Trucks;

/// <summary>The loads a trailer carries, modelled to sit on its deck (origin at the deck's centre, on its surface).</summary>
public static class CargoBuilder
{
    private static readonly Look Yellow = Palette.Paint(0.95f, 0.7f, 0.1f);

    /// <summary>A bulldozer strapped to the deck.</summary>
    public static GameObject Bulldozer(Transform deck)
    {
        var dozer = Prefab.Node("Bulldozer Cargo", deck);
        // Tracks 0.8 high centred at 0.4 rest exactly on the deck; changing one figure means
        // changing the other.
        foreach (var side in new[] { -0.9f, 0.9f })
            Prefab.Box("Track", dozer.transform, new Vector3(side, 0.4f, 0), new Vector3(0.5f, 0.8f, 3.2f), Palette.Tracks);
        // The hull reaches up to 1.55 and the cab starts at 1.5, so they overlap and leave no gap.
        Prefab.Box("Hull", dozer.transform, new Vector3(0, 1.1f, -0.2f), new Vector3(1.5f, 0.9f, 2.6f), Yellow);
        Prefab.Box("Cab", dozer.transform, new Vector3(0, 2f, -0.6f), new Vector3(1.3f, 1f, 1.2f), Palette.Glass);
        Prefab.Box("Blade", dozer.transform, new Vector3(0, 0.6f, 1.9f), new Vector3(2.4f, 0.9f, 0.15f), Palette.DarkSteel);
        return dozer;
    }

    /// <summary>Pallets of bricks.</summary>
    public static GameObject Bricks(Transform deck)
    {
        var bricks = Prefab.Node("Bricks Cargo", deck);
        for (var i = 0; i < 4; i++)
        {
            // Centres fall at -3.5, -1.3, 0.9 and 3.1; pallets 1.6 long leave 0.6 between them.
            var z = -3.5f + i * 2.2f;
            Prefab.Box("Pallet", bricks.transform, new Vector3(0, 0.08f, z), new Vector3(1.6f, 0.15f, 1.6f), Palette.Wood);
            Prefab.Box("Brick Stack", bricks.transform, new Vector3(0, 0.65f, z), new Vector3(1.5f, 1f, 1.5f), Palette.Brick);
        }
        return bricks;
    }

    /// <summary>A bundle of round pillars lying along the deck.</summary>
    public static GameObject Pillars(Transform deck, string name, float diameter, float length)
    {
        var pillars = Prefab.Node(name, deck);
        // Subtracting 1 centres the bundle: a diameter of 0.5 gives x = -0.55, 0 and 0.55, each
        // pillar resting on the deck at half its diameter. The pillars come out 1.6 times as long
        // as the length passed in, so 5 gives 8.
        for (var i = 0; i < 3; i++)
            Prefab.Cylinder("Pillar", pillars.transform, new Vector3((i - 1) * (diameter + 0.05f), diameter / 2, 0), diameter, length * 1.6f, Palette.Concrete, new Vector3(90f, 0, 0));
        return pillars;
    }

    /// <summary>A stack of flat slabs.</summary>
    public static GameObject Slabs(Transform deck, string name, Look look)
    {
        var slabs = Prefab.Node(name, deck);
        // A step of 0.32 for slabs 0.28 thick leaves a gap of 0.04 that keeps them distinct.
        for (var i = 0; i < 3; i++)
            Prefab.Box("Slab", slabs.transform, new Vector3(0, 0.15f + i * 0.32f, 0), new Vector3(2.3f, 0.28f, 8f), look);
        return slabs;
    }

    /// <summary>A small excavator riding on the deck.</summary>
    public static GameObject Excavator(Transform deck)
    {
        var excavator = Prefab.Node("Excavator Cargo", deck);
        foreach (var side in new[] { -0.9f, 0.9f })
            Prefab.Box("Track", excavator.transform, new Vector3(side, 0.35f, 0), new Vector3(0.5f, 0.7f, 3f), Palette.Tracks);
        // The underside is at 1.2 - 0.5 = 0.7, level with the top of the tracks.
        Prefab.Box("House", excavator.transform, new Vector3(0, 1.2f, -0.3f), new Vector3(2f, 1f, 2.2f), Palette.Paint(0.9f, 0.45f, 0.05f));
        Prefab.Box("Boom", excavator.transform, new Vector3(0.4f, 1.6f, 1.6f), new Vector3(0.4f, 0.4f, 2.6f), Palette.Paint(0.9f, 0.45f, 0.05f), new Vector3(20f, 0, 0));
        return excavator;
    }

    /// <summary>A two-leaf steel gate lying flat.</summary>
    public static GameObject Gate(Transform deck)
    {
        var gate = Prefab.Node("Gate Cargo", deck);
        Prefab.Box("Frame", gate.transform, new Vector3(0, 0.1f, 0), new Vector3(2.2f, 0.15f, 8f), Palette.DarkSteel);
        // Steps of 0.5 are exact in floating point, so z reaches 3.5 and the loop lays 15 bars; a
        // step such as 0.1 could drift and miss the last.
        for (var z = -3.5f; z <= 3.5f; z += 0.5f)
            Prefab.Box("Bar", gate.transform, new Vector3(0, 0.22f, z), new Vector3(2.2f, 0.08f, 0.08f), Yellow);
        return gate;
    }
}
