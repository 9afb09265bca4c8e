namespace Groundwork.Game.Screens.Consent;

/// <summary>What the consent service knows about the player's consent.</summary>
public enum ConsentStatus
{
    /// <summary>Not asked about yet.</summary>
    Unknown = 0,
    /// <summary>Consent is needed and not given.</summary>
    Required = 1,
    /// <summary>No consent is needed where the player is.</summary>
    NotRequired = 2,
    /// <summary>The player has consented.</summary>
    Obtained = 3,
}
