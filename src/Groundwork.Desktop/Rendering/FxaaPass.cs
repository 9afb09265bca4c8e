using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Smooths the world's stair-stepped edges after it is drawn: the world goes into an off-screen colour buffer of the frame's size, which
/// is then copied to the screen through a fast approximate anti-aliasing filter. The filter finds where brightness changes sharply
/// between neighbouring pixels and blends along that edge, not across it. Under software OpenGL it costs one more pass over the screen,
/// far less than drawing every triangle with four samples a pixel would.
/// </summary>
internal sealed class FxaaPass : IDisposable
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

    // Four diagonal neighbours tell whether the pixel lies on an edge and which way it runs; flat areas (most of a frame) keep their
    // colour after five reads, and an edge pixel blends two and then four reads along the edge, the wider span kept unless it
    // crosses the edge into other colours.
    private const string FragmentSource = """
        #version 330
        in vec2 uv;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;
        const vec3 toLuma = vec3(0.299, 0.587, 0.114);
        void main()
        {
            vec3 centre = texture(texture0, uv).rgb;
            float nw = dot(texture(texture0, uv + vec2(-1.0, -1.0) * texel).rgb, toLuma);
            float ne = dot(texture(texture0, uv + vec2(1.0, -1.0) * texel).rgb, toLuma);
            float sw = dot(texture(texture0, uv + vec2(-1.0, 1.0) * texel).rgb, toLuma);
            float se = dot(texture(texture0, uv + vec2(1.0, 1.0) * texel).rgb, toLuma);
            float m = dot(centre, toLuma);
            float lo = min(m, min(min(nw, ne), min(sw, se)));
            float hi = max(m, max(max(nw, ne), max(sw, se)));
            if (hi - lo < max(0.06, hi * 0.125))
            {
                finalColor = vec4(centre, 1.0);
                return;
            }
            vec2 dir = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
            float reduce = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-8.0), vec2(8.0)) * texel;
            vec3 near = 0.5 * (texture(texture0, uv - dir / 6.0).rgb + texture(texture0, uv + dir / 6.0).rgb);
            vec3 wide = 0.5 * near + 0.25 * (texture(texture0, uv - dir * 0.5).rgb + texture(texture0, uv + dir * 0.5).rgb);
            float w = dot(wide, toLuma);
            finalColor = vec4(w < lo || w > hi ? near : wide, 1.0);
        }
        """;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
    private readonly int texel;
    private RenderTexture2D target;

    /// <summary>Compiles the filter.</summary>
    public FxaaPass() => texel = Raylib.GetShaderLocation(shader, "texel");

    /// <summary>False when the GPU rejected the filter, which then leaves the world drawn straight to the screen.</summary>
    public bool Valid => shader.Id != Rlgl.GetShaderIdDefault() && Raylib.IsShaderValid(shader);

    /// <summary>
    /// Sends what is drawn next into the off-screen buffer (made or remade at the frame's size), cleared to <paramref name="clear"/>;
    /// false, drawing on to the screen, when there is no buffer.
    /// </summary>
    public bool Begin(int width, int height, Vector3 clear)
    {
        if (!Valid || !Fit(width, height))
            return false;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, width, height);
        SkyGradient.Clear(clear);
        return true;
    }

    /// <summary>Goes back to the screen and copies the buffer over it through the filter; called out of 3-D mode.</summary>
    public void End(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
        // Out of 3-D mode the projection is the frame buffer's pixels again; the copy is drawn in them, unscaled.
        Rlgl.LoadIdentity();
        Raylib.SetShaderValue(shader, texel, new Vector2(1f / width, 1f / height), ShaderUniformDataType.Vec2);
        Rlgl.DisableColorBlend();
        Rlgl.DisableDepthTest();
        Raylib.BeginShaderMode(shader);
        // Render textures are stored bottom row first: the source is read upside down to come out upright.
        Raylib.DrawTextureRec(target.Texture, new Rectangle(0, 0, width, -height), Vector2.Zero, Color.White);
        Raylib.EndShaderMode();
        Rlgl.EnableDepthTest();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Frees the buffer and the filter.</summary>
    public void Dispose()
    {
        if (target.Id != 0)
            Raylib.UnloadRenderTexture(target);
        Raylib.UnloadShader(shader);
    }

    private bool Fit(int width, int height)
    {
        if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height)
            return true;
        if (target.Id != 0)
            Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return target.Id != 0;
    }
}
