using Groundwork.Game.Core;
using Groundwork.Game.Kit;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Machines.Trucks;

/// <summary>The dump truck (also the sand truck): a tipping container hinged at the rear with a bottom-hinged door, its loads and triggers.</summary>
public static class DumpTruckBuilder
{
    /// <summary>Base name, matched by the garage's name table.</summary>
    public const string Name = "DumpTruck";

    private const float Length = 8f;

    /// <summary>Builds a dump truck in the given trim.</summary>
    public static BuiltVehicle Build(Trim trim)
    {
        var v = TruckChassis.Build(Name, trim, Length, 9000f);
        var hinge = new Vector3(0, TruckChassis.DeckHeight, -Length / 2 + 0.2f);
        var container = v.Add("BackContainer", Prefab.Custom("BackContainer", v.Root.transform, ContainerMesh(), trim.Paint, hinge));
        var door = v.Add("BackContainerDoor", Prefab.Custom("BackContainerDoor", container.transform,
            new BoxSet().Add(new Vector3(0, 0.65f, 0), new Vector3(2.3f, 1.3f, 0.1f)).ToMesh("Door"), trim.Accent, new Vector3(0, 0.1f, 0)));
        Decals.Hazard(door.transform, new Vector3(0, 1.05f, -0.06f), new Vector2(2.2f, 0.3f), new Vector3(0, 180f, 0));
        Ribs(v, container.transform);
        v.Add("StoneObject", Load(container.transform, "Stones", Palette.Rock));
        v.Add("SandObject", Load(container.transform, "Sand Load", Palette.Sand));
        v.Add("SnowObject", Load(container.transform, "Snow Load", Palette.Snow.Tiled(1f)));
        var heap = v.Add("LoadSand", Prefab.Box("Load Heap", container.transform, new Vector3(0, 0.35f, 2.4f), new Vector3(2f, 0.3f, 4f), Palette.Sand).Tagged(Tags.LoadSand).AsTool());
        // The load's collider fills the container from end to end, up to a little below the walls' top, so that a pour from
        // a bucket anywhere above the container is caught by the load. It grows with the load; kept low, it stays under a
        // bucket lifted over the walls even when the truck is nearly full (a pour that starts inside it is not seen).
        var catcher = heap.AddComponent<BoxCollider>();
        catcher.center = new Vector3(0, 0.5f, 0);
        catcher.size = new Vector3(1f, 2f, 1.15f);
        // It pours out over the back, where the tipped container's floor leads down.
        var sand = v.Add("SandParticles", Prefab.Node("SandParticles", container.transform, new Vector3(0, 0.3f, -0.3f), new Vector3(0, 180f, 0)));
        VehicleKit.Stream(sand, new Color(0.85f, 0.72f, 0.48f), 80f, collides: true);
        sand.SetActive(false);
        VehicleKit.Trigger(v, v.Root.transform, "Container Trigger", new Vector3(0, 0.5f, -Length / 2 + 0.5f), new Vector3(2.4f, 1f, 1.2f))
            .AddComponent<DumpTruckContainerColission>().SandObject = v.Node("SandObject");
        var stones = VehicleKit.Trigger(v, container.transform, "Stone Collector", new Vector3(0, 0.8f, 2.4f), new Vector3(2.2f, 1.2f, 4.2f)).AddComponent<StoneCollector>();
        stones.IsDumpTruck = true;
        stones.soundSource = VehicleKit.Sound(v, "StoneSound", Sounds.Rock, loop: false);
        stones.soundClip = Sounds.Rock;
        return VehicleKit.Finish(v);
    }

    // Ribs stiffening the body's sides, a rail along their tops, a headboard lip reaching towards the cab and the fleet number on the sides.
    private static void Ribs(BuiltVehicle v, Transform container)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            foreach (var z in new[] { 0.6f, 1.8f, 3f, 4.2f })
                Prefab.Box("Rib", container, new Vector3(side * 1.27f, 0.75f, z), new Vector3(0.06f, 1.3f, 0.12f), v.Trim.Paint);
            Prefab.Box("Top Rail", container, new Vector3(side * 1.25f, 1.44f, 2.4f), new Vector3(0.14f, 0.1f, 4.8f), v.Trim.Accent);
        }
        Prefab.Box("Headboard", container, new Vector3(0, 1.68f, 5.15f), new Vector3(2.4f, 0.08f, 0.8f), v.Trim.Paint);
        MachineDress.Flanks(v, container, new Vector3(0, 0.8f, 2.4f), 2.6f, 4.8f, 0.55f);
    }

    private static Mesh ContainerMesh() => new BoxSet()
        .Add(new Vector3(0, 0.1f, 2.4f), new Vector3(2.4f, 0.2f, 4.8f))
        .Add(new Vector3(-1.2f, 0.75f, 2.4f), new Vector3(0.1f, 1.3f, 4.8f))
        .Add(new Vector3(1.2f, 0.75f, 2.4f), new Vector3(0.1f, 1.3f, 4.8f))
        .Add(new Vector3(0, 0.9f, 4.8f), new Vector3(2.4f, 1.6f, 0.1f))
        .ToMesh("Container");

    private static GameObject Load(Transform container, string name, Look look) =>
        Prefab.Box(name, container, new Vector3(0, 0.8f, 2.4f), new Vector3(2.2f, 1f, 4.4f), look).Hidden();
}
