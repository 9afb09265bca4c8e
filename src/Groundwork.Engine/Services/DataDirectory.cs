namespace Groundwork.Engine.Services;

/// <summary>The folder where the game keeps its save file, preferences and log.</summary>
public static class DataDirectory
{
    private static string? overridePath;

    /// <summary>The persistent data folder: the override when set, else the per-user folder of the platform. Created on first use.</summary>
    public static string Path
    {
        get
        {
            var path = overridePath ?? DefaultPath();
            Directory.CreateDirectory(path);
            return path;
        }
        set => overridePath = value;
    }

    /// <summary>The per-user application-data folder of this platform joined with the game's name.</summary>
    public static string DefaultPath()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(root))
            root = System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return System.IO.Path.Combine(root, "Groundwork");
    }

    /// <summary>Drops the override (between tests).</summary>
    public static void Reset() => overridePath = null;
}
