/*
 * Composes the gameplay scene under a name of its own and works its user interface as a player
 * would, by invoking button clicks and reading panels, texts and time scale. Start sets the mode
 * and level, composes the scene during the load and steps two seconds. The GameplaySceneParts it
 * returns give the tests the interface, the controller and the world of that one scene.
 */
using Groundwork.Game.Core;
using Groundwork.Game.LevelScene;
using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Tests.Content;

public class GameplayUiTests : GameTestBase
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test, so no two tests share
    /// a host.
    /// </summary>
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Compose has to run inside the load callback, so that its objects belong to the scene being
    /// loaded; the callback hands the parts out through the captured local, which is null until
    /// Load has run it.
    /// </summary>
    private GameplaySceneParts Start(GameModes mode = GameModes.RoadConstruction, int level = 3)
    {
        GameManager.Instance.GameMode = mode;
        GameManager.Instance.CurrentLevel = level;
        GameplaySceneParts parts = null!;
        host.Load("Gameplay Under Test", _ => parts = GameplayScene.Compose());
        host.StepSeconds(2f);
        return parts;
    }

    [Fact]
    public void ClosingTheInstructionHidesItAndResumesTheCountdown()
    {
        var parts = Start();
        // Confirms the starting state: without it, the later check that the countdown runs could
        // pass though closing the panel did nothing.
        Assert.True(parts.Controller.TimerPaused);

        parts.Ui.Buttons[ButtonNames.CloseInstruction].onClick.Invoke();

        Assert.False(parts.Ui.Dialogues.InstructionPanel.activeSelf);
        Assert.False(parts.Controller.TimerPaused);
        Assert.False(string.IsNullOrEmpty(parts.Ui.Dialogues.InstructionText.text));
    }

    [Fact]
    public void PauseFreezesTheLevelBehindItsMenuAndResumeBringsItBack()
    {
        var parts = Start();

        parts.Ui.Buttons[ButtonNames.Pause].onClick.Invoke();
        Assert.True(parts.Ui.Dialogues.PauseMenu.activeSelf);
        // The time scale is global, so a value of 0 stops scaled time for the whole scene and not
        // just for the countdown.
        Assert.Equal(0f, Time.timeScale);

        parts.Ui.Buttons[ButtonNames.PauseResume].onClick.Invoke();
        Assert.False(parts.Ui.Dialogues.PauseMenu.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void TheCountdownShowsTheLevelTimeAndTheProgressBarStartsEmpty()
    {
        var parts = Start();

        Assert.True(parts.Ui.Dialogues.Timer.activeSelf);
        // Checks the form only, two digits, a colon and two digits, such as 04:30, so changing a
        // level's time does not break the test.
        Assert.Matches(@"^\d\d:\d\d$", parts.Ui.Dialogues.Timer_txt.text);
        Assert.True(parts.Ui.Progress.activeSelf);
        Assert.Equal(0f, parts.Ui.ProgressBar.fillAmount);
    }

    [Fact]
    public void EveryButtonHasItsActionAndEverySliderWritesAMachineAxis()
    {
        var parts = Start();

        Assert.All(parts.Ui.Buttons.Values, b => Assert.True(b.onClick.PersistentCount >= 1));
        // Includes inactive objects, because a level hides the control panels of machines it does
        // not use and their sliders must be found as well.
        var axes = parts.Ui.Canvas.GetComponentsInChildren<AxisSlider>(true).Select(s => s.axisName).ToHashSet();
        foreach (var axis in new[] { "Horizontal", "Vertical", "Bucket", "Arm", "Base", "Body", "CraneLift", "CraneArm", "CraneBody", "CraneBase", "ForkLift" })
            Assert.Contains(axis, axes);
        Assert.Equal(ControlNames.Drill, parts.Ui.DrillButton.Require<HoldButton>().buttonName);
        Assert.Equal("Grab", parts.Ui.GrabButton.Require<HoldButton>().buttonName);
    }

    [Fact]
    public void AnExcavatorLevelShowsTheExcavatorPanelAndHidesTheOthers()
    {
        var parts = Start(GameModes.TunnelConstruction, 3);

        Assert.True(parts.Ui.ExcavatorControls.activeSelf);
        Assert.False(parts.Ui.CraneControls.activeSelf);
        Assert.False(parts.Ui.ForkliftControls.activeSelf);
        Assert.Equal(4, parts.Ui.ExcavatorPanels.Length);
        // The order of the panels matters as well as their number: index 1 must be the base slider
        // and index 2 the arm slider.
        Assert.Equal("Base Slider", parts.Ui.ExcavatorPanels[1].name);
        Assert.Equal("Arm Slider", parts.Ui.ExcavatorPanels[2].name);
    }

    /// <summary>
    /// The two rows mirror each other: road mode hides the road still to be built and shows the
    /// tunnel rocks, and tunnel mode does the reverse.
    /// </summary>
    [Theory]
    [InlineData(GameModes.RoadConstruction, "Road_Obj", false, "Tunnel_Rocks", true)]
    [InlineData(GameModes.TunnelConstruction, "Road_Obj", true, "Tunnel_Rocks", false)]
    public void TheWorldIsDressedForTheMode(GameModes mode, string first, bool firstShown, string second, bool secondShown)
    {
        var parts = Start(mode, 1);

        Assert.Equal(firstShown, parts.World.Root.transform.Find(first).Present().gameObject.activeSelf);
        Assert.Equal(secondShown, parts.World.Root.transform.Find(second).Present().gameObject.activeSelf);
        Assert.True(parts.World.env[0].activeSelf);
    }
}
