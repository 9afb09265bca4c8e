namespace Groundwork.Engine.UI;

/// <summary>
/// A UI component that takes the pointer: the one nearest above the graphic hit gets the press, then every
/// move and the release of that pointer, and a click when released over it again.
/// </summary>
public interface IPointerHandler
{
    /// <summary>The pointer went down over this handler.</summary>
    void OnPointerDown(PointerEventData pointer);

    /// <summary>The pointer pressed on this handler moved.</summary>
    void OnPointerDrag(PointerEventData pointer);

    /// <summary>The pointer pressed on this handler was released (anywhere).</summary>
    void OnPointerUp(PointerEventData pointer);

    /// <summary>The pointer was pressed and released over this handler.</summary>
    void OnPointerClick(PointerEventData pointer) { }
}
