namespace Groundwork.Game.Ads.House;

/// <summary>
/// An invisible patch left where a full-screen ad's close button was, for a moment after the ad closes: a second press meant
/// for the close button (a double click, an impatient tap) lands on it and reaches nothing of the screen below.
/// </summary>
public class ClickShield : Behaviour
{
    /// <summary>Real seconds the patch stays after the ad has closed.</summary>
    public const float Lifetime = 0.5f;

    private float left = Lifetime;

    /// <summary>Covers the rectangle of <paramref name="closeButton"/> on the overlay's canvas.</summary>
    public static ClickShield Create(Transform canvas, RectTransform closeButton)
    {
        var rect = UiFactory.Element(canvas, "ClickShield");
        rect.anchorMin = closeButton.anchorMin;
        rect.anchorMax = closeButton.anchorMax;
        rect.pivot = closeButton.pivot;
        rect.anchoredPosition = closeButton.anchoredPosition;
        rect.sizeDelta = closeButton.sizeDelta;
        rect.gameObject.AddComponent<Image>().color = Color.clear;
        return rect.gameObject.AddComponent<ClickShield>();
    }

    /// <inheritdoc />
    public override void Update()
    {
        left -= Time.unscaledDeltaTime;
        if (left <= 0f)
            Destroy(gameObject);
    }
}
