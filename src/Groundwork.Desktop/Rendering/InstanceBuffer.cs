using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Every instance a frame draws, gathered on the CPU and sent to one GPU buffer in one upload; draws then point into it by offset.
/// The GPU buffer grows when a frame needs more room and is kept from then on.
/// </summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    private InstanceData[] data = new InstanceData[256];
    private int capacity;

    /// <summary>The GPU buffer's id (0 before the first upload).</summary>
    public uint Id { get; private set; }

    /// <summary>Number of instances gathered this frame.</summary>
    public int Count { get; private set; }

    /// <summary>The instance at <paramref name="index"/>.</summary>
    public InstanceData this[int index] => data[index];

    /// <summary>Forgets the instances of the last frame.</summary>
    public void Clear() => Count = 0;

    /// <summary>Adds an instance and returns its index.</summary>
    public int Add(in InstanceData instance)
    {
        if (Count == data.Length)
            Array.Resize(ref data, data.Length * 2);
        data[Count] = instance;
        return Count++;
    }

    /// <summary>Sends the gathered instances to the GPU.</summary>
    public void Upload()
    {
        if (Count == 0)
            return;
        fixed (InstanceData* p = data)
        {
            if (Count > capacity)
            {
                if (Id != 0)
                    Rlgl.UnloadVertexBuffer(Id);
                capacity = data.Length;
                Id = Rlgl.LoadVertexBuffer(p, capacity * InstanceData.Stride, true);
            }
            else
            {
                Rlgl.UpdateVertexBuffer(Id, p, Count * InstanceData.Stride, 0);
            }
        }
    }

    /// <summary>Frees the GPU buffer.</summary>
    public void Dispose()
    {
        if (Id != 0)
            Rlgl.UnloadVertexBuffer(Id);
        Id = 0;
        capacity = 0;
    }
}
