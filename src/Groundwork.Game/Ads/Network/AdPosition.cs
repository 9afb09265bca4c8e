namespace Groundwork.Game.Ads.Network;

/// <summary>Where a banner sits in the window.</summary>
public enum AdPosition
{
    /// <summary>Centred at the top edge.</summary>
    Top,
    /// <summary>Centred at the bottom edge.</summary>
    Bottom,
    /// <summary>The top-left corner.</summary>
    TopLeft,
    /// <summary>The top-right corner.</summary>
    TopRight,
    /// <summary>The bottom-left corner.</summary>
    BottomLeft,
    /// <summary>The bottom-right corner.</summary>
    BottomRight,
    /// <summary>The middle of the window.</summary>
    Center,
}
