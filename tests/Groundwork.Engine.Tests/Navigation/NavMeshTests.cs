/*
 * Checks pathfinding on the static NavMesh, whose grid comes from a sampler passed to Build or
 * from the colliders of a loaded scene. A test sets up the ground, sends a start and a target
 * through Query and examines the status and corners it returns. The grid is shared static state,
 * so the constructor resets the engine before each test. AssertAvoidsWall samples the legs too,
 * since a leg can cut through a wall that its corners avoid.
 */
using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Navigation;
using Groundwork.Engine.Physics;

namespace Groundwork.Engine.Tests.Navigation;

public class NavMeshTests
{
    private static readonly Vector3 Min = new(0, -1, 0), Max = new(20, 5, 20);

    public NavMeshTests() => GameLoop.ResetAll();

    // Flat ground at height 0 with a 3 m high wall over x 9..11, z 0..15.
    private static GroundSample? WallAcross(float x, float z) =>
        x is > 9f and < 11f && z < 15f ? new GroundSample(3f, 1f) : new GroundSample(0f, 1f);

    /// <summary>
    /// A partial path also counts as found, so callers check the status themselves.
    /// </summary>
    private static NavMeshPath Query(Vector3 from, Vector3 to, bool expectFound = true)
    {
        var path = new NavMeshPath();
        Assert.Equal(expectFound, NavMesh.CalculatePath(from, to, path));
        return path;
    }

    /// <summary>
    /// Two corners exactly equal to the inputs show that the route neither follows the cells in
    /// steps nor rounds its ends to them.
    /// </summary>
    [Fact]
    public void AnOpenFieldGivesAStraightLine()
    {
        NavMesh.Build(Min, Max, 1f, (_, _) => new GroundSample(0f, 1f));
        var path = Query(new Vector3(2, 0, 2), new Vector3(17.3f, 0, 12.6f));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        Assert.Equal(new[] { new Vector3(2, 0, 2), new Vector3(17.3f, 0, 12.6f) }, path.corners);
    }

    /// <summary>
    /// The wall leaves only z 15..20 open, so a route between two points at z 5 needs a corner
    /// beyond z 15.
    /// </summary>
    [Fact]
    public void APathGoesAroundAnObstacle()
    {
        NavMesh.Build(Min, Max, 1f, WallAcross);
        var from = new Vector3(3, 0, 5);
        var to = new Vector3(17, 0, 5);
        var path = Query(from, to);
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        Assert.Equal(from, path.corners[0]);
        Assert.Equal(to, path.corners[^1]);
        Assert.True(path.corners.Length >= 3);
        Assert.Contains(path.corners, c => c.Z > 15f);
        AssertAvoidsWall(path);
    }

    private static void AssertAvoidsWall(NavMeshPath path)
    {
        // The forbidden zone is half a metre wider than the wall. Steps of 0.01 check a 14 m leg
        // about every 0.14 m.
        for (var i = 1; i < path.corners.Length; i++)
            for (var t = 0f; t <= 1f; t += 0.01f)
            {
                var p = Vector3.Lerp(path.corners[i - 1], path.corners[i], t);
                Assert.False(p.X is > 8.5f and < 11.5f && p.Z < 15.5f, $"route crosses the wall at {p}");
            }
    }

    /// <summary>
    /// The queries share one grid, so anything left over from an earlier query would show as a
    /// wrong end corner.
    /// </summary>
    [Fact]
    public void RepeatedQueriesFollowAMovingStartAndAChangedDestination()
    {
        NavMesh.Build(Min, Max, 1f, WallAcross);
        Query(new Vector3(3, 0, 5), new Vector3(17, 0, 5));
        var moved = Query(new Vector3(5, 0, 17), new Vector3(17, 0, 5));
        Assert.Equal(new Vector3(5, 0, 17), moved.corners[0]);
        Assert.Equal(new Vector3(17, 0, 5), moved.corners[^1]);
        AssertAvoidsWall(moved);
        var back = Query(new Vector3(17, 0, 5), new Vector3(3, 0, 2));
        Assert.Equal(new Vector3(3, 0, 2), back.corners[^1]);
        Assert.Contains(back.corners, c => c.Z > 15f);
        AssertAvoidsWall(back);
    }

    /// <summary>
    /// The raised ring spans 3 to 4.5 m from the target, so a route that stops outside it ends
    /// roughly 4.5 m away or more.
    /// </summary>
    [Fact]
    public void AnEnclosedTargetGivesAPartialPathEndingNearIt()
    {
        // A ring wall around (15, 15).
        NavMesh.Build(Min, Max, 1f, (x, z) =>
        {
            var r = Vector2.Distance(new Vector2(x, z), new Vector2(15, 15));
            return new GroundSample(r is > 3f and < 4.5f ? 2f : 0f, 1f);
        });
        var path = Query(new Vector3(2, 0, 2), new Vector3(15, 0, 15));
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);
        Assert.InRange(Vector3.Distance(path.corners[^1], new Vector3(15, 0, 15)), 4f, 7f);
    }

    /// <summary>
    /// The sampler tests z first, so the strip from z 18 up is walkable across both bands and is
    /// the only link between the two ends.
    /// </summary>
    [Fact]
    public void SteepGroundAndMissingGroundAreNotWalkable()
    {
        // Band x 9..11 has no ground below z 18, band 5..7 is too steep there.
        NavMesh.Build(Min, Max, 1f, (x, z) => z >= 18f ? new GroundSample(0f, 1f)
            : x is > 9f and < 11f ? null
            : x is > 5f and < 7f ? new GroundSample(0f, 0.3f)
            : new GroundSample(0f, 1f));
        var path = Query(new Vector3(2, 0, 2), new Vector3(15, 0, 2));
        Assert.Contains(path.corners, c => c.Z > 17f);
    }

    /// <summary>
    /// The first query has neither a grid nor colliders to build one from, and the second starts
    /// outside the bounds. A cell size of zero throws instead.
    /// </summary>
    [Fact]
    public void QueriesFailWithoutAGridOrOffIt()
    {
        var path = Query(Vector3.Zero, Vector3.One, expectFound: false);
        Assert.Empty(path.corners);
        Assert.Equal(NavMeshPathStatus.PathInvalid, path.status);
        NavMesh.Build(Min, Max, 1f, (_, _) => new GroundSample(0f, 1f));
        Query(new Vector3(-50, 0, 0), new Vector3(5, 0, 5), expectFound: false);
        Assert.Throws<ArgumentOutOfRangeException>(() => NavMesh.Build(Min, Max, 0f, (_, _) => null));
    }

    /// <summary>
    /// The start is 0.6 m inside the wall, so the first corner is the snapped place and not the
    /// requested point.
    /// </summary>
    [Fact]
    public void AStartJustInsideAnObstacleSnapsToTheNearestWalkableCell()
    {
        NavMesh.Build(Min, Max, 1f, WallAcross);
        var path = Query(new Vector3(9.6f, 0, 5), new Vector3(3, 0, 5));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        Assert.True(path.corners[0].X < 9f);
    }

    /// <summary>
    /// A dynamic box gets a kinematic body, so it stays where it is put without being static
    /// scenery.
    /// </summary>
    private static GameObject Box(string name, Vector3 position, Vector3 size, bool dynamic = false)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<BoxCollider>().size = size;
        if (dynamic) go.AddComponent<Rigidbody>().isKinematic = true;
        return go;
    }

    /// <summary>
    /// The wall covers z -19..11 and the truck stands just past its end at z 12.5..15.5, where the
    /// route has to pass. Loading another scene drops the grid, and an empty scene gives the next
    /// query nothing to build from.
    /// </summary>
    [Fact]
    public void TheFirstQueryBuildsFromTheScenesStaticCollidersAndLooksThroughBodies()
    {
        var host = new HeadlessHost();
        host.Load("Yard", _ =>
        {
            Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
            Box("Wall", new Vector3(0, 1.5f, -4), new Vector3(2, 3, 30));
            Box("Truck", new Vector3(0, 1f, 14), new Vector3(3, 2, 3), dynamic: true);
        });
        host.Step();
        var path = Query(new Vector3(-10, 0, 0), new Vector3(10, 0, 0));
        Assert.True(NavMesh.IsBuilt);
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        Assert.Contains(path.corners, c => c.Z > 11f && MathF.Abs(c.X) < 3f);
        Assert.All(path.corners, c => Assert.Equal(0f, c.Y, 2));
        host.Load("Empty", _ => { });
        Assert.False(NavMesh.IsBuilt);
        Query(new Vector3(-10, 0, 0), new Vector3(10, 0, 0), expectFound: false);
    }
}
