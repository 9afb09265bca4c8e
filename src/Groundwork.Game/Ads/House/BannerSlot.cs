using Groundwork.Game.Ads.Network;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Ads.House;

/// <summary>Where one banner format is drawn: the creative's picture (or its headline on a card), the "Ad" mark and the click-through.</summary>
public class BannerSlot : Behaviour
{
    private static readonly Color Card = new(0.13f, 0.16f, 0.2f, 1f);

    /// <summary>The picture.</summary>
    public Image picture = null!;
    /// <summary>The headline, shown when the creative has no picture.</summary>
    public Text headline = null!;
    /// <summary>The button over the whole banner.</summary>
    public Button button = null!;
    /// <summary>The creative on show, or null.</summary>
    public AdCreative? creative;

    private Action? clicked;

    /// <summary>Builds an empty, hidden slot.</summary>
    public static BannerSlot Create(Transform canvas, string name)
    {
        var rect = UiFactory.Element(canvas, name);
        var slot = rect.gameObject.AddComponent<BannerSlot>();
        slot.picture = rect.gameObject.AddComponent<Image>();
        slot.button = rect.gameObject.AddComponent<Button>();
        slot.button.targetGraphic = slot.picture;
        slot.button.onClick.AddListener(slot.Click);
        // A banner is never in the focus order: Enter or the pad's A cannot open it, only a pointer press on it can.
        slot.button.navigable = false;
        slot.headline = UiFactory.Text(rect.transform, "Headline", "", 30);
        slot.headline.color = UiStyle.Ink;
        AdMark.Add(rect.transform, 26f);
        rect.gameObject.SetActive(false);
        return slot;
    }

    /// <summary>True while a banner is drawn here.</summary>
    public bool IsShown => gameObject.activeSelf;

    /// <summary>Draws the creative at the position and size; a click calls <paramref name="onClick"/>.</summary>
    public void Show(AdCreative shown, AdPosition position, AdSize size, Action onClick)
    {
        creative = shown;
        clicked = onClick;
        var anchor = AdOverlay.AnchorOf(position);
        var rect = Require<RectTransform>();
        rect.Place(anchor, Vector2.Zero, new Vector2(size.Width, size.Height) * AdOverlay.UnitsPerDp);
        rect.pivot = anchor;
        AdPicture.Apply(picture, shown, 0, Card);
        headline.text = picture.sprite == null ? shown.Title : "";
        gameObject.SetActive(true);
    }

    /// <summary>Stops drawing the banner.</summary>
    public void Hide() => gameObject.SetActive(false);

    private void Click()
    {
        if (creative != null)
            clicked?.Invoke();
    }
}
