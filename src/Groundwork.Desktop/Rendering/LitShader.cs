using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// One compiled variant of the world shader (solid or dissolving, with or without shadows) with its uniform and instance-attribute
/// locations, and the instanced draw of a batch with it.
/// When compiling fails it is not <see cref="Valid"/> and the renderer draws unlit through Raylib's default material instead.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    private readonly int mvp, lightDir, lightColor, ambient, viewPos, fogColor, fogDensity, lightViewProjection, shadowTexel;
    // The four locations of the instance matrix, then colour, texture transform, emission and atlas cell.
    private readonly uint[] instanceLocations = new uint[InstanceData.Vec4Count];

    /// <summary>Compiles the solid or dissolving variant with the given shadows.</summary>
    public LitShader(bool dissolving, ShadowQuality shadows)
    {
        Shadows = shadows;
        var taps = shadows switch { ShadowQuality.Low => 1, ShadowQuality.Medium or ShadowQuality.High => 4, _ => 0 };
        Shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex(dissolving, taps > 0), LitShaderSource.Fragment(dissolving, taps));
        Valid = Shader.Id != Rlgl.GetShaderIdDefault() && Raylib.IsShaderValid(Shader);
        mvp = Location("mvp");
        lightDir = Location("lightDir");
        lightColor = Location("lightColor");
        ambient = Location("ambientColor");
        viewPos = Location("viewPos");
        fogColor = Location("fogColor");
        fogDensity = Location("fogDensity");
        lightViewProjection = Location("lightVP");
        shadowTexel = Location("shadowTexel");
        var matrix = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        var names = new[] { "instanceColor", "instanceTexTransform", "instanceEmission", "instanceCell" };
        for (var i = 0; i < 4; i++)
            instanceLocations[i] = (uint)(matrix + i);
        for (var i = 0; i < names.Length; i++)
            instanceLocations[4 + i] = (uint)Raylib.GetShaderLocationAttrib(Shader, names[i]);
        Valid = Valid && matrix >= 0 && instanceLocations.All(l => (int)l >= 0);
        if (!Valid)
            return;
        Raylib.SetShaderValue(Shader, Location("texture0"), 0, ShaderUniformDataType.Int);
        if (taps > 0)
            Raylib.SetShaderValue(Shader, Location("shadowMap"), 1, ShaderUniformDataType.Int);
    }

    /// <summary>The shadows this variant draws.</summary>
    public ShadowQuality Shadows { get; }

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

    /// <summary>
    /// Makes this the shader of the draws that follow, with the current view and projection, the texture atlas and, in a shadowed
    /// variant, the sun's shadow map.
    /// </summary>
    public void Begin(uint atlas, ShadowMap? shadows)
    {
        Rlgl.EnableShader(Shader.Id);
        if (Shadows != ShadowQuality.Off && shadows != null)
        {
            Rlgl.SetUniformMatrix(lightViewProjection, shadows.ViewProjection);
            var texel = 1f / shadows.Size;
            Rlgl.SetUniform(shadowTexel, &texel, (int)ShaderUniformDataType.Float, 1);
            Rlgl.ActiveTextureSlot(1);
            Rlgl.EnableTexture(shadows.DepthTexture);
        }
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(atlas);
        Rlgl.SetUniformMatrix(mvp, Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
    }

    /// <summary>Draws <paramref name="count"/> copies of the mesh, their data from <paramref name="first"/> on in the instance buffer.</summary>
    public void Draw(Mesh mesh, uint instances, int first, int count) => InstancedDraw.Draw(mesh, instanceLocations, instances, first, count);

    /// <summary>Draws the one copy at <paramref name="first"/> in the buffer, only the given runs of triangles (first, count) of the mesh.</summary>
    public void DrawRanges(Mesh mesh, uint instances, int first, ReadOnlySpan<(int first, int count)> ranges) =>
        InstancedDraw.DrawRanges(mesh, instanceLocations, instances, first, ranges);

    /// <summary>Ends this shader's draws.</summary>
    public static void End()
    {
        Rlgl.DisableVertexBufferElement();
        Rlgl.ActiveTextureSlot(1);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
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
