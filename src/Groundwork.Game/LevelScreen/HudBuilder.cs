using Groundwork.Game.Gameplay;
using Groundwork.Game.Kit;
using Groundwork.Game.Settings;
using Groundwork.Game.Ui;

namespace Groundwork.Game.LevelScreen;

/// <summary>The parts of the screen that are there while driving (countdown, progress bar, pause button), the instruction panel, and the covers built last.</summary>
public static class HudBuilder
{
    private static readonly Vector2 InstructionSize = new(1100f, 540f);

    /// <summary>Builds the countdown, the progress bar and the pause button.</summary>
    public static void Build(Transform canvas, GameplayUi ui)
    {
        Timer(canvas, ui.Dialogues);
        Banner(canvas);
        EdgeMarkers(canvas);
        Progress(canvas, ui);
        Speed(canvas);
        AttackCaption(canvas, ui);
        var pause = UiKit.Button(canvas, "Pause Button", "II", Vector2.Zero, new Vector2(110f, 110f), UiStyle.Neutral);
        pause.Require<RectTransform>().Place(UiKit.TopRight, new Vector2(-85f, -85f), new Vector2(110f, 110f));
        pause.RequireInChildren<Text>().fontSize = 48;
        // Escape (pad B) pauses; the d-pad works the machine while driving, so it must not wander onto this button.
        pause.navigable = false;
        ui.Buttons[ButtonNames.Pause] = pause;
        CabView(canvas);
    }

    // The cab view's on-screen button under the pause button, for the pointer and touch; V (or the bound key) does the same.
    private static void CabView(Transform canvas)
    {
        var cab = TouchControls.Hold(canvas, "Cab View Button", "CAB", ControlBindings.CabViewAction, UiKit.TopRight, new Vector2(-85f, -235f),
            button: ControlBindings.CabView.Button);
        OnScreenControls.On(cab.gameObject);
    }

    /// <summary>Builds what covers everything else, in drawing order: the message line, the loading screen and the two fades.</summary>
    public static void Covers(Transform canvas, GameplayUi ui)
    {
        // The line's backing sits on the same object, drawn under its text, so it comes and goes with the message.
        var line = UiKit.Box(canvas, "infoText", UiKit.Bottom, new Vector2(0f, 62f), new Vector2(1000f, 84f));
        line.Require<Image>().raycastTarget = false;
        ui.InfoText = UiKit.Hidden(line.gameObject.AddComponent<Text>());
        ui.InfoText.fontSize = 40;
        Loading(canvas, ui.Dialogues);
        ui.ScreenFade = UiFactory.Image(canvas, "ScreenFader", Color.black);
        ui.ScreenFade.raycastTarget = false;
        ui.ScreenFade.gameObject.AddComponent<ScreenFader>();
    }

    private static void Timer(Transform canvas, Game_Dialogues d)
    {
        var box = UiKit.Box(canvas, "Timer", UiKit.Top, new Vector2(0f, -75f), new Vector2(300f, 120f));
        UiKit.Decor(box.transform, "Stripe", UiKit.Bottom, new Vector2(0f, 4f), new Vector2(300f, 8f), UiStyle.Amber);
        UiKit.Label(box.transform, "Caption", "TIME LEFT", UiKit.Top, new Vector2(0f, -20f), new Vector2(280f, 30f), UiStyle.KeyHint, UiStyle.Hint);
        d.Timer_txt = UiKit.Label(box.transform, "Timer_txt", "00:00", UiKit.Centre, new Vector2(0f, -12f), new Vector2(280f, 76f), 66);
        d.Timer = box.gameObject;
    }

    private static void Progress(Transform canvas, GameplayUi ui)
    {
        var box = UiKit.Box(canvas, "Progress", UiKit.TopLeft, new Vector2(300f, -75f), new Vector2(520f, 100f));
        UiKit.Label(box.transform, "Caption", "JOB PROGRESS", UiKit.TopLeft, new Vector2(150f, -24f), new Vector2(260f, 30f),
            UiStyle.KeyHint, UiStyle.Hint, TextAnchor.MiddleLeft);
        var track = UiKit.Decor(box.transform, "Track", UiKit.Bottom, new Vector2(0f, 32f), new Vector2(480f, 34f), UiStyle.Inset);
        ui.ProgressBar = UiFactory.Image(track.transform, "progressBar", UiStyle.Go);
        ui.ProgressBar.raycastTarget = false;
        ui.ProgressBar.type = ImageType.Filled;
        ui.ProgressBar.fillMethod = FillMethod.Horizontal;
        ui.ProgressBar.fillAmount = 0f;
        var percent = box.gameObject.AddComponent<FillPercent>();
        percent.bar = ui.ProgressBar;
        percent.label = UiKit.Label(box.transform, "Percent", "0%", UiKit.TopRight, new Vector2(-90f, -24f), new Vector2(140f, 30f),
            UiStyle.KeyHint, UiStyle.Ink, TextAnchor.MiddleRight);
        ui.Progress = UiKit.Hidden(box).gameObject;
    }

    // Under the progress bar, where the eye goes for how the job stands: the speed, and the working pace marked on its bar.
    private static void Speed(Transform canvas)
    {
        var size = new Vector2(360f, 120f);
        var box = UiKit.Box(canvas, "Speed Gauge", UiKit.TopLeft, new Vector2(220f, -200f), size);
        box.Require<Image>().raycastTarget = false;
        var gauge = canvas.gameObject.AddComponent<SpeedGauge>();
        gauge.backing = box.gameObject;
        UiKit.Label(box.transform, "Caption", "SPEED", UiKit.TopLeft, new Vector2(70f, -22f), new Vector2(120f, 30f),
            UiStyle.KeyHint, UiStyle.Hint, TextAnchor.MiddleLeft);
        gauge.limit = UiKit.Label(box.transform, "Limit", "", UiKit.TopRight, new Vector2(-130f, -22f), new Vector2(240f, 30f),
            UiStyle.KeyHint, UiStyle.Amber, TextAnchor.MiddleRight);
        gauge.reading = UiKit.Label(box.transform, "Reading", "0 KM/H", UiKit.Left, new Vector2(110f, -2f), new Vector2(200f, 44f),
            UiStyle.Caption + 8, UiStyle.Ink, TextAnchor.MiddleLeft);
        var track = UiKit.Decor(box.transform, "Track", UiKit.Bottom, new Vector2(0f, 20f), new Vector2(size.X - 40f, 22f), UiStyle.Inset);
        gauge.bar = UiFactory.Image(track.transform, "Speed Bar", UiStyle.Neutral);
        gauge.bar.raycastTarget = false;
        gauge.bar.type = ImageType.Filled;
        gauge.bar.fillMethod = FillMethod.Horizontal;
        gauge.bar.fillAmount = 0f;
        gauge.mark = UiKit.Decor(track.transform, "Limit Mark", UiKit.Centre, Vector2.Zero, new Vector2(6f, 34f), UiStyle.Amber).gameObject;
        box.gameObject.SetActive(false);
    }

    /// <summary>
    /// Builds the panel of the site foreman's notes, a modal window drawn over the controls but under the instruction panel,
    /// so the objective that brings the notes is read first; while it shows, the countdown and the world are held. A level that
    /// has notes puts them in its window.
    /// </summary>
    public static void Notes(Transform canvas, GameplayUi ui)
    {
        var (panel, window) = UiKit.Modal(canvas, "Notes Panel", "SITE FOREMAN", InstructionSize);
        ui.NotesWindow = window;
        ui.NotesButton = UiKit.WithEnterKey(UiKit.Button(window.transform, "Close Notes Button", "GOT IT",
            new Vector2(0f, -InstructionSize.Y / 2f + 90f), new Vector2(560f, 100f), UiStyle.Go));
        panel.AddComponent<CountdownHold>();
        panel.AddComponent<DialogHold>();
        ui.NotesPanel = panel;
    }

    /// <summary>One of the foreman's notes in the notes window, hidden until the notes come to it.</summary>
    public static GameObject Note(GameplayUi ui, string text) => UiKit.Hidden(UiKit.Label(ui.NotesWindow.transform, "Note", text, UiKit.Centre,
        new Vector2(0f, 20f), new Vector2(InstructionSize.X - 120f, 240f), 40)).gameObject;

    /// <summary>Builds the instruction panel, a modal window drawn over the controls that holds the world while it is up.</summary>
    public static void Instruction(Transform canvas, GameplayUi ui)
    {
        var (panel, window) = UiKit.Modal(canvas, "InstructionPanel", "YOUR TASK", InstructionSize);
        ui.Dialogues.InstructionText = UiKit.Label(window.transform, "InstructionText", "", UiKit.Centre, new Vector2(0f, 20f),
            new Vector2(InstructionSize.X - 120f, 240f), 42);
        KeyCaption.Expanding(ui.Dialogues.InstructionText);
        ui.Buttons[ButtonNames.CloseInstruction] = UiKit.WithEnterKey(UiKit.Button(window.transform, "Close Button", "OK, LET'S GO!",
            new Vector2(0f, -InstructionSize.Y / 2f + 90f), new Vector2(560f, 100f), UiStyle.Go));
        panel.AddComponent<DialogHold>();
        ui.Dialogues.InstructionPanel = panel;
        var banner = canvas.Require<TaskBanner>();
        banner.panel = panel;
        banner.source = ui.Dialogues.InstructionText;
    }

    // Shown over the tanks while they fire: the player's controls are hidden meanwhile, so the screen says why.
    private static void AttackCaption(Transform canvas, GameplayUi ui)
    {
        var box = UiKit.Box(canvas, "Atack_Text", UiKit.Top, new Vector2(0f, -300f), new Vector2(900f, 110f));
        box.Require<Image>().color = UiStyle.Alarm;
        box.Require<Image>().raycastTarget = false;
        UiKit.Label(box.transform, "Caption", "TANKS FIRING - STAY BACK!", UiKit.Centre, Vector2.Zero, new Vector2(880f, 100f), 48, UiStyle.Ink);
        ui.AttackCaption = box.gameObject;
        box.gameObject.SetActive(false);
    }

    // The objective stays readable under the countdown after its panel is closed; drawn early, under every panel.
    private static void Banner(Transform canvas)
    {
        var box = UiKit.Box(canvas, "Task Banner", UiKit.Top, new Vector2(0f, -190f), new Vector2(1000f, 90f));
        box.Require<Image>().raycastTarget = false;
        var banner = canvas.gameObject.AddComponent<TaskBanner>();
        banner.backing = box.gameObject;
        banner.label = UiKit.Label(box.transform, "Task", "", UiKit.Centre, Vector2.Zero, new Vector2(960f, 84f), 26, UiStyle.Amber);
        box.gameObject.SetActive(false);
    }

    // The way to a target the camera does not see, at the edge of the screen on the side to turn to; drawn under every panel.
    private static void EdgeMarkers(Transform canvas)
    {
        var marker = canvas.gameObject.AddComponent<TargetEdgeMarker>();
        marker.left = EdgeMarker(canvas, "Target Left", "◀ TARGET", new Vector2(0f, 0.55f), 1f);
        marker.right = EdgeMarker(canvas, "Target Right", "TARGET ▶", new Vector2(1f, 0.55f), -1f);
    }

    private static GameObject EdgeMarker(Transform canvas, string name, string text, Vector2 anchor, float inwards)
    {
        var size = new Vector2(220f, 70f);
        var box = UiKit.Box(canvas, name, anchor, new Vector2(inwards * (size.X / 2f + 20f), 0f), size, UiStyle.Amber);
        box.Require<Image>().raycastTarget = false;
        UiKit.Label(box.transform, "Text", text, UiKit.Centre, Vector2.Zero, size, UiStyle.Caption, UiStyle.OnAmber);
        return UiKit.Hidden(box).gameObject;
    }

    private static void Loading(Transform canvas, Game_Dialogues d)
    {
        var screen = UiFactory.Panel(canvas, "LoadingScreen", Vector2.Zero, Vector2.One, new Color(0.05f, 0.06f, 0.08f));
        UiKit.Decor(screen.transform, "Stripe", UiKit.Centre, new Vector2(0f, -40f), new Vector2(640f, 12f), UiStyle.Amber);
        UiKit.Label(screen.transform, "Loading", "LOADING…", UiKit.Centre, new Vector2(0f, 40f), new Vector2(900f, 110f), 80, UiStyle.Amber);
        UiKit.Label(screen.transform, "Tip", "Getting the machines ready", UiKit.Centre, new Vector2(0f, -100f), new Vector2(900f, 60f), 34, UiStyle.Hint);
        d.LoadingScreen = UiKit.Hidden(screen).gameObject;
    }
}
