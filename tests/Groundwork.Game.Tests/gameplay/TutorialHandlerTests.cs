/*
 * Walks the excavator tutorial through its lessons by calling the handler's Stop methods in the
 * order a player would trigger them, and sometimes out of order or twice. After each call the
 * tests compare short digit strings for the control panels and the hints, together with the drill
 * button's scale, the canvas and the camera's side view. The Road lesson goes from the drill to
 * one slider step and ends; the Tunnel lesson has an arm step in between. Both finish with all
 * panels shown, no hints, and later calls ignored.
 */
using Groundwork.Game.Gameplay;
using Groundwork.Game.Machines.Excavator;

namespace Groundwork.Game.Tests;

public class TutorialHandlerTests : SceneTestBase
{
    private TutorialHandler tutorial = null!;

    /// <summary>
    /// The lesson is set inside the build callback, before the first frame, so the handler already
    /// knows it when it starts. The hints begin inactive, while the panels, the canvas and the
    /// drill button begin active.
    /// </summary>
    private void BuildTutorial(ExcavatorTutorial lesson)
    {
        BuildAndStart(() =>
        {
            tutorial = With<TutorialHandler>("Tutorial");
            tutorial.Lesson = lesson;
            tutorial.kitCamera = With<ChaseCamera>("KitCamera");
            tutorial.KitCanvasController = Obj("KitCanvas");
            tutorial.DrillBtn = Obj("DrillBtn");
            tutorial.ExcevatorControls = new[] { Obj("Panel 0"), Obj("Panel 1"), Obj("Panel 2") };
            tutorial.ExcavatorSliderHand = Obj("Hand", active: false);
            tutorial.ExcavatorSliderMsjText = Obj("Hint", active: false);
            tutorial.ExcavatorSliderMode02Hand = Obj("Hand 2", active: false);
            tutorial.ExcavatorSliderMsjMode02Text = Obj("Hint 2", active: false);
            tutorial.ExcavatorSliderArmHand = Obj("Arm hand", active: false);
            tutorial.ExcavatorSliderArmMsjText = Obj("Arm hint", active: false);
        });
    }

    /// <summary>
    /// One digit per panel in array order, 1 for shown: "010" means only the middle panel is
    /// visible.
    /// </summary>
    private string Panels => string.Concat(tutorial.ExcevatorControls.Select(p => p.activeSelf ? '1' : '0'));

    private float DrillScale => tutorial.DrillBtn.transform.localScale.X;

    /// <summary>
    /// Three pairs of hand and text: the first slider, its Mode02 variant, then the arm. "001100"
    /// is therefore the Mode02 pair alone.
    /// </summary>
    private string Hints => string.Concat(new[]
    {
        tutorial.ExcavatorSliderHand, tutorial.ExcavatorSliderMsjText, tutorial.ExcavatorSliderMode02Hand,
        tutorial.ExcavatorSliderMsjMode02Text, tutorial.ExcavatorSliderArmHand, tutorial.ExcavatorSliderArmMsjText,
    }.Select(h => h.activeSelf ? '1' : '0'));

    [Fact]
    public void TheRoadTutorialLeadsFromTheDrillToTheBase()
    {
        BuildTutorial(ExcavatorTutorial.Road);
        Assert.Same(tutorial, TutorialHandler.instance);
        Assert.Equal(("000", 0f, true), (Panels, DrillScale, tutorial.kitCamera.sideView));

        Seconds(4.1f);
        Assert.Equal(("000", false), (Panels, tutorial.KitCanvasController.activeSelf));
        Seconds(0.1f);
        Assert.InRange(DrillScale, 1.001f, 1.1f); // pulsing

        // The second call must change nothing: the lesson moves on by a single step, and the
        // button rests at scale 1 instead of pulsing.
        tutorial.StopDrillBtn();
        tutorial.StopDrillBtn();
        Seconds(0.5f);
        Assert.Equal(("010", 1f, "110000"), (Panels, DrillScale, Hints));

        tutorial.StopArmTutorial();
        Assert.Equal(("111", 1f, "000000", true, false), (Panels, DrillScale, Hints, tutorial.KitCanvasController.activeSelf, tutorial.kitCamera.sideView));

        // Repeats the calls after the lesson is over, to show that they bring back neither a hint
        // nor a reduced set of panels.
        tutorial.StopDrillBtn();
        tutorial.StopArmTutorial();
        Assert.Equal(("111", 1f, "000000"), (Panels, DrillScale, Hints));
    }

    [Fact]
    public void DrillingBeforeTheButtonIsShownLeavesTheFirstSliderInPlace()
    {
        BuildTutorial(ExcavatorTutorial.Road);

        tutorial.StopDrillBtn();
        // Waits past the time at which the button appears in the test above, so a delayed start of
        // the pulse or a reset of the panels would show here.
        Seconds(4.5f);

        Assert.Equal(("010", 1f, "110000"), (Panels, DrillScale, Hints));
    }

    [Fact]
    public void TheTunnelTutorialAddsTheArmStep()
    {
        BuildTutorial(ExcavatorTutorial.Tunnel);
        Seconds(4.2f);

        tutorial.StopDrillBtn();
        Assert.Equal(("010", 1f, "001100"), (Panels, DrillScale, Hints));
        tutorial.StopArmTutorial_Mode2();
        // The Mode02 pair stays on beside the arm pair, hence "001111"; only ending the base step
        // clears all four.
        Assert.Equal(("001", "001111", false), (Panels, Hints, tutorial.kitCamera.sideView));
        tutorial.StopBaseTutorial_Mode02();
        Assert.Equal(("111", 1f, "000000", true), (Panels, DrillScale, Hints, tutorial.KitCanvasController.activeSelf));

        tutorial.StopArmTutorial_Mode2();
        tutorial.StopDrillBtn();
        Assert.Equal(("111", 1f, "000000"), (Panels, DrillScale, Hints));
    }

    [Fact]
    public void UsingTheBaseBeforeTheDrillGoesStraightToTheArmStep()
    {
        BuildTutorial(ExcavatorTutorial.Tunnel);
        Seconds(4.2f);

        tutorial.StopArmTutorial_Mode2();

        // The Mode02 hints were never shown because the drill step was skipped, so only the arm
        // pair is on, unlike "001111" in the normal order.
        Assert.Equal(("001", "000011"), (Panels, Hints));
        Assert.False(tutorial.isDrillCalled);
    }

    [Fact]
    public void ALevelWithoutALessonKeepsItsControlsAsConfigured()
    {
        BuildTutorial(ExcavatorTutorial.None);
        Seconds(5f);

        // With no lesson, a drill call has no step to advance, and everything stays as it was
        // built.
        tutorial.StopDrillBtn();

        Assert.Equal(("111", 1f, "000000", true, false), (Panels, DrillScale, Hints, tutorial.KitCanvasController.activeSelf, tutorial.kitCamera.sideView));
    }
}
