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
        Assert.Equal(expected, GameEntry.ParseMode(name));
    }

    [Theory]
    [InlineData("Underwater", null)]
    [InlineData(null, 0)]
    public void UnknownModesAndLevelsBelowOneAreRejected(string mode, int? level)
    {
        Assert.Throws<ArgumentException>(() => GameEntry.PrepareDirectStart(mode, level));
    }

    [Fact]
    public void DirectStartSetsTheModeAndLevelTheGameplaySceneReads()
    {
        GameEntry.PrepareDirectStart("bridge", 4);

        Assert.Equal((GameModes.BridgeConstruction, 4), (GameManager.Instance.GameMode, GameManager.Instance.CurrentLevel));
    }

    [Fact]
    public void ThePlainStartOpensTheFirstRegisteredGameScene()
    {
        Assert.Null(GameEntry.FirstScene);
        GameEntry.RegisterScenes();
        Assert.Equal("Consent", GameEntry.FirstScene);
    }
}
