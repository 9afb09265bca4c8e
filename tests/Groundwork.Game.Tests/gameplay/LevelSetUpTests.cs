/*
 * Checks what the controller does when a level starts: choosing the level, destroying its
 * siblings, placing items, and showing objectives with their instructions and the arrow. Play sets
 * the mode and level in GameManager, lets a test change the controller's tables, and starts the
 * scene. Faulty set-ups, such as empty lists or a level or mode that does not exist, must be
 * logged while the scene keeps running.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class LevelSetUpTests : GameTestBase
{
    private static GameManager State => GameManager.Instance;

    /// <summary>
    /// Mode and level must be set before Start, which is when the controller reads them, and
    /// configure changes the tables before any level is picked from them.
    /// </summary>
    private static LevelTestScene Play(GameModes mode, int level, Action<KVO_GameController>? configure = null)
    {
        State.GameMode = mode;
        State.CurrentLevel = level;
        var scene = new LevelTestScene(configure);
        scene.Start();
        return scene;
    }

    [Fact]
    public void ThePlayedLevelIsActivatedAndTheModesOtherLevelsDestroyed()
    {
        // Ten levels in place of the scene's own table, so the expected numbers, one level kept
        // and nine destroyed, show that the size comes from the table.
        var scene = Play(GameModes.HouseConstruction, 4, c =>
            c.TableOf(GameModes.HouseConstruction) = Enumerable.Range(1, 10).Select(n => LevelTestScene.NewLevel("House " + n, "Lift", "Drop", "Park")).ToArray());
        var c = scene.Controller;

        Assert.Same(c.TableOf(GameModes.HouseConstruction), c.Levels);
        Assert.Equal(10, c.PlayableLevels);
        Assert.True(c.TableOf(GameModes.HouseConstruction)[3].LevelObject.Present().activeSelf);
        Assert.Equal(9, c.TableOf(GameModes.HouseConstruction).Count(l => !l.LevelObject.Exists()));
        // Just the played mode's table is cleared; the levels of the other modes still exist.
        Assert.All(c.TableOf(GameModes.RoadConstruction).Concat(c.TableOf(GameModes.SnowDrive)), l => Assert.True(l.LevelObject.Exists()));
        // One objective for each of the three instructions, and 59 because the first second is
        // already taken off at the start.
        Assert.Equal((3, 59f), (State.Objectives, c.LevelTime));
        Assert.True(c.Game_Elements.Timer.activeSelf);
        Assert.False(c.Game_Elements.LevelComplete.activeSelf || c.Game_Elements.LoadingScreen.activeSelf || c.Game_Elements.PauseMenu.activeSelf);
    }

    [Fact]
    public void StartUpLoadsTheSaveFileAndPlacesTheItems()
    {
        var spawn = new GameObject("Spawn").transform;
        spawn.position = new Vector3(3, 1, 7);
        var crate = new GameObject("Crate");
        Play(GameModes.RoadConstruction, 1, c => c.TableOf(GameModes.RoadConstruction)[0].Items = new[] { new ItemSpawner { Item = crate, SpawnPoint = spawn } });

        Assert.True(State.Initialized);
        Assert.True(File.Exists(SavePath));
        Assert.Equal(new Vector3(3, 1, 7), crate.transform.position);
        Assert.Contains("gameplay_road_construction1_started", Events);
    }

    [Fact]
    public void DebugStartIgnoresTheFrontEndsChoice()
    {
        // The front end asks for road level 2, but the debug values win and are also written back
        // to the game state. Level 3 is entry 2 of its table.
        var scene = Play(GameModes.RoadConstruction, 2, c =>
        {
            c.isDebug = true;
            c.DebugMode = GameModes.SnowTunnel;
            c.StartLevel = 3;
        });

        Assert.Equal((GameModes.SnowTunnel, 3, 3), (State.GameMode, State.CurrentLevel, scene.Controller.currentLevel));
        Assert.True(scene.Controller.TableOf(GameModes.SnowTunnel)[2].LevelObject.Present().activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelThatStartsAtOnceShowsItsFirstObjectiveInTheStartStep(bool atOnce)
    {
        // With the flag the finish point shows as soon as Start returns; without it the point is
        // still hidden then and comes within half a second.
        var scene = Play(GameModes.BorderWallConstruction, 2, c => c.TableOf(GameModes.BorderWallConstruction)[1].StartsAtOnce = atOnce);
        var finish = scene.Level.Objectives[0].FinishPoint;

        Assert.Equal(atOnce, finish.Present().activeSelf);
        scene.Seconds(0.5f);
        Assert.True(finish.activeSelf);
        Assert.Same(finish.transform, scene.Controller.arrowIndicator.Present().target);
    }

    [Fact]
    public void EveryInstructedObjectivePausesTheCountdownUntilThePanelIsClosed()
    {
        var scene = Play(GameModes.RoadConstruction, 1);
        var c = scene.Controller;
        var panel = c.Game_Elements.InstructionPanel;

        // The countdown pauses and the text is set before the panel is visible; the panel follows
        // within the next second.
        scene.Seconds(0.6f);
        Assert.True(c.TimerPaused);
        Assert.Equal("Drive there", c.Game_Elements.InstructionText.text);
        Assert.False(panel.activeSelf);
        scene.Seconds(1f);
        Assert.True(panel.activeSelf);
        var shown = c.Game_Elements.Timer_txt.text;
        scene.Seconds(3f);
        Assert.Equal(shown, c.Game_Elements.Timer_txt.text);

        // Closing takes two steps here: hiding the panel and restarting the countdown. The second
        // objective must then pause it afresh.
        panel.SetActive(false);
        c.Resumetime();
        // The report moves on at once: the text, the pause and the finish points have changed
        // before any time passes, and only the panel waits about a second.
        State.TaskComplete();

        Assert.Equal("Dig", c.Game_Elements.InstructionText.text);
        Assert.True(c.TimerPaused);
        Assert.False(scene.Level.Objectives[0].FinishPoint.Present().activeSelf);
        Assert.True(scene.Level.Objectives[1].FinishPoint.Present().activeSelf);
        scene.Seconds(1.1f);
        Assert.True(panel.activeSelf);
    }

    [Fact]
    public void AnObjectiveWithoutInstructionShowsNoPanelAndKeepsTheCountdownRunning()
    {
        var scene = Play(GameModes.RoadConstruction, 1, c => c.TableOf(GameModes.RoadConstruction)[0] = LevelTestScene.NewLevel("Quiet", "", ""));
        var c = scene.Controller;

        // No instruction pauses the countdown, so three seconds take the timer from 00:59 to
        // 00:56.
        scene.Seconds(3f);

        Assert.False(c.TimerPaused);
        Assert.False(c.Game_Elements.InstructionPanel.activeSelf);
        Assert.False(State.ArrowPoint);
        // The count includes the objective now on show: 1 during the first, and 2 once both have
        // been shown.
        Assert.Equal(1, c.FinishCount);
        Assert.Equal("00:56", c.Game_Elements.Timer_txt.text);
        Assert.Contains("Please write insctruction for Level->1 Objective->2 in the inspector !", Logged.Of(LogLevel.Warning));
    }

    [Fact]
    public void AfterTheLastObjectiveItsFinishPointAndTheArrowAreHidden()
    {
        var scene = Play(GameModes.RoadConstruction, 1, c => c.TableOf(GameModes.RoadConstruction)[0] = LevelTestScene.NewLevel("Two", "", ""));
        var c = scene.Controller;
        scene.Seconds(0.6f);

        State.TaskComplete();
        State.TaskComplete();

        Assert.All(scene.Level.Objectives, o => Assert.False(o.FinishPoint.Present().activeSelf));
        Assert.False(c.arrowIndicator.Present().gameObject.activeSelf);
        Assert.Equal(2, c.FinishCount);
        // Longer than the panel's delay, so an instruction wrongly queued after the last objective
        // would be visible by now.
        scene.Seconds(1.5f);
        Assert.False(c.Game_Elements.InstructionPanel.activeSelf);
    }

    [Fact]
    public void ConfigurationFaultsAreLoggedAndTheLevelGoesOn()
    {
        var scene = Play(GameModes.RoadConstruction, 1, c =>
        {
            // Empty arrays rather than null: the level has nothing to reach and nothing to pay.
            c.TableOf(GameModes.RoadConstruction)[0].Objectives = Array.Empty<Objectives_Info>();
            c.TableOf(GameModes.RoadConstruction)[0].RewardLevels = Array.Empty<Reward_Data>();
        });

        State.TaskComplete();

        // The two reward messages differ only in a capital letter and both must appear, as the
        // comparison respects case. The objectives message is expected twice, once as an error and
        // once as a warning.
        Assert.Contains("No Objectives have been defined in the inspector !", Logged.Of(LogLevel.Error));
        Assert.Contains("No Rewards have been defined in the inspector !", Logged.Of(LogLevel.Error));
        Assert.Contains("No rewards have been defined in the inspector !", Logged.Of(LogLevel.Error));
        Assert.Contains("No Objectives have been defined in the inspector !", Logged.Of(LogLevel.Warning));
    }

    [Fact]
    public void ALevelOutsideTheTableIsLoggedInsteadOfCrashingTheScene()
    {
        // The tables hold six levels, so this asks for level 7, the number the message names.
        var scene = Play(GameModes.TunnelConstruction, LevelTestScene.LevelsPerMode + 1);

        scene.Seconds(1f);

        Assert.Contains("Level 7 of TunnelConstruction does not exist in the inspector !", Logged.Of(LogLevel.Error));
        Assert.All(scene.Controller.TableOf(GameModes.TunnelConstruction), l => Assert.False(l.LevelObject.Present().activeSelf));
    }

    [Fact]
    public void AnUnknownModeIsRejectedRatherThanPlayedAsSnowDrive()
    {
        // C# does not check a cast to an enum, so the value 8 reaches the controller unchanged.
        var scene = Play((GameModes)8, 1);

        scene.Seconds(1f);

        Assert.Contains("Mode 8 does not exist in the inspector !", Logged.Of(LogLevel.Error));
        Assert.All(scene.Controller.TableOf(GameModes.SnowDrive), l => Assert.False(l.LevelObject.Present().activeSelf));
        // Asking for the table of an unknown mode throws, whereas starting the scene with that
        // mode only logs, so the start must reject the mode without letting this exception out.
        Assert.Throws<ArgumentOutOfRangeException>(() => scene.Controller.TableOf((GameModes)8));
    }

    [Fact]
    public void ALevelOutsideTheTableStillLoadsTheSaveSoTheMenuButtonWorks()
    {
        var scene = Play(GameModes.RoadConstruction, LevelTestScene.LevelsPerMode + 1);

        // The save must be loaded even though the level was rejected, because leaving for the menu
        // relies on it. Only the call itself is checked here, not the scene change.
        Assert.NotNull(SaveData.Instance);
        Assert.Null(Record.Exception(scene.Controller.MainMenu));
    }
}
