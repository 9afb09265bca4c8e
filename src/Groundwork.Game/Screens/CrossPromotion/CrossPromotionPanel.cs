using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens.CrossPromotion;

/// <summary>The cross promotion's two looks: a banner strip with the game's icon and name, and a framed icon; a tap opens the game's store page.</summary>
public static class CrossPromotionPanel
{
    /// <summary>The account whose games every screen promotes (the list is read once per run, so all screens share one).</summary>
    public const Developers Account = Developers.Vantor;

    /// <summary>Size of the banner look.</summary>
    public static readonly Vector2 BannerSize = new(620f, 130f);
    /// <summary>Size of the frame look.</summary>
    public static readonly Vector2 FrameSize = new(320f, 130f);

    /// <summary>Builds the promotion in the given look at a point of its parent; the component shows it once it has a game.</summary>
    public static KVO_CrossPromotion Build(Transform parent, Promo look, Vector2 anchor, Vector2 position)
    {
        var size = look == Promo.Banner ? BannerSize : FrameSize;
        var panel = UiFactory.Element(parent, "Promotion Panel").Place(anchor, position, size);
        var promo = panel.gameObject.AddComponent<KVO_CrossPromotion>();
        promo.Developr = Account;
        promo.PromoType = look;
        promo.PromotionPanel = panel.gameObject;
        (promo.BannerPanel, promo.Icon_banner, promo.Name_banner) = Banner(panel.transform, promo);
        (promo.FramePanel, promo.Icon_frame) = Frame(panel.transform, promo);
        return promo;
    }

    private static (GameObject panel, Image icon, Text name) Banner(Transform parent, KVO_CrossPromotion promo)
    {
        var banner = Tappable(parent, "Banner Panel", BannerSize, UiStyle.Panel, promo);
        UiKit.Decor(banner.transform, "Stripe", new Vector2(0f, 0.5f), new Vector2(4f, 0f), new Vector2(8f, BannerSize.Y), UiStyle.Amber);
        var icon = UiKit.Decor(banner.transform, "Icon", new Vector2(0f, 0.5f), new Vector2(78f, 0f), new Vector2(110f, 110f), Color.white);
        UiKit.Label(banner.transform, "Caption", "TRY OUR OTHER GAMES", UiKit.TopLeft, new Vector2(305f, -32f), new Vector2(310f, 36f),
            UiStyle.KeyHint, UiStyle.Hint, TextAnchor.MiddleLeft);
        UiKit.Label(banner.transform, "Get", "GET ▶", UiKit.TopRight, new Vector2(-70f, -32f), new Vector2(110f, 36f), UiStyle.KeyHint, UiStyle.Amber,
            TextAnchor.MiddleRight);
        var name = UiKit.Label(banner.transform, "Name", "", UiKit.TopLeft, new Vector2(380f, -82f), new Vector2(460f, 56f), 38, UiStyle.Ink,
            TextAnchor.MiddleLeft);
        return (banner, icon, name);
    }

    // An amber frame round a dark inset: the icon on the left, what a tap does on the right.
    private static (GameObject panel, Image icon) Frame(Transform parent, KVO_CrossPromotion promo)
    {
        var frame = Tappable(parent, "Frame Panel", FrameSize, UiStyle.Amber, promo);
        var inset = UiKit.Decor(frame.transform, "Inset", UiKit.Centre, Vector2.Zero, FrameSize - new Vector2(12f, 12f), UiStyle.Window);
        var icon = UiKit.Decor(inset.transform, "Icon", new Vector2(0f, 0.5f), new Vector2(62f, 0f), new Vector2(104f, 104f), Color.white);
        UiKit.Label(inset.transform, "Caption", "NEW GAME", UiKit.TopRight, new Vector2(-85f, -38f), new Vector2(170f, 36f), UiStyle.KeyHint, UiStyle.Hint);
        UiKit.Label(inset.transform, "Play", "PLAY ▶", UiKit.BottomRight, new Vector2(-85f, 38f), new Vector2(170f, 44f), UiStyle.Caption, UiStyle.Amber);
        return (frame, icon);
    }

    // The whole look is one button; it stays hidden until the component picks the look.
    private static GameObject Tappable(Transform parent, string name, Vector2 size, Color color, KVO_CrossPromotion promo)
    {
        var button = UiFactory.Button(parent, name, null, Vector2.Zero, size, color);
        button.onClick.AddPersistent(promo.OpenPromoGame);
        button.focusFirst = false;
        button.gameObject.SetActive(false);
        return button.gameObject;
    }
}
