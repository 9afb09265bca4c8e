using System.Numerics;

namespace Groundwork.Engine.Driving;

/// <summary>
/// How far back along its view a camera must stand so that a set of points falls inside its picture with a margin: the view's
/// vertical field and an aspect no wider than the narrowest window the game is played in.
/// </summary>
public static class CameraFraming
{
    /// <summary>The narrowest picture framed for, width over height.</summary>
    public const float NarrowestAspect = 4f / 3f;

    /// <summary>The share of the half-field a framed point may use, so it does not touch the edge.</summary>
    public const float Margin = 0.8f;

    /// <summary>
    /// The least distance from <paramref name="look"/>, back along the view <paramref name="rotation"/> faces, from which every point
    /// is in the picture of a camera with the vertical field of view in degrees; 0 when the points are all at the look point.
    /// </summary>
    public static float RangeToFit(Vector3 look, Quaternion rotation, float fieldOfView, ReadOnlySpan<Vector3> points)
    {
        var tanV = MathF.Tan(fieldOfView * 0.5f * Margin * MathF.PI / 180f);
        var tanH = tanV * NarrowestAspect;
        var (right, up, forward) = (Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation), Vector3.Transform(Vector3.UnitZ, rotation));
        var range = 0f;
        foreach (var point in points)
        {
            var offset = point - look;
            var depth = Vector3.Dot(offset, forward);
            range = MathF.Max(range, MathF.Abs(Vector3.Dot(offset, right)) / tanH - depth);
            range = MathF.Max(range, MathF.Abs(Vector3.Dot(offset, up)) / tanV - depth);
        }
        return range;
    }
}
