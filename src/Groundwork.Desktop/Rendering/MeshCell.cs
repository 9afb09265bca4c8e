using System.Numerics;

namespace Groundwork.Desktop.Rendering;

/// <summary>
/// One square cell of a large mesh uploaded whole: its run of triangles in the mesh's index order and its bounding sphere in the mesh's
/// own space, so the renderer can leave out what the camera does not see and still draw the rest in one call.
/// </summary>
internal readonly record struct MeshCell(int FirstTriangle, int Triangles, Vector3 Centre, float Radius);
