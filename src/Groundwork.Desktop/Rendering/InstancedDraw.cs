using Raylib_cs;

namespace Groundwork.Desktop.Rendering;

/// <summary>The one instanced draw call both world shaders make: a mesh's vertex array with the instance attributes pointed into the frame's buffer.</summary>
internal static unsafe class InstancedDraw
{
    /// <summary>
    /// Draws <paramref name="count"/> copies of the mesh, their data from <paramref name="first"/> on in the buffer <paramref name="instances"/>;
    /// <paramref name="locations"/> are the shader's locations of the instance's four-float attributes, in <see cref="InstanceData"/> order.
    /// </summary>
    public static void Draw(Mesh mesh, IReadOnlyList<uint> locations, uint instances, int first, int count)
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
        {
            Rlgl.EnableVertexBufferElement(mesh.VboId[6]);
            Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, count);
        }
        else
        {
            Rlgl.DrawVertexArrayInstanced(0, mesh.VertexCount, count);
        }
        Rlgl.DisableVertexArray();
    }
}
