using Groundwork.Engine.Services;
using Groundwork.Engine.UI;

namespace Groundwork.Engine.Core;

/// <summary>
/// Files shipped with the game, loaded by a path without extension under one root folder ("CrossPromotion/Developers/Kestrel").
/// A path that would leave the root is refused, since parts of a path can come from data files.
/// </summary>
public static class Resources
{
    /// <summary>The folder the game's resources are copied to beside the executable.</summary>
    public const string FolderName = "Resources";

    private static readonly string[] TextExtensions = { ".xml", ".txt", ".json" };
    private static readonly string[] ImageExtensions = { ".png" };
    private static string? root;

    static Resources() => Statics.OnReset(Reset);

    /// <summary>The root folder of the resources (the one beside the executable unless set, e.g. by tests).</summary>
    public static string Root
    {
        get => root ??= Path.Combine(AppContext.BaseDirectory, FolderName);
        set => root = value;
    }

    /// <summary>The text resource at the path, or null (with a warning) when there is none.</summary>
    public static TextAsset? LoadText(string path)
    {
        var file = Find(path, TextExtensions);
        return file == null ? null : new TextAsset(path, File.ReadAllText(file));
    }

    /// <summary>A sprite drawing the image resource at the path, or null (with a warning) when there is none.</summary>
    public static Sprite? LoadSprite(string path)
    {
        var file = Find(path, ImageExtensions);
        return file == null ? null : new Sprite(path) { file = file };
    }

    /// <summary>Goes back to the folder beside the executable (between tests).</summary>
    public static void Reset() => root = null;

    private static string? Find(string path, string[] extensions)
    {
        var full = FullPath(path);
        var file = full == null ? null : extensions.Select(e => full + e).FirstOrDefault(File.Exists);
        if (file == null)
            Log.Warning($"Resource not found: \"{path}\"");
        return file;
    }

    private static string? FullPath(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || Path.IsPathRooted(path))
            return null;
        var rootPath = Path.GetFullPath(Root);
        var full = Path.GetFullPath(Path.Combine(rootPath, path));
        return full.StartsWith(rootPath.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
