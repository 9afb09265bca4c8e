/*
 * Tests the rating prompt opened from the main menu: which panel follows a number of stars, which
 * stars still react, and how a rating is remembered. Frames are stepped between clicks because the
 * prompt changes over time, not at once.
 */
using Groundwork.Game.Screens.Consent;
using Groundwork.Game.Screens.MainMenu;

namespace Groundwork.Game.Tests.Frontend;

public class RateUsTests : ScreenTestBase
{
    /// <summary>
    /// Runs half a second of frames after the prompt appears, so that its stars are ready for the
    /// pointer.
    /// </summary>
    private RateUs OpenPrompt()
    {
        OpenMainMenu();
        Click("Rate");
        var prompt = RateUs.Instance;
        Assert.True(prompt.Present().gameObject.activeSelf);
        Host.StepSeconds(0.5f);
        return prompt;
    }

    /// <summary>
    /// Three and four stars sit on either side of the threshold: up to three lead to the thanks,
    /// four or more to the store offer.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void StarsAboveTheThresholdOfferTheStoreAndTheOthersThank(int stars, bool offer)
    {
        var prompt = OpenPrompt();

        Assert.True(Click("Star " + stars));
        Host.StepSeconds(1f);

        Assert.Equal(offer, prompt._RateUs.activeSelf);
        Assert.Equal(!offer, prompt._ThankYou.activeSelf);
        // Stars up to the chosen one are full and the rest empty: three stars give 1, 1, 1, 0, 0.
        Assert.Equal(Enumerable.Range(1, 5).Select(i => i <= stars ? 1f : 0f), prompt.Stars.Select(s => s.fillAmount));
    }

    [Fact]
    public void AfterThreeStarsTheHigherStarsIgnoreThePointerWhileTheLowerOnesTakeItAgain()
    {
        OpenPrompt();
        Click("Star 3");
        Host.StepSeconds(1f);

        Assert.False(Click("Star 5"));
        Assert.False(Click("Star 4"));
        Assert.True(Click("Star 2"));
    }

    [Fact]
    public void RatingOpensTheGamesStorePageAndThePromptNeverOpensAgain()
    {
        OpenPrompt();
        Click("Star 5");
        Host.StepSeconds(1f);

        Click("Button");

        Assert.Equal(new[] { UrlOpener.StoreWebRoot + "details?id=" + AppInfo.BundleIdentifier }, Links.Launched);
        Assert.Equal(1, Preferences.GetInt(ConsentKeys.RateUs));
        Assert.False(RateUs.Instance.Present().gameObject.activeSelf);
        // Asks for the prompt again explicitly; the stored preference must still keep it closed.
        RateUs.Instance.ShowRateUs(true);
        Assert.False(RateUs.Instance.gameObject.activeSelf);
        Assert.Contains("Already Rated", Logged.Messages);
    }
}
