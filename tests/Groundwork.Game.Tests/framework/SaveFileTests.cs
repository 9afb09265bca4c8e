/*
 * Exercises how the game saves, verifies and reloads its progress against a real file at SavePath.
 * Most tests follow one path: SaveProgressThenRestart leaves a known save and no loaded record,
 * the test then alters the data folder, StartUpLoad loads again, and the assertions read
 * SaveData.Loaded, the file, the log and the player's notices. SaveData.Instance and Logged are
 * static and shared by the steps of a test, so they are reset between the two starts. A rejected
 * save has to survive beside the new one under a ".corrupt" name, and one that can be neither read
 * nor moved must stay where it is.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class SaveFileTests : GameTestBase
{
    /// <summary>
    /// The exact key sequence of a saved file. Whole sequences are compared, so adding, removing or
    /// moving a saved field means changing this list too. The keys ending in "Level" are also
    /// picked out by that suffix and must default to 1.
    /// </summary>
    private static readonly string[] KeyOrder =
    {
        "UnlockModes", "UnlockTunnelMode", "UnlockHouseMode", "UnlockBridgeMode", "UnlockWallMode",
        "UnlockAirportMode", "UnlockSnowTunnelMode", "UnlockSnowDriveMode",
        "Tunnel_Reward_Count", "House_Reward_Count", "Bridge_Reward_Count", "Wall_Reward_Count",
        "Airport_Reward_Count", "SnowTunnel_Reward_Count", "SnowDrive_Reward_Count",
        "RoadLevel", "TunnelLevel", "HouseLevel", "BridgeLevel", "WallLevel", "AirportLevel",
        "SnowTunnelLevel", "SnowDriveLevel", "Coins", "Players", "hashOfSaveData",
        "Excavator", "Trailer", "Cleaner", "Roller", "CementTruck", "DumpTruck", "RoadMaker",
        "CementWaterTruck", "ForkLift", "Crane", "dailyRewardsData",
    };

    /// <summary>
    /// Logged when a file parses but its digest does not match. A file that cannot be parsed gets a
    /// different warning, so this text tells the two kinds of reset apart.
    /// </summary>
    private const string TamperWarning = "Save file modification detected, Resetting your progress !";

    private JsonObject ReadFile() => JsonNode.Parse(File.ReadAllText(SavePath)).Present().AsObject();

    /// <summary>
    /// Writes the JSON without the indentation the game uses, so the tests that edit a file also
    /// rely on the loader ignoring layout.
    /// </summary>
    private void WriteFile(JsonObject json) => File.WriteAllText(SavePath, json.ToJsonString());

    /// <summary>A started game with some progress, saved, then a fresh process state with only the file left.</summary>
    private void SaveProgressThenRestart()
    {
        StartUpLoad();
        var record = SaveData.Loaded;
        record.Coins = 750;
        record.RoadLevel = 4;
        // TunnelLevel lies outside the digest while Coins and RoadLevel lie inside it, so the
        // saved progress has a value of each kind.
        record.TunnelLevel = 2;
        // The non-ASCII letter makes the round trip cover text encoding as well as numbers.
        record.Players.Add(new PlayerStats { Name = "Bagger Ü", Lock = false });
        record.dailyRewardsData = new KVO_DailyRewardsSaveableData
        {
            rewards = new[] { new KVO_DailyRewardSaveableAttributes { name = "Day 1", isClaimed = true } },
        };
        KVO_SaveLoad.SaveProgress();
        // Dropping the record and the log leaves the file as the source of the next start, and
        // only that start's messages are seen later.
        SaveData.Instance = null;
        Logged.Clear();
    }

    /// <summary>
    /// Passes when the file on disk holds a new game's values and its stored digest equals one
    /// computed now from the loaded record. It therefore needs a loaded record that is itself still
    /// fresh.
    /// </summary>
    private void AssertFreshValidFile()
    {
        var json = ReadFile();
        Assert.Equal(0, (int?)json["Coins"]);
        Assert.Equal(1, (int?)json["RoadLevel"]);
        Assert.Empty(json["Players"].Present().AsArray());
        Assert.Equal(KVO_SaveLoad.HashGenerator(KVO_SaveLoad.SaveObjectJSON()), (string?)json["hashOfSaveData"]);
    }

    [Fact]
    public void FirstStartWritesDefaultRecordWithVerifyingDigest()
    {
        StartUpLoad();

        Assert.True(File.Exists(SavePath));
        var json = ReadFile();
        Assert.Equal(KeyOrder, json.Select(p => p.Key));
        Assert.All(KeyOrder.Where(k => k.EndsWith("Level")), k => Assert.Equal(1, (int?)json[k]));
        Assert.Equal(0, (int?)json["Coins"]);
        Assert.Empty(json["Players"].Present().AsArray());
        Assert.Matches(new Regex("^[0-9a-f]{64}$"), (string?)json["hashOfSaveData"]);
        Assert.Equal(new[] { "New Game Creation Successful --> " + SavePath }, Logged.Messages);

        // A second start over the same file proves that the digest just written verifies: a
        // mismatch would log a warning and reset.
        SaveData.Instance = null;
        Logged.Clear();
        StartUpLoad();
        Assert.Empty(Logged.Of(LogLevel.Warning));
        Assert.Equal(new[] { "Game Load Successful --> " + SavePath }, Logged.Messages);
    }

    [Fact]
    public void FileIsIndentedUtf8AndRoundTripsTheRecord()
    {
        SaveProgressThenRestart();
        var bytes = File.ReadAllBytes(SavePath);
        // 0xEF is the first byte of a UTF-8 byte order mark, so the file has to begin directly
        // with its text.
        Assert.NotEqual(0xEF, bytes[0]);
        Assert.Contains("\n  \"Coins\": 750,", File.ReadAllText(SavePath));

        StartUpLoad();

        var record = SaveData.Loaded;
        Assert.Equal((750, 4, 2), (record.Coins, record.RoadLevel, record.TunnelLevel));
        Assert.Equal("Bagger Ü", Assert.Single(record.Players).Name);
        Assert.True(record.dailyRewardsData.Present().rewards[0].isClaimed);
        // The order of the nested keys matters too, because the rewards are part of the text that
        // is hashed.
        Assert.Equal(new[] { "name", "isClaimed" }, ReadFile()["dailyRewardsData"].Present()["rewards"].Present()[0].Present().AsObject().Select(p => p.Key));
    }

    /// <summary>
    /// SaveJson.Serialize has to give character for character what the JSON library gives with
    /// SaveJson.Options. The added name mixes quotes, markup characters, an accent, a Chinese
    /// character and a surrogate pair, which is where escaping rules tend to differ.
    /// </summary>
    [Fact]
    public void TheWrittenTextIsWhatTheReadersSettingsWouldWrite()
    {
        SaveProgressThenRestart();
        StartUpLoad();
        var record = SaveData.Loaded;
        record.Players.Add(new PlayerStats { Name = "Quote \" <tag> & \u00e9\u4e2d\ud83d\ude9c", Lock = true });

        Assert.Equal(System.Text.Json.JsonSerializer.Serialize(record, SaveJson.Options), SaveJson.Serialize(record));
    }

    /// <summary>
    /// Each key here is covered by the digest, so one edit without a new digest discards the whole
    /// record. TunnelLevel falls back from 2 to 1 as well, although it was not the field edited.
    /// </summary>
    [Theory]
    [InlineData("Coins")]
    [InlineData("RoadLevel")]
    [InlineData("Players")]
    [InlineData("dailyRewardsData")]
    public void EditingAProtectedFieldResetsProgress(string key)
    {
        SaveProgressThenRestart();
        var json = ReadFile();
        switch (key)
        {
            // Players and dailyRewardsData are edited deep inside, which shows that the digest
            // covers their content and not just their presence.
            case "Players": json["Players"].Present()[0].Present()["Lock"] = true; break;
            case "dailyRewardsData": json["dailyRewardsData"].Present()["lastRewardClaimTime"] = "yesterday"; break;
            default: json[key] = 99; break;
        }
        WriteFile(json);

        StartUpLoad();

        Assert.Equal(0, SaveData.Loaded.Coins);
        Assert.Equal(1, SaveData.Loaded.TunnelLevel);
        Assert.Empty(SaveData.Loaded.Players);
        // The order is part of the expectation: the reason, then where the old file went, then a
        // normal load. The new game message does not appear on this path.
        Assert.Equal(new[] { TamperWarning, "The rejected save file is kept as " + SavePath + ".corrupt", "Game Load Successful --> " + SavePath },
            Logged.Messages);
        Assert.Equal(LogLevel.Warning, Logged.Entries[0].Level);
        AssertFreshValidFile();
    }

    /// <summary>
    /// The changed player name breaks the digest. Bytes are compared rather than decoded text, so a
    /// kept copy that had been parsed and written again would fail.
    /// </summary>
    [Fact]
    public void ARejectedFileIsKeptByteForByteBesideTheNewOne()
    {
        SaveProgressThenRestart();
        var json = ReadFile();
        json["Players"].Present()[0].Present()["Name"] = "Bagger \uFFFD";
        WriteFile(json);
        var rejected = File.ReadAllBytes(SavePath);

        StartUpLoad();

        Assert.Equal(rejected, File.ReadAllBytes(SavePath + ".corrupt"));
        AssertFreshValidFile();
    }

    /// <summary>
    /// These fields are left out of the hashed projection, so the digest still matches after an
    /// edit. The edited value has to be loaded and the 750 coins kept.
    /// </summary>
    [Theory]
    [InlineData("TunnelLevel", "7")]
    [InlineData("UnlockTunnelMode", "true")]
    [InlineData("Crane", "true")]
    [InlineData("Wall_Reward_Count", "3")]
    public void EditingAnUnprotectedFieldIsAccepted(string key, string value)
    {
        SaveProgressThenRestart();
        var json = ReadFile();
        json[key] = JsonNode.Parse(value);
        WriteFile(json);

        StartUpLoad();

        Assert.Empty(Logged.Of(LogLevel.Warning));
        Assert.Equal(750, SaveData.Loaded.Coins);
        Assert.Equal(value, SaveJsonValue(key));
    }

    /// <summary>
    /// Reads a field back as JSON text, so a number and a boolean can both be compared with the
    /// theory's string, such as "7" or "true".
    /// </summary>
    private static string SaveJsonValue(string key) =>
        JsonNode.Parse(SaveJson.Serialize(SaveData.Loaded)).Present()[key].Present().ToJsonString();

    /// <summary>
    /// A missing key loads as the field's default, and the digest is then computed from that. A
    /// file saved with 0 coins still matches after the key is removed, while one saved with 750 now
    /// hashes as 0 and is reset. TunnelLevel is removed as well and returns to 1 in both cases
    /// without affecting the digest.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(750, true)]
    public void RemovingCoinsLoadsZeroAndFailsUnlessTheyWereZero(int coins, bool resets)
    {
        StartUpLoad();
        SaveData.Loaded.Coins = coins;
        SaveData.Loaded.TunnelLevel = 3;
        KVO_SaveLoad.SaveProgress();
        var json = ReadFile();
        json.Remove("Coins");
        json.Remove("TunnelLevel");
        WriteFile(json);
        Logged.Clear();

        StartUpLoad();

        Assert.Equal(resets, Logged.Messages.Contains(TamperWarning));
        Assert.Equal(0, SaveData.Loaded.Coins);
        Assert.Equal(1, SaveData.Loaded.TunnelLevel);
    }

    /// <summary>
    /// An unknown key never reaches the record, so it cannot alter the digest, and the next save
    /// writes only the known keys.
    /// </summary>
    [Fact]
    public void UnknownKeysAreIgnoredAndDroppedAtTheNextSave()
    {
        SaveProgressThenRestart();
        var json = ReadFile();
        json["Gems"] = 40;
        WriteFile(json);

        StartUpLoad();
        Assert.Empty(Logged.Of(LogLevel.Warning));
        KVO_SaveLoad.SaveProgress();

        Assert.Equal(KeyOrder, ReadFile().Select(p => p.Key));
    }

    /// <summary>
    /// The digest is computed from the loaded record written out again, not from the file's own
    /// text. Reversed keys on a single line therefore still verify.
    /// </summary>
    [Fact]
    public void KeyOrderAndWhitespaceDoNotMatter()
    {
        SaveProgressThenRestart();
        // A JSON node can have only one parent, so each value is cloned before it goes into the
        // new object.
        var reversed = new JsonObject(ReadFile().Reverse().Select(p => KeyValuePair.Create(p.Key, p.Value?.DeepClone())));
        File.WriteAllText(SavePath, reversed.ToJsonString());

        StartUpLoad();

        Assert.Empty(Logged.Of(LogLevel.Warning));
        Assert.Equal(750, SaveData.Loaded.Coins);
    }

    /// <summary>
    /// Pins down what is hashed. A changed algorithm, projection or serialization would make
    /// existing saves fail their check and reset.
    /// </summary>
    [Fact]
    public void DigestIsPlainSha256OfTheProjectionWithAnEmptyDigestField()
    {
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", KVO_SaveLoad.HashGenerator("abc"));
        StartUpLoad();
        SaveData.Loaded.Coins = 5;
        SaveData.Loaded.TunnelLevel = 9;

        var projection = KVO_SaveLoad.SaveObjectCreator();

        Assert.Equal("", projection.hashOfSaveData);
        // The record holds 9, yet the projection shows the default 1. This is why edits to
        // TunnelLevel go unnoticed by the digest.
        Assert.Equal(1, projection.TunnelLevel);
        // The projection shares the live player list instead of copying it, so a change made
        // through the projection would change the record.
        Assert.Same(SaveData.Loaded.Players, projection.Players);
        Assert.Equal(KVO_SaveLoad.HashGenerator(SaveJson.Serialize(projection)), KVO_SaveLoad.HashGenerator(KVO_SaveLoad.SaveObjectJSON()));
    }

    [Fact]
    public void ProgressResetTakesTheNewGamePath()
    {
        SaveProgressThenRestart();
        StartUpLoad();
        Logged.Clear();

        // The order matters: the file must be gone before LoadProgress runs, because a missing
        // file is what leads to the new game message instead of a load.
        SaveData.Instance = null;
        KVO_SaveLoad.DeleteProgress();
        SaveData.Instance = new SaveData();
        KVO_SaveLoad.LoadProgress();

        Assert.Equal(new[] { "New Game Creation Successful --> " + SavePath }, Logged.Messages);
        AssertFreshValidFile();
    }

    /// <summary>
    /// Covers text that is cut off, is not JSON, has the wrong root, or holds a wrong type or a
    /// null where a value is required, down to a null player in the list. Each has to be treated as
    /// unreadable, not as a partly usable record.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"UnlockModes\": false,\n  \"Coins\": 7")]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"Coins\": \"many\"}")]
    [InlineData("{\"RoadLevel\": 2.5}")]
    [InlineData("{\"Coins\": null}")]
    [InlineData("{\"Players\": null}")]
    [InlineData("{\"Players\": [null]}")]
    [InlineData("{\"dailyRewardsData\": {\"rewards\": null}}")]
    public void UnreadableFileIsKeptAsideAndAFreshRecordWritten(string content)
    {
        // No start has happened yet in this test, so the data folder may not exist.
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(SavePath, content);

        StartUpLoad();

        Assert.Equal(0, SaveData.Loaded.Coins);
        Assert.NotNull(SaveData.Loaded.Players);
        Assert.Equal(content, File.ReadAllText(SavePath + ".corrupt"));
        var warning = Assert.Single(Logged.Of(LogLevel.Warning));
        Assert.Contains(SavePath + ".corrupt", warning);
        // The warning comes earlier; the last message still reports a load, because play goes on
        // with the fresh record.
        Assert.Equal("Game Load Successful --> " + SavePath, Logged.Messages[^1]);
        AssertFreshValidFile();
    }

    [Fact]
    public void FailedWriteKeepsThePreviousFileAndTheNextSaveTriesAgain()
    {
        SaveProgressThenRestart();
        StartUpLoad();
        var before = File.ReadAllText(SavePath);
        // Folders occupy all 101 temporary names, so the save finds none to write to. With even
        // one name left free it would succeed, as
        // AFolderNamedLikeTheTemporaryFileDoesNotStopSaving shows.
        var blockers = TemporaryNames().ToList();
        blockers.ForEach(b => Directory.CreateDirectory(b));
        SaveData.Loaded.Coins = 900;

        KVO_SaveLoad.SaveProgress();

        Assert.Single(Logged.Of(LogLevel.Error));
        Assert.Equal(before, File.ReadAllText(SavePath));
        // A failed save leaves the record in memory alone, so the later retry can still write the
        // 900 coins.
        Assert.Equal(900, SaveData.Loaded.Coins);
        Assert.Contains(StorageNotice.Messages, m => m.StartsWith("Progress could not be saved"));

        // The delete is not recursive and would throw on a folder with content, so it also shows
        // that nothing was put inside the blockers.
        blockers.ForEach(b => Directory.Delete(b));
        KVO_SaveLoad.SaveProgress();
        Assert.Equal(900, (int?)ReadFile()["Coins"]);
        Assert.False(File.Exists(SavePath + ".tmp"));
        Assert.Empty(StorageNotice.Messages);
    }

    /// <summary>
    /// Opening these for reading could follow the link elsewhere, read without end (/dev/zero) or
    /// wait for a writer (fifo). The loader has to recognise the kind of entry first and move the
    /// entry itself, not its target.
    /// </summary>
    [Theory]
    [InlineData("link to a save")]
    [InlineData("link to /dev/zero")]
    [InlineData("fifo")]
    public void ALinkOrASpecialFileInPlaceOfTheSaveIsKeptAsideUntouchedAndANewGameStarts(string what)
    {
        SaveProgressThenRestart();
        var elsewhere = Path.Combine(DataDir, "elsewhere.json");
        File.Move(SavePath, elsewhere);
        var original = File.ReadAllText(elsewhere);
        if (what == "fifo")
            MakeFifo(SavePath);
        else
            File.CreateSymbolicLink(SavePath, what == "link to a save" ? elsewhere : "/dev/zero");

        StartUpLoad();

        Assert.Equal(original, File.ReadAllText(elsewhere));
        Assert.Equal(DataFileKind.File, DataFile.KindOf(SavePath));
        Assert.NotEqual(DataFileKind.File, DataFile.KindOf(SavePath + ".corrupt"));
        AssertFreshValidFile();
        Assert.StartsWith("SavedGame.json was a", Assert.Single(StorageNotice.Messages));
    }

    [Fact]
    public void ASaveLargerThanTheBoundIsRejectedLikeADamagedOneAndKept()
    {
        SaveProgressThenRestart();
        // Spaces after the opening brace keep the JSON valid and the digest correct, so only the
        // size can cause the rejection.
        var big = "{" + new string(' ', KVO_SaveLoad.MaxBytes) + File.ReadAllText(SavePath)[1..];
        File.WriteAllText(SavePath, big);

        StartUpLoad();

        // Compares a count of characters with a count of bytes. They agree only for ASCII text, so
        // the Ü in the saved name has to be stored in escaped form.
        Assert.Equal(big.Length, new FileInfo(SavePath + ".corrupt").Length);
        Assert.Contains(Logged.Of(LogLevel.Warning), w => w.Contains("Save file could not be read, Resetting your progress"));
        AssertFreshValidFile();
    }

    /// <summary>
    /// Writing to the temporary name without looking would follow the link and overwrite its
    /// target. The start moves the link itself to ".tmp.corrupt", and the save then completes as
    /// usual.
    /// </summary>
    [Fact]
    public void ALinkAtTheTemporaryNameIsNeverWrittenThroughAndIsPutAsideAtTheNextStart()
    {
        SaveProgressThenRestart();
        var outside = Path.Combine(DataDir, "outside.txt");
        File.WriteAllText(outside, "private");
        File.CreateSymbolicLink(SavePath + ".tmp", outside);
        StartUpLoad();
        SaveData.Loaded.Coins = 900;

        KVO_SaveLoad.SaveProgress();

        Assert.Equal("private", File.ReadAllText(outside));
        Assert.Equal(900, (int?)ReadFile()["Coins"]);
        Assert.Equal(DataFileKind.Link, DataFile.KindOf(SavePath + ".tmp.corrupt"));
    }

    [Fact]
    public void TemporariesOfCutWritesAreClearedAtTheNextStartOnceTheSaveIsFinished()
    {
        SaveProgressThenRestart();
        foreach (var name in TemporaryNames().Take(3))
            File.WriteAllText(name, "{ half a rec");

        StartUpLoad();

        Assert.Equal(750, SaveData.Loaded.Coins);
        // Looks at all 101 possible names, not just the three that were created.
        Assert.DoesNotContain(TemporaryNames(), File.Exists);
    }

    [Fact]
    public void AFailedSaveSaysWhyAndIsMarkedForTheNextTry()
    {
        SaveProgressThenRestart();
        StartUpLoad();
        // With the folder gone the save has to fail and say so; it does not create the folder
        // again. Once the folder is back, the same call succeeds and clears SaveFailed.
        Directory.Delete(DataDir, recursive: true);

        KVO_SaveLoad.SaveProgress();

        Assert.True(KVO_SaveLoad.SaveFailed);
        Assert.Equal("Progress could not be saved (the data folder is gone); the game tries again at the next save.", Assert.Single(StorageNotice.Messages));
        Directory.CreateDirectory(DataDir);
        KVO_SaveLoad.SaveProgress();
        Assert.False(KVO_SaveLoad.SaveFailed);
        Assert.Equal(750, (int?)ReadFile()["Coins"]);
    }

    /// <summary>
    /// Runs the Unix mkfifo command and needs it on the path. The exit code is asserted so that a
    /// pipe that was not made fails here and not in a later, misleading assertion.
    /// </summary>
    private static void MakeFifo(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", path)!;
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>
    /// The names a save may use for its temporary file: ".tmp" for 0, then ".tmp.1" up to
    /// ".tmp.100". The tests depend on this matching the game's own numbering.
    /// </summary>
    private IEnumerable<string> TemporaryNames() => Enumerable.Range(0, 101).Select(n => SavePath + ".tmp" + (n == 0 ? "" : "." + n));

    [Fact]
    public void AFolderNamedLikeTheTemporaryFileDoesNotStopSaving()
    {
        SaveProgressThenRestart();
        StartUpLoad();
        Directory.CreateDirectory(SavePath + ".tmp");
        SaveData.Loaded.Coins = 900;

        KVO_SaveLoad.SaveProgress();

        Assert.Empty(Logged.Of(LogLevel.Error));
        Assert.Equal(900, (int?)ReadFile()["Coins"]);
        Assert.True(Directory.Exists(SavePath + ".tmp"));
    }

    [Fact]
    public void AFolderNamedLikeTheKeptCopyMakesTheCopyTakeTheNextFreeName()
    {
        // This also creates the data folder, which the write on the next line needs.
        Directory.CreateDirectory(SavePath + ".corrupt");
        File.WriteAllText(SavePath, "not json at all");

        StartUpLoad();

        Assert.Equal("not json at all", File.ReadAllText(SavePath + ".corrupt.1"));
        Assert.Contains(SavePath + ".corrupt.1", Assert.Single(Logged.Of(LogLevel.Warning)));
        AssertFreshValidFile();
    }

    /// <summary>
    /// With ".corrupt" and its 100 numbered names all taken, the file cannot be moved. Saving is
    /// then switched off for the session, so even an explicit SaveProgress with 300 coins leaves
    /// the old text in place, and SavingOffReason and a notice say why.
    /// </summary>
    [Fact]
    public void AFileThatCannotBeKeptAsideIsNeverWrittenOver()
    {
        foreach (var n in Enumerable.Range(0, 101))
            Directory.CreateDirectory(SavePath + ".corrupt" + (n == 0 ? "" : "." + n));
        File.WriteAllText(SavePath, "not json at all");

        StartUpLoad();
        SaveData.Loaded.Coins = 300;
        KVO_SaveLoad.SaveProgress();

        Assert.Equal("not json at all", File.ReadAllText(SavePath));
        Assert.Empty(Logged.Of(LogLevel.Warning));
        Assert.NotNull(KVO_SaveLoad.SavingOffReason);
        Assert.Contains(StorageNotice.Messages, m => m.StartsWith("Progress cannot be saved"));
    }

    [Fact]
    public void AFolderInPlaceOfTheSaveFileIsMovedAsideAndANewGameSaved()
    {
        Directory.CreateDirectory(SavePath);

        StartUpLoad();

        Assert.True(Directory.Exists(SavePath + ".corrupt"));
        AssertFreshValidFile();
    }

    /// <summary>
    /// Recreates a stop between writing the temporary file and moving it over the save: ".tmp"
    /// holds 900 coins, and the main file is either missing or the older one with 750.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACompleteNewerTemporaryFileLeftByAKillBeforeTheMoveIsTakenAtStart(bool olderMainFileLeft)
    {
        SaveProgressThenRestart();
        var older = File.ReadAllText(SavePath);
        StartUpLoad();
        SaveData.Loaded.Coins = 900;
        KVO_SaveLoad.SaveProgress();
        File.Move(SavePath, SavePath + ".tmp");
        if (olderMainFileLeft)
        {
            File.WriteAllText(SavePath, older);
            // Writing the older text just now would make it look newer than ".tmp", so its time is
            // set back; the start compares the two times.
            File.SetLastWriteTimeUtc(SavePath, DateTime.UtcNow.AddMinutes(-5));
        }
        SaveData.Instance = null;

        StartUpLoad();

        Assert.Equal(900, SaveData.Loaded.Coins);
        Assert.Equal(900, (int?)ReadFile()["Coins"]);
        Assert.False(File.Exists(SavePath + ".tmp"));
        Assert.Empty(Logged.Of(LogLevel.Warning));
    }

    [Fact]
    public void AFolderInPlaceOfTheSaveFileMovesAsideAndAnInterruptedSaveIsStillFinished()
    {
        // The complete save sits under ".tmp" while a folder blocks its final name. The folder has
        // to be moved away first, or the interrupted save could not be finished.
        SaveProgressThenRestart();
        File.Move(SavePath, SavePath + ".tmp");
        Directory.CreateDirectory(SavePath);

        StartUpLoad();

        Assert.Equal(750, SaveData.Loaded.Coins);
        Assert.True(Directory.Exists(SavePath + ".corrupt"));
        Assert.Equal(750, (int?)ReadFile()["Coins"]);
    }

    [Fact]
    public void AnUnreadableSaveFileIsNotReplacedByAnInterruptedSaveEither()
    {
        SaveProgressThenRestart();
        File.Copy(SavePath, SavePath + ".tmp");
        // The temporary file is complete and five minutes newer, so it would normally be taken.
        // The locked main file has to prevent that, since its content is unknown.
        File.SetLastWriteTimeUtc(SavePath + ".tmp", DateTime.UtcNow.AddMinutes(5));
        var before = File.ReadAllBytes(SavePath);
        using (new FileStream(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            StartUpLoad();

        Assert.Equal(before, File.ReadAllBytes(SavePath));
        Assert.True(File.Exists(SavePath + ".tmp"));
        Assert.NotNull(KVO_SaveLoad.SavingOffReason);
    }

    [Theory]
    [InlineData("older")]
    [InlineData("tampered")]
    [InlineData("truncated")]
    public void ATemporaryFileThatIsOlderOrIncompleteIsNotTaken(string kind)
    {
        SaveProgressThenRestart();
        StartUpLoad();
        SaveData.Loaded.Coins = 900;
        KVO_SaveLoad.SaveProgress();
        var newer = File.ReadAllText(SavePath);
        var json = ReadFile();
        json["Coins"] = 5000;
        // "tampered" has 5000 coins under the digest made for 900, and "truncated" is the first
        // half of the text. Both are dated five minutes ahead, so their newer time alone must not
        // win.
        var text = kind switch { "tampered" => json.ToJsonString(), "truncated" => newer[..(newer.Length / 2)], _ => newer };
        File.WriteAllText(SavePath + ".tmp", text.Replace("900", kind == "older" ? "100" : "900"));
        File.SetLastWriteTimeUtc(SavePath + ".tmp", kind == "older" ? DateTime.UtcNow.AddMinutes(-5) : DateTime.UtcNow.AddMinutes(5));
        SaveData.Instance = null;

        StartUpLoad();

        Assert.Equal(900, SaveData.Loaded.Coins);
        Assert.Empty(Logged.Of(LogLevel.Warning));
    }

    [Theory]
    [InlineData("RoadLevel", 0, 1)]
    [InlineData("RoadLevel", -7, 1)]
    [InlineData("SnowDriveLevel", 0, 1)]
    [InlineData("Coins", -5, 0)]
    [InlineData("Coins", int.MinValue, 0)]
    public void OutOfRangeValuesWithAValidDigestAreRaisedWithAWarningAndSaved(string key, int stored, int loaded)
    {
        StartUpLoad();
        SaveData.Loaded.Coins = 40;
        // The field is set by name through reflection and saved by the game itself, so the digest
        // is valid and only the range check can object. For Coins this replaces the 40 set above.
        var field = typeof(SaveData).GetField(key);
        field.Present().SetValue(SaveData.Loaded, stored);
        KVO_SaveLoad.SaveProgress();
        SaveData.Instance = null;
        Logged.Clear();

        StartUpLoad();

        Assert.Equal(loaded, (int?)field.GetValue(SaveData.Loaded));
        Assert.Contains("raised to " + loaded, Assert.Single(Logged.Of(LogLevel.Warning)));
        Assert.Equal(loaded, (int?)ReadFile()[key]);
        Assert.Equal(KVO_SaveLoad.HashGenerator(KVO_SaveLoad.SaveObjectJSON()), (string?)ReadFile()["hashOfSaveData"]);
    }

    /// <summary>
    /// The sum is held between 0 and int.MaxValue: 100 - 300 = -200 gives 0, and int.MaxValue + 300
    /// stays at int.MaxValue. The amounts beyond the int range show that the sum must not be
    /// computed in 32 bits, where it would wrap.
    /// </summary>
    [Theory]
    [InlineData(100, 300, 400)]
    [InlineData(int.MaxValue, 300, int.MaxValue)]
    [InlineData(int.MaxValue - 1, 2L * int.MaxValue, int.MaxValue)]
    [InlineData(100, -300, 0)]
    [InlineData(0, long.MinValue / 2, 0)]
    public void AddingCoinsStopsAtTheEndsOfTheBalance(int balance, long amount, int expected)
    {
        var record = new SaveData { Coins = balance };
        record.AddCoins(amount);
        Assert.Equal(expected, record.Coins);
    }

    [Fact]
    public void InterruptedSaveLeavesTheLastCompleteFile()
    {
        SaveProgressThenRestart();
        File.WriteAllText(SavePath + ".tmp", "{\n  \"UnlockModes\": tr");

        StartUpLoad();

        Assert.Empty(Logged.Of(LogLevel.Warning));
        Assert.Equal(750, SaveData.Loaded.Coins);
    }

    [Fact]
    public void AFileThatExistsButCannotBeReadIsNeverReplacedAndThePlayerIsTold()
    {
        SaveProgressThenRestart();
        var before = File.ReadAllBytes(SavePath);
        // FileShare.None makes other opens of the file fail while the stream is held, so the file
        // exists but cannot be read. The whole session, including a save and a delete, runs inside
        // this block.
        using (new FileStream(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            StartUpLoad();

            Assert.Contains(Logged.Of(LogLevel.Error), m => m.StartsWith("Could not read the save file"));
            Assert.Empty(Logged.Of(LogLevel.Warning));
            Assert.Equal(0, SaveData.Loaded.Coins);
            SaveData.Loaded.Coins = 300;
            KVO_SaveLoad.SaveProgress();
            KVO_SaveLoad.DeleteProgress();
        }

        Assert.Equal(before, File.ReadAllBytes(SavePath));
        // The pattern would also match temporary and ".corrupt" files, so neither kind may have
        // been left behind.
        Assert.Equal(new[] { SavePath }, Directory.GetFiles(DataDir, "SavedGame.json*"));
        Assert.Contains("cannot be read", KVO_SaveLoad.SavingOffReason);
        Assert.StartsWith("Progress cannot be saved: the save file exists but cannot be read", Assert.Single(StorageNotice.Messages));
    }
}
