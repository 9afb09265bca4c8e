/*
 * Checks that game time and the countdown hold still while a reading panel is up, and run again
 * once it closes. The tests start through Play, which composes the real gameplay scene on the
 * shared headless host and runs two seconds, leaving the task instruction open. They then click or
 * switch panels, step frames, and compare snapshots taken before, during and after the hold.
 */
using Groundwork.Game.Core;
using Groundwork.Game.LevelScene;
using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Tests.Content;

public class DialogHoldTests : GameTestBase
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case inherits another's
    /// host.
    /// </summary>
    private readonly HeadlessHost host = new();

    private GameplaySceneParts Play(GameModes mode, int level)
    {
        (GameManager.Instance.GameMode, GameManager.Instance.CurrentLevel) = (mode, level);
        // Marks the how-to-play sheet as already offered, so it cannot cover the instruction that
        // the tests click.
        Preferences.SetInt(HowToPlayOffer.Key, 1);
        GameplaySceneParts? parts = null;
        host.Load(GameplayScene.Name, _ => parts = GameplayScene.Compose());
        host.StepSeconds(2f);
        return parts.Present();
    }

    private void Throttle(float seconds)
    {
        for (var t = 0f; t < seconds; t += 1f / 60f)
        {
            // The axis is set again before each step, so the throttle counts as held in every
            // frame; 3 seconds make about 180 frames.
            ControlInput.SetAxis(ControlNames.Throttle, 1f);
            host.Step();
        }
    }

    [Fact]
    public void TheThrottleHeldUnderTheTaskMovesNothingAndClosingItDrivesOnFromThere()
    {
        var ui = Play(GameModes.RoadConstruction, 3).Ui;
        var vehicle = Players.Current.Present().transform;
        var (at, timeLeft) = (vehicle.position, LevelController.LevelTime);

        Throttle(3f);
        // Taken before the instruction closes, because the later throttle changes both values.
        var held = (Vector3.Distance(at, vehicle.position), LevelController.LevelTime);
        Assert.True(UiInput.Click(UiInput.CenterOf(ui.Buttons[ButtonNames.CloseInstruction])));
        Throttle(2f);

        Assert.True(ui.Dialogues.InstructionPanel.activeSelf == false && !Time.standsStill);
        Assert.True(held.Item1 < 0.01f, $"moved {held.Item1} m under the task");
        Assert.Equal(timeLeft, held.LevelTime);
        Assert.True(Vector3.Distance(at, vehicle.position) > 2f);
    }

    public static TheoryData<string> Panels => new() { "task", "notes", "help" };

    [Theory]
    [MemberData(nameof(Panels))]
    public void EveryPanelToReadHoldsTheWorldWhileItIsUp(string which)
    {
        var ui = Play(GameModes.RoadConstruction, 3).Ui;
        UiInput.Click(UiInput.CenterOf(ui.Buttons[ButtonNames.CloseInstruction]));
        host.Step();
        var panel = which switch { "task" => ui.Dialogues.InstructionPanel, "notes" => ui.NotesPanel, _ => ui.Dialogues.HelpScreen };
        // Read before the panel opens, to show that the hold comes from the panel and was not left
        // over.
        var running = Time.standsStill;

        panel.SetActive(true);
        host.Step();
        var up = (Time.standsStill, Time.deltaTime);
        panel.SetActive(false);
        host.Step();

        Assert.False(running);
        Assert.Equal((true, 0f), up);
        Assert.False(Time.standsStill);
    }

    [Fact]
    public void TheHowToPlaySheetReadFromThePauseMenuKeepsTheLevelStillUntilThePlayerResumes()
    {
        var ui = Play(GameModes.RoadConstruction, 3).Ui;
        UiInput.Click(UiInput.CenterOf(ui.Buttons[ButtonNames.CloseInstruction]));
        host.Step();
        void Press(string button) => Assert.True(UiInput.Click(UiInput.CenterOf(ui.Buttons[button])), button);

        Press(ButtonNames.Pause);
        Press(ButtonNames.PauseHelp);
        host.Step();
        Press(ButtonNames.HelpClose);
        host.Step();
        // With the sheet closed the pause menu is still up, so time must stay held until Resume.
        var underTheMenu = Time.standsStill;
        Press(ButtonNames.PauseResume);
        host.Step();

        Assert.True(underTheMenu);
        Assert.False(Time.standsStill);
    }
}
