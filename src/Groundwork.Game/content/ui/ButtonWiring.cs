/*
 * Builds a table from button name to action, then adds one persistent click listener to each
 * button already registered in the UI. Buttons registered after this runs get no listener.
 */
using Groundwork.Engine.UI;

namespace Groundwork.Game.Content;

/// <summary>What each button of the gameplay screen does: hide or show its panels and call the level controller.</summary>
public static class ButtonWiring
{
    /// <summary>Wires every button of <paramref name="ui"/> to <paramref name="controller"/>.</summary>
    public static void Wire(GameplayUi ui, KVO_GameController controller)
    {
        var d = ui.Dialogues;
        // The lambdas read their panels from d at click time, so a panel assigned after wiring is
        // still found.
        var actions = new Dictionary<string, Action>
        {
            ["Close Instruction"] = () => { d.InstructionPanel.SetActive(false); controller.Resumetime(); },
            ["Pause"] = () => { d.PauseMenu.SetActive(true); controller.PauseGame(); },
            ["Pause Resume"] = () => { d.PauseMenu.SetActive(false); controller.ResumeGame(); },
            ["Complete Next"] = controller.NextLevel,
            ["Complete Reward"] = controller.ShowRewardVideo,
            ["Final Reward"] = controller.ShowRewardVideo,
            ["Exit Yes"] = controller.MainMenu,
            ["Exit No"] = () => d.GameExit.SetActive(false),
            ["Help Close"] = () => d.HelpScreen.SetActive(false),
            ["Mode OK"] = () => ui.ModeCompletePanel.SetActive(false),
        };
        // "Failed" gives the keys "Failed Retry" and "Failed Menu"; the space before each suffix
        // is part of the key.
        foreach (var panel in new[] { "Pause", "Complete", "Final", "Failed" })
        {
            actions[panel + " Retry"] = controller.RetryLevel;
            actions[panel + " Menu"] = controller.MainMenu;
        }
        // The lookup throws KeyNotFoundException for a name without an action, so each registered
        // button needs an entry above.
        foreach (var (key, button) in ui.Buttons)
            button.onClick.AddPersistent(actions[key]);
    }
}
