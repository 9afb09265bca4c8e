namespace Groundwork.Game.Screens.Consent;

/// <summary>What a consent-information update is asked with.</summary>
/// <param name="TagForUnderAgeOfConsent">The player is to be treated as under the age of consent.</param>
public sealed record ConsentRequestParameters(bool TagForUnderAgeOfConsent);
