/*
 * Holds the border wall levels as plain data: a static table is built once when the class
 * initialises, and there are no methods. An entry gives the vehicle and its setup flags, where it
 * spawns, the objectives in order, and what stands in the world. Nothing built in one level
 * carries over to the next, so the wall is restated wherever it should stand: the old wall in
 * levels 1 to 4, neither wall in 5 and 6, the new wall from 7 on. Static fields initialise from
 * top to bottom, so Gateway must stay above Range, and both above Table.
 */
using Groundwork.Game.Levels;
using Groundwork.Game.Tasks;
using Groundwork.Game.World;

namespace Groundwork.Game.Modes;

/// <summary>
/// The border wall mode's levels in rising difficulty, at the gateway where the gate road meets the wall line: the old
/// wall is broken through, a bulldozer brought, its rubble loaded and tipped, bricks brought and set, the gate brought and its posts set, then the army
/// test-fires at the new wall and the cratered gate road is broken up and paved again.
/// </summary>
public static class BorderWallLevels
{
    /// <summary>
    /// Must remain a compile-time constant in WorldLayout, or this alias no longer compiles. It is
    /// the Z of the positions given along the gate road by a plain X, such as the spawn at 64 and
    /// the tip at 36, so those stay in one line if the road moves. The two bays on the main road do
    /// not follow it: level 2 comes south from z 60 and stops at 32, level 5 comes north from -20
    /// and stops at 8, so a different GateZ means checking both.
    /// </summary>
    private const float GateZ = WorldLayout.GateZ;
    /// <summary>
    /// Offsets from here run west, back towards the main road, when X is negative and out beyond
    /// the wall when positive; the bay at -16 serves levels 2, 5 and 7. The dig level depends on
    /// its spacing: from the spawn at (-8, -4) the heap is 5.3 to the left and the truck 5.4 to the
    /// right, so move all three together. The crane level is the same, with the post 8.7 straight
    /// ahead and the drop zone 11.2 to the right. Spawns and rows written with a plain X do not
    /// shift when WallX changes.
    /// </summary>
    private static readonly Vector3 Gateway = new(WorldLayout.WallX, 0, GateZ);
    /// <summary>
    /// A step of 6 units and not a unit vector. It spaces the cement strips of the last level,
    /// which start at x 54 and so lie at 54, 60, 66 and 72, in the order the road maker meets them
    /// as it drives east. The rows of wall pieces and cracked patches use their own step of 8, so
    /// changing this value leaves them alone. If the strips are spaced wider, check that the last
    /// one still falls short of the gateway.
    /// </summary>
    private static readonly Vector3 East = new(6f, 0, 0);

    // Where the rubble is tipped, by the main road.
    private static readonly Vector3 Tip = new(36f, 0, GateZ);

    // Where the tanks stand for their firing drill, out beyond the wall.
    private static readonly Vector3 Range = Gateway + new Vector3(40f, 0, 0);

    /// <summary>The table; level n is element n − 1.</summary>
    public static readonly LevelPlan[] Table =
    {
        new()
        {
            // Driller gives the excavator its drill; level 3 uses the same vehicle with the bucket
            // flags instead. ActiveProgress goes with levels that have units to work through, here
            // three wall pieces at x 76, 84 and 92 with the marker on the middle one. Heading 90
            // faces east, so the spawn at 64 looks straight at them. Level 9 differs because its
            // patches come under Revealed, after the firing scene: UnitCount is written out as 3
            // there and must be kept equal to the length of that row.
            Vehicle = VehicleCatalog.Excavator, Setup = ActivatorFlags.Driller | ActivatorFlags.ActiveProgress,
            Spawn = new(64f, 0, GateZ), Heading = 90f,
            Objectives = new[] { new ObjectivePlan("The old wall has fallen across the gate road. Hold the drill button and drive the spinning drill into each broken stretch to clear the way.", FinishKind.Marker, new(84f, 0, GateZ)) },
            Units = ItemPlan.Row(ItemKind.OldWallPiece, new(76f, 0, GateZ), new(8f, 0, 0), 3),
            Items = new[] { new ItemPlan(ItemKind.OldWall, Gateway) },
            Seconds = 23,
            StartsAtOnce = true,
        },
        new()
        {
            Vehicle = VehicleCatalog.Trailer, Setup = ActivatorFlags.Trailer_Bulldozer,
            Spawn = new(0, 0, 60f), Heading = 180f,
            Objectives = new[]
            {
                new ObjectivePlan("A bulldozer is on the trailer to level the wall line. Drive south down the main road and stop in the bay at the gate road.", FinishKind.Checkpoint, new(0, 0, 32f)),
                new ObjectivePlan("Turn left along the gate road and stop in the bay by the wall.", FinishKind.Checkpoint, Gateway + new Vector3(-16f, 0, 0)),
            },
            Items = new[] { new ItemPlan(ItemKind.OldWall, Gateway) },
            Seconds = 67,
        },
        new()
        {
            Vehicle = VehicleCatalog.Excavator, Setup = ActivatorFlags.Excavator | ActivatorFlags.UseSandBucket,
            Spawn = Gateway + new Vector3(-8f, 0, -4f),
            Objectives = new[]
            {
                new ObjectivePlan("Load the old wall's rubble: swing left to the heap, lower the boom and curl the bucket to scoop, then swing right over the dump truck and open the bucket.", FinishKind.Marker, Gateway + new Vector3(-2.6f, 0, -3f)),
                new ObjectivePlan("One more bucket of rubble into the truck.", FinishKind.Marker, Gateway + new Vector3(-2.6f, 0, -3f)),
            },
            Items = new[]
            {
                new ItemPlan(ItemKind.RubbleHeap, Gateway + new Vector3(-13.3f, 0, -3.5f)),
                new ItemPlan(ItemKind.ParkedTruck, Gateway + new Vector3(-2.6f, 0, -3f)),
                new ItemPlan(ItemKind.OldWall, Gateway),
            },
            Seconds = 56,
        },
        new()
        {
            Vehicle = VehicleCatalog.DumpTruck, Setup = ActivatorFlags.DumpTruck,
            Spawn = Gateway + new Vector3(-6f, 0, 0), Heading = 270f,
            Objectives = new[] { new ObjectivePlan("The truck is full of rubble. Drive it back along the gate road into the brown tip and stop there: the container tips and empties.", FinishKind.Parking, Tip) },
            Items = new[] { new ItemPlan(ItemKind.TipZone, Tip), new ItemPlan(ItemKind.OldWall, Gateway) },
            Seconds = 40,
        },
        new()
        {
            Vehicle = VehicleCatalog.Trailer, Setup = ActivatorFlags.Trailer_Bricks,
            Spawn = new(0, 0, -20f),
            Objectives = new[]
            {
                new ObjectivePlan("Bricks for the new wall are on the trailer. Drive north up the main road and stop in the bay at the gate road.", FinishKind.Checkpoint, new(0, 0, 8f)),
                new ObjectivePlan("Turn right along the gate road and stop in the bay by the wall.", FinishKind.Checkpoint, Gateway + new Vector3(-16f, 0, 0)),
            },
            Seconds = 65,
        },
        new()
        {
            Vehicle = VehicleCatalog.ForkLift, Setup = ActivatorFlags.ForkLifter,
            Spawn = Gateway + new Vector3(-18f, 0, 3f), Heading = 90f,
            Objectives = new[]
            {
                new ObjectivePlan("Lower the forks and drive them under the brick pallet to pick it up.", FinishKind.Marker, Gateway + new Vector3(-6f, 0, 3f)),
                new ObjectivePlan("Lift the forks a little and carry the bricks into the green zone on the wall line to set them down.", FinishKind.Marker, Gateway + new Vector3(6f, 0, 3f)),
                new ObjectivePlan("The bricklayers need more. Pick up the second pallet.", FinishKind.Marker, Gateway + new Vector3(-6f, 0, -3f)),
                new ObjectivePlan("Set the second pallet down in the green zone beside the first.", FinishKind.Marker, Gateway + new Vector3(6f, 0, -3f)),
            },
            Items = new[]
            {
                new ItemPlan(ItemKind.BrickPallet, Gateway + new Vector3(-6f, 0, 3f)),
                new ItemPlan(ItemKind.BrickZone, Gateway + new Vector3(6f, 0, 3f)),
                new ItemPlan(ItemKind.BrickPallet, Gateway + new Vector3(-6f, 0, -3f)),
                new ItemPlan(ItemKind.BrickZone, Gateway + new Vector3(6f, 0, -3f)),
                new ItemPlan(ItemKind.ParkedCrane, Gateway + new Vector3(-20f, 0, 14f)),
            },
            Seconds = 44,
        },
        new()
        {
            Vehicle = VehicleCatalog.Trailer, Setup = ActivatorFlags.Trailer_Gate,
            Spawn = new(20f, 0, GateZ), Heading = 90f,
            Objectives = new[] { new ObjectivePlan("The new gate is here. Drive it along the gate road and stop in the bay at the gateway: the ramp drops for unloading.", FinishKind.Checkpoint, Gateway + new Vector3(-16f, 0, 0)) },
            Items = new[] { new ItemPlan(ItemKind.RampZone, Gateway + new Vector3(-16f, 0, 0)), new ItemPlan(ItemKind.NewWall, Gateway) },
            Seconds = 29,
        },
        new()
        {
            Vehicle = VehicleCatalog.Crane, Setup = ActivatorFlags.Crane,
            Spawn = Gateway + new Vector3(-11.2f, 0, 2.5f),
            Objectives = new[]
            {
                new ObjectivePlan("Run the boom out over the gate post and hold Grab to pick it up, then swing right over the green zone in the gateway, lower it in and let go.", FinishKind.Marker, Gateway),
                new ObjectivePlan("Drive the crane north into the yellow parking bay, clear of the gateway.", FinishKind.CraneBay, Gateway + new Vector3(-11.2f, 0, 32f)),
            },
            Items = new[]
            {
                new ItemPlan(ItemKind.GatePost, Gateway + new Vector3(-11.2f, 0, 11.2f)),
                new ItemPlan(ItemKind.BeamZone, Gateway),
                new ItemPlan(ItemKind.NewWall, Gateway),
            },
            Seconds = 34,
        },
        new()
        {
            Vehicle = VehicleCatalog.Excavator, Setup = ActivatorFlags.Driller | ActivatorFlags.ActiveProgress,
            Spawn = new(46f, 0, GateZ), Heading = 90f,
            Objectives = new[]
            {
                new ObjectivePlan("The army is test-firing at the new wall from the range beyond it. Stay back and watch.", FinishKind.CutScene, Range),
                new ObjectivePlan("The shells have cracked the gate road. Hold the drill button and break up each cracked patch.", FinishKind.Marker, new(68f, 0, GateZ)),
            },
            UnitCount = 3,
            Items = new[] { new ItemPlan(ItemKind.TankAttack, Range), new ItemPlan(ItemKind.NewWall, Gateway) },
            Revealed = ItemPlan.Row(ItemKind.RoadPatch, new(60.5f, 0, GateZ), new(8f, 0, 0), 3),
            Seconds = 57,
        },
        new()
        {
            Vehicle = VehicleCatalog.RoadMaker, Setup = ActivatorFlags.RoadMaker | ActivatorFlags.ActiveProgress,
            Spawn = new(40f, 0, GateZ), Heading = 90f,
            Objectives = new[] { new ObjectivePlan("Pave the gate road again: drive the road maker over every marked strip up to the new gate, " + TaskCollider.Pace + ".", FinishKind.Marker, new(68f, 0, GateZ)) },
            Units = ItemPlan.Row(ItemKind.CementPatch, new(54f, 0, GateZ), East, 4),
            Items = new[] { new ItemPlan(ItemKind.NewWall, Gateway) },
            Seconds = 38,
        },
    };
}
