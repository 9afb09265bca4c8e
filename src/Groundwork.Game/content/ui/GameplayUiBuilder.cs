namespace Groundwork.Game.Content;

/// <summary>Builds the whole in-level screen on one canvas and hands it to the scene's components.</summary>
public static class GameplayUiBuilder
{
    /// <summary>The canvas's draw order among canvases.</summary>
    public const int SortingOrder = 10;

    /// <summary>
    /// Builds the screen, drawn in this order: HUD, controls, panels, then the message line, loading screen and fades;
    /// every panel and machine control starts hidden. Each component given receives its part and the buttons are wired to the controller.
    /// </summary>
    public static GameplayUi Build(KVO_GameController controller = null, GamePlay scene = null, TutorialHandler tutorial = null)
    {
        var ui = new GameplayUi { Canvas = UiFactory.Canvas("Gameplay Canvas", SortingOrder) };
        var canvas = ui.Canvas.transform;
        HudBuilder.Build(canvas, ui);
        ControlsBuilder.Build(canvas, ui);
        PanelsBuilder.Build(canvas, ui);
        HudBuilder.Covers(canvas, ui);
        if (controller != null) GameplayUiBinder.Bind(ui, controller);
        if (scene != null) GameplayUiBinder.Bind(ui, scene);
        if (tutorial != null) GameplayUiBinder.Bind(ui, tutorial);
        return ui;
    }
}
