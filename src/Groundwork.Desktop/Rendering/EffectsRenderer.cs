using System.Numerics;
using Groundwork.Engine.Mathx;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Draws particles as camera-facing soft round puffs (a square with a radial fade, so dust and smoke read as clouds, not tiles) and
/// line renderers as camera-facing ribbons, blended over the lit world without writing depth, so they never hide each other by draw
/// order. Runs inside the world's 3-D mode.
/// </summary>
internal static class EffectsRenderer
{
    private const int PuffTexels = 32;

    // The puff's texture, made once the window has its GL context and freed with the world's GPU resources.
    private static Texture2D? puff;

    /// <summary>Frees the puff texture; the next draw makes it again.</summary>
    public static void Release()
    {
        if (puff is { } texture)
            Raylib.UnloadTexture(texture);
        puff = null;
    }

    /// <summary>
    /// Draws the frame's lines and every <paramref name="stride"/>-th particle; <paramref name="eye"/> and the basis vectors are in the
    /// game's world space.
    /// </summary>
    public static void Draw(FrameScene scene, int stride, Vector3 eye, Vector3 cameraRight, Vector3 cameraUp)
    {
        if (scene.Particles.Count == 0 && scene.Lines.Count == 0)
            return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(Puff().Id);
        Rlgl.Begin((int)DrawMode.Quads);
        for (var i = 0; i < scene.Particles.Count; i += Math.Max(1, stride))
            Square(scene.Particles[i], cameraRight, cameraUp);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.Begin((int)DrawMode.Quads);
        foreach (var line in scene.Lines)
            Ribbon(line, eye);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private static void Square(Billboard p, Vector3 right, Vector3 up)
    {
        var r = right * (p.Size * 0.5f);
        var u = up * (p.Size * 0.5f);
        Quad(p.Position - r - u, p.Position + r - u, p.Position + r + u, p.Position - r + u, p.Color, p.Color);
    }

    private static void Ribbon(LineStrip line, Vector3 eye)
    {
        var last = line.Points.Length - 1;
        for (var i = 0; i < last; i++)
        {
            var (a, b) = (line.Points[i], line.Points[i + 1]);
            var (ta, tb) = (i / (float)last, (i + 1) / (float)last);
            var sideA = Side(a, b, eye) * (Mathf.LerpUnclamped(line.StartWidth, line.EndWidth, ta) * 0.5f);
            var sideB = Side(a, b, eye) * (Mathf.LerpUnclamped(line.StartWidth, line.EndWidth, tb) * 0.5f);
            var ca = Vector4.Lerp(line.StartColor, line.EndColor, ta);
            var cb = Vector4.Lerp(line.StartColor, line.EndColor, tb);
            Quad(a - sideA, b - sideB, b + sideB, a + sideA, ca, cb);
        }
    }

    // Perpendicular to the segment and to the view ray, so the ribbon shows its full width to the camera.
    private static Vector3 Side(Vector3 a, Vector3 b, Vector3 eye)
    {
        var side = Vector3.Cross(b - a, eye - (a + b) * 0.5f);
        return side.LengthSquared() < 1e-12f ? Vector3.UnitY : Vector3.Normalize(side);
    }

    // Corners a, b, c, d go round the quad; a and d take the first colour, b and c the second. The corners map onto the puff's
    // texture corners; the ribbons draw untextured, where the coordinates are unused.
    private static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector4 first, Vector4 second)
    {
        Vertex(a, first, 0f, 1f);
        Vertex(b, second, 1f, 1f);
        Vertex(c, second, 1f, 0f);
        Vertex(d, first, 0f, 0f);
    }

    private static Texture2D Puff()
    {
        if (puff is { } made)
            return made;
        var image = Raylib.GenImageGradientRadial(PuffTexels, PuffTexels, 0.35f, Raylib_cs.Color.White, Raylib_cs.Color.Blank);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        puff = texture;
        return texture;
    }

    private static void Vertex(Vector3 p, Vector4 color, float u, float v)
    {
        var c = Colors.FromVector(color);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u, v);
        var q = Handedness.Point(p);
        Rlgl.Vertex3f(q.X, q.Y, q.Z);
    }
}
