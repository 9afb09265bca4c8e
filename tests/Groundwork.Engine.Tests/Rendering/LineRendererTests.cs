/*
 * Checks how LineRenderer stores its points and turns them into world positions, in both world and
 * local space. Each test starts from a reset engine and builds one line object.
 */
using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Rendering;

namespace Groundwork.Engine.Tests.Rendering;

public class LineRendererTests
{
    public LineRendererTests() => GameLoop.ResetAll();

    [Fact]
    public void PositionsCanBeSetOneByOneOrAllAtOnce()
    {
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.positionCount = 2;
        line.SetPosition(1, new Vector3(1, 2, 3));
        // Index 5 is beyond the count of 2, so the call is ignored and neither throws nor
        // lengthens the line.
        line.SetPosition(5, Vector3.One);
        Assert.Equal(new[] { Vector3.Zero, new Vector3(1, 2, 3) }, line.GetWorldPositions());
        var points = new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ };
        line.SetPositions(points);
        // Changing the caller's array afterwards shows that the line kept its own copy.
        points[0] = Vector3.Zero;
        Assert.Equal(3, line.positionCount);
        Assert.Equal(Vector3.UnitX, line.GetPosition(0));
        line.positionCount = 1;
        // Shrinking to one point puts index 1 out of range, which reads as zero and not as the
        // former UnitY.
        Assert.Equal(Vector3.Zero, line.GetPosition(1));
    }

    [Fact]
    public void LocalPointsFollowTheObject()
    {
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.useWorldSpace = false;
        line.transform.position = new Vector3(10, 0, 0);
        line.SetPositions(new[] { Vector3.Zero, Vector3.UnitZ });
        Assert.Equal(new[] { new Vector3(10, 0, 0), new Vector3(10, 0, 1) }, line.GetWorldPositions());
    }
}
