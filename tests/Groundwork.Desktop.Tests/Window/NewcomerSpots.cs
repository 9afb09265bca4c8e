using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Input;
using Groundwork.Engine.UI;
using Groundwork.Game.Core;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Ui;

namespace Groundwork.Desktop.Tests.Window;

/// <summary>Where road level 1's on-screen controls sit in a window of a given size, read from the screen as the game builds it.</summary>
internal sealed record NewcomerSpots(Vector2 GotIt, Vector2 Ok, Vector2 Drill, Vector2 BoomKnob, Vector2 BoomBottom, Vector2 GasTop)
{
    /// <summary>Lays the gameplay screen out for the window size and reads the spots a player presses.</summary>
    public static NewcomerSpots Read(Vector2 window)
    {
        GameLoop.ResetAll();
        try
        {
            UiInput.ScreenSize = window;
            var ui = GameplayUiBuilder.Build();
            var boom = Rect(ui.ExcavatorPanels[1]);
            var gas = Rect(ui.DrivingControls.GetComponentsInChildren<AxisSlider>(true).Single(s => s.axisName == ControlNames.Throttle).gameObject);
            return new NewcomerSpots(Rect(ui.Buttons[ButtonNames.HelpClose].gameObject).center, Rect(ui.Buttons[ButtonNames.CloseInstruction].gameObject).center, Rect(ui.DrillButton).center, boom.center,
                new Vector2(boom.center.X, boom.y + boom.height * 0.95f), new Vector2(gas.center.X, gas.y + gas.height * 0.05f));
        }
        finally
        {
            GameLoop.ResetAll();
        }
    }

    private static Rect Rect(GameObject o) => o.Require<RectTransform>().GetScreenRect(UiInput.ScreenSize);
}
