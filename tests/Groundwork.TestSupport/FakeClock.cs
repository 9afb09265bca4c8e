using System.Globalization;

namespace Groundwork.TestSupport;

/// <summary>A clock that stands still until told otherwise; for tests.</summary>
public sealed class FakeClock : IClock
{
    /// <summary>Creates a clock at the given local time, UTC offset and culture (invariant when none is given).</summary>
    public FakeClock(DateTime now, TimeSpan utcOffset = default, CultureInfo? culture = null)
    {
        Now = DateTime.SpecifyKind(now, DateTimeKind.Local);
        UtcOffset = utcOffset;
        Culture = culture ?? CultureInfo.InvariantCulture;
    }

    /// <inheritdoc />
    public DateTime Now { get; set; }

    /// <summary>Local time minus UTC.</summary>
    public TimeSpan UtcOffset { get; set; }

    /// <inheritdoc />
    public DateTime UtcNow => DateTime.SpecifyKind(Now - UtcOffset, DateTimeKind.Utc);

    /// <inheritdoc />
    public CultureInfo Culture { get; set; }

    /// <summary>Moves the clock forward (or back for a negative span).</summary>
    public void Advance(TimeSpan span) => Now += span;
}
