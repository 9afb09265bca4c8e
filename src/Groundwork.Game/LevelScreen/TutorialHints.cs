using Groundwork.Game.Ui;

namespace Groundwork.Game.LevelScreen;

/// <summary>
/// The excavator tutorial's pointers: a pulsing arrow over a slider and a hint line above the machine panel, both hidden until a
/// step shows them. Both hang under the slider they point at, so when a step hides that slider its pointers go with it.
/// </summary>
public static class TutorialHints
{
    private static readonly Vector2 HandSize = new(84f, 84f), HintSize = new(900f, 80f);

    /// <summary>
    /// Builds the hand just above <paramref name="slider"/>, its arrow pointing the way the hint asks the slider to go, and the
    /// hint at <paramref name="hintOffset"/> from the slider's centre, worded for the device in hand; returns both, hidden.
    /// </summary>
    public static (GameObject hand, GameObject hint) Build(RectTransform slider, string name, Func<InputDevice, string> hint, bool down, Vector2 hintOffset)
    {
        var handSpot = new Vector2(0f, slider.sizeDelta.Y / 2f + 100f);
        var hand = UiKit.Box(slider.transform, name + "Hand", UiKit.Centre, handSpot, HandSize, UiStyle.Amber);
        hand.Require<Image>().raycastTarget = false;
        UiKit.Label(hand.transform, "Arrow", down ? "↓" : "↑", UiKit.Centre, Vector2.Zero, HandSize, 72, UiStyle.OnAmber);
        hand.gameObject.AddComponent<Pulse>();
        var box = UiKit.Box(slider.transform, name + "MsjText", UiKit.Centre, hintOffset, HintSize);
        box.Require<Image>().raycastTarget = false;
        KeyCaption.On(UiKit.Label(box.transform, "Text", "", UiKit.Centre, Vector2.Zero, HintSize, 36, UiStyle.Amber), hint);
        return (UiKit.Hidden(hand).gameObject, UiKit.Hidden(box).gameObject);
    }
}
