/*
 * Describes the six levels that ModeCatalog.SnowTunnel exposes through ModeRow.Levels, as one
 * array of LevelPlan entries built when the class is initialised. The work moves north along the z
 * axis, from the approach road at z 70 to the far side of the tunnel, and the levels share the
 * vectors declared ahead of the table. The hauling level ends at Tip, south of the bore, while the
 * ploughing level and the last one work towards FarSide, which follows WorldLayout.TunnelNorth.
 * The table reads these vectors while it is being built, so they have to come before it.
 */
using Groundwork.Game.Levels;
using Groundwork.Game.Tasks;
using Groundwork.Game.Ui;
using Groundwork.Game.World;

namespace Groundwork.Game.Modes;

/// <summary>
/// The snow tunnel mode's levels in rising difficulty, at the tunnel the avalanche has buried: the iced approach road is
/// gritted, the drift at the mouth dug out, the ice in the bore drilled, the broken ice hauled away, the bore
/// ploughed through, and at last the excavator and the truck clear the drift together.
/// </summary>
public static class SnowTunnelLevels
{
    /// <summary>
    /// Spacing of the ice walls alone: three from z 150 stand at 150, 158 and 166, and their marker
    /// at 172 lies 6 past the last. The grit row has its own step of 6, and the snow lumps of the
    /// ploughing level repeat the z values 150, 158 and 166 by hand because their x varies, so a
    /// change here moves neither of them.
    /// </summary>
    private static readonly Vector3 North = new(0, 0, 8f);
    /// <summary>
    /// Beside the road at x 8 and well south of the truck's start at z 165, which is why that level
    /// sets Heading to 180. The parking objective and the TipZone item both read this field, so the
    /// place the player is sent to and the zone itself cannot drift apart.
    /// </summary>
    private static readonly Vector3 Tip = new(8f, 0, 100f);

    // Past the north portal, where the bore's snow is pushed and tipped.
    private static readonly Vector3 FarSide = new(0, 0, WorldLayout.TunnelNorth + 7f);

    /// <summary>The table; level n is element n − 1.</summary>
    public static readonly LevelPlan[] Table =
    {
        new()
        {
            // The grit patches lie at z 100, 106, 112 and 118, and the two icy stretches at 103
            // and 115, each midway between a pair of patches; move both sets together. The digging
            // levels also keep a fixed layout around the excavator: the heap is 5.3 to the left
            // and 0.5 ahead, the truck 5.4 to the right and 1 ahead, so a spawn at z 126 gives
            // 126.5 and 127. Shift the spawn and those have to follow, along with the markers at
            // the truck. In the ploughing level the blade bay, 14 past FarSide, is written for
            // both the checkpoint and the BladeLift item.
            Vehicle = VehicleCatalog.DumpTruck, Setup = ActivatorFlags.SandTruck | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, 70f),
            Objectives = new[]
            {
                new ObjectivePlan("An avalanche has buried the tunnel, and the road up to it has iced over. Drive the grit truck north, gently: it slides on the ice. Stop in the bay before the tunnel.", FinishKind.Checkpoint, new(0, 0, 90f)),
                new ObjectivePlan("Drive straight over every icy patch " + TaskCollider.Pace + ": grit runs out of the container and makes the road safe for the machines.", FinishKind.Marker, new(0, 0, 118f)),
            },
            Units = ItemPlan.Row(ItemKind.GritPatch, new(0, 0, 100f), new(0, 0, 6f), 4),
            Items = ItemPlan.At(ItemKind.IcyRoad, new(0, 0, 103f), new(0, 0, 115f)),
            Seconds = 42,
        },
        new()
        {
            Vehicle = VehicleCatalog.Excavator, Setup = ActivatorFlags.Excavator | ActivatorFlags.UseSnowBucket,
            Spawn = new(0, 0, 126f),
            Objectives = new[]
            {
                new ObjectivePlan("Dig out the drift: swing left to the snow, lower the boom and curl the snow bucket to scoop, then lift, swing right over the dump truck and open the bucket.", FinishKind.Marker, new(5.4f, 0, 127f)),
                new ObjectivePlan("Good! One more bucket of snow into the truck.", FinishKind.Marker, new(5.4f, 0, 127f)),
                new ObjectivePlan("And a last bucket: the mouth is almost clear.", FinishKind.Marker, new(5.4f, 0, 127f)),
            },
            Items = new[] { new ItemPlan(ItemKind.SnowHeap, new(-5.3f, 0, 126.5f)), new ItemPlan(ItemKind.ParkedTruck, new(5.4f, 0, 127f)) },
            Seconds = 88,
        },
        new()
        {
            Vehicle = VehicleCatalog.Excavator, Setup = ActivatorFlags.Driller | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, 128f),
            Objectives = new[] { new ObjectivePlan("Walls of ice block the bore. Start the drill (tap DRILL, or hold " + ControlWords.Drill + ") and drive the spinning drill into each wall of ice to break it.", FinishKind.Marker, new(0, 0, 172f)) },
            Units = ItemPlan.Row(ItemKind.IceBlock, new(0.5f, 0, 150f), North, 3),
            Seconds = 42,
        },
        new()
        {
            Vehicle = VehicleCatalog.DumpTruck, Setup = ActivatorFlags.DumpTruck,
            Spawn = new(0, 0, 165f), Heading = 180f,
            Objectives = new[] { new ObjectivePlan("The truck is full of broken ice and rock. Drive it out of the tunnel into the brown tip by the road and stop there: the container tips and empties.", FinishKind.Parking, Tip) },
            Items = new[] { new ItemPlan(ItemKind.TipZone, Tip) },
            Seconds = 44,
        },
        new()
        {
            Vehicle = VehicleCatalog.Cleaner, Setup = ActivatorFlags.RockCleaner | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, 140f),
            Objectives = new[]
            {
                new ObjectivePlan("Snow has blown into the bore. Push every lump right through the tunnel into the snow bank beyond the far mouth.", FinishKind.Marker, FarSide),
                new ObjectivePlan("The bore is clear! Drive into the yellow bay past the bank and stop: the blade lifts clear of the road for the drive home.", FinishKind.Checkpoint, FarSide + new Vector3(0, 0, 14f)),
            },
            UnitCount = 3,
            Items = ItemPlan.At(ItemKind.SnowLump, new(0, 0, 150f), new(0.8f, 0, 158f), new(-0.8f, 0, 166f))
                .Append(new ItemPlan(ItemKind.SnowBank, FarSide))
                .Append(new ItemPlan(ItemKind.BladeLift, FarSide + new Vector3(0, 0, 14f))).ToArray(),
            Seconds = 284,
        },
        new()
        {
            Vehicle = VehicleCatalog.Excavator, Setup = ActivatorFlags.Excavator | ActivatorFlags.UseSnowBucket,
            Spawn = new(0, 0, 108f),
            Additional = VehicleCatalog.DumpTruck, AdditionalPosition = new(5.4f, 0, 109f),
            Objectives = new[]
            {
                new ObjectivePlan("The last drift: swing left to the snow, scoop a bucket and swing right to pour it into the truck beside you.", FinishKind.Marker, new(5.4f, 0, 109f)),
                new ObjectivePlan("One more bucket and the truck is full.", FinishKind.Marker, new(5.4f, 0, 109f)),
                new ObjectivePlan("Now drive the truck yourself: take the snow through the tunnel into the brown tip on the far side and stop there to tip it.", FinishKind.Parking, FarSide, Handover: true),
            },
            Items = new[] { new ItemPlan(ItemKind.SnowHeap, new(-5.3f, 0, 108.5f)), new ItemPlan(ItemKind.TipZone, FarSide) },
            Seconds = 115,
        },
    };
}
