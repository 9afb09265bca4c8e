/*
 * Builds the start-up consent screen from code and wires its buttons to the components that act on
 * them. Build lays down the backdrop and title, then takes one of two paths, each putting its
 * component on a holder object and its panels beneath it. Window makes every panel hidden, so
 * nothing is asked until a component shows one. Choice adds the answer buttons, whose handlers
 * store the answer and lead on to the splash scene.
 */
using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Screens.Consent;

/// <summary>
/// The consent scene, first of the build: the title art and either the first-run dialog (the default) or, when the setting picks it,
/// the consent-service component with its form and the local consent panel.
/// </summary>
public static class ConsentScene
{
    private static readonly Vector2 WindowSize = new(1300f, 640f);
    private const string Welcome =
        "Welcome to Groundwork! Your progress and settings stay on this computer. Between levels the game shows offers for our other games. " +
        "Please read the privacy policy and the terms, then tell us whether you agree.";

    /// <summary>Builds the scene.</summary>
    public static void Build()
    {
        var canvas = ScreenKit.Canvas("Consent Canvas");
        ScreenKit.Backdrop(canvas);
        TitleArt.Build(canvas, 300f, 0.8f);
        if (GameSettings.UsesConsentService)
            BuildService(canvas);
        else
            BuildDialog(canvas);
    }

    /// <summary>
    /// The script's Start takes the holder's first child as its dialog, so the window must stay the
    /// first thing built under the holder. That lookup is also why the returned panel is dropped
    /// here.
    /// </summary>
    private static void BuildDialog(Transform canvas)
    {
        var holder = UiFactory.Element(canvas, "Consent").transform;
        var consent = holder.gameObject.AddComponent<KVO_ConsentScript>();
        consent.PrivacyPolicyLink = GameSettings.PrivacyPolicyUrl;
        consent.TermConditionsLink = GameSettings.TermsUrl;
        var (_, window) = Window(holder.transform, "Dialog", "BEFORE YOU PLAY", Welcome, consent.openPrivacyPolicy, consent.openTermPolicy);
        Choice(window, "No", "NOT NOW", -260f, UiStyle.Neutral, consent.No);
        UiKit.WithEnterKey(Choice(window, "Yes", "I AGREE", 260f, UiStyle.Go, consent.Yes));
    }

    /// <summary>
    /// GDPRConsent sits on the holder rather than on a panel, so accepting can hide the panel while
    /// the delayed splash load still runs on an active object.
    /// </summary>
    private static void BuildService(Transform canvas)
    {
        var holder = UiFactory.Element(canvas, "GDPR Consent").transform;
        var consent = holder.gameObject.AddComponent<GDPRConsent>();
        consent.privacyUrl = GameSettings.PrivacyPolicyUrl;
        consent.termsAndConditionsUrl = GameSettings.TermsUrl;
        // One instance serves both the component and the form, so the form's answer goes to the
        // service the component asks.
        var service = new LocalConsentService();
        consent.service = service;
        var (localPanel, local) = Window(holder.transform, "Local Consent", "YOUR PRIVACY", Welcome, consent.PrivacyPolicy, consent.TermsAndConditions);
        UiKit.WithEnterKey(Choice(local, "Accept", "ACCEPT AND PLAY", 0f, UiStyle.Go, consent.Accept));
        consent.localConsent = localPanel;
        var (formPanel, formWindow) = Window(holder.transform, "Consent Form", "CONSENT", Welcome, consent.PrivacyPolicy, consent.TermsAndConditions);
        var form = holder.gameObject.AddComponent<LocalConsentForm>();
        form.service = service;
        form.panel = formPanel;
        // Makes IsConsentFormAvailable true; without it the component would go straight to the
        // local panel.
        service.Form = form;
        // Disagreeing leaves the status at Required, which makes the component bring up the local
        // panel.
        Choice(formWindow, "Disagree", "DISAGREE", -260f, UiStyle.Neutral, form.Disagree);
        UiKit.WithEnterKey(Choice(formWindow, "Agree", "AGREE", 260f, UiStyle.Go, form.Agree));
    }

    // A hidden modal window with the welcome text and the two links; returns its panel, and the window for its choice buttons.
    private static (GameObject panel, Transform window) Window(Transform parent, string name, string title, string text, Action privacy, Action terms)
    {
        var (panel, windowRect) = UiKit.Modal(parent, name, title, WindowSize);
        var window = windowRect.transform;
        var body = UiKit.Label(window.transform, "Text", text, UiKit.Centre, new Vector2(0f, 70f), new Vector2(WindowSize.X - 120f, 240f), 36);
        body.alignment = TextAnchor.MiddleLeft;
        ScreenKit.Wire(UiKit.Button(window.transform, "Privacy", "PRIVACY POLICY", new Vector2(-260f, -110f), new Vector2(420f, 76f), UiStyle.Inset), privacy);
        ScreenKit.Wire(UiKit.Button(window.transform, "Terms", "TERMS OF USE", new Vector2(260f, -110f), new Vector2(420f, 76f), UiStyle.Inset), terms);
        panel.SetActive(false);
        return (panel, window.transform);
    }

    /// <summary>
    /// Two choices at -260 and 260, each 440 wide, leave a gap of 80 between them.
    /// </summary>
    private static Button Choice(Transform window, string name, string label, float x, Color color, Action action) =>
        ScreenKit.Wire(UiKit.Button(window, name, label, new Vector2(x, -230f), new Vector2(440f, 100f), color), action);
}
