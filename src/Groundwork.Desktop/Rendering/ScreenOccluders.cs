using System.Numerics;
using Raylib_cs;
using Rectangle = Raylib_cs.Rectangle;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// Marks the pixels the frame's opaque UI rectangles will cover (a task panel, a menu's window) as nearest in the depth buffer before
/// the world is drawn: the surfaces, the sky and the effects under them then fail the depth test instead of being shaded and painted
/// over. Only the whole pixels inside a rectangle are marked; its edge pixels, which the UI blends, get the world as before.
/// </summary>
internal static class ScreenOccluders
{
    // Just inside the near plane, in front of anything the world can draw.
    private const float NearDepth = -0.999f;

    /// <summary>Marks the boxes (in frame-buffer pixels, y down) of a <paramref name="width"/> × <paramref name="height"/> frame.</summary>
    public static void Draw(IReadOnlyList<Rectangle> boxes, int width, int height)
    {
        if (boxes.Count == 0)
            return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(Matrix4x4.Identity);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin((int)DrawMode.Quads);
        foreach (var box in boxes)
            if (WholePixels(box, width, height) is { } pixels)
                Quad(pixels, width, height);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>The pixels lying wholly inside the box and the frame, as left, top, right and bottom pixel edges; null when there are none.</summary>
    public static (int left, int top, int right, int bottom)? WholePixels(Rectangle box, int width, int height)
    {
        var left = Math.Max(0, (int)MathF.Ceiling(box.X));
        var top = Math.Max(0, (int)MathF.Ceiling(box.Y));
        var right = Math.Min(width, (int)MathF.Floor(box.X + box.Width));
        var bottom = Math.Min(height, (int)MathF.Floor(box.Y + box.Height));
        return right > left && bottom > top ? (left, top, right, bottom) : null;
    }

    private static void Quad((int left, int top, int right, int bottom) pixels, int width, int height)
    {
        var (x0, x1) = (pixels.left * 2f / width - 1f, pixels.right * 2f / width - 1f);
        var (y0, y1) = (1f - pixels.top * 2f / height, 1f - pixels.bottom * 2f / height);
        Rlgl.Vertex3f(x0, y0, NearDepth);
        Rlgl.Vertex3f(x0, y1, NearDepth);
        Rlgl.Vertex3f(x1, y1, NearDepth);
        Rlgl.Vertex3f(x1, y0, NearDepth);
    }
}
