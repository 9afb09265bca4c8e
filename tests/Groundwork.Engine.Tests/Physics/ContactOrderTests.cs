/*
 * Checks that a settling heap gives identical results when extra shapes shift the ids of its own
 * shapes.
 */
using System.Numerics;
using Groundwork.Engine.Core;

namespace Groundwork.Engine.Tests.Physics;

public class ContactOrderTests : PhysicsTestBase
{
    // A heap of boxes dropped together, so that many contacts start in the same steps, as debris does.
    private string DropHeap(int unrelatedShapesFirst)
    {
        // One test drops several heaps, so each starts from a fresh engine. The far shapes come
        // before the ground and heap to shift their ids, and stand too far off to touch them.
        GameLoop.ResetAll();
        for (var i = 0; i < unrelatedShapesFirst; i++)
            Box("Far " + i, new Vector3(1000 + 3 * i, 0, 1000), dynamic: false);
        Ground();
        var boxes = new List<GameObject>();
        // Integer division makes six layers of four: box 5 starts at x 0.9, y 1.65, z 0.6.
        for (var i = 0; i < 24; i++)
            boxes.Add(Box("Box " + i, new Vector3(i % 4 * 0.9f, 0.6f + i / 4 * 1.05f, (i % 3) * 0.3f)));
        Steps(150);
        // The R format round-trips a float, so equal strings mean equal values.
        return string.Join(";", boxes.Select(b => $"{b.transform.position.X:R},{b.transform.position.Y:R},{b.transform.position.Z:R}"));
    }

    [Fact]
    public void TheSameHeapSettlesBitForBitWhateverIdsItsShapesGet()
    {
        var first = DropHeap(0);
        foreach (var shift in new[] { 1, 3, 7, 20 })
            Assert.Equal(first, DropHeap(shift));
    }
}
