/*
 * Checks the store of best times and stars per level or custom job, which lives in a text file of
 * its own beside the save. Each line holds a key, a time and a star count, and Record merges a new
 * result into the line for its key. Tests write or damage the files by hand, simulate a restart
 * and read back, to show that records survive and that bad records never touch the saved progress.
 */
using Groundwork.Game.Core;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class LevelBestsTests : GameTestBase
{
    // A save as the game wrote it before it kept stars: road levels 1 to 6 won, 2250 coins, the tunnel opened.
    internal const string SaveBeforeStars = """
        {
          "UnlockModes": false,
          "UnlockTunnelMode": true,
          "UnlockHouseMode": false,
          "UnlockBridgeMode": false,
          "UnlockWallMode": false,
          "UnlockAirportMode": false,
          "UnlockSnowTunnelMode": false,
          "UnlockSnowDriveMode": false,
          "Tunnel_Reward_Count": 0,
          "House_Reward_Count": 0,
          "Bridge_Reward_Count": 0,
          "Wall_Reward_Count": 0,
          "Airport_Reward_Count": 0,
          "SnowTunnel_Reward_Count": 0,
          "SnowDrive_Reward_Count": 0,
          "RoadLevel": 7,
          "TunnelLevel": 1,
          "HouseLevel": 1,
          "BridgeLevel": 1,
          "WallLevel": 1,
          "AirportLevel": 1,
          "SnowTunnelLevel": 1,
          "SnowDriveLevel": 1,
          "Coins": 2250,
          "Players": [],
          "hashOfSaveData": "aa898b8265567af88d34905a073454a78e69698f18df65eacba835b1fb01437e",
          "Excavator": false,
          "Trailer": false,
          "Cleaner": false,
          "Roller": false,
          "CementTruck": false,
          "DumpTruck": false,
          "RoadMaker": false,
          "CementWaterTruck": false,
          "ForkLift": false,
          "Crane": false,
          "dailyRewardsData": null
        }
        """;

    private string RecordsPath => Path.Combine(DataDir, LevelBests.FileName);

    // A fresh process state with only the data folder left.
    private void Restart()
    {
        // The reset clears what is held in memory, and the path must be set again afterwards so
        // that the next lookup reads this test's folder.
        GameLoop.ResetAll();
        DataDirectory.Path = DataDir;
    }

    [Fact]
    public void ASaveFromBeforeTheStarsLoadsUnchangedWithNoResetAndNoStarsYet()
    {
        // The data folder does not exist yet at this point, and WriteAllText does not create
        // folders.
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(SavePath, SaveBeforeStars);

        StartUpLoad();

        Assert.Equal((7, 2250L, true), (SaveData.Loaded.RoadLevel, (long)SaveData.Loaded.Coins, SaveData.Loaded.UnlockTunnelMode));
        Assert.DoesNotContain(Logged.Messages, m => m.Contains("Resetting", StringComparison.Ordinal));
        // Loading must not write the save back, not even with the same values in another layout.
        Assert.Equal(SaveBeforeStars, File.ReadAllText(SavePath));
        Assert.Null(LevelBests.Of(GameModes.RoadConstruction, 1));
        Assert.Equal(0, LevelBests.StarsOfMode(GameModes.RoadConstruction, 8));
        // Asking for stars only reads; the records file appears with the first recorded result.
        Assert.False(File.Exists(RecordsPath));
    }

    [Fact]
    public void TheBestTimeAndTheBestStarsAreKeptApartAndSurviveARestart()
    {
        // Time and stars are merged separately: 40 s with 3 stars, then 30 s with 1, then 55 s
        // with 2 give 30 s and 3 stars, a pair that no single run achieved.
        LevelBests.Record(GameModes.RoadConstruction, 2, 40, 3);
        LevelBests.Record(GameModes.RoadConstruction, 2, 30, 1);
        LevelBests.Record(GameModes.RoadConstruction, 2, 55, 2);
        LevelBests.Record(GameModes.SnowDrive, 6, 90, 2);

        Restart();

        Assert.Equal(new LevelBest(30, 3), LevelBests.Of(GameModes.RoadConstruction, 2));
        Assert.Equal(new LevelBest(90, 2), LevelBests.Of(GameModes.SnowDrive, 6));
        Assert.Equal(3, LevelBests.StarsOfMode(GameModes.RoadConstruction, 8));
        Assert.Null(LevelBests.Of(GameModes.RoadConstruction, 1));
    }

    [Fact]
    public void AHandEditedRecordsFileLosesOnlyTheLinesThatNoLongerReadAndNeverTheProgress()
    {
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(SavePath, SaveBeforeStars);
        // Bad lines in order: 9 stars, a negative time, an unknown mode, a number for a mode,
        // level 0, a single word, a blank line and a line with an extra word. Only the first and
        // last lines are valid.
        File.WriteAllText(RecordsPath, string.Join('\n',
            "RoadConstruction 1 15 3", "RoadConstruction 2 20 9", "RoadConstruction 3 -4 2", "Moon 1 10 3", "99 1 10 3",
            "RoadConstruction 0 10 3", "garbage", "", "TunnelConstruction 4 61 2 extra", "HouseConstruction 5 70 1"));

        StartUpLoad();

        Assert.Equal(new LevelBest(15, 3), LevelBests.Of(GameModes.RoadConstruction, 1));
        Assert.Equal(new LevelBest(70, 1), LevelBests.Of(GameModes.HouseConstruction, 5));
        // 3 stars for road level 1 plus 1 for house level 5. The tunnel line adds nothing because
        // of its trailing word, and the road line with 9 stars is dropped rather than cut down to
        // 3.
        Assert.Equal(4, new[] { GameModes.RoadConstruction, GameModes.TunnelConstruction, GameModes.HouseConstruction }
            .Sum(m => LevelBests.StarsOfMode(m, 9)));
        Assert.Equal((7, 2250L), (SaveData.Loaded.RoadLevel, (long)SaveData.Loaded.Coins));
    }

    [Fact]
    public void AJobsBestIsKeptByItsIdBesideTheLevelsAndABadJobLineIsLeftOut()
    {
        LevelBests.Record(BestKey.OfJob("crack-patrol"), 20, 2);
        LevelBests.Record(GameModes.RoadConstruction, 1, 15, 3);
        // A slash in the id, an empty id and a missing star count: each makes its line unreadable.
        File.AppendAllText(RecordsPath, "job bad/id 10 3\njob  10 3\njob x 10\n");

        Restart();

        Assert.Equal(new LevelBest(20, 2), LevelBests.Of(BestKey.OfJob("crack-patrol")));
        Assert.Equal(new LevelBest(15, 3), LevelBests.Of(GameModes.RoadConstruction, 1));
        LevelBests.Record(BestKey.OfJob("crack-patrol"), 12, 1);
        // The new run's 12 s joins the 2 stars kept from the earlier 20 s run. Recording rewrites
        // the whole file, which removes the bad lines, and the level comes before the job although
        // the job was recorded first.
        Assert.Equal("RoadConstruction 1 15 3\njob crack-patrol 12 2\n", File.ReadAllText(RecordsPath));
    }

    [Fact]
    public void ARecordsFileThatCannotBeReadShowsNoStarsAndStopsNothing()
    {
        // A folder in place of the file makes opening it fail without relying on file permissions.
        Directory.CreateDirectory(RecordsPath);

        Assert.Equal(0, LevelBests.StarsOf(GameModes.RoadConstruction, 1));
        // The result still comes back although it cannot be stored, so a finished level can show
        // its stars.
        Assert.Equal(new LevelBest(12, 2), LevelBests.Record(GameModes.RoadConstruction, 1, 12, 2));
    }
}
