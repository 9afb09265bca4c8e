using Groundwork.Engine.UI;

namespace Groundwork.Game.Content;

/// <summary>Builds the whole in-level screen on one canvas, drawn in this order: HUD, controls, panels, fades.</summary>
public static class GameplayUiBuilder
{
    /// <summary>Builds the screen; every panel and machine control starts hidden.</summary>
    public static GameplayUi Build()
    {
        var ui = new GameplayUi { Canvas = UiFactory.Canvas("Gameplay Canvas", 10) };
        var canvas = ui.Canvas.transform;
        HudBuilder.Build(canvas, ui);
        ControlsBuilder.Build(canvas, ui);
        PanelsBuilder.Build(canvas, ui);
        HudBuilder.Fades(canvas, ui);
        return ui;
    }
}
