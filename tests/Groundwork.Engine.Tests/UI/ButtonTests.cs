/*
 * Checks buttons by sending pointer events through UiInput, or by invoking onClick directly, and
 * reading the order of calls in a shared list. The constructor resets the engine's static state,
 * then builds a canvas with one button whose persistent call adds "scene"; tests add runtime
 * listeners as needed. Most clicks go to the button's centre, so they also pass through hit
 * testing, group settings and sibling order.
 */
using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.UI;

namespace Groundwork.Engine.Tests.UI;

public class ButtonTests
{
    private readonly Canvas canvas;
    private readonly Button button;
    private readonly List<string> calls = new();

    public ButtonTests()
    {
        GameLoop.ResetAll();
        canvas = UiFactory.Canvas("ui");
        button = UiFactory.Button(canvas.transform, "Play", "PLAY", Vector2.Zero, new Vector2(300f, 100f));
        button.onClick.AddPersistent(() => calls.Add("scene"));
    }

    /// <summary>
    /// Worked out from the button at each use, so a test that destroys the button has to store the
    /// point beforehand.
    /// </summary>
    private Vector2 Center => UiInput.CenterOf(button);

    [Fact]
    public void ClickingTheCentreCallsSceneCallsThenListeners()
    {
        button.onClick.AddListener(() => calls.Add("runtime"));
        Assert.True(UiInput.Click(Center));
        Assert.Equal(new[] { "scene", "runtime" }, calls);
    }

    [Fact]
    public void RemovingAllListenersKeepsTheSceneCalls()
    {
        void Runtime() => calls.Add("runtime");
        button.onClick.AddListener(Runtime);
        button.onClick.AddListener(() => calls.Add("other"));
        button.onClick.RemoveListener(Runtime);
        button.onClick.Invoke();
        Assert.Equal(new[] { "scene", "other" }, calls);

        calls.Clear();
        // Only listeners added at run time are removed; the persistent call stays and still counts
        // in PersistentCount.
        button.onClick.RemoveAllListeners();
        button.onClick.Invoke();
        Assert.Equal(new[] { "scene" }, calls);
        Assert.Equal(1, button.onClick.PersistentCount);
    }

    [Fact]
    public void ADisabledButtonIgnoresClicksShowsItsDisabledTintAndStillBlocks()
    {
        var below = UiFactory.Button(canvas.transform, "Below", null, Vector2.Zero, new Vector2(600f, 300f));
        // "Below" was created later and so would be drawn on top; moving the button to the end
        // puts it back over the larger one.
        button.transform.SetAsLastSibling();
        var belowClicks = 0;
        below.onClick.AddListener(() => belowClicks++);

        button.interactable = false;
        UiInput.Click(Center);
        Assert.Empty(calls);
        // A disabled button still catches the pointer, so the click does not fall through to the
        // button underneath.
        Assert.Equal(0, belowClicks);
        Assert.Equal(button.disabledColor, button.targetGraphic?.tint);

        button.interactable = true;
        Assert.Equal(button.normalColor, button.targetGraphic?.tint);
        Assert.True(UiInput.Click(Center));
        Assert.Single(calls);
    }

    [Fact]
    public void ANonInteractableGroupStopsClicks()
    {
        var group = canvas.gameObject.AddComponent<CanvasGroup>();
        group.interactable = false;
        Assert.False(UiInput.Click(Center));
        group.interactable = true;
        Assert.True(UiInput.Click(Center));
        Assert.Single(calls);
    }

    [Fact]
    public void ReleasingAwayFromTheButtonCancelsTheClick()
    {
        UiInput.PointerDown(Center);
        Assert.True(button.IsPressed);
        Assert.Equal(button.pressedColor, button.targetGraphic?.tint);
        // A click needs press and release on the same button: moving to the corner before the
        // release drops the pressed state and calls nothing.
        UiInput.PointerMove(new Vector2(5f, 5f));
        Assert.False(UiInput.PointerUp(new Vector2(5f, 5f)));
        Assert.False(button.IsPressed);
        Assert.Empty(calls);
    }

    [Fact]
    public void HiddenPanelsTakeNoClicks()
    {
        button.gameObject.SetActive(false);
        Assert.False(UiInput.Click(Center));
        Assert.Empty(calls);
    }

    [Fact]
    public void AButtonDestroyedWhilePressedIsForgotten()
    {
        var center = Center;
        UiInput.PointerDown(center);
        EngineObject.Destroy(button.gameObject);
        new HeadlessHost().Step();
        Assert.False(UiInput.PointerUp(center));
        Assert.Empty(calls);
    }

    [Fact]
    public void TheLabelDoesNotStealTheClick()
    {
        var label = button.RequireInChildren<Text>();
        Assert.Equal("PLAY", label.text);
        Assert.Same(button.targetGraphic, UiInput.Hit(Center));
        // The label normally lets the pointer through. Once it catches the pointer it becomes the
        // hit graphic, but the click still reaches the button that contains it.
        label.raycastTarget = true;
        Assert.Same(label, UiInput.Hit(Center));
        Assert.True(UiInput.Click(Center));
    }

    [Fact]
    public void ListenersAddedDuringAClickRunFromTheNextClick()
    {
        // The list of calls is fixed when an invocation starts. The first Invoke adds a "late"
        // listener without running it; the second runs that one and adds another, so "late"
        // appears once.
        button.onClick.AddListener(() => button.onClick.AddListener(() => calls.Add("late")));
        button.onClick.Invoke();
        Assert.Equal(new[] { "scene" }, calls);
        button.onClick.Invoke();
        Assert.Equal(new[] { "scene", "scene", "late" }, calls);
    }

    [Fact]
    public void GraphicsDrawWithTheirGroupsAlpha()
    {
        var group = canvas.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0.5f;
        var image = Assert.IsType<Image>(button.targetGraphic);
        image.color = Color.white.WithAlpha(0.5f);
        // Group alpha multiplies the image's own: 0.5 × 0.5 = 0.25.
        Assert.Equal(0.25f, image.DrawColor.a, 4);
    }
}
