namespace Groundwork.Game.Kit;

/// <summary>
/// Several boxes merged into one mesh around a pivot, so that a jointed part (a bucket, a boom) can carry its shape
/// without being scaled, and its children keep their proportions.
/// </summary>
public sealed class BoxSet
{
    private static readonly Vector3[] Axes = { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ };
    private readonly MeshBuilder builder = new();

    /// <summary>Adds a box of <paramref name="size"/> centred at <paramref name="center"/>, turned by <paramref name="euler"/> degrees.</summary>
    public BoxSet Add(Vector3 center, Vector3 size, Vector3 euler = default)
    {
        var turn = Rotations.FromEuler(euler);
        for (var axis = 0; axis < 3; axis++)
            for (var sign = -1; sign <= 1; sign += 2)
            {
                var normal = Axes[axis] * sign;
                var u = Axes[(axis + 1) % 3];
                var v = Axes[(axis + 2) % 3];
                Vector3 Corner(float a, float b) => center + Vector3.Transform((normal + u * a + v * b) * size / 2, turn);
                builder.Face(Vector3.Transform(normal, turn), Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));
            }
        return this;
    }

    /// <summary>The merged mesh.</summary>
    public Mesh ToMesh(string name) => builder.ToMesh(name);
}
