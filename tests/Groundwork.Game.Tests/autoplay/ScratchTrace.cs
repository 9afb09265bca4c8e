using Groundwork.Game.Autoplay;
using Groundwork.Game.Content;
using Xunit.Abstractions;

namespace Groundwork.Game.Tests;

public class ScratchTrace : GameTestBase
{
    private readonly ITestOutputHelper output;
    public ScratchTrace(ITestOutputHelper output) => this.output = output;

    [Theory]
    [InlineData(GameModes.RoadConstruction, 7, 90)]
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
            if (s > 400) break;
        {
            host.StepSeconds(0.5f);
            var v = Players.Current;
            var bot = EngineObject.FindObjectOfType<AutoplayBot>();
            output.WriteLine($"{s / 2f:0.0}s {v?.name} pos {v?.transform.position} fwd {v?.transform.forward} spd {v?.speed:0.0} V {ControlInput.GetAxis("Vertical"):0.00} H {ControlInput.GetAxis("Horizontal"):0.00} skill {bot?.Skill?.Name} obj {KVO_GameController.instance.FinishCount} out {AutoplaySwitch.Outcome} {ExtraInfo()}");
            if (AutoplaySwitch.Outcome != LevelOutcome.Undecided) break;
        }
        }
        foreach (var m in Logged.Messages.Distinct()) output.WriteLine("LOG " + m);
    }

    private static string ExtraInfo() => string.Join(" ", GameObject.FindGameObjectsWithTag("Bricks").Concat(GameObject.FindGameObjectsWithTag("Untagged").Where(g => g.name == "Brick Pallet")).Select(r => r.transform.position.ToString("0.0") + "/" + r.transform.parent?.name + "/" + r.tag)) + " forks " + GameObject.FindObjectOfType<ForkLiftCollider>()?.transform.position.ToString("0.0");
}
