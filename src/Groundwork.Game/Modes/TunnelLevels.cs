/*
 * Describes seven tunnel jobs purely as data: each entry names a vehicle and its setup flags, a
 * spawn point, the objectives in order, the items or work units on the ground, and a number of
 * seconds. The table is built once, when the type is initialised, and nothing here changes it
 * afterwards. An entry's place in the array is its level number, and LevelKey names kept replays
 * by that number, so inserting or reordering entries makes existing keys mean another level.
 * Positions share one world frame in which the tunnel runs along Z, so moving a spawn means
 * checking it against that level's markers and items.
 */
using Groundwork.Game.Levels;
using Groundwork.Game.Machines.Excavator;
using Groundwork.Game.Tasks;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Modes;

/// <summary>The tunnel mode's levels in rising difficulty: the bore is drilled, cleared and dug out, supplied, wetted and paved, then fitted.</summary>
public static class TunnelLevels
{
    /// <summary>
    /// Must stay above Table: static fields are initialised in the order they are written, so below
    /// it the table would be built while this was still a zero vector. It is passed to ItemPlan.Row
    /// for the tunnel rocks, the dry patches and the cement patches, so a new value touches three
    /// levels at once.
    /// </summary>
    private static readonly Vector3 North = new(0, 0, 8f);

    /// <summary>The table; level n is element n − 1.</summary>
    public static readonly LevelPlan[] Table =
    {
        new()
        {
            // ActiveProgress is set on exactly the levels that give Units or UnitCount: this one,
            // the rock clearing, the wetting and the paving. The other three, the rubble loading,
            // the bulldozer and the trailer, give neither and leave the flag out, so keep the two
            // together when adding a level. Here the spawn at Z 128 leaves 10 units before the row
            // of rocks that begins at 138.
            Vehicle = VehicleCatalog.Excavator, Setup = ActivatorFlags.Driller | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, 128f),
            Objectives = new[] { new ObjectivePlan("Rock blocks the tunnel. Start the drill (tap DRILL, or hold " + ControlWords.Drill + ") and push the drill into each rock face to break through.", FinishKind.Marker, new(0, 0, 150f)) },
            Units = ItemPlan.Row(ItemKind.TunnelRock, new(0.5f, 0, 138f), North, 3),
            Seconds = 25,
            Tutorial = ExcavatorTutorial.Tunnel,
        },
        new()
        {
            Vehicle = VehicleCatalog.Cleaner, Setup = ActivatorFlags.RockCleaner | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, 140f),
            Objectives = new[] { new ObjectivePlan("Push the broken rocks through the tunnel with the front blade and into the pit at the far end.", FinishKind.Marker, new(0, 0, 207f)) },
            UnitCount = 3,
            Items = ItemPlan.At(ItemKind.Rock, new(0, 0, 150f), new(0.8f, 0, 158f), new(-0.8f, 0, 166f))
                .Append(new ItemPlan(ItemKind.RockPit, new(0, 0, 207f))).ToArray(),
            Seconds = 259,
        },
        new()
        {
            Vehicle = VehicleCatalog.Excavator, Setup = ActivatorFlags.Excavator | ActivatorFlags.UseSandBucket,
            Spawn = new(0, 0, 155f),
            Objectives = new[]
            {
                new ObjectivePlan("Swing left to the rubble the drill left, scoop it up, then swing right and pour it into the dump truck.", FinishKind.Marker, new(4.8f, 0, 156f)),
                new ObjectivePlan("One more bucket and the bore is clear.", FinishKind.Marker, new(4.8f, 0, 156f)),
            },
            Items = new[] { new ItemPlan(ItemKind.SandHeap, new(-5.3f, 0, 155.5f)), new ItemPlan(ItemKind.ParkedTruck, new(4.8f, 0, 156f)) },
            Seconds = 57,
        },
        new()
        {
            Vehicle = VehicleCatalog.Bulldozer, Setup = ActivatorFlags.Bulldozer,
            Spawn = new(0, 1.3f, 109f), Heading = 180f,
            Additional = VehicleCatalog.Trailer, AdditionalPosition = new(0, 0, 110f),
            Objectives = new[]
            {
                new ObjectivePlan("The trailer has brought a bulldozer. Drive it down the ramp and stop in the bay at its foot.", FinishKind.Checkpoint, new(0, 0, 92f)),
                new ObjectivePlan("Turn round, drive past the trailer and stop in the bay at the tunnel mouth.", FinishKind.Checkpoint, new(0, 0, 128f)),
                new ObjectivePlan("Now take the bulldozer straight into the tunnel and stop in the bay there to level the floor.", FinishKind.Checkpoint, new(0, 0, 165f)),
            },
            Seconds = 86,
        },
        new()
        {
            Vehicle = VehicleCatalog.CementWaterTruck, Setup = ActivatorFlags.WaterTruck | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, 130f),
            Objectives = new[] { new ObjectivePlan("Wet the tunnel floor before paving: drive over each dry patch " + TaskCollider.Pace + ".", FinishKind.Marker, new(0, 0, 165f)) },
            Units = ItemPlan.Row(ItemKind.DryPatch, new(0, 0, 148f), North, 4),
            Seconds = 46,
        },
        new()
        {
            Vehicle = VehicleCatalog.RoadMaker, Setup = ActivatorFlags.RoadMaker | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, 132f),
            Objectives = new[] { new ObjectivePlan("Pave the tunnel: drive the road maker over every marked strip " + TaskCollider.Pace + ".", FinishKind.Marker, new(0, 0, 170f)) },
            Units = ItemPlan.Row(ItemKind.CementPatch, new(0, 0, 148f), North, 5),
            Seconds = 53,
        },
        new()
        {
            Vehicle = VehicleCatalog.Trailer, Setup = ActivatorFlags.Trailer_Excavator,
            Spawn = new(0, 0, 60f),
            Objectives = new[]
            {
                new ObjectivePlan("Bring a fresh excavator on the trailer to the tunnel mouth and stop in the bay there.", FinishKind.Checkpoint, new(0, 0, 125f)),
                new ObjectivePlan("Drive the trailer through the tunnel and stop in the bay at the site on the far side.", FinishKind.Checkpoint, new(0, 0, 215f)),
            },
            Seconds = 78,
        },
    };
}
