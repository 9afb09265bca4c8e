using Groundwork.Game.Kit;

namespace Groundwork.Game.World;

/// <summary>The hill with the tunnel bore, and the bore's three states: filled with rock, finished, and snowed up.</summary>
public static class TunnelBuilder
{
    private const float Length = WorldLayout.TunnelNorth - WorldLayout.TunnelSouth;
    private static float MidZ => (WorldLayout.TunnelNorth + WorldLayout.TunnelSouth) / 2;

    /// <summary>The space inside the bore, under the hill's roof, from mouth to mouth.</summary>
    public static Bounds Bore => new(new Vector3(0, WorldLayout.TunnelHeight / 2, MidZ), new Vector3(WorldLayout.TunnelHalfWidth * 2, WorldLayout.TunnelHeight, Length));

    /// <summary>The hill: two rock masses either side of the bore and a roof over it, capped with grassy domes.</summary>
    public static GameObject Hill(Transform parent)
    {
        var hill = Prefab.Node("Hill", parent);
        // The bore's own air, heard as the machine nears the portals and all around it inside.
        var echo = Prefab.Node("Tunnel Echo", hill.transform, new Vector3(0, WorldLayout.TunnelHeight / 2, MidZ));
        Sounds.Background(echo, Sounds.TunnelEcho, 0.8f).Placed(Length / 2, Length / 2 + 35f);
        var sideWidth = WorldLayout.HillHalfWidth - WorldLayout.TunnelHalfWidth;
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * (WorldLayout.TunnelHalfWidth + sideWidth / 2);
            Prefab.Box(side < 0 ? "West Mass" : "East Mass", hill.transform, new Vector3(x, WorldLayout.HillHeight / 2, MidZ),
                new Vector3(sideWidth, WorldLayout.HillHeight, Length), Palette.Rock.Tiled(12f, 6f)).Solid();
            Prefab.Sphere("Dome", hill.transform, new Vector3(x, WorldLayout.HillHeight, MidZ), new Vector3(sideWidth + 6f, 18f, Length + 6f), Palette.Grass.Tiled(6f));
        }
        var roofHeight = WorldLayout.HillHeight - WorldLayout.TunnelHeight;
        Prefab.Box("Roof", hill.transform, new Vector3(0, WorldLayout.TunnelHeight + roofHeight / 2, MidZ),
            new Vector3(WorldLayout.TunnelHalfWidth * 2, roofHeight, Length), Palette.Rock.Tiled(3f, 6f)).Solid();
        Prefab.Plane("Bore Floor", hill.transform, new Vector3(0, 0.015f, MidZ), new Vector2(WorldLayout.TunnelHalfWidth * 2, Length), Palette.Dirt).Flat();
        return hill;
    }

    /// <summary>Boulders that block the south mouth of the bore before the tunnel is built.</summary>
    public static GameObject Rocks(Transform parent)
    {
        var rocks = Prefab.Node("Tunnel_Rocks", parent, new Vector3(0, 0, WorldLayout.TunnelSouth));
        var random = new Random(11);
        for (var i = 0; i < 14; i++)
        {
            var size = 2.5f + (float)random.NextDouble() * 2.5f;
            var x = -WorldLayout.TunnelHalfWidth + 1.5f + (float)random.NextDouble() * (WorldLayout.TunnelHalfWidth * 2 - 3f);
            var y = (i % 3) * 2.6f + size * 0.4f;
            var boulder = Prefab.Sphere("Boulder", rocks.transform, new Vector3(x, y, 1f + (float)random.NextDouble() * 6f), new Vector3(size, size * 0.8f, size), Palette.Rock).Solid();
            // The collider stays the sphere; what shows is a faceted rock inside it, each one turned its own way.
            boulder.Require<MeshRenderer>().mesh = RockMesh.Shared;
            boulder.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * 2.1f);
        }
        return rocks;
    }

    /// <summary>The finished tunnel: concrete portals at both mouths, lining, lamps and a paved floor.</summary>
    public static GameObject Finished(Transform parent)
    {
        var tunnel = Prefab.Node("Tunnel_New", parent);
        Portal(tunnel.transform, "South Portal", WorldLayout.TunnelSouth - 0.5f);
        Portal(tunnel.transform, "North Portal", WorldLayout.TunnelNorth + 0.5f);
        foreach (var side in new[] { -1f, 1f })
            Prefab.Box("Lining", tunnel.transform, new Vector3(side * (WorldLayout.TunnelHalfWidth - 0.2f), WorldLayout.TunnelHeight / 2, MidZ),
                new Vector3(0.4f, WorldLayout.TunnelHeight, Length), Palette.Concrete.Tiled(20f, 2f)).Solid();
        Prefab.Plane("Paving", tunnel.transform, new Vector3(0, 0.03f, MidZ), new Vector2(WorldLayout.RoadWidth, Length), Palette.Asphalt.Tiled(1f, 6f)).Flat();
        for (var z = WorldLayout.TunnelSouth + 5f; z < WorldLayout.TunnelNorth; z += 10f)
        {
            var lamp = Prefab.Box("Lamp", tunnel.transform, new Vector3(0, WorldLayout.TunnelHeight - 0.3f, z), new Vector3(1.5f, 0.2f, 0.5f), Palette.White);
            lamp.Material().emission = new Color(1f, 0.9f, 0.7f);
        }
        return tunnel;
    }

    /// <summary>The snowed-up tunnel of the snow modes: drifts at the mouth and snow on the portal.</summary>
    public static GameObject Snowed(Transform parent)
    {
        var tunnel = Prefab.Node("Snow_Tunnel", parent);
        Portal(tunnel.transform, "South Portal", WorldLayout.TunnelSouth - 0.5f);
        Prefab.Box("Portal Snow", tunnel.transform, new Vector3(0, WorldLayout.TunnelHeight + 2.2f, WorldLayout.TunnelSouth - 1.2f), new Vector3(WorldLayout.TunnelHalfWidth * 2 + 5f, 0.6f, 2.4f), Palette.Snow.Tiled(2f));
        for (var i = 0; i < 5; i++)
            Prefab.Sphere("Drift", tunnel.transform, new Vector3(-4f + i * 2f, 0.4f, WorldLayout.TunnelSouth + 2f + (i % 2) * 3f), new Vector3(4f, 2.2f, 3.5f), Palette.Snow.Tiled(2f));
        return tunnel;
    }

    private static void Portal(Transform parent, string name, float z)
    {
        var portal = Prefab.Node(name, parent, new Vector3(0, 0, z));
        var width = WorldLayout.TunnelHalfWidth * 2;
        foreach (var side in new[] { -1f, 1f })
            Prefab.Box("Pier", portal.transform, new Vector3(side * (WorldLayout.TunnelHalfWidth + 1f), WorldLayout.TunnelHeight / 2 + 0.5f, 0), new Vector3(2f, WorldLayout.TunnelHeight + 1f, 1.5f), Palette.Concrete).Solid();
        Prefab.Box("Lintel", portal.transform, new Vector3(0, WorldLayout.TunnelHeight + 1f, 0), new Vector3(width + 4f, 2f, 1.5f), Palette.Concrete);
        Prefab.Box("Stripe", portal.transform, new Vector3(0, WorldLayout.TunnelHeight + 0.2f, -0.8f), new Vector3(width, 0.3f, 0.1f), Palette.Paint(0.95f, 0.75f, 0.1f));
    }
}
