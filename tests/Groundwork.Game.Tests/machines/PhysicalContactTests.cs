/*
 * Lets simulated physics steps deliver the trigger and particle contacts that the bucket, the
 * forks and the sand stream react to. Objects are placed in or out of reach by setting their
 * positions, frames are run so that the contacts arrive, and the outcome is read from the
 * components, the parenting or the remaining objectives. Tracker.Begin sets the objective count
 * that successful contacts then lower.
 */
using Groundwork.Game.Machines.Forklift;
using Groundwork.Game.State;
using Groundwork.Game.Tasks;
using static Groundwork.Game.Tests.RigParts;

namespace Groundwork.Game.Tests;

/// <summary>The machines' contact handlers fed by the physics step instead of direct calls.</summary>
public class PhysicalContactTests : MachineFixture
{
    [Fact]
    public void TheBucketNoticesAHeapItDipsIntoAndForgetsItWhenLifted()
    {
        ExcavatorRig rig = null!;
        GameObject heap = null!;
        Build(() =>
        {
            rig = new ExcavatorRig();
            rig.Controller.ex_bucket.AddComponent<BoxCollider>().isTrigger = true;
            heap = Tagged("Heap", "Sand").gameObject;
        });
        rig.Controller.ActiveFeature(0);
        // The heap is brought to the bucket, so the contact does not depend on the arm's pose.
        heap.transform.position = rig.Controller.ex_bucket.transform.position;
        Frames(5);
        Assert.Same(heap.transform, rig.Bucket.sandObject);
        ControlInput.SetAxis("Bucket", -1f);
        Frames(40);
        Assert.True(rig.Bucket.pickedUp);

        // Ten metres down takes the heap out of the trigger, and the frames after it let the exit
        // contact clear the reference.
        heap.transform.position += new Vector3(0f, -10f, 0f);
        Frames(5);
        Assert.Null(rig.Bucket.sandObject);
    }

    [Fact]
    public void ForksDrivenUnderBricksTakeThemAndThenNoPillar()
    {
        ForkLiftCollider forks = null!;
        GameObject forklift = null!;
        BoxCollider bricks = null!, pillar = null!;
        Build(() =>
        {
            Vehicle("Crane").Require<VehicleController>().canControl = false;
            forklift = Vehicle("ForkLift");
            var forksObject = Part("Forks", forklift, position: new Vector3(0f, 0.5f, 2f));
            forksObject.AddComponent<BoxCollider>().isTrigger = true;
            Part("Centre", forksObject);
            forks = forksObject.AddComponent<ForkLiftCollider>();
            bricks = Tagged("Bricks", "Bricks");
            bricks.transform.position = new Vector3(0.3f, 0.5f, 6f);
            pillar = Tagged("Pillar", "Pillar");
            pillar.transform.position = new Vector3(0f, 0.5f, 12f);
        });
        Tracker.Begin(3);
        Frames(3);
        Assert.Null(bricks.transform.parent);

        // The forks sit 2 m ahead of the forklift's origin, so z = 4 puts them at the bricks' z =
        // 6, and z = 10 later puts them at the pillar's 12.
        forklift.transform.position = new Vector3(0f, 0f, 4f);
        Frames(5);
        Assert.Same(forks.transform, bricks.transform.parent);
        // The bricks started 0.3 m off centre, so a zero here shows that they were centred on the
        // forks when taken.
        Assert.Equal(0f, bricks.transform.position.X, 3);

        forklift.transform.position = new Vector3(0f, 0f, 10f);
        Frames(5);
        Assert.Null(pillar.transform.parent);
        // Only the bricks counted: 3 objectives became 2, and the pillar met while they were
        // carried changed nothing.
        Assert.Equal(2, GameManager.Instance.Objectives);
    }

    /// <summary>
    /// At 6 m/s the stream covers the 3 m to the load in about half a second. The first count
    /// therefore falls before 2.5 s and the second near 3.5 s, between the two checks, however many
    /// particles land meanwhile.
    /// </summary>
    [Fact]
    public void AStreamPouredOntoATrucksLoadCountsOncePerThreeSeconds()
    {
        GameObject load = null!;
        ParticleSystem stream = null!;
        Build(() =>
        {
            var emitter = Part("Stream", position: new Vector3(0f, 2f, 0f));
            stream = emitter.AddComponent<ParticleSystem>();
            stream.collides = true;
            stream.rate = 30f;
            stream.speed = 6f;
            stream.spread = 0f;
            emitter.AddComponent<SandCollision>();
            load = Tagged("TruckLoad", "LoadSand").gameObject;
            load.transform.position = new Vector3(0f, 2f, 3f);
        });
        Tracker.Begin(5);
        Seconds(2.5f);
        Assert.Equal(4, GameManager.Instance.Objectives);
        Seconds(2f);
        Assert.Equal(3, GameManager.Instance.Objectives);
        stream.Stop();
        // Three more seconds would be long enough for a third count if particles were still
        // landing.
        Seconds(3f);
        Assert.Equal(3, GameManager.Instance.Objectives);
        // The two counts together raised the load's height scale from 1 to 1.5.
        Assert.Equal(1.5f, load.transform.localScale.Y, 3);
    }
}
