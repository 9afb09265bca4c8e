/*
 * Checks that the skill closes an open instruction panel, which also resumes the countdown, and
 * that it finishes at once when the panel is already hidden.
 */
using Groundwork.Game.Autoplay;
using Groundwork.Game.Tests.Content;

namespace Groundwork.Game.Tests;

public class CloseInstructionSkillTests : GameTestBase
{
    [Fact]
    public void ATapOnTheCloseButtonHidesThePanelAndLetsTheCountdownRun()
    {
        var scene = new UiLevelScene().Start();
        var panel = scene.Controller.Game_Elements.InstructionPanel;
        Assert.True(panel.activeInHierarchy && scene.Controller.TimerPaused);

        // A true result from Tick means the skill is done; here a single tick is enough.
        Assert.True(new CloseInstructionSkill(panel).Tick(new BotHands(), 1f / 60f));

        Assert.False(panel.activeInHierarchy);
        Assert.False(scene.Controller.TimerPaused);
    }

    [Fact]
    public void APanelAlreadyClosedNeedsNothing()
    {
        // This panel has no close button, so the skill must see that it is inactive before it
        // needs one.
        var panel = new GameObject("Panel");
        panel.SetActive(false);

        Assert.True(new CloseInstructionSkill(panel).Tick(new BotHands(), 1f / 60f));
    }
}
