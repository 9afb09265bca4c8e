/*
 * Checks where keyboard focus goes when the daily reward window closes, by key or by mouse. Both
 * tests call Open directly, since OpenMainMenu would already have closed the window.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Screens.DailyRewards;

namespace Groundwork.Game.Tests.Frontend;

public class PanelFocusTests : ScreenTestBase
{
    /// <summary>
    /// A fixed clock keeps the reward calculation independent of the day the tests run.
    /// </summary>
    public PanelFocusTests() => Clock.Source = new FakeClock(new DateTime(2026, 7, 1, 9, 0, 0));

    [Fact]
    public void ClosingTheDailyRewardWindowWithTheKeyboardHandsTheFocusToPlay()
    {
        Open(nameof(Scenes.MainMenu));
        // Puts the focus somewhere first, so that closing has a focus to hand over.
        Press(UiNavigation.Next);
        Assert.NotNull(UiNavigation.Focused);

        Press(KeyCode.Escape);
        Assert.False(Component<KVO_DailyRewards>().dailyRewardsPanel.Present().activeSelf);
        Assert.Equal("Play", UiNavigation.Focused?.name);
    }

    [Fact]
    public void ClosingTheDailyRewardWindowWithTheMouseLeavesTheNextKeyPressOnPlay()
    {
        Open(nameof(Scenes.MainMenu));
        Assert.True(Click(DailyRewardsPanel.CloseButton));

        Press(UiNavigation.Down);
        Assert.Equal("Play", UiNavigation.Focused?.name);
    }
}
