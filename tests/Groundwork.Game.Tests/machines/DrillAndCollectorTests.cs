/*
 * Covers two ways of working off level objects: a spinning drill that breaks road patches and
 * houses, and a collector that picks up rocks. BuildDrillOver places a drill bit inside a target,
 * after which tests either let physics deliver the contact or call the trigger methods directly.
 * What the drill does depends on the speed of the rotator above it. Progress is seen in the
 * remaining objectives and the reported tasks, which CountUnits prepares before the contact.
 */
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Excavator;
using Groundwork.Game.State;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Tests;

public class DrillAndCollectorTests : SceneTestBase
{
    private ObjectRotator rotator = null!;
    private DrillerCollider drill = null!;

    // A drill bit (kinematic trigger under its spinning part) resting inside a road patch, all stepped by physics.
    private Collider BuildDrillOver(string tag)
    {
        Collider item = null!;
        BuildAndStart(() =>
        {
            // Nothing in this test class hands these sources to the drill, yet a later check
            // expects its Roadbreak to be set and playing.
            Sound("RoadBreakSound");
            Sound("HouseBreakSound");
            rotator = With<ObjectRotator>("Drill");
            rotator.gameObject.AddComponent<Rigidbody>().isKinematic = true;
            drill = With<DrillerCollider>("Bit", rotator.gameObject);
            var bit = drill.gameObject.AddComponent<SphereCollider>();
            bit.radius = 0.5f;
            bit.isTrigger = true;

            var target = Obj(tag, tag: tag);
            // At 0.2 from the bit's centre, with a bit radius of 0.5, the target overlaps from the
            // first physics step.
            target.transform.position = new Vector3(0, 0, 0.2f);
            item = target.AddComponent<BoxCollider>();
            if (tag == "RoadPatch")
            {
                // Added disabled, so that finding it enabled later proves the patch was broken.
                target.AddComponent<Breaker>().enabled = false;
                return;
            }
            foreach (var name in new[] { "Wall", "Roof" })
            {
                var piece = Obj(name, target);
                // The pieces are held in place as kinematic bodies; a falling house is recognised
                // by that being switched off.
                piece.AddComponent<Rigidbody>().isKinematic = true;
                piece.AddComponent<BoxCollider>();
            }
        });
        // One unit is outstanding, so a single break brings the objectives to zero and completes
        // the task.
        Tracker.CountUnits(1);
        Tracker.MeasureProgress(1);
        return item;
    }

    [Fact]
    public void ADrillAtRestLeavesThePatchAndBreaksItOnceItSpins()
    {
        var patch = BuildDrillOver("RoadPatch");
        Seconds(0.5f);
        Assert.True(patch.enabled);
        Assert.Equal(1, GameManager.Instance.LevelObjectives);

        // The bit is already inside the patch, so no new entry follows; contact that merely
        // continues has to break it once the speed is up.
        rotator.RotarSpeed = 100f;
        Seconds(0.1f);

        Assert.False(patch.enabled);
        Assert.True(patch.Require<Breaker>().enabled);
        Assert.True(drill.Roadbreak.Present().isPlaying);
        Assert.Equal(0, GameManager.Instance.LevelObjectives);
        Assert.Equal(1, TasksReported);
    }

    [Theory]
    [InlineData("RoadPatch")]
    [InlineData("House")]
    public void TheSpinningBitThrowsSparksWhereItBitesAndNotAtRest(string tag)
    {
        var item = BuildDrillOver(tag);
        drill.sparks = With<ParticleSystem>("Sparks", drill.gameObject);
        // With no emission of its own, the system can show particles only if the drill emits them.
        drill.sparks.rate = 0f;
        drill.OnTriggerStay(item);
        Assert.Equal(0, drill.sparks.particleCount);

        rotator.RotarSpeed = 100f;
        drill.OnTriggerStay(item);

        Assert.True(drill.sparks.particleCount > 0);
    }

    [Fact]
    public void TheRoadPatchTaskIsReportedOnceEvenWhenMorePatchesBreakAfterwards()
    {
        BuildDrillOver("RoadPatch");
        Tracker.CountUnits(0);
        var second = Obj("RoadPatch", tag: "RoadPatch");
        second.AddComponent<Breaker>().enabled = false;
        var secondCollider = second.AddComponent<BoxCollider>();
        rotator.RotarSpeed = 100f;

        // This patch breaks through the direct call, and the one under the bit through the physics
        // steps that follow. The two breaks still make one report.
        drill.OnTriggerEnter(secondCollider);
        Seconds(0.2f);

        Assert.Equal(1, TasksReported);
    }

    [Theory]
    [InlineData(true, 2f)]
    [InlineData(false, 5f)]
    public void AHouseFallsApartAndItsPiecesGoAfterTheDelayOfTheWayTheDrillCameIn(bool entering, float delay)
    {
        var house = BuildDrillOver("House");
        house.enabled = false; // only the direct call below may reach it
        // Collected before the drill acts, because the pieces are destroyed later and could not be
        // looked up then.
        var pieces = house.GetComponentsInChildren<Rigidbody>();
        rotator.RotarSpeed = 100f;

        if (entering) drill.OnTriggerEnter(house);
        else drill.OnTriggerStay(house);

        Assert.All(pieces, p => Assert.False(p.isKinematic));
        Assert.Equal(1, TasksReported);
        // The checks fall 0.2 seconds before and 0.2 seconds after the delay, which is two seconds
        // for an entry and five for a stay.
        Seconds(delay - 0.2f);
        Assert.All(pieces, p => Assert.True(p.gameObject.Exists()));
        Seconds(0.4f);
        Assert.All(pieces, p => Assert.False(p.gameObject.Exists()));
    }

    [Fact]
    public void ARockHittingACollectorLosesItsTagSoItCountsOnce()
    {
        StoneCollector collector = null!;
        Collider rock = null!;
        BuildAndStart(() =>
        {
            collector = With<StoneCollector>("Truck body");
            collector.IsDumpTruck = true;
            collector.soundSource = Sound("Pick");
            collector.soundClip = AudioClip.Synth("rock", "noise", 0.3f);
            rock = Obj("Rock", tag: "Rock").AddComponent<SphereCollider>();
            rock.gameObject.AddComponent<Rigidbody>();
        });
        Tracker.CountUnits(2);

        collector.OnCollisionEnter(new Collision { collider = rock });
        // The first hit removed the tag, so this one is ignored and the objectives go from 2 to 1,
        // not to 0.
        collector.OnCollisionEnter(new Collision { collider = rock });

        Assert.Equal("Untagged", rock.tag);
        Assert.Same(collector.transform, rock.transform.parent);
        Assert.True(rock.attachedRigidbody.Present().isKinematic);
        Assert.Equal(1, GameManager.Instance.LevelObjectives);
        Assert.True(collector.soundSource.isPlaying);
    }

    [Fact]
    public void ARockEnteringACollectorTriggerKeepsItsTagAndIsCarried()
    {
        StoneCollector collector = null!;
        Collider rock = null!;
        BuildAndStart(() =>
        {
            collector = With<StoneCollector>("Loading zone");
            rock = Obj("Rock", tag: "Rock").AddComponent<SphereCollider>();
            rock.gameObject.AddComponent<Rigidbody>();
        });
        Tracker.CountUnits(1);

        // Unlike the collision path, entering the trigger leaves the tag alone, though the rock is
        // likewise parented, made kinematic and counted.
        collector.OnTriggerEnter(rock);

        Assert.Equal("Rock", rock.tag);
        Assert.Same(collector.transform, rock.transform.parent);
        Assert.True(rock.attachedRigidbody.Present().isKinematic);
        Assert.Equal(1, TasksReported);
        Assert.Contains("in trigger", Logged.Messages);
    }
}
