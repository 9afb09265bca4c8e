/*
 * Turns the flags on a level into component and visibility changes on its vehicle. Apply walks a
 * table that pairs a flag test with an action and runs the first match. Most actions find the
 * vehicle's CollisionHandler and show or hide the parts it refers to; the others enable a machine
 * controller or open a part of the level's additional vehicle. Dump loads and the painter also
 * depend on the mode in GameManager, so that must be set before Apply is called.
 */
namespace Groundwork.Game;

/// <summary>
/// The configurations a level can put its vehicle into. The first flag that is set, in table order, decides;
/// a level with no flag leaves the vehicle as it is.
/// </summary>
public static class VehicleSetup
{
    private sealed record Row(Func<LevelActivator, bool> Flag, Action<LevelActivator, GameObject> Apply);

    /// <summary>
    /// Order is priority: a level with both Driller and Excavator set gets attachment 1, and the
    /// Excavator row is not reached. The Roller row changes nothing, yet its match still ends the
    /// search, so flags below it are ignored.
    /// </summary>
    private static readonly Row[] Rows =
    {
        new(a => a.Driller, (a, v) => EnableExcavator(v, 1, false)),
        new(a => a.Excavator, (a, v) => EnableExcavator(v, a.UseSnowBucket ? 2 : 0, a.UseSnowBucket || a.UseSandBucket)),
        new(a => a.RockCleaner, (a, v) => Show(Handler(v).FrontCleaner, true)),
        new(a => a.DumpTruck, (a, v) => ShowDumpLoad(Handler(v))),
        new(a => a.WaterTruck, (a, v) => Tanks(Handler(v), cement: false, water: true)),
        new(a => a.CementTruck, (a, v) => Tanks(Handler(v), cement: true, water: false)),
        new(a => a.Truck, (a, v) => Tanks(Handler(v), cement: false, water: false)),
        new(a => a.RoadMaker, (a, v) => Show(Handler(v).FallingCement, true)),
        new(a => a.Painter, (a, v) => ShowPainter(Handler(v))),
        new(a => a.Roller, (a, v) => { }),
        new(a => a.Bulldozer, (a, v) => AdditionalHandler(a)?.OpenTrailerBack()),
        new(a => a.SandTruck, (a, v) => Show(Handler(v).SandObject, true)),
        new(a => a.Trailer_Bulldozer, (a, v) => Show(Handler(v).Cleaner, true)),
        new(a => a.Trailer_Bricks, (a, v) => Show(Handler(v).Bricks, true)),
        new(a => a.Trailer_House_Pillars, (a, v) => Show(Handler(v).HousePillars, true)),
        new(a => a.Trailer_Bridge_Pillars, (a, v) => Show(Handler(v).BridgePillars, true)),
        new(a => a.Trailer_Bridge_Slabs, (a, v) => Show(Handler(v).BridgeSlabs, true)),
        new(a => a.Trailer_Metal_Slabs, (a, v) => Show(Handler(v).MetalSlabs, true)),
        new(a => a.Trailer_Excavator, (a, v) => Show(Handler(v).Excavator, true)),
        new(a => a.Trailer_Gate, (a, v) => Show(Handler(v).Gate, true)),
        new(a => a.ForkLifter, (a, v) => EnableOperator<ForkLift_Controller>(a, v)),
        new(a => a.Crane, (a, v) => EnableOperator<Crane_Controller>(a, v)),
    };

    /// <summary>Applies the set-up of the first flag the level has set.</summary>
    public static void Apply(LevelActivator level, GameObject vehicle)
    {
        foreach (var row in Rows)
        {
            if (!row.Flag(level))
                continue;
            row.Apply(level, vehicle);
            return;
        }
    }

    private static CollisionHandler Handler(GameObject vehicle) => vehicle.GetComponentInChildren<CollisionHandler>(true);

    /// <summary>
    /// Gives null when the level has no additional vehicle, which callers skip with a
    /// null-conditional call.
    /// </summary>
    private static CollisionHandler AdditionalHandler(LevelActivator level) =>
        level.AdditionalVehicle.Exists() ? Handler(level.AdditionalVehicle) : null;

    /// <summary>
    /// For an Excavator level, UseSnowBucket gives attachment 2 with a trigger bucket,
    /// UseSandBucket alone gives 0 with a trigger, and neither gives 0 without one.
    /// </summary>
    private static void EnableExcavator(GameObject vehicle, int attachment, bool bucketTrigger)
    {
        var controller = vehicle.GetComponent<Excavator_Controller>();
        controller.enabled = true;
        controller.ActiveFeature(attachment);
        if (bucketTrigger)
            PrepareBucketCollider(controller.Bucket);
    }

    // Scooping needs the bucket to notice the heap without pushing it away.
    // The hull is built on the object that carries the bucket's mesh so that it sits where the bucket is drawn.
    private static void PrepareBucketCollider(GameObject bucket)
    {
        // The bucket's own renderer is preferred; otherwise its children are searched, inactive
        // ones included.
        var renderer = bucket.GetComponent<MeshRenderer>() ?? bucket.GetComponentInChildren<MeshRenderer>(true);
        var host = renderer != null ? renderer.gameObject : bucket;
        var collider = host.AddComponent<MeshCollider>();
        collider.sharedMesh = renderer?.mesh;
        collider.isTrigger = true;
    }

    private static void EnableOperator<T>(LevelActivator level, GameObject vehicle) where T : Behaviour
    {
        vehicle.GetComponent<T>().enabled = true;
        AdditionalHandler(level)?.OpenSide();
    }

    /// <summary>
    /// In SnowDrive only level 4 shows a load; other levels of that mode leave both load objects
    /// untouched.
    /// </summary>
    private static void ShowDumpLoad(CollisionHandler handler)
    {
        var manager = GameManager.Instance;
        if (manager.GameMode != GameModes.SnowDrive)
            Show(handler.StoneObject, true);
        else if (manager.CurrentLevel == 4)
            Show(handler.SnowObject, true);
    }

    /// <summary>
    /// Both tanks are set each time, so a tank left visible is hidden; the plain truck passes false
    /// twice.
    /// </summary>
    private static void Tanks(CollisionHandler handler, bool cement, bool water)
    {
        Show(handler.CementTank, cement);
        Show(handler.WaterTank, water);
    }

    private static void ShowPainter(CollisionHandler handler)
    {
        Show(handler.FrontCleaner, false);
        Show(handler.Painter, true);
        if (GameManager.Instance.GameMode == GameModes.HouseConstruction)
            Show(handler.Painter_Collider_small, true);
    }

    /// <summary>
    /// A missing part becomes null here, and the GameObject overload ignores null, so a vehicle
    /// without that part is left alone.
    /// </summary>
    private static void Show(Component part, bool value) => Show(part.Exists() ? part.gameObject : null, value);

    private static void Show(GameObject part, bool value) => part?.SetActive(value);
}
