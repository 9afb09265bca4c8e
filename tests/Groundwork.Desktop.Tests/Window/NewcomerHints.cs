using System.Text.RegularExpressions;
using Groundwork.Engine.Core;
using Groundwork.Engine.UI;
using Groundwork.Game.Core;
using Groundwork.Game.LevelScene;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Ui;

namespace Groundwork.Desktop.Tests.Window;

/// <summary>
/// What road level 1 tells a newcomer, read from the texts the game shows: the key its instruction names for the drill, the
/// key and the way the boom hint names, and the key printed at the top of the gas slider.
/// </summary>
internal sealed record NewcomerHints(string DrillKey, string BoomKey, string BoomWay, string GasKey)
{
    /// <summary>Reads the hints from road level 1's instruction and the screen as the game builds it.</summary>
    public static NewcomerHints Read()
    {
        GameLoop.ResetAll();
        try
        {
            var instruction = ControlWords.Expand(LevelTables.Plans[GameModes.RoadConstruction][0].Objectives[0].Instruction, Groundwork.Engine.Input.InputDevice.Keyboard);
            var ui = GameplayUiBuilder.Build();
            var boomHint = ui.BaseHint.hint.RequireInChildren<Text>(true).text;
            var boom = Regex.Match(boomHint, @"slider (up|down) \(or hold (\w+)\)");
            var gas = ui.DrivingControls.GetComponentsInChildren<Groundwork.Engine.Input.AxisSlider>(true)
                .Single(s => s.axisName == ControlNames.Throttle).transform.Find("Key Up")?.Require<Text>().text ?? throw new InvalidOperationException("the gas slider has no key caption");
            return new NewcomerHints(Key(Regex.Match(instruction, @"hold (\w+)\)").Groups[1].Value), Key(boom.Groups[2].Value),
                boom.Groups[1].Value, Key(gas.Split(' ').Last()));
        }
        finally
        {
            GameLoop.ResetAll();
        }
    }

    // xdotool names letter keys in lower case.
    private static string Key(string printed) => printed.Length == 1 ? printed.ToLowerInvariant() : printed;
}
