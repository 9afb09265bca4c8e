using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens.CrossPromotion;

/// <summary>The offer wall: a window offering coins for a rewarded video, shown once per run by its component.</summary>
public static class OfferWallPanel
{
    /// <summary>Builds the component on an object of the canvas and its hidden window.</summary>
    public static KVO_OfferWall Build(Transform canvas)
    {
        var holder = UiFactory.Element(canvas, "Offer Wall");
        var wall = holder.gameObject.AddComponent<KVO_OfferWall>();
        var (panel, window) = UiKit.Modal(holder.transform, "Offer Wall Panel", "FREE COINS", new Vector2(1000f, 560f));
        UiKit.Label(window.transform, "Offer", "Watch a short video and get " + wall.RewardCoins + " coins!", UiKit.Centre, new Vector2(0f, 30f),
            new Vector2(900f, 120f), UiStyle.Body);
        UiKit.WithEnterKey(UiKit.Button(window.transform, "Watch", "WATCH ▶", new Vector2(-230f, -170f), new Vector2(400f, 100f), UiStyle.Go))
            .onClick.AddPersistent(wall.ShowRewardedVideo);
        UiKit.Button(window.transform, "No Thanks", "NO THANKS", new Vector2(230f, -170f), new Vector2(400f, 100f), UiStyle.Neutral)
            .onClick.AddPersistent(() => panel.SetActive(false));
        wall.OfferWall = panel;
        return wall;
    }
}
