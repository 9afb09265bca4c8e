using Groundwork.Game.Autoplay;
using Groundwork.Game.Tests.Content;

namespace Groundwork.Game.Tests;

public class CloseInstructionSkillTests : GameTestBase
{
    [Fact]
    public void A_tap_on_the_close_button_hides_the_panel_and_lets_the_countdown_run()
    {
        var scene = new UiLevelScene().Start();
        var panel = scene.Controller.Game_Elements.InstructionPanel;
        Assert.True(panel.activeInHierarchy && scene.Controller.TimerPaused);

        Assert.True(new CloseInstructionSkill(panel).Tick(new BotHands(), 1f / 60f));

        Assert.False(panel.activeInHierarchy);
        Assert.False(scene.Controller.TimerPaused);
    }

    [Fact]
    public void A_panel_already_closed_needs_nothing()
    {
        var panel = new GameObject("Panel");
        panel.SetActive(false);

        Assert.True(new CloseInstructionSkill(panel).Tick(new BotHands(), 1f / 60f));
    }
}
