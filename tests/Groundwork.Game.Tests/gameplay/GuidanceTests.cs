using Groundwork.Game.Tests.Content;
using Groundwork.Game.Autoplay;
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Machines;
using Groundwork.Game.Modes;

namespace Groundwork.Game.Tests;

public class GuidanceTests : GameTestBase
{
    [Theory]
    [MemberData(nameof(LevelCases.All), MemberType = typeof(LevelCases))]
    public void TheArrowAndTheEdgeMarkerPointAtTheCurrentObjectiveAndTheSameWayOnEveryFrameOfTheBotsRun(GameModes mode, int level)
    {
        var host = LoadLevel(mode, level);
        AutoplaySwitch.Enable();
        host.Step();
        var controller = KVO_GameController.instance;
        var objectives = controller.Levels[level - 1].Objectives;
        var marker = EngineObject.FindObjectOfType<TargetEdgeMarker>();
        var shown = -1;
        for (var frame = 1; AutoplaySwitch.Outcome == LevelOutcome.Undecided && frame < 40000; frame++, host.Step())
        {
            var arrow = controller.arrowIndicator;
            if (arrow.Exists() && arrow.gameObject.activeInHierarchy)
                Assert.True(arrow.target == controller.Target, $"frame {frame}: the arrow points at {arrow.target?.name}, the level at {controller.Target?.name}");
            if (marker.Target != null)
                Assert.True(marker.Target == controller.Target && arrow.Exists() && marker.Target == arrow.target, $"frame {frame}: the marker points at {marker.Target.name}");
            var side = marker.left.activeSelf ? -1 : marker.right.activeSelf ? 1 : 0;
            if (side != 0)
                Assert.True(Math.Sign(Vector3.Dot(arrow.transform.forward, Camera.main.transform.right)) == side, $"frame {frame}: the marker points {side}, the arrow the other way");
            if (controller.FinishCount == shown || controller.FinishCount > objectives.Length)
                continue;
            shown = controller.FinishCount;
            var current = objectives[Math.Max(shown - 1, 0)].FinishPoint;
            Assert.True(controller.Target == (current.Exists() ? current.transform : null), $"objective {shown}: the level points at {controller.Target?.name}");
        }
        Assert.Equal(LevelOutcome.Won, AutoplaySwitch.Outcome);
    }

    [Theory]
    [MemberData(nameof(LevelCases.All), MemberType = typeof(LevelCases))]
    public void TheFirstFrameAlreadyPointsAtTheFirstObjective(GameModes mode, int level)
    {
        var host = LoadLevel(mode, level);

        host.Step();

        var controller = KVO_GameController.instance;
        var first = controller.Levels[level - 1].Objectives[0].FinishPoint;
        Assert.True(controller.Target == (first.Exists() ? first.transform : null));
        if (!LevelTables.Plans[mode][level - 1].HasTargets)
            return;
        var arrow = controller.arrowIndicator;
        Assert.True(arrow.Exists() && arrow.gameObject.activeInHierarchy, "no direction arrow");
        Assert.Same(first.transform, arrow.target);
        var view = Camera.main.transform;
        var seen = ArrowLookAt.Way(view, arrow.transform.position, first.transform.position);
        // A scene that starts where the machine stands (the foreman's notes at the start of the airport) has no way to show.
        if (seen.Length() < 1f)
            return;
        var way = Vector3.Normalize(view.right * seen.X + view.up * seen.Y);
        Assert.True(Vector3.Dot(arrow.transform.forward, way) > 0.999f, "the arrow does not point the way to the first objective");
    }
}
