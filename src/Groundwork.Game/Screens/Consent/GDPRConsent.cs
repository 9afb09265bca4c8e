using System.Collections;
using Groundwork.Game.Core;
using Groundwork.Game.State;

namespace Groundwork.Game.Screens.Consent;

/// <summary>
/// The consent scene's component that asks the consent service, shows its form when consent is required and falls back to the
/// local consent panel; it ends by loading the splash scene. The local consent is recorded only when the player accepts it.
/// </summary>
public class GDPRConsent : Behaviour
{
    private const float FallbackDelay = 0.1f;
    private const float AfterAcceptSeconds = 10f;

    /// <summary>The local consent panel; shown as the fallback, hidden on acceptance.</summary>
    public GameObject localConsent = null!;
    /// <summary>The privacy policy's web address.</summary>
    public string privacyUrl = null!;
    /// <summary>The terms' web address.</summary>
    public string termsAndConditionsUrl = null!;
    /// <summary>The scene loaded once consent is settled.</summary>
    public string SplashScreen = nameof(Scenes.SplashScreen);
    /// <summary>The consent form last loaded from the service.</summary>
    public IConsentForm? form;
    /// <summary>The consent service asked.</summary>
    public IConsentService service = null!;

    private bool fallingBack;

    /// <inheritdoc />
    public override void Start()
    {
        if (IsInternetAvailable())
        {
            var parameters = new ConsentRequestParameters(TagForUnderAgeOfConsent: false);
            if (service.Status == ConsentStatus.Obtained)
            {
                LoadSplash();
                return;
            }
            if (service.Status != ConsentStatus.NotRequired)
            {
                service.RequestInfoUpdate(parameters, OnConsentInfoUpdated);
                return;
            }
        }
        FallBack();
    }

    /// <summary>True when the device reaches the internet.</summary>
    public bool IsInternetAvailable() => Reachability.IsReachable;

    /// <summary>Loads the service's consent form.</summary>
    public void LoadConsentForm() => service.LoadForm(OnLoadConsentForm);

    /// <summary>The service has refreshed its consent information.</summary>
    public void OnConsentInfoUpdated(string? error)
    {
        if (error != null || service.Status == ConsentStatus.Obtained)
            LoadSplash();
        else if (service.IsConsentFormAvailable)
            LoadConsentForm();
        else
        {
            GameManager.CustomDebugLog("1");
            FallBack();
        }
    }

    /// <summary>The service has loaded the form, or failed to.</summary>
    public void OnLoadConsentForm(IConsentForm? loaded, string? error)
    {
        GameManager.CustomDebugLog("loaded");
        if (error != null || loaded == null)
        {
            GameManager.CustomDebugLog("A1");
            FallBack();
            return;
        }
        form = loaded;
        if (service.Status == ConsentStatus.Obtained)
            LoadSplash();
        // Two consent questions at once would confuse: once the local panel is on its way, the reloaded form is only kept.
        else if (service.Status == ConsentStatus.Required && !fallingBack)
            form.Show(OnShowForm);
        else if (service.Status != ConsentStatus.Required)
            FallBack();
    }

    /// <summary>The form was closed.</summary>
    public void OnShowForm(string? error)
    {
        if (error == null && service.Status != ConsentStatus.Obtained)
        {
            GameManager.CustomDebugLog("3");
            FallBack();
            LoadConsentForm();
            return;
        }
        LoadSplash();
    }

    /// <summary>Shows the local consent panel; the player's accept button calls <see cref="Accept"/>.</summary>
    public void ShowLocalConsent() => localConsent.SetActive(true);

    /// <summary>The player accepted the local consent: record it, hide the panel and go on to the splash scene.</summary>
    public void Accept()
    {
        Preferences.SetInt(ConsentKeys.Consent, 1);
        Preferences.Save();
        localConsent.SetActive(false);
        StartCoroutine(LoadMainMenu());
    }

    /// <summary>Waits, then loads the splash scene.</summary>
    public IEnumerator LoadMainMenu()
    {
        yield return new WaitForSeconds(AfterAcceptSeconds);
        LoadSplash();
    }

    /// <summary>Opens the privacy policy.</summary>
    public void PrivacyPolicy() => UrlOpener.Open(privacyUrl);

    /// <summary>Opens the terms and conditions.</summary>
    public void TermsAndConditions() => UrlOpener.Open(termsAndConditionsUrl);

    private void LoadSplash() => SceneManager.LoadSceneAsync(SplashScreen);

    private void FallBack()
    {
        fallingBack = true;
        Invoke(ShowLocalConsent, FallbackDelay);
    }
}
