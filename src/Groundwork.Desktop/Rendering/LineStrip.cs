using System.Numerics;

namespace Groundwork.Desktop.Rendering;

/// <summary>A line renderer's polyline in the game's world space with its width and colour ramps from first to last point.</summary>
internal sealed record LineStrip(Vector3[] Points, float StartWidth, float EndWidth, Vector4 StartColor, Vector4 EndColor);
