using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Paints the sky behind the world: the top colour fading into the horizon colour, which carries on below the horizon behind the ground.
/// The screen is cleared to the horizon colour first; the gradient is drawn after the opaque world, far away and depth-tested, so only
/// the pixels the world left uncovered pay for it.
/// </summary>
internal static class SkyGradient
{
    // Fraction of the screen height, from the top, over which the gradient runs.
    private const float GradientHeight = 0.62f;

    /// <summary>Clears colour and depth to the horizon colour.</summary>
    public static void Clear(Vector3 horizon) =>
        // Clearing also empties the depth buffer; drawing over last frame's depth would cut moving objects out of the picture.
        Raylib.ClearBackground(Colors.FromVector(horizon));

    /// <summary>
    /// Draws the gradient as a screen-filling quad just inside the far plane of the camera at <paramref name="eye"/> looking along
    /// <paramref name="forward"/> (Raylib's space), within the current 3-D mode.
    /// </summary>
    public static void Draw(Vector3 eye, Vector3 forward, Vector3 up, float fieldOfViewDegrees, float aspect, float far, Vector3 top, Vector3 horizon)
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
        Rlgl.Begin((int)DrawMode.Quads);
        Corner(upper - right, top);
        Corner(lower - right, horizon);
        Corner(lower + right, horizon);
        Corner(upper + right, top);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
    }

    private static void Corner(Vector3 p, Vector3 color)
    {
        var c = Colors.FromVector(color);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
