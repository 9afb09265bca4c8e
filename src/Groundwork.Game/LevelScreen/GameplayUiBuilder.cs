namespace Groundwork.Game.LevelScreen;

/// <summary>Builds the whole in-level screen on one canvas.</summary>
public static class GameplayUiBuilder
{
    /// <summary>The canvas's draw order among canvases.</summary>
    public const int SortingOrder = 10;

    /// <summary>
    /// Builds the screen, drawn in this order: HUD, controls, foreman's notes, instruction and other panels, then the message line, loading screen and fades;
    /// every panel and machine control starts hidden. <see cref="GameplayUiBinder.Bind"/> hands it to the level controller.
    /// </summary>
    public static GameplayUi Build()
    {
        var ui = new GameplayUi { Canvas = UiFactory.Canvas("Gameplay Canvas", SortingOrder) };
        var canvas = ui.Canvas.transform;
        HudBuilder.Build(canvas, ui);
        ControlsBuilder.Build(canvas, ui);
        HudBuilder.Notes(canvas, ui);
        HudBuilder.Instruction(canvas, ui);
        PanelsBuilder.Build(canvas, ui);
        HudBuilder.Covers(canvas, ui);
        return ui;
    }
}
