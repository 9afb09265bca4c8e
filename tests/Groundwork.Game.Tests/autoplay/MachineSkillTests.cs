/*
 * Lets the autoplay skills work real machines and checks the outcome through the game's own
 * objective counters. Each test builds its scene through Site, looks up the moving part the skill
 * steers by, and hands both to Run, which steps frames until the skill reports that it is done.
 * The tracker starts at five objectives, so an expected count of 4 means one was reported and 3
 * means two. Items can be placed only inside the Site callback or after it, because they hang
 * under the level root that Site creates.
 */
using Groundwork.Game.Autoplay;
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Levels;
using Groundwork.Game.LevelScene;
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Crane;
using Groundwork.Game.Machines.Excavator;
using Groundwork.Game.Machines.Forklift;
using Groundwork.Game.Machines.Roller;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

/// <summary>Each machine skill on a small flat site with the game's own vehicles and level items.</summary>
public class MachineSkillTests : SkillFixture
{
    /// <summary>
    /// Set by Site while the scene loads; Item dereferences it, so calling Item earlier fails on
    /// null.
    /// </summary>
    private GameObject level = null!;

    private GameObject Item(ItemKind kind, Vector3 at, float heading = 0f) => ItemFactory.Build(level.transform, new ItemPlan(kind, at, heading));

    /// <summary>
    /// The order matters: the level root must exist and the tracker must have begun before the
    /// callback places items and counts units against them.
    /// </summary>
    private BuiltVehicle Site(VehicleKind kind, Action<BuiltVehicle> items) => BuildGround(kind, v =>
    {
        level = new GameObject("Level");
        Tracker.Begin(5);
        items(v);
    });

    [Fact]
    public void TheRollerPressesEveryPatchOfGravelInOneRound()
    {
        var patches = new List<GameObject>();
        var roller = Site(VehicleCatalog.Roller, _ =>
        {
            patches.AddRange(new[] { new Vector3(0, 0, 12f), new Vector3(1.5f, 0, 22f), new Vector3(-1.5f, 0, 32f) }.Select(p => Item(ItemKind.LooseGravel, p)));
            Tracker.CountUnits(patches.Count);
        });
        var drum = roller.Root.RequireInChildren<RollerCollider>().transform;

        var took = Run(new DriveOverPatchesSkill(roller.Controller, drum, patches), 60f);
        // Once the skill is done the runner leaves the hands idle, so this second lets the scene
        // run on without input before the counters are read.
        Keep(1f);

        // Run returns positive infinity when the time runs out, so this comparison fails unless
        // the skill itself reported the end.
        Assert.True(took < 60f);
        Assert.Equal(0, GameManager.Instance.LevelObjectives);
        Assert.True(GameManager.Instance.Objectives < 5);
    }

    [Fact]
    public void TheExcavatorScoopsFromTheHeapAndPoursIntoTheTruck()
    {
        Excavator_Controller excavator = null!;
        GameObject heap = null!, truck = null!;
        var vehicle = Site(VehicleCatalog.Excavator, v =>
        {
            excavator = Enabled<Excavator_Controller>(v);
            excavator.ActiveFeature(0);
            // The level's set-up lets the digging bucket notice the heap through a trigger on its mesh.
            var scoop = excavator.Bucket.AddComponent<MeshCollider>();
            scoop.sharedMesh = excavator.Bucket.Require<MeshRenderer>().mesh;
            scoop.isTrigger = true;
            heap = Item(ItemKind.SandHeap, new Vector3(0.5f, 0, 6.5f));
            truck = Item(ItemKind.ParkedTruck, new Vector3(7f, 0, 0));
        });
        // The skill aims at the tagged load object inside the truck, not at the truck's root;
        // First throws if no child carries the tag.
        var load = truck.GetComponentsInChildren<Transform>().First(t => t.CompareTag("LoadSand")).gameObject;

        var took = Run(new DigAndLoadSkill(vehicle.Controller, excavator, heap, load), 90f);

        Assert.True(took < 90f, $"obj {GameManager.Instance.Objectives} full {excavator.excavatorBucket.filledView.activeSelf} at {vehicle.Root.transform.position} mouth {excavator.excavatorBucket.filledView.transform.position} load {load.transform.position}");
        Assert.Equal(4, GameManager.Instance.Objectives);
        // Together with the single objective reported, an inactive sand view shows that the bucket
        // ended the round empty.
        Assert.False(excavator.excavatorBucket.filledView.activeSelf);
    }

    [Fact]
    public void TheForkliftTakesThePalletAndSetsItDownOnTheZone()
    {
        GameObject pallet = null!;
        var zone = new Vector3(-8f, 0, 6f);
        var forklift = Site(VehicleCatalog.ForkLift, v =>
        {
            Enabled<ForkLift_Controller>(v);
            pallet = Item(ItemKind.BrickPallet, new Vector3(0, 0, 12f));
            Item(ItemKind.BrickZone, zone);
            Item(ItemKind.ParkedCrane, new Vector3(-30f, 0, -20f));
        });
        var forks = forklift.Root.RequireInChildren<ForkLiftCollider>().transform;

        var took = Run(new ForkliftCarrySkill(forklift.Controller, forks, pallet, zone), 60f);

        Assert.True(took < 60f, $"pallet {pallet.transform.position} parent {pallet.transform.parent?.name} forks {forks.position} lift {forklift.Root.transform.position} obj {GameManager.Instance.Objectives}");
        // Two of the five objectives must have been reported by the end of the carry, which leaves
        // 3; the message gives the positions needed to see where a failed carry stopped.
        Assert.True(GameManager.Instance.Objectives == 3, $"took {took} obj {GameManager.Instance.Objectives} pallet {pallet.transform.position} parent {pallet.transform.parent?.name} forks {forks.position} lift {forklift.Root.transform.position}");
        Assert.Equal(3, GameManager.Instance.Objectives);
        // The counter alone does not tell where the pallet stands, so its distance to the zone is
        // checked as well.
        Assert.True(Steering.GroundDistance(pallet.transform.position, zone) < 3f);
    }

    [Fact]
    public void TheCraneLiftsTheBeamOverTheZoneAndLetsGo()
    {
        Crane_Controller crane = null!;
        GameObject beam = null!;
        var zone = new Vector3(11.2f, 0, -2.5f);
        var vehicle = Site(VehicleCatalog.Crane, v =>
        {
            crane = Enabled<Crane_Controller>(v);
            new GameObject("GamePlay").AddComponent<GamePlay>();
            beam = Item(ItemKind.Beam, new Vector3(0, 0, 8.7f));
            Item(ItemKind.BeamZone, zone);
        });
        var gripper = vehicle.Root.RequireInChildren<GrabRelease>();

        var took = Run(new CraneCarrySkill(vehicle.Controller, crane, gripper, beam, zone), 60f);

        Assert.True(took < 60f);
        Assert.Equal(4, GameManager.Instance.Objectives);
        // With no parent the beam hangs on nothing any more, the gripper included.
        Assert.Null(beam.transform.parent);
    }

    [Fact]
    public void TheCleanerPushesEachRockIntoThePit()
    {
        var rocks = new List<GameObject>();
        Collider pit = null!;
        var cleaner = Site(VehicleCatalog.Cleaner, v =>
        {
            // The front blade is switched on during set-up, before its BucketDetect is looked up
            // below as the part to push with.
            v.Part("FrontCleaner").SetActive(true);
            rocks.AddRange(new[] { new Vector3(0, 0, 10f), new Vector3(0.8f, 0, 18f) }.Select(p => Item(ItemKind.Rock, p)));
            pit = Item(ItemKind.RockPit, new Vector3(0, 0, 40f)).Require<Collider>();
            Tracker.CountUnits(rocks.Count);
        });
        var blade = cleaner.Root.RequireInChildren<BucketDetect>().transform;

        // A round ends when every rock looks in; the bot starts another while the pit has not taken them all.
        var spent = 0f;
        // Each round gets a new skill and only the time that is left. A round that times out
        // returns infinity, which Min turns into 120: after a first round of 50 s, a timeout makes
        // spent 170 and ends the loop, and the assertion below then judges the rocks still
        // counted.
        while (GameManager.Instance.LevelObjectives > 0 && spent < 120f)
            spent += MathF.Min(Run(new PushRocksSkill(cleaner.Controller, blade, pit), 120f - spent), 120f);

        Assert.Equal(0, GameManager.Instance.LevelObjectives);
    }
}
