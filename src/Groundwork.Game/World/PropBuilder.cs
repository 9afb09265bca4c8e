using Groundwork.Game.Kit;

namespace Groundwork.Game.World;

/// <summary>
/// The dressing of the building sites: site cabins, traffic cones and street lamps along the main road, and at each site (the bridge's
/// banks, the tunnel's portals, the house plot, the border wall's gate road, the airport and the contractor's yards) barriers,
/// fences with banners, stacked huts, floodlight masts and stacked materials, each set back from the ways the machines drive.
/// </summary>
public static class PropBuilder
{
    /// <summary>All the site dressing.</summary>
    public static GameObject Build(Transform parent)
    {
        var props = Prefab.Node("Props", parent);
        Cabin(props.transform, new Vector3(-14f, 0, -40f), 90f);
        Cabin(props.transform, new Vector3(38f, 0, 132f), -90f);
        for (var z = -80f; z <= 130f; z += 30f)
        {
            Cone(props.transform, new Vector3(-6.2f, 0, z));
            Cone(props.transform, new Vector3(6.2f, 0, z + 15f));
        }
        for (var z = -90f; z <= 130f; z += 40f) Lamp(props.transform, new Vector3(-8f, 0, z));
        Yards(props.transform);
        Crossings(props.transform);
        HouseAndWall(props.transform);
        Airport(props.transform);
        return props;
    }

    // The contractor's yards either side of the main road: the site office east, the pipe and material store west.
    private static void Yards(Transform t)
    {
        SiteProps.HutStack(t, new Vector3(42f, 0, -40f), 90f);
        SiteProps.Fence(t, new Vector3(30f, 0, -60f), new Vector3(30f, 0, -22f));
        SiteProps.Fence(t, new Vector3(30f, 0, -60f), new Vector3(56f, 0, -60f));
        SiteProps.Fence(t, new Vector3(30f, 0, -22f), new Vector3(56f, 0, -22f));
        SiteProps.LampMast(t, new Vector3(33f, 0, -25f), -90f);
        SiteProps.Materials(t, new Vector3(40f, 0, -55f), 0f);
        SiteProps.Pipes(t, new Vector3(50f, 0, -30f), 0f);
        SiteProps.Pipes(t, new Vector3(-60f, 0, -70f), 90f);
        SiteProps.Materials(t, new Vector3(-70f, 0, -82f), 0f);
        SiteProps.Fence(t, new Vector3(-52f, 0, -92f), new Vector3(-52f, 0, -62f));
        SiteProps.LampMast(t, new Vector3(-55f, 0, -64f), 90f);
    }

    // Barriers on the shoulders south of the bridge and north of the tunnel, and masts lighting the portals. The north bank and the
    // south portal stay open: the bridge's footings and the snowed-up portal are dug out right beside the road there.
    private static void Crossings(Transform t)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            foreach (var z in new[] { -131f, -137f, 208f })
                SiteProps.Barrier(t, new Vector3(side * 8.5f, 0, z), 90f);
        }
        SiteProps.LampMast(t, new Vector3(-17f, 0, 137f), 0f);
        SiteProps.LampMast(t, new Vector3(12f, 0, 212f), 180f);
    }

    // A fenced-off back of the house plot with the builders' huts, and barriers and cones along the gate road to the border wall.
    private static void HouseAndWall(Transform t)
    {
        var house = WorldLayout.House;
        SiteProps.Fence(t, house + new Vector3(-22f, 0, 26f), house + new Vector3(22f, 0, 26f));
        SiteProps.HutStack(t, house + new Vector3(-28f, 0, 0f), 90f);
        SiteProps.Materials(t, house + new Vector3(-26f, 0, -16f), 90f);
        SiteProps.HutStack(t, new Vector3(WorldLayout.WallX - 27f, 0, -70f), -90f);
        SiteProps.Pipes(t, new Vector3(WorldLayout.WallX - 25f, 0, -55f), 0f);
        foreach (var z in new[] { WorldLayout.GateZ - 7f, WorldLayout.GateZ + 7f })
            SiteProps.Barrier(t, new Vector3(12f, 0, z), 0f);
        for (var x = 20f; x < WorldLayout.WallX - 10f; x += 15f)
        {
            Cone(t, new Vector3(x, 0, WorldLayout.GateZ - 5f));
            Cone(t, new Vector3(x + 7.5f, 0, WorldLayout.GateZ + 5f));
        }
    }

    // The airport's perimeter fence south of the runway, its floodlights, and the works compound west of the airport road.
    private static void Airport(Transform t)
    {
        var runway = WorldLayout.Runway;
        SiteProps.Fence(t, runway + new Vector3(-90f, 0, -28f), runway + new Vector3(90f, 0, -28f));
        SiteProps.LampMast(t, runway + new Vector3(-60f, 0, -26f), 0f);
        SiteProps.LampMast(t, runway + new Vector3(60f, 0, -26f), 0f);
        SiteProps.HutStack(t, runway + new Vector3(-80f, 0, 60f), 0f);
        SiteProps.Materials(t, runway + new Vector3(-72f, 0, 68f), 0f);
    }

    /// <summary>A traffic cone with a white band.</summary>
    public static GameObject Cone(Transform parent, Vector3 position)
    {
        var cone = Prefab.Node("Traffic Cone", parent, position);
        Prefab.Cone("Body", cone.transform, new Vector3(0, 0.35f, 0), 0.45f, 0.7f, Palette.Overalls);
        Prefab.Cylinder("Band", cone.transform, new Vector3(0, 0.38f, 0), 0.3f, 0.1f, Palette.White);
        return cone;
    }

    private static void Cabin(Transform parent, Vector3 position, float heading)
    {
        var cabin = Prefab.Node("Site Cabin", parent, position, new Vector3(0, heading, 0));
        Prefab.Box("Body", cabin.transform, new Vector3(0, 1.4f, 0), new Vector3(6f, 2.8f, 2.5f), Palette.Paint(0.9f, 0.9f, 0.85f)).Solid();
        Prefab.Box("Roof", cabin.transform, new Vector3(0, 2.9f, 0), new Vector3(6.2f, 0.2f, 2.7f), Palette.DarkSteel);
        Prefab.Box("Window", cabin.transform, new Vector3(-1.5f, 1.7f, -1.27f), new Vector3(1.6f, 0.9f, 0.05f), Palette.Glass);
        Prefab.Box("Door", cabin.transform, new Vector3(1.8f, 1.1f, -1.27f), new Vector3(0.9f, 2f, 0.05f), Palette.Wood);
    }

    private static void Lamp(Transform parent, Vector3 position)
    {
        var lamp = Prefab.Node("Street Lamp", parent, position);
        Prefab.Cylinder("Pole", lamp.transform, new Vector3(0, 3f, 0), 0.15f, 6f, Palette.DarkSteel).Solid();
        Prefab.Box("Arm", lamp.transform, new Vector3(0.8f, 6f, 0), new Vector3(1.6f, 0.12f, 0.12f), Palette.DarkSteel);
        Prefab.Box("Head", lamp.transform, new Vector3(1.5f, 5.9f, 0), new Vector3(0.6f, 0.15f, 0.3f), Palette.White).Material().emission = new Color(0.4f, 0.38f, 0.3f);
    }
}
