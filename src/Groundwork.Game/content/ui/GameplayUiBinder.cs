namespace Groundwork.Game.Content;

/// <summary>Hands the built screen to the level controller and wires every button to the operation it stands for.</summary>
public static class GameplayUiBinder
{
    /// <summary>Gives the controller its screen elements and wires the panels' buttons to its operations.</summary>
    public static void Bind(GameplayUi ui, KVO_GameController controller)
    {
        controller.Game_Elements = ui.Dialogues;
        controller.RewardBtn = ui.RewardButton;
        controller.infoText = ui.InfoText;
        controller.ModeDescTxt = ui.ModeDescription;
        controller.RewardTxt = ui.RewardText;
        controller.RewardTxt_f = ui.RewardTextFinal;
        controller.ModeComepltePanel = ui.ModeCompletePanel;
        foreach (var (button, call) in Calls(ui.Dialogues, ui, controller))
            ui.Buttons[button].onClick.AddPersistent(call);
        BackKey(ui, controller);
    }

    private static void BackKey(GameplayUi ui, KVO_GameController controller)
    {
        var d = ui.Dialogues;
        var back = ui.Canvas.gameObject.AddComponent<BackKeyExit>();
        back.controller = controller;
        back.exitPanel = d.GameExit;
        back.otherPanels = new[] { d.LevelComplete, d.FinalComplete, d.LevelFailed, d.PauseMenu, d.HelpScreen, d.LoadingScreen, d.InstructionPanel, ui.ModeCompletePanel };
    }

    // Each button's calls in order. Leaving for a scene that is not there logs an error and keeps the level,
    // so the loading screen the controller put up comes down again and the panel stays usable.
    private static (string button, Action call)[] Calls(Game_Dialogues d, GameplayUi ui, KVO_GameController c)
    {
        Action menu = c.MainMenu, next = c.NextLevel;
        Action stayForMenu = () => KeepPlayableUnless(c.PreviousScene, d), stayForNext = () => KeepPlayableUnless(c.NextScene, d);
        return new (string, Action)[]
        {
            ("Pause", Show(d.PauseMenu)), ("Pause", c.PauseGame),
            ("Pause Resume", Hide(d.PauseMenu)), ("Pause Resume", c.ResumeGame),
            ("Pause Retry", c.RetryLevel), ("Pause Help", Show(d.HelpScreen)), ("Pause Menu", menu), ("Pause Menu", stayForMenu),
            ("Close Instruction", Hide(d.InstructionPanel)), ("Close Instruction", c.Resumetime),
            ("Complete Next", next), ("Complete Next", stayForNext), ("Complete Reward", c.ShowRewardVideo),
            ("Complete Retry", c.RetryLevel), ("Complete Menu", menu), ("Complete Menu", stayForMenu),
            ("Final Reward", c.ShowRewardVideo), ("Final Retry", c.RetryLevel), ("Final Menu", menu), ("Final Menu", stayForMenu),
            ("Failed Retry", c.RetryLevel), ("Failed Menu", menu), ("Failed Menu", stayForMenu),
            ("Exit Yes", menu), ("Exit Yes", stayForMenu), ("Exit No", Hide(d.GameExit)), ("Exit No", c.ResumeGame),
            ("Help Close", Hide(d.HelpScreen)), ("Mode OK", Hide(ui.ModeCompletePanel)),
        };
    }

    private static void KeepPlayableUnless(Scenes target, Game_Dialogues d)
    {
        if (!SceneManager.IsRegistered(target.ToString()))
            d.LoadingScreen.SetActive(false);
    }

    private static Action Show(GameObject panel) => () => panel.SetActive(true);

    private static Action Hide(GameObject panel) => () => panel.SetActive(false);
}
