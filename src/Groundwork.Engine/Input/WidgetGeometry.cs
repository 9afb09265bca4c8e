using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.UI;

namespace Groundwork.Engine.Input;

/// <summary>Where a pointer is relative to a widget's rectangle.</summary>
internal static class WidgetGeometry
{
    /// <summary>
    /// The pointer's offset from the widget's centre in half-extents (−1…1 at the edges), y up.
    /// With round, both axes use the smaller half-extent, as for a circular stick.
    /// </summary>
    internal static Vector2 Offset(Component widget, Vector2 screenPos, bool round = false)
    {
        var rect = widget.gameObject.GetComponent<RectTransform>()?.GetScreenRect(UiInput.ScreenSize) ?? default;
        var half = rect.size / 2f;
        if (round) half = new Vector2(MathF.Min(half.X, half.Y));
        if (half.X <= 0f || half.Y <= 0f) return Vector2.Zero;
        var d = screenPos - rect.center;
        return new Vector2(d.X / half.X, -d.Y / half.Y);
    }
}
