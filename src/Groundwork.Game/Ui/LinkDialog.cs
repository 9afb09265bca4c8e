namespace Groundwork.Game.Ui;

/// <summary>
/// The window that shows a link the computer could not open (no web browser, no program for links): its address, a COPY
/// button that puts it on the clipboard, and CLOSE. It lies above every screen and every ad, and a screen change keeps it.
/// </summary>
public class LinkDialog : Behaviour
{
    /// <summary>What the window says above the address.</summary>
    public const string Explanation = "No web browser opened this link. Copy its address to open it elsewhere:";

    /// <summary>Draw order above the ad overlay.</summary>
    public const int SortingOrder = 1100;

    /// <summary>The address shown.</summary>
    public Text address = null!;
    /// <summary>The copy button's label, which thanks once the address is copied.</summary>
    public Text copyLabel = null!;

    private static LinkDialog? shown;

    static LinkDialog() => Statics.OnReset(() => shown = null);

    /// <summary>The window on screen, or null.</summary>
    public static LinkDialog? Shown => shown.Exists() ? shown : null;

    /// <summary>From now on every link the platform could not open is shown in the window.</summary>
    public static void Listen()
    {
        UrlOpener.Unopened -= Show;
        UrlOpener.Unopened += Show;
    }

    /// <summary>Shows the window with the address (replacing the one already up).</summary>
    public static void Show(string url)
    {
        if (Shown is { } open)
            Destroy(open.gameObject);
        var canvas = UiFactory.Canvas("Link Dialog", SortingOrder);
        DontDestroyOnLoad(canvas.gameObject);
        var dialog = canvas.gameObject.AddComponent<LinkDialog>();
        dialog.Build(canvas.transform, url);
        shown = dialog;
    }

    /// <summary>Puts the address on the clipboard.</summary>
    public void Copy()
    {
        Clipboard.Copy(address.text);
        copyLabel.text = "COPIED ✓";
    }

    /// <summary>Closes the window.</summary>
    public void Close() => Destroy(gameObject);

    private void Build(Transform canvas, string url)
    {
        var (panel, windowRect) = UiKit.Modal(canvas, "Window", "OPEN IT IN A BROWSER", new Vector2(1200f, 560f));
        panel.SetActive(true);
        var window = windowRect.transform;
        UiKit.Label(window, "Explanation", Explanation, UiKit.Centre, new Vector2(0f, 70f), new Vector2(1100f, 90f), 34);
        address = UiKit.Label(window, "Address", url, UiKit.Centre, new Vector2(0f, -30f), new Vector2(1100f, 90f), 32, UiStyle.Amber);
        var copy = UiKit.Button(window, "Copy", "COPY", new Vector2(-230f, -180f), new Vector2(400f, 100f), UiStyle.Go);
        copy.onClick.AddPersistent(Copy);
        copyLabel = copy.RequireInChildren<Text>();
        var close = UiKit.WithEnterKey(UiKit.Button(window, "Close", "CLOSE", new Vector2(230f, -180f), new Vector2(400f, 100f), UiStyle.Neutral));
        close.onClick.AddPersistent(Close);
    }
}
