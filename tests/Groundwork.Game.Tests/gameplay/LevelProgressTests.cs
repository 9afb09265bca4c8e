/*
 * Checks what a win does to the saved progress: the level counter, the unlocked mode, the coins
 * and the panels that follow. WinLevel writes a chosen progress, starts the level and completes
 * it, after which the tests read the loaded record, the file through SavedFile, or both. A win at
 * the level equal to the saved counter is a frontier win and moves the counter on by one; a win
 * below it is a replay that pays coins only.
 */
using System.Text.Json.Nodes;
using Groundwork.Game.Core;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class LevelProgressTests : GameTestBase
{
    private static GameManager State => GameManager.Instance;

    /// <summary>Plays a level of an eight-level mode over the given saved progress and completes its one objective at once.</summary>
    private LevelTestScene WinLevel(GameModes mode, int level, Action<SaveData> progress, Action? beforeTheWin = null)
    {
        // The record has to be loaded before progress can change it. It is then saved ahead of the
        // scene start, so that memory and file agree on the progress the level begins with.
        StartUpLoad();
        progress(SaveData.Loaded);
        KVO_SaveLoad.SaveProgress();
        State.GameMode = mode;
        State.CurrentLevel = level;
        var scene = new LevelTestScene(c => c.TableOf(mode) = Enumerable.Range(1, 8).Select(n => LevelTestScene.NewLevel("L" + n, "")).ToArray());
        scene.Start();
        // Runs after the scene has started and before the report, so a count taken here leaves out
        // the saves made by the set-up.
        beforeTheWin?.Invoke();
        State.TaskComplete();
        return scene;
    }

    /// <summary>
    /// Reads the disk rather than the loaded record, so a change that was made but not saved fails
    /// the test.
    /// </summary>
    private JsonObject SavedFile() => JsonNode.Parse(File.ReadAllText(SavePath)).Present().AsObject();

    [Theory]
    [InlineData(GameModes.RoadConstruction, "RoadLevel", "UnlockTunnelMode")]
    [InlineData(GameModes.TunnelConstruction, "TunnelLevel", "UnlockHouseMode")]
    [InlineData(GameModes.HouseConstruction, "HouseLevel", "UnlockBridgeMode")]
    [InlineData(GameModes.BridgeConstruction, "BridgeLevel", "UnlockWallMode")]
    [InlineData(GameModes.BorderWallConstruction, "WallLevel", "UnlockAirportMode")]
    [InlineData(GameModes.AirportConstruction, "AirportLevel", "UnlockSnowTunnelMode")]
    [InlineData(GameModes.SnowTunnel, "SnowTunnelLevel", "UnlockSnowDriveMode")]
    public void TheFirstWinOfLevelFiveOpensTheNextModeAndShowsItsPanelFiveRealSecondsLater(GameModes mode, string counterKey, string flagKey)
    {
        // Sets the counter by its field name because each mode keeps its own; the value 5 makes
        // the win of level 5 a frontier win.
        var scene = WinLevel(mode, 5, record => typeof(SaveData).GetField(counterKey).Present().SetValue(record, 5));
        var c = scene.Controller;

        var file = SavedFile();
        Assert.Equal(6, (int?)file[counterKey]);
        Assert.True((bool?)file[flagKey]);
        Assert.Equal(c.ModeDescription[(int)mode], c.ModeDescTxt.text);
        // Game time already stands still here, so the panel's wait must run on real time: still
        // hidden after 4.9 seconds, shown by 5.1. A wait on game time would never end.
        scene.Seconds(4.9f);
        Assert.Equal(0f, Time.timeScale);
        Assert.False(c.ModeComepltePanel.activeSelf);
        scene.Seconds(0.2f);
        Assert.True(c.ModeComepltePanel.activeSelf);
    }

    // The coins and the progress they come with reach the disk together or not at all: a kill between two saves would
    // leave the coins without the level they were won in.
    [Theory]
    [InlineData(5, 5, 6, true)]
    [InlineData(2, 2, 3, false)]
    [InlineData(3, 7, 7, false)]
    public void AWinIsOneSaveHoldingItsCoinsWithTheProgressItOpens(int level, int counter, int counterAfter, bool nextMode)
    {
        using var writes = new SaveWrites(DataDir);
        var before = 0;

        var scene = WinLevel(GameModes.RoadConstruction, level, record => record.RoadLevel = counter, () => before = writes.Count());
        Assert.Equal(before + 1, writes.Count());
        // Goes past the five-second wait of the mode panel and then sends a late report; neither
        // may write the file again.
        scene.Seconds(6f);
        State.TaskComplete();

        Assert.Equal(before + 1, writes.Count());
        Assert.Equal((counterAfter, 300, nextMode), ((int?)SavedFile()["RoadLevel"], (int?)SavedFile()["Coins"], (bool?)SavedFile()["UnlockTunnelMode"]));
    }

    [Fact]
    public void WinningLevelFiveAgainChangesNothing()
    {
        var scene = WinLevel(GameModes.RoadConstruction, 5, record =>
        {
            // With the counter at 6, level 5 is a replay, so the unlock, its text and its panel
            // must not come again.
            record.RoadLevel = 6;
            record.UnlockTunnelMode = true;
        });

        scene.Seconds(6f);

        Assert.Equal(6, SaveData.Loaded.RoadLevel);
        Assert.False(scene.Controller.ModeComepltePanel.activeSelf);
        Assert.Equal("", scene.Controller.ModeDescTxt.text);
    }

    [Fact]
    public void AFrontierWinBeforeLevelFiveOpensOnlyTheNextLevel()
    {
        // Level 4 meets the counter, so the counter goes to 5, but the next mode opens only with
        // the win of level 5.
        var scene = WinLevel(GameModes.RoadConstruction, 4, record => record.RoadLevel = 4);

        scene.Seconds(6f);

        Assert.Equal((5, false), ((int?)SavedFile()["RoadLevel"], (bool?)SavedFile()["UnlockTunnelMode"]));
        Assert.Equal(300, (int?)SavedFile()["Coins"]);
        Assert.False(scene.Controller.ModeComepltePanel.activeSelf);
    }

    [Fact]
    public void AReplayOfAnEarlierLevelSavesItsCoinsAtOnceButDoesNotAdvance()
    {
        var scene = WinLevel(GameModes.RoadConstruction, 3, record => record.RoadLevel = 7);

        scene.Seconds(3f);

        Assert.Equal((7, 300), (SaveData.Loaded.RoadLevel, SaveData.Loaded.Coins));
        Assert.Equal((7, 300), ((int?)SavedFile()["RoadLevel"], (int?)SavedFile()["Coins"]));
    }

    /// <summary>
    /// The win pays 300. A full balance has no room at all, and one that is 100 short would pass
    /// the limit by 200 and turn negative in plain int arithmetic.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MaxValue - 100)]
    public void ARewardStopsAtTheLargestBalanceInsteadOfWrappingRound(int balance)
    {
        WinLevel(GameModes.RoadConstruction, 3, record => record.Coins = balance);

        Assert.Equal(int.MaxValue, SaveData.Loaded.Coins);
        Assert.Equal(int.MaxValue, (int?)SavedFile()["Coins"]);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void EveryFrontierWinFromTheFifthSnowDriveLevelOnShowsTheFinalText(int level)
    {
        // The counter equals the level in both rows, so each is a frontier win: the text and the
        // panel come at level 5 and again at level 6.
        var scene = WinLevel(GameModes.SnowDrive, level, record => record.SnowDriveLevel = level);

        scene.Seconds(5.1f);

        Assert.Equal("YOU HAVE COMPLETED <color=red>SNOW DRIVING</color> MODE", scene.Controller.ModeDescTxt.text);
        Assert.True(scene.Controller.ModeComepltePanel.activeSelf);
        Assert.Equal(level + 1, (int?)SavedFile()["SnowDriveLevel"]);
    }

    /// <summary>
    /// WinLevel builds eight levels, so just the first row plays a last level: it gets the final
    /// panel and an event without a level number. The level 2 rows get the ordinary panel, and the
    /// snow tunnel sends no completed event.
    /// </summary>
    [Theory]
    [InlineData(GameModes.RoadConstruction, 8, "FinalComplete", "gameplay_road_construction_completed")]
    [InlineData(GameModes.AirportConstruction, 2, "LevelComplete", "gameplay_airport_construction2_completed")]
    [InlineData(GameModes.SnowTunnel, 2, "LevelComplete", null)]
    public void TheLastLevelOfAModeShowsTheFinalPanel(GameModes mode, int level, string panel, string? completedEvent)
    {
        var scene = WinLevel(mode, level, _ => { });

        scene.Host.Step();

        // Single also fails when both panels are up or neither is.
        var shown = new[] { scene.Controller.Game_Elements.LevelComplete, scene.Controller.Game_Elements.FinalComplete }.Single(p => p.activeSelf);
        Assert.Equal(panel, shown.name);
        Assert.Equal(completedEvent, Events.SingleOrDefault(e => e.EndsWith("_completed")));
    }
}
