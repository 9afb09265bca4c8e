namespace Groundwork.Game.Levels;

/// <summary>The kinds of things a level places; each has one builder in <see cref="ItemFactory"/>.</summary>
public enum ItemKind
{
    /// <summary>A cracked road patch the drill breaks ("RoadPatch").</summary>
    RoadPatch,
    /// <summary>A face of tunnel rock the drill breaks ("RoadPatch").</summary>
    TunnelRock,
    /// <summary>A pothole, empty until a truck fills it ("SandPatch", starts dissolved).</summary>
    Pothole,
    /// <summary>Loose gravel that a roller flattens ("SandPatch", starts shown).</summary>
    LooseGravel,
    /// <summary>A marked patch waiting for cement or new asphalt ("SandPatch", starts dissolved).</summary>
    CementPatch,
    /// <summary>A dry patch that a water truck wets ("WetSand", starts shown).</summary>
    DryPatch,
    /// <summary>Bare road where the painter lays a line ("SandPatch", the cover starts shown).</summary>
    PaintLine,
    /// <summary>A heap of sand to dig from ("Sand").</summary>
    SandHeap,
    /// <summary>A loose rock ("Rock").</summary>
    Rock,
    /// <summary>The roadside pit that takes pushed rocks (stone collector).</summary>
    RockPit,
    /// <summary>A dump truck parked to be loaded; its load carries "LoadSand".</summary>
    ParkedTruck,
    /// <summary>A pallet of bricks on the ground ("Bricks").</summary>
    BrickPallet,
    /// <summary>Where bricks are set down (brick drop zone).</summary>
    BrickZone,
    /// <summary>A timber beam the crane can grab ("Wood").</summary>
    Beam,
    /// <summary>Where a beam is to be placed.</summary>
    BeamZone,
    /// <summary>A parking bay that stops the crane and completes its job ("CraneParking").</summary>
    CraneBay,
    /// <summary>A zone that opens a trailer's ramp ("Open").</summary>
    RampZone,
    /// <summary>A parked crane the forklift hands control to (named "Crane").</summary>
    ParkedCrane,
    /// <summary>A cut scene with a crane and a truck bringing a beam.</summary>
    DeliveryCutScene,
    /// <summary>An old shed standing in the way, which the drill knocks down ("House").</summary>
    OldShed,
    /// <summary>A chalk outline the painter fills in with paint ("HouseDigPatch").</summary>
    PaintMark,
    /// <summary>The house so far: its poured foundation.</summary>
    HouseFoundation,
    /// <summary>The house so far: the brick walls on the foundation.</summary>
    HouseWalls,
    /// <summary>The house finished, roof and all.</summary>
    HouseFinished,
    /// <summary>The bridge while it is built: piers and bare deck across the river.</summary>
    BridgeDeck,
    /// <summary>A concrete pier column lying ready for the crane's gripper ("Wood", the tag the gripper takes).</summary>
    PierColumn,
    /// <summary>A broken stretch of the old border wall standing in the way, which the drill knocks down ("House").</summary>
    OldWallPiece,
    /// <summary>What is left of the old border wall along its line.</summary>
    OldWall,
    /// <summary>The new border wall along its line, with the gap for the gate.</summary>
    NewWall,
    /// <summary>A heap of broken wall to dig from ("Sand").</summary>
    RubbleHeap,
    /// <summary>A steel gate post lying ready for the crane's gripper ("Wood", the tag the gripper takes).</summary>
    GatePost,
    /// <summary>The army's firing drill beyond the wall, a cut scene; the point is where the tanks stand.</summary>
    TankAttack,
    /// <summary>The tip where a dump truck empties its load: it holds the truck while the container tips.</summary>
    TipZone,
    /// <summary>A concrete house pillar lying on blocks, for the forks ("Pillar").</summary>
    HousePillar,
    /// <summary>The stand under the batching plant's chute: a truck that drives in is held there while its drum fills.</summary>
    PlantFill,
    /// <summary>The old runway's worn surface, laid over the runway until it is broken up.</summary>
    OldRunway,
    /// <summary>The runway's bare bed of sand and gravel, laid over the runway until it is paved.</summary>
    RunwayBed,
    /// <summary>The runway freshly paved, before its markings, laid over the runway until they are painted.</summary>
    FreshRunway,
    /// <summary>Levelled sand that the charcoal truck covers with a black base ("SandPatch", the sand starts shown).</summary>
    CharcoalPatch,
    /// <summary>A marked strip of runway waiting for the road maker's fresh asphalt ("SandPatch", starts dissolved).</summary>
    AsphaltStrip,
    /// <summary>A concrete apron slab lying ready for the crane's gripper ("Wood", the tag the gripper takes).</summary>
    RunwaySlab,
    /// <summary>A crate of runway edge lights on a pallet, for the forks ("Bricks", the tag the forks set down).</summary>
    LightCrate,
    /// <summary>The first aeroplane's take-off, a cut scene; the point is where it stands parked.</summary>
    PlaneCutScene,
    /// <summary>A drift of snow to dig from ("Sand", the tag the bucket scoops).</summary>
    SnowHeap,
    /// <summary>A lump of packed snow the blade pushes ("Rock", the tag the blade carries).</summary>
    SnowLump,
    /// <summary>The snow bank beside the road that takes pushed snow (stone collector).</summary>
    SnowBank,
    /// <summary>A wall of ice in the way, which the drill breaks ("RoadPatch").</summary>
    IceBlock,
    /// <summary>A stretch of icy road: vehicles on it slide.</summary>
    IcyRoad,
    /// <summary>The bay where a cleaner's front blade is lifted clear of the road.</summary>
    BladeLift,
    /// <summary>A patch of ice waiting for grit from a sand truck ("SandPatch", the grit starts hidden).</summary>
    GritPatch,
}
