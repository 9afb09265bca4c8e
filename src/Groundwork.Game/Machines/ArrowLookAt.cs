using Groundwork.Game.Kit;

namespace Groundwork.Game.Machines;

/// <summary>
/// The direction arrow over the machine: a flat arrow turned to face the view, pointing the way the machine has to go to
/// reach its target as a compass would show it, up for ahead, down for behind, left and right across the view. Seen from a
/// chase camera at about its height, an arrow lying along the ground pointing straight ahead shows only its end; turned
/// to the view it always shows its whole length. Without a view it points along the ground at the target.
/// </summary>
public class ArrowLookAt : Behaviour
{
    /// <summary>What the arrow points at; may be absent.</summary>
    public Transform? target;
    /// <summary>The last horizontal direction to the target.</summary>
    public Vector3 lookPos;
    /// <summary>The last rotation shown.</summary>
    public Quaternion rotation = Quaternion.Identity;

    // How far, as a share of the way back, the arrow to a target behind leans to its side at the least.
    private const float BehindLean = 0.3f;

    /// <summary>Sets what the arrow points at, and points at it at once.</summary>
    public void SetTarget(Transform? targ)
    {
        target = targ;
        Aim();
    }

    /// <summary>
    /// Points at the target at the end of every frame, once the machine and the view have moved, so that it never lags behind
    /// a turn of either.
    /// </summary>
    public override void OnEnable() => StartCoroutine(FrameEnd.Repeat(Aim));

    /// <summary>
    /// The compass way the arrow shows and the edge marker names, from <paramref name="from"/> to <paramref name="to"/> on
    /// the ground: X across the view (right positive), Y along the view's heading (ahead positive); except that a target
    /// behind leans at least a little to one side (to the right on an exact tie), so that the arrow over a machine that has
    /// to turn round points down to the same side the marker names.
    /// </summary>
    public static Vector2 Way(Transform view, Vector3 from, Vector3 to)
    {
        var seen = AsSeen(view, from, to);
        var lean = -seen.Y * BehindLean;
        return seen.Y >= 0f || MathF.Abs(seen.X) >= lean ? seen : new Vector2(seen.X < 0f ? -lean : lean, seen.Y);
    }

    private void Aim()
    {
        if (!target.Exists()) return;
        var look = target.position - transform.position;
        look.Y = 0f;
        // Straight above or below there is no horizontal direction to look along.
        if (look.LengthSquared() < 1e-12f) return;
        lookPos = look;
        var view = Camera.main?.transform;
        rotation = view == null ? Rotations.LookRotation(look, Vector3.UnitY) : Facing(view, target.position);
        transform.rotation = rotation;
    }

    // The arrow in the view's plane, its face towards the view, its tip along the compass way to the target.
    private Quaternion Facing(Transform view, Vector3 to)
    {
        var seen = Way(view, transform.position, to);
        var onScreen = view.right * seen.X + view.up * seen.Y;
        return Rotations.LookRotation(onScreen, -view.forward);
    }

    // The horizontal way from one point to another as the view shows it: X across the view (right positive), Y along the
    // view's heading (ahead positive).
    private static Vector2 AsSeen(Transform view, Vector3 from, Vector3 to)
    {
        var way = to - from;
        var ahead = Flat(view.forward, view.up);
        var right = new Vector3(ahead.Z, 0f, -ahead.X);
        return new Vector2(Vector3.Dot(way, right), Vector3.Dot(way, ahead));
    }

    // The view's heading on the ground; a view looking straight down takes the way its top edge faces.
    private static Vector3 Flat(Vector3 forward, Vector3 up)
    {
        var heading = MathF.Abs(forward.Y) < 0.999f ? forward : up;
        heading.Y = 0f;
        return Vector3.Normalize(heading);
    }
}
