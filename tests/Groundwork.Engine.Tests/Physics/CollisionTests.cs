/*
 * Checks the collision callbacks that bodies and scenery receive, and the broad-phase pairs behind
 * them. Objects come from the base class builders, PhysicsLog components record the callbacks, and
 * Steps runs the physics before the records are compared.
 */
using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Physics;

namespace Groundwork.Engine.Tests.Physics;

public class CollisionTests : PhysicsTestBase
{
    /// <summary>
    /// The box drops 1 m and then rests, so exactly one enter and no exit may arrive. Normals point
    /// towards the receiver, up for the box and down for the ground. The relative velocity is the
    /// other side's minus the receiver's, hence positive for a falling box.
    /// </summary>
    [Fact]
    public void AFallingBoxReportsCollisionEnterToBothSidesWithContactsOnTheGround()
    {
        var ground = Ground();
        var box = Box("Box", new Vector3(0, 1.5f, 0));
        var boxLog = Log(box, "box");
        var groundLog = Log(ground, "ground");
        Steps(60);
        Assert.Equal(new[] { "box.CollisionEnter:Ground" }, boxLog.Calls);
        Assert.Equal(new[] { "ground.CollisionEnter:Box" }, groundLog.Calls);
        var hit = boxLog.Collisions[0];
        Assert.Same(ground.GetComponent<BoxCollider>(), hit.collider);
        Assert.Null(hit.rigidbody);
        Assert.NotEmpty(hit.contacts);
        Assert.All(hit.contacts, c => Assert.Equal(0f, c.point.Y, 0.05f));
        Assert.All(hit.contacts, c => Assert.True(c.normal.Y > 0.9f, $"normal {c.normal}"));
        Assert.True(hit.relativeVelocity.Y > 2f, $"relative velocity {hit.relativeVelocity}");
        Assert.All(groundLog.Collisions[0].contacts, c => Assert.True(c.normal.Y < -0.9f));
        Assert.Same(box.GetComponent<Rigidbody>(), groundLog.Collisions[0].rigidbody);
    }

    /// <summary>
    /// Rock, ground and zone overlap one another yet make no pair. The box covers x 2.5..3.5, clear
    /// of the zone's edge at x 2, so its one pair is with the ground.
    /// </summary>
    [Fact]
    public void OverlappingSceneryAndTriggersKeepNoBroadPhasePairsWhileABodyOnThemDoes()
    {
        Ground();
        Box("Rock", new Vector3(0, 0, 0), dynamic: false);
        Trigger("Zone", new Vector3(0, 0.5f, 0), new Vector3(4, 2, 4));
        Steps(2);
        Assert.Equal(0, PhysicsWorld.Instance.Jitter.DynamicTree.HashSetInfo.Count);
        Box("Box", new Vector3(3, 0.5f, 0));
        Steps(2);
        Assert.Equal(1, PhysicsWorld.Instance.Jitter.DynamicTree.HashSetInfo.Count);
    }

    /// <summary>
    /// The exit must still carry the name of the destroyed box.
    /// </summary>
    [Fact]
    public void DestroyingOneSideEndsTheCollision()
    {
        var ground = Ground();
        var groundLog = Log(ground, "ground");
        var box = Box("Box", new Vector3(0, 0.5f, 0));
        Steps(5);
        EngineObject.Destroy(box);
        Steps(2);
        Assert.Equal(new[] { "ground.CollisionEnter:Box", "ground.CollisionExit:Box" }, groundLog.Calls);
    }

    /// <summary>
    /// With ThrowOnException off the run continues past the exception, which is counted once
    /// because enter fires once.
    /// </summary>
    [Fact]
    public void ACallbackThatThrowsIsLoggedAndTheOtherSideStillHearsOfIt()
    {
        Host.ThrowOnException = false;
        var before = GameLoop.ExceptionCount;
        var ground = Ground();
        var groundLog = Log(ground, "ground");
        var box = Box("Box", new Vector3(0, 0.6f, 0));
        box.AddComponent<Thrower>();
        Steps(10);
        Assert.Equal(new[] { "ground.CollisionEnter:Box" }, groundLog.Calls);
        Assert.Equal(before + 1, GameLoop.ExceptionCount);
    }

    private sealed class Thrower : Behaviour
    {
        public override void OnCollisionEnter(Collision collision) => throw new InvalidOperationException("boom");
    }
}
