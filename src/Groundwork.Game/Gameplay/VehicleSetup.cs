using Groundwork.Game.Core;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Crane;
using Groundwork.Game.Machines.Excavator;
using Groundwork.Game.Machines.Forklift;
using Groundwork.Game.Machines.Trucks;
using Groundwork.Game.State;

namespace Groundwork.Game.Gameplay;

/// <summary>
/// The configurations a level can put its vehicle into, each asked for by an activator switch; the first switch that is set,
/// in the order of <see cref="SetUps"/>, decides, and a level with none leaves the vehicle as it is.
/// </summary>
public static class VehicleSetup
{
    /// <summary>Every set-up, machine by machine in the order they are tried: the first switch the level has set decides.</summary>
    public static readonly SetUpSwitch[] SetUps =
    {
        // Excavator
        new(ActivatorFlags.Driller, Drill),
        new(ActivatorFlags.Excavator, Dig),
        // Cleaner
        new(ActivatorFlags.RockCleaner, FrontCleaner),
        new(ActivatorFlags.Painter, Painter),
        // DumpTruck
        new(ActivatorFlags.DumpTruck, DumpLoad),
        new(ActivatorFlags.SandTruck, SandLoad),
        // CementWaterTruck
        new(ActivatorFlags.WaterTruck, WaterTank),
        new(ActivatorFlags.Truck, Charcoal),
        // CementTruck
        new(ActivatorFlags.CementTruck, CementTank),
        // RoadMaker
        new(ActivatorFlags.RoadMaker, FallingCement),
        // Roller
        new(ActivatorFlags.Roller, Nothing),
        // Bulldozer
        new(ActivatorFlags.Bulldozer, OpenCarrierRamp),
        // Trailer
        new(ActivatorFlags.Trailer_Bulldozer, Cargo(h => h.Cleaner)),
        new(ActivatorFlags.Trailer_Bricks, Cargo(h => h.Bricks)),
        new(ActivatorFlags.Trailer_House_Pillars, Cargo(h => h.HousePillars)),
        new(ActivatorFlags.Trailer_Bridge_Pillars, Cargo(h => h.BridgePillars)),
        new(ActivatorFlags.Trailer_Bridge_Slabs, Cargo(h => h.BridgeSlabs)),
        new(ActivatorFlags.Trailer_Metal_Slabs, Cargo(h => h.MetalSlabs)),
        new(ActivatorFlags.Trailer_Excavator, Cargo(h => h.Excavator)),
        new(ActivatorFlags.Trailer_Gate, Cargo(h => h.Gate)),
        // ForkLift
        new(ActivatorFlags.ForkLifter, Operator<ForkLift_Controller>),
        // Crane
        new(ActivatorFlags.Crane, Operator<Crane_Controller>),
    };

    /// <summary>Applies the set-up of the first switch the level has set.</summary>
    public static void Apply(LevelActivator level, GameObject vehicle)
    {
        var setUp = SetUps.FirstOrDefault(s => ActivatorFlagFields.IsSet(level, s.Flag));
        setUp?.Apply(level, vehicle);
    }

    /// <summary>The excavator with the drill on.</summary>
    public static void Drill(LevelActivator level, GameObject vehicle) => EnableExcavator(vehicle, 1, false);

    /// <summary>The excavator with the digging bucket, or the snow bucket when the level asks for it; either scoops through a trigger when asked.</summary>
    public static void Dig(LevelActivator level, GameObject vehicle) =>
        EnableExcavator(vehicle, level.UseSnowBucket ? 2 : 0, level.UseSnowBucket || level.UseSandBucket);

    /// <summary>The cleaner's front blade shown.</summary>
    public static void FrontCleaner(LevelActivator level, GameObject vehicle) => Show(Handler(vehicle).FrontCleaner, true);

    /// <summary>The dump truck's load shown: snow in a level whose truck carries snow, stones in every other.</summary>
    public static void DumpLoad(LevelActivator level, GameObject vehicle)
    {
        var handler = Handler(vehicle);
        Show(level.CarriesSnow ? handler.SnowObject : handler.StoneObject, true);
    }

    /// <summary>The sand truck's load shown.</summary>
    public static void SandLoad(LevelActivator level, GameObject vehicle) => Show(Handler(vehicle).SandObject, true);

    /// <summary>Water tank shown, cement tank hidden.</summary>
    public static void WaterTank(LevelActivator level, GameObject vehicle) => Tanks(Handler(vehicle), cement: false, water: true);

    /// <summary>Cement tank shown, water tank hidden.</summary>
    public static void CementTank(LevelActivator level, GameObject vehicle) => Tanks(Handler(vehicle), cement: true, water: false);

    /// <summary>
    /// Both tanks hidden: the truck carries its charcoal hopper instead, and the hopper's spreader does the work, so the tanks'
    /// outlet is switched off with them (it would take the charcoal's sand patches for its own).
    /// </summary>
    public static void Charcoal(LevelActivator level, GameObject vehicle)
    {
        var handler = Handler(vehicle);
        Tanks(handler, cement: false, water: false);
        Show(handler.charcoal, true);
        Show(vehicle.GetComponentInChildren<CementTruckCollider>(true), false);
    }

    /// <summary>The road maker's falling cement shown.</summary>
    public static void FallingCement(LevelActivator level, GameObject vehicle) => Show(Handler(vehicle).FallingCement, true);

    /// <summary>The painter bar shown instead of the front blade, with its small collider in house mode.</summary>
    public static void Painter(LevelActivator level, GameObject vehicle)
    {
        var handler = Handler(vehicle);
        Show(handler.FrontCleaner, false);
        Show(handler.Painter, true);
        if (GameManager.Instance.GameMode == GameModes.HouseConstruction)
            Show(handler.Painter_Collider_small, true);
    }

    /// <summary>Nothing to prepare.</summary>
    public static void Nothing(LevelActivator level, GameObject vehicle) { }

    /// <summary>The carrier's back ramp opened so the vehicle can come down it.</summary>
    public static void OpenCarrierRamp(LevelActivator level, GameObject vehicle) => AdditionalHandler(level)?.OpenTrailerBack();

    /// <summary>A trailer's cargo of the given part shown.</summary>
    public static Action<LevelActivator, GameObject> Cargo(Func<CollisionHandler, GameObject?> part) =>
        (level, vehicle) => Show(part(Handler(vehicle)), true);

    /// <summary>The operator controller switched on; the carrier, if any, opens its side.</summary>
    public static void Operator<T>(LevelActivator level, GameObject vehicle) where T : OperatorController
    {
        if (Part<T>(vehicle) is { } machine)
            machine.enabled = true;
        AdditionalHandler(level)?.OpenSide();
    }

    // Every built vehicle carries a trigger handler; one without it is a vehicle the game cannot set up at all.
    private static CollisionHandler Handler(GameObject vehicle) => vehicle.GetComponentInChildren<CollisionHandler>(true)
        ?? throw new InvalidOperationException(vehicle.name + " has no trigger handler");

    private static T? Part<T>(GameObject vehicle) where T : Component
    {
        var part = vehicle.GetComponent<T>();
        if (part == null)
            Log.Error(typeof(T).Name + " of " + vehicle.name + " does not exist in the inspector !");
        return part;
    }

    private static CollisionHandler? AdditionalHandler(LevelActivator level) =>
        level.AdditionalVehicle.Exists() ? Handler(level.AdditionalVehicle) : null;

    private static void EnableExcavator(GameObject vehicle, int attachment, bool bucketTrigger)
    {
        if (Part<Excavator_Controller>(vehicle) is not { } controller)
            return;
        controller.enabled = true;
        controller.ActiveFeature(attachment);
        if (bucketTrigger)
            PrepareBucketCollider(controller.Bucket);
    }

    // Scooping needs the bucket to notice the heap without pushing it away.
    // The hull is built on the object that carries the bucket's mesh so that it sits where the bucket is drawn.
    private static void PrepareBucketCollider(GameObject bucket)
    {
        var renderer = bucket.GetComponent<MeshRenderer>() ?? bucket.GetComponentInChildren<MeshRenderer>(true);
        var host = renderer != null ? renderer.gameObject : bucket;
        var collider = host.AddComponent<MeshCollider>();
        collider.sharedMesh = renderer?.mesh;
        collider.isTrigger = true;
    }

    private static void Tanks(CollisionHandler handler, bool cement, bool water)
    {
        Show(handler.CementTank, cement);
        Show(handler.WaterTank, water);
    }

    private static void Show(Component? part, bool value) => Show(part.Exists() ? part.gameObject : null, value);

    private static void Show(GameObject? part, bool value) => part?.SetActive(value);
}
