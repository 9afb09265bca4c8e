using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Input;

namespace Groundwork.Engine.UI;

/// <summary>
/// Routes pointer events to the UI. A point hits the topmost graphic in draw order that catches the pointer;
/// the nearest handler on it or above it (enabled, not under a non-interactable canvas group) takes the
/// press and keeps that pointer until it is released. Positions are screen pixels, origin top left.
/// </summary>
public static class UiInput
{
    private static readonly Vector2 DefaultScreen = new(1920f, 1080f);
    private static readonly Dictionary<int, (IPointerHandler handler, PointerEventData pointer)> Pressed = new();
    private static readonly List<Graphic> Scratch = new();

    static UiInput() => Statics.OnReset(() =>
    {
        Pressed.Clear();
        screenSize = DefaultScreen;
    });

    private static Vector2 screenSize = DefaultScreen;

    /// <summary>The window size in pixels, set by the host when the window changes.</summary>
    public static Vector2 ScreenSize
    {
        get => screenSize;
        set
        {
            if (value != screenSize && InputJournal.FromHost(InputEvent.Screen(value)))
                screenSize = value;
        }
    }

    /// <summary>The topmost graphic catching the pointer at a screen point, or null.</summary>
    public static Graphic? Hit(Vector2 screenPos)
    {
        Scratch.Clear();
        Canvas.CollectGraphics(Scratch);
        for (var i = Scratch.Count - 1; i >= 0; i--)
        {
            var graphic = Scratch[i];
            if (!graphic.CatchesPointer()) continue;
            var rect = graphic.rectTransform.GetScreenRect(ScreenSize);
            if (rect.width > 0f && rect.height > 0f && rect.Contains(screenPos)) return graphic;
        }
        return null;
    }

    /// <summary>The handler a press at the point would reach, or null.</summary>
    public static IPointerHandler? HandlerAt(Vector2 screenPos)
    {
        var hit = Hit(screenPos);
        if (hit == null) return null;
        for (var t = hit.transform; t != null; t = t.parent)
            foreach (var handler in t.gameObject.GetComponents<IPointerHandler>())
                if (handler is not Behaviour b || b.isActiveAndEnabled)
                    return CanvasGroup.AllowsInteraction(t) ? handler : null;
        return null;
    }

    /// <summary>A pointer went down; returns the handler that took it, or null.</summary>
    public static IPointerHandler? PointerDown(Vector2 screenPos, int pointerId = 0)
    {
        if (!InputJournal.FromHost(InputEvent.Pointer(InputEventKind.PointerDown, screenPos, pointerId))) return null;
        using var span = InputJournal.Within();
        if (Pressed.ContainsKey(pointerId)) PointerUp(screenPos, pointerId);
        UiNavigation.PointerUsed();
        InputDevices.Used(InputDevice.Keyboard);
        var handler = HandlerAt(screenPos);
        if (handler == null) return null;
        var pointer = new PointerEventData { pointerId = pointerId, position = screenPos, pressPosition = screenPos };
        Pressed[pointerId] = (handler, pointer);
        handler.OnPointerDown(pointer);
        return handler;
    }

    /// <summary>A pointer moved; the handler holding it gets a drag.</summary>
    public static void PointerMove(Vector2 screenPos, int pointerId = 0)
    {
        if (!InputJournal.FromHost(InputEvent.Pointer(InputEventKind.PointerMove, screenPos, pointerId))) return;
        using var span = InputJournal.Within();
        if (!Pressed.TryGetValue(pointerId, out var press) || !Alive(press.handler)) return;
        press.pointer.position = screenPos;
        press.handler.OnPointerDrag(press.pointer);
    }

    /// <summary>A pointer was released; its handler gets the release, and a click when the pointer is still over it.</summary>
    public static bool PointerUp(Vector2 screenPos, int pointerId = 0)
    {
        if (!InputJournal.FromHost(InputEvent.Pointer(InputEventKind.PointerUp, screenPos, pointerId))) return false;
        using var span = InputJournal.Within();
        if (!Pressed.Remove(pointerId, out var press) || !Alive(press.handler)) return false;
        press.pointer.position = screenPos;
        press.handler.OnPointerUp(press.pointer);
        if (!ReferenceEquals(HandlerAt(screenPos), press.handler)) return false;
        press.handler.OnPointerClick(press.pointer);
        return true;
    }

    /// <summary>Presses and releases at one point; true when a handler got the click.</summary>
    public static bool Click(Vector2 screenPos, int pointerId = 0) =>
        PointerDown(screenPos, pointerId) != null && PointerUp(screenPos, pointerId);

    /// <summary>The screen centre of a UI object's rectangle, for clicking it.</summary>
    public static Vector2 CenterOf(Component component) => ScreenRectOf(component).center;

    /// <summary>A UI object's rectangle on the screen; an object without a rectangle is a point at the origin.</summary>
    public static Rect ScreenRectOf(Component component) => ScreenRectOf(component, ScreenSize);

    /// <summary>A UI object's rectangle on a screen of the given size; an object without a rectangle is a point at the origin.</summary>
    public static Rect ScreenRectOf(Component component, Vector2 screen) =>
        component.GetComponent<RectTransform>()?.GetScreenRect(screen) ?? default;

    private static bool Alive(IPointerHandler handler) => handler is not EngineObject o || o.Exists();
}
