using Groundwork.Game.Gameplay;
using Groundwork.Game.Kit;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

/// <summary>
/// What every frame of the bot's play-through of a level must show: the direction arrow, the edge marker and the level point at
/// one current target (the objective on screen), the same way; and between the last objective and the complete panel no black
/// frame and no view of a machine that has gone.
/// </summary>
public sealed class PlayThroughChecks(KVO_GameController controller, int level)
{
    private readonly TargetEdgeMarker marker = EngineObject.FindObjectOfType<TargetEdgeMarker>().Present();
    private readonly Objectives_Info[] objectives = controller.Levels[level - 1].Objectives;
    private int shown = -1;

    /// <summary>Checks the frame just stepped.</summary>
    public void Frame(int frame)
    {
        Guidance(frame);
        if (GameManager.Instance.Objectives == 0)
            End(frame);
    }

    /// <summary>The complete panel is up.</summary>
    public bool PanelUp => controller.Game_Elements.LevelComplete.activeSelf || controller.Game_Elements.FinalComplete.activeSelf;

    private void Guidance(int frame)
    {
        var arrow = controller.arrowIndicator;
        if (arrow.Exists() && arrow.gameObject.activeInHierarchy)
            Assert.True(arrow.target == controller.Target, $"frame {frame}: the arrow points at {arrow.target?.name}, the level at {controller.Target?.name}");
        if (marker.Target != null)
            Assert.True(marker.Target == controller.Target && arrow.Exists() && marker.Target == arrow.target, $"frame {frame}: the marker points at {marker.Target.name}");
        var side = marker.left.activeSelf ? -1 : marker.right.activeSelf ? 1 : 0;
        if (side != 0)
            Assert.True(Math.Sign(Vector3.Dot(arrow.Present().transform.forward, Camera.main.Present().transform.right)) == side, $"frame {frame}: the marker points {side}, the arrow the other way");
        if (controller.FinishCount == shown || controller.FinishCount > objectives.Length)
            return;
        shown = controller.FinishCount;
        var current = objectives[Math.Max(shown - 1, 0)].FinishPoint;
        Assert.True(controller.Target == (current.Exists() ? current.transform : null), $"objective {shown}: the level points at {controller.Target?.name}");
    }

    private static void End(int frame)
    {
        Assert.False(ScreenFader.Instance.Exists() && ScreenFader.Instance._image.enabled && ScreenFader.Instance._image.color.a > 0.99f,
            $"frame {frame}, after the last objective, is black");
        var chase = Camera.main.Present().GetComponent<ChaseCamera>();
        Assert.True(chase == null || chase.target.Exists() && chase.target.gameObject.activeInHierarchy,
            $"frame {frame}, after the last objective, shows the place of a machine that is gone");
    }
}
