using Groundwork.Game.Autoplay;

namespace Groundwork.Game.Tests;

public class AxisServoTests : GameTestBase
{
    /// <summary>A lever wired either way round: the part rises or sinks with the axis.</summary>
    private sealed class Lever : Behaviour
    {
        public float Sign = 1f;
        public override void Update() =>
            transform.localPosition += new Vector3(0, Sign * ControlInput.GetAxis("Arm") * 2f * Time.deltaTime, 0);
    }

    [Theory]
    [InlineData(1f, 3f)]
    [InlineData(-1f, 3f)]
    [InlineData(-1f, -2f)]
    public void ThePartReachesItsHeightWhicheverWayTheLeverIsWired(float wiring, float target)
    {
        var host = new HeadlessHost();
        Lever lever = null!;
        host.Load("Lever", _ => lever = new GameObject("Arm").AddComponent<Lever>());
        lever.Sign = wiring;
        var hands = new BotHands();
        var servo = new AxisServo("Arm", () => lever.transform.position.Y);

        var reached = false;
        for (var frame = 0; frame < 600 && !reached; frame++)
        {
            hands.Release();
            reached = servo.MoveTo(hands, target, 0.05f);
            host.Step();
        }

        Assert.True(reached);
        Assert.Equal(target, lever.transform.position.Y, 0.1f);
    }
}
