/*
 * Checks the way planned round obstacles: straight to the goal when they are far enough aside,
 * otherwise along a parallel lane that passes them all.
 */
using Groundwork.Game.Autoplay;

namespace Groundwork.Game.Tests;

public class LanesTests : GameTestBase
{
    [Fact]
    public void AClearWayIsDrivenStraight()
    {
        var way = Lanes.Around(Vector3.Zero, new Vector3(0, 0, 20f), new[] { new Vector3(5f, 0, 10f) }, 2f);

        Assert.Equal(new[] { new Vector3(0, 0, 20f) }, way);
    }

    [Fact]
    public void ThingsInTheWayArePassedInALaneThatKeepsClearOfAllOfThem()
    {
        var rocks = new[] { new Vector3(0.8f, 0, 8f), new Vector3(-0.8f, 0, 16f) };

        var way = Lanes.Around(Vector3.Zero, new Vector3(0, 0, 30f), rocks, 2.3f);

        Assert.Equal(3, way.Count);
        Assert.Equal(new Vector3(0, 0, 30f), way[^1]);
        var lane = way[0].X;
        Assert.Equal(lane, way[1].X, 3);
        // With rocks at x 0.8 and -0.8 and a clearance of 2.3 there is no room between them, so
        // the lane lies at 3.1 or beyond on either side.
        Assert.All(rocks, r => Assert.True(MathF.Abs(r.X - lane) >= 2.3f));
        Assert.True(way[0].Z < rocks.Min(r => r.Z) && way[1].Z > rocks.Max(r => r.Z));
    }
}
