namespace Groundwork.Game.Tests;

/// <summary>Machine tests: a scene built by hand and stepped frame by frame at 60 frames per second.</summary>
public abstract class MachineFixture : GameTestBase
{
    /// <summary>One frame at 60 frames per second.</summary>
    protected const float Frame = 1f / 60f;

    /// <summary>The host that steps the frames.</summary>
    protected readonly HeadlessHost Host = new();

    /// <summary>Loads a scene built by the given code.</summary>
    protected void Build(Action build) => Host.Load("Machines", _ => build());

    /// <summary>Runs that many frames.</summary>
    protected void Frames(int count, float dt = Frame) => Host.Step(count, dt);

    /// <summary>Runs frames for that many seconds.</summary>
    protected void Seconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>How many times a line was logged.</summary>
    protected int LoggedCount(string line) => Logged.Messages.Count(m => m == line);
}
