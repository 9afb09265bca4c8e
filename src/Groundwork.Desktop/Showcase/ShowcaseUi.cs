/*
 * Builds the information panel once, then leaves it to run by itself: endless tweens move the fuel
 * bar and the dial, and a click listener updates the horn counter. Build creates the canvas and
 * panel first, since the other elements hang below them. Label and panel areas are given as
 * minimum and maximum fractions of their parent, buttons as an offset and a size.
 */
using System.Numerics;
using Groundwork.Engine.Audio;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Tweening;
using Groundwork.Engine.UI;

namespace Groundwork.Desktop.Showcase;

/// <summary>The showcase's UI: a panel with a title, coloured help text, a filling bar, a working and a locked button.</summary>
internal static class ShowcaseUi
{
    private static readonly Color PanelColor = new(0.07f, 0.09f, 0.12f, 0.82f);
    private static readonly Color Accent = new(1f, 0.78f, 0.1f);

    /// <summary>Builds the canvas.</summary>
    public static void Build()
    {
        var canvas = UiFactory.Canvas("ShowcaseCanvas");
        var panel = UiFactory.Panel(canvas.transform, "InfoPanel", new Vector2(0.015f, 0.58f), new Vector2(0.36f, 0.97f), PanelColor);
        // The group's fading multiplies into what lies below it: the panel's own alpha of 0.82
        // becomes about 0.79, so the 3-D view still shows through.
        panel.gameObject.AddComponent<CanvasGroup>().alpha = 0.96f;
        Label(panel, "Title", "GROUNDWORK YARD", 44, new Vector2(0.05f, 0.78f), new Vector2(0.82f, 0.97f), Color.white);
        Timer(panel);
        Label(panel, "Help", "Drive with <color=#FFC61A>WASD</color> or the <color=#7FD0FF>arrows</color>, <color=#FF6A4D>Space</color> brakes.",
            30, new Vector2(0.05f, 0.5f), new Vector2(0.95f, 0.78f), new Color(0.88f, 0.9f, 0.92f));
        FuelBar(panel);
        // Made before the horn button, whose listener needs this text to write to; the starting 0
        // matches the count kept there.
        var counter = Label(panel, "Clicks", "Horn: 0", 30, new Vector2(0.68f, 0.08f), new Vector2(0.98f, 0.26f), Color.white);
        HornButton(panel, counter);
        var locked = UiFactory.Button(panel.transform, "LockedButton", "Locked", new Vector2(0, -140), new Vector2(170, 70), Accent);
        locked.interactable = false;
    }

    private static Text Label(RectTransform parent, string name, string text, int size, Vector2 min, Vector2 max, Color color)
    {
        // The area panel gets no colour and just bounds the text, which wraps at its width. The
        // label colour set below reaches the untagged words, while tagged runs keep their own.
        var area = UiFactory.Panel(parent.transform, name, min, max);
        var label = UiFactory.Text(area.transform, "Text", text, size, TextAnchor.MiddleLeft);
        label.color = color;
        return label;
    }

    private static void FuelBar(RectTransform panel)
    {
        Label(panel, "FuelLabel", "Fuel", 30, new Vector2(0.05f, 0.34f), new Vector2(0.25f, 0.48f), Color.white);
        var back = UiFactory.Panel(panel.transform, "FuelBack", new Vector2(0.26f, 0.36f), new Vector2(0.95f, 0.46f), new Color(0.2f, 0.22f, 0.25f));
        var fill = UiFactory.Image(back.transform, "FuelFill", Accent);
        // The renderer heeds fillAmount for the Filled type alone; any other type would draw a
        // full bar. The tween swings between 0.35 and 1, passing 0.675 halfway through its 2.5
        // seconds.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0.35f;
        Tweens.Fill(fill, 1f, 2.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    // A round countdown dial over a brick-textured badge.
    private static void Timer(RectTransform panel)
    {
        var badge = UiFactory.Panel(panel.transform, "TimerBadge", new Vector2(0.83f, 0.79f), new Vector2(0.97f, 0.97f));
        UiFactory.Image(badge.transform, "Badge", Color.white, new Sprite("Brick", "brick"));
        var dial = UiFactory.Image(badge.transform, "Dial", new Color(0.3f, 0.85f, 1f, 0.9f));
        // Drawn as a sector that starts at the top, so a fill of 0.25 covers the quarter from top
        // to right. Restart jumps back to the full starting amount instead of refilling slowly.
        dial.type = ImageType.Filled;
        dial.fillMethod = FillMethod.Radial360;
        Tweens.Fill(dial, 0f, 4f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    private static void HornButton(RectTransform panel, Text counter)
    {
        var button = UiFactory.Button(panel.transform, "HornButton", "Horn", new Vector2(-200, -140), new Vector2(170, 70), Accent);
        var sound = button.gameObject.AddComponent<AudioSource>();
        var click = AudioClip.Synth("Click", "click", 0.05f);
        // Captured by the listener, so it lives on between clicks after this method returns; it is
        // raised before being shown, so the first click reads 1.
        var count = 0;
        button.onClick.AddListener(() =>
        {
            sound.PlayOneShot(click);
            counter.text = $"Horn: {++count}";
        });
    }
}
