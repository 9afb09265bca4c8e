using System.Numerics;

namespace Groundwork.Desktop.Rendering;

/// <summary>One mesh to draw: the identity its GPU copy is cached under, its data, its local-to-world matrix and its look.</summary>
internal readonly record struct DrawItem(object MeshKey, MeshGeometry Geometry, Matrix4x4 LocalToWorld, SurfaceLook Look);
