using Groundwork.Game.Autoplay;
using Groundwork.Game.LevelScreen;
using Groundwork.Game.Machines;

namespace Groundwork.Game.Tests;

/// <summary>Skill tests: a flat ground with a real vehicle of the game on it, stepped at 60 frames per second.</summary>
public abstract class SkillFixture : GameTestBase
{
    /// <summary>The host that steps the frames.</summary>
    protected readonly HeadlessHost Host = new();

    private SkillRunner runner = null!;

    // Particle streams scatter with the engine's random values; a fixed seed makes every run of a skill the same.
    protected SkillFixture() => RandomValues.Seed(7);

    /// <summary>Builds the scene: flat ground, the vehicle at the origin facing north, and whatever else the test adds.</summary>
    protected BuiltVehicle BuildGround(VehicleKind kind, Action<BuiltVehicle>? more = null)
    {
        BuiltVehicle vehicle = null!;
        Host.Load("Skills", _ =>
        {
            var ground = new GameObject("Ground");
            var box = ground.AddComponent<BoxCollider>();
            box.center = new Vector3(0, -0.5f, 0);
            box.size = new Vector3(400f, 1f, 400f);
            vehicle = kind.BuildStandard();
            Players.Register(vehicle.Controller);
            runner = new GameObject("Runner").AddComponent<SkillRunner>();
            more?.Invoke(vehicle);
        });
        Host.StepSeconds(1f);
        return vehicle;
    }

    /// <summary>Gives the vehicle's operator controllers the in-level screen's control panels and buttons, as the scene does.</summary>
    protected static void Operated(BuiltVehicle vehicle) => MachineControls.Bind(vehicle, GameplayUiBuilder.Build());

    /// <summary>Switches on the vehicle's operator controller, as the level activator does.</summary>
    protected static T Enabled<T>(BuiltVehicle vehicle) where T : Behaviour
    {
        Operated(vehicle);
        var machine = vehicle.Root.Require<T>();
        machine.enabled = true;
        return machine;
    }

    /// <summary>Runs the skill until it reports that it is done or the seconds run out; the seconds it took.</summary>
    protected float Run(AutoplaySkill skill, float maxSeconds)
    {
        runner.Skill = skill;
        runner.Done = false;
        runner.Elapsed = 0f;
        Host.StepUntil(() => runner.Done, (int)(maxSeconds * 60f));
        return runner.Done ? runner.Elapsed : float.PositiveInfinity;
    }

    /// <summary>Runs frames for that many seconds with the skill still working.</summary>
    protected void Keep(float seconds) => Host.StepSeconds(seconds);
}
