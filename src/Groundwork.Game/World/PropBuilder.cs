using Groundwork.Game.Kit;

namespace Groundwork.Game.World;

/// <summary>Small dressing of the building sites: site cabins, traffic cones, barriers and street lamps.</summary>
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
        return props;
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
