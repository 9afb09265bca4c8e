using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Gameplay.Cinematics;
using Groundwork.Game.Kit;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Crane;
using Groundwork.Game.Machines.Trucks;
using Groundwork.Game.Tasks;
using Groundwork.Game.World;

namespace Groundwork.Game.LevelScene;

/// <summary>Builds each kind of level item: its look, tag, collider and the state the task colliders expect.</summary>
public static class ItemFactory
{
    private static readonly Color LinePaint = new(0.97f, 0.85f, 0.25f);

    private static readonly Dictionary<ItemKind, Func<Transform, ItemPlan, GameObject>> Builders = new()
    {
        [ItemKind.RoadPatch] = (p, i) => Breakable(Patch(p, i, "Road Patch", Tags.RoadPatch, Palette.CrackedSlab, new Vector3(3f, 0.25f, 3f), shown: true)),
        [ItemKind.TunnelRock] = (p, i) => Breakable(Patch(p, i, "Tunnel Rock", Tags.RoadPatch, Palette.Rock, new Vector3(3.5f, 3f, 1.5f), shown: true)),
        [ItemKind.Pothole] = (p, i) => Patch(p, i, "Pothole", Tags.SandPatch, Palette.Sand, new Vector3(3f, 0.12f, 3f), shown: false),
        [ItemKind.LooseGravel] = (p, i) => Patch(p, i, "Loose Gravel", Tags.SandPatch, Palette.Dirt.Tiled(1f), new Vector3(3.5f, 0.3f, 3.5f), shown: true),
        [ItemKind.CementPatch] = (p, i) => Patch(p, i, "Cement Patch", Tags.SandPatch, Palette.Cement, new Vector3(3.5f, 0.1f, 3.5f), shown: false),
        [ItemKind.DryPatch] = (p, i) => Patch(p, i, "Dry Patch", Tags.WetSand, Palette.Dirt.Tiled(1f), new Vector3(3.5f, 0.1f, 3.5f), shown: true),
        [ItemKind.PaintLine] = (p, i) => FreshLineUnder(Patch(p, i, "Paint Line", Tags.SandPatch, Palette.OldAsphalt.Tiled(1f), new Vector3(0.8f, 0.05f, 3f), shown: true)),
        [ItemKind.SandHeap] = (p, i) => Heap(p, i, "Sand Heap", Palette.Sand),
        [ItemKind.Rock] = (p, i) => Lump(p, i, "Rock", Palette.Rock),
        [ItemKind.RockPit] = (p, i) => Pit(p, i, "Rock Pit", Palette.Dirt),
        [ItemKind.ParkedTruck] = ParkedTruck,
        [ItemKind.BrickPallet] = BrickPallet,
        [ItemKind.BrickZone] = (p, i) => With<BrickCollider>(Zone(p, i, "Brick Zone", Tags.Untagged, new Vector3(4.5f, 1.5f, 4.5f), Palette.Paint(0.2f, 0.8f, 0.3f))),
        [ItemKind.Beam] = (p, i) => Liftable(p, i, "Beam", new Vector3(4f, 0.5f, 0.5f), Palette.Wood),
        [ItemKind.PierColumn] = (p, i) => Liftable(p, i, "Pier Column", new Vector3(4f, 0.8f, 0.8f), Palette.Concrete),
        [ItemKind.BridgeDeck] = (p, i) => BridgeBuilder.Deck(p, i.Position),
        [ItemKind.BeamZone] = BeamZone,
        [ItemKind.CraneBay] = (p, i) => Zone(p, i, "Crane Bay", Tags.CraneParking, new Vector3(5f, 3f, 11f), Palette.Paint(0.95f, 0.8f, 0.1f)).AsBay(),
        [ItemKind.RampZone] = (p, i) => Zone(p, i, "Ramp Zone", Tags.Open, new Vector3(5f, 3f, 5f), Palette.Paint(0.95f, 0.8f, 0.1f)).AsBay(),
        [ItemKind.ParkedCrane] = ParkedCrane,
        [ItemKind.DeliveryCutScene] = DeliveryCutScene,
        [ItemKind.OldShed] = OldShed,
        [ItemKind.OldWallPiece] = OldWallPiece,
        [ItemKind.OldWall] = (p, _) => WallBuilder.Old(p),
        [ItemKind.NewWall] = (p, _) => WallBuilder.New(p),
        [ItemKind.RubbleHeap] = (p, i) => Heap(p, i, "Rubble Heap", Palette.Rock),
        [ItemKind.GatePost] = (p, i) => Liftable(p, i, "Gate Post", new Vector3(4f, 0.6f, 0.6f), Palette.Paint(0.95f, 0.7f, 0.1f)),
        [ItemKind.TankAttack] = (p, i) => TankCutSceneBuilder.Build(p, i, new Vector3(WorldLayout.WallX - 28f, 7f, WorldLayout.GateZ - 14f)),
        [ItemKind.PaintMark] = (p, i) => Patch(p, i, "Paint Mark", Tags.HouseDigPatch, Palette.Paint(0.97f, 0.97f, 0.95f), new Vector3(0.8f, 0.05f, 3f), shown: false),
        [ItemKind.PlantFill] = PlantFill,
        [ItemKind.TipZone] = TipZone,
        [ItemKind.HousePillar] = HousePillar,
        [ItemKind.HouseFoundation] = (p, i) => HouseBuilder.Stage(p, "House So Far", i.Position, HouseStage.Foundation),
        [ItemKind.HouseWalls] = (p, i) => HouseBuilder.Stage(p, "House So Far", i.Position, HouseStage.Walls),
        [ItemKind.HouseFinished] = (p, i) => HouseBuilder.Stage(p, "House So Far", i.Position, HouseStage.Roof),
        [ItemKind.OldRunway] = (p, i) => RunwayBuilder.Old(p, i.Position),
        [ItemKind.RunwayBed] = (p, i) => RunwayBuilder.Bed(p, i.Position),
        [ItemKind.FreshRunway] = (p, i) => RunwayBuilder.Fresh(p, i.Position),
        [ItemKind.CharcoalPatch] = CharcoalPatch,
        [ItemKind.AsphaltStrip] = (p, i) => Patch(p, i, "Asphalt Strip", Tags.SandPatch, Palette.Asphalt.Tiled(1f), new Vector3(3.5f, 0.1f, 3.5f), shown: false),
        [ItemKind.RunwaySlab] = (p, i) => Liftable(p, i, "Runway Slab", new Vector3(4f, 0.5f, 0.7f), Palette.Concrete),
        [ItemKind.LightCrate] = LightCrate,
        [ItemKind.PlaneCutScene] = (p, i) => PlaneCutSceneBuilder.Build(p, i, WorldLayout.Runway + new Vector3(-RunwayBuilder.Length / 2 + 20f, 0, 0)),
        [ItemKind.SnowHeap] = (p, i) => Heap(p, i, "Snow Heap", Palette.Snow.Tiled(2f)),
        [ItemKind.SnowLump] = (p, i) => Lump(p, i, "Snow Lump", Palette.Snow.Tiled(1f)),
        [ItemKind.SnowBank] = (p, i) => Pit(p, i, "Snow Bank", Palette.Snow.Tiled(2f)),
        [ItemKind.IceBlock] = (p, i) => Breakable(Patch(p, i, "Ice Block", Tags.RoadPatch, Palette.Ice, new Vector3(3.5f, 2.2f, 1.5f), shown: true)),
        [ItemKind.IcyRoad] = IcyRoad,
        [ItemKind.BladeLift] = BladeLift,
        [ItemKind.GritPatch] = (p, i) => Patch(p, i, "Grit Patch", Tags.SandPatch, Palette.Sand.Tiled(1f), new Vector3(3.5f, 0.08f, 3.5f), shown: false),
    };

    /// <summary>Builds one item under <paramref name="parent"/>.</summary>
    public static GameObject Build(Transform parent, ItemPlan item) => Builders[item.Kind](parent, item);

    /// <summary>The tag that the activator counts for a kind of task unit.</summary>
    public static string UnitTag(ItemKind kind) => kind switch
    {
        ItemKind.RoadPatch or ItemKind.TunnelRock or ItemKind.IceBlock => Tags.RoadPatch,
        ItemKind.DryPatch => Tags.WetSand,
        ItemKind.Rock or ItemKind.SnowLump => Tags.Rock,
        ItemKind.BrickPallet or ItemKind.LightCrate => Tags.Bricks,
        ItemKind.Beam or ItemKind.PierColumn or ItemKind.GatePost or ItemKind.RunwaySlab => Tags.Wood,
        ItemKind.OldShed or ItemKind.OldWallPiece => Tags.House,
        ItemKind.PaintMark => Tags.HouseDigPatch,
        _ => Tags.SandPatch,
    };

    private static GameObject Place(Transform parent, ItemPlan item, string name) =>
        Prefab.Node(name, parent, item.Position, new Vector3(0, item.Heading, 0));

    /// <summary>A patch: a trigger over the ground whose first child is the surface a dissolve shows or hides, the second a ground mark.</summary>
    private static GameObject Patch(Transform parent, ItemPlan item, string name, string tag, Look look, Vector3 size, bool shown)
    {
        var patch = Place(parent, item, name).Tagged(tag).StandingTrigger(new Vector3(size.X, Math.Max(size.Y, 0.6f), size.Z));
        var surface = Prefab.Box("Surface", patch.transform, new Vector3(0, size.Y / 2, 0), size, look);
        surface.Material().SetFloat(Material.DissolveAmount, shown ? 0f : 1f);
        surface.AddComponent<DissolveSphere>();
        Prefab.Plane("Ground Mark", patch.transform, new Vector3(0, 0.02f, 0), new Vector2(size.X + 0.6f, size.Z + 0.6f), Palette.Paint(0.35f, 0.3f, 0.25f)).Flat();
        return patch;
    }

    /// <summary>
    /// Makes a paint line's ground mark the new centre line itself: the worn cover over it dissolves under the paint bar and
    /// leaves the bright line, while until then the mark's edge outlines the section still to paint.
    /// </summary>
    private static GameObject FreshLineUnder(GameObject patch)
    {
        patch.transform.GetChild(1).gameObject.Material().color = LinePaint;
        return patch;
    }

    /// <summary>Gives a drillable patch the breaker the drill switches on.</summary>
    private static GameObject Breakable(GameObject patch)
    {
        patch.AddComponent<Breaker>().enabled = false;
        return patch;
    }

    private static GameObject With<T>(GameObject item) where T : Component, new()
    {
        item.AddComponent<T>();
        return item;
    }

    /// <summary>A zone that collects what the blade pushes into it: a pit for rocks, a bank for snow.</summary>
    private static GameObject Pit(Transform parent, ItemPlan item, string name, Look look)
    {
        var pit = Zone(parent, item, name, Tags.Untagged, new Vector3(6f, 2f, 6f), look);
        var collector = pit.AddComponent<StoneCollector>();
        collector.soundSource = Sounds.Attach(pit, Sounds.Rock, loop: false);
        collector.soundClip = Sounds.Rock;
        return pit;
    }

    /// <summary>
    /// A zone that reports one task the first time a beam ("Wood") has been set down in it: lowered in, let go and lying still
    /// over the zone. It reaches only a little above the ground, so a beam swung across it on the hook is not even seen.
    /// </summary>
    private static GameObject BeamZone(Transform parent, ItemPlan item)
    {
        var zone = Zone(parent, item, "Beam Zone", Tags.Untagged, new Vector3(5f, 1.2f, 3f), Palette.Paint(0.2f, 0.8f, 0.3f));
        var trigger = zone.AddComponent<SetDownZone>();
        trigger.TagToCompare = Tags.Wood;
        var collider = zone.Require<BoxCollider>();
        trigger.onSetDown.AddPersistent(() =>
        {
            collider.enabled = false;
            GamePlay.Instance?.DoTaskComplete();
        });
        return zone;
    }

    private static GameObject Zone(Transform parent, ItemPlan item, string name, string tag, Vector3 size, Look look)
    {
        var zone = Place(parent, item, name).Tagged(tag).StandingTrigger(size);
        Prefab.Plane("Bay Paint", zone.transform, new Vector3(0, 0.03f, 0), new Vector2(size.X, size.Z), look.Faded(0.6f)).Flat();
        return zone;
    }

    /// <summary>A heap the bucket digs from ("Sand"): sand, earth or rubble.</summary>
    private static GameObject Heap(Transform parent, ItemPlan item, string name, Look look)
    {
        var heap = Prefab.Sphere(name, parent, item.Position, new Vector3(4f, 2.6f, 4f), look).Tagged(Tags.Sand);
        heap.AddComponent<SphereCollider>().isTrigger = true;
        return heap;
    }

    /// <summary>A loose lump the blade pushes ("Rock"): a rock, or packed snow.</summary>
    private static GameObject Lump(Transform parent, ItemPlan item, string name, Look look)
    {
        var rock = Prefab.Sphere(name, parent, item.Position + new Vector3(0, 0.5f, 0), new Vector3(1.1f, 0.9f, 1f), look).Tagged(Tags.Rock);
        rock.AddComponent<SphereCollider>();
        // A lump tumbles to a stop; without drag its round collider would roll on like a ball after every nudge.
        var body = rock.AddComponent<Rigidbody>();
        body.mass = 80f;
        body.drag = 2f;
        body.angularDrag = 8f;
        ImpactSound.Attach(rock, body.mass);
        return rock;
    }

    private static GameObject BrickPallet(Transform parent, ItemPlan item)
    {
        var pallet = ForkLoad(parent, item, "Brick Pallet", Tags.Bricks, new Vector3(0, 0.6f, 0), new Vector3(1.2f, 1.1f, 1.2f));
        Prefab.Box("Pallet", pallet.transform, new Vector3(0, 0.1f, 0), new Vector3(1.2f, 0.15f, 1.2f), Palette.Wood);
        Prefab.Box("Bricks", pallet.transform, new Vector3(0, 0.65f, 0), new Vector3(1.1f, 0.9f, 1.1f), Palette.Brick);
        return pallet;
    }

    /// <summary>A crate of runway edge lights on a pallet ("Bricks"): the forks set it down like bricks.</summary>
    private static GameObject LightCrate(Transform parent, ItemPlan item)
    {
        var crate = ForkLoad(parent, item, "Light Crate", Tags.Bricks, new Vector3(0, 0.6f, 0), new Vector3(1.2f, 1.1f, 1.2f));
        Prefab.Box("Pallet", crate.transform, new Vector3(0, 0.1f, 0), new Vector3(1.2f, 0.15f, 1.2f), Palette.Wood);
        Prefab.Box("Crate", crate.transform, new Vector3(0, 0.6f, 0), new Vector3(1.1f, 0.8f, 1.1f), Palette.Wood.Tiled(2f));
        foreach (var x in new[] { -0.3f, 0.3f })
            Prefab.Cylinder("Lamp", crate.transform, new Vector3(x, 1.1f, 0), 0.3f, 0.2f, Palette.Paint(0.2f, 0.5f, 0.95f)).Material().emission = new Color(0.2f, 0.5f, 0.95f);
        return crate;
    }

    /// <summary>
    /// Levelled sand ("SandPatch") the charcoal truck covers: the sand on top dissolves while the black charcoal base under it
    /// fades in. The charcoal is the patch's third child, on a material of its own so each patch fades alone.
    /// </summary>
    private static GameObject CharcoalPatch(Transform parent, ItemPlan item)
    {
        var size = new Vector3(3.5f, 0.12f, 3.5f);
        var patch = Patch(parent, item, "Sand Bed", Tags.SandPatch, Palette.Sand, size, shown: true);
        var charcoal = Prefab.Box("Charcoal", patch.transform, new Vector3(0, size.Y / 2 - 0.01f, 0), size with { Y = size.Y - 0.02f }, TankTruckBuilder.Charcoal);
        charcoal.Material().SetFloat(Material.DissolveAmount, 1f);
        patch.RequireInChildren<DissolveSphere>().charcoal = charcoal.Require<MeshRenderer>();
        return patch;
    }

    /// <summary>A load the forks take: its box at fork height, on a kinematic body until the forks have it.</summary>
    private static GameObject ForkLoad(Transform parent, ItemPlan item, string name, string tag, Vector3 centre, Vector3 size)
    {
        var load = Place(parent, item, name).Tagged(tag);
        var box = load.AddComponent<BoxCollider>();
        box.center = centre;
        box.size = size;
        var body = load.AddComponent<Rigidbody>();
        body.mass = 300f;
        body.isKinematic = true;
        ImpactSound.Attach(load, body.mass);
        return load;
    }

    /// <summary>A load for the crane's gripper ("Wood"), lying on the ground.</summary>
    private static GameObject Liftable(Transform parent, ItemPlan item, string name, Vector3 size, Look look)
    {
        // Long along X, so that the gripper, which turns what it holds by (90, 90, 0), carries it level.
        var load = Prefab.Box(name, parent, item.Position + new Vector3(0, size.Y / 2, 0), size, look, new Vector3(0, item.Heading, 0)).Tagged(Tags.Wood);
        load.AddComponent<BoxCollider>();
        ImpactSound.Attach(load, load.AddComponent<Rigidbody>().mass = 150f);
        return load;
    }

    private static GameObject ParkedTruck(Transform parent, ItemPlan item) => Parked(parent, item, VehicleCatalog.DumpTruck, "Parked DumpTruck");

    private static GameObject ParkedCrane(Transform parent, ItemPlan item) => Parked(parent, item, VehicleCatalog.Crane, CraneBuilder.Name);

    /// <summary>A vehicle standing still as part of the level: kinematic and deaf to input until a task hands it control.</summary>
    private static GameObject Parked(Transform parent, ItemPlan item, VehicleKind kind, string name)
    {
        var vehicle = kind.BuildStandard();
        vehicle.Root.name = name;
        vehicle.Root.transform.SetParent(parent, false);
        vehicle.Root.transform.localPosition = item.Position;
        vehicle.Root.transform.localEulerAngles = new Vector3(0, item.Heading, 0);
        vehicle.Body.isKinematic = true;
        vehicle.Controller.canControl = false;
        return vehicle.Root;
    }

    /// <summary>A shed of planks and a tin roof.</summary>
    private static GameObject OldShed(Transform parent, ItemPlan item) => Demolition(parent, item, "Old Shed", Palette.Wood.Tiled(2f, 1f), new[]
    {
        (new Vector3(0, 1.1f, 1.2f), new Vector3(2.6f, 2.2f, 0.15f)),
        (new Vector3(0, 1.1f, -1.2f), new Vector3(2.6f, 2.2f, 0.15f)),
        (new Vector3(-1.25f, 1.1f, 0), new Vector3(0.15f, 2.2f, 2.3f)),
        (new Vector3(1.25f, 1.1f, 0), new Vector3(0.15f, 2.2f, 2.3f)),
        (new Vector3(0, 2.3f, 0), new Vector3(3f, 0.12f, 2.9f)),
    });

    /// <summary>A broken stretch of the old wall standing across the way: brick courses of uneven length.</summary>
    private static GameObject OldWallPiece(Transform parent, ItemPlan item) => Demolition(parent, item, "Old Wall Piece", Palette.Brick, new[]
    {
        (new Vector3(0, 0.45f, 0), new Vector3(0.6f, 0.9f, 4f)),
        (new Vector3(0, 1.3f, -0.3f), new Vector3(0.6f, 0.8f, 3.2f)),
        (new Vector3(0, 2f, 0.4f), new Vector3(0.6f, 0.6f, 1.8f)),
    });

    /// <summary>
    /// Something the drill knocks down ("House"): its trigger, a little larger than what stands there, is what the drill finds;
    /// the pieces are kinematic bodies that the drill sets falling.
    /// </summary>
    private static GameObject Demolition(Transform parent, ItemPlan item, string name, Look look, (Vector3 position, Vector3 size)[] pieces)
    {
        var structure = Place(parent, item, name).Tagged(Tags.House).StandingTrigger(new Vector3(5f, 3.2f, 5f));
        foreach (var (position, size) in pieces)
        {
            var piece = Prefab.Box("Piece", structure.transform, position, size, look);
            piece.AddComponent<BoxCollider>();
            var body = piece.AddComponent<Rigidbody>();
            body.mass = 60f;
            body.isKinematic = true;
            ImpactSound.Attach(piece, body.mass);
        }
        return structure;
    }

    /// <summary>
    /// The fill stand under the plant's chute. A truck that drives in is held with its brakes on while the drum fills; the
    /// fill gives control back and reports the objective, and shows the cement in the drum.
    /// </summary>
    private static GameObject PlantFill(Transform parent, ItemPlan item) =>
        VehicleStand(parent, item, "Plant Fill Stand", Palette.Paint(0.55f, 0.56f, 0.58f), caller =>
        {
            caller.StopVehicleWithDrag(5f);
            caller.StartFillingCementTruck();
            caller.MakeCementObjectActive();
        });

    /// <summary>
    /// The tip. A dump truck that drives in is stopped and tips its container, which pours the load out and comes down again;
    /// only then is it given back to the player and the objective reported.
    /// </summary>
    private static GameObject TipZone(Transform parent, ItemPlan item) =>
        VehicleStand(parent, item, "Tip", Palette.Paint(0.45f, 0.35f, 0.25f), caller =>
        {
            caller.StopVehicle(TipSeconds);
            caller.OpenBackContainer();
            caller.MakeVehicleRigidBodyNormalAgain(TipSeconds);
            GamePlay.Instance?.TaskCompleteWithDelay(TipSeconds);
        });

    // The truck stands, and the task waits, until the container is down again after its tip: the level's complete panel
    // never covers a tip still going on.
    private const float TipSeconds = CollisionHandler.TipSeconds + 0.3f;

    /// <summary>The bay where a cleaner that drives in lifts its front blade clear of the road.</summary>
    private static GameObject BladeLift(Transform parent, ItemPlan item) =>
        VehicleStand(parent, item, "Blade Lift Bay", Palette.Paint(0.95f, 0.8f, 0.1f), caller => caller.FrontCleanerMoveUp());

    /// <summary>A stretch of glassy ice across the road, as long as the road is wide: a vehicle on it slides.</summary>
    private static GameObject IcyRoad(Transform parent, ItemPlan item)
    {
        var size = new Vector3(WorldLayout.RoadWidth, 2f, 12f);
        var ice = Place(parent, item, "Icy Road").StandingTrigger(size);
        Prefab.Plane("Ice", ice.transform, new Vector3(0, 0.04f, 0), new Vector2(size.X, size.Z), Palette.Ice.Faded(0.8f)).Flat();
        ice.AddComponent<SlipperySurface>();
        return ice;
    }

    /// <summary>
    /// A stand that acts on the vehicle parked in it, once: its function caller takes the vehicle's handler as the hull enters,
    /// and when the vehicle has come to a stand inside, the stand closes and its event list works the handler.
    /// </summary>
    private static GameObject VehicleStand(Transform parent, ItemPlan item, string name, Look look, Action<CollisionHandlerFunctionCaller> act)
    {
        var stand = Zone(parent, item, name, Tags.Untagged, new Vector3(4f, 3f, 6f), look).AsBay();
        var caller = stand.AddComponent<CollisionHandlerFunctionCaller>();
        caller.tagToCompare = Tags.Player;
        var trigger = stand.AddComponent<ParkedTrigger>();
        var collider = stand.Require<BoxCollider>();
        trigger.onParked.AddPersistent(() =>
        {
            collider.enabled = false;
            act(caller);
        });
        return stand;
    }

    /// <summary>A pillar lying across two blocks at fork height ("Pillar"), kinematic until the forks take it.</summary>
    private static GameObject HousePillar(Transform parent, ItemPlan item)
    {
        var pillar = ForkLoad(parent, item, "House Pillar", Tags.Pillar, new Vector3(0, 0.5f, 0), new Vector3(1.2f, 0.8f, 3.2f));
        Prefab.Cylinder("Column", pillar.transform, new Vector3(0, 0.6f, 0), 0.55f, 3.2f, Palette.Concrete, new Vector3(90f, 0, 0));
        foreach (var z in new[] { -1.1f, 1.1f })
            Prefab.Box("Block", pillar.transform, new Vector3(0, 0.15f, z), new Vector3(1f, 0.3f, 0.4f), Palette.Wood);
        return pillar;
    }

    private static GameObject DeliveryCutScene(Transform parent, ItemPlan item)
    {
        var scene = Place(parent, item, "Delivery Cut Scene");
        var crane = Parked(scene.transform, new ItemPlan(ItemKind.ParkedCrane, new Vector3(-8f, 0, 0)), VehicleCatalog.Crane, "Delivery Crane");
        crane.SetActive(false);
        var truck = Parked(scene.transform, new ItemPlan(ItemKind.ParkedTruck, new Vector3(8f, 0, 0)), VehicleCatalog.Trailer, "Delivery Truck");
        truck.SetActive(false);
        var beam = Prefab.Box("Beam", scene.transform, new Vector3(0, 0.3f, 0), new Vector3(0.6f, 0.6f, 8f), Palette.Steel);
        beam.SetActive(false);
        var cut = scene.AddComponent<CutSceneControl>();
        cut.Crane = crane;
        cut.Truck = truck;
        cut.Beam = beam;
        return scene;
    }
}
