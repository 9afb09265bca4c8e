namespace Groundwork.Game.Machines;

/// <summary>Which texture-offset component a track scroller moves.</summary>
public enum Axis
{
    /// <summary>The offset's X component.</summary>
    X = 0,
    /// <summary>The offset's Y component.</summary>
    Y = 1,
    /// <summary>Scrolls nothing.</summary>
    Z = 2,
}
