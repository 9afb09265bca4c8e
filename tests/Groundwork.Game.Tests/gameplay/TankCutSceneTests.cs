/*
 * Runs the three-tank cut scene from its first frame to its end and checks what it shows, when the
 * tanks fire and when it reports its task. BuildCutScene wires a scene with a camera, a fader, the
 * tanks and the objects the cut scene switches on and off; the tests then step to moments on
 * either side of a scheduled event. Task reports are read through the objective count of the base
 * class, and shots through each tank's own counter.
 */
using Groundwork.Game.Gameplay;
using Groundwork.Game.Gameplay.Cinematics;

namespace Groundwork.Game.Tests;

public class TankCutSceneTests : SceneTestBase
{
    private TankCutScene cut = null!;
    private GamePlay scene = null!;
    private TankFire[] tanks = null!;

    /// <summary>
    /// The attack text, the level objects and the second camera start inactive, so finding them
    /// active later shows that the cut scene switched them on.
    /// </summary>
    private void BuildCutScene() => BuildAndStart(() =>
    {
        scene = With<GamePlay>("GamePlay");
        scene.kit_Camera = With<ChaseCamera>("KitCamera");
        AddFader();
        tanks = new[] { 1, 2, 3 }.Select(i => With<TankFire>("Tank " + i)).ToArray();
        cut = With<TankCutScene>("TankCutScene");
        (cut.Atack_Text, cut.PlayerControls, cut.OtherUI) = (Obj("Attack", active: false), Obj("Controls"), Obj("OtherUI"));
        (cut.Lvl_Objs, cut.Cam1, cut.Cam2) = (Obj("Level objects", active: false), Obj("Cam1"), Obj("Cam2", active: false));
        (cut.Tank1, cut.Tank2, cut.Tank3) = (tanks[0].gameObject, tanks[1].gameObject, tanks[2].gameObject);
    });

    private (int, int, int) Shots => (tanks[0].shotsFired, tanks[1].shotsFired, tanks[2].shotsFired);

    /// <summary>
    /// True only when both objects are shown, so a false result says that at least one is hidden,
    /// not that both are.
    /// </summary>
    private bool ControlsShown => cut.PlayerControls.activeSelf && cut.OtherUI.activeSelf;

    [Fact]
    public void TheAttackReportsOneTaskAfterTheSecondFadeAndGivesTheControlsBackAtThatMoment()
    {
        BuildCutScene();
        Assert.False(ControlsShown);
        Host.Step();
        Assert.False(scene.kit_Camera.gameObject.activeSelf);

        // With the frame run while building and the one just stepped, this reaches about 3.73 s,
        // just short of the 3.75 s cover; the next 0.1 s passes it.
        Seconds(3.7f);
        Assert.False(cut.Atack_Text.activeSelf);
        Seconds(0.1f); // the first fade covers 3.75 s after the start
        Assert.Equal((true, false, true), (cut.Atack_Text.activeSelf, cut.Cam1.activeSelf, cut.Cam2.activeSelf));
        Assert.Equal((1, 0, 0), Shots);

        Assert.True(Host.StepUntil(() => TasksReported > 0, 700));
        Assert.InRange(Time.time, 14.4f, 14.6f); // 3 + 0.75 + 10 + 0.75
        Assert.True(ControlsShown);
        Assert.Equal((true, true, false, false), (scene.kit_Camera.gameObject.activeSelf, cut.Lvl_Objs.Present().activeSelf, cut.Atack_Text.activeSelf, cut.gameObject.activeSelf));

        // Steps well past the end to show that neither the report nor the firing goes on. The
        // fourth salvo starts near 12.75 s and the scene ends near 14.5 s, so only the first tank
        // gets its fourth shot.
        Seconds(6f);
        Assert.Equal(1, TasksReported);
        Assert.Equal((4, 3, 3), Shots); // salvos at 0, 3, 6 and 9 s after the first fade's midpoint, cut off by the end
    }

    [Fact]
    public void PauseHoldsTheScheduleButNotTheGapsWithinASalvo()
    {
        BuildCutScene();
        Seconds(3.8f);
        Assert.Equal((1, 0, 0), Shots);

        Time.timeScale = 0f;
        Seconds(4.5f);
        Assert.Equal((1, 1, 1), Shots);
        Time.timeScale = 1f;
        // Game time stood at about 3.82 s through the pause. Another 2.9 s gives 6.72 s, just
        // before the second salvo at 3.75 + 3 = 6.75 s, and 0.1 s more passes it.
        Seconds(2.9f);
        Assert.Equal(1, Shots.Item1);
        Seconds(0.1f);
        Assert.Equal(2, Shots.Item1);

        Assert.True(Host.StepUntil(() => TasksReported > 0, 1200));
        // The usual end at 14.5 s moves by the 4.5 s spent paused, which gives 19 s of real time.
        Assert.InRange(Time.unscaledTime, 18.9f, 19.1f);
    }
}
