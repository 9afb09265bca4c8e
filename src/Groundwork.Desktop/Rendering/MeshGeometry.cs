using System.Numerics;
using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// The vertex data of one mesh as the renderer uploads it; triangles index the vertex arrays three by three. Colours are optional
/// (null: white), as are normals and texture coordinates.
/// </summary>
internal sealed record MeshGeometry(Vector3[] Vertices, Vector3[]? Normals, Vector2[]? Uv, int[] Triangles, Color[]? Colors = null);
