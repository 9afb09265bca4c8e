using Groundwork.Game.LevelScreen;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Yard;

/// <summary>Builds the yard's screen on one canvas: the machines' controls, the yard's buttons, the boarding prompt, the menu, the machine list and settings.</summary>
public static class YardUiBuilder
{
    /// <summary>The menu's button names.</summary>
    public const string Resume = "Yard Resume", MachineList = "Yard Machines", SwapTool = "Yard Tool", ResetYard = "Yard Reset", SettingsButton = "Yard Settings",
        Leave = "Yard Leave";

    /// <summary>The machine list's close button.</summary>
    public const string CloseList = "Yard List Close";

    private static readonly Vector2 HudButton = new(320f, 84f);

    /// <summary>The name of machine list entry <paramref name="index"/>.</summary>
    public static string Entry(int index) => $"Yard Machine {index + 1}";

    /// <summary>Builds the screen with a list entry per machine name; every window starts hidden.</summary>
    public static YardUi Build(IReadOnlyList<string> machines)
    {
        // The level's screen as it is, its countdown put away: the driving and machine controls, the cab view and pause buttons,
        // the message line and the settings screen work as in a level, and its level panels are never shown.
        var controls = GameplayUiBuilder.Build();
        controls.Dialogues.Timer.SetActive(false);
        var canvas = controls.Canvas.transform;
        var ui = new YardUi { Controls = controls, Pause = controls.Buttons[ButtonNames.Pause], Settings = controls.Settings };
        Hud(canvas, ui);
        ui.Menu = Window(canvas, controls, "Yard Menu", "FREE-PLAY YARD",
            (Resume, "RESUME", UiStyle.Go), (MachineList, "MACHINES", UiStyle.Neutral), (SwapTool, "SWAP TOOL", UiStyle.Neutral), (ResetYard, "RESET THE YARD", UiStyle.Neutral),
            (SettingsButton, "SETTINGS", UiStyle.Neutral), (Leave, "LEAVE THE YARD", UiStyle.Neutral));
        var entries = machines.Select((name, i) => (Entry(i), name, UiStyle.Neutral)).Append((CloseList, "BACK", UiStyle.Go));
        ui.List = Window(canvas, controls, "Machine List", "MACHINES", entries.ToArray());
        ui.ListButtons = machines.Select((_, i) => controls.Buttons[Entry(i)]).ToArray();
        // The settings screen opens over the yard's menu, and the message line, the loading screen and the fade cover it all.
        foreach (var over in new Component[] { controls.Settings, controls.InfoText, controls.Dialogues.LoadingScreen.transform, controls.ScreenFade })
            over.transform.SetAsLastSibling();
        return ui;
    }

    // The yard's name and its buttons in the top-left corner, and the boarding prompt under the banner.
    private static void Hud(Transform canvas, YardUi ui)
    {
        var title = UiKit.Box(canvas, "Yard Title", UiKit.TopLeft, new Vector2(200f, -60f), new Vector2(340f, 84f));
        UiKit.Label(title.transform, "Caption", "FREE-PLAY YARD", UiKit.Centre, Vector2.Zero, new Vector2(320f, 70f), 34, UiStyle.Amber);
        ui.Machines = UiKit.Button(canvas, "Machines Button", "MACHINES  (M)", Vector2.Zero, HudButton, UiStyle.Neutral);
        ui.Machines.Require<RectTransform>().Place(UiKit.TopLeft, new Vector2(200f, -160f), HudButton);
        ui.Machines.navigable = false;
        ui.Reset = UiKit.Button(canvas, "Reset Button", "RESET YARD", Vector2.Zero, HudButton, UiStyle.Neutral);
        ui.Reset.Require<RectTransform>().Place(UiKit.TopLeft, new Vector2(200f, -254f), HudButton);
        ui.Reset.navigable = false;
        ui.Tool = UiKit.Button(canvas, "Tool Button", "SWAP TOOL  (T)", Vector2.Zero, HudButton, UiStyle.Neutral);
        ui.Tool.Require<RectTransform>().Place(UiKit.TopLeft, new Vector2(200f, -348f), HudButton);
        ui.Tool.navigable = false;
        ui.Tool.gameObject.SetActive(false);
        ui.Board = UiKit.Button(canvas, "Board Button", "", Vector2.Zero, new Vector2(820f, 96f), UiStyle.Amber);
        ui.Board.Require<RectTransform>().Place(UiKit.Top, new Vector2(0f, -200f), new Vector2(820f, 96f));
        ui.Board.navigable = false;
        ui.BoardText = ui.Board.RequireInChildren<Text>(true);
        ui.Board.gameObject.SetActive(false);
        // The level's speed gauge stands where these buttons do, under a progress bar the yard has not got: it goes below them.
        var gauge = canvas.Find("Speed Gauge")!.Require<RectTransform>();
        gauge.Place(UiKit.TopLeft, new Vector2(220f, -470f), gauge.sizeDelta);
    }

    // A menu window that holds the yard and its sound while it is up.
    private static GameObject Window(Transform canvas, GameplayUi screen, string name, string title, params (string key, string label, Color color)[] buttons)
    {
        var (panel, _) = PanelsBuilder.Window(canvas, screen, name, title, 0f, buttons);
        panel.AddComponent<DialogHold>();
        panel.AddComponent<SoundHold>();
        return panel;
    }
}
