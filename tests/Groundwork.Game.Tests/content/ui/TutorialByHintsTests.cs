/*
 * Plays the first level of two modes through the real gameplay scene, taking its moves from the
 * hint texts on screen. The test closes the opening panels, taps the drill button, then repeats:
 * find the visible hint, read its direction, push the slider it hangs under, let go. Full throttle
 * then carries the machine on until no objectives remain. Both the number of hints followed and
 * the win are asserted, so a wrong or missing hint fails it.
 */
using System.Text.RegularExpressions;
using Groundwork.Game.Core;
using Groundwork.Game.LevelScene;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Tests.Content;

/// <summary>
/// The two tutorial levels are won by doing what the screen says: close the panels, tap DRILL, move each slider the way
/// its hint says, then drive on with the drill running.
/// </summary>
public class TutorialByHintsTests : GameTestBase
{
    [Theory]
    [InlineData(GameModes.RoadConstruction, 1)]
    [InlineData(GameModes.TunnelConstruction, 2)]
    public void TheFirstLevelIsWonByFollowingItsHints(GameModes mode, int hints)
    {
        // Set before the load, because Compose takes no argument that names the mode or level.
        GameManager.Instance.GameMode = mode;
        GameManager.Instance.CurrentLevel = 1;
        var host = new HeadlessHost();
        GameplaySceneParts parts = null!;
        host.Load(GameplayScene.Name, _ => parts = GameplayScene.Compose());
        host.StepSeconds(2f);
        var ui = parts.Ui;
        var canvas = ui.Canvas.gameObject;
        Click(ui, ButtonNames.HelpClose, ui.Dialogues.HelpScreen);
        Click(ui, ButtonNames.CloseInstruction, ui.Dialogues.InstructionPanel);
        host.StepSeconds(3f);

        Assert.True(UiInput.Click(UiInput.CenterOf(ui.DrillButton.transform)));
        host.Step();
        var followed = new List<string>();
        // Ends when no hint is showing. The cap of three is one above the most hints expected, so
        // a hint that never goes away gives a wrong count instead of an endless loop.
        for (var step = 0; step < 3 && ShownHint(canvas) is { } hint; step++)
        {
            followed.Add(hint.text);
            // Takes the word up or down out of the hint. The pattern is tied to the hint's
            // wording: without a match the group is empty and the slider is pushed down.
            var way = Regex.Match(hint.text, @"slider (up|down) \(or hold").Groups[1].Value;
            var slider = hint.transform.parent.Present().parent.Present().Require<AxisSlider>();
            // upValue is the axis value for up, so down is its negative, whichever sign the slider
            // uses.
            ControlInput.SetAxis(slider.axisName, slider.upValue * (way == "up" ? 1f : -1f));
            host.StepSeconds(1f);
            // The axis keeps what was set until it is written again, so it is zeroed before the
            // next hint is looked for.
            ControlInput.SetAxis(slider.axisName, 0f);
            host.Step();
        }
        ControlInput.SetAxis(ControlNames.Throttle, 1f);
        host.StepUntil(() => GameManager.Instance.Objectives == 0, 60 * 60);

        Assert.Equal(hints, followed.Count);
        Assert.True(GameManager.Instance.Objectives == 0, $"not won after following {string.Join(" / ", followed)}");
    }

    private static void Click(GameplayUi ui, string button, GameObject panel)
    {
        // A panel that is not open is passed over; for an open one the click must reach a handler.
        if (panel.activeSelf)
            Assert.True(UiInput.Click(UiInput.CenterOf(ui.Buttons[button])));
    }

    /// <summary>
    /// Finds a hint by its parent's name ending in MsjText. The text object must be active in the
    /// hierarchy, and null tells the caller's loop that no hint is left.
    /// </summary>
    private static Text? ShownHint(GameObject canvas) =>
        canvas.GetComponentsInChildren<Text>().FirstOrDefault(t => t.transform.parent.Present().name.EndsWith("MsjText") && t.gameObject.activeInHierarchy);
}
