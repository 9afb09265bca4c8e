namespace Groundwork.Game.Screens.CrossPromotion;

/// <summary>The look of a cross promotion.</summary>
public enum Promo
{
    /// <summary>A strip with the game's icon and name.</summary>
    Banner = 0,
    /// <summary>A framed icon.</summary>
    Frame = 1,
}
