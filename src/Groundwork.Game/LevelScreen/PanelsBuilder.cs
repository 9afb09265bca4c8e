using Groundwork.Game.Screens.Settings;
using Groundwork.Game.Settings;
using Groundwork.Game.Ui;

namespace Groundwork.Game.LevelScreen;

/// <summary>The level's modal panels: complete, final, failed, pause, exit, help and mode unlocked, each with its column of buttons, and the settings screen over them.</summary>
public static class PanelsBuilder
{
    private const float RewardBody = 410f;
    private const float WindowWidth = 1000f, ButtonStep = 106f, HeaderHeight = 170f, FooterHeight = 50f;
    private static readonly Vector2 ButtonSize = new(560f, 90f);

    private const string Key = "<color=#FAB81A>", End = "</color>";

    // Every key named here is read from the bindings the keyboard and gamepad use, so the sheet cannot drift from the controls;
    // it is written again when a control is rebound or the player picks up the other device.
    private static string HelpText(InputDevice device)
    {
        var pad = device == InputDevice.Gamepad;
        string Of(InputAction action) => BindingCaptions.Of(action, device);
        return Key + "DRIVE" + End + "  " + (pad ? "left stick" : "arrow keys or " + DriveLetters()) + ",  " + Key + "BRAKE" + End + "  " + Of(ControlBindings.Brake.Action) + "\n" +
            Key + "SWING" + End + "  " + Pair(ControlBindings.Swing.Negative, ControlBindings.Swing.Positive, device) + "     " +
            Key + "BOOM" + End + "  " + Pair(ControlBindings.Boom.Positive, ControlBindings.Boom.Negative, device) +
            "     " + Key + "ARM, HOOK" + End + "  " + Pair(ControlBindings.Reach.Positive, ControlBindings.Reach.Negative, device) + "\n" +
            Key + "BUCKET, EXTEND, FORKS" + End + "  " + Pair(ControlBindings.Lift.Positive, ControlBindings.Lift.Negative, device) + "\n" +
            Key + "DRILL" + End + "  hold " + Of(ControlBindings.Drill.Action) + "     " + Key + "GRAB" + End + "  " + Of(ControlBindings.Grab.Action) + "\n" +
            Key + "LOOK AROUND" + End + "  " + (pad ? "right stick" : "right mouse drag") + "\n" +
            Key + "ZOOM" + End + "  " + (pad ? "" : "wheel or ") + Of(ControlBindings.ZoomAction) + "     " + Key + "CAB VIEW" + End + "  " + Of(ControlBindings.CabViewAction) + "\n" +
            "The " + (pad ? "first" : "upper key") + " of each pair moves the part up (or swings right).\n\n" +
            (pad ? "Or use the keyboard, or touch the controls." : "Or touch the controls: driving on the left, the machine on the right.");
    }

    // The letter keys of driving, in the order W A S D: forward, left, back, right.
    private static string DriveLetters()
    {
        var (gas, steer) = (ControlBindings.Throttle.Binding, ControlBindings.Steering.Binding);
        var keys = new[] { gas.Positive.Keys, steer.Negative.Keys, gas.Negative.Keys, steer.Positive.Keys }
            .Select(k => k.FirstOrDefault(c => c is >= KeyCode.A and <= KeyCode.Z));
        return BindingCaptions.Of(keys);
    }

    // A pair printed first action first (the upper one, or the left one of a swing).
    private static string Pair(InputAction first, InputAction second, InputDevice device) =>
        BindingCaptions.Of(first, device) + " " + BindingCaptions.Of(second, device);

    /// <summary>The caption of the buttons that play the run just finished again.</summary>
    public const string WatchLabel = "▶ REPLAY";

    private static readonly Vector2 WatchSize = new(190f, 56f);

    /// <summary>Builds every panel into <paramref name="ui"/>; all start hidden.</summary>
    public static void Build(Transform canvas, GameplayUi ui)
    {
        var d = ui.Dialogues;
        var complete = Window(canvas, ui, "LevelComplete", "LEVEL COMPLETE!", RewardBody,
            (ButtonNames.CompleteNext, "NEXT LEVEL", UiStyle.Go), (ButtonNames.CompleteReward, BonusLabel.For(0), UiStyle.Amber),
            (ButtonNames.CompleteRetry, "PLAY AGAIN", UiStyle.Neutral), (ButtonNames.CompleteMenu, "MAIN MENU", UiStyle.Neutral));
        WatchButton(complete.window, ui, ButtonNames.CompleteWatch);
        d.LevelComplete = complete.panel;
        ui.RewardText = Reward(complete.window, "RewardTxt");
        ui.RewardButton = ui.Buttons[ButtonNames.CompleteReward].gameObject;
        var final = Window(canvas, ui, "FinalComplete", "MODE COMPLETE!", RewardBody,
            (ButtonNames.FinalReward, BonusLabel.For(0), UiStyle.Amber), (ButtonNames.FinalRetry, "PLAY AGAIN", UiStyle.Neutral), (ButtonNames.FinalMenu, "MAIN MENU", UiStyle.Go));
        WatchButton(final.window, ui, ButtonNames.FinalWatch);
        d.FinalComplete = final.panel;
        JobTitle.On(final.window.transform, "JOB COMPLETE!");
        ui.RewardTextFinal = Reward(final.window, "RewardTxt_f");
        ui.FinalRewardButton = ui.Buttons[ButtonNames.FinalReward].gameObject;
        foreach (var bonus in new[] { ui.RewardButton, ui.FinalRewardButton })
            bonus.AddComponent<BonusLabel>().caption = bonus.RequireInChildren<Text>(true);
        // The controller hides only the level-complete reward button once the bonus is paid; the final panel's follows it.
        var mirror = final.window.gameObject.AddComponent<ActiveMirror>();
        mirror.source = ui.RewardButton;
        mirror.target = ui.FinalRewardButton;
        Failed(canvas, ui);
        d.PauseMenu = Window(canvas, ui, "PauseMenu", "PAUSED", 0f,
            (ButtonNames.PauseResume, "RESUME", UiStyle.Go), (ButtonNames.PauseRetry, "RESTART LEVEL", UiStyle.Neutral),
            (ButtonNames.PauseHelp, "HOW TO PLAY", UiStyle.Neutral), (ButtonNames.PauseSettings, "SETTINGS", UiStyle.Neutral),
            (ButtonNames.PauseMenu, "MAIN MENU", UiStyle.Neutral)).panel;
        d.GameExit = Message(canvas, ui, "GameExit", "LEAVE THE LEVEL?", "The work on this level will be lost.", 120f,
            (ButtonNames.ExitNo, "KEEP PLAYING", UiStyle.Go), (ButtonNames.ExitYes, "LEAVE", UiStyle.Neutral)).panel;
        var help = Message(canvas, ui, "HelpScreen", "HOW TO PLAY", "", 500f, (ButtonNames.HelpClose, "GOT IT", UiStyle.Go));
        KeyCaption.On(help.body, HelpText);
        // Read in the middle of a level (from the pause menu, or offered at the first start), the sheet holds the world like a task.
        help.panel.AddComponent<DialogHold>();
        d.HelpScreen = help.panel;
        var mode = Message(canvas, ui, "ModeComepltePanel", "NEW MODE UNLOCKED", "", 230f, (ButtonNames.ModeOk, "GREAT!", UiStyle.Go));
        ui.ModeCompletePanel = mode.panel;
        ui.ModeDescription = mode.body;
        ui.ModeDescription.name = "ModeDescTxt";
        ui.Settings = SettingsPanel.Build(canvas);
    }

    private static void Failed(Transform canvas, GameplayUi ui)
    {
        var d = ui.Dialogues;
        var failed = Message(canvas, ui, "LevelFailed", "LEVEL FAILED", FailedLine.Close, 290f,
            (ButtonNames.FailedRetry, "TRY AGAIN", UiStyle.Go), (ButtonNames.FailedMenu, "MAIN MENU", UiStyle.Neutral));
        WatchButton(failed.window, ui, ButtonNames.FailedWatch);
        failed.body.rectTransform.Place(UiKit.Top, new Vector2(0f, -HeaderHeight - 30f), new Vector2(WindowWidth - 100f, 60f));
        var box = UiKit.Box(failed.window.transform, "ReasonObject", UiKit.Top, new Vector2(0f, -HeaderHeight - 170f), new Vector2(860f, 170f), UiStyle.Alarm);
        // Amber with a mark until a reason brings its own picture.
        d.GameOverLogo = UiFactory.Image(box.transform, "GameOverLogo", UiStyle.Amber);
        d.GameOverLogo.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(95f, 0f), new Vector2(130f, 130f));
        UiFactory.Text(d.GameOverLogo.transform, "Mark", "!", 96).color = UiStyle.OnAmber;
        d.GameOverText = UiKit.Label(box.transform, "GameOverText", "", UiKit.Centre, new Vector2(80f, 0f), new Vector2(640f, 150f), 36);
        d.ReasonObject = UiKit.Hidden(box).gameObject;
        d.LevelFailed = failed.panel;
        failed.panel.AddComponent<FailedLine>().line = failed.body;
        JobTitle.On(failed.window.transform, "JOB FAILED");
    }

    // In the window's top right corner, beside the title, so the panel keeps its height.
    private static void WatchButton(RectTransform window, GameplayUi ui, string key)
    {
        var corner = window.sizeDelta / 2f - WatchSize / 2f - new Vector2(16f, 16f);
        var button = UiKit.Button(window.transform, key + " Button", WatchLabel, corner, WatchSize, UiStyle.Neutral);
        button.RequireInChildren<Text>(true).fontSize = UiStyle.KeyHint;
        ui.Buttons[key] = button;
    }

    private static Text Reward(RectTransform window, string name)
    {
        UiKit.Label(window.transform, "Reward Caption", "REWARD", UiKit.Top, new Vector2(0f, -HeaderHeight + 5f), new Vector2(600f, 40f), 30, UiStyle.Hint);
        var amount = UiKit.Label(window.transform, name, "0", UiKit.Top, new Vector2(0f, -HeaderHeight - 70f), new Vector2(600f, 100f), 84, UiStyle.Amber);
        UiKit.Label(window.transform, "Coins", "COINS", UiKit.Top, new Vector2(0f, -HeaderHeight - 140f), new Vector2(600f, 40f), 30, UiStyle.Ink);
        var summary = window.gameObject.AddComponent<RewardSummary>();
        summary.why = UiKit.Label(window.transform, "Reward Why", "", UiKit.Top, new Vector2(0f, -HeaderHeight - 195f), new Vector2(WindowWidth - 80f, 40f), 28, UiStyle.Hint);
        summary.inHand = UiKit.Label(window.transform, "Coins In Hand", "", UiKit.Top, new Vector2(0f, -HeaderHeight - 245f), new Vector2(600f, 40f), 30, UiStyle.Amber);
        var stars = window.gameObject.AddComponent<StarsSummary>();
        stars.strip = UiKit.Label(window.transform, "Stars", "", UiKit.Top, new Vector2(0f, -HeaderHeight - 300f), new Vector2(600f, 60f), 56, UiStyle.Amber);
        stars.why = UiKit.Label(window.transform, "Stars Why", "", UiKit.Top, new Vector2(0f, -HeaderHeight - 350f), new Vector2(WindowWidth - 60f, 36f), 22, UiStyle.Hint);
        stars.times = UiKit.Label(window.transform, "Best Time", "", UiKit.Top, new Vector2(0f, -HeaderHeight - 390f), new Vector2(600f, 36f), 26, UiStyle.Ink);
        return amount;
    }

    // A window with a body text under its title.
    private static (GameObject panel, RectTransform window, Text body) Message(Transform canvas, GameplayUi ui, string name, string title, string body,
        float bodyHeight, params (string key, string label, Color color)[] buttons)
    {
        var (panel, window) = Window(canvas, ui, name, title, bodyHeight, buttons);
        var text = UiKit.Label(window.transform, "Body", body, UiKit.Top, new Vector2(0f, -HeaderHeight - bodyHeight / 2f + 10f),
            new Vector2(WindowWidth - 100f, bodyHeight - 20f), 36);
        return (panel, window, text);
    }

    /// <summary>
    /// A modal window tall enough for its header, a body of the given height and its buttons, which stack at the bottom in order
    /// and go into the screen's buttons by their key; the confirming (green) one also answers the Enter key.
    /// </summary>
    public static (GameObject panel, RectTransform window) Window(Transform canvas, GameplayUi ui, string name, string title, float bodyHeight,
        params (string key, string label, Color color)[] buttons)
    {
        var height = HeaderHeight + bodyHeight + buttons.Length * ButtonStep + FooterHeight;
        var (panel, window) = UiKit.Modal(canvas, name, title, new Vector2(WindowWidth, height));
        var top = height / 2f - HeaderHeight - bodyHeight;
        for (var i = 0; i < buttons.Length; i++)
        {
            var (key, label, color) = buttons[i];
            var y = top - ButtonStep * i - ButtonStep / 2f;
            var button = UiKit.Button(window.transform, key + " Button", label, new Vector2(0f, y), ButtonSize, color);
            ui.Buttons[key] = color == UiStyle.Go ? UiKit.WithEnterKey(button) : button;
        }
        return (panel, window);
    }
}
