using System.Numerics;

namespace Groundwork.Desktop.Rendering;

/// <summary>One mesh to draw: the engine mesh (its GPU copy is cached by identity), its local-to-world matrix and its look.</summary>
internal readonly record struct DrawItem(Groundwork.Engine.Rendering.Mesh Mesh, Matrix4x4 LocalToWorld, SurfaceLook Look);
