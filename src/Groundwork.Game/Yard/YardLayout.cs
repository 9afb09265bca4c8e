using Groundwork.Game.Levels;

namespace Groundwork.Game.Yard;

/// <summary>
/// The free-play yard laid out on the shared site: a digging corner with sand heaps and trucks to load east of the main road,
/// pallets and their drop zones north of it, beams and their zone beyond the gate road, patches to drill, fill, roll and pave
/// along the main road, and rocks, dry ground and a trailer's lot on the west side. Every machine the yard can park has its
/// spot beside its own kind of work.
/// </summary>
public static class YardLayout
{
    private static readonly Vector3 North = new(0, 0, 10f);

    /// <summary>The spots in the order the yard lists its machines; the first owned one is the machine the visit starts in.</summary>
    public static readonly YardSpot[] Spots =
    {
        new(VehicleCatalog.Excavator, new(24f, 0, -45f), 0f, ActivatorFlags.Excavator | ActivatorFlags.UseSandBucket, ActivatorFlags.Driller),
        new(VehicleCatalog.DumpTruck, new(0, 0, -45f), 0f, ActivatorFlags.SandTruck),
        new(VehicleCatalog.ForkLift, new(20f, 0, -32f), 0f, ActivatorFlags.ForkLifter),
        new(VehicleCatalog.Crane, new(18f, 0, 45f), 0f, ActivatorFlags.Crane),
        new(VehicleCatalog.Roller, new(0, 0, 30f), 0f, ActivatorFlags.Roller),
        new(VehicleCatalog.CementTruck, new(0, 0, 112f), 180f, ActivatorFlags.CementTruck),
        new(VehicleCatalog.RoadMaker, new(-4f, 0, 122f), 180f, ActivatorFlags.RoadMaker),
        new(VehicleCatalog.Cleaner, new(-26f, 0, -20f), 0f, ActivatorFlags.RockCleaner),
        new(VehicleCatalog.CementWaterTruck, new(-32f, 0, -62f), 0f, ActivatorFlags.WaterTruck),
        new(VehicleCatalog.Trailer, new(-22f, 0, -82f), 0f),
    };

    /// <summary>Everything placed to work on, in the order the yard builds it.</summary>
    public static readonly ItemPlan[] Items = new[]
    {
        // The excavator swings left to a heap and right to a truck, as on the road's loading job; a second pair a short drive on.
        new ItemPlan(ItemKind.SandHeap, new(18.7f, 0, -44.5f)),
        new ItemPlan(ItemKind.ParkedTruck, new(29.4f, 0, -44f)),
        new ItemPlan(ItemKind.SandHeap, new(18.7f, 0, -56f)),
        new ItemPlan(ItemKind.ParkedTruck, new(29.4f, 0, -55.5f)),
        // Three pallets a forklift length ahead, and two zones to set them down in.
        new ItemPlan(ItemKind.BrickPallet, new(20f, 0, -20f)),
        new ItemPlan(ItemKind.BrickPallet, new(26f, 0, -20f)),
        new ItemPlan(ItemKind.BrickPallet, new(32f, 0, -20f)),
        new ItemPlan(ItemKind.BrickZone, new(20f, 0, -6f)),
        new ItemPlan(ItemKind.BrickZone, new(30f, 0, -6f)),
        // Two beams in the crane's reach ahead of it and the zone on its right.
        new ItemPlan(ItemKind.Beam, new(18f, 0, 53.7f)),
        new ItemPlan(ItemKind.Beam, new(18f, 0, 56f)),
        new ItemPlan(ItemKind.BeamZone, new(29.2f, 0, 42.5f)),
        // The cleaner's rocks and the pit it pushes them into.
        new ItemPlan(ItemKind.Rock, new(-26f, 0, -10f)),
        new ItemPlan(ItemKind.Rock, new(-24.5f, 0, -6f)),
        new ItemPlan(ItemKind.RockPit, new(-26f, 0, 4f)),
    }
        .Concat(ItemPlan.Row(ItemKind.RoadPatch, new(0.5f, 0, -75f), North, 2))
        .Concat(ItemPlan.Row(ItemKind.Pothole, new(0, 0, -32f), North, 3))
        .Concat(ItemPlan.At(ItemKind.LooseGravel, new(0, 0, 40f), new(1.5f, 0, 50f), new(-1.5f, 0, 60f)))
        .Concat(ItemPlan.Row(ItemKind.CementPatch, new(0, 0, 100f), -North, 3))
        .Concat(ItemPlan.Row(ItemKind.DryPatch, new(-32f, 0, -50f), North, 2))
        .ToArray();
}
