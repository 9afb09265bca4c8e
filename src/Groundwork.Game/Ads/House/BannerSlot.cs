using Groundwork.Game.Ads.Network;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Ads.House;

/// <summary>
/// Where one banner format is drawn: the creative's picture (or its headline on a card), the "Ad" mark and the click-through. The
/// banner never covers the screen below: it takes the first of its asked-for position and the window's edges and corners where it
/// overlaps no button, text or panel (<see cref="BannerClearance"/>), and stands aside, unseen and untouchable, where there is none.
/// </summary>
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

    private static readonly AdPosition[] Fallbacks =
        { AdPosition.Top, AdPosition.Bottom, AdPosition.TopRight, AdPosition.TopLeft, AdPosition.BottomRight, AdPosition.BottomLeft };

    private Action? clicked;
    private AdPosition asked;
    private Vector2 units;
    private CanvasGroup group = null!;

    /// <summary>Where the banner stands now; null while it stands aside for want of a clear place.</summary>
    public AdPosition? PlacedAt { get; private set; }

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
        slot.group = rect.gameObject.AddComponent<CanvasGroup>();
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
        asked = position;
        units = new Vector2(size.Width, size.Height) * AdOverlay.UnitsPerDp;
        AdPicture.Apply(picture, shown, 0, Card);
        headline.text = picture.sprite == null ? shown.Title : "";
        gameObject.SetActive(true);
        FindPlace();
    }

    /// <inheritdoc />
    /// <remarks>Screens open and close panels at any time, so the place is looked for again every frame.</remarks>
    public override void LateUpdate() => FindPlace();

    /// <summary>Moves the banner to the first clear place, or stands it aside when none is clear.</summary>
    public void FindPlace()
    {
        var screen = UiInput.ScreenSize;
        var obstacles = BannerClearance.Obstacles(GetComponentInParent<Canvas>()!, screen);
        PlacedAt = null;
        foreach (var position in Fallbacks.Prepend(asked).Distinct())
        {
            PlaceAt(position);
            if (!BannerClearance.IsClear(Require<RectTransform>().GetScreenRect(screen), obstacles))
                continue;
            PlacedAt = position;
            break;
        }
        if (PlacedAt == null)
            PlaceAt(asked);
        group.alpha = PlacedAt == null ? 0f : 1f;
        group.blocksRaycasts = PlacedAt != null;
    }

    private void PlaceAt(AdPosition position)
    {
        var anchor = AdOverlay.AnchorOf(position);
        var rect = Require<RectTransform>();
        rect.Place(anchor, Vector2.Zero, units);
        rect.pivot = anchor;
    }

    /// <summary>Stops drawing the banner.</summary>
    public void Hide() => gameObject.SetActive(false);

    private void Click()
    {
        if (creative != null)
            clicked?.Invoke();
    }
}
