namespace Groundwork.Desktop.Rendering;

/// <summary>
/// The visible copies of one mesh part in one shader variant this frame, drawn in one instanced call, and how far from the
/// eye the nearest of them reaches (its distance plus its radius), by which the opaque batches are drawn near to far. A mesh in cells
/// also keeps which of its cells are in view.
/// </summary>
internal sealed class DrawBatch
{
    private readonly List<(float distance, int cell)> cells = new();
    private (int first, int count)[] ranges = [];

    /// <summary>A batch of the key's part, empty until copies are added.</summary>
    public DrawBatch(BatchKey key) => Key = key;

    /// <summary>What the copies share.</summary>
    public BatchKey Key { get; }

    /// <summary>The copies' instance data.</summary>
    public List<InstanceData> Instances { get; } = new();

    /// <summary>The smallest far reach of a copy from the eye.</summary>
    public float Reach { get; private set; } = float.MaxValue;

    /// <summary>Index of the batch's first instance in the frame's instance buffer.</summary>
    public int First { get; set; }

    /// <summary>Adds a copy whose bounding sphere reaches <paramref name="reach"/> from the eye at its farthest.</summary>
    public void Add(in InstanceData instance, float reach)
    {
        Instances.Add(instance);
        Reach = MathF.Min(Reach, reach);
    }

    /// <summary>Notes that the part's cell number <paramref name="cell"/> is in view, <paramref name="distance"/> from the eye.</summary>
    public void ShowCell(int cell, float distance) => cells.Add((distance, cell));

    /// <summary>
    /// The runs of triangles (first triangle, count) of the cells in view, near to far so the depth test turns away what they hide; empty
    /// when the part is drawn whole: it has no cells, or several copies share the batch (each sees other cells).
    /// </summary>
    public ReadOnlySpan<(int first, int count)> VisibleRanges()
    {
        if (cells.Count == 0 || Instances.Count != 1)
            return ReadOnlySpan<(int, int)>.Empty;
        cells.Sort((a, b) => a.distance.CompareTo(b.distance));
        if (ranges.Length < cells.Count)
            ranges = new (int, int)[Key.Part.Cells.Count];
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = Key.Part.Cells[cells[i].cell];
            ranges[i] = (cell.FirstTriangle, cell.Triangles);
        }
        return ranges.AsSpan(0, cells.Count);
    }

    /// <summary>Empties the batch for the next frame, keeping its lists.</summary>
    public void Clear()
    {
        Instances.Clear();
        cells.Clear();
        Reach = float.MaxValue;
    }
}
