using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens;

/// <summary>The game's title art: the name in amber over a band of hazard stripes, with the tag line under it.</summary>
public static class TitleArt
{
    private const int StripeCount = 24;
    private const float StripeWidth = 60f;

    /// <summary>Builds the title at a height above the canvas centre.</summary>
    public static RectTransform Build(Transform canvas, float height, float scale = 1f)
    {
        var art = UiFactory.Element(canvas, "Title Art").Place(UiKit.Centre, new Vector2(0f, height), new Vector2(1500f, 300f));
        art.transform.localScale = new Vector3(scale, scale, 1f);
        var band = UiKit.Decor(art.transform, "Band", UiKit.Centre, new Vector2(0f, -40f), new Vector2(StripeCount * StripeWidth, 56f), UiStyle.OnAmber);
        for (var i = 0; i < StripeCount; i += 2)
            UiKit.Decor(band.transform, "Stripe " + i, new Vector2(0f, 0.5f), new Vector2((i + 0.5f) * StripeWidth, 0f), new Vector2(StripeWidth, 56f), UiStyle.Amber);
        UiKit.Label(art.transform, "Name", "GROUNDWORK", UiKit.Centre, new Vector2(0f, 70f), new Vector2(1500f, 170f), 150, UiStyle.Amber);
        UiKit.Label(art.transform, "Tag Line", "CONSTRUCTION MACHINES AT WORK", UiKit.Centre, new Vector2(0f, -115f), new Vector2(1500f, 60f), 40, UiStyle.Ink);
        return art;
    }
}
