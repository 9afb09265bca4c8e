using Groundwork.Game.Ui;

namespace Groundwork.Game.Ads.House;

/// <summary>The small amber "Ad" label every house ad carries in its top-left corner.</summary>
public static class AdMark
{
    /// <summary>The label's text.</summary>
    public const string Label = "Ad";

    /// <summary>Adds the label to an ad's rectangle, its text of the given size.</summary>
    public static Text Add(Transform parent, float fontSize)
    {
        var size = new Vector2(fontSize * 2.2f, fontSize * 1.4f);
        var box = UiKit.Box(parent, "AdMark", UiKit.TopLeft, new Vector2(size.X / 2f, -size.Y / 2f), size, UiStyle.Amber);
        box.Require<Image>().raycastTarget = false;
        return UiKit.Label(box.transform, "Text", Label, UiKit.Centre, Vector2.Zero, size, (int)fontSize, UiStyle.OnAmber);
    }
}
