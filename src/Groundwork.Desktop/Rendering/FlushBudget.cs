namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Counts the triangles issued since the driver was last told to start on them and says when it is time again. Under software OpenGL the
/// main thread transforms and bins every triangle before the rasteriser's threads fill a pixel of the frame; handing the frame over in
/// slices lets them fill one slice while the next is binned, instead of waiting for the whole frame at the buffer swap.
/// </summary>
internal sealed class FlushBudget
{
    /// <summary>Triangles per slice: small enough that the rasteriser starts early, large enough that a slice's set-up does not add up.</summary>
    public const int SliceTriangles = 4000;

    private long issued;

    /// <summary>Counts <paramref name="triangles"/> just issued; true when a slice is full, which starts the next.</summary>
    public bool Issued(long triangles)
    {
        issued += triangles;
        if (issued < SliceTriangles)
            return false;
        issued = 0;
        return true;
    }

    /// <summary>Starts a new slice after a flush made elsewhere.</summary>
    public void Reset() => issued = 0;
}
