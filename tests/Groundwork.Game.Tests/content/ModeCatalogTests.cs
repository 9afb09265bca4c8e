/*
 * Checks the table of game modes against the enum, the save file and the level selection layout.
 * Each row must write to its own save keys, which is found by changing a value through the row and
 * seeing which keys differ. Further tests cover the order in which modes open and the places of
 * their cards, at full size for eight and within the same width for other counts.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Modes;
using Groundwork.Game.Screens.LevelSelection;

namespace Groundwork.Game.Tests.Content;

public class ModeCatalogTests : GameTestBase
{
    /// <summary>
    /// Enum.GetValues runs in ascending value order, so this one comparison catches a missing row,
    /// a doubled row and a row out of place.
    /// </summary>
    [Fact]
    public void EveryModeHasOneRowAndTheRowsFollowTheModeOrder() =>
        Assert.Equal(Enum.GetValues<GameModes>(), ModeCatalog.All.Select(m => m.Mode));

    // The save file's keys of each mode: its level counter, and for a locked mode its unlock flag and its video count.
    [Theory]
    [InlineData(GameModes.RoadConstruction, "RoadLevel", null, null)]
    [InlineData(GameModes.TunnelConstruction, "TunnelLevel", "UnlockTunnelMode", "Tunnel_Reward_Count")]
    [InlineData(GameModes.HouseConstruction, "HouseLevel", "UnlockHouseMode", "House_Reward_Count")]
    [InlineData(GameModes.BridgeConstruction, "BridgeLevel", "UnlockBridgeMode", "Bridge_Reward_Count")]
    [InlineData(GameModes.BorderWallConstruction, "WallLevel", "UnlockWallMode", "Wall_Reward_Count")]
    [InlineData(GameModes.AirportConstruction, "AirportLevel", "UnlockAirportMode", "Airport_Reward_Count")]
    [InlineData(GameModes.SnowTunnel, "SnowTunnelLevel", "UnlockSnowTunnelMode", "SnowTunnel_Reward_Count")]
    [InlineData(GameModes.SnowDrive, "SnowDriveLevel", "UnlockSnowDriveMode", "SnowDrive_Reward_Count")]
    public void EachModesRowNamesItsOwnSaveKeys(GameModes mode, string levelKey, string? unlockKey, string? videosKey)
    {
        var row = ModeCatalog.Of(mode);

        // LevelCounter returns a reference into the save, so the addition writes to the field
        // itself. A row pointing at another mode's counter would show that mode's key.
        Assert.Equal(new[] { levelKey }, SavedKeys.ChangedBy(s => row.LevelCounter(s) += 4));
        // A mode has a lock exactly when an unlock key is given. Road construction has none and
        // stops at the return below.
        Assert.Equal(unlockKey == null, row.Lock == null);
        if (row.Lock == null)
            return;
        Assert.Equal(new[] { unlockKey }, SavedKeys.ChangedBy(s => row.Lock.Unlocked(s) = true));
        Assert.Equal(new[] { videosKey }, SavedKeys.ChangedBy(s => row.Lock.Watched(s) += 1));
    }

    [Fact]
    public void CompletingAModeOpensTheNextAndTheLastOpensNone()
    {
        var modes = ModeCatalog.All;

        // Pairs each row with the next one: first with second, second with third, and so on up to
        // the last, which has no successor.
        Assert.All(modes.SkipLast(1).Zip(modes.Skip(1)), pair => Assert.Same(pair.Second, ModeCatalog.After(pair.First.Mode)));
        Assert.Null(ModeCatalog.After(modes[^1].Mode));
        Assert.Equal(ModeCatalog.Locked.Select(l => l.Mode), modes.Skip(1));
    }

    [Fact]
    public void EightCardsLieInTwoRowsOfFourAtFullSize()
    {
        var places = Enumerable.Range(0, 8).Select(i => LevelSelectionScene.CardPlace(i, 8)).ToList();

        Assert.All(places, p => Assert.Equal(1f, p.Scale));
        // Centres are 450 apart and symmetric about zero, so the outermost lie at 1.5 * 450 = 675.
        // The rows are 380 apart, at 150 and -230.
        Assert.Equal(new[] { -675f, -225f, 225f, 675f, -675f, -225f, 225f, 675f }, places.Select(p => p.Position.X));
        Assert.Equal(new[] { 150f, 150f, 150f, 150f, -230f, -230f, -230f, -230f }, places.Select(p => p.Position.Y));
    }

    // However many modes there are, their cards keep within the width of the eight and none covers another.
    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(13)]
    public void AnyNumberOfCardsFitsTheWidthOfEightWithoutOverlapping(int count)
    {
        const float width = 410f, step = 450f;
        var places = Enumerable.Range(0, count).Select(i => LevelSelectionScene.CardPlace(i, count)).ToList();

        // A card's outer edge may reach 1.5 * 450 + 410 / 2 = 880, the edge of the outermost
        // full-size card among eight; the extra 0.01 absorbs float error.
        Assert.All(places, p => Assert.InRange(Math.Abs(p.Position.X) + width * p.Scale / 2f, 0f, 1.5f * step + width / 2f + 0.01f));
        // X is rounded so that float noise does not make two cards in one place count as two
        // places.
        var distinct = places.Select(p => (MathF.Round(p.Position.X), p.Position.Y)).Distinct().Count();
        Assert.Equal(count, distinct);
        // Relies on cards of a row following each other from left to right. Pairs that straddle
        // two rows are dropped, and the rest need centres at least one scaled card width apart.
        Assert.All(places.Zip(places.Skip(1)).Where(pair => pair.First.Position.Y == pair.Second.Position.Y),
            pair => Assert.True(pair.Second.Position.X - pair.First.Position.X >= width * pair.First.Scale));
    }
}
