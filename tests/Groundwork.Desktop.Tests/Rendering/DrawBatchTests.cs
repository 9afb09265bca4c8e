/*
 * Checks which index ranges of a mesh split into cells a draw batch gives out, after copies are
 * added and visible cells reported.
 */
using System.Numerics;
using Groundwork.Desktop.Rendering;
using Raylib_cs;

namespace Groundwork.Desktop.Tests.Rendering;

public class DrawBatchTests
{
    /// <summary>
    /// The first two numbers of a cell come back as its range; the three ranges follow on from each
    /// other: 0, 10 and 30.
    /// </summary>
    private static readonly MeshCell[] ThreeCells =
    {
        new(0, 10, new Vector3(0, 0, 0), 5f),
        new(10, 20, new Vector3(100, 0, 0), 5f),
        new(30, 5, new Vector3(200, 0, 0), 5f),
    };

    private static DrawBatch Batch(MeshCell[] cells) => new(new BatchKey(new MeshPart(new Mesh(), Vector3.Zero, 300f, cells), false, true));

    [Fact]
    public void TheCellsInViewAreDrawnNearToFarAndOnlyThey()
    {
        var batch = Batch(ThreeCells);
        batch.Add(default, 10f);
        batch.ShowCell(2, 40f);
        batch.ShowCell(0, 90f);

        // Cell 2 at distance 40 comes before cell 0 at 90; cell 1 was not shown and is left out.
        Assert.Equal(new[] { (30, 5), (0, 10) }, batch.VisibleRanges().ToArray());
    }

    [Fact]
    public void SeveralCopiesOrNoCellsDrawTheMeshWhole()
    {
        var shared = Batch(ThreeCells);
        shared.Add(default, 10f);
        shared.Add(default, 20f);
        shared.ShowCell(1, 5f);
        var whole = Batch(Array.Empty<MeshCell>());
        whole.Add(default, 10f);

        // An empty result means the whole mesh is drawn, since one list of cells cannot suit two
        // copies.
        Assert.True(shared.VisibleRanges().IsEmpty);
        Assert.True(whole.VisibleRanges().IsEmpty);
    }

    [Fact]
    public void ANewFrameForgetsLastFramesCells()
    {
        var batch = Batch(ThreeCells);
        batch.Add(default, 10f);
        batch.ShowCell(1, 5f);
        // Without this, cell 1 would still be drawn in the new frame.
        batch.Clear();
        batch.Add(default, 10f);
        batch.ShowCell(0, 5f);

        Assert.Equal(new[] { (0, 10) }, batch.VisibleRanges().ToArray());
    }
}
