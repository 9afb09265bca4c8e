namespace Groundwork.Game.Machines.Crane;

/// <summary>
/// The rope from the sheave at the boom's tip down to the hook block: a unit-high part standing on Y in the boom's frame, stretched
/// each frame from <see cref="top"/> to the top of the hook block wherever the hook has slid to.
/// </summary>
public class HoistRope : Behaviour
{
    /// <summary>The hook block, a child of the same boom section as the rope.</summary>
    public Transform hook = null!;
    /// <summary>The rope's upper end under the sheave, in the boom section's frame.</summary>
    public Vector3 top;
    /// <summary>How far above the hook's origin the rope meets the block.</summary>
    public float blockTop;
    /// <summary>Thickness of the rope.</summary>
    public float thickness = 0.05f;

    /// <inheritdoc />
    public override void LateUpdate()
    {
        if (hook == null)
            return;
        var bottom = hook.localPosition + new Vector3(0, blockTop, 0);
        transform.localPosition = (top + bottom) / 2;
        transform.localScale = new Vector3(thickness, MathF.Max(0.01f, top.Y - bottom.Y), thickness);
    }
}
