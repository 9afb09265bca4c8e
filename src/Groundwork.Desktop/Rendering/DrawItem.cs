using System.Numerics;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// One mesh to draw: the engine mesh (its GPU copy is cached by identity), its local-to-world matrix, its look and whether it casts a shadow.
/// </summary>
internal readonly record struct DrawItem(Groundwork.Engine.Rendering.Mesh Mesh, Matrix4x4 LocalToWorld, SurfaceLook Look, bool CastsShadow = true);
