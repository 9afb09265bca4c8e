using System.Text.Json;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

/// <summary>Which keys of the save file a change to a new game's record touches.</summary>
public static class SavedKeys
{
    /// <summary>The save file's keys whose values differ after <paramref name="change"/>, in file order.</summary>
    public static string[] ChangedBy(Action<SaveData> change)
    {
        var save = new SaveData();
        var before = Values(save);
        change(save);
        return Values(save).Where(k => before[k.Key] != k.Value).Select(k => k.Key).ToArray();
    }

    private static Dictionary<string, string> Values(SaveData save) =>
        JsonDocument.Parse(SaveJson.Serialize(save)).RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetRawText());
}
