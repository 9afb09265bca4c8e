namespace Groundwork.Engine.UI;

/// <summary>The direction a filled image fills in.</summary>
public enum FillMethod
{
    /// <summary>Fills from left to right.</summary>
    Horizontal,
    /// <summary>Fills from bottom to top.</summary>
    Vertical,
    /// <summary>Fills a pie clockwise from the top.</summary>
    Radial360,
}
