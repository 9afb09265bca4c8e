namespace Groundwork.Desktop.Rendering;

/// <summary>What one frame draws in 3-D, read from the engine: the view, the meshes, the particles and the lines.</summary>
internal sealed class FrameScene
{
    /// <summary>Camera, light, fog and sky.</summary>
    public WorldView View { get; set; } = new();

    /// <summary>Every visible mesh renderer.</summary>
    public List<DrawItem> Items { get; } = new();

    /// <summary>Every live particle.</summary>
    public List<Billboard> Particles { get; } = new();

    /// <summary>Every enabled line renderer with at least two points.</summary>
    public List<LineStrip> Lines { get; } = new();

    /// <summary>Empties the lists for the next frame.</summary>
    public void Clear()
    {
        Items.Clear();
        Particles.Clear();
        Lines.Clear();
    }
}
