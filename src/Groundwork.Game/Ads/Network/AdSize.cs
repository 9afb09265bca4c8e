namespace Groundwork.Game.Ads.Network;

/// <summary>The size of a banner in density-independent units.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    /// <summary>The standard banner, 320 by 50.</summary>
    public static readonly AdSize Banner = new(320, 50);

    /// <summary>The box used for the adaptive banner, 300 by 250.</summary>
    public static readonly AdSize MediumRectangle = new(300, 250);
}
