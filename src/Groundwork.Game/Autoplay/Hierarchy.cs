namespace Groundwork.Game.Autoplay;

/// <summary>Parent-and-child questions about scene objects: what a machine part is carrying.</summary>
public static class Hierarchy
{
    /// <summary>True when the thing hangs under the part, however deep.</summary>
    public static bool IsUnder(Transform thing, Transform part)
    {
        for (var node = thing; node != null; node = node.parent)
            if (node == part)
                return true;
        return false;
    }
}
