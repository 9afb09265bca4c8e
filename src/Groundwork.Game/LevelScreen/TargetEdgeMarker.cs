using Groundwork.Game.Gameplay;

namespace Groundwork.Game.LevelScreen;

/// <summary>
/// Shows which way the level's target lies when the camera does not see it: a marker at the left or right edge of the screen,
/// on the side the player has to turn to. While the target is in view, or there is none, both markers are hidden.
/// </summary>
public class TargetEdgeMarker : Behaviour
{
    /// <summary>The marker on the left edge.</summary>
    public GameObject left = null!;
    /// <summary>The marker on the right edge.</summary>
    public GameObject right = null!;

    /// <inheritdoc />
    public override void LateUpdate()
    {
        var side = Side();
        left.SetActive(side < 0);
        right.SetActive(side > 0);
    }

    /// <summary>
    /// −1 when the target lies left of the view (or behind it, over the left shoulder), +1 right of it, 0 in view.
    /// <paramref name="halfWidthDegrees"/> is half the view's horizontal angle.
    /// </summary>
    public static int SideOf(Transform view, float halfWidthDegrees, Vector3 target)
    {
        var local = view.InverseTransformDirection(target - view.position);
        var angle = MathF.Atan2(local.X, local.Z) * Mathf.Rad2Deg;
        return MathF.Abs(angle) <= halfWidthDegrees ? 0 : Math.Sign(angle);
    }

    private static int Side()
    {
        var arrow = KVO_GameController.instance.Exists() ? KVO_GameController.instance.arrowIndicator : null;
        var target = arrow.Exists() && arrow.gameObject.activeInHierarchy ? arrow.target : null;
        var camera = Camera.main;
        if (!target.Exists() || !target.gameObject.activeInHierarchy || camera == null)
            return 0;
        return SideOf(camera.transform, HalfWidth(camera), target.position);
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
