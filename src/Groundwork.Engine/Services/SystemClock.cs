using System.Globalization;

namespace Groundwork.Engine.Services;

/// <summary>The desktop clock: the machine's local time and the current culture.</summary>
public sealed class SystemClock : IClock
{
    /// <inheritdoc />
    public DateTime Now => DateTime.Now;

    /// <inheritdoc />
    public DateTime UtcNow => DateTime.UtcNow;

    /// <inheritdoc />
    public CultureInfo Culture => CultureInfo.CurrentCulture;
}
