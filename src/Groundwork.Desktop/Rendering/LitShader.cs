using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// One compiled variant of the world shader with its uniform and instance-attribute locations, and the instanced draw of a batch with it.
/// When compiling fails it is not <see cref="Valid"/> and the renderer draws unlit through Raylib's default material instead.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    private readonly int mvp, lightDir, lightColor, ambient, viewPos, fogColor, fogDensity;
    // The four locations of the instance matrix, then colour, texture transform, emission and atlas cell.
    private readonly uint[] instanceLocations = new uint[InstanceData.Vec4Count];

    /// <summary>Compiles the solid or dissolving variant.</summary>
    public LitShader(bool dissolving)
    {
        Shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex(dissolving), LitShaderSource.Fragment(dissolving));
        Valid = Shader.Id != Rlgl.GetShaderIdDefault() && Raylib.IsShaderValid(Shader);
        mvp = Location("mvp");
        lightDir = Location("lightDir");
        lightColor = Location("lightColor");
        ambient = Location("ambientColor");
        viewPos = Location("viewPos");
        fogColor = Location("fogColor");
        fogDensity = Location("fogDensity");
        var matrix = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        var names = new[] { "instanceColor", "instanceTexTransform", "instanceEmission", "instanceCell" };
        for (var i = 0; i < 4; i++)
            instanceLocations[i] = (uint)(matrix + i);
        for (var i = 0; i < names.Length; i++)
            instanceLocations[4 + i] = (uint)Raylib.GetShaderLocationAttrib(Shader, names[i]);
        Valid = Valid && matrix >= 0 && instanceLocations.All(l => (int)l >= 0);
        if (Valid)
            Raylib.SetShaderValue(Shader, Location("texture0"), 0, ShaderUniformDataType.Int);
    }

    /// <summary>The Raylib shader.</summary>
    public Shader Shader { get; }

    /// <summary>False when the GPU rejected our sources.</summary>
    public bool Valid { get; }

    /// <summary>Sets the per-frame light, fog and eye uniforms (already in Raylib's space).</summary>
    public void SetFrame(Vector3 lightDirection, Vector3 light, Vector3 ambientColor, Vector3 eye, Vector3 fog, float density)
    {
        Set(lightDir, lightDirection);
        Set(lightColor, light);
        Set(ambient, ambientColor);
        Set(viewPos, eye);
        Set(fogColor, fog);
        Raylib.SetShaderValue(Shader, fogDensity, density, ShaderUniformDataType.Float);
    }

    /// <summary>Makes this the shader of the draws that follow, with the current view and projection and the texture atlas.</summary>
    public void Begin(uint atlas)
    {
        Rlgl.EnableShader(Shader.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(atlas);
        Rlgl.SetUniformMatrix(mvp, Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
    }

    /// <summary>Draws <paramref name="count"/> copies of the mesh, their data from <paramref name="first"/> on in the instance buffer.</summary>
    public void Draw(Mesh mesh, uint instances, int first, int count)
    {
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.EnableVertexBuffer(instances);
        for (var i = 0; i < instanceLocations.Length; i++)
        {
            var location = instanceLocations[i];
            Rlgl.EnableVertexAttribute(location);
            Rlgl.SetVertexAttribute(location, 4, Rlgl.FLOAT, false, InstanceData.Stride, first * InstanceData.Stride + i * 16);
            Rlgl.SetVertexAttributeDivisor(location, 1);
        }
        Rlgl.DisableVertexBuffer();
        if (mesh.Indices != null)
        {
            Rlgl.EnableVertexBufferElement(mesh.VboId[6]);
            Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, count);
        }
        else
        {
            Rlgl.DrawVertexArrayInstanced(0, mesh.VertexCount, count);
        }
        Rlgl.DisableVertexArray();
    }

    /// <summary>Ends this shader's draws.</summary>
    public static void End()
    {
        Rlgl.DisableVertexBufferElement();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    /// <summary>Frees the shader.</summary>
    public void Dispose()
    {
        if (Shader.Id != Rlgl.GetShaderIdDefault())
            Raylib.UnloadShader(Shader);
    }

    private int Location(string name) => Raylib.GetShaderLocation(Shader, name);

    private void Set(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
}
