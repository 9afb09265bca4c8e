namespace Groundwork.Game.Content;

/// <summary>The excavator tutorial's pointers: a pulsing arrow over a slider and a hint line above the machine panel, both hidden until a step shows them.</summary>
public static class TutorialHints
{
    private static readonly Vector2 HandSize = new(96f, 96f), HintSize = new(760f, 90f), HintSpot = new(-420f, 760f);

    /// <summary>Builds the hand at <paramref name="handSpot"/> (anchored at the parent's bottom right) and its hint; returns both, hidden.</summary>
    public static (GameObject hand, GameObject hint) Build(Transform parent, string name, string hint, Vector2 handSpot)
    {
        var hand = UiKit.Box(parent, name + "Hand", UiKit.BottomRight, handSpot, HandSize, UiStyle.Amber);
        hand.GetComponent<Image>().raycastTarget = false;
        UiKit.Label(hand.transform, "Arrow", "↓", UiKit.Centre, Vector2.Zero, HandSize, 72, UiStyle.OnAmber);
        hand.gameObject.AddComponent<Pulse>();
        var box = UiKit.Box(parent, name + "MsjText", UiKit.BottomRight, HintSpot, HintSize);
        box.GetComponent<Image>().raycastTarget = false;
        UiKit.Label(box.transform, "Text", hint, UiKit.Centre, Vector2.Zero, HintSize, 36, UiStyle.Amber);
        return (UiKit.Hidden(hand).gameObject, UiKit.Hidden(box).gameObject);
    }
}
