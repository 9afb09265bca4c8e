using System.Globalization;

namespace Groundwork.Game.State;

/// <summary>
/// Local clock times as saved text. They are written in one fixed round-trip form, so a change of the player's language cannot make
/// a saved time unreadable; texts saved in the culture's own date-and-time form by earlier versions are still read.
/// </summary>
public static class StoredTime
{
    /// <summary>The saved form: ISO 8601 local time with seven fraction digits, without an offset.</summary>
    public const string Format = "yyyy-MM-dd'T'HH:mm:ss.fffffff";

    /// <summary>The saved text of a local time.</summary>
    public static string Write(DateTime localTime) => localTime.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Reads a saved time in the fixed form or, failing that, in the current culture's form; false when neither reads it.</summary>
    public static bool TryRead(string text, out DateTime localTime) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out localTime) || Clock.TryParse(text, out localTime);
}
