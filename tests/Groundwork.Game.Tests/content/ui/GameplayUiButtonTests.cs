/*
 * Plays a level through its on-screen buttons, keys and window focus, and checks which panels,
 * clock states and scene loads follow. Play starts a UiLevelScene with the instruction open and
 * the countdown paused, so most tests close it first and then bring up the panel they need. Clicks
 * go through the pointer, so a covered or hidden button makes Click return false, and several
 * tests rely on that. Values that a later click would change are kept in tuples and asserted at
 * the end.
 */
using Groundwork.Game.Core;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Machines;
using Groundwork.Game.State;
using Groundwork.Game.Tasks;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Tests.Content;

public class GameplayUiButtonTests : GameTestBase
{
    private static GameManager State => GameManager.Instance;

    /// <summary>
    /// The level must be set before the scene starts. Level 2 is the default, so it has both a
    /// level to replay and one to follow; the game mode is left as it stands.
    /// </summary>
    private static UiLevelScene Play(int level = 2)
    {
        State.CurrentLevel = level;
        return new UiLevelScene().Start();
    }

    [Fact]
    public void ClosingTheInstructionHidesItAndResumesTheCountdown()
    {
        var scene = Play();
        var panel = scene.Ui.Dialogues.InstructionPanel;
        // Confirms the starting state, without which the checks after the click would prove
        // nothing.
        Assert.True(panel.activeSelf);
        Assert.True(scene.Controller.TimerPaused);

        Assert.True(scene.Click(ButtonNames.CloseInstruction));

        Assert.False(panel.activeSelf);
        Assert.False(scene.Controller.TimerPaused);
        Assert.Equal("Drive there", scene.Ui.Dialogues.InstructionText.text);
    }

    [Fact]
    public void TheClosedInstructionsTextStaysInViewUnderTheCountdown()
    {
        var scene = Play();
        var banner = scene.Ui.Canvas.Require<TaskBanner>();
        // A frame is stepped before each look at the banner, giving it a chance to follow the
        // panel's state.
        scene.Level.Host.Step();
        Assert.False(banner.backing.activeSelf);

        scene.Click(ButtonNames.CloseInstruction);
        scene.Level.Host.Step();

        Assert.True(banner.backing.activeSelf);
        Assert.Equal("Drive there", banner.label.text);
    }

    [Fact]
    public void AnOpenInstructionKeepsThePointerFromTheControlsUnderIt()
    {
        var scene = Play();
        var steering = UiInput.CenterOf(scene.Ui.DrivingControls.RequireInChildren<AxisSlider>());

        // The pause button is visible but lies under the instruction, so the click must report
        // false; the null from PointerDown says the same of the steering slider.
        Assert.False(scene.Click(ButtonNames.Pause));
        Assert.Null(UiInput.PointerDown(steering));
        Assert.False(scene.Ui.Dialogues.PauseMenu.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void PauseFreezesTheLevelBehindTheMenuAndResumeLetsItRun()
    {
        var scene = Play();
        scene.Click(ButtonNames.CloseInstruction);

        Assert.True(scene.Click(ButtonNames.Pause));
        // Kept as a tuple because Resume, on the next line, resets all three values.
        var paused = (scene.Ui.Dialogues.PauseMenu.activeSelf, Time.timeScale, AudioListener.pause);
        Assert.True(scene.Click(ButtonNames.PauseResume));

        Assert.Equal((true, 0f, true), paused);
        Assert.False(scene.Ui.Dialogues.PauseMenu.activeSelf);
        Assert.Equal((1f, false), (Time.timeScale, AudioListener.pause));
    }

    [Fact]
    public void HelpOpensFromThePauseMenuAndClosesBackToIt()
    {
        var scene = Play();
        scene.Click(ButtonNames.CloseInstruction);
        scene.Click(ButtonNames.Pause);

        Assert.True(scene.Click(ButtonNames.PauseHelp));
        Assert.True(scene.Ui.Dialogues.HelpScreen.activeSelf);
        Assert.True(scene.Click(ButtonNames.HelpClose));

        // Closing help must uncover the pause menu, not drop the player back into the running
        // level.
        Assert.False(scene.Ui.Dialogues.HelpScreen.activeSelf);
        Assert.True(scene.Ui.Dialogues.PauseMenu.activeSelf);
    }

    [Theory]
    [InlineData(ButtonNames.PauseRetry)]
    [InlineData(ButtonNames.CompleteRetry)]
    [InlineData(ButtonNames.FailedRetry)]
    public void RetryButtonsReloadTheSameLevel(string button)
    {
        var scene = Play();
        scene.Click(ButtonNames.CloseInstruction);
        OpenPanelOf(scene, button);

        Assert.True(scene.Click(button));
        // Checked before any step, since the loading screen has to be up as soon as the button is
        // pressed; the steps after it let the reload happen.
        Assert.True(scene.Ui.Dialogues.LoadingScreen.activeSelf);
        scene.Level.Host.Step(2);

        // Builds counts the first start as well, so 2 means exactly one reload. The 2 on the next
        // line is the level number, which must not have moved on.
        Assert.Equal(2, scene.Builds);
        Assert.Equal(2, scene.Controller.currentLevel);
        Assert.Contains("gameplay_to_replay_level", Events);
    }

    [Fact]
    public void NextLevelOnTheCompletePanelLoadsTheFollowingLevel()
    {
        var scene = Play();
        scene.Click(ButtonNames.CloseInstruction);
        scene.Win();
        Assert.True(scene.Ui.Dialogues.LevelComplete.activeSelf);

        Assert.True(scene.Click(ButtonNames.CompleteNext));
        scene.Level.Host.Step(2);

        Assert.Equal(2, scene.Builds);
        // Winning level 2 and pressing Next must give level 3, in contrast to the retry buttons.
        Assert.Equal(3, scene.Controller.currentLevel);
    }

    [Theory]
    [InlineData(ButtonNames.CompleteMenu)]
    [InlineData(ButtonNames.FailedMenu)]
    [InlineData(ButtonNames.ExitYes)]
    public void MainMenuButtonsLeaveForTheMenuAndKeepTheLevelUsableWhileItIsMissing(string button)
    {
        var scene = Play();
        scene.Click(ButtonNames.CloseInstruction);
        OpenPanelOf(scene, button);

        Assert.True(scene.Click(button));
        scene.Level.Host.Step(2);

        Assert.Contains("gameplay_to_main_menu", Events);
        // No main menu scene is registered in this test, so the load fails with an error naming
        // it. Builds stays at 1 and the loading screen is taken down again, which leaves the level
        // usable.
        Assert.Contains(Logged.Of(LogLevel.Error), l => l.Contains("MainMenu"));
        Assert.Equal(1, scene.Builds);
        Assert.False(scene.Ui.Dialogues.LoadingScreen.activeSelf);
    }

    [Fact]
    public void MainMenuKeepsItsLoadingScreenWhenTheMenuExists()
    {
        // An empty scene is enough for the load to succeed, and it has to be registered before
        // Exit's Yes asks for it.
        SceneManager.Register(nameof(Scenes.MainMenu), (int)Scenes.MainMenu, _ => { });
        var scene = Play();
        scene.Click(ButtonNames.CloseInstruction);
        scene.Click(ButtonNames.Pause);

        scene.Click(ButtonNames.PauseMenu);
        scene.Click(ButtonNames.ExitYes);

        // Asserted before stepping, while the old scene and its dialogues are still the current
        // ones.
        Assert.True(scene.Ui.Dialogues.LoadingScreen.activeSelf);
        scene.Level.Host.Step(2);
        Assert.Equal(nameof(Scenes.MainMenu), SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void MainMenuOnThePauseMenuAsksBeforeTheLevelsWorkIsLostAndKeepPlayingResumes()
    {
        var scene = Play();
        scene.Click(ButtonNames.CloseInstruction);
        scene.Click(ButtonNames.Pause);

        Assert.True(scene.Click(ButtonNames.PauseMenu));
        // The question replaces the pause menu while time stays stopped, so the expected values
        // are true, false and 0.
        var asked = (scene.Ui.Dialogues.GameExit.activeSelf, scene.Ui.Dialogues.PauseMenu.activeSelf, Time.timeScale);
        Assert.True(scene.Click(ButtonNames.ExitNo));

        Assert.Equal((true, false, 0f), asked);
        // The leaving event belongs to the Yes answer; asking the question must not record it.
        Assert.DoesNotContain("gameplay_to_main_menu", Events);
        Assert.False(scene.Ui.Dialogues.GameExit.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(ButtonNames.CompleteReward)]
    [InlineData(ButtonNames.FinalReward)]
    public void RewardVideoWithoutAnAdSaysSoOnTheMessageLine(string button)
    {
        // The final panel comes up after the last level of a mode, so its reward button needs that
        // level; the ordinary complete panel is reached from level 2.
        var scene = Play(button == ButtonNames.FinalReward ? LevelTestScene.LevelsPerMode : 2);
        scene.Click(ButtonNames.CloseInstruction);
        scene.Win();

        Assert.True(scene.Click(button));

        Assert.True(scene.Ui.InfoText.gameObject.activeSelf);
        Assert.Equal("No Rewarded Video Available Right Now!", scene.Ui.InfoText.text);
    }

    [Fact]
    public void TheFinalPanelsRewardButtonGoesWithTheBonusPaid()
    {
        var scene = Play(LevelTestScene.LevelsPerMode);
        scene.Click(ButtonNames.CloseInstruction);
        scene.Win();
        Assert.True(scene.Ui.FinalRewardButton.activeInHierarchy);

        // Called directly in place of a watched video, because the tests have no ad to show.
        scene.Controller.VideoCompleted();
        scene.Level.Host.Step();

        Assert.False(scene.Ui.FinalRewardButton.activeSelf);
        // A click on the vanished button must hit nothing, so the bonus cannot be asked for twice.
        Assert.False(scene.Click(ButtonNames.FinalReward));
    }

    [Fact]
    public void LeavingNothingOnTheExitPanelResumesTheLevel()
    {
        var scene = Play();
        scene.Click(ButtonNames.CloseInstruction);
        // Pauses and opens the exit panel directly, so the test covers the No button apart from
        // the route through the pause menu.
        scene.Controller.PauseGame();
        scene.Ui.Dialogues.GameExit.SetActive(true);

        Assert.True(scene.Click(ButtonNames.ExitNo));

        Assert.False(scene.Ui.Dialogues.GameExit.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void TheModeCompletePanelClosesWithItsButton()
    {
        var scene = Play();
        scene.Click(ButtonNames.CloseInstruction);
        scene.Ui.ModeCompletePanel.SetActive(true);

        Assert.True(scene.Click(ButtonNames.ModeOk));

        Assert.False(scene.Ui.ModeCompletePanel.activeSelf);
    }

    [Fact]
    public void SettingsOpenOverThePauseMenuAndTheBackKeyClosesThemBackToIt()
    {
        var scene = Play();
        scene.Click(ButtonNames.CloseInstruction);
        scene.Click(ButtonNames.Pause);

        Assert.True(scene.Click(ButtonNames.PauseSettings));
        var opened = (scene.Ui.Settings.IsOpen, Time.timeScale);
        // Back must close the settings alone: the menu beneath stays open and the time scale stays
        // 0.
        PressBack(scene);

        Assert.Equal((true, 0f), opened);
        Assert.False(scene.Ui.Settings.IsOpen);
        Assert.True(scene.Ui.Dialogues.PauseMenu.activeSelf);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void TheBackKeyOpensThePauseMenuInPlayAndASecondPressResumes()
    {
        var scene = Play();
        scene.Click(ButtonNames.CloseInstruction);

        PressBack(scene);
        var paused = (scene.Ui.Dialogues.PauseMenu.activeSelf, Time.timeScale);
        PressBack(scene);

        Assert.Equal((true, 0f), paused);
        Assert.False(scene.Ui.Dialogues.PauseMenu.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void TheBackKeyClosesThePanelOnTopOneAtATime()
    {
        var scene = Play();
        PressBack(scene);
        // Both values turn false: Back closes the instruction and starts the countdown, just as
        // its button does.
        var instructionClosed = (scene.Ui.Dialogues.InstructionPanel.activeSelf, scene.Controller.TimerPaused);
        scene.Click(ButtonNames.Pause);
        scene.Click(ButtonNames.PauseHelp);

        PressBack(scene);
        var helpClosed = (scene.Ui.Dialogues.HelpScreen.activeSelf, scene.Ui.Dialogues.PauseMenu.activeSelf);
        // The help sheet took the first press, so this one reaches the pause menu and resumes the
        // level.
        PressBack(scene);

        Assert.Equal((false, false), instructionClosed);
        Assert.Equal((false, true), helpClosed);
        Assert.False(scene.Ui.Dialogues.PauseMenu.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void TheBackKeyLeavesTheEndOfTheLevelToItsOwnButtons()
    {
        var scene = Play();
        scene.Click(ButtonNames.CloseInstruction);
        scene.Win();

        // With the complete panel up, Back must neither close it nor open the pause menu, so the
        // player has to choose one of its buttons.
        PressBack(scene);

        Assert.True(scene.Ui.Dialogues.LevelComplete.activeSelf);
        Assert.False(scene.Ui.Dialogues.PauseMenu.activeSelf);
    }

    [Fact]
    public void TheEndPanelHidesTheObjectiveLineAndTheTutorialPointers()
    {
        var scene = Play();
        scene.Click(ButtonNames.CloseInstruction);
        // The pointers are switched on by hand, so that the win has something to hide.
        scene.Ui.BaseHint.hand.SetActive(true);
        scene.Ui.BaseHint.hint.SetActive(true);
        scene.Win();

        Assert.True(scene.Ui.Dialogues.LevelComplete.activeSelf);
        Assert.False(scene.Ui.Canvas.Require<TaskBanner>().backing.activeSelf);
        Assert.False(scene.Ui.BaseHint.hand.activeSelf || scene.Ui.BaseHint.hint.activeSelf);
    }

    [Fact]
    public void TheCompletePanelSaysWhyThisRewardAndHowManyCoinsAreInHand()
    {
        var scene = Play();
        scene.Click(ButtonNames.CloseInstruction);
        scene.Win();
        var window = scene.Ui.Dialogues.LevelComplete.transform;

        // The coins are read after the win, so they match the total the panel shows; the prefix
        // match leaves the rest of the line free.
        Assert.StartsWith("COINS IN HAND: " + SaveData.Loaded.Coins, Helper.FindChildByName(window.gameObject, "Coins In Hand").Present().Require<Text>().text);
        // The win follows straight after the instruction closes, so at least half the time is left
        // and the top reward band applies.
        Assert.Contains("% of the time left: the 50 to 100% reward, the best there is.", Helper.FindChildByName(window.gameObject, "Reward Why").Present().Require<Text>().text);
    }

    [Fact]
    public void TheCompletePanelShowsTheStarsWhatEarnedThemAndTheBestTimeWhichAreKept()
    {
        var scene = Play();
        scene.Click(ButtonNames.CloseInstruction);
        // The patch slip is reported twice with a knock between, yet the line expected below names
        // each cause once, in the order they first happened.
        TaskEvents.Slip(Spoil.Patch, TaskCollider.PatchTooFast);
        TaskEvents.Slip(Spoil.Knock, HardKnock.Warning);
        TaskEvents.Slip(Spoil.Patch, TaskCollider.PatchTooFast);
        scene.Win();
        var window = scene.Ui.Dialogues.LevelComplete;
        string Line(string name) => Helper.FindChildByName(window, name).Present().Require<Text>().text;

        // Winning earns one star and the slips cost the one for a clean run, so two of three are
        // lit.
        Assert.Equal("★★·", Line("Stars"));
        Assert.Contains("★ won", Line("Stars Why"));
        Assert.Contains("· clean run: patch spoiled, hard knock", Line("Stars Why"));
        Assert.EndsWith("NEW BEST!", Line("Best Time"));
        // The first 2 is the number of stars, the second the level they are kept under.
        Assert.Equal(2, LevelBests.StarsOf(State.GameMode, 2));
    }

    [Fact]
    public void ALevelLostWithNothingDoneDoesNotSaySoClose()
    {
        var scene = Play();
        scene.Click(ButtonNames.CloseInstruction);
        // 62 seconds outlast this level's countdown, so the level is lost with no objective or
        // unit done.
        scene.Level.Seconds(62f);

        Assert.True(scene.Ui.Dialogues.LevelFailed.activeSelf);
        Assert.Equal(FailedLine.Nothing, scene.Ui.Dialogues.LevelFailed.Require<FailedLine>().line.text);
    }

    /// <summary>
    /// The first case finishes one objective and leaves 1 unit of 3, which counts as close. The
    /// second finishes none and leaves 2 of 3, which is some progress but not close.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(0, 2, false)]
    public void OnlyALevelLostWithMostOfTheJobDoneSaysSoClose(int objectivesDone, int unitsLeftOfThree, bool close)
    {
        var scene = Play();
        scene.Click(ButtonNames.CloseInstruction);
        for (var i = 0; i < objectivesDone; i++)
            TaskEvents.ObjectiveDone();
        // The result is not asserted: with no objective done the instruction is already closed and
        // the click has nothing to hit.
        scene.Click(ButtonNames.CloseInstruction);
        Tracker.MeasureProgress(3f);
        Tracker.CountUnits(unitsLeftOfThree);
        scene.Level.Seconds(62f);

        var line = scene.Ui.Dialogues.LevelFailed.Require<FailedLine>().line.text;
        Assert.Equal(close, line == FailedLine.Close);
        // In both cases some work was done, so the line for nothing done must not appear even when
        // the loss was not close.
        Assert.NotEqual(FailedLine.Nothing, line);
    }

    [Fact]
    public void LosingTheWindowsFocusWhileDrivingOpensThePauseMenu()
    {
        var scene = Play();
        scene.Click(ButtonNames.CloseInstruction);

        AppFocus.Report(false);
        scene.Level.Host.Step();
        // Focus comes back before the check, so the test also shows that regaining it does not
        // resume the level.
        AppFocus.Report(true);
        scene.Level.Host.Step();

        Assert.True(scene.Ui.Dialogues.PauseMenu.activeSelf);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void LosingTheFocusOverAnOpenWindowLeavesThatWindowUp()
    {
        var scene = Play();
        AppFocus.Report(false);
        scene.Level.Host.Step();

        // The instruction already holds the level, so the pause menu must not be stacked on it.
        Assert.True(scene.Ui.Dialogues.InstructionPanel.activeSelf);
        Assert.False(scene.Ui.Dialogues.PauseMenu.activeSelf);
    }

    [Fact]
    public void EnterPressesTheGreenButtonOfTheWindowOnTopOnly()
    {
        var scene = Play();
        // Enter closes the instruction like its button, which leaves the pause button free to
        // click.
        Press(scene, KeyCode.Return);
        Assert.False(scene.Ui.Dialogues.InstructionPanel.activeSelf);
        scene.Click(ButtonNames.Pause);
        scene.Click(ButtonNames.PauseHelp);

        Press(scene, KeyCode.Return);

        // With help lying over the pause menu, one press closes help alone. Had it reached the
        // menu as well, the time scale would not still be 0.
        Assert.False(scene.Ui.Dialogues.HelpScreen.activeSelf);
        Assert.True(scene.Ui.Dialogues.PauseMenu.activeSelf);
        Assert.Equal(0f, Time.timeScale);
    }

    private static void PressBack(UiLevelScene scene) => Press(scene, KeyCode.Escape);

    private static void Press(UiLevelScene scene, KeyCode key)
    {
        // The key is down for one frame and up for the next, so two calls in a row count as two
        // separate presses.
        ControlInput.SetKey(key, true);
        scene.Level.Host.Step();
        ControlInput.SetKey(key, false);
        scene.Level.Host.Step();
    }

    // Brings up the panel that holds the button: pause menu, complete panel (a win) or failed panel (the countdown runs out).
    private static void OpenPanelOf(UiLevelScene scene, string button)
    {
        // Goes by the start of the button's name; a name with none of these four beginnings opens
        // nothing. The instruction must be closed beforehand, or it covers the pause button and
        // holds the countdown. The exit panel is switched on directly, without pausing.
        if (button.StartsWith("Pause"))
            scene.Click(ButtonNames.Pause);
        else if (button.StartsWith("Complete"))
            scene.Win();
        else if (button.StartsWith("Failed"))
            scene.Level.Seconds(62f);
        else if (button.StartsWith("Exit"))
            scene.Ui.Dialogues.GameExit.SetActive(true);
    }
}
