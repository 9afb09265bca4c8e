namespace Groundwork.Game.Machines;

/// <summary>
/// A hydraulic ram between two joints: the barrel hangs from <see cref="anchor"/>, the rod from <see cref="target"/>, both turned along
/// the line between them after the joints have moved, so the rod slides in and out of the barrel as the boom, arm or bucket swings.
/// The barrel and rod are unit-high cylinders (standing on Y) scaled to their lengths.
/// </summary>
public class HydraulicRam : Behaviour
{
    /// <summary>Where the barrel is pinned.</summary>
    public Transform anchor = null!;
    /// <summary>Where the rod is pinned.</summary>
    public Transform target = null!;
    /// <summary>The barrel, its length along its local Y.</summary>
    public Transform barrel = null!;
    /// <summary>The rod, its length along its local Y.</summary>
    public Transform rod = null!;

    /// <inheritdoc />
    public override void LateUpdate()
    {
        if (anchor == null || target == null || barrel == null || rod == null)
            return;
        var from = anchor.position;
        var line = target.position - from;
        var length = line.Length();
        if (length < 1e-4f)
            return;
        var direction = line / length;
        var turn = Along(direction);
        barrel.rotation = turn;
        rod.rotation = turn;
        barrel.position = from + direction * (barrel.lossyScale.Y * 0.5f);
        rod.position = target.position - direction * (rod.lossyScale.Y * 0.5f);
    }

    /// <summary>The rotation that turns +Y onto <paramref name="direction"/> (a unit vector).</summary>
    public static Quaternion Along(Vector3 direction)
    {
        var dot = Vector3.Dot(Vector3.UnitY, direction);
        if (dot > 0.9999f)
            return Quaternion.Identity;
        if (dot < -0.9999f)
            return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }
}
