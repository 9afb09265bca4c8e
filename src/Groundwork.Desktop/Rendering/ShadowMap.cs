using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// The sun's shadow map: a depth texture seen from the sun over a square of the world around what the camera looks at. It is fitted to
/// the view (<see cref="ShadowBox"/>), the casters inside it are drawn into it, and the world shader compares against it. A second depth
/// buffer of the same size, the still layer, keeps the depth of the casters that do not move: a refresh copies it into the map where
/// moving casters were or are, and draws only those over it.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private readonly uint framebuffer;
    private readonly uint stillLayer;
    private readonly uint stillDepth;

    /// <summary>Creates the map with <paramref name="size"/> texels a side; <see cref="Valid"/> is false when the GPU could not make one.</summary>
    public ShadowMap(int size)
    {
        Size = size;
        (framebuffer, DepthTexture) = DepthBuffer(size);
        (stillLayer, stillDepth) = DepthBuffer(size);
        Valid = framebuffer != 0 && DepthTexture != 0 && Rlgl.FramebufferComplete(framebuffer) && stillLayer != 0 && Rlgl.FramebufferComplete(stillLayer);
    }

    /// <summary>Texels a side.</summary>
    public int Size { get; }

    /// <summary>The depth texture the world shader reads.</summary>
    public uint DepthTexture { get; }

    /// <summary>False when the frame buffer could not be made; the world is then drawn without shadows.</summary>
    public bool Valid { get; }

    /// <summary>The square the map covers this frame.</summary>
    public ShadowBox Box { get; private set; }

    /// <summary>The sun's orthographic projection.</summary>
    public static Matrix4x4 Projection => Raymath.MatrixOrtho(-ShadowBox.HalfExtent, ShadowBox.HalfExtent, -ShadowBox.HalfExtent, ShadowBox.HalfExtent, 0.0, ShadowBox.Depth);

    /// <summary>View and projection together, as the shaders take it.</summary>
    public Matrix4x4 ViewProjection => Raymath.MatrixMultiply(Box.View, Projection);

    /// <summary>Fits the map around <paramref name="focus"/> for light travelling along <paramref name="light"/>, both in Raylib's space.</summary>
    public void Fit(Vector3 focus, Vector3 light) => Box = ShadowBox.Fit(focus, light);

    /// <summary>Starts drawing the still casters' depth into the still layer, cleared first.</summary>
    public void BeginStill()
    {
        Bind(stillLayer);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>
    /// Copies the still layer into the map over <paramref name="region"/> and starts drawing the moving casters' depth over it: outside
    /// the region the map must already hold the layer.
    /// </summary>
    public void BeginMoving(TexelRect region, DepthCopy copy)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        if (!region.IsEmpty)
            copy.Copy(stillDepth, region, Size);
        Aim();
    }

    // Draws from the sun into the given buffer.
    private void Bind(uint buffer)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(buffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Aim();
    }

    private void Aim()
    {
        Rlgl.SetMatrixProjection(Projection);
        Rlgl.SetMatrixModelView(Box.View);
        // Only the faces turned from the sun are stored: a lit face then never shadows itself, with no depth bias to tune per scene.
        Rlgl.SetCullFace(0);
    }

    /// <summary>Ends the depth pass and goes back to the frame's buffer <paramref name="frame"/> (0: the screen) of the given size.</summary>
    public static void End(int width, int height, uint frame)
    {
        Rlgl.SetCullFace(1);
        Rlgl.EnableFramebuffer(frame);
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>Frees the map and the still layer (each frame buffer takes its depth texture with it).</summary>
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadFramebuffer(stillLayer);
    }

    private static (uint buffer, uint depth) DepthBuffer(int size)
    {
        var buffer = Rlgl.LoadFramebuffer();
        var depth = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(buffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        return (buffer, depth);
    }
}
