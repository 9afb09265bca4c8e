/*
 * Creates the gameplay screen's fixed elements on the canvas and hands their references to
 * GameplayUi, its Dialogues and its Buttons table, through which other code reaches them. Build
 * makes the timer, progress bar, pause button, instruction panel and loading screen; Fades is a
 * separate call because its layers must come after whatever else the canvas holds. Timer and pause
 * button start visible, while progress, instruction, loading screen and Fader start hidden.
 * GameplayUi.Dialogues must exist before Build runs.
 */
using Groundwork.Engine.UI;

namespace Groundwork.Game.Content;

/// <summary>The always-there part of the screen: countdown, progress bar, pause button, instruction panel, loading screen and the fades.</summary>
public static class HudBuilder
{
    private static readonly Vector2 Top = new(0.5f, 1f), TopLeft = new(0f, 1f), TopRight = new(1f, 1f), Centre = new(0.5f, 0.5f);

    /// <summary>Builds the HUD into <paramref name="ui"/>.</summary>
    public static void Build(Transform canvas, GameplayUi ui)
    {
        var d = ui.Dialogues;
        d.Timer = UiKit.Box(canvas, "Timer", Top, new Vector2(0, -70f), new Vector2(260f, 100f)).gameObject;
        d.Timer_txt = UiKit.Label(d.Timer.transform, "Timer_txt", "00:00", Centre, Vector2.Zero, new Vector2(260f, 100f), 64);
        ui.Progress = UiKit.Box(canvas, "Progress", TopLeft, new Vector2(300f, -70f), new Vector2(480f, 50f)).gameObject;
        ui.ProgressBar = UiFactory.Image(ui.Progress.transform, "progressBar", UiKit.Go);
        ui.ProgressBar.type = ImageType.Filled;
        ui.ProgressBar.fillMethod = FillMethod.Horizontal;
        ui.ProgressBar.fillAmount = 0f;
        // Created after the bar so that the caption is drawn over the fill.
        UiKit.Label(ui.Progress.transform, "Caption", "PROGRESS", Centre, Vector2.Zero, new Vector2(480f, 50f), 28);
        ui.Progress.SetActive(false);
        ui.Buttons["Pause"] = UiKit.Button(canvas, "Pause Button", "II", Vector2.Zero, new Vector2(110f, 110f));
        // UiKit.Button takes no anchor, so the button is made at zero and then moved to the top
        // right corner.
        ui.Buttons["Pause"].GetComponent<RectTransform>().Place(TopRight, new Vector2(-80f, -70f), new Vector2(110f, 110f));
        Instruction(canvas, ui);
        d.LoadingScreen = UiFactory.Panel(canvas, "LoadingScreen", Vector2.Zero, Vector2.One, new Color(0.05f, 0.06f, 0.08f)).gameObject;
        UiKit.Label(d.LoadingScreen.transform, "Loading", "LOADING...", Centre, Vector2.Zero, new Vector2(800f, 120f), 72, UiKit.Amber);
        d.LoadingScreen.SetActive(false);
    }

    /// <summary>The full-screen fades, built last so that they cover everything.</summary>
    public static void Fades(Transform canvas, GameplayUi ui)
    {
        ui.Fader = UiFactory.Panel(canvas, "Fader", Vector2.Zero, Vector2.One, Color.black).gameObject;
        ui.Fader.SetActive(false);
        ui.ScreenFade = UiFactory.Image(canvas, "Screen Fader", new Color(0f, 0f, 0f, 0f));
        // This image stays active at zero alpha on top of the screen, so as a raycast target it
        // would swallow presses meant for the controls below.
        ui.ScreenFade.raycastTarget = false;
        ui.ScreenFade.gameObject.AddComponent<ScreenFader>();
    }

    private static void Instruction(Transform canvas, GameplayUi ui)
    {
        var panel = UiKit.Box(canvas, "InstructionPanel", Centre, new Vector2(0, 60f), new Vector2(1100f, 460f));
        UiKit.Label(panel.transform, "Title", "YOUR JOB", Top, new Vector2(0, -50f), new Vector2(1000f, 80f), 48, UiKit.Amber);
        // Starts empty; the text is set later through Dialogues.InstructionText.
        ui.Dialogues.InstructionText = UiKit.Label(panel.transform, "InstructionText", "", Centre, new Vector2(0, 10f), new Vector2(1000f, 220f), 38);
        ui.Buttons["Close Instruction"] = UiKit.Button(panel.transform, "Close Button", "OK, LET'S GO", new Vector2(0, -160f), color: UiKit.Go);
        ui.Dialogues.InstructionPanel = panel.gameObject;
        panel.gameObject.SetActive(false);
    }
}
