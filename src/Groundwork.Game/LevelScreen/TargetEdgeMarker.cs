using Groundwork.Game.Gameplay;
using Groundwork.Game.Kit;
using Groundwork.Game.Machines;

namespace Groundwork.Game.LevelScreen;

/// <summary>
/// Shows which way the level's target lies when the camera does not see it: a marker at the left or right edge of the screen,
/// on the side the machine has to turn to. It points at the level's current target, the one the direction arrow points at,
/// and only while the arrow shows; while the target is in view, or there is none, both markers are hidden.
/// </summary>
public class TargetEdgeMarker : Behaviour
{
    /// <summary>The marker on the left edge.</summary>
    public GameObject left = null!;
    /// <summary>The marker on the right edge.</summary>
    public GameObject right = null!;

    /// <summary>The target the marker pointed at in the last frame; null while it was hidden.</summary>
    public Transform? Target { get; private set; }

    /// <summary>Decides the side at the end of every frame, from where the view and the machine stand in the frame drawn.</summary>
    public override void OnEnable() => StartCoroutine(FrameEnd.Repeat(Show));

    private void Show()
    {
        var side = Side();
        left.SetActive(side < 0);
        right.SetActive(side > 0);
    }

    /// <summary>
    /// 0 while the target lies within <paramref name="halfWidthDegrees"/> (half the view's horizontal angle) of the view's
    /// centre; otherwise −1 when the way from the machine at <paramref name="from"/> to the target leads left across the
    /// view and +1 when it leads right, the way the direction arrow over the machine shows it.
    /// </summary>
    public static int SideOf(Transform view, float halfWidthDegrees, Vector3 target, Vector3 from)
    {
        var local = view.InverseTransformDirection(target - view.position);
        var angle = MathF.Atan2(local.X, local.Z) * Mathf.Rad2Deg;
        if (MathF.Abs(angle) <= halfWidthDegrees)
            return 0;
        return ArrowLookAt.Way(view, from, target).X < 0f ? -1 : 1;
    }

    private int Side()
    {
        var controller = KVO_GameController.instance;
        var arrow = controller.Exists() ? controller.arrowIndicator : null;
        var camera = Camera.main;
        Target = arrow.Exists() && arrow.gameObject.activeInHierarchy && camera != null ? controller!.Target : null;
        if (!Target.Exists())
            return 0;
        return SideOf(camera!.transform, HalfWidth(camera), Target.position, arrow!.transform.position);
    }

    // Half the horizontal angle of the view, from the camera's vertical one and the screen's shape.
    private static float HalfWidth(Camera camera)
    {
        var size = UiInput.ScreenSize;
        var aspect = size.Y > 0f ? size.X / size.Y : 16f / 9f;
        var halfHeight = camera.fieldOfView * 0.5f * Mathf.Deg2Rad;
        return MathF.Atan(MathF.Tan(halfHeight) * aspect) * Mathf.Rad2Deg;
    }
}
