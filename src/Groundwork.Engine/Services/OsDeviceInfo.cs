using System.Globalization;

namespace Groundwork.Engine.Services;

/// <summary>The desktop device facts: memory from /proc/meminfo on Linux, else what the runtime reports as available.</summary>
public sealed class OsDeviceInfo : IDeviceInfo
{
    private const string MemInfoPath = "/proc/meminfo";
    private const long BytesPerMB = 1024 * 1024;

    /// <inheritdoc />
    public int SystemMemoryMB => (int)Math.Min(int.MaxValue, ReadMemInfoMB() ?? RuntimeMemoryMB());

    /// <summary>The "MemTotal" line of a /proc/meminfo text in megabytes, or null when it has none.</summary>
    public static long? ParseMemInfoMB(string text)
    {
        foreach (var line in text.Split('\n'))
        {
            if (!line.StartsWith("MemTotal:", StringComparison.Ordinal))
                continue;
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length >= 2 && long.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var kb))
                return kb / 1024;
        }
        return null;
    }

    private static long? ReadMemInfoMB()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(MemInfoPath))
            return null;
        try
        {
            return ParseMemInfoMB(File.ReadAllText(MemInfoPath));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static long RuntimeMemoryMB() => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMB;
}
