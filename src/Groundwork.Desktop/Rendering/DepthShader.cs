using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>The shader of the shadow pass: instanced copies placed by their model matrix, writing depth only.</summary>
internal sealed class DepthShader : IDisposable
{
    private static readonly string VertexSource = $$"""
        #version 330
        in vec3 vertexPosition;
        {{LitShaderSource.InstanceInputs}}
        uniform mat4 mvp;
        void main()
        {
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(1.0);
        }
        """;

    private readonly int mvp;
    private readonly uint[] matrix = new uint[4];

    /// <summary>Compiles the shader.</summary>
    public DepthShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        var location = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        Valid = Shader.Id != Rlgl.GetShaderIdDefault() && Raylib.IsShaderValid(Shader) && location >= 0;
        for (var i = 0; i < matrix.Length; i++)
            matrix[i] = (uint)(location + i);
        mvp = Raylib.GetShaderLocation(Shader, "mvp");
    }

    /// <summary>The Raylib shader.</summary>
    public Shader Shader { get; }

    /// <summary>False when the GPU rejected the sources; the world is then drawn without shadows.</summary>
    public bool Valid { get; }

    /// <summary>Makes this the shader of the draws that follow, with the current view and projection.</summary>
    public void Begin()
    {
        Rlgl.EnableShader(Shader.Id);
        Rlgl.SetUniformMatrix(mvp, Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
    }

    /// <summary>Draws copies of a mesh into the depth buffer.</summary>
    public void Draw(Mesh mesh, uint instances, int first, int count) => InstancedDraw.Draw(mesh, matrix, instances, first, count);

    /// <summary>Frees the shader.</summary>
    public void Dispose()
    {
        if (Shader.Id != Rlgl.GetShaderIdDefault())
            Raylib.UnloadShader(Shader);
    }
}
