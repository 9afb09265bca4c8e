using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Groundwork.Game.State;

/// <summary>Writes the live save record to its file, reads it back at start-up and guards it with a digest.</summary>
/// <remarks>
/// Progress is never thrown away: a file the game rejects is kept beside the new one, an interrupted save is finished at
/// the next start, and a file that exists but cannot be read (or kept aside) is never written over: saving stays off for
/// the run and the window says why.
/// </remarks>
public static class KVO_SaveLoad
{
    private const string FileName = "SavedGame.json";
    private const string KeptSuffix = DurableFile.KeptSuffix;
    private const string NoticeKey = "save";

    /// <summary>The largest save file read: far more than any record the game writes; a bigger file is rejected like a damaged one.</summary>
    public const int MaxBytes = 4 * 1024 * 1024;
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private static string? savingOffReason;
    private static bool createdThisRun;
    private static string? lastFailure;

    static KVO_SaveLoad() => Statics.OnReset(() =>
    {
        savingOffReason = null;
        createdThisRun = false;
        lastFailure = null;
    });

    /// <summary>True when the last save failed, so the record in memory is ahead of the file until a save succeeds.</summary>
    public static bool SaveFailed { get; private set; }

    /// <summary>True when this run found no save file and started a new game.</summary>
    public static bool CreatedThisRun => createdThisRun;

    /// <summary>Why saving is off for the rest of the run, or null while progress is saved.</summary>
    public static string? SavingOffReason => savingOffReason;

    /// <summary>The save file's path in the persistent data directory.</summary>
    public static string GetSavePath() => Path.Combine(DataDirectory.Path, FileName);

    /// <summary>The digest projection of the live record: a new game carrying its road level, coins, roster and daily rewards.</summary>
    public static SaveData SaveObjectCreator() => ProjectionOf(SaveData.Loaded);

    /// <summary>The pretty-printed JSON text of the digest projection.</summary>
    public static string SaveObjectJSON() => SaveJson.Serialize(SaveObjectCreator());

    /// <summary>SHA-256 of the UTF-8 bytes of the text as 64 lower-case hex characters.</summary>
    public static string HashGenerator(string saveContent) =>
        Convert.ToHexStringLower(SHA256.HashData(Utf8.GetBytes(saveContent)));

    /// <summary>Recomputes the digest into the live record and replaces the file with the whole record, unless saving is off.</summary>
    public static void SaveProgress()
    {
        SaveData.Loaded.hashOfSaveData = HashGenerator(SaveObjectJSON());
        if (savingOffReason != null || RecordsHold.Active)
            return;
        var bytes = Utf8.GetBytes(SaveJson.Serialize(SaveData.Loaded));
        SaveFailed = !TryFileAction("save progress", () => DurableFile.WriteReplacing(GetSavePath(), bytes));
        if (SaveFailed)
            StorageNotice.Report(NoticeKey, $"Progress could not be saved ({lastFailure}); the game tries again at the next save.");
        else
            StorageNotice.Clear(NoticeKey);
    }

    /// <summary>Reads the file into the live record and verifies it; a missing file starts a new game, a tampered or unreadable one is kept aside and reset.</summary>
    public static void LoadProgress()
    {
        var path = "";
        if (!TryFileAction("find the save file", () => path = GetSavePath()))
        {
            TurnSavingOff("the data directory cannot be used");
            return;
        }
        var kind = DataFile.KindOf(path);
        if (kind is not (DataFileKind.Missing or DataFileKind.File) && !MoveAsideWhatStandsThere(path, kind))
            return;
        FinishInterruptedSave(path);
        if (!File.Exists(path))
        {
            Log.Info("New Game Creation Successful --> " + path);
            createdThisRun = true;
            SaveProgress();
            return;
        }
        string? text = null;
        if (!TryFileAction("read the save file", () => text = ReadSave(path)))
        {
            TurnSavingOff("the save file exists but cannot be read, so it is left untouched");
            return;
        }
        if (text == null || !TryPopulate(SaveData.Loaded, text))
            ResetUnreadable(path);
        else if (DigestOf(SaveData.Loaded) != SaveData.Loaded.hashOfSaveData)
            ResetTampered(path);
        else
            RaiseOutOfRangeValues();
        Log.Info("Game Load Successful --> " + path);
    }

    /// <summary>Deletes the save file if there is one; a file that could not be read is left alone.</summary>
    public static void DeleteProgress()
    {
        if (savingOffReason != null)
            return;
        TryFileAction("delete the save file", () =>
        {
            var path = GetSavePath();
            if (File.Exists(path))
                File.Delete(path);
        });
    }

    private static SaveData ProjectionOf(SaveData record) =>
        new(record.RoadLevel, record.Coins, record.Players, record.dailyRewardsData);

    private static string DigestOf(SaveData record) => HashGenerator(SaveJson.Serialize(ProjectionOf(record)));

    private static bool TryPopulate(SaveData record, string text)
    {
        try
        {
            SaveJson.Populate(record, text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // A folder, a link or a special file holds no progress the game may read, but it is the player's: it moves aside untouched
    // (a link as the link, never followed) and the game starts from its file or anew.
    private static bool MoveAsideWhatStandsThere(string path, DataFileKind kind)
    {
        var kept = KeepAside(path, DataFile.NameOf(kind) + " in place of the");
        if (kept == null)
            return false;
        Log.Warning($"A {DataFile.NameOf(kind)} stood in place of the save file; it is kept as " + kept);
        if (kind != DataFileKind.Folder)
            StorageNotice.ReportRefused(path, kind, kept);
        return true;
    }

    // A file larger than any save the game writes is no save: it is rejected like a damaged one, and kept.
    private static string? ReadSave(string path)
    {
        try
        {
            return DataFile.ReadText(path, MaxBytes);
        }
        catch (RefusedFileException e) when (e.TooLarge)
        {
            Log.Warning("Save file rejected: " + e.Message);
            return null;
        }
    }

    // A kill between writing the temporary file and moving it over the save leaves the newer record in the temporary file.
    // A save file that cannot be read is not replaced, not even by that. What is left beside the save then is older than it or
    // was never whole, and goes.
    private static void FinishInterruptedSave(string path)
    {
        if (File.Exists(path) && !CanRead(path))
            return;
        foreach (var temporary in DurableFile.LeftoverTemporaries(path))
        {
            if (!IsCompleteRecord(temporary) || File.Exists(path) && File.GetLastWriteTimeUtc(temporary) <= File.GetLastWriteTimeUtc(path))
                continue;
            if (!TryFileAction("finish the interrupted save", () => File.Move(temporary, path, overwrite: true)))
                return;
            Log.Info("Finished an interrupted save from " + temporary);
            break;
        }
        DurableFile.CleanTemporaries(path);
    }

    private static bool CanRead(string file)
    {
        try
        {
            using (File.OpenRead(file))
                return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool IsCompleteRecord(string file)
    {
        var text = "";
        var record = new SaveData();
        return TryFileAction("read " + Path.GetFileName(file), () => text = DataFile.ReadText(file, MaxBytes))
            && TryPopulate(record, text) && DigestOf(record) == record.hashOfSaveData;
    }

    private static void ResetTampered(string path)
    {
        var kept = KeepAside(path, "rejected");
        if (kept == null)
            return;
        SaveProgress();
        Log.Warning("Save file modification detected, Resetting your progress !");
        Log.Info("The rejected save file is kept as " + kept);
    }

    private static void ResetUnreadable(string path)
    {
        var kept = KeepAside(path, "unreadable");
        if (kept != null)
        {
            SaveProgress();
            Log.Warning("Save file could not be read, Resetting your progress ! The unreadable file is kept as " + kept);
        }
    }

    // The old file is kept so that the progress in it can still be recovered by hand; one that cannot be kept is not written over.
    // Either way play goes on from a new game.
    private static string? KeepAside(string path, string why)
    {
        SaveData.Instance = new SaveData();
        string? kept = null;
        if (!TryFileAction("keep the " + why + " save file", () => kept = DurableFile.MoveAside(path, KeptSuffix)))
            TurnSavingOff("the " + why + " save file could not be kept aside, so it is left untouched");
        return kept;
    }

    // Counters below 1 would never advance and a negative balance could never buy anything: both are raised and saved at once.
    private static void RaiseOutOfRangeValues()
    {
        var repairs = SaveData.Loaded.RaiseOutOfRangeValues();
        foreach (var repair in repairs)
            Log.Warning("Save file value out of range: " + repair);
        if (repairs.Count > 0)
            SaveProgress();
    }

    private static void TurnSavingOff(string reason)
    {
        savingOffReason = reason;
        Log.Error("Progress will not be saved in this run: " + reason + ".");
        StorageNotice.Report(NoticeKey, "Progress cannot be saved: " + reason + ". See game.log.");
    }

    // File-system faults must not stop play: they are logged and the record stays in memory for the next save.
    private static bool TryFileAction(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Could not " + what + ": " + e.Message);
            lastFailure = DataFile.ReasonOf(e);
            return false;
        }
    }
}
