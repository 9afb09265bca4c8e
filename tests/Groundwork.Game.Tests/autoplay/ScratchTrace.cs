/*
 * Plays one level headlessly with autoplay switched on and writes a line of vehicle, input and
 * skill state for every half second, then the distinct logged messages. It asserts nothing; the
 * text in the test output is its result. Mode and level go into the game manager before the scene
 * is loaded, and the run ends early once autoplay has an outcome.
 */
using Groundwork.Game.Autoplay;
using Groundwork.Game.Content;
using Xunit.Abstractions;

namespace Groundwork.Game.Tests;

public class ScratchTrace : GameTestBase
{
    private readonly ITestOutputHelper output;
    public ScratchTrace(ITestOutputHelper output) => this.output = output;

    [Theory]
    [InlineData(GameModes.RoadConstruction, 8, 90)]
    public void Trace(GameModes mode, int level, int seconds)
    {
        GameManager.Instance.GameMode = mode;
        GameManager.Instance.CurrentLevel = level;
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();
        host.Load(GameplayScene.Name);
        AutoplaySwitch.Enable();
        // Two half-second steps make a second, so 90 seconds give 180 passes; the check on 400
        // caps longer runs at 401 passes, about 200 seconds.
        for (var s = 0; s < seconds * 2; s++)
        {
            if (s > 400) break;
        {
            host.StepSeconds(0.5f);
            var v = Players.Current;
            var bot = EngineObject.FindObjectOfType<AutoplayBot>();
            // The stamp is the time before the step: the first line reads 0.0s although half a
            // second has already run.
            output.WriteLine($"{s / 2f:0.0}s {v?.name} pos {v?.transform.position} fwd {v?.transform.forward} spd {v?.speed:0.0} V {ControlInput.GetAxis("Vertical"):0.00} H {ControlInput.GetAxis("Horizontal"):0.00} skill {bot?.Skill?.Name} obj {KVO_GameController.instance.FinishCount} out {AutoplaySwitch.Outcome} {ExtraInfo()}");
            if (AutoplaySwitch.Outcome != LevelOutcome.Undecided) break;
        }
        }
        foreach (var m in Logged.Messages.Distinct()) output.WriteLine("LOG " + m);
    }

    /// <summary>
    /// Null-conditional access leaves fields blank on a level without a crane or wood; of several
    /// objects tagged Wood, just the first is followed.
    /// </summary>
    private static string ExtraInfo() { var g = GameObject.FindObjectOfType<GrabRelease>(); var b = GameObject.FindGameObjectsWithTag("Wood").FirstOrDefault(); return $"beam {b?.transform.position:0.0}/{b?.transform.parent?.name} tip {g?.raycastPosition.position:0.0} cand {g?.grabbed_Object?.name} hold {g?.holdObject} body {g?.GetComponentInParent<Crane_Controller>()?.Crane_Body.transform.localEulerAngles:0} CB {ControlInput.GetAxis("CraneBody")} CL {ControlInput.GetAxis("CraneLift")} CA {ControlInput.GetAxis("CraneArm")} G {ControlInput.GetButton("Grab")}"; }
}
