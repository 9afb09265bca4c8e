/*
 * Plays whole levels with the autoplay bot and checks what the game unlocks and shows after a win.
 * Win prepares the save and the game state, loads the gameplay scene and steps it until the
 * outcome is decided; the test then steps the same host a few seconds more, so that the panels
 * have time to appear, and inspects the returned controller. The cases cover the fifth level of a
 * mode, the last level of a mode, and the last mode, which has no successor to open.
 */
using Groundwork.Game.App;
using Groundwork.Game.Autoplay;
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.LevelScene;
using Groundwork.Game.Modes;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class ModeCompletionTests : GameTestBase
{
    /// <summary>
    /// Created by Win and kept, because the tests go on stepping the same scene after the win.
    /// </summary>
    private HeadlessHost host = null!;

    // Plays the real level with the bot over a save whose frontier is that level, and steps until it is won.
    private KVO_GameController Win(GameModes mode, int level)
    {
        StartUpLoad();
        // LevelCounter gives a reference into the loaded save, so the assignment changes the save
        // itself; it has to come before SaveProgress writes it out.
        ModeCatalog.Of(mode).LevelCounter(SaveData.Loaded) = level;
        KVO_SaveLoad.SaveProgress();
        GameManager.Instance.GameMode = mode;
        GameManager.Instance.CurrentLevel = level;
        GameEntry.RegisterScenes();
        host = new HeadlessHost();
        host.Load(GameplayScene.Name);
        AutoplaySwitch.Enable();
        // The limit is 36,000 frames, ten minutes at 60 frames per second; a run that reaches it
        // is still undecided and fails the assertion below.
        host.StepUntil(() => AutoplaySwitch.Outcome != LevelOutcome.Undecided, 600 * 60);
        Assert.Equal(LevelOutcome.Won, AutoplaySwitch.Outcome);
        return LevelController;
    }

    [Theory]
    [InlineData(GameModes.HouseConstruction)]
    [InlineData(GameModes.BridgeConstruction)]
    [InlineData(GameModes.BorderWallConstruction)]
    [InlineData(GameModes.AirportConstruction)]
    [InlineData(GameModes.SnowTunnel)]
    public void The_first_win_of_level_five_opens_the_next_mode_and_shows_the_mode_complete_panel(GameModes mode)
    {
        var controller = Win(mode, 5);

        host.StepSeconds(6f);

        Assert.True(ModeCatalog.After(mode).Present().Lock.Present().Unlocked(SaveData.Loaded));
        Assert.True(controller.ModeComepltePanel.activeInHierarchy);
        // The descriptions are indexed by the numeric value of the mode, so their order has to
        // match the GameModes enum.
        Assert.Equal(controller.ModeDescription[(int)mode], controller.ModeDescTxt.text);
    }

    [Theory]
    [InlineData(GameModes.HouseConstruction)]
    [InlineData(GameModes.BridgeConstruction)]
    [InlineData(GameModes.BorderWallConstruction)]
    [InlineData(GameModes.AirportConstruction)]
    [InlineData(GameModes.SnowTunnel)]
    [InlineData(GameModes.SnowDrive)]
    public void Winning_the_last_level_shows_the_final_panel(GameModes mode)
    {
        // Levels count from 1, so the number of plans is also the number of the last level.
        var controller = Win(mode, LevelTables.Plans[mode].Length);

        host.StepSeconds(3f);

        Assert.True(controller.Game_Elements.FinalComplete.activeInHierarchy);
        Assert.False(controller.Game_Elements.LevelComplete.activeInHierarchy);
    }

    // The last mode opens nothing: every frontier win from its fifth level on shows that the whole game is done.
    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void Every_frontier_win_of_snow_drive_from_level_five_shows_that_the_game_is_done(int level)
    {
        var controller = Win(GameModes.SnowDrive, level);

        host.StepSeconds(6f);

        // The win moves the frontier on by one: from 5 to 6, or from 6 to 7.
        Assert.Equal(level + 1, SaveData.Loaded.SnowDriveLevel);
        Assert.True(controller.ModeComepltePanel.activeInHierarchy);
        Assert.Equal(controller.ModeDescription[(int)GameModes.SnowDrive], controller.ModeDescTxt.text);
    }
}
