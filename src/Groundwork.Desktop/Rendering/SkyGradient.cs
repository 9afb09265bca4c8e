using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Paints the sky behind the world: the top colour fading into the horizon colour, which carries on below the horizon behind the ground,
/// with fair-weather clouds drifting overhead. The screen is cleared to the horizon colour first; the sky is drawn after the opaque
/// world, far away and depth-tested, so only the pixels the world left uncovered pay for it, one texture read each.
/// </summary>
internal sealed class SkyGradient : IDisposable
{
    // Fraction of the screen height, from the top, over which the gradient runs.
    private const float GradientHeight = 0.62f;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec3 eye;
        out vec4 colour;
        out vec3 look;
        void main()
        {
            colour = vertexColor;
            look = vertexPosition - eye;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // The clouds lie on a flat layer high above: the direction's run over its rise finds the point of the layer seen, so they bunch
    // together and thin out towards the horizon as real ones do. Below a few degrees of elevation there are none, and the
    // gradient's haze takes over.
    private const string FragmentSource = """
        #version 330
        in vec4 colour;
        in vec3 look;
        uniform sampler2D texture0;
        uniform vec2 drift;
        out vec4 finalColor;
        void main()
        {
            vec3 d = normalize(look);
            float rise = max(d.y, 0.02);
            float cover = texture(texture0, d.xz / rise * 0.18 + drift).r;
            float cloud = smoothstep(0.5, 0.72, cover) * smoothstep(0.03, 0.22, d.y);
            vec3 white = mix(vec3(0.78, 0.8, 0.84), vec3(1.0), smoothstep(0.5, 0.85, cover));
            finalColor = vec4(mix(colour.rgb, white, cloud * 0.9), 1.0);
        }
        """;

    // How fast the clouds drift across the layer, in texture repeats a second.
    private static readonly Vector2 Wind = new(0.0015f, 0.0006f);

    private readonly Shader shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
    private readonly int eyeLocation, driftLocation;
    private readonly Texture2D clouds;

    /// <summary>Compiles the sky's shader; its clouds are the library's cloud-cover texture.</summary>
    public SkyGradient(TextureLibrary textures)
    {
        eyeLocation = Raylib.GetShaderLocation(shader, "eye");
        driftLocation = Raylib.GetShaderLocation(shader, "drift");
        clouds = textures.Get("clouds");
    }

    /// <summary>Clears colour and depth to the horizon colour.</summary>
    public static void Clear(Vector3 horizon) =>
        // Clearing also empties the depth buffer; drawing over last frame's depth would cut moving objects out of the picture.
        Raylib.ClearBackground(Colors.FromVector(horizon));

    /// <summary>
    /// Draws the gradient as a screen-filling quad just inside the far plane of the camera at <paramref name="eye"/> looking along
    /// <paramref name="forward"/> (Raylib's space), within the current 3-D mode, the clouds moved on by the wind for
    /// <paramref name="seconds"/> of game time.
    /// </summary>
    public void Draw(Vector3 eye, Vector3 forward, Vector3 up, float fieldOfViewDegrees, float aspect, float far, Vector3 top, Vector3 horizon, float seconds)
    {
        var distance = far * 0.95f;
        var halfHeight = distance * MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
        var right = Vector3.Normalize(Vector3.Cross(forward, up)) * (halfHeight * aspect);
        var centre = eye + Vector3.Normalize(forward) * distance;
        var upper = centre + up * halfHeight;
        var lower = centre + up * (halfHeight * (1f - 2f * GradientHeight));
        // The sky is opaque: drawn unblended, the software rasteriser writes its pixels without reading them first.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Raylib.SetShaderValue(shader, eyeLocation, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, driftLocation, Wind * (seconds % 1000f), ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(shader);
        Rlgl.SetTexture(clouds.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Corner(upper - right, top);
        Corner(lower - right, horizon);
        Corner(lower + right, horizon);
        Corner(upper + right, top);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Frees the shader (the texture belongs to the library).</summary>
    public void Dispose() => Raylib.UnloadShader(shader);

    private static void Corner(Vector3 p, Vector3 color)
    {
        var c = Colors.FromVector(color);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
