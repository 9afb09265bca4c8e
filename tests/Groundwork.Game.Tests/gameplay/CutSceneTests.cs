/*
 * Steps two cutscenes through their fades and checks that objects are swapped only once the screen
 * is covered. Times are bracketed by a check just before and just after the change. Both scenes
 * need the fader added before the cutscene is started.
 */
using Groundwork.Game.Gameplay.Cinematics;

namespace Groundwork.Game.Tests;

public class CutSceneTests : SceneTestBase
{
    private static GameObject Hidden(string name) => Obj(name, active: false);

    private Plane_CutScene BuildPlanes()
    {
        Plane_CutScene cut = null!;
        BuildAndStart(() =>
        {
            AddFader();
            cut = With<Plane_CutScene>("PlaneCutScene");
            (cut.Plane_1, cut.Plane_2, cut.Plane_3, cut.Cam_1) = (Obj("Plane 1"), Hidden("Plane 2"), Hidden("Plane 3"), Hidden("Cam 1"));
        });
        return cut;
    }

    [Fact]
    public void TheCraneAndTheTruckAppearWhileTheScreenIsCovered()
    {
        CutSceneControl cut = null!;
        BuildAndStart(() =>
        {
            AddFader();
            cut = With<CutSceneControl>("CutScene");
            (cut.Crane, cut.Truck, cut.Beam) = (Hidden("Crane"), Hidden("Truck"), Hidden("Beam"));
        });

        cut.FirstInOut();
        // The swap falls between 0.7 and 0.8 s after the call; before that the crane would pop up
        // in plain sight.
        Seconds(0.7f);
        Assert.False(cut.Crane.activeSelf);
        Seconds(0.1f);
        Assert.True(cut.Crane.activeSelf);
        Seconds(1f);
        cut.SecondInOut();
        Seconds(0.8f);
        Assert.True(cut.Truck.activeSelf && cut.Beam.activeSelf);
        // The fades report nothing by themselves; the task counts only once Complete is called.
        Assert.Equal(0, TasksReported);
        cut.Complete();
        Assert.Equal(1, TasksReported);
    }

    [Fact]
    public void ThePlaneStagesChainToOneTaskReport()
    {
        var cut = BuildPlanes();

        cut.FirstInOut();
        Seconds(0.7f);
        Assert.True(cut.Plane_1.activeSelf);
        Seconds(0.1f);
        Assert.Equal((false, true), (cut.Plane_1.activeSelf, cut.Plane_2.activeSelf));
        Seconds(4.4f); // 0.5 s before the second fade covers
        Assert.Equal((true, false, false), (cut.Plane_2.activeSelf, cut.Plane_3.activeSelf, cut.Cam_1.activeSelf));
        // The third plane takes over between 5.2 and 5.3 s after FirstInOut, with no further call
        // from the test.
        Seconds(0.1f);
        Assert.Equal((false, true, true), (cut.Plane_2.activeSelf, cut.Plane_3.activeSelf, cut.Cam_1.activeSelf));
        Seconds(3.4f);
        Assert.Equal((0, true), (TasksReported, cut.gameObject.activeSelf));
        Seconds(0.1f);
        Assert.Equal((1, false), (TasksReported, cut.gameObject.activeSelf));
        // The cutscene has switched itself off, and the long wait shows that no second report
        // follows.
        Seconds(10f);
        Assert.Equal(1, TasksReported);
    }

    [Fact]
    public void PausingHoldsThePlaneStagesGameTimeDelay()
    {
        var cut = BuildPlanes();
        cut.FirstInOut();
        Seconds(1.6f);

        Time.timeScale = 0f;
        Seconds(10f);
        Assert.False(cut.Plane_3.activeSelf);
        Time.timeScale = 1f;
        // 1.6 + 3.8 = 5.4 s of unpaused time, just past the 5.3 s by which the third plane is due.
        // The 10 paused seconds must not count.
        Seconds(3.8f);

        Assert.True(cut.Plane_3.activeSelf);
    }
}
