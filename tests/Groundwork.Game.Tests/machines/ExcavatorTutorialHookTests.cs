/*
 * Checks that using an excavator control ends the matching tutorial step, and only in the lesson
 * that teaches it. Each case builds the rig and a tutorial handler in one scene, sets the lesson,
 * turns a part to a start angle, applies one control for a single frame and reads which flag the
 * handler raised. A separate test runs the same controls with no handler in the scene.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Machines.Excavator;
using Groundwork.Game.State;
using static Groundwork.Game.Tests.RigParts;

namespace Groundwork.Game.Tests;

public class ExcavatorTutorialHookTests : MachineFixture
{
    /// <summary>The tutorial step a case expects to be ended, if any.</summary>
    public enum Step { None, Base, TunnelEnd, Drill }

    /// <summary>
    /// Fills the handler's camera, button, panel, hand and hint fields with bare parts, so that a
    /// step which shows or hides them has something to act on. The lesson is left for the caller to
    /// set.
    /// </summary>
    private static TutorialHandler Tutorial()
    {
        var tutorial = Part("Tutorial").AddComponent<TutorialHandler>();
        tutorial.kitCamera = Part("Camera").AddComponent<ChaseCamera>();
        tutorial.KitCanvasController = Part("KitCanvas");
        tutorial.DrillBtn = Part("DrillButton");
        tutorial.ExcevatorControls = new[] { Part("Panel0"), Part("Panel1"), Part("Panel2") };
        tutorial.ExcavatorSliderHand = Part("Hand");
        tutorial.ExcavatorSliderMsjText = Part("Hint");
        tutorial.ExcavatorSliderMode02Hand = Part("Hand2");
        tutorial.ExcavatorSliderMsjMode02Text = Part("Hint2");
        tutorial.ExcavatorSliderArmHand = Part("ArmHand");
        tutorial.ExcavatorSliderArmMsjText = Part("ArmHint");
        return tutorial;
    }

    /// <summary>
    /// Road ends the base step on a negative input, Tunnel on a positive one; the opposite sign or
    /// lesson None ends nothing. The start angles fall on both sides of the wrap, 350 being -10 and
    /// 20 being +20, so the result must not depend on comparing raw angles.
    /// </summary>
    [Theory]
    [InlineData(ExcavatorTutorial.Road, "Base", -1f, 350f, Step.Base)]
    [InlineData(ExcavatorTutorial.Road, "Base", -1f, 0f, Step.Base)]
    [InlineData(ExcavatorTutorial.Road, "Base", -1f, 20f, Step.Base)]
    [InlineData(ExcavatorTutorial.None, "Base", -1f, 350f, Step.None)]
    [InlineData(ExcavatorTutorial.Tunnel, "Base", 1f, 0f, Step.Base)]
    [InlineData(ExcavatorTutorial.Tunnel, "Base", 1f, 340f, Step.Base)]
    [InlineData(ExcavatorTutorial.Tunnel, "Base", -1f, 0f, Step.None)]
    [InlineData(ExcavatorTutorial.Road, "Base", 1f, 0f, Step.None)]
    [InlineData(ExcavatorTutorial.Tunnel, "Arm", 1f, 0f, Step.TunnelEnd)]
    [InlineData(ExcavatorTutorial.Tunnel, "Arm", 1f, 330f, Step.TunnelEnd)]
    [InlineData(ExcavatorTutorial.Tunnel, "Arm", -1f, 0f, Step.None)]
    [InlineData(ExcavatorTutorial.Road, "Arm", 1f, 0f, Step.None)]
    [InlineData(ExcavatorTutorial.Road, "Drill", 1f, 0f, Step.Drill)]
    [InlineData(ExcavatorTutorial.None, "Drill", 1f, 0f, Step.None)]
    public void TheTutorialStepsEndWhenTheirPartIsUsedInTheirLesson(ExcavatorTutorial lesson, string control, float value, float startAngle, Step expected)
    {
        ExcavatorRig rig = null!;
        TutorialHandler tutorial = null!;
        Build(() =>
        {
            rig = new ExcavatorRig();
            tutorial = Tutorial();
            tutorial.Lesson = lesson;
        });
        rig.Controller.ActiveFeature(1);
        // Drill cases also land on the base here; their start angle is 0.
        var part = control == "Arm" ? rig.Controller.Moving_Arm : rig.Controller.Rotating_Base;
        // The angle is set directly, so one frame of input is enough to test it instead of many
        // frames of travel.
        part.transform.localRotation = Rotations.FromEuler(startAngle, 0f, 0f);
        if (control == "Drill")
            ControlInput.SetButton(ControlNames.Drill, true);
        else
            ControlInput.SetAxis(control, value);
        Frames(1);
        // Flags are read in this order and the first one raised is reported.
        var reached = tutorial.isBaseCalled ? Step.Base : tutorial.isBaseCalledMode2 ? Step.TunnelEnd : tutorial.isDrillCalled ? Step.Drill : Step.None;
        Assert.Equal(expected, reached);
    }

    /// <summary>
    /// The scene holds no TutorialHandler, so the controls must cope with finding none. All three
    /// are held for three frames, and the arm sound shows that input still reaches the machine.
    /// </summary>
    [Fact]
    public void WithoutATutorialTheControlsStillWork()
    {
        GameManager.Instance.GameMode = GameModes.TunnelConstruction;
        ExcavatorRig rig = null!;
        Build(() => rig = new ExcavatorRig());
        rig.Controller.ActiveFeature(0);
        ControlInput.SetAxis("Arm", 1f);
        ControlInput.SetAxis("Base", 1f);
        ControlInput.SetButton(ControlNames.Drill, true);
        Frames(3);
        Assert.True(rig.Controller.ArmSoundUp.isPlaying);
    }
}
