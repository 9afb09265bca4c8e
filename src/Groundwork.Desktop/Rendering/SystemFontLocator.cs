using System.Diagnostics;

namespace Groundwork.Desktop.Rendering;

/// <summary>Finds a TrueType font on this machine: asks fontconfig first, then looks through the usual font folders.</summary>
internal static class SystemFontLocator
{
    /// <summary>Font files preferred in this order when searching folders: bold sans faces read best over a 3-D scene.</summary>
    public static readonly string[] Preferred =
    {
        "DejaVuSans-Bold.ttf", "LiberationSans-Bold.ttf", "NotoSans-Bold.ttf", "FreeSansBold.ttf", "arialbd.ttf", "Arial Bold.ttf",
        "DejaVuSans.ttf", "LiberationSans-Regular.ttf", "NotoSans-Regular.ttf", "FreeSans.ttf", "arial.ttf", "Arial.ttf", "segoeui.ttf",
    };

    /// <summary>The usual font folders of Linux, Windows and macOS.</summary>
    public static IEnumerable<string> DefaultFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        yield return "/usr/share/fonts";
        yield return "/usr/local/share/fonts";
        yield return Path.Combine(home, ".local", "share", "fonts");
        yield return Path.Combine(home, ".fonts");
        yield return Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        yield return "/System/Library/Fonts";
        yield return "/Library/Fonts";
    }

    /// <summary>A font file path, or null when the machine has none we can use.</summary>
    public static string? Find() => FromFontConfig() ?? FindIn(DefaultFolders());

    /// <summary>The best font file under the given folders (searched recursively): a preferred name first, else any .ttf; null when none.</summary>
    public static string? FindIn(IEnumerable<string> folders)
    {
        var files = folders
            .Where(f => !string.IsNullOrEmpty(f) && Directory.Exists(f))
            .SelectMany(f => SafeEnumerate(f))
            .ToList();
        foreach (var name in Preferred)
        {
            var match = files.FirstOrDefault(f => string.Equals(Path.GetFileName(f), name, StringComparison.OrdinalIgnoreCase));
            if (match != null)
                return match;
        }
        return files.OrderBy(f => f, StringComparer.Ordinal).FirstOrDefault();
    }

    private static IEnumerable<string> SafeEnumerate(string folder)
    {
        try
        {
            return Directory.EnumerateFiles(folder, "*.ttf", new EnumerationOptions { RecurseSubdirectories = true, MatchCasing = MatchCasing.CaseInsensitive, IgnoreInaccessible = true }).ToList();
        }
        catch (IOException)
        {
            return Array.Empty<string>();
        }
    }

    // fc-match with a fixed pattern; its answer counts only when it names an existing .ttf file.
    private static string? FromFontConfig()
    {
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("--format=%{file}");
            start.ArgumentList.Add("sans-serif:bold");
            using var process = Process.Start(start);
            if (process == null)
                return null;
            var path = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(3000))
                return null;
            return path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) && File.Exists(path) ? path : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
