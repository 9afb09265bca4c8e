/*
 * Drives the tutorial by closing its messages in and out of turn, checking what is shown, when the
 * next message comes and that the end is reported once.
 */
using Groundwork.Game.Gameplay;

namespace Groundwork.Game.Tests;

public class GameTutorialTests : SceneTestBase
{
    private GameTutorial tutorial = null!;

    private void BuildTutorial(int messages) => BuildAndStart(() =>
    {
        tutorial = With<GameTutorial>("Tutorial");
        tutorial.MsgPanel = Obj("Panel", active: false);
        tutorial.Instruction = Enumerable.Range(1, messages).Select(i => Obj("Message " + i, active: false)).ToArray();
    });

    /// <summary>
    /// Packs the display into one string: "P010" is an open panel with only the second message,
    /// "-000" a closed panel with none.
    /// </summary>
    private string Shown => (tutorial.MsgPanel.activeSelf ? "P" : "-") + string.Concat(tutorial.Instruction.Select(m => m.activeSelf ? '1' : '0'));

    [Fact]
    public void ThreeMessagesInOrderReportOneTaskThreeSecondsAfterTheLast()
    {
        BuildTutorial(3);
        Assert.Equal(("P100", 1, true), (Shown, tutorial.x, tutorial.nextMsg));

        Time.timeScale = 0f;
        // Closing message 1 also lifts the pause; otherwise the wait of about 3 s for the next
        // message could not be seen running.
        tutorial.ShowInstruction(1);
        Assert.Equal(("-000", 2, 1f), (Shown, tutorial.x, Time.timeScale));
        Seconds(2.9f);
        Assert.Equal("-000", Shown);
        Seconds(0.2f);
        Assert.Equal("P010", Shown);

        tutorial.ShowInstruction(2);
        // Message 3 is not up yet, so this call must be ignored. If it counted, the task would be
        // reported before the check for 0 below.
        tutorial.ShowInstruction(3);
        Seconds(3.1f);
        tutorial.ShowInstruction(3);
        Seconds(2.9f);
        Assert.Equal(0, TasksReported);
        Seconds(0.2f);
        Assert.Equal(("-000", 1), (Shown, TasksReported));

        tutorial.ShowInstruction(3);
        tutorial.ShowInstruction(4);
        Seconds(4f);
        Assert.Equal(1, TasksReported);
    }

    [Fact]
    public void ClosingAMessageOutOfTurnDoesNothing()
    {
        BuildTutorial(3);

        tutorial.ShowInstruction(2);
        Seconds(4f);

        Assert.Equal(("P100", 1, true, 0), (Shown, tutorial.x, tutorial.nextMsg, TasksReported));
    }
}
