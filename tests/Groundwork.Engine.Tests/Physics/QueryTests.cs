/*
 * Checks ray, line, sphere-sweep and overlap queries against geometry simple enough to work out by
 * hand. The constructor, which xUnit runs anew for every test case, sets two boxes on the Z axis;
 * a test may add or change further objects, then queries and compares the name, distance, point or
 * normal with the numbers the shapes give. Some tests query right after a change and others call
 * Steps first, and that difference is part of what they pin down. Moving or resizing the two boxes
 * shifts nearly all expected distances.
 */
using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Physics;
using Groundwork.Engine.Rendering;
using PhysicsApi = Groundwork.Engine.Physics.Physics;

namespace Groundwork.Engine.Tests.Physics;

public class QueryTests : PhysicsTestBase
{
    public QueryTests()
    {
        // With unit boxes centred at 5 and 10, Near spans z = 4.5 to 5.5 and Far 9.5 to 10.5; the
        // expected distances below come from these faces. The separate layers let the mask 1 << 9
        // pick Far alone.
        Box("Near", new Vector3(0, 0, 5), dynamic: false).layer = 8;
        Box("Far", new Vector3(0, 0, 10), dynamic: false).layer = 9;
    }

    /// <summary>
    /// A limit of 4 ends before Near's face at 4.5, so nothing is found. With only layer 9 in the
    /// mask the ray goes through Near and reaches Far at 9.5, and a limit of 7 then misses even
    /// though Near is in range.
    /// </summary>
    [Theory]
    [InlineData(100f, PhysicsApi.AllLayers, "Near", 4.5f)]
    [InlineData(4f, PhysicsApi.AllLayers, null, 0f)]
    [InlineData(100f, 1 << 9, "Far", 9.5f)]
    [InlineData(7f, 1 << 9, null, 0f)]
    public void ARayFindsTheNearestColliderWithinTheDistanceOnTheMask(float maxDistance, int mask, string? expected, float distance)
    {
        // The direction has length 3 on purpose: the expected distance stays 4.5 and not 1.5, so
        // distances are world units and not multiples of the direction passed in.
        var found = PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ * 3f, out var hit, maxDistance, mask);
        Assert.Equal(expected != null, found);
        // Rows that expect a miss end here, before any field of the hit is read.
        if (!found) return;
        Assert.Equal(expected, hit.collider.name);
        Assert.Equal(distance, hit.distance, 0.001f);
        Assert.Equal(new Vector3(0, 0, distance), hit.point);
        Assert.Equal(-Vector3.UnitZ, hit.normal);
        Assert.Same(hit.collider.transform, hit.transform);
    }

    [Fact]
    public void ARayStartingInsideAColliderPassesThroughIt()
    {
        // The ray starts at Near's centre. Neither Near nor its back face at 5.5 may be reported,
        // so the first hit is Far.
        Assert.True(PhysicsApi.Raycast(new Vector3(0, 0, 5), Vector3.UnitZ, out var hit));
        Assert.Equal("Far", hit.collider.name);
    }

    [Fact]
    public void RaysPassTriggersUnlessAskedToHitThemWhileOverlapsIncludeThem()
    {
        // The trigger stands at z = 2, ahead of Near, so whichever of the two names comes back
        // tells whether the ray took triggers into account.
        Trigger("Zone", new Vector3(0, 0, 2), Vector3.One);
        PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out var solid);
        PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out var any, queryTriggers: QueryTriggerInteraction.Collide);
        Assert.Equal("Near", solid.collider.name);
        Assert.Equal("Zone", any.collider.name);
        // Overlaps have the opposite default to rays: the trigger is found unless Ignore is
        // passed. A radius of 0.2 around z = 2 keeps well away from Near, so Zone is the only
        // candidate.
        Assert.Equal(new[] { "Zone" }, PhysicsApi.OverlapSphere(new Vector3(0, 0, 2), 0.2f).Select(c => c.name));
        Assert.Empty(PhysicsApi.OverlapSphere(new Vector3(0, 0, 2), 0.2f, queryTriggers: QueryTriggerInteraction.Ignore));
    }

    /// <summary>
    /// The distance is how far the sphere's centre travels: head on, 4.5 - 0.5 = 4. At x = 0.9 the
    /// centre is 0.4 beside the box edge at 0.5, so it touches sqrt(0.25 - 0.16) = 0.3 before the
    /// face, at 4.2. A limit of 3.5 ends too early, and at x = 1.6 the gap of 1.1 exceeds the
    /// radius.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 100f, "Near", 4f)]
    [InlineData(0.9f, 0.5f, 100f, "Near", 4.2f)] // off the axis the sphere grazes the edge of the unit box a little later
    [InlineData(0f, 0.5f, 3.5f, null, 0f)]
    [InlineData(1.6f, 0.5f, 100f, null, 0f)]
    public void ASweptSphereStopsWhereItsSurfaceFirstTouches(float x, float radius, float maxDistance, string? expected, float distance)
    {
        var found = PhysicsApi.SphereCast(new Vector3(x, 0, 0), radius, Vector3.UnitZ, out var hit, maxDistance);

        Assert.Equal(expected != null, found);
        if (!found) return;
        Assert.Equal(expected, hit.collider.name);
        Assert.Equal(distance, hit.distance, 0.02f);
    }

    [Fact]
    public void ASweptSphereLooksPastWhatItStartsInAndWhatItIsToldToIgnore()
    {
        // The sphere starts wholly inside Near, which is left out, and stops at Far after 9.5 -
        // 0.3 - 5 = 4.2.
        Assert.True(PhysicsApi.SphereCast(new Vector3(0, 0, 5), 0.3f, Vector3.UnitZ, out var fromInside));
        // A collider for which the predicate returns true is skipped, and the sweep carries on
        // behind it.
        Assert.True(PhysicsApi.SphereCast(Vector3.Zero, 0.3f, Vector3.UnitZ, out var pastNear, ignore: c => c.name == "Near"));

        // The distance is rounded to two decimals because comparing tuples allows no tolerance.
        Assert.Equal(("Far", 4.2f), (fromInside.collider.name, MathF.Round(fromInside.distance, 2)));
        Assert.Equal("Far", pastNear.collider.name);
        Assert.Equal(-Vector3.UnitZ, pastNear.normal);
    }

    [Fact]
    public void RaycastAllReturnsEveryHitNearestFirst()
    {
        var hits = PhysicsApi.RaycastAll(Vector3.Zero, Vector3.UnitZ);
        // The sequences are compared in order, so this checks the sorting as well as the set of
        // hits.
        Assert.Equal(new[] { "Near", "Far" }, hits.Select(h => h.collider.name));
    }

    /// <summary>
    /// When the body belongs to Near, the ray must go on to Far at 9.5. Otherwise the body belongs
    /// to a box beside the ray, nothing on the ray is skipped, and Near at 4.5 is the answer.
    /// </summary>
    [Theory]
    [InlineData(false, "Near", 4.5f)]
    [InlineData(true, "Far", 9.5f)]
    public void TheNearestRayHitApartFromABodySkipsOnlyThatBodysColliders(bool nearIsTheBody, string expected, float distance)
    {
        var near = GameObject.Find("Near");
        Assert.NotNull(near);
        // Near is built without dynamics, so the body is added here; the other box stands at x =
        // 5, clear of a ray along Z.
        var body = nearIsTheBody ? near.AddComponent<Rigidbody>() : Box("Other", new Vector3(5, 0, 0)).Require<Rigidbody>();
        Steps(1);
        Assert.True(PhysicsQueries.RaycastNearestApartFrom(Vector3.Zero, Vector3.UnitZ, 100f, PhysicsApi.AllLayers, QueryTriggerInteraction.UseGlobal, body, out var hit));
        Assert.Equal(expected, hit.collider.name);
        Assert.Equal(distance, hit.distance, 0.001f);
        // Cross-check with a second route to the same answer: the first entry of RaycastAll that
        // has another rigidbody, or none. It depends on that list being sorted nearest first.
        Assert.Equal(PhysicsApi.RaycastAll(Vector3.Zero, Vector3.UnitZ).First(h => h.rigidbody != body), hit);
    }

    [Fact]
    public void ALinecastStopsAtTheSegmentEnd()
    {
        // The second argument is an end point and not a direction: a segment to z = 4 stops short
        // of the face at 4.5, while one to z = 6 crosses it.
        Assert.False(PhysicsApi.Linecast(Vector3.Zero, new Vector3(0, 0, 4), out _));
        Assert.True(PhysicsApi.Linecast(Vector3.Zero, new Vector3(0, 0, 6), out var hit));
        Assert.Equal("Near", hit.collider.name);
    }

    [Fact]
    public void ARotatedBoxIsHitOnItsTurnedFace()
    {
        var turned = Box("Turned", new Vector3(5, 0, 0), dynamic: false);
        turned.transform.rotation = Rotations.FromEuler(new Vector3(0, 30, 0));
        // Turning the unit box by 30 degrees moves the surface on the central ray to 0.5 / cos 30°
        // = 0.577 before the centre, giving a distance of about 4.423. The normal turns too, to X
        // = -0.866 and Z = 0.5 in size; its sign is left open.
        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        var cos = MathF.Cos(MathF.PI / 6f);
        Assert.Equal(5f - 0.5f / cos, hit.distance, 0.001f);
        Assert.Equal(-cos, hit.normal.X, 0.001f);
        Assert.Equal(0.5f, MathF.Abs(hit.normal.Z), 0.001f);
    }

    [Fact]
    public void OverlapsFindTheCollidersTheyTouch()
    {
        // A radius of 1 around z = 3.8 reaches 4.8, past Near's face at 4.5; around 3.2 it reaches
        // only 4.2.
        Assert.Equal(new[] { "Near" }, PhysicsApi.OverlapSphere(new Vector3(0, 0, 3.8f), 1f).Select(c => c.name));
        Assert.Empty(PhysicsApi.OverlapSphere(new Vector3(0, 0, 3.2f), 1f));
        // The second argument holds half extents: 7.5 ± 2.1 spans 5.4 to 9.6 and touches both
        // boxes, while 7.5 ± 1.9 spans 5.6 to 9.4 and fits in the gap between them.
        var across = PhysicsApi.OverlapBox(new Vector3(0, 0, 7.5f), new Vector3(0.2f, 0.2f, 2.1f), Quaternion.Identity);
        // Names are sorted before comparing, so the test demands no particular order from an
        // overlap.
        Assert.Equal(new[] { "Far", "Near" }, across.Select(c => c.name).Order());
        Assert.Empty(PhysicsApi.OverlapBox(new Vector3(0, 0, 7.5f), new Vector3(0.2f, 0.2f, 1.9f), Quaternion.Identity));
        // The sphere sits around Near, but the mask admits layer 9 only.
        Assert.Empty(PhysicsApi.OverlapSphere(new Vector3(0, 0, 5), 1f, 1 << 9));
    }

    [Fact]
    public void ColliderChangesAreSeenByTheNextQueryAtOnce()
    {
        var near = GameObject.Find("Near");
        Assert.NotNull(near);
        // There is no Steps call between any change and the query after it, so deactivating,
        // reactivating and resizing must each show without a simulation step.
        near.SetActive(false);
        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("Far", hit.collider.name);
        near.SetActive(true);
        // A depth of 3 puts the front face at 5 - 1.5 = 3.5.
        near.Require<BoxCollider>().size = new Vector3(1, 1, 3);
        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Equal(3.5f, hit.distance, 0.001f);
    }

    [Fact]
    public void AMeshColliderIsTheConvexHullOfTheMeshVertices()
    {
        var cone = new GameObject("Cone");
        cone.transform.position = new Vector3(0, 0, -5);
        cone.AddComponent<MeshCollider>().sharedMesh = Mesh.Primitive(PrimitiveType.Cone);
        // A cone narrows towards its top, so the upper ray must travel clearly farther than the
        // lower one. A collider shaped like the mesh's bounding box would give equal distances and
        // fail the comparison.
        Assert.True(PhysicsApi.Raycast(new Vector3(0, 0.45f, 0), -Vector3.UnitZ, out var top));
        Assert.True(PhysicsApi.Raycast(new Vector3(0, -0.45f, 0), -Vector3.UnitZ, out var bottom));
        Assert.True(top.distance > bottom.distance + 0.3f, $"top {top.distance}, bottom {bottom.distance}");
        Assert.Equal("Cone", bottom.collider.name);
    }

    [Fact]
    public void BoundsFollowTheColliderScaleAndPosition()
    {
        var slab = Box("Slab", new Vector3(0, 3, 0), dynamic: false);
        slab.transform.localScale = new Vector3(4, 1, 2);
        // The bounds are read right after scaling, with no step between. Their size is the full
        // width, so a unit box scaled by 4 along X measures 4.
        var bounds = slab.Require<BoxCollider>().bounds;
        Assert.Equal(new Vector3(0, 3, 0), bounds.center);
        Assert.Equal(4f, bounds.size.X, 0.01f);
        Assert.Equal(2f, bounds.size.Z, 0.01f);
    }

    // Shapes stand at z = -5 with a radius of 0.5; rays run along -Z at a sideways offset.
    [Theory]
    [InlineData("capsule-x", 1.5f, 0f, true)]
    [InlineData("capsule-y", 1.5f, 0f, false)]
    [InlineData("capsule-y", 0f, 1.5f, true)]
    [InlineData("capsule-z", 0f, 0f, true)]
    [InlineData("cylinder", 0f, 0.45f, true)]
    [InlineData("cylinder", 0f, 0.55f, false)]
    [InlineData("sphere", 0.45f, 0f, true)]
    [InlineData("sphere", 0.55f, 0f, false)]
    public void RoundCollidersHaveTheirDimensionsAndAxis(string kind, float x, float y, bool hits)
    {
        var go = new GameObject(kind);
        go.transform.position = new Vector3(0, 0, -5);
        switch (kind)
        {
            case "cylinder": go.AddComponent<CylinderCollider>(); break;
            case "sphere": go.AddComponent<SphereCollider>(); break;
            default:
                // The height of 4 includes the round caps, so the capsule reaches 2 from its
                // centre along its axis and 0.5 across it. An offset of 1.5 therefore hits along
                // the axis and misses at right angles to it.
                var capsule = go.AddComponent<CapsuleCollider>();
                capsule.height = 4f;
                // The last letter of the kind becomes the axis number: x gives 0, y gives 1, z
                // gives 2.
                capsule.direction = "xyz".IndexOf(kind[^1]);
                break;
        }
        Assert.Equal(hits, PhysicsApi.Raycast(new Vector3(x, y, 0), -Vector3.UnitZ, out var hit));
        // Seen end on, the tip of the z capsule is at -5 + 2 = -3, hence a distance of 3.
        if (hits && x == 0f && y == 0f) Assert.Equal(kind == "capsule-z" ? 3f : 4.5f, hit.distance, 0.01f);
    }

    [Fact]
    public void AStaticColliderThatGrowsIsFoundAtItsNewSizeAfterTheNextStep()
    {
        var patch = Box("Patch", new Vector3(-5, 0, 0), dynamic: false);
        // This step runs while the box still has its old size, so the growth below happens to a
        // collider the simulation has already stepped with.
        Steps(1);
        patch.transform.localScale = new Vector3(6, 1, 1);
        Steps(1);
        // The ray falls at x = -2.5. The unit box covered -5.5 to -4.5 and the grown one covers -8
        // to -2, so only the new size can be hit.
        Assert.True(PhysicsApi.Raycast(new Vector3(-2.5f, 5, 0), -Vector3.UnitY, out var hit));
        Assert.Same(patch.GetComponent<BoxCollider>(), hit.collider);
    }
}
