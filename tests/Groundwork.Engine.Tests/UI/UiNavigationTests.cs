/*
 * Checks moving a button focus with directions, Next and Submit instead of the pointer. The
 * constructor builds one screen of five buttons, each of which records its name when clicked.
 * Press feeds a control through ControlInput and steps the game loop, and the tests then read the
 * focused button's name or the list of clicks. Focus and suspension are static state, so the
 * constructor resets the engine before building the screen.
 */
using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Input;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.UI;

namespace Groundwork.Engine.Tests.UI;

public class UiNavigationTests
{
    private readonly Canvas canvas;
    private readonly List<string> pressed = new();

    // A 2×2 grid of buttons and, wider than the rest, a "Play" button below them: the screen's main action.
    public UiNavigationTests()
    {
        GameLoop.ResetAll();
        canvas = UiFactory.Canvas("ui");
        Add("TopLeft", new Vector2(-200f, 200f));
        Add("TopRight", new Vector2(200f, 200f));
        Add("BottomLeft", new Vector2(-200f, 0f));
        Add("BottomRight", new Vector2(200f, 0f));
        Add("Play", new Vector2(0f, -250f), new Vector2(600f, 150f));
    }

    /// <summary>
    /// Position is relative to the centre of the parent with y up. The click handler adds the name
    /// to the shared list, so a double click shows up as two entries.
    /// </summary>
    private Button Add(string name, Vector2 position, Vector2? size = null, Transform? parent = null)
    {
        var button = UiFactory.Button(parent ?? canvas.transform, name, name, position, size ?? new Vector2(300f, 120f));
        button.onClick.AddPersistent(() => pressed.Add(name));
        return button;
    }

    /// <summary>
    /// One frame sees the control down and the next sees it released. Without the second step, two
    /// calls in a row would look like one long hold.
    /// </summary>
    private static void Press(string control)
    {
        ControlInput.SetButton(control, true);
        GameLoop.Step(1f / 60f);
        ControlInput.SetButton(control, false);
        GameLoop.Step(1f / 60f);
    }

    /// <summary>
    /// Null means that no button has the focus, which is how the tests see a hidden focus.
    /// </summary>
    private static string? Focused => UiNavigation.Focused?.gameObject.name;

    [Fact]
    public void TheFocusStaysHiddenUntilTheFirstNavigationPressWhichPicksTheMainButton()
    {
        GameLoop.Step(1f / 60f);
        Assert.Null(Focused);

        // The first press only reveals the focus and does not move it. Play wins by size, 600×150
        // against 300×120.
        Press(UiNavigation.Down);

        Assert.Equal("Play", Focused);
    }

    [Fact]
    public void AButtonMarkedAsTheScreensMainActionTakesTheFirstFocusOverABiggerOne()
    {
        Named("BottomRight").mainAction = true;

        Press(UiNavigation.Down);

        Assert.Equal("BottomRight", Focused);
    }

    /// <summary>
    /// Going up from Play, both bottom buttons are equally far, 250 up and 200 to the side, and the
    /// tie goes to BottomLeft.
    /// </summary>
    [Theory]
    [InlineData("BottomLeft", UiNavigation.Up, "TopLeft")]
    [InlineData("BottomLeft", UiNavigation.Right, "BottomRight")]
    [InlineData("TopRight", UiNavigation.Down, "BottomRight")]
    [InlineData("BottomRight", UiNavigation.Down, "Play")]
    [InlineData("Play", UiNavigation.Up, "BottomLeft")]
    public void DirectionsMoveToTheNearestButtonThatWay(string from, string direction, string expected)
    {
        UiNavigation.Focus(Named(from));

        Press(direction);

        Assert.Equal(expected, Focused);
    }

    /// <summary>
    /// Searches only the direct children of the canvas, so buttons inside a panel are not found; a
    /// missing name throws.
    /// </summary>
    private Button Named(string name) =>
        Enumerable.Range(0, canvas.transform.childCount).Select(i => canvas.transform.GetChild(i)).First(t => t.gameObject.name == name).Require<Button>();

    [Fact]
    public void AtTheEdgeADirectionKeepsTheFocusWhereItIs()
    {
        UiNavigation.Focus(Named("TopLeft"));

        Press(UiNavigation.Up);
        Press(UiNavigation.Left);

        Assert.Equal("TopLeft", Focused);
    }

    /// <summary>
    /// Reading order runs by rows from the top, so Play is last and Next wraps to TopLeft. Shift
    /// stays held during the third press, which turns TopRight back to TopLeft.
    /// </summary>
    [Fact]
    public void NextStepsThroughReadingOrderAndWrapsAroundShiftGoesBack()
    {
        UiNavigation.Focus(Named("Play"));

        Press(UiNavigation.Next);
        Assert.Equal("TopLeft", Focused);
        Press(UiNavigation.Next);
        Assert.Equal("TopRight", Focused);

        ControlInput.SetKey(KeyCode.LeftShift, true);
        Press(UiNavigation.Next);
        Assert.Equal("TopLeft", Focused);
    }

    [Fact]
    public void SubmitPressesTheFocusedButtonOnce()
    {
        Press(UiNavigation.Down);

        Press(UiNavigation.Submit);

        Assert.Equal(new[] { "Play" }, pressed);
    }

    [Fact]
    public void SubmitWithTheFocusHiddenPressesTheScreensMainActionOnceAndShowsTheFocusThere()
    {
        // With no focus yet, a single Submit both clicks the main action and shows the focus
        // there; the second Submit then clicks it the ordinary way.
        Press(UiNavigation.Submit);

        Assert.Equal(new[] { "Play" }, pressed);
        Assert.Equal("Play", Focused);
        Press(UiNavigation.Submit);
        Assert.Equal(new[] { "Play", "Play" }, pressed);
    }

    [Fact]
    public void WhileAScreenReadsTheKeysItselfTheFocusNeitherMovesNorPresses()
    {
        Press(UiNavigation.Down);
        UiNavigation.Suspended = true;

        // Presses made while suspended are dropped, not queued: the later Up starts from Play and
        // reaches BottomLeft, and no click is recorded.
        Press(UiNavigation.Up);
        Press(UiNavigation.Submit);
        UiNavigation.Suspended = false;
        Press(UiNavigation.Up);

        Assert.Empty(pressed);
        Assert.Equal("BottomLeft", Focused);
    }

    [Fact]
    public void AModalWindowKeepsTheFocusInsideItAndHandsItOnWhenItCloses()
    {
        Press(UiNavigation.Down);
        // The shade stretches over the whole canvas and is added last, so it covers the other
        // buttons. The step after it lets navigation notice and move the focus inside.
        var shade = UiFactory.Panel(canvas.transform, "Shade", Vector2.Zero, Vector2.One, new Color(0f, 0f, 0f, 0.5f));
        var ok = Add("Ok", new Vector2(0f, 100f), parent: shade.transform);
        Add("Cancel", new Vector2(0f, -100f), parent: shade.transform);
        GameLoop.Step(1f / 60f);

        Assert.Equal("Ok", Focused);
        Press(UiNavigation.Down);
        Assert.Equal("Cancel", Focused);
        // Play lies lower than Cancel on the screen, so this press would reach it if the focus
        // were not confined to the shade.
        Press(UiNavigation.Down);
        Assert.Equal("Cancel", Focused);

        // The window is only deactivated, so its buttons still exist but can no longer hold the
        // focus, which returns to the screen behind.
        shade.gameObject.SetActive(false);
        GameLoop.Step(1f / 60f);
        Assert.Equal("Play", Focused);
        Assert.True(ok.Exists());
    }

    [Fact]
    public void DisabledAndNonNavigableButtonsAreSkipped()
    {
        // Two separate switches exclude a button: navigable takes it out of keyboard focus, and
        // interactable disables it. The candidate list must respect both.
        Named("Play").navigable = false;
        Named("TopLeft").interactable = false;

        Press(UiNavigation.Next);

        Assert.NotNull(Focused);
        Assert.DoesNotContain(UiNavigation.CollectCandidates(), b => b.gameObject.name is "Play" or "TopLeft");
    }

    [Fact]
    public void UsingThePointerHidesTheFocus()
    {
        Press(UiNavigation.Down);

        // The point is near the window corner, away from the buttons, so pointer use alone hides
        // the focus, even without a frame step.
        UiInput.PointerDown(new Vector2(5f, 5f));

        Assert.Null(Focused);
    }
}
