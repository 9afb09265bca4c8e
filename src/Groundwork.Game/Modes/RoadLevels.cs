/*
 * Holds the eight levels behind ModeCatalog.Road, written as data: each entry joins a machine and
 * its setup flags to a start position, objectives in playing order and the things placed in the
 * world. ModeRow.Levels reaches the array through the row's delegate and hands each caller the
 * same array, not a copy. Entries are found by position and ModeCatalog.LevelCount reads the
 * length, so inserting, removing or moving one renumbers the levels after it, while a saved count
 * of unlocked levels stays as it was. The two position fields feed the table and have to be
 * initialised before it.
 */
using Groundwork.Game.Levels;
using Groundwork.Game.Machines.Excavator;
using Groundwork.Game.Tasks;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Modes;

/// <summary>The road mode's levels in rising difficulty: the old road is broken up, filled, rolled, cemented and painted, then the site is supplied.</summary>
public static class RoadLevels
{
    /// <summary>
    /// The step between neighbours in the evenly spaced rows: three road patches from z -60 lie at
    /// -60, -50 and -40, and four potholes from z 40 at 40, 50, 60 and 70. Changing it moves the
    /// units of four levels but not their markers, which are plain numbers, such as z 55 in the
    /// middle of the potholes. The loose gravel weaves from side to side, so its places are listed
    /// one by one instead. Static fields are initialised in text order: declared below Table, this
    /// would still be zero while the rows were built, and each row would collapse onto its first
    /// position.
    /// </summary>
    private static readonly Vector3 North = new(0, 0, 10f);

    // The crane level's delivery lands just ahead of the crane bay, where the camera is left looking once the crane is parked.
    private static readonly Vector3 Delivery = new(22f, 0, 129f);

    /// <summary>The table; level n is element n − 1.</summary>
    public static readonly LevelPlan[] Table =
    {
        new()
        {
            // Setup decides the job of a machine: the excavator drills here with Driller and
            // scoops in the next level with Excavator and UseSandBucket. ActiveProgress goes with
            // the levels that list Units; the scooping, forklift and crane levels have neither.
            // Where an objective points at an item, the position is often written twice, as with
            // the brick pallet and its marker at (-24, 0, -46), so move both together; the crane
            // level shares Delivery for this. ControlWords.Drill and TaskCollider.Pace are joined
            // into the texts once, when the table is built. This entry alone sets Tutorial and
            // OffersHowToPlay.
            Vehicle = VehicleCatalog.Excavator, Setup = ActivatorFlags.Driller | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, -70f),
            Objectives = new[] { new ObjectivePlan("The old road is cracked. Start the drill (tap DRILL, or hold " + ControlWords.Drill + ") and drive slowly onto each cracked patch: the spinning drill breaks it up.", FinishKind.Marker, new(0, 0, -52f)) },
            Units = ItemPlan.Row(ItemKind.RoadPatch, new(0.5f, 0, -60f), North, 3),
            Seconds = 32,
            Tutorial = ExcavatorTutorial.Road,
            OffersHowToPlay = true,
        },
        new()
        {
            Vehicle = VehicleCatalog.Excavator, Setup = ActivatorFlags.Excavator | ActivatorFlags.UseSandBucket,
            Spawn = new(0, 0, -20f),
            Objectives = new[]
            {
                new ObjectivePlan("Swing left to the sand heap, lower the boom and curl the bucket to scoop, then lift, swing right over the dump truck and open the bucket to pour.", FinishKind.Marker, new(5.4f, 0, -19f)),
                new ObjectivePlan("Nicely done! Pour a second bucket of sand into the truck.", FinishKind.Marker, new(5.4f, 0, -19f)),
            },
            Items = new[] { new ItemPlan(ItemKind.SandHeap, new(-5.3f, 0, -19.5f)), new ItemPlan(ItemKind.ParkedTruck, new(5.4f, 0, -19f)) },
            Seconds = 56,
        },
        new()
        {
            Vehicle = VehicleCatalog.DumpTruck, Setup = ActivatorFlags.SandTruck | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, 0f),
            Objectives = new[]
            {
                new ObjectivePlan("Drive the sand truck up the road and stop in the bay before the potholes.", FinishKind.Checkpoint, new(0, 0, 25f)),
                new ObjectivePlan("Drive straight over every pothole: sand runs out of the container and fills it.", FinishKind.Marker, new(0, 0, 55f)),
            },
            Units = ItemPlan.Row(ItemKind.Pothole, new(0, 0, 40f), North, 4),
            Seconds = 61,
        },
        new()
        {
            Vehicle = VehicleCatalog.Roller, Setup = ActivatorFlags.Roller | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, 35f),
            Objectives = new[] { new ObjectivePlan("Roll over every patch of loose gravel " + TaskCollider.Pace + " to press it flat: rolled faster, it stays loose. The speed gauge turns red above that pace.", FinishKind.Marker, new(0, 0, 65f)) },
            Units = ItemPlan.At(ItemKind.LooseGravel, new(0, 0, 48f), new(1.5f, 0, 58f), new(-1.5f, 0, 68f), new(0, 0, 78f), new(1.5f, 0, 88f)),
            Seconds = 62,
        },
        new()
        {
            Vehicle = VehicleCatalog.CementTruck, Setup = ActivatorFlags.CementTruck | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, 60f),
            Objectives = new[]
            {
                new ObjectivePlan("Take the cement truck to the marked road section and stop in the bay there.", FinishKind.Checkpoint, new(0, 0, 72f)),
                new ObjectivePlan("Drive over each marked patch " + TaskCollider.Pace + " so the chute behind the drum pours cement onto it.", FinishKind.Marker, new(0, 0, 95f)),
            },
            Units = ItemPlan.Row(ItemKind.CementPatch, new(0, 0, 85f), North, 3),
            Seconds = 46,
        },
        new()
        {
            Vehicle = VehicleCatalog.Cleaner, Setup = ActivatorFlags.Painter | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, -92f),
            Objectives = new[] { new ObjectivePlan("Keep to the middle of the road, " + TaskCollider.Pace + ": the paint bar behind you lays the new centre line over each marked section.", FinishKind.Marker, new(0, 0, -55f)) },
            Units = ItemPlan.Row(ItemKind.PaintLine, new(0, 0, -80f), North, 5),
            Seconds = 55,
        },
        new()
        {
            Vehicle = VehicleCatalog.ForkLift, Setup = ActivatorFlags.ForkLifter,
            Spawn = new(-24f, 0, -58f),
            Objectives = new[]
            {
                new ObjectivePlan("Lower the forks and drive them under the brick pallet to pick it up.", FinishKind.Marker, new(-24f, 0, -46f)),
                new ObjectivePlan("Lift the forks a little and carry the bricks straight on into the green zone to set them down.", FinishKind.Marker, new(-24f, 0, -34f)),
            },
            Items = new[]
            {
                new ItemPlan(ItemKind.BrickPallet, new(-24f, 0, -46f)),
                new ItemPlan(ItemKind.BrickZone, new(-24f, 0, -34f)),
                new ItemPlan(ItemKind.ParkedCrane, new(-34f, 0, -78f)),
            },
            Seconds = 21,
        },
        new()
        {
            Vehicle = VehicleCatalog.Crane, Setup = ActivatorFlags.Crane,
            Spawn = new(14f, 0, 95f),
            Objectives = new[]
            {
                new ObjectivePlan("Run the boom out over the timber beam and hold Grab to pick it up, then swing right over the green zone, lower the hook into it and let go.", FinishKind.Marker, new(25.2f, 0, 92.5f)),
                new ObjectivePlan("Drive the crane into the yellow parking bay by the tunnel.", FinishKind.CraneBay, new(22f, 0, 125f)),
                new ObjectivePlan("Well parked! Now watch the truck bring the steel beam for the next job.", FinishKind.CutScene, Delivery),
            },
            Items = new[]
            {
                new ItemPlan(ItemKind.Beam, new(14f, 0, 103.7f)),
                new ItemPlan(ItemKind.BeamZone, new(25.2f, 0, 92.5f)),
                new ItemPlan(ItemKind.DeliveryCutScene, Delivery),
            },
            Seconds = 48,
        },
    };
}
