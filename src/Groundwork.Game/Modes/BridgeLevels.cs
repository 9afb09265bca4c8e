/*
 * Describes the bridge levels as one static table of plans, with no methods and no state beyond
 * it. Levels on the north bank measure from BankZ, those on the deck from Crossing, and those on
 * the far bank use plain Z numbers, so moving the river in WorldLayout means checking the far bank
 * by hand. The deck is listed again in every level from 5 to 9, because a plan shows just what it
 * names; levels 1 to 4 leave it out, as the slabs are not yet laid. The fields above Table feed
 * its entries and must stay above it, since static initialisers run in textual order.
 */
using Groundwork.Game.Levels;
using Groundwork.Game.Tasks;
using Groundwork.Game.World;

namespace Groundwork.Game.Modes;

/// <summary>
/// The bridge mode's levels in rising difficulty, where the main road meets the river: the pillars are brought and the
/// footing dug, a pier column is set with the crane, the slabs are brought, then the deck is cemented and rolled, the railing steel brought across, the
/// approach road on the far bank is laid and the new crossing is painted.
/// </summary>
public static class BridgeLevels
{
    // The edge of the north bank, where the old road ends at the water.
    private const float BankZ = WorldLayout.RoadSouth;
    /// <summary>
    /// Centre of the deck and of the work done on it: cement patches lie at +6, 0 and -6 along Z,
    /// and loose grit at +9, +3, -3 and -9, with the middle two set 1.5 to either side so that one
    /// straight pass does not line up with them all. Work ashore is measured from BankZ. The crane
    /// there faces east from (-8, +14), with the column 8.7 ahead at x 0.7 and the drop zone 11.2
    /// to its right at +2.8; shift one of these and the others must shift too.
    /// </summary>
    private static readonly Vector3 Crossing = new(0, 0, WorldLayout.RiverZ);
    /// <summary>
    /// A step of 6 units towards lower Z, the way the vehicles travel at heading 180, so units are
    /// met in the order they are listed. Two levels share it: the deck cement runs from Crossing +6
    /// to -6, and the approach road runs through z -130, -136, -142 and -148. Changing it therefore
    /// alters both, and a longer step could carry the deck patches off the slabs. The painted line
    /// has its own step of 7, going from BankZ - 2 to BankZ - 30.
    /// </summary>
    private static readonly Vector3 South = new(0, 0, -6f);

    /// <summary>The table; level n is element n − 1.</summary>
    public static readonly LevelPlan[] Table =
    {
        new()
        {
            // ShowIndicator belongs with the words about following the arrow, just as PathLine in
            // level 4 belongs with the green line its text mentions; change the flag and the
            // sentence together. The bays are listed in driving order, z -55 before BankZ + 12,
            // because the second instruction only makes sense once the first stop is made. There
            // are no Units here, so ActiveProgress is left off; the cement, rolling, paving and
            // painting levels set both. Seconds is a number set by hand, so a longer route does
            // not raise it.
            Vehicle = VehicleCatalog.Trailer, Setup = ActivatorFlags.Trailer_Bridge_Pillars | ActivatorFlags.ShowIndicator,
            Spawn = new(0, 0, -20f), Heading = 180f,
            Objectives = new[]
            {
                new ObjectivePlan("The bridge pillars are loaded. Follow the arrow south down the main road and stop in the bay on the way to the river.", FinishKind.Checkpoint, new(0, 0, -55f)),
                new ObjectivePlan("Stop in the bay by the water, where the bridge will start.", FinishKind.Checkpoint, new(0, 0, BankZ + 12f)),
            },
            Seconds = 38,
        },
        new()
        {
            Vehicle = VehicleCatalog.Excavator, Setup = ActivatorFlags.Excavator | ActivatorFlags.UseSandBucket,
            Spawn = new(14f, 0, BankZ + 12f),
            Objectives = new[]
            {
                new ObjectivePlan("Dig the footing for the first pier: swing left to the heap of earth, scoop a bucket, then swing right over the dump truck and open the bucket.", FinishKind.Marker, new(19.4f, 0, BankZ + 13f)),
                new ObjectivePlan("Well dug! One more bucket into the truck.", FinishKind.Marker, new(19.4f, 0, BankZ + 13f)),
            },
            Items = new[] { new ItemPlan(ItemKind.SandHeap, new(8.7f, 0, BankZ + 12.5f)), new ItemPlan(ItemKind.ParkedTruck, new(19.4f, 0, BankZ + 13f)) },
            Seconds = 56,
        },
        new()
        {
            Vehicle = VehicleCatalog.Crane, Setup = ActivatorFlags.Crane,
            Spawn = new(-8f, 0, BankZ + 14f), Heading = 90f,
            Objectives = new[]
            {
                new ObjectivePlan("Run the boom out over the pier column and hold Grab to pick it up, then swing right over the green zone at the water's edge, lower it in and let go.", FinishKind.Marker, new(-10.5f, 0, BankZ + 2.8f)),
                new ObjectivePlan("Drive the crane on east into the yellow parking bay, out of the way of the trucks.", FinishKind.CraneBay, new(20f, 0, BankZ + 14f)),
            },
            Items = new[]
            {
                new ItemPlan(ItemKind.PierColumn, new(0.7f, 0, BankZ + 14f)),
                new ItemPlan(ItemKind.BeamZone, new(-10.5f, 0, BankZ + 2.8f)),
            },
            Seconds = 34,
        },
        new()
        {
            Vehicle = VehicleCatalog.Trailer, Setup = ActivatorFlags.Trailer_Bridge_Slabs,
            Spawn = new(0, 0, -30f), Heading = 180f, PathLine = true,
            Objectives = new[]
            {
                new ObjectivePlan("The deck slabs have arrived. Follow the green line down the road.", FinishKind.ArrowPoint, new(0, 0, -60f)),
                new ObjectivePlan("Stop in the bay at the river so the crane crew can lay the slabs across.", FinishKind.Checkpoint, new(0, 0, BankZ + 10f)),
            },
            Seconds = 32,
        },
        new()
        {
            Vehicle = VehicleCatalog.CementTruck, Setup = ActivatorFlags.CementTruck | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, BankZ + 22f), Heading = 180f,
            Objectives = new[]
            {
                new ObjectivePlan("The slabs are laid. Drive the cement truck onto the new deck and stop in the bay there.", FinishKind.Checkpoint, new(0, 0, BankZ + 4f)),
                new ObjectivePlan("Drive over each marked patch " + TaskCollider.Pace + " so the chute behind the drum pours cement onto the deck.", FinishKind.Marker, Crossing),
            },
            Units = ItemPlan.Row(ItemKind.CementPatch, Crossing + new Vector3(0, 0, 6f), South, 3),
            Items = new[] { new ItemPlan(ItemKind.BridgeDeck, Crossing) },
            Seconds = 36,
        },
        new()
        {
            Vehicle = VehicleCatalog.Roller, Setup = ActivatorFlags.Roller | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, BankZ + 10f), Heading = 180f,
            Objectives = new[] { new ObjectivePlan("Roll the fresh deck: drive the roller over every patch of loose grit " + TaskCollider.Pace + " to press it flat.", FinishKind.Marker, Crossing) },
            Units = ItemPlan.At(ItemKind.LooseGravel, Crossing + new Vector3(0, 0, 9f), Crossing + new Vector3(1.5f, 0, 3f), Crossing + new Vector3(-1.5f, 0, -3f), Crossing + new Vector3(0, 0, -9f)),
            Items = new[] { new ItemPlan(ItemKind.BridgeDeck, Crossing) },
            Seconds = 37,
        },
        new()
        {
            Vehicle = VehicleCatalog.Trailer, Setup = ActivatorFlags.Trailer_Metal_Slabs,
            Spawn = new(0, 0, -60f), Heading = 180f,
            Objectives = new[]
            {
                new ObjectivePlan("The steel panels for the railings are loaded. Drive down to the new bridge and stop in the bay before it.", FinishKind.Checkpoint, new(0, 0, BankZ + 8f)),
                new ObjectivePlan("Take them across the deck, slowly and straight, and stop in the bay on the far bank.", FinishKind.Checkpoint, new(0, 0, -136f)),
            },
            Items = new[] { new ItemPlan(ItemKind.BridgeDeck, Crossing) },
            Seconds = 40,
        },
        new()
        {
            Vehicle = VehicleCatalog.RoadMaker, Setup = ActivatorFlags.RoadMaker | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, BankZ + 6f), Heading = 180f,
            Objectives = new[] { new ObjectivePlan("Cross the new bridge and pave the approach road on the far bank: drive the road maker over every marked strip " + TaskCollider.Pace + ".", FinishKind.Marker, new(0, 0, -140f)) },
            Units = ItemPlan.Row(ItemKind.CementPatch, new(0, 0, -130f), South, 4),
            Items = new[] { new ItemPlan(ItemKind.BridgeDeck, Crossing) },
            Seconds = 61,
        },
        new()
        {
            Vehicle = VehicleCatalog.Cleaner, Setup = ActivatorFlags.Painter | ActivatorFlags.ActiveProgress,
            Spawn = new(0, 0, BankZ + 10f), Heading = 180f,
            Objectives = new[] { new ObjectivePlan("Paint the centre line across the bridge " + TaskCollider.Pace + ": keep to the middle so the paint bar behind you marks each section.", FinishKind.Marker, Crossing) },
            Units = ItemPlan.Row(ItemKind.PaintLine, new(0, 0, BankZ - 2f), new(0, 0, -7f), 5),
            Items = new[] { new ItemPlan(ItemKind.BridgeDeck, Crossing) },
            Seconds = 42,
        },
    };
}
