namespace Groundwork.Game.Screens.Consent;

/// <summary>
/// The consent service of this game, on the player's own machine: the answer lives in the preference store, and the form is a
/// panel of the consent scene (<see cref="LocalConsentForm"/>).
/// </summary>
public sealed class LocalConsentService : IConsentService
{
    /// <summary>Preference key holding the service's status as its number.</summary>
    public const string StatusKey = "ConsentService.Status";

    /// <summary>The consent scene's form panel; without one no form is available.</summary>
    public LocalConsentForm? Form;

    /// <inheritdoc />
    public ConsentStatus Status => (ConsentStatus)Preferences.GetInt(StatusKey, (int)ConsentStatus.Unknown);

    /// <inheritdoc />
    public bool IsConsentFormAvailable => Form.Exists();

    /// <inheritdoc />
    public void RequestInfoUpdate(ConsentRequestParameters parameters, Action<string?> onUpdated)
    {
        // Everyone is asked here: an unknown answer becomes a question to put to the player.
        if (Status == ConsentStatus.Unknown)
            Record(ConsentStatus.Required);
        onUpdated(null);
    }

    /// <inheritdoc />
    public void LoadForm(Action<IConsentForm?, string?> onLoaded)
    {
        if (IsConsentFormAvailable)
            onLoaded(Form, null);
        else
            onLoaded(null, "no consent form in this scene");
    }

    /// <summary>Stores the player's answer.</summary>
    public void Record(ConsentStatus status)
    {
        Preferences.SetInt(StatusKey, (int)status);
        Preferences.Save();
    }
}
