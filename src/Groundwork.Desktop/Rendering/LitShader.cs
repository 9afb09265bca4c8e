using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>One compiled variant of the world shader with its uniform locations and the material that draws with it; falls back to Raylib's default shader when compiling fails.</summary>
internal sealed unsafe class LitShader : IDisposable
{
    private readonly int texTransform, lightDir, lightColor, ambient, viewPos, fogColor, fogDensity, dissolve, emission;

    /// <summary>Compiles the plain or instanced, solid or dissolving variant.</summary>
    public LitShader(bool instanced, bool dissolving)
    {
        Shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex(instanced, dissolving), LitShaderSource.Fragment(dissolving));
        Valid = Shader.Id != Rlgl.GetShaderIdDefault() && Raylib.IsShaderValid(Shader);
        if (instanced && Valid)
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        texTransform = Location("texTransform");
        lightDir = Location("lightDir");
        lightColor = Location("lightColor");
        ambient = Location("ambientColor");
        viewPos = Location("viewPos");
        fogColor = Location("fogColor");
        fogDensity = Location("fogDensity");
        dissolve = Location("dissolve");
        emission = Location("emission");
        var material = Raylib.LoadMaterialDefault();
        material.Shader = Shader;
        Material = material;
    }

    /// <summary>The Raylib shader.</summary>
    public Shader Shader { get; }

    /// <summary>The material drawing with this shader; its diffuse map is set per draw.</summary>
    public Material Material { get; }

    /// <summary>False when the GPU rejected our sources and Raylib's default shader draws instead.</summary>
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

    /// <summary>Sets the per-draw texture transform, dissolve amount and emission.</summary>
    public void SetSurface(Vector2 offset, Vector2 scale, float dissolveAmount, Vector3 emitted)
    {
        Set(emission, emitted);
        Raylib.SetShaderValue(Shader, texTransform, new Vector4(offset.X, offset.Y, scale.X, scale.Y), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(Shader, dissolve, dissolveAmount, ShaderUniformDataType.Float);
    }

    /// <summary>Frees the shader.</summary>
    public void Dispose()
    {
        if (Valid)
            Raylib.UnloadShader(Shader);
    }

    private int Location(string name) => Raylib.GetShaderLocation(Shader, name);

    private void Set(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
}
