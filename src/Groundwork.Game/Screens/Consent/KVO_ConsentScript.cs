using Groundwork.Game.Core;

namespace Groundwork.Game.Screens.Consent;

/// <summary>The first-run consent dialog: yes is remembered, no asks again next time; either goes on to the splash scene.</summary>
public class KVO_ConsentScript : Behaviour
{
    /// <summary>The privacy policy's web address.</summary>
    public string PrivacyPolicyLink = null!;
    /// <summary>The terms' web address.</summary>
    public string TermConditionsLink = null!;
    /// <summary>The scene loaded afterwards.</summary>
    public string SplashScreen = nameof(Scenes.SplashScreen);
    /// <summary>The dialog: the first child of this object.</summary>
    public GameObject dialog = null!;

    /// <inheritdoc />
    public override void Start()
    {
        dialog = transform.GetChild(0).gameObject;
        if (Preferences.GetInt(ConsentKeys.IsFirsttime, 0) != 0)
            No();
        else
            dialog.SetActive(true);
    }

    /// <summary>The player agrees: remembered, so the dialog does not come back.</summary>
    public void Yes()
    {
        Preferences.SetInt(ConsentKeys.IsFirsttime, 1);
        Preferences.Save();
        dialog.SetActive(false);
        SceneManager.LoadScene(SplashScreen);
    }

    /// <summary>The player declines: nothing is stored, so the dialog comes back on the next start.</summary>
    public void No()
    {
        dialog.SetActive(false);
        SceneManager.LoadScene(SplashScreen);
    }

    /// <summary>Opens the privacy policy.</summary>
    public void openPrivacyPolicy() => UrlOpener.Open(PrivacyPolicyLink);

    /// <summary>Opens the terms and conditions.</summary>
    public void openTermPolicy() => UrlOpener.Open(TermConditionsLink);
}
