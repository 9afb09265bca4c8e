namespace Groundwork.Engine.Services;

/// <summary>The folder where the game keeps its save file, preferences and log.</summary>
public static class DataDirectory
{
    private static string? overridePath;
    private static string? created;

    /// <summary>
    /// The persistent data folder: the override when set, else the per-user folder of the platform. Created on first use, and only
    /// then: a folder that vanishes or turns into a file while the game runs is not made again behind the player's back, so saving
    /// pauses (and says so) until it is back.
    /// </summary>
    public static string Path
    {
        get
        {
            var path = overridePath ?? DefaultPath();
            if (created != path)
            {
                Directory.CreateDirectory(path);
                created = path;
            }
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
    public static void Reset() => overridePath = created = null;
}
