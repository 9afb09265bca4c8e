using System.Numerics;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// One mesh to draw: the engine mesh (its GPU copy is cached by identity), its local-to-world matrix, its look, whether it casts a shadow,
/// and what draws it (the same object from frame to frame, so the shadow pass can tell a still caster from a moving one; null for none).
/// </summary>
internal readonly record struct DrawItem(Groundwork.Engine.Rendering.Mesh Mesh, Matrix4x4 LocalToWorld, SurfaceLook Look, bool CastsShadow = true, object? Source = null);
