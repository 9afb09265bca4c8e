using Groundwork.Game.Ads.House;
using Groundwork.Game.Ads.Network;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens;

/// <summary>The menu screens' shared pieces, in the gameplay panels' style: title bar, coin badge, bars, message line, loading screen.</summary>
public static class ScreenKit
{
    /// <summary>The menu canvases' draw order.</summary>
    public const int SortingOrder = 10;
    /// <summary>Size of a menu's main buttons.</summary>
    public static readonly Vector2 BigButton = new(460f, 110f);
    /// <summary>Size of a menu's secondary buttons.</summary>
    public static readonly Vector2 SmallButton = new(460f, 84f);

    /// <summary>The strip across the top centre where the menus' banner is drawn, kept free of titles and buttons.</summary>
    public static readonly float BannerStrip = AdSize.Banner.Height * AdOverlay.UnitsPerDp;
    /// <summary>Height of the title bar: the back button and coins beside the banner strip, the title under it.</summary>
    public static readonly float TitleBarHeight = BannerStrip + 120f;

    private const float BarHeight = 22f;

    /// <summary>A menu canvas.</summary>
    public static Transform Canvas(string name) => UiFactory.Canvas(name, SortingOrder).transform;

    /// <summary>A full-screen dark backing for screens without a 3-D view.</summary>
    public static RectTransform Backdrop(Transform canvas) =>
        UiFactory.Panel(canvas, "Backdrop", Vector2.Zero, Vector2.One, new Color(0.09f, 0.11f, 0.14f));

    /// <summary>A bar across the top with the screen's title (under the banner strip) and its amber stripe.</summary>
    public static RectTransform TitleBar(Transform parent, string title)
    {
        // The bar and its stripe span the whole width, also when a smaller UI leaves more room than the layout's 1920 units.
        var bar = UiKit.Box(parent, "Title Bar", UiKit.Top, Vector2.Zero, Vector2.Zero);
        bar.Place(UiKit.TopLeft, UiKit.TopRight, new Vector2(0f, -TitleBarHeight / 2f), new Vector2(0f, TitleBarHeight));
        UiKit.Decor(bar.transform, "Stripe", UiKit.Bottom, Vector2.Zero, Vector2.Zero, UiStyle.Amber).rectTransform
            .Place(Vector2.Zero, UiKit.Right with { Y = 0f }, new Vector2(0f, 4f), new Vector2(0f, 8f));
        UiKit.Label(bar.transform, "Title", title, UiKit.Bottom, new Vector2(0f, 62f), new Vector2(1000f, 100f), UiStyle.Title, UiStyle.Amber);
        return bar;
    }

    /// <summary>The line under the title bar that says what the screen offers.</summary>
    /// <remarks>It lies over the showroom's light yard, so it sits on a dark strip of its own.</remarks>
    public static Text Subtitle(Transform parent, string text)
    {
        var size = new Vector2(1560f, 40f);
        var strip = UiKit.Decor(parent, "Subtitle Strip", UiKit.Top, new Vector2(0f, -TitleBarHeight - size.Y / 2f), size, UiStyle.Inset);
        return UiKit.Label(strip.transform, "Subtitle", text, UiKit.Centre, Vector2.Zero, size, UiStyle.KeyHint, UiStyle.Ink);
    }

    /// <summary>A "BACK" button at the top left.</summary>
    public static Button BackButton(Transform parent, string label = "◀ BACK")
    {
        var back = UiKit.Button(parent, "Back Button", label, Vector2.Zero, new Vector2(260f, 96f), UiStyle.Neutral);
        back.Require<RectTransform>().Place(UiKit.TopLeft, new Vector2(170f, -70f), new Vector2(260f, 96f));
        return back;
    }

    /// <summary>The coin balance at the top right; returns the label that shows the number.</summary>
    public static Text CoinBadge(Transform parent)
    {
        var box = UiKit.Box(parent, "Coins Badge", UiKit.TopRight, new Vector2(-200f, -70f), new Vector2(320f, 96f), UiStyle.Inset).transform;
        var coin = UiKit.Decor(box.transform, "Coin", new Vector2(0f, 0.5f), new Vector2(52f, 0f), new Vector2(56f, 56f), UiStyle.Amber);
        UiKit.Label(coin.transform, "Sign", "C", UiKit.Centre, Vector2.Zero, new Vector2(56f, 56f), 36, UiStyle.OnAmber);
        return UiKit.Label(box.transform, "Coins", "0", new Vector2(0f, 0.5f), new Vector2(190f, 0f), new Vector2(200f, 80f), 48,
            UiStyle.Ink, TextAnchor.MiddleRight);
    }

    /// <summary>A captioned rating bar; returns its fill image (fill amount 0…1).</summary>
    public static Image Bar(Transform parent, string caption, Vector2 position, float width, Color color)
    {
        UiKit.Label(parent, caption + " Caption", caption, UiKit.TopLeft, position + new Vector2(width / 2f, 0f), new Vector2(width, 36f),
            UiStyle.KeyHint, UiStyle.Hint, TextAnchor.MiddleLeft);
        var track = UiKit.Decor(parent, caption + " Track", UiKit.TopLeft, position + new Vector2(width / 2f, -36f), new Vector2(width, BarHeight), UiStyle.Inset);
        var fill = UiFactory.Image(track.transform, caption + " Bar", color);
        fill.raycastTarget = false;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        return fill;
    }

    /// <summary>The fading message line near the bottom, right of the menus' button column, hidden until a message shows.</summary>
    public static Text MessageLine(Transform canvas)
    {
        var line = UiKit.Box(canvas, "infoText", UiKit.Bottom, new Vector2(230f, 200f), new Vector2(960f, 84f));
        line.Require<Image>().raycastTarget = false;
        var text = UiKit.Hidden(line.gameObject.AddComponent<Text>());
        text.fontSize = 40;
        return text;
    }

    /// <summary>The loading screen with its progress bar, hidden; returns the screen and the bar's fill.</summary>
    public static (GameObject screen, Image fill) LoadingScreen(Transform canvas)
    {
        var screen = UiFactory.Panel(canvas, "LoadingScreen", Vector2.Zero, Vector2.One, new Color(0.05f, 0.06f, 0.08f));
        UiKit.Label(screen.transform, "Loading", "LOADING…", UiKit.Centre, new Vector2(0f, 80f), new Vector2(900f, 110f), 80, UiStyle.Amber);
        var track = UiKit.Decor(screen.transform, "Track", UiKit.Centre, new Vector2(0f, -30f), new Vector2(900f, 36f), UiStyle.Inset);
        var fill = UiFactory.Image(track.transform, "FillBar", UiStyle.Go);
        fill.raycastTarget = false;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        UiKit.Label(screen.transform, "Tip", "Getting the machines ready", UiKit.Centre, new Vector2(0f, -110f), new Vector2(900f, 60f), 34, UiStyle.Hint);
        return (UiKit.Hidden(screen).gameObject, fill);
    }

    /// <summary>A button that calls <paramref name="action"/> when clicked, wired as the scene's own call.</summary>
    public static Button Wire(Button button, Action action)
    {
        button.onClick.AddPersistent(action);
        return button;
    }

    /// <summary>A button anchored at a point of its parent that calls <paramref name="action"/>.</summary>
    public static Button ButtonAt(Transform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size, Color color, Action action) =>
        Wire(Placed(parent, name, label, anchor, position, size, color), action);

    /// <summary>A button anchored at a point of its parent, for listeners attached at run time.</summary>
    public static Button Placed(Transform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var button = UiKit.Button(parent, name, label, Vector2.Zero, size, color);
        button.Require<RectTransform>().Place(anchor, position, size);
        return button;
    }
}
