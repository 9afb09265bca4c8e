/*
 * Edits the coins in the save between two starts and checks that the stored hash gives the edit
 * away: the second start warns, drops the progress and writes a new record with a matching hash.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

/// <summary>The game started straight into a level, twice in a row on the same data directory, as two runs of the program would.</summary>
public class GameStartTests : GameTestBase
{
    /// <summary>
    /// The data path and log sink are set after the reset and before the start, so the start reads
    /// the test's save and its warnings reach Logged.
    /// </summary>
    private void StartProcess()
    {
        GameLoop.ResetAll();
        DataDirectory.Path = DataDir;
        Log.AddSink(Logged);
        new LevelTestScene().Start();
    }

    [Fact]
    public void AHandEditedCoinBalanceIsCaughtAtTheNextStartAndAFreshRecordWritten()
    {
        StartProcess();
        var first = JsonNode.Parse(File.ReadAllText(SavePath)).Present().AsObject();
        Assert.Equal(typeof(SaveData).GetFields().Where(f => !f.IsStatic).Select(f => f.Name), first.Select(p => p.Key));
        Assert.Matches(new Regex("^[0-9a-f]{64}$"), (string?)first["hashOfSaveData"]);

        // The hash is left as it was, so it no longer fits the coins.
        first["Coins"] = 99999;
        File.WriteAllText(SavePath, first.ToJsonString());
        Logged.Clear();
        StartProcess();

        Assert.Contains("Save file modification detected, Resetting your progress !", Logged.Of(LogLevel.Warning));
        Assert.Equal(0, SaveData.Loaded.Coins);
        var fresh = JsonNode.Parse(File.ReadAllText(SavePath)).Present().AsObject();
        Assert.Equal(0, (int?)fresh["Coins"]);
        Assert.Equal(KVO_SaveLoad.HashGenerator(KVO_SaveLoad.SaveObjectJSON()), (string?)fresh["hashOfSaveData"]);
    }
}
