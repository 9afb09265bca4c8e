using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>The draw calls the world shaders make: a mesh's vertex array with the instance attributes pointed into the frame's buffer.</summary>
internal static unsafe class InstancedDraw
{
    /// <summary>
    /// Draws <paramref name="count"/> copies of the mesh, their data from <paramref name="first"/> on in the buffer <paramref name="instances"/>;
    /// <paramref name="locations"/> are the shader's locations of the instance's four-float attributes, in <see cref="InstanceData"/> order.
    /// </summary>
    public static void Draw(Mesh mesh, IReadOnlyList<uint> locations, uint instances, int first, int count)
    {
        Bind(mesh, locations, instances, first);
        if (mesh.Indices != null)
            Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, count);
        else
            Rlgl.DrawVertexArrayInstanced(0, mesh.VertexCount, count);
        Rlgl.DisableVertexArray();
    }

    /// <summary>
    /// Draws one copy of the mesh, its data at <paramref name="first"/> in the buffer, in the given runs of triangles (first triangle,
    /// triangle count) only: the cells of a large mesh that are in view, all in one call.
    /// </summary>
    public static void DrawRanges(Mesh mesh, IReadOnlyList<uint> locations, uint instances, int first, ReadOnlySpan<(int first, int count)> ranges)
    {
        Bind(mesh, locations, instances, first);
        GlCommands.DrawRanges(mesh.Indices != null, ranges);
        Rlgl.DisableVertexArray();
    }

    // Makes the mesh's vertex array current with the instance attributes pointed at the copies from first on, and its index buffer bound.
    private static void Bind(Mesh mesh, IReadOnlyList<uint> locations, uint instances, int first)
    {
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.EnableVertexBuffer(instances);
        for (var i = 0; i < locations.Count; i++)
        {
            var location = locations[i];
            Rlgl.EnableVertexAttribute(location);
            Rlgl.SetVertexAttribute(location, 4, Rlgl.FLOAT, false, InstanceData.Stride, first * InstanceData.Stride + i * 16);
            Rlgl.SetVertexAttributeDivisor(location, 1);
        }
        Rlgl.DisableVertexBuffer();
        if (mesh.Indices != null)
            Rlgl.EnableVertexBufferElement(mesh.VboId[6]);
    }
}
