using Groundwork.Game.Autoplay;
using Groundwork.Game.Content;
using Xunit.Abstractions;

namespace Groundwork.Game.Tests;

public class ScratchTrace : GameTestBase
{
    private readonly ITestOutputHelper output;
    public ScratchTrace(ITestOutputHelper output) => this.output = output;

    [Theory]
    [InlineData(GameModes.TunnelConstruction, 4, 60)]
    public void Trace(GameModes mode, int level, int seconds)
    {
        GameManager.Instance.GameMode = mode;
        GameManager.Instance.CurrentLevel = level;
        GameEntry.RegisterScenes();
        var host = new HeadlessHost();
        host.Load(GameplayScene.Name);
        AutoplaySwitch.Enable();
        for (var s = 0; s < seconds * 2; s++)
        {
            if (s > 6) break;
        {
            host.StepSeconds(0.5f);
            var v = Players.Current;
            var bot = EngineObject.FindObjectOfType<AutoplayBot>();
            output.WriteLine($"{s / 2f:0.0}s {v?.name} pos {v?.transform.position} fwd {v?.transform.forward} spd {v?.speed:0.0} V {ControlInput.GetAxis("Vertical"):0.00} H {ControlInput.GetAxis("Horizontal"):0.00} skill {bot?.Skill?.Name} obj {KVO_GameController.instance.FinishCount} out {AutoplaySwitch.Outcome} {ExtraInfo()}");
            if (AutoplaySwitch.Outcome != LevelOutcome.Undecided) break;
        }
        }
        foreach (var m in Logged.Messages.Where(m => m.StartsWith("Autoplay"))) output.WriteLine(m);
    }

    private static string ExtraInfo() { var v = Players.Current; if (v == null) return ""; var hits = string.Join(";", v.wheels.Select(w => string.Join(",", Physics.RaycastAll(w.transform.position, -Vector3.UnitY, 3f).Select(h => h.collider.name + "@" + h.distance.ToString("0.00") + (h.collider.isTrigger ? "T" : ""))))); var near = string.Join(",", Physics.OverlapSphere(v.transform.position, 4f).Select(c => c.name + (c.isTrigger ? "T" : ""))); return $"hits {hits} near {near} kin {v.rigid.isKinematic} cons {v.rigid.constraints} can {v.canControl} eng {v.engineRunning} en {v.enabled} parent {v.transform.parent?.name} vel {v.rigid.velocity}"; }
}
