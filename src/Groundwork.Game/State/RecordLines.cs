using System.Text;

namespace Groundwork.Game.State;

/// <summary>
/// A small file of one record a line in the data folder, beside the save: read whole within a size bound and written whole through
/// a durable replace. A file that cannot be read counts as empty and one that cannot be written keeps its old lines, each with a
/// warning that says what the player loses; the save never depends on such a file.
/// </summary>
public static class RecordLines
{
    /// <summary>The file's lines, none when it is missing; <paramref name="unreadable"/> starts the warning when it cannot be read.</summary>
    public static string[] Read(string path, int maxBytes, string unreadable)
    {
        try
        {
            return DataFile.KindOf(path) == DataFileKind.Missing ? [] : DataFile.ReadText(path, maxBytes).Split('\n');
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(unreadable + ": " + DataFile.ReasonOf(e));
            return [];
        }
    }

    /// <summary>Replaces the file with the text; <paramref name="unwritable"/> starts the warning when it cannot be written.</summary>
    public static void Write(string path, string text, string unwritable)
    {
        try
        {
            DurableFile.WriteReplacing(path, Encoding.UTF8.GetBytes(text));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(unwritable + ": " + DataFile.ReasonOf(e));
        }
    }
}
