/*
 * Runs the whole gameplay scene with its real screen, to check that the start of a level, the
 * how-to-play offer and the tutorials work together. Load sets mode and level, composes the scene
 * and runs two seconds before handing back its parts. The offer test loads the registered scene by
 * name instead, because it needs several starts in a row on one host. Tutorial steps are driven by
 * pointer presses or by calling TutorialHandler.
 */
using Groundwork.Game.App;
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.LevelScene;
using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Tests.Content;

public class GameplayUiSceneTests : GameTestBase
{
    private static GameplaySceneParts Load(GameModes mode, int level, HeadlessHost host)
    {
        GameManager.Instance.GameMode = mode;
        GameManager.Instance.CurrentLevel = level;
        GameplaySceneParts parts = null!;
        // The callback hands the composed parts out of the scene load, which is why the variable
        // starts as null.
        host.Load(GameplayScene.Name, _ => parts = GameplayScene.Compose());
        host.StepSeconds(2f);
        return parts;
    }

    [Fact]
    public void TheHowToPlaySheetIsOfferedOnceAtTheFirstStartOfTheFirstLevel()
    {
        // Registering the scenes lets Start load by name alone; it then reaches the dialogues
        // through LevelController, having no parts of its own.
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();
        Game_Dialogues Start(int level)
        {
            GameManager.Instance.GameMode = GameModes.RoadConstruction;
            GameManager.Instance.CurrentLevel = level;
            host.Load(GameplayScene.Name);
            host.StepSeconds(2f);
            return LevelController.Game_Elements;
        }

        var first = Start(1);
        // Read at once, because the next Start replaces this scene.
        var offered = (first.HelpScreen.activeSelf, first.InstructionPanel.activeSelf);
        var again = Start(1).HelpScreen.activeSelf;
        // Forgets that the offer was made, so if level 2 shows no sheet the level must be the
        // reason and not the stored key.
        Preferences.DeleteKey(HowToPlayOffer.Key);
        var elsewhere = Start(2).HelpScreen.activeSelf;

        // The sheet and the instruction are both open, the one lying over the other.
        Assert.Equal((true, true), offered);
        Assert.False(again);
        Assert.False(elsewhere);
    }

    [Fact]
    public void TheRoadTutorialRunsOnTheScreenFromThePulsingDrillButtonToTheBoomHint()
    {
        var host = new HeadlessHost();
        var ui = Load(GameModes.RoadConstruction, 1, host).Ui;
        // The very first start offers the how-to-play sheet over the instruction.
        Assert.True(UiInput.Click(UiInput.CenterOf(ui.Buttons[ButtonNames.HelpClose])));
        Assert.True(UiInput.Click(UiInput.CenterOf(ui.Buttons[ButtonNames.CloseInstruction])));
        host.StepSeconds(3f);

        var drill = UiInput.CenterOf(ui.DrillButton.transform);
        // Before drilling, the driving controls are hidden, the drill button shows and no slider
        // is up; the press below changes this.
        var beforeDrilling = (ui.DrivingControls.activeSelf, ui.DrillButton.activeInHierarchy, ui.ExcavatorPanels.Any(p => p.activeSelf));
        Assert.NotNull(UiInput.PointerDown(drill));
        // The pointer stays down for a frame, so the hold button sees it pressed before the
        // release.
        host.Step();
        UiInput.PointerUp(drill);
        host.Step();

        Assert.Equal((false, true, false), beforeDrilling);
        Assert.True(ui.ExcavatorPanels[1].activeInHierarchy);
        Assert.True(ui.BaseHint.hand.activeInHierarchy && ui.BaseHint.hint.activeInHierarchy);
        // The button pulses while it waits, so its scale must be back at 1 once it has been used.
        Assert.Equal(1f, ui.DrillButton.transform.localScale.X);
        Assert.Empty(Logged.Of(LogLevel.Error));
    }

    [Fact]
    public void InTheTunnelTutorialTheBoomPointerGoesWithItsSliderWhenTheArmStepBegins()
    {
        var host = new HeadlessHost();
        var ui = Load(GameModes.TunnelConstruction, 1, host).Ui;
        Assert.True(UiInput.Click(UiInput.CenterOf(ui.Buttons[ButtonNames.CloseInstruction])));
        host.StepSeconds(3f);

        // The step is ended by a direct call, so the test depends on the handler and not on
        // working the drill.
        TutorialHandler.instance.Present().StopDrillBtn();
        host.Step();
        // The boom pointer must be seen on first, or its absence after the arm step would prove
        // nothing.
        var boomStep = (ui.BaseHintTunnel.hand.activeInHierarchy, ui.BaseHintTunnel.hint.activeInHierarchy);
        TutorialHandler.instance.StopArmTutorial_Mode2();
        host.Step();

        Assert.Equal((true, true), boomStep);
        Assert.False(ui.BaseHintTunnel.hand.activeInHierarchy || ui.BaseHintTunnel.hint.activeInHierarchy);
        Assert.True(ui.ArmHint.hand.activeInHierarchy && ui.ArmHint.hint.activeInHierarchy);
    }

    [Fact]
    public void ALevelStartedInTheSceneShowsItsCountdownAndInstructionAndCountsOnAfterClosing()
    {
        var host = new HeadlessHost();
        var parts = Load(GameModes.RoadConstruction, 2, host);
        var d = parts.Ui.Dialogues;
        Assert.True(d.InstructionPanel.activeInHierarchy);
        Assert.False(string.IsNullOrEmpty(d.InstructionText.text));
        // The countdown text as first shown, compared after closing to prove that time then runs.
        var shown = d.Timer_txt.text;

        UiInput.Click(UiInput.CenterOf(parts.Ui.Buttons[ButtonNames.CloseInstruction]));
        host.StepSeconds(2.5f);

        // A level may run without a timer; its display must then be hidden, and there is no
        // changing text to check.
        Assert.Equal(parts.Controller.isTimerEnabled, d.Timer.activeSelf);
        if (parts.Controller.isTimerEnabled)
            Assert.NotEqual(shown, d.Timer_txt.text);
        Assert.True(parts.Ui.DrivingControls.activeInHierarchy);
        Assert.Empty(Logged.Of(LogLevel.Error));
    }
}
