using System.Globalization;

namespace Groundwork.Engine.Services;

/// <summary>The local wall clock and culture (service locator: the system clock by default, a fake in tests).</summary>
public static class Clock
{
    private static IClock? source;

    /// <summary>The clock behind the facade.</summary>
    public static IClock Source
    {
        get => source ??= new SystemClock();
        set => source = value;
    }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Source.Now;

    /// <summary>The date and time in UTC.</summary>
    public static DateTime UtcNow => Source.UtcNow;

    /// <summary>The player's culture.</summary>
    public static CultureInfo Culture => Source.Culture;

    /// <summary>The culture's default date-and-time text of the value.</summary>
    public static string Format(DateTime value) => value.ToString(Culture);

    /// <summary>Reads a date-and-time text written in the culture's default form; false when it does not parse.</summary>
    public static bool TryParse(string text, out DateTime value) =>
        DateTime.TryParse(text, Culture, DateTimeStyles.None, out value);

    /// <summary>Goes back to the system clock (between tests).</summary>
    public static void Reset() => source = null;
}
