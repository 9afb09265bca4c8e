/*
 * Checks the direction arrow and the two drawn paths, each in a small scene of its own. The arrow
 * is given a target and its pose is read at once, with no frame in between: without a camera it
 * lies along the ground, with one it faces the view and must not contradict the side
 * TargetEdgeMarker names. The path tests run one frame after the scene has started and read the
 * points left in the LineRenderer.
 */
using Groundwork.Game.Gameplay;
using Groundwork.Game.Kit;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Machines;

namespace Groundwork.Game.Tests;

public class ArrowAndPathTests : SceneTestBase
{
    [Fact]
    public void WithoutAViewTheArrowPointsAlongTheGroundAtItsTargetAtOnce()
    {
        ArrowLookAt arrow = null!;
        Transform target = null!;
        BuildAndStart(() =>
        {
            arrow = With<ArrowLookAt>("Arrow");
            arrow.transform.position = new Vector3(1f, 2f, 1f);
            target = Obj("Finish").transform;
            target.position = new Vector3(11f, 30f, 1f);
        });

        arrow.SetTarget(target);

        // The height difference is dropped: from (1, 2, 1) to (11, 30, 1) the offset is (10, 28,
        // 0), and the 28 becomes 0.
        Assert.Equal(new Vector3(10f, 0f, 0f), arrow.lookPos);
        var forward = arrow.transform.forward;
        Assert.Equal(1f, forward.X, 4);
        Assert.Equal(0f, forward.Y, 4);
    }

    // A chase view 8 m behind and 4 m above a machine heading north (yaw 0) or east (yaw 90), looking 14° down; the target
    // lies at the given offset from the machine, in the machine's own frame (x right, z ahead). One straight behind leans
    // right, the side the marker names.
    [Theory]
    [InlineData(0f, 0f, 30f, 0, 1)]
    [InlineData(0f, 20f, 0f, 1, 0)]
    [InlineData(0f, -20f, 0f, -1, 0)]
    [InlineData(0f, 3f, -25f, 1, -1)]
    [InlineData(0f, -3f, -25f, -1, -1)]
    [InlineData(0f, 0f, -25f, 1, -1)]
    [InlineData(90f, 0f, 30f, 0, 1)]
    [InlineData(90f, 12f, -6f, 1, -1)]
    [InlineData(90f, -12f, 9f, -1, 1)]
    public void TheArrowFacesTheViewAndShowsTheWayAsTheEdgeMarkerNamesIt(float yaw, float right, float ahead, int across, int along)
    {
        ArrowLookAt arrow = null!;
        Transform target = null!, view = null!;
        var heading = Rotations.FromEuler(0f, yaw, 0f);
        var machine = new Vector3(40f, 0f, -20f);
        BuildAndStart(() =>
        {
            view = With<Camera>("View").transform;
            // The offsets of view and target are turned by the same heading, so the yaw 90 rows
            // must give the same kind of answer as the yaw 0 rows: only the place relative to the
            // machine counts.
            view.position = machine + Vector3.Transform(new Vector3(0f, 4f, -8f), heading);
            view.rotation = Rotations.FromEuler(14f, yaw, 0f);
            arrow = With<ArrowLookAt>("Arrow");
            arrow.transform.position = machine + new Vector3(0f, 4.5f, 0f);
            target = Obj("Finish").transform;
            target.position = machine + Vector3.Transform(new Vector3(right, 0f, ahead), heading);
        });

        arrow.SetTarget(target);

        var tip = arrow.transform.forward;
        // The arrow's up axis is its face and must point back at the camera, against the view
        // direction. Its tip then lies in the plane of the screen, which the next check confirms.
        Assert.True(Vector3.Dot(arrow.transform.up, -view.forward) > 0.999f, "the arrow's face is turned away from the view");
        Assert.Equal(0f, Vector3.Dot(tip, view.forward), 3);
        // Projecting the tip on the view's right and up axes gives its screen direction. A target
        // 3 m right and 25 m behind must give (1, -1), right and down.
        Assert.Equal((across, along), (Sign(Vector3.Dot(tip, view.right)), Sign(Vector3.Dot(tip, view.up))));
        var side = TargetEdgeMarker.SideOf(view, 45f, target.position, arrow.transform.position);
        // Side 0 means the marker names no side, so there is nothing to contradict; otherwise both
        // must agree.
        Assert.True(side == 0 || side == across, $"the marker names side {side}, the arrow shows {across}");
    }

    /// <summary>
    /// Values within 0.05 of zero count as no lean, so rounding in a straight-ahead case gives 0
    /// and not a stray 1 or -1.
    /// </summary>
    private static int Sign(float value) => MathF.Abs(value) < 0.05f ? 0 : Math.Sign(value);

    [Fact]
    public void WithoutATargetTheArrowStaysPut()
    {
        ArrowLookAt arrow = null!;
        BuildAndStart(() => arrow = With<ArrowLookAt>("Arrow"));
        // The arrow is turned after the start, so a frame that still aimed it somewhere would show
        // as a changed angle.
        arrow.transform.rotation = Rotations.FromEuler(new Vector3(0f, 45f, 0f));

        Seconds(1f);

        Assert.True(Rotations.Angle(Rotations.FromEuler(new Vector3(0f, 45f, 0f)), arrow.transform.rotation) < 0.01f);
    }

    [Fact]
    public void TheFixedPathLineFollowsItsPoints()
    {
        DrawPath draw = null!;
        BuildAndStart(() =>
        {
            draw = With<DrawPath>("Path");
            draw.gameObject.AddComponent<LineRenderer>();
            draw.path = new[] { 0, 1, 2 }.Select(i => Obj("P" + i).transform).ToArray();
        });
        // Moving a point after the start shows that the line reads its points again in a frame and
        // does not keep the first positions.
        draw.path[2].position = new Vector3(4f, 0f, 9f);

        Host.Step();

        Assert.Same(draw.GetComponent<LineRenderer>(), draw.lr);
        Assert.Equal(3, draw.lr.positionCount);
        Assert.Equal(new Vector3(4f, 0f, 9f), draw.lr.GetPosition(2));
    }

    [Fact]
    public void AOnePointPathLeavesTheLineAsItWas()
    {
        DrawPath draw = null!;
        BuildAndStart(() =>
        {
            draw = With<DrawPath>("Path");
            var line = draw.gameObject.AddComponent<LineRenderer>();
            // The line gets two points of its own beforehand, so clearing it or writing the single
            // path point would both be noticed.
            line.SetPositions(new[] { Vector3.One, Vector3.UnitX });
            draw.path = new[] { Obj("P").transform };
        });

        Host.Step();

        Assert.Equal(new[] { Vector3.One, Vector3.UnitX }, new[] { draw.lr.GetPosition(0), draw.lr.GetPosition(1) });
        Assert.Equal(2, draw.lr.positionCount);
    }

    [Fact]
    public void TheNavigationLineFollowsTheWalkableRouteAroundAWall()
    {
        ShowNavigationPath nav = null!;
        BuildAndStart(() =>
        {
            // Flat ground with a 3 m wall over x 9..11 for z below 15.
            Block("Ground", new Vector3(10f, -0.5f, 10f), new Vector3(20f, 1f, 20f));
            // Centred at z 7.5 and 15 long, the wall covers z 0 to 15 and leaves only the strip
            // from z 15 to 20 to pass through.
            Block("Wall", new Vector3(10f, 1.5f, 7.5f), new Vector3(2f, 3f, 15f));
            nav = With<ShowNavigationPath>("Route");
            nav.gameObject.AddComponent<LineRenderer>();
            nav.Player = Obj("Player").transform;
            nav.target = Obj("Target").transform;
            nav.Player.position = new Vector3(3, 0, 5);
            nav.target.position = new Vector3(17, 0, 5);
        });

        // The mesh is built from the colliders, so it has to come after the blocks are placed and
        // before the frame that asks for a route.
        NavMesh.Build(new Vector3(0, -1, 0), new Vector3(20, 5, 20), 1f);
        Host.Step();

        var line = nav.lineRenderer;
        Assert.Equal(nav.path.corners.Length, line.positionCount);
        // A straight route would have two corners; going round the wall needs at least one more.
        Assert.True(line.positionCount >= 3);
        Assert.Equal(new Vector3(3, 0, 5), line.GetPosition(0));
        Assert.Equal(new Vector3(17, 0, 5), line.GetPosition(line.positionCount - 1));
        Assert.Contains(nav.path.corners, c => c.Z > 15f);
    }

    /// <summary>
    /// The box reaches half its size to each side of the centre: the ground at y -0.5 with height 1
    /// has its top at y 0, where the player and target stand.
    /// </summary>
    private static void Block(string name, Vector3 center, Vector3 size)
    {
        var box = Obj(name).AddComponent<BoxCollider>();
        box.transform.position = center;
        box.size = size;
    }
}
