namespace Groundwork.Desktop.Rendering;

/// <summary>
/// The visible copies of one mesh part in one shader variant this frame, drawn in one instanced call, and how far from the
/// eye the nearest of them reaches (its distance plus its radius), by which the opaque batches are drawn near to far.
/// </summary>
internal sealed class DrawBatch
{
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

    /// <summary>Empties the batch for the next frame, keeping its list.</summary>
    public void Clear()
    {
        Instances.Clear();
        Reach = float.MaxValue;
    }
}
