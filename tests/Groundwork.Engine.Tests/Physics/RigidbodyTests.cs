/*
 * Checks how rigidbodies move, respond to forces and constraints, follow their transforms and
 * gather colliders from child objects. Tests build bodies with the base class helpers or with
 * Floating, advance them with Steps and compare the pose or velocity with a value worked out by
 * hand. One step is 0.02 s, so 50 steps make one second. The ground's top is at y 0, so a unit box
 * at rest has its centre at 0.5.
 */
using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Physics;
using Groundwork.Engine.Rendering;
using PhysicsApi = Groundwork.Engine.Physics.Physics;

namespace Groundwork.Engine.Tests.Physics;

public class RigidbodyTests : PhysicsTestBase
{
    [Fact]
    public void ADynamicBoxFallsAndComesToRestOnTheGround()
    {
        Ground();
        var box = Box("Box", new Vector3(0, 3, 0));
        Steps(150);
        Assert.Equal(0.5f, box.transform.position.Y, 0.03f);
        Assert.True(box.Require<Rigidbody>().velocity.Length() < 0.05f);
    }

    /// <summary>
    /// The bucket has no body; only its transform moves, and the rock must follow as its child. The
    /// bucket travels 100 × 0.04 = 4 m, taking the rock from x -3 to 1. The crate then has to be
    /// near x 2, and 1.8 allows for some overlap.
    /// </summary>
    [Fact]
    public void AKinematicBodyParentedToAMovingObjectCarriesAlongAndPushesADynamicBox()
    {
        Ground();
        var bucket = new GameObject("Bucket");
        bucket.transform.position = new Vector3(-3, 0.5f, 0);
        var rock = Box("Rock", new Vector3(-3, 0.5f, 0), kinematic: true);
        rock.transform.SetParent(bucket.transform);
        var crate = Box("Crate", new Vector3(0, 0.5f, 0));
        Steps(20);
        for (var i = 0; i < 100; i++)
        {
            bucket.transform.position += new Vector3(0.04f, 0, 0);
            Steps(1);
        }
        Assert.Equal(1f, rock.transform.position.X, 0.01f);
        Assert.True(crate.transform.position.X > 1.8f, $"crate at {crate.transform.position}");
    }

    /// <summary>
    /// Without gravity or a ground, only what a test applies changes the motion.
    /// </summary>
    private static Rigidbody Floating(string name = "Floater")
    {
        var body = Box(name, new Vector3(0, 10, 0)).Require<Rigidbody>();
        body.useGravity = false;
        return body;
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(5f)]
    public void DragTakesTheShareOfVelocityPerSecondThatItSays(float drag)
    {
        var body = Floating();
        body.drag = drag;
        body.velocity = new Vector3(10, 0, 0);
        Steps(50);
        // Each step divides the velocity by 1 + drag × Step. With drag 1 that is 1.02, and after
        // 50 steps 10 m/s has become about 3.7.
        var expected = 10f * MathF.Pow(1f / (1f + drag * Step), 50);
        Assert.Equal(expected, body.velocity.X, 0.05f);
    }

    /// <summary>
    /// A push of 5 on a mass of 2 gives 2.5 as an impulse and 5 as a velocity change. Force and
    /// acceleration act over one step, giving 0.05 and 0.1.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 2.5f)]
    [InlineData(ForceMode.VelocityChange, 5f)]
    [InlineData(ForceMode.Force, 2.5f * Step)]
    [InlineData(ForceMode.Acceleration, 5f * Step)]
    public void ForcesChangeVelocityByTheirMode(ForceMode mode, float expected)
    {
        var body = Floating();
        body.mass = 2f;
        Steps(1);
        body.AddForce(new Vector3(5, 0, 0), mode);
        Steps(1);
        Assert.Equal(expected, body.velocity.X, 0.001f);
    }

    /// <summary>
    /// At 3 m/s ten steps cover 0.6 m, so 0.5 tells a free axis from a held one. The same push
    /// along x is repeated after the constraints are lifted.
    /// </summary>
    [Fact]
    public void FrozenAxesHoldUntilTheConstraintsAreRemoved()
    {
        var body = Floating();
        body.constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezeRotation;
        body.AddForce(new Vector3(3, 0, 3), ForceMode.VelocityChange);
        body.AddTorque(new Vector3(0, 5, 0), ForceMode.VelocityChange);
        Steps(10);
        Assert.Equal(0f, body.position.X, 0.001f);
        Assert.True(body.position.Z > 0.5f);
        Assert.Equal(Quaternion.Identity, body.rotation);
        body.constraints = RigidbodyConstraints.None;
        body.AddForce(new Vector3(3, 0, 0), ForceMode.VelocityChange);
        Steps(10);
        Assert.True(body.position.X > 0.5f);
    }

    /// <summary>
    /// The ground is 2.5 m below the box, so it cannot be what holds the body up.
    /// </summary>
    [Fact]
    public void FreezeAllKeepsABodyInPlaceUnderGravity()
    {
        Ground();
        var body = Box("Held", new Vector3(0, 3, 0)).Require<Rigidbody>();
        body.constraints = RigidbodyConstraints.FreezeAll;
        Steps(30);
        Assert.Equal(3f, body.position.Y, 0.001f);
    }

    /// <summary>
    /// Thirty steps would show any fall, and the later drop proves that gravity acts again once the
    /// body is dynamic.
    /// </summary>
    [Fact]
    public void AKinematicBodyStaysUntilItIsMadeDynamicAgain()
    {
        Ground();
        var body = Box("Brick", new Vector3(0, 3, 0), kinematic: true).Require<Rigidbody>();
        Steps(30);
        Assert.Equal(3f, body.position.Y, 0.001f);
        body.isKinematic = false;
        Steps(100);
        Assert.Equal(0.5f, body.position.Y, 0.03f);
    }

    /// <summary>
    /// Turning kinematic and back clears the velocity. Had the 3 m/s survived, five steps would
    /// carry the body 0.3 m past z 2.
    /// </summary>
    [Fact]
    public void MovingADynamicBodysTransformPlacesTheBodyThere()
    {
        Ground();
        var body = Box("Truck", new Vector3(0, 0.5f, 0)).Require<Rigidbody>();
        Steps(5);
        body.velocity = new Vector3(0, 0, 3);
        body.isKinematic = true;
        body.transform.position = new Vector3(8, 0.5f, 2);
        body.isKinematic = false;
        Assert.Equal(Vector3.Zero, body.velocity);
        Steps(5);
        Assert.Equal(8f, body.position.X, 0.01f);
        Assert.Equal(2f, body.position.Z, 0.01f);
    }

    /// <summary>
    /// The cart has no collider of its own and the wheels have no bodies. The wheels sit 0.5 m
    /// below the cart's origin and reach 0.5 m further down, so the cart rests at y 1.
    /// </summary>
    [Fact]
    public void ChildCollidersFormTheShapeOfTheBodyAbove()
    {
        Ground();
        var cart = new GameObject("Cart");
        cart.transform.position = new Vector3(0, 4, 0);
        cart.AddComponent<Rigidbody>();
        var wheelA = Box("WheelA", new Vector3(-1, 3.5f, 0), dynamic: false);
        var wheelB = Box("WheelB", new Vector3(1, 3.5f, 0), dynamic: false);
        wheelA.transform.SetParent(cart.transform);
        wheelB.transform.SetParent(cart.transform);
        Steps(150);
        Assert.Equal(1f, cart.transform.position.Y, 0.03f);
        Assert.Same(cart.GetComponent<Rigidbody>(), wheelA.Require<BoxCollider>().attachedRigidbody);
    }

    [Fact]
    public void WithoutGravityABodyKeepsItsHeight()
    {
        var body = Floating();
        Steps(30);
        Assert.Equal(10f, body.position.Y, 0.001f);
    }

    /// <summary>
    /// The pair is ignored before the first step, so no contact ever forms. Falling freely for 0.8
    /// s takes the box well below -1.
    /// </summary>
    [Fact]
    public void ABodyFallsThroughALayerItIgnores()
    {
        Ground().layer = 9;
        var box = Box("Ghost", new Vector3(0, 1, 0));
        box.layer = 10;
        PhysicsApi.IgnoreLayerCollision(9, 10);
        Steps(40);
        Assert.True(box.transform.position.Y < -1f);
    }

    /// <summary>
    /// Here the contact already exists and must be given up. The body is woken because a resting
    /// one may have gone to sleep and would then not start to fall.
    /// </summary>
    [Fact]
    public void IgnoringALayerPairLetsABodyAlreadyRestingOnItFall()
    {
        Ground().layer = 9;
        var box = Box("Ghost", new Vector3(0, 0.5f, 0));
        box.layer = 10;
        Steps(60);
        PhysicsApi.IgnoreLayerCollision(9, 10);
        box.Require<Rigidbody>().WakeUp();
        Steps(40);
        Assert.True(box.transform.position.Y < -1f, $"box at {box.transform.position}");
    }

    /// <summary>
    /// The plane has no thickness, so its hull has no volume, yet it must still carry the box.
    /// </summary>
    [Fact]
    public void AFlatMeshColliderHoldsBodiesUp()
    {
        var floor = new GameObject("Floor");
        floor.transform.localScale = new Vector3(20, 1, 20);
        floor.AddComponent<MeshCollider>().sharedMesh = Mesh.Primitive(PrimitiveType.Plane);
        var box = Box("Box", new Vector3(0, 2, 0));
        Steps(120);
        Assert.Equal(0.5f, box.transform.position.Y, 0.03f);
    }

    /// <summary>
    /// The height is compared exactly, since an inactive body must not move at all. The ray may
    /// still hit the ground, so only a hit on the box counts as a failure.
    /// </summary>
    [Fact]
    public void DeactivatingABodyRemovesItAndReactivatingBringsItBack()
    {
        Ground();
        var box = Box("Box", new Vector3(0, 3, 0));
        Steps(10);
        box.SetActive(false);
        var height = box.transform.position.Y;
        Steps(10);
        Assert.Equal(height, box.transform.position.Y);
        Assert.False(PhysicsApi.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out var hit) && hit.collider.name == "Box");
        box.SetActive(true);
        Steps(100);
        Assert.Equal(0.5f, box.transform.position.Y, 0.03f);
    }

    /// <summary>
    /// Each run resets the engine first. The torque brings rotation into play, and the arrays are
    /// compared without tolerance.
    /// </summary>
    [Fact]
    public void TheSameStepsGiveTheSamePoses()
    {
        float[] Run()
        {
            GameLoop.ResetAll();
            Ground();
            var boxes = Enumerable.Range(0, 6).Select(i => Box($"B{i}", new Vector3(i * 0.3f, 1 + i * 1.1f, i * 0.2f))).ToList();
            boxes[0].Require<Rigidbody>().AddTorque(new Vector3(1, 2, 3), ForceMode.VelocityChange);
            Steps(120);
            return boxes.SelectMany(b => new[] { b.transform.position.X, b.transform.position.Y, b.transform.rotation.W }).ToArray();
        }

        Assert.Equal(Run(), Run());
    }

    /// <summary>
    /// The attached body changes as soon as the parent is set, without a step. At 5 m/s ten steps
    /// move both by 1 m. Once taken off, the rock stays at x 1 while the cart moves on, and the ray
    /// finds it there as a static collider.
    /// </summary>
    [Fact]
    public void AColliderReparentedUnderABodyBecomesPartOfItAndStaticAgainWhenTakenOff()
    {
        var cart = Floating("Cart");
        var rock = Box("Rock", new Vector3(0, 10, 2), dynamic: false);
        var collider = rock.Require<BoxCollider>();
        Assert.Null(collider.attachedRigidbody);
        rock.transform.SetParent(cart.transform);
        Assert.Same(cart, collider.attachedRigidbody);
        cart.velocity = new Vector3(5, 0, 0);
        Steps(10);
        Assert.Equal(1f, rock.transform.position.X, 0.01f);
        Assert.Equal(1f, collider.bounds.center.X, 0.01f);
        rock.transform.SetParent(null);
        Steps(10);
        Assert.Equal(1f, rock.transform.position.X, 0.01f);
        Assert.Null(collider.attachedRigidbody);
        Assert.True(PhysicsApi.Raycast(new Vector3(1, 20, 2), -Vector3.UnitY, out var hit));
        Assert.Same(collider, hit.collider);
    }

    /// <summary>
    /// At zero scale the shape has no volume, and stepping it must raise no exception. Back at full
    /// scale the box has to land like any other.
    /// </summary>
    [Fact]
    public void ABodyScaledFromNothingGrowsIntoAWorkingShape()
    {
        Ground();
        var box = Box("Popup", new Vector3(0, 2, 0));
        box.transform.localScale = Vector3.Zero;
        Steps(5);
        box.transform.localScale = Vector3.One;
        Steps(150);
        Assert.Equal(0.5f, box.transform.position.Y, 0.05f);
        Assert.Equal(0, GameLoop.ExceptionCount);
    }

    /// <summary>
    /// The arm turns 45 × 2 = 90 degrees about y, taking the rock from (2, 0, 0) to (0, 0, -2). The
    /// ray checks that the collider went there too: its top at y 0.5 is 9.5 m below the start.
    /// </summary>
    [Fact]
    public void AKinematicBodyOnATurningArmIsWhereItsTransformIs()
    {
        var arm = new GameObject("Arm");
        var rock = Box("Rock", new Vector3(2, 0, 0), kinematic: true);
        rock.transform.SetParent(arm.transform);
        for (var i = 1; i <= 45; i++)
        {
            arm.transform.localRotation = Rotations.FromEuler(new Vector3(0, i * 2f, 0));
            Steps(1);
        }
        Assert.Equal(new Vector3(0, 0, -2), rock.transform.position, new Vector3Comparer(1e-4f));
        Assert.True(PhysicsApi.Raycast(new Vector3(0, 10, -2), -Vector3.UnitY, out var hit));
        Assert.Same(rock.GetComponent<BoxCollider>(), hit.collider);
        Assert.Equal(9.5f, hit.distance, 0.02f);
    }

    /// <summary>
    /// The centre of mass is at x 1, one metre from the body's origin. Half a turn at π rad/s over
    /// 50 steps swings the origin across to x 2 while the centre stays put. Angular drag is zero
    /// because it would slow the turn.
    /// </summary>
    [Fact]
    public void ABodyTurnsAboutItsCentreOfMass()
    {
        var body = Floating();
        body.angularDrag = 0f;
        body.centerOfMass = new Vector3(1, 0, 0);
        Steps(1);
        body.angularVelocity = new Vector3(0, MathF.PI, 0);
        Steps(50);
        Assert.Equal(new Vector3(2, 10, 0), body.position, new Vector3Comparer(0.02f));
        Assert.Equal(new Vector3(1, 10, 0), body.worldCenterOfMass, new Vector3Comparer(0.02f));
    }
}
