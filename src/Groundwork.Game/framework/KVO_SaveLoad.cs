using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Groundwork.Game;

/// <summary>Writes the live save record to its file, reads it back at start-up and guards it with a digest.</summary>
public static class KVO_SaveLoad
{
    private const string FileName = "SavedGame.json";
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The save file's path in the persistent data directory.</summary>
    public static string GetSavePath() => Path.Combine(DataDirectory.Path, FileName);

    /// <summary>The digest projection of the live record: a new game carrying its road level, coins, roster and daily rewards.</summary>
    public static SaveData SaveObjectCreator()
    {
        var live = SaveData.Instance;
        return new SaveData(live.RoadLevel, live.Coins, live.Players, live.dailyRewardsData);
    }

    /// <summary>The pretty-printed JSON text of the digest projection.</summary>
    public static string SaveObjectJSON() => SaveJson.Serialize(SaveObjectCreator());

    /// <summary>SHA-256 of the UTF-8 bytes of the text as 64 lower-case hex characters.</summary>
    public static string HashGenerator(string saveContent) =>
        Convert.ToHexStringLower(SHA256.HashData(Utf8.GetBytes(saveContent)));

    /// <summary>Recomputes the digest into the live record and replaces the file with the whole record.</summary>
    public static void SaveProgress()
    {
        SaveData.Instance.hashOfSaveData = HashGenerator(SaveObjectJSON());
        var text = SaveJson.Serialize(SaveData.Instance);
        TryFileAction("save progress", () => WriteReplacing(GetSavePath(), text));
    }

    /// <summary>Reads the file into the live record and verifies it; a missing file starts a new game, a tampered or unreadable one is reset.</summary>
    public static void LoadProgress()
    {
        string path = null;
        if (!TryFileAction("find the save file", () => path = GetSavePath()))
            return;
        if (!File.Exists(path))
        {
            Log.Info("New Game Creation Successful --> " + path);
            SaveProgress();
            return;
        }
        string text = null;
        if (!TryFileAction("read the save file", () => text = File.ReadAllText(path, Utf8)))
            return;
        if (!TryPopulate(text))
            ResetUnreadable(path);
        else if (HashGenerator(SaveObjectJSON()) != SaveData.Instance.hashOfSaveData)
            ResetTampered();
        Log.Info("Game Load Successful --> " + path);
    }

    /// <summary>Deletes the save file if there is one.</summary>
    public static void DeleteProgress()
    {
        TryFileAction("delete the save file", () =>
        {
            var path = GetSavePath();
            if (File.Exists(path))
                File.Delete(path);
        });
    }

    private static bool TryPopulate(string text)
    {
        try
        {
            SaveJson.Populate(SaveData.Instance, text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static void ResetTampered()
    {
        SaveData.Instance = new SaveData();
        DeleteProgress();
        SaveProgress();
        Log.Warning("Save file modification detected, Resetting your progress !");
    }

    // The unreadable file is kept aside so that the progress in it can still be recovered by hand.
    private static void ResetUnreadable(string path)
    {
        var keptPath = path + ".corrupt";
        SaveData.Instance = new SaveData();
        TryFileAction("keep the unreadable save file", () => File.Move(path, keptPath, overwrite: true));
        SaveProgress();
        Log.Warning("Save file could not be read, Resetting your progress ! The unreadable file is kept as " + keptPath);
    }

    // Writing beside the file and moving it over the old one means an interrupted save leaves the previous file whole.
    private static void WriteReplacing(string path, string text)
    {
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, text, Utf8);
        File.Move(temporary, path, overwrite: true);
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
            return false;
        }
    }
}
