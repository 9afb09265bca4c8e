namespace Groundwork.Desktop.Hosting;

/// <summary>Where the screenshot key saves its pictures: a "screenshots" folder of the data directory, one file per shot.</summary>
internal static class ScreenshotFolder
{
    /// <summary>The folder's name inside the data directory.</summary>
    public const string Name = "screenshots";

    /// <summary>A free file name for a shot taken at the given time; shots within one second get a counter.</summary>
    public static string NextPath(string dataDirectory, DateTime now, Func<string, bool> exists)
    {
        var stem = Path.Combine(dataDirectory, Name, $"groundwork-{now:yyyyMMdd-HHmmss}");
        var path = stem + ".png";
        for (var n = 2; exists(path); n++)
            path = $"{stem}-{n}.png";
        return path;
    }
}
