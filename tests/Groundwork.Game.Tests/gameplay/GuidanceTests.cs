/*
 * Loads each listed level, runs a single frame and checks that the controller's target and the
 * arrow already lead to the first objective. Levels without targets are only checked for their
 * target.
 */
using Groundwork.Game.Core;
using Groundwork.Game.LevelScene;
using Groundwork.Game.Machines;
using Groundwork.Game.Tests.Content;

namespace Groundwork.Game.Tests;

public class GuidanceTests : GameTestBase
{
    [Theory]
    [MemberData(nameof(LevelCases.All), MemberType = typeof(LevelCases))]
    public void TheFirstFrameAlreadyPointsAtTheFirstObjective(GameModes mode, int level)
    {
        var host = LoadLevel(mode, level);

        host.Step();

        var controller = LevelController;
        // Levels are numbered from 1, the array from 0. An objective may have no finish point, and
        // then the target must be null.
        var first = controller.Levels[level - 1].Objectives[0].FinishPoint;
        Assert.True(controller.Target == (first.Exists() ? first.transform : null));
        if (!LevelTables.Plans[mode][level - 1].HasTargets)
            return;
        var arrow = controller.arrowIndicator;
        Assert.True(arrow.Exists() && arrow.gameObject.activeInHierarchy, "no direction arrow");
        Assert.Same(first.Present().transform, arrow.Present().target);
        var view = Camera.main.Present().transform;
        var seen = ArrowLookAt.Way(view, arrow.transform.position, first.transform.position);
        // A scene that starts where the machine stands (the foreman's notes at the start of the airport) has no way to show.
        if (seen.Length() < 1f)
            return;
        // Way gives the offset along the view's right and up axes; this turns it back into a world
        // direction to compare with the arrow's.
        var way = Vector3.Normalize(view.right * seen.X + view.up * seen.Y);
        Assert.True(Vector3.Dot(arrow.transform.forward, way) > 0.999f, "the arrow does not point the way to the first objective");
    }
}
