namespace Groundwork.Game.Screens.Consent;

/// <summary>The consent service the consent screen asks; its callbacks come on the main thread and carry an error text or null.</summary>
public interface IConsentService
{
    /// <summary>The player's consent as last known.</summary>
    ConsentStatus Status { get; }

    /// <summary>A consent form can be loaded.</summary>
    bool IsConsentFormAvailable { get; }

    /// <summary>Refreshes what the service knows about the player's consent.</summary>
    void RequestInfoUpdate(ConsentRequestParameters parameters, Action<string?> onUpdated);

    /// <summary>Loads the consent form; the callback gets the form, or null and an error text.</summary>
    void LoadForm(Action<IConsentForm?, string?> onLoaded);
}
