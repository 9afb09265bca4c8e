/*
 * Checks the cells LevelTrace writes about a running level, using the game's own gameplay scene on
 * a headless host. A test plays the first level planned for a vehicle through Play, holds one
 * control axis through Holding, and compares cells of the column-to-text map that Row returns. The
 * mode, level and control axes are static state shared with the game, so Play sets the mode and
 * level before it loads the scene. An empty cell means the column has nothing to report at that
 * moment.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Levels;
using Groundwork.Game.LevelScene;
using Groundwork.Game.Machines;
using Groundwork.Game.State;
using Groundwork.Game.Ui;

namespace Groundwork.Game.Tests;

public class LevelTraceTests : GameTestBase
{
    private readonly HeadlessHost host = new();

    // The first level played with the vehicle, as its mode and number.
    private static (GameModes mode, int level) FirstLevelOf(VehicleKind kind) => LevelTables.Plans
        .SelectMany(t => t.Value.Select((plan, i) => (t.Key, plan, level: i + 1)))
        .Where(e => e.plan.Vehicle == kind).Select(e => (e.Key, e.level)).First();

    /// <summary>
    /// FirstLevelOf counts from 1, so a plan at index 0 is played as level 1, and it throws when no
    /// plan uses the vehicle. The last step gives the scene a frame to act on the click before a
    /// test reads a row.
    /// </summary>
    private GameplaySceneParts Play(VehicleKind kind)
    {
        (GameManager.Instance.GameMode, GameManager.Instance.CurrentLevel) = FirstLevelOf(kind);
        Preferences.SetInt(HowToPlayOffer.Key, 1);
        GameplaySceneParts? parts = null;
        host.Load(GameplayScene.Name, _ => parts = GameplayScene.Compose());
        host.StepSeconds(2f);
        UiInput.Click(UiInput.CenterOf(parts.Present().Ui.Buttons[ButtonNames.CloseInstruction]));
        host.Step();
        return parts;
    }

    /// <summary>
    /// Zip pairs names and cells by position and stops at the shorter list, so a cell that was not
    /// written shows up as a missing key, not as empty text.
    /// </summary>
    private static Dictionary<string, string> Row() => LevelTrace.Columns.Zip(LevelTrace.Read()).ToDictionary(c => c.First, c => c.Second);

    private static float Number(string cell) => float.Parse(cell, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Sets the axis again before each frame; 0.5 s comes to about 30 frames. The axis is released
    /// without another step, so the returned row shows the machine as the last held frame left it.
    /// </summary>
    private Dictionary<string, string> Holding(string axis, float value, float seconds)
    {
        for (var t = 0f; t < seconds; t += 1f / 60f)
        {
            ControlInput.SetAxis(axis, value);
            host.Step();
        }
        ControlInput.SetAxis(axis, 0f);
        return Row();
    }

    [Fact]
    public void EveryMachineAxisHasItsColumnAfterTheFixedOnes()
    {
        Assert.Equal(new[] { "frame", "time_left", "objectives_left", "paused", "vehicle", "x", "y", "z", "speed", "camera_clear" }, LevelTrace.Columns[..10]);
        Assert.Equal(new[] { "Body", "Base", "Arm", "Bucket", "ForkLift", "CraneBody", "CraneBase", "CraneArm", "CraneLift" }, LevelTrace.Columns[10..]);
    }

    [Fact]
    public void OutsideALevelOnlyTheFrameAndThePauseAreWritten()
    {
        host.Step();

        var row = Row();

        Assert.Equal(new[] { "frame", "paused" }, row.Where(c => c.Value != "").Select(c => c.Key));
    }

    [Fact]
    public void TheCranesRowNamesItAndReadsItsSwingInDegreesAndItsBoomInMetres()
    {
        Play(VehicleCatalog.Crane);
        var start = Row();

        var swung = Holding(ControlNames.CraneBody, 1f, 0.5f);
        var extended = Holding(ControlNames.CraneLift, 1f, 1f);

        Assert.Contains("Crane", start["vehicle"]);
        Assert.Equal(("0", "0"), (start["CraneBody"], start["CraneLift"]));
        Assert.InRange(Number(swung["CraneBody"]), 10f, 90f);
        Assert.InRange(Number(extended["CraneLift"]), 0.5f, 20f);
        // Axes the crane lacks stay empty, which differs from its own axes at rest: those read "0"
        // in the start row.
        Assert.All(new[] { "Body", "Base", "Arm", "Bucket", "ForkLift" }, axis => Assert.Equal("", extended[axis]));
        Assert.Equal(Players.Current.Present().transform.position.X, Number(extended["x"]), 2);
        Assert.Equal(("0", "1"), (extended["paused"], extended["camera_clear"]));
    }

    [Fact]
    public void TheForkliftsForksReadTheirTravelFromTheBottom()
    {
        Play(VehicleCatalog.ForkLift);
        var lowered = Number(Row()["ForkLift"]);

        var raised = Holding(ControlNames.ForkLift, 1f, 1f);

        Assert.InRange(lowered, -0.01f, 0.01f);
        Assert.InRange(Number(raised["ForkLift"]), 0.2f, 5f);
        Assert.Equal("", raised["CraneBody"]);
    }
}
