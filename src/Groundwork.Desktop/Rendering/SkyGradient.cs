using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>Paints the sky behind the world: the top colour fading into the horizon colour, which carries on below the horizon behind the ground.</summary>
internal static class SkyGradient
{
    /// <summary>Fills the screen with the gradient.</summary>
    public static void Draw(int width, int height, Vector3 top, Vector3 horizon)
    {
        // Clearing also empties the depth buffer; drawing over last frame's depth would cut moving objects out of the picture.
        // The clear paints the horizon colour below the gradient, so only the upper part costs a pass over the pixels.
        Raylib.ClearBackground(Colors.FromVector(horizon));
        // The sky is opaque: drawn unblended, the software rasteriser writes its pixels without reading them first.
        Rlgl.DisableColorBlend();
        Raylib.DrawRectangleGradientV(0, 0, width, (int)(height * 0.62f), Colors.FromVector(top), Colors.FromVector(horizon));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
