using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Input;

namespace Groundwork.Engine.UI;

/// <summary>
/// Keyboard and gamepad focus over every screen's buttons, once for the whole game. The named buttons below move the focus
/// (directions to the nearest button that way, next through reading order with wrap-around, shift held for backwards) and press it.
/// Only buttons a click at their centre would reach are candidates, so a modal window keeps the focus inside it. Focus shows from the
/// first navigation press and hides again when the pointer is used; while shown, a focused button that disappears hands over to the
/// screen's main action (<see cref="Button.mainAction"/>, else its biggest button) then or, across a loading screen, on the next screen.
/// Submit with the focus hidden presses that main action, as Enter does on a screen's default button, and shows the focus on it.
/// Left and Right on a button that steps a value (<see cref="Button.onStep"/>) step it instead of moving the focus.
/// </summary>
public static class UiNavigation
{
    /// <summary>Presses the focused button.</summary>
    public const string Submit = "Submit";
    /// <summary>Moves the focus up.</summary>
    public const string Up = "NavigateUp";
    /// <summary>Moves the focus down.</summary>
    public const string Down = "NavigateDown";
    /// <summary>Moves the focus left.</summary>
    public const string Left = "NavigateLeft";
    /// <summary>Moves the focus right.</summary>
    public const string Right = "NavigateRight";
    /// <summary>Moves the focus to the next button in reading order (previous with shift held).</summary>
    public const string Next = "NavigateNext";

    private static readonly List<Graphic> Graphics = new();
    private static readonly List<Button> Candidates = new();
    // While the focus is shown but has nothing to sit on, the screen is searched for buttons only every few frames.
    private const int IdleCheckFrames = 6;
    private static bool shown;
    private static int idleFrames;

    static UiNavigation() => Statics.OnReset(() =>
    {
        Clear();
        Suspended = false;
    });

    /// <summary>True while a screen reads the keys and pad buttons itself (catching a new binding): the focus neither moves nor presses.</summary>
    public static bool Suspended { get; set; }

    /// <summary>The focused button, or null while the focus is hidden.</summary>
    public static Button? Focused { get; private set; }

    /// <summary>Puts the focus on a button and shows it.</summary>
    public static void Focus(Button button)
    {
        Focused = button;
        shown = button != null;
    }

    /// <summary>Hides the focus.</summary>
    public static void Clear()
    {
        Focused = null;
        shown = false;
    }

    /// <summary>The pointer was pressed: the player is using the mouse or touch, so the focus hides.</summary>
    public static void PointerUsed() => Clear();

    /// <summary>Reads this frame's navigation presses; the frame loop calls it before the updates.</summary>
    internal static void Tick()
    {
        if (Suspended)
            return;
        var direction = Direction();
        var next = ControlInput.GetButtonDown(Next);
        var submit = ControlInput.GetButtonDown(Submit);
        var hidden = !shown;
        if (hidden && direction == Vector2.Zero && !next && !submit)
            return;
        var pressed = direction != Vector2.Zero || next || submit;
        if (!pressed && (Focused != null ? IsCandidate(Focused) : ++idleFrames % IdleCheckFrames != 0))
            return;
        CollectCandidates();
        if (Focused is not { } focused || !Candidates.Contains(focused))
        {
            // With nothing to focus (a loading screen, a level being driven) the focus waits for the next screen's buttons.
            Focused = Prominent();
            shown = true;
            if (submit && hidden)
                Focused?.onClick.Invoke();
            return;
        }
        if (direction.X != 0f && focused.onStep is { } step)
            step(direction.X > 0f ? 1 : -1);
        else if (direction != Vector2.Zero)
            Focused = Toward(focused, direction) ?? focused;
        else if (next)
            Focused = Cycle(focused, Shifted() ? -1 : 1);
        else if (submit)
            focused.onClick.Invoke();
    }

    /// <summary>The buttons the focus can go to now, in reading order (top to bottom, then left to right).</summary>
    public static IReadOnlyList<Button> CollectCandidates()
    {
        Graphics.Clear();
        Candidates.Clear();
        Canvas.CollectGraphics(Graphics);
        foreach (var graphic in Graphics)
        {
            var button = graphic.gameObject.GetComponent<Button>();
            if (button != null && !Candidates.Contains(button) && IsCandidate(button))
                Candidates.Add(button);
        }
        Candidates.Sort((a, b) => ReadingKey(a).CompareTo(ReadingKey(b)));
        return Candidates;
    }

    private static bool IsCandidate(Button button) =>
        button.Exists() && button.navigable && button.interactable && button.isActiveAndEnabled
        && ReferenceEquals(UiInput.HandlerAt(UiInput.CenterOf(button)), button);

    private static Vector2 Direction()
    {
        if (ControlInput.GetButtonDown(Up)) return new Vector2(0f, -1f);
        if (ControlInput.GetButtonDown(Down)) return new Vector2(0f, 1f);
        if (ControlInput.GetButtonDown(Left)) return new Vector2(-1f, 0f);
        if (ControlInput.GetButtonDown(Right)) return new Vector2(1f, 0f);
        return Vector2.Zero;
    }

    private static bool Shifted() => ControlInput.GetKey(KeyCode.LeftShift) || ControlInput.GetKey(KeyCode.RightShift);

    // The screen's main action: a button marked as the first focus, else the biggest; among equals the first in reading order.
    private static Button? Prominent()
    {
        var marked = Candidates.Find(b => b.mainAction);
        if (marked != null)
            return marked;
        Button? best = null;
        var bestArea = 0f;
        foreach (var button in Candidates)
        {
            if (!button.focusFirst) continue;
            var rect = Screen(button);
            if (rect.width * rect.height > bestArea + 1f)
                (best, bestArea) = (button, rect.width * rect.height);
        }
        return best;
    }

    // The nearest candidate whose centre lies in that direction; the off-axis distance counts double, so a row stays a row.
    private static Button? Toward(Button focused, Vector2 direction)
    {
        var from = Screen(focused).center;
        Button? best = null;
        var bestScore = float.MaxValue;
        foreach (var button in Candidates)
        {
            if (ReferenceEquals(button, focused)) continue;
            var offset = Screen(button).center - from;
            var along = Vector2.Dot(offset, direction);
            if (along <= 1f) continue;
            var across = MathF.Abs(Vector2.Dot(offset, new Vector2(direction.Y, direction.X)));
            var score = along + 2f * across;
            if (score < bestScore)
                (best, bestScore) = (button, score);
        }
        return best;
    }

    private static Button Cycle(Button focused, int step)
    {
        var at = Candidates.IndexOf(focused);
        var count = Candidates.Count;
        return Candidates[((at + step) % count + count) % count];
    }

    // Rows are bands of 40 pixels, so buttons of one row sort left to right even when their heights differ.
    private static (int row, float x) ReadingKey(Button button)
    {
        var rect = Screen(button);
        return ((int)(rect.center.Y / 40f), rect.center.X);
    }

    private static Rect Screen(Button button) => UiInput.ScreenRectOf(button);
}
