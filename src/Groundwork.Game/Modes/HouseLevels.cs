/*
 * Lays out the house levels as a static table of plans that is only data. Progress on the building
 * is shown by swapping one item at Plot: nothing in levels 1 to 4, HouseFoundation in 5 to 7,
 * HouseWalls in 8 and HouseFinished in 9. A level inserted among them must name the stage that
 * fits its place, and it renumbers those after it. Positions come from three bases: Plot for work
 * on the building, TrackZ for the dirt track, and FillStand for the batching plant. Keep these
 * fields above Table, whose initialiser reads them.
 */
using Groundwork.Game.Levels;
using Groundwork.Game.Tasks;
using Groundwork.Game.World;

namespace Groundwork.Game.Modes;

/// <summary>
/// The house mode's levels in rising difficulty, all on the plot west of the main road: the old sheds are knocked down, the
/// plot dug out and filled, the foundation poured, the pillars brought, the bricks set and the roof beam lifted, then the
/// new drive is marked out.
/// </summary>
public static class HouseLevels
{
    /// <summary>
    /// Centre of the footprint, with positive X to the east, towards the main road. The cement
    /// squares lie at +6, 0 and -6, and the truck's bay at +22, so the pour runs west across them.
    /// Digging and lifting rely on fixed spacing around the spawn: the heap is 5.3 to the left and
    /// the truck 5.4 to the right, while the crane at (15, 10) has the beam 8.7 ahead and the drop
    /// zone 11.2 to its left. Move a spawn alone and the swings described in the text no longer
    /// line up. In the pallet level each zone lies 12 north of its pallet, a straight carry.
    /// </summary>
    private static readonly Vector3 Plot = WorldLayout.House;
    /// <summary>
    /// A step of 7 units for the hollows in the sand truck level, which lie at x -40, -47, -54 and
    /// -61, past the bay at -30 where the truck first stops. The other rows running west have their
    /// own steps, 8 for the sheds and 6 for the cement squares and paint marks, so this value does
    /// not affect them. The marker at -50 sits close to the middle of the row; if the step or the
    /// count changes, move it as well, and check that the last hollow is still on the track.
    /// </summary>
    private static readonly Vector3 West = new(-7f, 0, 0);

    // A truck driving north is held as its hull reaches this stand, which leaves its drum under the plant's chute.
    private static readonly Vector3 FillStand = Weather.PlantFill + new Vector3(0, 0, 8f);

    // The dirt track from the main road to the plot runs west along this line.
    private const float TrackZ = 30f;

    /// <summary>The table; level n is element n − 1.</summary>
    public static readonly LevelPlan[] Table =
    {
        new()
        {
            // The same excavator serves levels 1 and 2, and the flags choose between drill and
            // bucket. Heading 270 faces west, so from x -26 the sheds at -38, -46 and -54 stand in
            // line ahead. ActiveProgress is set where a plan has Units: here, in the sand and
            // cement levels, and in the painting level. That last one builds its row with Select
            // because each mark takes a third value, 90, which the Row calls do not pass; i from 0
            // to 4 gives x -22, -28, -34, -40 and -46, with the marker on the middle mark.
            Vehicle = VehicleCatalog.Excavator, Setup = ActivatorFlags.Driller | ActivatorFlags.ActiveProgress,
            Spawn = new(-26f, 0, TrackZ), Heading = 270f,
            Objectives = new[] { new ObjectivePlan("Old sheds stand where the house will go. Hold the drill button and drive the spinning drill into each shed to knock it down.", FinishKind.Marker, new(-48f, 0, TrackZ)) },
            Units = ItemPlan.Row(ItemKind.OldShed, new(-38f, 0, TrackZ), new(-8f, 0, 0), 3),
            Seconds = 27,
        },
        new()
        {
            Vehicle = VehicleCatalog.Excavator, Setup = ActivatorFlags.Excavator | ActivatorFlags.UseSandBucket,
            Spawn = Plot,
            Objectives = new[]
            {
                new ObjectivePlan("Dig out the plot: swing left to the heap of earth, lower the boom and curl the bucket to scoop, then lift, swing right over the dump truck and open the bucket.", FinishKind.Marker, Plot + new Vector3(5.4f, 0, 1f)),
                new ObjectivePlan("Good digging! Load one more bucket of earth into the truck.", FinishKind.Marker, Plot + new Vector3(5.4f, 0, 1f)),
            },
            Items = new[] { new ItemPlan(ItemKind.SandHeap, Plot + new Vector3(-5.3f, 0, 0.5f)), new ItemPlan(ItemKind.ParkedTruck, Plot + new Vector3(5.4f, 0, 1f)) },
            Seconds = 56,
        },
        new()
        {
            Vehicle = VehicleCatalog.DumpTruck, Setup = ActivatorFlags.SandTruck | ActivatorFlags.ActiveProgress,
            Spawn = new(-16f, 0, TrackZ), Heading = 270f,
            Objectives = new[]
            {
                new ObjectivePlan("Bring the sand truck along the dirt track and stop in the bay by the plot.", FinishKind.Checkpoint, new(-30f, 0, TrackZ)),
                new ObjectivePlan("Drive straight over every hollow: sand runs out of the container and levels the ground.", FinishKind.Marker, new(-50f, 0, TrackZ)),
            },
            Units = ItemPlan.Row(ItemKind.Pothole, new(-40f, 0, TrackZ), West, 4),
            Seconds = 42,
        },
        new()
        {
            Vehicle = VehicleCatalog.CementTruck, Setup = ActivatorFlags.CementTruck | ActivatorFlags.ActiveProgress,
            Spawn = Weather.PlantFill + new Vector3(0, 0, -18f),
            Objectives = new[]
            {
                new ObjectivePlan("The drum is empty. Drive into the grey stand under the batching plant's chute and wait while it fills.", FinishKind.Parking, FillStand),
                new ObjectivePlan("Full! Take the cement to the plot: drive to the green bay east of the footprint and stop in it.", FinishKind.Checkpoint, Plot + new Vector3(22f, 0, 0)),
                new ObjectivePlan("Pour the foundation: drive west over each marked square " + TaskCollider.Pace + " so the chute behind the drum covers it.", FinishKind.Marker, Plot),
            },
            Items = new[] { new ItemPlan(ItemKind.PlantFill, FillStand) },
            Units = ItemPlan.Row(ItemKind.CementPatch, Plot + new Vector3(6f, 0, 0), new(-6f, 0, 0), 3),
            Seconds = 86,
        },
        new()
        {
            Vehicle = VehicleCatalog.Trailer, Setup = ActivatorFlags.Trailer_House_Pillars,
            Spawn = new(0, 0, -20f),
            Objectives = new[]
            {
                new ObjectivePlan("The house pillars are on the trailer. Drive north up the main road and stop in the bay at the turn-off by the batching plant.", FinishKind.Checkpoint, new(0, 0, 12f)),
                new ObjectivePlan("Turn left onto the dirt track and stop in the green bay by the plot: the ramp drops so the pillars can be unloaded.", FinishKind.Checkpoint, new(-36f, 0, TrackZ)),
            },
            Items = new[] { new ItemPlan(ItemKind.RampZone, new(-36f, 0, TrackZ)), new ItemPlan(ItemKind.HouseFoundation, Plot) },
            Seconds = 46,
        },
        new()
        {
            Vehicle = VehicleCatalog.ForkLift, Setup = ActivatorFlags.ForkLifter,
            Spawn = new(-28f, 0, TrackZ - 4f), Heading = 270f,
            Objectives = new[]
            {
                new ObjectivePlan("The pillars are off the trailer. Lower the forks and drive them under the first pillar to lift it.", FinishKind.Marker, new(-38f, 0, TrackZ - 4f)),
                new ObjectivePlan("Carry the pillar along the track and stop in the green bay at the far corner of the plot.", FinishKind.Checkpoint, new(-60f, 0, TrackZ)),
            },
            Items = new[] { new ItemPlan(ItemKind.HousePillar, new(-38f, 0, TrackZ - 4f)), new ItemPlan(ItemKind.HouseFoundation, Plot) },
            Seconds = 20,
        },
        new()
        {
            Vehicle = VehicleCatalog.ForkLift, Setup = ActivatorFlags.ForkLifter,
            Spawn = Plot + new Vector3(0, 0, -18f),
            Objectives = new[]
            {
                new ObjectivePlan("Lower the forks and drive them under the brick pallet to pick it up.", FinishKind.Marker, Plot + new Vector3(0, 0, -6f)),
                new ObjectivePlan("Lift the forks a little and carry the bricks onto the foundation, into the green zone, to set them down.", FinishKind.Marker, Plot + new Vector3(0, 0, 6f)),
                new ObjectivePlan("The bricklayers need more. Pick up the second pallet.", FinishKind.Marker, Plot + new Vector3(6f, 0, -6f)),
                new ObjectivePlan("Set the second pallet down in the green zone beside the first.", FinishKind.Marker, Plot + new Vector3(6f, 0, 6f)),
            },
            Items = new[]
            {
                new ItemPlan(ItemKind.BrickPallet, Plot + new Vector3(0, 0, -6f)),
                new ItemPlan(ItemKind.BrickZone, Plot + new Vector3(0, 0, 6f)),
                new ItemPlan(ItemKind.BrickPallet, Plot + new Vector3(6f, 0, -6f)),
                new ItemPlan(ItemKind.BrickZone, Plot + new Vector3(6f, 0, 6f)),
                new ItemPlan(ItemKind.ParkedCrane, Plot + new Vector3(-14f, 0, -16f)),
                new ItemPlan(ItemKind.HouseFoundation, Plot),
            },
            Seconds = 42,
        },
        new()
        {
            Vehicle = VehicleCatalog.Crane, Setup = ActivatorFlags.Crane,
            Spawn = Plot + new Vector3(15f, 0, 10f),
            Objectives = new[]
            {
                new ObjectivePlan("Run the boom out over the roof beam and hold Grab to pick it up, then swing left over the green zone by the walls, lower the hook into it and let go.", FinishKind.Marker, Plot + new Vector3(3.8f, 0, 7.5f)),
                new ObjectivePlan("Drive the crane on north into the yellow parking bay: from there the tower crane takes over the roof.", FinishKind.CraneBay, Plot + new Vector3(15f, 0, 36f)),
            },
            Items = new[]
            {
                new ItemPlan(ItemKind.Beam, Plot + new Vector3(15f, 0, 18.7f)),
                new ItemPlan(ItemKind.BeamZone, Plot + new Vector3(3.8f, 0, 7.5f)),
                new ItemPlan(ItemKind.HouseWalls, Plot),
            },
            Seconds = 32,
        },
        new()
        {
            Vehicle = VehicleCatalog.Cleaner, Setup = ActivatorFlags.Painter | ActivatorFlags.ActiveProgress,
            Spawn = new(-12f, 0, TrackZ), Heading = 270f,
            Objectives = new[] { new ObjectivePlan("Mark out the new drive " + TaskCollider.Pace + ": keep the paint nozzle behind you over each chalk outline on the track to paint it in.", FinishKind.Marker, new(-34f, 0, TrackZ)) },
            Units = Enumerable.Range(0, 5).Select(i => new ItemPlan(ItemKind.PaintMark, new(-22f - 6f * i, 0, TrackZ), 90f)).ToArray(),
            Items = new[] { new ItemPlan(ItemKind.HouseFinished, Plot) },
            Seconds = 38,
        },
    };
}
