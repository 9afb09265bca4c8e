using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Replays;
using Groundwork.Game.Settings;
using Groundwork.Game.Ui;

namespace Groundwork.Game.LevelScreen;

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

    // The back key's panels, topmost first: those with a closing button, and those that wait for a choice of their own.
    private static void BackKey(GameplayUi ui, KVO_GameController controller)
    {
        var d = ui.Dialogues;
        var b = ui.Buttons;
        var back = ui.Canvas.gameObject.AddComponent<BackKey>();
        back.pause = b[ButtonNames.Pause];
        back.panels = new (GameObject, Button?)[]
        {
            (ui.Settings.gameObject, ui.Settings.close), (ui.ModeCompletePanel, b[ButtonNames.ModeOk]), (d.LoadingScreen, null), (d.HelpScreen, b[ButtonNames.HelpClose]),
            (d.GameExit, b[ButtonNames.ExitNo]), (d.PauseMenu, b[ButtonNames.PauseResume]), (d.LevelComplete, null),
            (d.FinalComplete, null), (d.LevelFailed, null), (d.InstructionPanel, b[ButtonNames.CloseInstruction]),
        };
        var cover = ui.Canvas.gameObject.AddComponent<PanelCover>();
        cover.panels = EndPanels(d);
        cover.covered = new[] { ui.BaseHint.hand, ui.BaseHint.hint, ui.BaseHintTunnel.hand, ui.BaseHintTunnel.hint, ui.ArmHint.hand, ui.ArmHint.hint };
        ui.Canvas.Require<TaskBanner>().covers = EndPanels(d);
        var offer = ui.Canvas.gameObject.AddComponent<HelpOffer>();
        offer.instruction = d.InstructionPanel;
        offer.help = d.HelpScreen;
    }

    private static GameObject[] EndPanels(Game_Dialogues d) => new[] { d.LevelComplete, d.FinalComplete, d.LevelFailed };

    // Each button's calls in order. Leaving for a scene that is not there logs an error and keeps the level,
    // so the loading screen the controller put up comes down again and the panel stays usable.
    private static (string button, Action call)[] Calls(Game_Dialogues d, GameplayUi ui, KVO_GameController c)
    {
        Action menu = c.MainMenu, next = c.NextLevel;
        Action stayForMenu = () => KeepPlayableUnless(c.PreviousScene, d), stayForNext = () => KeepPlayableUnless(c.NextScene, d);
        return new (string, Action)[]
        {
            (ButtonNames.Pause, Show(d.PauseMenu)), (ButtonNames.Pause, c.PauseGame),
            (ButtonNames.PauseResume, Hide(d.PauseMenu)), (ButtonNames.PauseResume, c.ResumeGame),
            (ButtonNames.PauseRetry, c.RetryLevel), (ButtonNames.PauseHelp, Show(d.HelpScreen)), (ButtonNames.PauseSettings, ui.Settings.Open),
            (ButtonNames.PauseMenu, Hide(d.PauseMenu)), (ButtonNames.PauseMenu, Show(d.GameExit)),
            (ButtonNames.CloseInstruction, Hide(d.InstructionPanel)), (ButtonNames.CloseInstruction, c.Resumetime),
            (ButtonNames.CompleteNext, next), (ButtonNames.CompleteNext, stayForNext), (ButtonNames.CompleteReward, c.ShowRewardVideo),
            (ButtonNames.CompleteRetry, c.RetryLevel), (ButtonNames.CompleteMenu, menu), (ButtonNames.CompleteMenu, stayForMenu),
            (ButtonNames.FinalReward, c.ShowRewardVideo), (ButtonNames.FinalRetry, c.RetryLevel), (ButtonNames.FinalMenu, menu), (ButtonNames.FinalMenu, stayForMenu),
            (ButtonNames.FailedRetry, c.RetryLevel), (ButtonNames.FailedMenu, menu), (ButtonNames.FailedMenu, stayForMenu),
            (ButtonNames.CompleteWatch, WatchLastRun), (ButtonNames.FinalWatch, WatchLastRun), (ButtonNames.FailedWatch, WatchLastRun),
            (ButtonNames.ExitYes, menu), (ButtonNames.ExitYes, stayForMenu), (ButtonNames.ExitNo, Hide(d.GameExit)), (ButtonNames.ExitNo, c.ResumeGame),
            (ButtonNames.HelpClose, Hide(d.HelpScreen)), (ButtonNames.ModeOk, Hide(ui.ModeCompletePanel)),
        };
    }

    // The run that just ended plays again in place of the player.
    private static void WatchLastRun()
    {
        if (ReplayRuns.LastRun is { } run)
            ReplayRuns.Watch(run);
    }

    private static void KeepPlayableUnless(Scenes target, Game_Dialogues d)
    {
        if (!SceneManager.IsRegistered(target.ToString()))
            d.LoadingScreen.SetActive(false);
    }

    private static Action Show(GameObject panel) => () => panel.SetActive(true);

    private static Action Hide(GameObject panel) => () => panel.SetActive(false);
}
