using Groundwork.Engine.UI;

namespace Groundwork.Game.Content;

/// <summary>The level's end and pause panels with their buttons.</summary>
public static class PanelsBuilder
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f), Top = new(0.5f, 1f);
    private static readonly Vector2 PanelSize = new(1000f, 880f);

    /// <summary>Builds every panel into <paramref name="ui"/>; all start hidden.</summary>
    public static void Build(Transform canvas, GameplayUi ui)
    {
        var d = ui.Dialogues;
        d.LevelComplete = Panel(canvas, "LevelComplete", "LEVEL COMPLETE!");
        ui.RewardText = Reward(d.LevelComplete.transform, "RewardTxt");
        ui.InfoText = UiKit.Label(d.LevelComplete.transform, "infoText", "", Centre, new Vector2(0, 40f), new Vector2(900f, 60f), 32);
        ui.RewardButton = Buttons(ui, d.LevelComplete.transform, "Complete", ("Next", "NEXT LEVEL", UiKit.Go), ("Reward", "WATCH VIDEO: x2 COINS", UiKit.Amber), ("Retry", "RETRY", UiKit.Neutral), ("Menu", "MAIN MENU", UiKit.Neutral))[1];
        d.FinalComplete = Panel(canvas, "FinalComplete", "MODE FINISHED!");
        ui.RewardTextFinal = Reward(d.FinalComplete.transform, "RewardTxt_f");
        Buttons(ui, d.FinalComplete.transform, "Final", ("Reward", "WATCH VIDEO: x2 COINS", UiKit.Amber), ("Retry", "RETRY", UiKit.Neutral), ("Menu", "MAIN MENU", UiKit.Go));
        d.LevelFailed = Panel(canvas, "LevelFailed", "LEVEL FAILED");
        Reason(d);
        Buttons(ui, d.LevelFailed.transform, "Failed", ("Retry", "RETRY", UiKit.Go), ("Menu", "MAIN MENU", UiKit.Neutral));
        d.PauseMenu = Panel(canvas, "PauseMenu", "PAUSED");
        Buttons(ui, d.PauseMenu.transform, "Pause", ("Resume", "RESUME", UiKit.Go), ("Retry", "RETRY", UiKit.Neutral), ("Menu", "MAIN MENU", UiKit.Neutral));
        d.GameExit = Panel(canvas, "GameExit", "LEAVE THE LEVEL?");
        Buttons(ui, d.GameExit.transform, "Exit", ("Yes", "YES", UiKit.Neutral), ("No", "NO", UiKit.Go));
        d.HelpScreen = Panel(canvas, "HelpScreen", "HOW TO PLAY");
        UiKit.Label(d.HelpScreen.transform, "Help", "Drive with the arrow keys or the left controls.\nWork the machine with its sliders, or the keys shown on them.",
            Centre, new Vector2(0, 60f), new Vector2(900f, 260f), 34);
        Buttons(ui, d.HelpScreen.transform, "Help", ("Close", "CLOSE", UiKit.Go));
        ui.ModeCompletePanel = Panel(canvas, "ModeComepltePanel", "NEW MODE UNLOCKED");
        ui.ModeDescription = UiKit.Label(ui.ModeCompletePanel.transform, "ModeDescTxt", "", Centre, new Vector2(0, 40f), new Vector2(900f, 300f), 40);
        Buttons(ui, ui.ModeCompletePanel.transform, "Mode", ("OK", "GREAT!", UiKit.Go));
    }

    private static GameObject Panel(Transform canvas, string name, string title)
    {
        var panel = UiKit.Box(canvas, name, Centre, Vector2.Zero, PanelSize);
        UiKit.Label(panel.transform, "Title", title, Top, new Vector2(0, -70f), new Vector2(900f, 100f), 64, UiKit.Amber);
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    private static Text Reward(Transform panel, string name) =>
        UiKit.Label(panel, name, "0", Top, new Vector2(0, -190f), new Vector2(600f, 90f), 56, new Color(1f, 0.85f, 0.2f));

    private static void Reason(Game_Dialogues d)
    {
        var box = UiKit.Box(d.LevelFailed.transform, "ReasonObject", Centre, new Vector2(0, 80f), new Vector2(860f, 200f), new Color(0.4f, 0.05f, 0.05f, 0.8f));
        d.GameOverLogo = UiFactory.Image(box.transform, "GameOverLogo", Color.white);
        d.GameOverLogo.GetComponent<RectTransform>().Place(new Vector2(0f, 0.5f), new Vector2(110f, 0), new Vector2(160f, 160f));
        d.GameOverText = UiKit.Label(box.transform, "GameOverText", "", Centre, new Vector2(90f, 0), new Vector2(620f, 180f), 36);
        d.ReasonObject = box.gameObject;
        box.gameObject.SetActive(false);
    }

    /// <summary>A column of buttons at the bottom of a panel, registered as "<c>panel</c> <c>key</c>"; returns their objects in order.</summary>
    private static GameObject[] Buttons(GameplayUi ui, Transform panel, string panelKey, params (string key, string label, Color color)[] buttons) =>
        buttons.Select((b, i) =>
        {
            var button = UiKit.Button(panel, b.key + " Button", b.label, new Vector2(0, -60f - i * 105f), new Vector2(520f, 90f), b.color);
            ui.Buttons[panelKey + " " + b.key] = button;
            return button.gameObject;
        }).ToArray();
}
