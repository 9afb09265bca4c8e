using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens.MainMenu;

/// <summary>The star-rating prompt of the main menu: five stars, then the store offer for a high rating or thanks for a low one.</summary>
public static class RatingPrompt
{
    private const int StarCount = 5;
    private static readonly Vector2 WindowSize = new(1000f, 600f);
    private static readonly Vector2 StarSize = new(130f, 130f);

    /// <summary>Builds the prompt; it hides itself when the scene starts.</summary>
    public static RateUs Build(Transform canvas)
    {
        var holder = UiFactory.Element(canvas, "RateUs").transform;
        var prompt = holder.gameObject.AddComponent<RateUs>();
        var (panel, windowRect) = UiKit.Modal(holder, "Prompt", "ENJOYING GROUNDWORK?", WindowSize);
        var window = windowRect.transform;
        panel.SetActive(true);
        prompt.TweenPanel = window.gameObject;
        UiKit.Label(window, "Ask", "How many stars would you give the game?", UiKit.Centre, new Vector2(0f, 130f), new Vector2(900f, 60f), 36);
        prompt.Stars = Enumerable.Range(0, StarCount).Select(i => Star(window, prompt, i)).ToArray();
        prompt._RateUs = Part(window, "Rate Part", "Thank you! Would you rate us in the store?", "RATE NOW", UiStyle.Go, prompt.ShowRateUs);
        prompt._ThankYou = Part(window, "Thanks Part", "Thank you for your feedback! We keep improving the game.", "CLOSE", UiStyle.Neutral, prompt.ThankYou);
        ScreenKit.ButtonAt(window, "Later", "NOT NOW", UiKit.TopRight, new Vector2(-120f, -40f), new Vector2(200f, 60f), UiStyle.Inset, prompt.ThankYou)
            .RequireInChildren<Text>().fontSize = UiStyle.KeyHint;
        return prompt;
    }

    // A star: its amber fill grows over a dark backing; the star sign sits on top.
    private static Image Star(Transform window, RateUs prompt, int i)
    {
        var position = new Vector2((i - (StarCount - 1) / 2f) * 160f, 10f);
        UiKit.Decor(window, "Star Back " + (i + 1), UiKit.Centre, position, StarSize, UiStyle.Inset);
        var button = UiKit.Button(window, "Star " + (i + 1), "★", position, StarSize, UiStyle.Amber);
        var fill = button.Require<Image>();
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        var stars = i + 1;
        button.onClick.AddPersistent(() => prompt.OnclickStars(stars));
        // Only the star's own image may take the pointer: a star set to ignore touches must not be pressed through its sign.
        var sign = button.RequireInChildren<Text>();
        sign.fontSize = 90;
        sign.color = UiStyle.Ink;
        sign.raycastTarget = false;
        return fill;
    }

    private static GameObject Part(Transform window, string name, string text, string label, Color color, Action action)
    {
        var part = UiFactory.Element(window, name).transform;
        UiKit.Label(part, "Text", text, UiKit.Centre, new Vector2(0f, -110f), new Vector2(900f, 60f), 34, UiStyle.Hint);
        ScreenKit.Wire(UiKit.Button(part, "Button", label, new Vector2(0f, -210f), new Vector2(420f, 96f), color), action);
        part.gameObject.SetActive(false);
        return part.gameObject;
    }
}
