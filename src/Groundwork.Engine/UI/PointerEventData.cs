using System.Numerics;

namespace Groundwork.Engine.UI;

/// <summary>One pointer (mouse or finger) as seen by a UI handler, in screen pixels (origin top left).</summary>
public sealed class PointerEventData
{
    /// <summary>Which pointer: 0 for the mouse, a finger index for touches.</summary>
    public int pointerId { get; internal set; }

    /// <summary>Where the pointer is now.</summary>
    public Vector2 position { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 pressPosition { get; internal set; }
}
