/*
 * Tests the consent screen that runs before the splash, with a scripted consent service and form
 * in place of the platform's. Start sets the reachability answer and gives the component its
 * service and local panel before it starts. The tests then change the service's status, dismiss
 * the form or accept locally, and check whether the splash scene was loaded or the local panel
 * opened.
 */
using Groundwork.Game.Screens.Consent;

namespace Groundwork.Game.Tests.Frontend;

public class GdprConsentTests : SceneTestBase
{
    private sealed class ScriptedForm : IConsentForm
    {
        private Action<string?>? dismissed;
        public int Shown;

        /// <summary>
        /// Keeps the callback without calling it, so the form stays open until the test calls
        /// Dismiss; Dismiss therefore needs a Show before it.
        /// </summary>
        public void Show(Action<string?> onDismissed)
        {
            Shown++;
            dismissed = onDismissed;
        }

        public void Dismiss(string? error) => dismissed.Present()(error);
    }

    private sealed class ScriptedService : IConsentService
    {
        public ConsentStatus Status { get; set; }
        public bool IsConsentFormAvailable { get; set; } = true;
        public string? UpdateError;
        public ConsentStatus AfterUpdate = ConsentStatus.Required;
        public readonly ScriptedForm Form = new();
        public int Loads;

        /// <summary>
        /// Answers within the call. The status changes before the callback runs, so the component
        /// sees the updated value there, and a status set earlier by the test is overwritten.
        /// </summary>
        public void RequestInfoUpdate(ConsentRequestParameters parameters, Action<string?> onUpdated)
        {
            Assert.False(parameters.TagForUnderAgeOfConsent);
            Status = AfterUpdate;
            onUpdated(UpdateError);
        }

        public void LoadForm(Action<IConsentForm?, string?> onLoaded)
        {
            Loads++;
            onLoaded(Form, null);
        }
    }

    private readonly ScriptedService service = new();
    private GDPRConsent consent = null!;

    public GdprConsentTests()
    {
        // The splash is registered as an almost empty scene, so that the component's scene load
        // has somewhere to go.
        SceneManager.Register("SplashScreen", 1, _ => Obj("Splash"));
    }

    private void Start(bool internet)
    {
        Reachability.Probe = new FixedReachability(internet);
        BuildAndStart(() =>
        {
            consent = With<GDPRConsent>("Consent");
            consent.service = service;
            consent.localConsent = Obj("Local Consent", active: false);
        });
    }

    private bool SplashLoaded => SceneManager.GetActiveScene().name == "SplashScreen";

    [Fact]
    public void ConsentAlreadyObtainedWithInternetGoesStraightToTheSplash()
    {
        // An update request would turn this into Required and bring up the form, so no form shown
        // means the stored consent was enough.
        service.Status = ConsentStatus.Obtained;

        Start(internet: true);
        Host.Step(4);

        Assert.True(SplashLoaded);
        Assert.Equal(0, service.Form.Shown);
    }

    [Fact]
    public void WithoutInternetTheLocalPanelAsksAndConsentIsRecordedOnlyOnAccept()
    {
        service.Status = ConsentStatus.Obtained;
        Start(internet: false);

        Seconds(0.15f);
        Assert.True(consent.localConsent.activeSelf);
        // Waiting alone must never count as consent: after 20 seconds there is still no key and no
        // splash.
        Seconds(20f);
        Assert.False(Preferences.HasKey(ConsentKeys.Consent));
        Assert.False(SplashLoaded);

        consent.Accept();
        Assert.Equal(1, Preferences.GetInt(ConsentKeys.Consent));
        Assert.False(consent.localConsent.activeSelf);
        // The splash follows between 9.5 and 10.5 seconds after Accept, not at once.
        Seconds(9.5f);
        Assert.False(SplashLoaded);
        Seconds(1f);
        Assert.True(SplashLoaded);
    }

    [Fact]
    public void AnUpdateErrorGoesStraightToTheSplash()
    {
        service.UpdateError = "offline";

        Start(internet: true);
        Host.Step(4);

        Assert.True(SplashLoaded);
    }

    [Fact]
    public void RequiredConsentShowsTheFormAndAgreeingThereGoesOn()
    {
        Start(internet: true);
        Assert.Equal(1, service.Form.Shown);

        // The status must change before the dismissal, because the callback reads it to decide
        // whether consent was given.
        service.Status = ConsentStatus.Obtained;
        service.Form.Dismiss(null);
        Host.Step(4);

        Assert.True(SplashLoaded);
    }

    [Fact]
    public void AFormDismissedWithoutConsentFallsBackToTheLocalPanelAndLoadsTheFormAgain()
    {
        Start(internet: true);

        service.Form.Dismiss(null);
        Seconds(0.15f);

        Assert.True(consent.localConsent.activeSelf);
        // The form is loaded a second time but not shown again; the local panel does the asking
        // meanwhile.
        Assert.Equal(2, service.Loads);
        Assert.Equal(1, service.Form.Shown);
    }

    [Fact]
    public void NoFormAvailableFallsBackToTheLocalPanel()
    {
        service.IsConsentFormAvailable = false;

        Start(internet: true);
        Seconds(0.15f);

        Assert.True(consent.localConsent.activeSelf);
        Assert.Equal(0, service.Loads);
    }
}
