using System.Globalization;

namespace Groundwork.Engine.Services;

/// <summary>A source of the wall-clock time and the user's culture.</summary>
public interface IClock
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    /// <summary>The date and time in UTC.</summary>
    DateTime UtcNow { get; }

    /// <summary>The culture used to write and read dates and numbers for the player.</summary>
    CultureInfo Culture { get; }
}
