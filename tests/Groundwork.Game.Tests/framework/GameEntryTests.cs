/*
 * Covers the two ways into the game: a direct start, which parses a mode name, checks the level
 * and stores both in GameManager, and the plain start, which opens the first registered scene.
 * Expected values lean on the fresh state the base class sets up before each test, road
 * construction at level 1.
 */
using Groundwork.Game.App;
using Groundwork.Game.Core;
using Groundwork.Game.Modes;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class GameEntryTests : GameTestBase
{
    [Theory]
    [InlineData("RoadConstruction", GameModes.RoadConstruction)]
    [InlineData("road", GameModes.RoadConstruction)]
    [InlineData("BORDERWALL", GameModes.BorderWallConstruction)]
    [InlineData("SnowTunnel", GameModes.SnowTunnel)]
    [InlineData("snowdrive", GameModes.SnowDrive)]
    public void ModesAreReadByFullOrShortName(string name, GameModes expected)
    {
        // Case does not matter, and a short name such as "road" stands for the full mode name.
        Assert.Equal(expected, GameEntry.ParseMode(name));
    }

    [Theory]
    [InlineData("Underwater", null)]
    [InlineData(null, 0)]
    public void UnknownModesAndLevelsBelowOneAreRejected(string? mode, int? level)
    {
        // Both arguments are optional: the first row fails on the mode alone, the second on level
        // 0 with no mode given.
        Assert.Throws<ArgumentException>(() => GameEntry.PrepareDirectStart(mode, level));
    }

    [Fact]
    public void DirectStartSetsTheModeAndLevelTheGameplaySceneReads()
    {
        GameEntry.PrepareDirectStart("tunnel", 4);

        Assert.Equal((GameModes.TunnelConstruction, 4), (GameManager.Instance.GameMode, GameManager.Instance.CurrentLevel));
    }

    [Fact]
    public void A_level_past_the_last_of_its_mode_is_rejected_with_every_mode_and_its_level_count()
    {
        foreach (var mode in Enum.GetValues<GameModes>())
        {
            // The first level that does not exist, so an off-by-one in the upper bound would show.
            var level = ModeCatalog.LevelCount(mode) + 1;

            var error = Assert.Throws<ArgumentException>(() => GameEntry.PrepareDirectStart(mode.ToString(), level));

            Assert.Contains($"{mode} has no level {level}", error.Message);
            foreach (var m in Enum.GetValues<GameModes>())
                Assert.Contains($"{m} {ModeCatalog.LevelCount(m)}", error.Message);
            // The rejected call must leave the state untouched: storing the mode before checking
            // the level would show up here on the second mode of the loop.
            Assert.Equal((GameModes.RoadConstruction, 1), (GameManager.Instance.GameMode, GameManager.Instance.CurrentLevel));
        }
    }

    [Fact]
    public void A_level_alone_is_checked_against_the_current_mode()
    {
        // With no mode given the fresh state's road construction applies, so one past its level
        // count is refused.
        Assert.Throws<ArgumentException>(() => GameEntry.PrepareDirectStart(null, ModeCatalog.LevelCount(GameModes.RoadConstruction) + 1));
    }

    [Fact]
    public void A_mode_alone_keeps_the_current_level_when_the_mode_has_it()
    {
        GameEntry.PrepareDirectStart("tunnel", null);

        Assert.Equal((GameModes.TunnelConstruction, 1), (GameManager.Instance.GameMode, GameManager.Instance.CurrentLevel));
    }

    [Fact]
    public void ThePlainStartOpensTheFirstRegisteredGameScene()
    {
        // Nothing is registered after the reset; the first scene is known only once RegisterScenes
        // has run.
        Assert.Null(GameEntry.FirstScene);
        GameEntry.RegisterScenes();
        Assert.Equal("Consent", GameEntry.FirstScene);
    }
}
