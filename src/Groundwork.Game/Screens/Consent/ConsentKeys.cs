namespace Groundwork.Game.Screens.Consent;

/// <summary>The preference keys of the start-up screens.</summary>
public static class ConsentKeys
{
    /// <summary>1 once the local consent was accepted.</summary>
    public const string Consent = "Consent";
    /// <summary>1 once the first-run consent dialog was accepted.</summary>
    public const string IsFirsttime = "IsFirsttime";
    /// <summary>1 once the player went to the store to rate; the rating prompt never opens again.</summary>
    public const string RateUs = "RateUs";
}
