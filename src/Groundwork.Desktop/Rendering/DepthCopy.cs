using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Copies depth from a depth texture into the bound depth buffer of the same size over a rectangle of texels, by drawing the rectangle
/// with a shader that writes the texture's depth. A software rasteriser fills the rectangle on its own threads; its copy of one buffer
/// into another would first wait for every pending draw and then copy on the calling thread.
/// </summary>
internal sealed class DepthCopy : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        out vec2 uv;
        void main()
        {
            uv = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec2 uv;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            gl_FragDepth = texture(texture0, uv).r;
            finalColor = vec4(1.0);
        }
        """;

    private readonly Shader shader;

    /// <summary>Compiles the shader.</summary>
    public DepthCopy()
    {
        shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        Valid = shader.Id != Rlgl.GetShaderIdDefault() && Raylib.IsShaderValid(shader);
    }

    /// <summary>False when the GPU rejected the sources.</summary>
    public bool Valid { get; }

    /// <summary>
    /// Replaces the bound depth buffer's depth over <paramref name="region"/> with <paramref name="source"/>'s, both <paramref name="size"/>
    /// texels a side. Leaves the buffer bound with its view, projection and face culling to be set again.
    /// </summary>
    public void Copy(uint source, TexelRect region, int size)
    {
        // The depth test keeps the nearer depth, so the region is cleared to the farthest first.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(region.X0, region.Y0, region.X1 - region.X0, region.Y1 - region.Y0);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableScissorTest();
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, size, 0, size, -1, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginShaderMode(shader);
        Rlgl.SetTexture(source);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Corner(region.X0, region.Y0, size);
        Corner(region.X1, region.Y0, size);
        Corner(region.X1, region.Y1, size);
        Corner(region.X0, region.Y1, size);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
    }

    // Texel corners at texel coordinates: each fragment's centre then samples the very texel it covers.
    private static void Corner(int x, int y, int size)
    {
        Rlgl.TexCoord2f(x / (float)size, y / (float)size);
        Rlgl.Vertex3f(x, y, 0f);
    }

    /// <summary>Frees the shader.</summary>
    public void Dispose()
    {
        if (shader.Id != Rlgl.GetShaderIdDefault())
            Raylib.UnloadShader(shader);
    }
}
