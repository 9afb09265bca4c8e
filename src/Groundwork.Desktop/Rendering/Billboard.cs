using System.Numerics;

namespace Groundwork.Desktop.Rendering;

/// <summary>A camera-facing square (a particle) in the game's world space: centre, edge length and RGBA colour.</summary>
internal readonly record struct Billboard(Vector3 Position, float Size, Vector4 Color);
