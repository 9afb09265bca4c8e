/*
 * Checks that AxisServo brings a measured height to a target through a control axis, without being
 * told which way the axis moves the part. Each frame the servo pushes through BotHands, Apply
 * passes the push to ControlInput, and the host's step lets the lever move.
 */
using Groundwork.Game.Autoplay;

namespace Groundwork.Game.Tests;

public class AxisServoTests : GameTestBase
{
    /// <summary>A lever wired either way round: the part rises or sinks with the axis.</summary>
    private sealed class Lever : Behaviour
    {
        public float Sign = 1f;
        /// <summary>
        /// Full axis moves the part 2 units a second; a Sign of -1 makes a positive axis lower it.
        /// </summary>
        public override void Update() =>
            transform.localPosition += new Vector3(0, Sign * ControlInput.GetAxis("Arm") * 2f * Time.deltaTime, 0);
    }

    [Theory]
    [InlineData(1f, 3f, false)]
    [InlineData(-1f, 3f, false)]
    [InlineData(-1f, -2f, false)]
    [InlineData(1f, 3f, true)]
    [InlineData(-1f, 3f, true)]
    [InlineData(-1f, -2f, true)]
    public void ThePartReachesItsHeightWhicheverWayTheLeverIsWired(float wiring, float target, bool paced)
    {
        var host = new HeadlessHost();
        Lever lever = null!;
        host.Load("Lever", _ => lever = new GameObject("Arm").AddComponent<Lever>());
        lever.Sign = wiring;
        var hands = new BotHands(new HandPace(paced));
        var servo = new AxisServo("Arm", () => lever.transform.position.Y, easeWithin: 0.5f);

        var reached = false;
        for (var frame = 0; frame < 1200 && !reached; frame++)
        {
            // Lets go of the last frame's inputs before the servo decides anew; Apply must follow
            // MoveTo for the push to reach the axis.
            hands.Release();
            reached = servo.MoveTo(hands, target, 0.05f);
            hands.Apply(1f / 60f);
            host.Step();
        }

        Assert.True(reached);
        // Looser than the servo's 0.05, because one more Apply and Step run after it reports
        // arrival.
        Assert.Equal(target, lever.transform.position.Y, 0.1f);
    }

    /// <summary>
    /// The push is the error divided by the ease distance of 0.5, held between 0.2 and 1 in size:
    /// 0.25 gives 0.5, and 0.06 would give 0.12 but is raised to 0.2.
    /// </summary>
    [Theory]
    [InlineData(3f, 1f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(-0.25f, -0.5f)]
    [InlineData(0.06f, 0.2f)]
    public void ThePushEasesOffNearTheTargetDownToAFifth(float error, float push)
    {
        var hands = new BotHands();
        var servo = new AxisServo("Arm", () => 0f, easeWithin: 0.5f);

        servo.MoveTo(hands, error, 0.05f);
        hands.Apply(1f / 60f);

        Assert.Equal(push, ControlInput.GetAxis("Arm"), 4);
    }
}
