/*
 * Drives the consent scene as a player would, clicking buttons by name, and judges the outcome by
 * stored preferences, launched links and the scene reached. By default the scene shows the game's
 * own dialog; a preference set before the scene opens swaps in the service's form.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Screens.Consent;
using Groundwork.Game.State;

namespace Groundwork.Game.Tests.Frontend;

public class ConsentTests : ScreenTestBase
{
    [Fact]
    public void AFirstStartShowsTheDialogAndYesIsRememberedOnTheWayToTheSplash()
    {
        Open(SceneBuild.ConsentScene);
        Assert.True(Shown("Dialog").activeSelf);

        Assert.True(Click("Yes"));

        Assert.Equal(1, Preferences.GetInt(ConsentKeys.IsFirsttime));
        Assert.True(ReachScene("SplashScreen"));
    }

    /// <summary>
    /// The key must be absent, not merely 0, so the next start finds the same state as a first one.
    /// </summary>
    [Fact]
    public void NoGoesOnWithoutStoringAnything()
    {
        Open(SceneBuild.ConsentScene);

        Click("No");

        Assert.False(Preferences.HasKey(ConsentKeys.IsFirsttime));
        Assert.True(ReachScene("SplashScreen"));
    }

    [Fact]
    public void OnceAcceptedTheDialogNeverShowsAndTheSplashLoadsAtOnce()
    {
        Preferences.SetInt(ConsentKeys.IsFirsttime, 1);

        // Loads the scene directly and allows only two steps, so a dialog waiting for a click
        // would fail the assertion.
        Host.Load(SceneBuild.ConsentScene);
        Host.Step(2);

        Assert.Equal("SplashScreen", ActiveScene);
    }

    [Theory]
    [InlineData("Privacy", GameSettings.DefaultPrivacyPolicyUrl)]
    [InlineData("Terms", GameSettings.DefaultTermsUrl)]
    public void TheDialogsLinksOpenTheirPages(string button, string page)
    {
        Open(SceneBuild.ConsentScene);

        Click(button);

        Assert.Equal(new[] { page }, Links.Launched);
    }

    [Fact]
    public void TheServiceSettingPutsTheServiceComponentInTheScene()
    {
        Preferences.SetString(GameSettings.ConsentScreenKey, GameSettings.ConsentService);

        Open(SceneBuild.ConsentScene);

        Assert.NotNull(Component<GDPRConsent>());
        // The search includes inactive objects, so the local dialog's script must be absent and
        // not just hidden.
        Assert.Empty(SceneManager.GetActiveScene().GetRootGameObjects().SelectMany(r => r.GetComponentsInChildren<KVO_ConsentScript>(true)));
    }

    [Fact]
    public void OnTheLocalServiceTheFormAsksAndAgreeingGoesOnToTheSplash()
    {
        Reachability.Probe = new FixedReachability(true);
        Preferences.SetString(GameSettings.ConsentScreenKey, GameSettings.ConsentService);
        Open(SceneBuild.ConsentScene);
        Assert.True(Shown("Consent Form").activeSelf);

        Click("Agree");

        Assert.True(ReachScene("SplashScreen"));
        Assert.False(Preferences.HasKey(ConsentKeys.Consent));
        // A newly made service reports the status, so the answer has to outlive the instance that
        // took it.
        Assert.Equal(ConsentStatus.Obtained, new LocalConsentService().Status);
    }
}
