/*
 * Holds the airport mode as data: one table in which each entry names a vehicle and its setup
 * flags, the spawn pose, the objectives in playing order, the units to be worked and the items
 * standing in the scene. The fields above the table are the places, steps and surfaces that
 * several entries share. They must stay above it, because static fields are initialised in textual
 * order and the table copies them while it is built. Entries with Units also set ActiveProgress,
 * the others don't, and a level with an Additional vehicle marks its second objective as the
 * Handover.
 */
using Groundwork.Game.Levels;
using Groundwork.Game.Tasks;
using Groundwork.Game.World;

namespace Groundwork.Game.Modes;

/// <summary>
/// The airport mode's levels in rising difficulty, on the runway and apron south of the river: the old runway is broken up
/// and carted off, its bed filled, rolled, wetted, given a charcoal base and paved, the markings painted, the apron slabs
/// and the edge lights brought and set, and when the last marks are on, the first aeroplane takes off.
/// </summary>
public static class AirportLevels
{
    /// <summary>
    /// Position of the three runway surfaces in the table: the old one, the bed and the fresh one
    /// of the centre-line level. It comes from the world layout, while the patches, spawns and
    /// markers are placed by CentreZ and literal X values, so moving the runway in the layout moves
    /// the surfaces alone and the work on them has to be shifted by hand. OldSurface and Bed read
    /// this field in their own initialisers; declared below them, it would still hold its default
    /// value when they are built.
    /// </summary>
    private static readonly Vector3 Runway = WorldLayout.Runway;
    /// <summary>
    /// Step between neighbouring units in the rows for the drill, the huts, the water truck and the
    /// charcoal truck. Those machines spawn west of the row with heading 90, which faces +X, so
    /// they meet the units one after another without turning. Three cracked patches from x = -24
    /// stand at -24, -16 and -8, and that level's marker is at -8; five charcoal patches from -30
    /// end at 2, again where the marker is. Changing the step or a count therefore means moving the
    /// markers too. Rows with another spacing, such as the potholes at 7, pass their own vector.
    /// </summary>
    private static readonly Vector3 East = new(8f, 0, 0);

    // Patches stand a little up on the runway so their ground marks show over the covers laid on it.
    private const float OnRunway = RunwayBuilder.WorkHeight;

    // The centre line of the runway, and the line along the apron just north of it.
    private const float CentreZ = -200f, ApronZ = -173f;

    // Where the airport road comes off the bridge, and where the runway's east end is worked.
    private static readonly Vector3 RoadEnd = new(0, 0, -126f);
    /// <summary>
    /// Dumping place at the west end of the apron, used twice in the level where the truck carries
    /// off the old runway: as the Parking target and as the position of the TipZone item. Sharing
    /// one value keeps the zone the player sees on the spot where the objective ends. The truck
    /// spawns at x = -24 with heading 270, facing -X, so it has 71 units to drive and only one unit
    /// of sideways offset, from z = -174 to -175. The later gravel level has a tip of its own,
    /// written out in both places, which must be changed together.
    /// </summary>
    private static readonly Vector3 Tip = new(-95f, 0, -175f);
    /// <summary>
    /// Checkpoint for two different trailer drives, so moving it alters both. With the apron slabs
    /// the trailer comes from RoadEnd facing south and has to get 48 units south and 50 west, a
    /// route with a turn, and that level switches the navigation line on. In the taxiway level the
    /// trailer waits at (42, 0, -160) and the bay is 92 units west and 14 south of it, reached as
    /// the Handover objective after the paving. Check the Seconds of both levels, 38 and 88, if the
    /// bay is moved.
    /// </summary>
    private static readonly Vector3 HangarBay = new(-50f, 0, -174f);

    /// <summary>
    /// Surface for the first three levels: the delivery of the drill, the breaking of the patches
    /// and the knocking down of the huts. Nothing in the table carries a surface over from one
    /// level to the next, so each entry has to list the one that fits its stage, and a level
    /// inserted before the rubble is carted off needs this one. The same instance is placed in all
    /// three Items arrays, so code that altered it for one level would alter it for the others.
    /// </summary>
    private static readonly ItemPlan OldSurface = new(ItemKind.OldRunway, Runway);
    /// <summary>
    /// Surface from the fourth level, where the rubble is loaded, to the tenth, where the runway is
    /// paved; the centre-line level after that lists a FreshRunway item instead. In the two carting
    /// levels the work is on the apron and the bed only shows how far the job has come. From the
    /// sand truck to the road maker, the units lie on it along or near CentreZ, raised to OnRunway.
    /// A new stage between drilling and painting should list it as well, since no entry inherits it
    /// from the one before.
    /// </summary>
    private static readonly ItemPlan Bed = new(ItemKind.RunwayBed, Runway);

    /// <summary>The notes of the site foreman on the first day.</summary>
    public static readonly string[] FirstDayNotes =
    {
        "Welcome to the airport! The old runway is cracked and too short for the new jets, so we build it again.",
        "First we break up the old surface and cart it away. Then the bed is filled, rolled, wetted, given a charcoal base and paved.",
        "Then come the markings, the apron slabs and the edge lights. When the last mark is painted, the first aeroplane takes off!",
    };

    /// <summary>The table; level n is element n − 1.</summary>
    public static readonly LevelPlan[] Table =
    {
        new()
        {
            // The trailer builder hides every cargo, so the setup flag has to say which load this
            // level carries. The first objective lies at RoadEnd, the spawn point itself, so the
            // notes in Messages are read before any driving; the second is the drive, straight
            // south along x = 0 with heading 180, from z = -126 to -196, which is 70 units and
            // ends 4 short of the centre line. Keep the objectives in this order, as the text of
            // the second assumes the notes are done. There are no units to count, hence no
            // ActiveProgress.
            Vehicle = VehicleCatalog.Trailer, Setup = ActivatorFlags.Trailer_Excavator,
            Spawn = RoadEnd, Heading = 180f,
            Objectives = new[]
            {
                new ObjectivePlan("The site foreman has notes on the airport job. Read each one and tap GOT IT.", FinishKind.CutScene, RoadEnd),
                new ObjectivePlan("The drill excavator is on the trailer. Drive down the airport road and stop in the bay on the old runway.", FinishKind.Checkpoint, new(0, 0, -196f)),
            },
            Messages = FirstDayNotes,
            Items = new[] { OldSurface },
            Seconds = 55,
        },
        new()
        {
            Vehicle = VehicleCatalog.Excavator, Setup = ActivatorFlags.Driller | ActivatorFlags.ActiveProgress,
            Spawn = new(-36f, 0, CentreZ), Heading = 90f,
            Objectives = new[] { new ObjectivePlan("The old runway is worn out. Hold the drill button and drive the spinning drill into each cracked patch to break it up.", FinishKind.Marker, new(-8f, 0, CentreZ)) },
            Units = ItemPlan.Row(ItemKind.RoadPatch, new(-24f, OnRunway, CentreZ), East, 3),
            Items = new[] { OldSurface },
            Seconds = 27,
        },
        new()
        {
            Vehicle = VehicleCatalog.Excavator, Setup = ActivatorFlags.Driller | ActivatorFlags.ActiveProgress,
            Spawn = new(-36f, 0, ApronZ), Heading = 90f,
            Objectives = new[] { new ObjectivePlan("Old huts stand where the new apron goes. Hold the drill button and drive the spinning drill into each hut to knock it down.", FinishKind.Marker, new(-4f, 0, ApronZ)) },
            Units = ItemPlan.Row(ItemKind.OldShed, new(-24f, 0, ApronZ), East, 3),
            Items = new[] { OldSurface },
            Seconds = 25,
        },
        new()
        {
            Vehicle = VehicleCatalog.Excavator, Setup = ActivatorFlags.Excavator | ActivatorFlags.UseSandBucket,
            Spawn = new(-30f, 0, ApronZ),
            Objectives = new[]
            {
                new ObjectivePlan("Cart off the broken runway: swing left to the rubble heap, lower the boom and curl the bucket to scoop, then swing right over the dump truck and open the bucket.", FinishKind.Marker, new(-24.6f, 0, ApronZ + 1f)),
                new ObjectivePlan("One more bucket of rubble into the truck.", FinishKind.Marker, new(-24.6f, 0, ApronZ + 1f)),
            },
            Items = new[]
            {
                new ItemPlan(ItemKind.RubbleHeap, new(-35.3f, 0, ApronZ + 0.5f)),
                new ItemPlan(ItemKind.ParkedTruck, new(-24.6f, 0, ApronZ + 1f)),
                Bed,
            },
            Seconds = 56,
        },
        new()
        {
            Vehicle = VehicleCatalog.DumpTruck, Setup = ActivatorFlags.DumpTruck,
            Spawn = new(-24f, 0, ApronZ - 1f), Heading = 270f,
            Objectives = new[] { new ObjectivePlan("The truck is full of old runway. Drive it west along the apron into the brown tip and stop there: the container tips and empties.", FinishKind.Parking, Tip) },
            Items = new[] { new ItemPlan(ItemKind.TipZone, Tip), Bed },
            Seconds = 46,
        },
        new()
        {
            Vehicle = VehicleCatalog.DumpTruck, Setup = ActivatorFlags.SandTruck | ActivatorFlags.ActiveProgress,
            Spawn = new(-62f, 0, CentreZ), Heading = 90f,
            Objectives = new[]
            {
                new ObjectivePlan("Bring the sand truck onto the runway bed and stop in the bay there.", FinishKind.Checkpoint, new(-45f, 0, CentreZ)),
                new ObjectivePlan("Drive straight over every hollow the drill left: sand runs out of the container and fills it.", FinishKind.Marker, new(-2f, 0, CentreZ)),
            },
            Units = ItemPlan.Row(ItemKind.Pothole, new(-30f, OnRunway, CentreZ), new(7f, 0, 0), 4),
            Items = new[] { Bed },
            Seconds = 48,
        },
        new()
        {
            Vehicle = VehicleCatalog.Roller, Setup = ActivatorFlags.Roller | ActivatorFlags.ActiveProgress,
            Spawn = new(-45f, 0, CentreZ), Heading = 90f,
            Objectives = new[] { new ObjectivePlan("Roll the filled bed: drive the roller over every patch of loose gravel " + TaskCollider.Pace + " to press it flat.", FinishKind.Marker, new(0, 0, CentreZ)) },
            Units = ItemPlan.At(ItemKind.LooseGravel, new(-32f, OnRunway, CentreZ), new(-24f, OnRunway, CentreZ + 1.5f), new(-16f, OnRunway, CentreZ - 1.5f),
                new(-8f, OnRunway, CentreZ), new(0, OnRunway, CentreZ + 1.5f)),
            Items = new[] { Bed },
            Seconds = 50,
        },
        new()
        {
            Vehicle = VehicleCatalog.CementWaterTruck, Setup = ActivatorFlags.WaterTruck | ActivatorFlags.ActiveProgress,
            Spawn = new(-46f, 0, CentreZ), Heading = 90f,
            Objectives = new[] { new ObjectivePlan("Wet the rolled bed so the base binds: drive the water truck over each dry patch " + TaskCollider.Pace + ".", FinishKind.Marker, new(-6f, 0, CentreZ)) },
            Units = ItemPlan.Row(ItemKind.DryPatch, new(-30f, OnRunway, CentreZ), East, 4),
            Items = new[] { Bed },
            Seconds = 44,
        },
        new()
        {
            Vehicle = VehicleCatalog.CementWaterTruck, Setup = ActivatorFlags.Truck | ActivatorFlags.ActiveProgress,
            Spawn = new(-46f, 0, CentreZ), Heading = 90f,
            Objectives = new[] { new ObjectivePlan("Lay the black base: drive the charcoal truck " + TaskCollider.Pace + " over each patch of levelled sand so the spreader behind it covers it.", FinishKind.Marker, new(2f, 0, CentreZ)) },
            Units = ItemPlan.Row(ItemKind.CharcoalPatch, new(-30f, OnRunway, CentreZ), East, 5),
            Items = new[] { Bed },
            Seconds = 50,
        },
        new()
        {
            Vehicle = VehicleCatalog.RoadMaker, Setup = ActivatorFlags.RoadMaker | ActivatorFlags.ActiveProgress,
            Spawn = new(-46f, 0, CentreZ), Heading = 90f,
            Objectives = new[] { new ObjectivePlan("Pave the new runway: drive the road maker over every marked strip " + TaskCollider.Pace + ".", FinishKind.Marker, new(-2f, 0, CentreZ)) },
            Units = ItemPlan.Row(ItemKind.AsphaltStrip, new(-30f, OnRunway, CentreZ), new(6f, 0, 0), 5),
            Items = new[] { Bed },
            Seconds = 46,
        },
        new()
        {
            Vehicle = VehicleCatalog.Cleaner, Setup = ActivatorFlags.Painter | ActivatorFlags.ActiveProgress,
            Spawn = new(-48f, 0, CentreZ), Heading = 90f,
            Objectives = new[] { new ObjectivePlan("Paint the runway's centre line " + TaskCollider.Pace + ": keep to the middle so the paint bar behind you marks each section.", FinishKind.Marker, new(-2f, 0, CentreZ)) },
            Units = Enumerable.Range(0, 5).Select(i => new ItemPlan(ItemKind.PaintLine, new(-30f + 7f * i, OnRunway, CentreZ), 90f)).ToArray(),
            Items = new[] { new ItemPlan(ItemKind.FreshRunway, Runway) },
            Seconds = 50,
        },
        new()
        {
            Vehicle = VehicleCatalog.Trailer, Setup = ActivatorFlags.Trailer_Bridge_Slabs, NavigationLine = true,
            Spawn = RoadEnd, Heading = 180f,
            Objectives = new[] { new ObjectivePlan("The apron slabs are on the trailer. Follow the blue line down the airport road and round to the bay by the hangar, and stop in it.", FinishKind.Checkpoint, HangarBay) },
            Seconds = 38,
        },
        new()
        {
            Vehicle = VehicleCatalog.Crane, Setup = ActivatorFlags.Crane,
            Spawn = new(10f, 0, -178f),
            Objectives = new[]
            {
                new ObjectivePlan("Run the boom out over the apron slab and hold Grab to pick it up, then swing right over the green zone, lower it in and let go.", FinishKind.Marker, new(21.2f, 0, -180.5f)),
                new ObjectivePlan("Drive the crane north into the yellow parking bay by the tower crane: it lays the rest of the apron from there.", FinishKind.CraneBay, new(10f, 0, -134f)),
            },
            Items = new[]
            {
                new ItemPlan(ItemKind.RunwaySlab, new(10f, 0, -169.3f)),
                new ItemPlan(ItemKind.BeamZone, new(21.2f, 0, -180.5f)),
            },
            Seconds = 40,
        },
        new()
        {
            Vehicle = VehicleCatalog.ForkLift, Setup = ActivatorFlags.ForkLifter,
            Spawn = new(22f, 0, -173f), Heading = 90f,
            Objectives = new[]
            {
                new ObjectivePlan("The runway's edge lights have come in crates. Lower the forks and drive them under the first crate to pick it up.", FinishKind.Marker, new(34f, 0, -173f)),
                new ObjectivePlan("Lift the forks a little and carry the crate into the green zone by the runway's edge to set it down.", FinishKind.Marker, new(46f, 0, -173f)),
                new ObjectivePlan("The electricians need more. Pick up the second crate.", FinishKind.Marker, new(34f, 0, -179f)),
                new ObjectivePlan("Set the second crate down in the green zone beside the first.", FinishKind.Marker, new(46f, 0, -179f)),
            },
            Items = new[]
            {
                new ItemPlan(ItemKind.LightCrate, new(34f, 0, -173f)),
                new ItemPlan(ItemKind.BrickZone, new(46f, 0, -173f)),
                new ItemPlan(ItemKind.LightCrate, new(34f, 0, -179f)),
                new ItemPlan(ItemKind.BrickZone, new(46f, 0, -179f)),
                new ItemPlan(ItemKind.ParkedCrane, new(12f, 0, -158f)),
            },
            Seconds = 44,
        },
        new()
        {
            Vehicle = VehicleCatalog.DumpTruck, Setup = ActivatorFlags.DumpTruck | ActivatorFlags.ActiveProgress,
            Spawn = new(60f, 0, ApronZ - 1f), Heading = 90f,
            Additional = VehicleCatalog.Roller, AdditionalPosition = new(98f, 0, CentreZ + 4f), AdditionalHeading = 90f,
            Objectives = new[]
            {
                new ObjectivePlan("The runway's east end needs gravel. Drive the loaded truck east into the brown tip and stop there: the container tips.", FinishKind.Parking, new(100f, 0, ApronZ - 1f)),
                new ObjectivePlan("Now take the roller waiting on the runway and press every patch of the tipped gravel flat, " + TaskCollider.Pace + ".", FinishKind.Marker, new(130f, 0, CentreZ + 4f), Handover: true),
            },
            Units = ItemPlan.At(ItemKind.LooseGravel, new(108f, OnRunway, CentreZ + 4f), new(115f, OnRunway, CentreZ + 5.5f), new(122f, OnRunway, CentreZ + 2.5f), new(129f, OnRunway, CentreZ + 4f)),
            Items = new[] { new ItemPlan(ItemKind.TipZone, new(100f, 0, ApronZ - 1f)) },
            Seconds = 68,
        },
        new()
        {
            Vehicle = VehicleCatalog.RoadMaker, Setup = ActivatorFlags.RoadMaker | ActivatorFlags.ActiveProgress,
            Spawn = new(30f, 0, -158f), Heading = 180f,
            Additional = VehicleCatalog.Trailer, AdditionalPosition = new(42f, 0, -160f), AdditionalHeading = 180f,
            Objectives = new[]
            {
                new ObjectivePlan("Pave the taxiway from the apron down to the runway: drive the road maker over every marked strip " + TaskCollider.Pace + ".", FinishKind.Marker, new(30f, 0, -184f)),
                new ObjectivePlan("Well paved! Take the trailer truck beside you and drive it to the bay by the hangar and stop there to fetch the last load.", FinishKind.Checkpoint, HangarBay, Handover: true),
            },
            Units = ItemPlan.Row(ItemKind.AsphaltStrip, new(30f, 0, -166f), new(0, 0, -6f), 4),
            Seconds = 88,
        },
        new()
        {
            Vehicle = VehicleCatalog.Cleaner, Setup = ActivatorFlags.Painter | ActivatorFlags.ActiveProgress,
            Spawn = new(86f, 0, CentreZ), Heading = 90f,
            Objectives = new[]
            {
                new ObjectivePlan("Opening day! Paint the touchdown marks at the runway's east end " + TaskCollider.Pace + ": keep the paint nozzle behind you over each chalk outline.", FinishKind.Marker, new(120f, 0, CentreZ)),
                new ObjectivePlan("The runway is open! Watch the first aeroplane take off.", FinishKind.CutScene, new(-25f, 0, -168f)),
            },
            Units = Enumerable.Range(0, 4).Select(i => new ItemPlan(ItemKind.PaintMark, new(100f + 6f * i, OnRunway, CentreZ), 90f)).ToArray(),
            Items = new[] { new ItemPlan(ItemKind.PlaneCutScene, new(-25f, 0, -168f), 90f) },
            Seconds = 48,
            StartsAtOnce = true,
        },
    };
}
