namespace Groundwork.Game.Screens.Consent;

/// <summary>A consent form the service has loaded.</summary>
public interface IConsentForm
{
    /// <summary>Shows the form; <paramref name="onDismissed"/> gets an error text, or null when the player closed it.</summary>
    void Show(Action<string?> onDismissed);
}
