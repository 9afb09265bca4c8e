namespace Groundwork.Game.Ads.House;

/// <summary>Which players a creative is meant for: everyone, players on their very first run, or players coming back.</summary>
public enum AdAudience
{
    /// <summary>Served to every player.</summary>
    Everyone,
    /// <summary>Served only on the run whose save file was just created.</summary>
    Newcomers,
    /// <summary>Served only to players who already had a save.</summary>
    Returning,
}
