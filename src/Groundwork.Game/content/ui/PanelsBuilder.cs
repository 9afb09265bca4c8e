/*
 * Builds the level's modal windows and stores their panels, texts and buttons in GameplayUi and
 * its Dialogues. Window does the shared work: it works out the height, stacks the buttons and
 * registers each one in ui.Buttons. Message adds a body text to such a window, while Reward and
 * Failed fill the body area with their own content. Build calls these in turn and looks some
 * buttons up again by key, so a window must be built before its buttons are read. No click actions
 * are attached here.
 */
namespace Groundwork.Game.Content;

/// <summary>The level's modal panels: complete, final, failed, pause, exit, help and mode unlocked, each with its column of buttons.</summary>
public static class PanelsBuilder
{
    /// <summary>
    /// Room for the stack laid out by Reward: its lowest line is centred 245 below the header and
    /// 40 high, so it ends at 265 of these 290.
    /// </summary>
    private const float RewardBody = 290f;
    /// <summary>
    /// ButtonStep is the distance from one button to the next; with buttons 90 high it leaves a gap
    /// of 16.
    /// </summary>
    private const float WindowWidth = 1000f, ButtonStep = 106f, HeaderHeight = 170f, FooterHeight = 50f;
    private static readonly Vector2 ButtonSize = new(560f, 90f);

    /// <summary>
    /// Rich-text tags around the control names in the help sheet. The hex value is UiKit.Amber
    /// written as bytes (0.98, 0.72, 0.1 gives 250, 184, 26), so a change of that colour has to be
    /// repeated here.
    /// </summary>
    private const string Key = "<color=#FAB81A>", End = "</color>";

    // Every key named here is read from the bindings the keyboard uses, so the sheet cannot drift from the controls.
    private static readonly string HelpText =
        Key + "DRIVE" + End + "  arrow keys or " + DriveLetters() + ",  " + Key + "BRAKE" + End + "  " + BindingCaptions.Of(ControlBindings.Brake.Keys) + "\n" +
        Key + "SWING" + End + "  " + LeftRight(ControlBindings.Swing) + "     " + Key + "BOOM" + End + "  " + UpDown(ControlBindings.Boom) +
        "     " + Key + "ARM, HOOK" + End + "  " + UpDown(ControlBindings.Reach) + "\n" +
        Key + "BUCKET, EXTEND, FORKS" + End + "  " + UpDown(ControlBindings.Lift) + "\n" +
        Key + "DRILL" + End + "  hold " + ControlsBuilder.DrillKey + "     " + Key + "GRAB" + End + "  " + BindingCaptions.Of(ControlBindings.Grab.Keys) +
        "     " + Key + "LOOK AROUND" + End + "  right mouse drag\n" +
        "The upper key of each pair moves the part up (or swings right).\n\n" +
        "Or touch the controls: driving on the left, the machine on the right.";

    // The letter keys of driving, in the order W A S D: forward, left, back, right.
    private static string DriveLetters()
    {
        var (gas, steer) = (ControlBindings.Throttle.Binding, ControlBindings.Steering.Binding);
        // Takes the first letter key of each direction and passes over others such as the arrows,
        // which the help text names itself. First throws when a direction has no letter key, and
        // as HelpText is a static field, that would make the whole class fail to initialise.
        var keys = new[] { gas.Positive, steer.Negative, gas.Negative, steer.Positive }
            .Select(k => k.First(c => c is >= KeyCode.A and <= KeyCode.Z));
        return BindingCaptions.Of(keys);
    }

    // A pair printed upper key first, as the sliders print it.
    private static string UpDown(AxisBinding b) => BindingCaptions.Of(b.Positive) + " " + BindingCaptions.Of(b.Negative);

    // A pair printed left key first.
    private static string LeftRight(AxisBinding b) => BindingCaptions.Of(b.Negative) + " " + BindingCaptions.Of(b.Positive);

    /// <summary>Builds every panel into <paramref name="ui"/>; all start hidden.</summary>
    public static void Build(Transform canvas, GameplayUi ui)
    {
        var d = ui.Dialogues;
        var complete = Window(canvas, ui, "LevelComplete", "LEVEL COMPLETE!", RewardBody,
            (ButtonNames.CompleteNext, "NEXT LEVEL", UiStyle.Go), (ButtonNames.CompleteReward, "WATCH VIDEO: ×2 COINS", UiStyle.Amber),
            (ButtonNames.CompleteRetry, "PLAY AGAIN", UiStyle.Neutral), (ButtonNames.CompleteMenu, "MAIN MENU", UiStyle.Neutral));
        d.LevelComplete = complete.panel;
        ui.RewardText = Reward(complete.window, "RewardTxt");
        // Works only after the window above has registered its buttons.
        ui.RewardButton = ui.Buttons[ButtonNames.CompleteReward].gameObject;
        var final = Window(canvas, ui, "FinalComplete", "MODE COMPLETE!", RewardBody,
            (ButtonNames.FinalReward, "WATCH VIDEO: ×2 COINS", UiStyle.Amber), (ButtonNames.FinalRetry, "PLAY AGAIN", UiStyle.Neutral), (ButtonNames.FinalMenu, "MAIN MENU", UiStyle.Go));
        d.FinalComplete = final.panel;
        ui.RewardTextFinal = Reward(final.window, "RewardTxt_f");
        ui.FinalRewardButton = ui.Buttons[ButtonNames.FinalReward].gameObject;
        // The controller hides only the level-complete reward button once the bonus is paid; the final panel's follows it.
        var mirror = final.window.gameObject.AddComponent<ActiveMirror>();
        // The source sits in the other panel, so RewardButton must already be set at this point.
        mirror.source = ui.RewardButton;
        mirror.target = ui.FinalRewardButton;
        Failed(canvas, ui);
        // With no body the buttons start right under the header: the height is 170 + 0 + 4 × 106 +
        // 50 = 644.
        d.PauseMenu = Window(canvas, ui, "PauseMenu", "PAUSED", 0f,
            (ButtonNames.PauseResume, "RESUME", UiStyle.Go), (ButtonNames.PauseRetry, "RESTART LEVEL", UiStyle.Neutral),
            (ButtonNames.PauseHelp, "HOW TO PLAY", UiStyle.Neutral), (ButtonNames.PauseMenu, "MAIN MENU", UiStyle.Neutral)).panel;
        // Staying is the green choice, so Enter keeps the player in the level and leaving takes a
        // deliberate press.
        d.GameExit = Message(canvas, ui, "GameExit", "LEAVE THE LEVEL?", "The work on this level will be lost.", 120f,
            (ButtonNames.ExitNo, "KEEP PLAYING", UiStyle.Go), (ButtonNames.ExitYes, "LEAVE", UiStyle.Neutral)).panel;
        d.HelpScreen = Message(canvas, ui, "HelpScreen", "HOW TO PLAY", HelpText, 400f, (ButtonNames.HelpClose, "GOT IT", UiStyle.Go)).panel;
        var mode = Message(canvas, ui, "ModeComepltePanel", "NEW MODE UNLOCKED", "", 230f, (ButtonNames.ModeOk, "GREAT!", UiStyle.Go));
        ui.ModeCompletePanel = mode.panel;
        ui.ModeDescription = mode.body;
        // Message names its label "Body"; this replaces that name.
        ui.ModeDescription.name = "ModeDescTxt";
    }

    private static void Failed(Transform canvas, GameplayUi ui)
    {
        var d = ui.Dialogues;
        var failed = Message(canvas, ui, "LevelFailed", "LEVEL FAILED", FailedLine.Close, 290f,
            (ButtonNames.FailedRetry, "TRY AGAIN", UiStyle.Go), (ButtonNames.FailedMenu, "MAIN MENU", UiStyle.Neutral));
        // Message spread the body text over the whole 290 of body height. It is cut to one line in
        // the first 60 below the header, which frees the space for the reason box, lying from 85
        // to 255 below the header.
        failed.body.rectTransform.Place(UiKit.Top, new Vector2(0f, -HeaderHeight - 30f), new Vector2(WindowWidth - 100f, 60f));
        var box = UiKit.Box(failed.window.transform, "ReasonObject", UiKit.Top, new Vector2(0f, -HeaderHeight - 170f), new Vector2(860f, 170f), UiStyle.Alarm);
        // Amber with a mark until a reason brings its own picture.
        d.GameOverLogo = UiFactory.Image(box.transform, "GameOverLogo", UiStyle.Amber);
        d.GameOverLogo.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(95f, 0f), new Vector2(130f, 130f));
        UiFactory.Text(d.GameOverLogo.transform, "Mark", "!", 96).color = UiStyle.OnAmber;
        // Within the 860 wide box the logo covers 30 to 160 from the left and this text 190 to
        // 830, so a margin of 30 stays on both sides of the text.
        d.GameOverText = UiKit.Label(box.transform, "GameOverText", "", UiKit.Centre, new Vector2(80f, 0f), new Vector2(640f, 150f), 36);
        // Logo and text are children of the box, so they are hidden and shown with it.
        d.ReasonObject = UiKit.Hidden(box).gameObject;
        d.LevelFailed = failed.panel;
        failed.panel.AddComponent<FailedLine>().line = failed.body;
    }

    /// <summary>
    /// Lays the reward lines out below the header and returns just the amount label, which the
    /// caller stores; the two explanatory lines go to a RewardSummary on the window instead. The
    /// offsets must stay within RewardBody, or the lines run into the buttons.
    /// </summary>
    private static Text Reward(RectTransform window, string name)
    {
        UiKit.Label(window.transform, "Reward Caption", "REWARD", UiKit.Top, new Vector2(0f, -HeaderHeight + 5f), new Vector2(600f, 40f), 30, UiStyle.Hint);
        var amount = UiKit.Label(window.transform, name, "0", UiKit.Top, new Vector2(0f, -HeaderHeight - 70f), new Vector2(600f, 100f), 84, UiStyle.Amber);
        UiKit.Label(window.transform, "Coins", "COINS", UiKit.Top, new Vector2(0f, -HeaderHeight - 140f), new Vector2(600f, 40f), 30, UiStyle.Ink);
        var summary = window.gameObject.AddComponent<RewardSummary>();
        summary.why = UiKit.Label(window.transform, "Reward Why", "", UiKit.Top, new Vector2(0f, -HeaderHeight - 195f), new Vector2(WindowWidth - 80f, 40f), 28, UiStyle.Hint);
        summary.inHand = UiKit.Label(window.transform, "Coins In Hand", "", UiKit.Top, new Vector2(0f, -HeaderHeight - 245f), new Vector2(600f, 40f), 30, UiStyle.Amber);
        return amount;
    }

    // A window with a body text under its title.
    private static (GameObject panel, RectTransform window, Text body) Message(Transform canvas, GameplayUi ui, string name, string title, string body,
        float bodyHeight, params (string key, string label, Color color)[] buttons)
    {
        var (panel, window) = Window(canvas, ui, name, title, bodyHeight, buttons);
        // The text is 20 shorter than the body and shifted up by 10, so it starts at the header's
        // edge and leaves 20 free above the buttons. For a body of 120 it is centred 220 below the
        // window's top and 100 high, covering 170 to 270, with the button area starting at 290.
        // The body height must therefore be more than 20.
        var text = UiKit.Label(window.transform, "Body", body, UiKit.Top, new Vector2(0f, -HeaderHeight - bodyHeight / 2f + 10f),
            new Vector2(WindowWidth - 100f, bodyHeight - 20f), 36);
        return (panel, window, text);
    }

    // A modal window tall enough for its header, a body of the given height and its buttons, which stack at the bottom in order;
    // the confirming (green) one also answers the Enter key.
    private static (GameObject panel, RectTransform window) Window(Transform canvas, GameplayUi ui, string name, string title, float bodyHeight,
        params (string key, string label, Color color)[] buttons)
    {
        var height = HeaderHeight + bodyHeight + buttons.Length * ButtonStep + FooterHeight;
        var (panel, window) = UiKit.Modal(canvas, name, title, new Vector2(WindowWidth, height));
        // Upper edge of the button area, measured from the window's centre as the button positions
        // are. The level-complete window has a height of 170 + 290 + 424 + 50 = 934, so this is
        // 467 - 170 - 290 = 7.
        var top = height / 2f - HeaderHeight - bodyHeight;
        for (var i = 0; i < buttons.Length; i++)
        {
            var (key, label, color) = buttons[i];
            // Half a step more puts the button in the middle of its slot. With top at 7 and four
            // buttons the centres run from -46 to -364, and the last slot ends at -417, which is
            // FooterHeight above the window's lower edge at -467.
            var y = top - ButtonStep * i - ButtonStep / 2f;
            var button = UiKit.Button(window.transform, key + " Button", label, new Vector2(0f, y), ButtonSize, color);
            // The colour decides behaviour here: a button in UiStyle.Go also gets the Enter key,
            // so give it to one button per window. The Buttons table is shared by all panels and
            // the HUD, so keys must be unique across them; a repeated key would replace the
            // earlier button's entry.
            ui.Buttons[key] = color == UiStyle.Go ? UiKit.WithEnterKey(button) : button;
        }
        return (panel, window);
    }
}
