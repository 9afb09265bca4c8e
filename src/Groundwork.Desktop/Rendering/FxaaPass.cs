using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Smooths the world's stair-stepped edges after it is drawn: the world is drawn into an off-screen colour buffer of the frame's size,
/// which is then drawn over the screen through a fast approximate anti-aliasing filter. The filter finds where brightness changes
/// sharply between neighbouring pixels and blends along that edge, not across it. Under software OpenGL it costs one more pass over
/// the screen, about half of what drawing every triangle with four samples a pixel costs there; drawing into the buffer rather than
/// copying the screen into it spares a copy of the frame, which a software rasteriser pays for in full.
/// </summary>
internal sealed class FxaaPass : IDisposable
{
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main()
        {
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Four diagonal neighbours tell whether the pixel lies on an edge and which way it runs; flat areas (most of a frame) keep their
    // colour after five plain texel reads, the cheapest read there is for a software rasteriser, and only an edge pixel pays for
    // filtered reads: two and then four along the edge, the wider span kept unless it crosses the edge into other colours. The
    // buffer's rows run bottom up like the window's, so a pixel reads its own texel.
    private const string FragmentSource = """
        #version 330
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;
        const vec3 toLuma = vec3(0.299, 0.587, 0.114);
        // Beyond the frame's edge the edge pixel itself is read again, so the border is no edge.
        float Luma(ivec2 p) { return dot(texelFetch(texture0, clamp(p, ivec2(0), textureSize(texture0, 0) - 1), 0).rgb, toLuma); }
        void main()
        {
            ivec2 p = ivec2(gl_FragCoord.xy);
            vec3 centre = texelFetch(texture0, p, 0).rgb;
            float nw = Luma(p + ivec2(-1, 1));
            float ne = Luma(p + ivec2(1, 1));
            float sw = Luma(p + ivec2(-1, -1));
            float se = Luma(p + ivec2(1, -1));
            float m = dot(centre, toLuma);
            float lo = min(m, min(min(nw, ne), min(sw, se)));
            float hi = max(m, max(max(nw, ne), max(sw, se)));
            if (hi - lo < max(0.06, hi * 0.125))
            {
                finalColor = vec4(centre, 1.0);
                return;
            }
            vec2 uv = gl_FragCoord.xy * texel;
            vec2 dir = vec2((nw + ne) - (sw + se), (nw + sw) - (ne + se));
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

    /// <summary>The off-screen buffer the world is drawn into between <see cref="Begin"/> and <see cref="End"/>.</summary>
    public uint Frame => target.Id;

    /// <summary>
    /// Makes or remakes the buffer at the frame's size and draws on into it; false, leaving the world to be drawn straight to the
    /// screen, when there is none.
    /// </summary>
    public bool Begin(int width, int height)
    {
        if (!Valid || !Fit(width, height))
            return false;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(target.Id);
        return true;
    }

    /// <summary>Draws the buffer over the screen through the filter; called out of 3-D mode.</summary>
    public void End(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableFramebuffer();
        // Out of 3-D mode the projection is the frame buffer's pixels again; the buffer is drawn in them, unscaled.
        Rlgl.LoadIdentity();
        Raylib.SetShaderValue(shader, texel, new Vector2(1f / width, 1f / height), ShaderUniformDataType.Vec2);
        // Out of 3-D mode the depth test is off as well, which the UI drawn next relies on: the quad replaces every pixel, so the
        // screen needs no clearing of its own.
        Rlgl.DisableColorBlend();
        Raylib.BeginShaderMode(shader);
        // The quad covers the screen and binds the buffer; the filter reads each pixel's own texel, whichever way up the quad is.
        Raylib.DrawTextureRec(target.Texture, new Rectangle(0, 0, width, -height), Vector2.Zero, Color.White);
        Raylib.EndShaderMode();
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
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        return target.Id != 0;
    }
}
