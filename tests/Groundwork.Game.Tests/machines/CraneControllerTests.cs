/*
 * Checks how a crane turns four input axes into movement of its lift, upper arm, base and body,
 * and which sounds go with them. Start builds a complete crane with known speeds and limits and
 * runs one frame; the tests call it before setting axes through ControlInput and stepping frames.
 * Positions and angles are then compared with the per-frame step that follows from the rates. The
 * smoothed vehicle speed also matters, since it decides whether the body obeys its axis.
 */
using Groundwork.Game.Machines.Crane;
using static Groundwork.Game.Tests.RigParts;

namespace Groundwork.Game.Tests;

public class CraneControllerTests : MachineFixture
{
    // Per frame at 60 fps: the swing a degree, the boom half a degree, the hook 5 cm, the extension 10 cm.
    private static readonly CraneRates Rates = new(Swing: 60f, Boom: 30f, Hook: 3f, Extend: 6f);

    private Crane_Controller crane = null!;

    private void Start()
    {
        Build(() =>
        {
            var vehicle = Vehicle("Crane");
            crane = vehicle.AddComponent<Crane_Controller>();
            crane.rates = Rates;
            // The parts are nested body, base, lift, upper arm. The tests therefore read local
            // positions and angles, which show a part's own movement whatever its parents do.
            crane.Crane_Body = Part("Body", vehicle);
            crane.Crane_Base = Part("Base", crane.Crane_Body);
            crane.Crane_Lift = Part("Lift", crane.Crane_Base);
            crane.Crane_UpperArm = Part("UpperArm", crane.Crane_Lift);
            crane.controls = Hidden("CraneControls");
            crane.CraneLift_Y_Pos_Range_positive = new Vector3(0f, 4f, 0f);
            crane.CraneLift_Y_Pos_Range_negative = new Vector3(0f, -2f, 0f);
            crane.CraneUpperArm_Y_Pos_Range_positive = new Vector3(0f, 0f, 6f);
            crane.CraneUpperArm_Y_Pos_Range_negative = new Vector3(0f, 0f, 1f);
            // For the base, axis sign and field name cross over: axis -1 turns from 0 through
            // 359.5 towards this 300, while axis 1 ends at the 10 below.
            crane.Base_Rotation_Range_positive = new Vector3(300f, 0f, 0f);
            crane.Base_Rotation_Range_negative = new Vector3(10f, 0f, 0f);
            // The body may turn a quarter to either side, as 270 is the same heading as -90.
            crane.Body_Rotation_Range_positive = new Vector3(0f, 90f, 0f);
            crane.Body_Rotation_Range_negative = new Vector3(0f, 270f, 0f);
            crane.LiftSound = Sound("LiftSound");
            crane.BodySound = Sound("BodySound");
            crane.ArmSoundUp = Sound("ArmUp");
            crane.ArmSoundDown = Sound("ArmDown");
            crane.BaseSoundUp = Sound("BaseUp");
            crane.BaseSoundDown = Sound("BaseDown");
        });
        Frames(1);
    }

    /// <summary>
    /// Returns the names of all sounding sources, so comparing with one expected name also proves
    /// the other five silent.
    /// </summary>
    private string[] Playing() =>
        new[] { crane.LiftSound, crane.BodySound, crane.ArmSoundUp, crane.ArmSoundDown, crane.BaseSoundUp, crane.BaseSoundDown }
            .Where(s => s.isPlaying).Select(s => s.name).ToArray();

    /// <summary>
    /// The first three heights come from 0.1 a frame at full axis, which matches Extend at 6 / 60;
    /// half an axis gives half the step.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { 0.1f, 0.2f, 0.3f })]
    [InlineData(-1f, new[] { -0.1f, -0.2f, -0.3f })]
    [InlineData(0.5f, new[] { 0.05f, 0.1f, 0.15f })]
    public void TheLiftSlidesAtItsShareOfTheTopSpeedAndStopsAtItsEnd(float axis, float[] heights)
    {
        Start();
        ControlInput.SetAxis("CraneLift", axis);
        foreach (var height in heights)
        {
            Frames(1);
            Assert.Equal(height, crane.Crane_Lift.transform.localPosition.Y, 4);
        }
        // Ample time: even at 0.05 a frame the 4 units up take 80 frames.
        Frames(300);
        var target = axis > 0f ? 4f : -2f;
        // Multiplying by the target's sign folds both directions into one range, so going past the
        // end fails for either.
        Assert.InRange(crane.Crane_Lift.transform.localPosition.Y * MathF.Sign(target), 0f, MathF.Abs(target));
        Assert.Equal(target, crane.Crane_Lift.transform.localPosition.Y, 3);
    }

    /// <summary>
    /// The lift and the body use one sound for both directions, while the arm and the base have one
    /// for each.
    /// </summary>
    [Theory]
    [InlineData("CraneLift", 1f, new[] { "LiftSound" })]
    [InlineData("CraneLift", -1f, new[] { "LiftSound" })]
    [InlineData("CraneArm", 1f, new[] { "ArmUp" })]
    [InlineData("CraneArm", -1f, new[] { "ArmDown" })]
    [InlineData("CraneBase", 1f, new[] { "BaseUp" })]
    [InlineData("CraneBase", -1f, new[] { "BaseDown" })]
    [InlineData("CraneBody", 1f, new[] { "BodySound" })]
    [InlineData("CraneBody", -1f, new[] { "BodySound" })]
    public void EachAxisPlaysItsSoundWhileHeldAndStopsItAtRest(string axis, float value, string[] sounds)
    {
        Start();
        ControlInput.SetAxis(axis, value);
        Frames(3);
        Assert.Equal(sounds, Playing());
        ControlInput.SetAxis(axis, 0f);
        Frames(1);
        Assert.Empty(Playing());
    }

    [Fact]
    public void TheUpperArmAndBaseMoveTowardsTheTargetsOfTheirAxisSign()
    {
        Start();
        ControlInput.SetAxis("CraneArm", -1f);
        ControlInput.SetAxis("CraneBase", -1f);
        Frames(1);
        // One frame moves the arm 0.05, which matches the Hook rate of 3 / 60 and is half the
        // lift's step.
        Assert.Equal(0.05f, crane.Crane_UpperArm.transform.localPosition.Z, 4);
        Assert.Equal(359.5f, crane.Crane_Base.transform.localEulerAngles.X, 2);
        ControlInput.SetAxis("CraneBase", 1f);
        // From 359.5 to 10 is 10.5 degrees, or 21 frames at half a degree, so the base has long
        // been resting at its limit.
        Frames(300);
        Assert.Equal(10f, crane.Crane_Base.transform.localEulerAngles.X, 2);
    }

    [Fact]
    public void AtSpeedTheBodyIgnoresItsAxisAndSwingsBackAtItsTopSpeed()
    {
        Start();
        crane.Crane_Body.transform.localRotation = Rotations.FromEuler(0f, 30f, 0f);
        crane.playerSpeed = 12f;
        ControlInput.SetAxis("CraneBody", 1f);
        Frames(1);
        // The axis would turn the body up towards 90, but it goes from 30 back to 29, one frame of
        // the 60-degree swing.
        Assert.Equal(29f, crane.Crane_Body.transform.localEulerAngles.Y, 2);
        Assert.False(crane.BodySound.isPlaying);
        // The vehicle stands still, so the smoothed speed loses a twelfth in a frame: 12 becomes
        // 11.
        Assert.Equal(11f, crane.playerSpeed, 3);
    }

    [Fact]
    public void StartingShowsTheControlsAndTheFeatureIndexIsOnlyRecorded()
    {
        Start();
        crane.ActiveFeature(4);
        Assert.Equal(4, crane.controlIndex);
        // The controls were built hidden, so being active shows that starting the crane switched
        // them on.
        Assert.True(crane.controls.Present().activeSelf);
        Assert.Same(crane.GetComponent<VehicleController>(), crane.playerCar);
    }
}
