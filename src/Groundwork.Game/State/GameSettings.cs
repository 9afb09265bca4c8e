namespace Groundwork.Game.State;

/// <summary>
/// Settings of the game kept in the preference store, each with a default of our own: the addresses the screens link to and the
/// consent screen a plain start shows. A maintainer changes them in prefs.json without a new build.
/// </summary>
public static class GameSettings
{
    /// <summary>Preference key of the privacy-policy address.</summary>
    public const string PrivacyPolicyKey = "Link.PrivacyPolicy";
    /// <summary>Preference key of the terms-and-conditions address.</summary>
    public const string TermsKey = "Link.Terms";
    /// <summary>Preference key of the developer's store page.</summary>
    public const string DeveloperPageKey = "Link.DeveloperPage";
    /// <summary>Preference key of the consent screen: <see cref="FirstRunDialog"/> or <see cref="ConsentService"/>.</summary>
    public const string ConsentScreenKey = "ConsentScreen";
    /// <summary>The simple first-run consent dialog (the default).</summary>
    public const string FirstRunDialog = "FirstRunDialog";
    /// <summary>Consent through the consent service, with the local consent panel as its fallback.</summary>
    public const string ConsentService = "ConsentService";

    /// <summary>The privacy policy's page when no setting names another.</summary>
    public const string DefaultPrivacyPolicyUrl = "https://groundwork-game.example/privacy";

    /// <summary>The terms' page when no setting names another.</summary>
    public const string DefaultTermsUrl = "https://groundwork-game.example/terms";

    /// <summary>The privacy policy's web page.</summary>
    public static string PrivacyPolicyUrl => Setting(PrivacyPolicyKey, DefaultPrivacyPolicyUrl);

    /// <summary>The terms and conditions' web page.</summary>
    public static string TermsUrl => Setting(TermsKey, DefaultTermsUrl);

    /// <summary>The store page listing the developer's games (query key "id").</summary>
    public static string DeveloperPageUrl => Setting(DeveloperPageKey, "market://dev?id=Groundwork+Works");

    /// <summary>This game's page in the store: <c>details?id=</c> and the bundle identifier.</summary>
    public static string StorePageUrl => "market://details?id=" + Uri.EscapeDataString(AppInfo.BundleIdentifier);

    /// <summary>True when the consent scene should carry the consent-service component instead of the first-run dialog.</summary>
    public static bool UsesConsentService => string.Equals(Setting(ConsentScreenKey, FirstRunDialog), ConsentService, StringComparison.OrdinalIgnoreCase);

    private static string Setting(string key, string fallback)
    {
        var value = Preferences.GetString(key, fallback);
        return string.IsNullOrWhiteSpace(value) ? fallback : value;
    }
}
