namespace Groundwork.Engine.Services;

/// <summary>Opens outgoing links: web pages and store links only; everything else is refused with a warning.</summary>
/// <remarks>Links can come from downloaded lists, so a scheme that could run or read something locally never reaches the opener.</remarks>
public static class UrlOpener
{
    /// <summary>The store's web pages, where a store-app link opens on a desktop.</summary>
    public const string StoreWebRoot = "https://play.google.com/store/apps/";

    // Store-app pages that have a web twin; the query (the app or developer id) is kept as written.
    private static readonly HashSet<string> StorePages = new(StringComparer.OrdinalIgnoreCase) { "details", "dev" };

    /// <summary>The start of the log line written for every link handed to the opener.</summary>
    public const string OpenedLine = "Opening the link ";

    private static IUrlLauncher? launcher;

    /// <summary>
    /// Raised on the main thread with a link the platform could not open (no browser, no opener), so the game can show its address.
    /// </summary>
    public static event Action<string>? Unopened;

    /// <summary>The opener behind the facade (service locator: the platform's opener by default, a recorder in tests).</summary>
    public static IUrlLauncher Launcher
    {
        get => launcher ??= new ProcessUrlLauncher();
        set => launcher = value;
    }

    /// <summary>Opens the link when it is allowed; true when it was handed to the opener.</summary>
    public static bool Open(string? url)
    {
        var target = Resolve(url);
        if (target == null)
            return false;
        Log.Info(OpenedLine + target);
        Launcher.Launch(target);
        return true;
    }

    /// <summary>The link that would be opened: a normalised http/https link or the store's web page for a market link; null (with a warning) when refused.</summary>
    public static string? Resolve(string? url)
    {
        if (string.IsNullOrWhiteSpace(url))
            return Refuse("the link is empty");
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri))
            return Refuse("the link is malformed");
        return uri.Scheme switch
        {
            "http" or "https" => string.IsNullOrEmpty(uri.Host) ? Refuse("the link has no host") : uri.AbsoluteUri,
            "market" => StoreWebPage(uri),
            _ => Refuse($"the scheme \"{uri.Scheme}\" is not allowed"),
        };
    }

    /// <summary>Goes back to the platform's opener and forgets who listens for unopened links (between tests).</summary>
    public static void Reset()
    {
        launcher = null;
        Unopened = null;
    }

    /// <summary>The opener tells that a link it was given did not open; from any thread, heard on the main thread.</summary>
    public static void ReportUnopened(string url) => MainThreadQueue.Enqueue(() => Unopened?.Invoke(url));

    // There is no store app on the desktop, so market://details?id=X opens the store's web page for X.
    private static string? StoreWebPage(Uri uri)
    {
        var page = uri.Host;
        if (!StorePages.Contains(page) || uri.AbsolutePath.Trim('/').Length > 0)
            return Refuse($"the store link \"{page}\" has no web page");
        if (uri.Query.Length <= 1)
            return Refuse("the store link has no query");
        return StoreWebRoot + page.ToLowerInvariant() + uri.Query;
    }

    private static string? Refuse(string reason)
    {
        Log.Warning($"Refused to open link: {reason}");
        return null;
    }
}
