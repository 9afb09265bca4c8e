/*
 * Checks the ways a running level is left or interrupted: next level, retry, main menu, the video
 * bonus and pause. Each test starts a level through Play and calls the controller directly. Scene
 * changes are checked only after the host has been stepped, and scene.Builds then has two entries
 * after a reload but one if nothing was loaded.
 */
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class LevelExitTests : GameTestBase
{
    private static GameManager State => GameManager.Instance;

    private static LevelTestScene Play(int level)
    {
        // Set before the scene starts, because the controller takes its level from the game state
        // at that point.
        State.CurrentLevel = level;
        var scene = new LevelTestScene();
        scene.Start();
        return scene;
    }

    [Fact]
    public void NextLevelLoadsTheGameplaySceneForTheFollowingLevel()
    {
        var scene = Play(2);

        scene.Controller.NextLevel();
        Assert.True(scene.Controller.Game_Elements.LoadingScreen.activeSelf);
        scene.Host.Step(2);

        Assert.Equal(2, scene.Builds.Count);
        Assert.Equal((3, 3), (State.CurrentLevel, scene.Controller.currentLevel));
        Assert.Contains("gameplay_to_next_level", Events);
    }

    [Fact]
    public void NextLevelOnTheModesLastLevelDoesNothing()
    {
        var scene = Play(LevelTestScene.LevelsPerMode);

        scene.Controller.NextLevel();
        scene.Host.Step(2);

        Assert.Single(scene.Builds);
        Assert.Equal(LevelTestScene.LevelsPerMode, State.CurrentLevel);
        Assert.False(scene.Controller.Game_Elements.LoadingScreen.activeSelf);
        Assert.DoesNotContain(Events, e => e.StartsWith("gameplay_to"));
    }

    [Fact]
    public void RetryReloadsTheSameLevelUnfrozen()
    {
        var scene = Play(2);
        // Stands for the frozen time a player retries from; the reloaded level would stand still
        // if the retry did not set it back to 1.
        Time.timeScale = 0;

        scene.Controller.RetryLevel();
        scene.Host.Step(2);

        Assert.Equal(2, scene.Builds.Count);
        Assert.Equal(2, scene.Controller.currentLevel);
        Assert.Equal(1f, Time.timeScale);
        Assert.Contains("gameplay_to_replay_level", Events);
    }

    [Fact]
    public void MainMenuLoadsThePreviousScene()
    {
        SceneManager.Register("MainMenu", 1, _ => new GameObject("Menu"));
        var scene = Play(1);

        scene.Controller.MainMenu();
        scene.Host.Step();

        Assert.Equal("MainMenu", SceneManager.GetActiveScene().name);
        Assert.Contains("coins are 0", Logged.Messages);
        Assert.Contains("gameplay_to_main_menu", Events);
    }

    [Fact]
    public void TheVideoBonusPaysTwiceTheLastRewardAndSaves()
    {
        var scene = Play(1);
        var c = scene.Controller;
        c.LevelTime = 30;
        // The tier spans 0 to 100 percent, so the win pays 250 whatever time is left. The video
        // then adds twice that, 500, which makes a balance of 750 while the texts show the bonus
        // alone.
        c.Levels[0].RewardLevels = new[] { LevelTestScene.Tier(0, 100, 250) };
        State.TaskComplete();
        State.TaskComplete();

        c.VideoCompleted();

        Assert.Equal(750, SaveData.Loaded.Coins);
        Assert.Equal(("500", "500"), (c.RewardTxt.text, c.RewardTxt_f.text));
        Assert.False(c.RewardBtn.activeSelf);
        Assert.Contains("\"Coins\": 750", File.ReadAllText(SavePath));
    }

    [Fact]
    public void WithoutARewardedVideoTheMessageLineSaysSoAndNothingIsPaid()
    {
        var scene = Play(1);
        var c = scene.Controller;

        c.ShowRewardVideo();
        scene.Seconds(0.5f);

        Assert.Equal("No Rewarded Video Available Right Now!", c.infoText.text);
        Assert.Equal((1f, 0f, 0f), (c.infoText.color.r, c.infoText.color.g, c.infoText.color.b));
        Assert.True(c.infoText.gameObject.activeSelf);
        Assert.True(c.RewardBtn.activeSelf);
        Assert.Equal(0, SaveData.Loaded.Coins);
    }

    [Fact]
    public void PauseFreezesTheLevelAndResumeAlsoEndsAnInstructionPause()
    {
        var scene = Play(1);
        var c = scene.Controller;
        // Long enough for the first objective's instruction to pause the countdown, so two pauses
        // overlap from here on.
        scene.Seconds(0.6f);
        Assert.True(c.TimerPaused);

        c.PauseGame();
        Assert.Equal((0f, true), (Time.timeScale, AudioListener.pause));
        scene.Seconds(5f);
        Assert.Equal("00:59", c.Game_Elements.Timer_txt.text);

        c.ResumeGame();
        // Two whole seconds pass after the resume, so the timer goes from 00:59 to 00:57. It would
        // still read 00:59 if the instruction's pause had outlived the resume.
        scene.Seconds(2.05f);

        Assert.Equal((1f, false, false), (Time.timeScale, AudioListener.pause, c.TimerPaused));
        Assert.Equal("00:57", c.Game_Elements.Timer_txt.text);
    }
}
