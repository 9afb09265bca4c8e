/*
 * Lists the six levels that ModeCatalog.SnowDrive exposes through ModeRow.Levels, each a LevelPlan
 * joining a machine, its setup flags, a start, objectives and placed items. The three vectors are
 * computed first and then read by the table, which is built once and shared by its readers. Places
 * on and beyond the bridge are measured from Bridge and so follow WorldLayout.RiverZ, while the
 * main road levels use plain coordinates. The two levels that haul snow end at Tip, which gives
 * both the parking objective and the tip zone their position.
 */
using Groundwork.Game.Levels;
using Groundwork.Game.Tasks;
using Groundwork.Game.World;

namespace Groundwork.Game.Modes;

/// <summary>
/// The snow drive mode's levels in rising difficulty, on the finished roads under winter snow: the ploughed main road is
/// painted again,
/// the iced bridge gritted, a drift loaded and the snow hauled to the tip over icy road, the bridge ploughed with the blade
/// lifted for the ice beyond, and at last the excavator and the truck clear a drift together.
/// </summary>
public static class SnowDriveLevels
{
    /// <summary>
    /// Both the spacing of the grit row and a measure for distances beyond the bridge. The four
    /// grit patches start 9 north of Bridge and step by 6, which gives offsets of 9, 3, -3 and -9;
    /// South * 2 then puts their marker at -12, just past the last one. In the ploughing level
    /// South * 8 is the blade bay at -48, South * 11 the ice at -66 and South * 14 the final bay at
    /// -84. A new length here therefore shifts two levels at once.
    /// </summary>
    private static readonly Vector3 South = new(0, 0, -6f);
    /// <summary>
    /// The middle of the road (x 0) where it meets the river. Offsets from it move along when
    /// RiverZ changes, but the spawns at z -70 and -77 and the first bay at z -88 are plain numbers
    /// and stay put, so check the approach to the bridge after such a change. It has to stay above
    /// Table: read before its own initialiser has run, it would be zero, and the bridge items would
    /// gather round the world origin.
    /// </summary>
    private static readonly Vector3 Bridge = new(0, 0, WorldLayout.RiverZ);

    // The tip on the river's north bank, west of the road.
    private static readonly Vector3 Tip = new(-14f, 0, WorldLayout.RoadSouth + 8f);

    /// <summary>The table; level n is element n − 1.</summary>
    public static readonly LevelPlan[] Table =
    {
        new()
        {
            // Same machine, flags, start, row and marker as the painting level in RoadLevels, but
            // a separate copy, so a change to one leaves the other alone. The row runs north, from
            // z -80 to -40, hence its own step of 10 in place of South. Levels driven south set
            // Heading to 180. The ploughing level places its lumps as Items, not Units, so
            // UnitCount is given by hand and has to stay equal to the three lumps. In the last
            // level the truck is the Additional vehicle instead of a ParkedTruck item, because the
            // objective marked Handover gives it to the player.
            Vehicle = VehicleCatalog.Cleaner, Setup = ActivatorFlags.Painter | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, -92f),
            Objectives = new[] { new ObjectivePlan("The snowploughs have scraped the centre line off the main road. Keep to the middle of the road, " + TaskCollider.Pace + ": the paint bar behind you paints it again over each marked section.", FinishKind.Marker, new(0, 0, -55f)) },
            Units = ItemPlan.Row(ItemKind.PaintLine, new(0, 0, -80f), new(0, 0, 10f), 5),
            Seconds = 55,
        },
        new()
        {
            Vehicle = VehicleCatalog.DumpTruck, Setup = ActivatorFlags.SandTruck | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, -70f), Heading = 180f,
            Objectives = new[]
            {
                new ObjectivePlan("The bridge has iced over. Drive the grit truck south to the bridge, gently: it slides on the ice. Stop in the bay before it.", FinishKind.Checkpoint, new(0, 0, -88f)),
                new ObjectivePlan("Drive straight over every icy patch on the bridge " + TaskCollider.Pace + ": grit runs out of the container and makes the road safe.", FinishKind.Marker, Bridge + South * 2),
            },
            Units = ItemPlan.Row(ItemKind.GritPatch, Bridge + new Vector3(0, 0, 9f), South, 4),
            Items = ItemPlan.At(ItemKind.IcyRoad, Bridge + new Vector3(0, 0, 6f), Bridge + new Vector3(0, 0, -6f)),
            Seconds = 45,
        },
        new()
        {
            Vehicle = VehicleCatalog.Excavator, Setup = ActivatorFlags.Excavator | ActivatorFlags.UseSnowBucket,
            Spawn = new(0, 0, 60f),
            Objectives = new[]
            {
                new ObjectivePlan("A snowdrift blocks the road. Swing left to the drift, lower the boom and curl the snow bucket to scoop, then swing right over the dump truck and open the bucket.", FinishKind.Marker, new(5.4f, 0, 61f)),
                new ObjectivePlan("Keep going: one more bucket of snow into the truck.", FinishKind.Marker, new(5.4f, 0, 61f)),
                new ObjectivePlan("And a last bucket: the road is almost open.", FinishKind.Marker, new(5.4f, 0, 61f)),
            },
            Items = new[] { new ItemPlan(ItemKind.SnowHeap, new(-5.3f, 0, 60.5f)), new ItemPlan(ItemKind.ParkedTruck, new(5.4f, 0, 61f)) },
            Seconds = 88,
        },
        new()
        {
            Vehicle = VehicleCatalog.DumpTruck, Setup = ActivatorFlags.DumpTruck | ActivatorFlags.CarriesSnow,
            Spawn = new(0, 0, 50f), Heading = 180f,
            Objectives = new[]
            {
                new ObjectivePlan("The truck is full of snow from the drift. Take it south down the main road and stop in the bay: the road is icy, so brake early.", FinishKind.Checkpoint, new(0, 0, -40f)),
                new ObjectivePlan("Turn right to the brown tip by the river and stop there: the container tips the snow out.", FinishKind.Parking, Tip),
            },
            Items = ItemPlan.At(ItemKind.IcyRoad, new(0, 0, 20f), new(0, 0, -5f)).Append(new ItemPlan(ItemKind.TipZone, Tip)).ToArray(),
            Seconds = 84,
        },
        new()
        {
            Vehicle = VehicleCatalog.Cleaner, Setup = ActivatorFlags.RockCleaner | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, -77f), Heading = 180f,
            Objectives = new[]
            {
                new ObjectivePlan("Plough the bridge: push each lump of snow across it into the snow bank on the far bank.", FinishKind.Marker, Bridge + new Vector3(0, 0, -34f)),
                new ObjectivePlan("Clear! Drive into the yellow bay and stop: the blade lifts so it will not catch on the ice beyond.", FinishKind.Checkpoint, Bridge + South * 8),
                new ObjectivePlan("Drive on south over the icy road and stop in the bay at the airport turn, gently.", FinishKind.Checkpoint, Bridge + South * 14),
            },
            UnitCount = 3,
            Items = ItemPlan.At(ItemKind.SnowLump, Bridge + new Vector3(-3f, 0, 8f), Bridge + new Vector3(0, 0, 8f), Bridge + new Vector3(3f, 0, 8f))
                .Append(new ItemPlan(ItemKind.SnowBank, Bridge + new Vector3(0, 0, -34f)))
                .Append(new ItemPlan(ItemKind.BladeLift, Bridge + South * 8))
                .Append(new ItemPlan(ItemKind.IcyRoad, Bridge + South * 11)).ToArray(),
            Seconds = 332,
        },
        new()
        {
            Vehicle = VehicleCatalog.Excavator, Setup = ActivatorFlags.Excavator | ActivatorFlags.UseSnowBucket,
            Spawn = new(0, 0, -40f),
            Additional = VehicleCatalog.DumpTruck, AdditionalPosition = new(5.4f, 0, -39f),
            Objectives = new[]
            {
                new ObjectivePlan("The last drift of the winter: swing left to the snow, scoop a bucket and swing right to pour it into the truck beside you.", FinishKind.Marker, new(5.4f, 0, -39f)),
                new ObjectivePlan("One more bucket and the truck is full.", FinishKind.Marker, new(5.4f, 0, -39f)),
                new ObjectivePlan("Now drive the truck yourself: turn round, take the snow over the icy road to the brown tip by the river and stop there to tip it.", FinishKind.Parking, Tip, Handover: true),
            },
            Items = ItemPlan.At(ItemKind.IcyRoad, new Vector3(0, 0, -65f)).Append(new ItemPlan(ItemKind.SnowHeap, new(-5.3f, 0, -39.5f))).Append(new ItemPlan(ItemKind.TipZone, Tip)).ToArray(),
            Seconds = 123,
        },
    };
}
