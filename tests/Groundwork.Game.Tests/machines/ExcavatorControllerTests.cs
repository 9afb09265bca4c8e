/*
 * Checks an excavator from its input axes to its bucket, sounds, body swing and drill. Start
 * builds the rig, picks an attachment and runs one frame; the tests then set axes or buttons and
 * step frames to compare angles and states. The bucket's angle drives the load: curling past one
 * angle over a heap picks sand up, and opening past another drops it. Heap contact is made by
 * calling the bucket's trigger methods, and pickups and drops are counted through log lines.
 */
using Groundwork.Game.Core;
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Excavator;
using static Groundwork.Game.Tests.RigParts;

namespace Groundwork.Game.Tests;

public class ExcavatorControllerTests : MachineFixture
{
    private ExcavatorRig rig = null!;
    private Excavator_Controller Excavator => rig.Controller;
    /// <summary>
    /// Euler angles read from 0 to 360, so curling counts down from 330 to 280, and opening past
    /// 360 starts again near 0.
    /// </summary>
    private float BucketAngle => Excavator.Bucket.transform.localEulerAngles.X;

    /// <summary>
    /// Feature 0 is the plain bucket, 1 the drill and 2 the snow bucket, while 3 leaves the bucket
    /// switched off. The attachment is chosen before the first frame runs.
    /// </summary>
    private void Start(int feature = 0)
    {
        Build(() => rig = new ExcavatorRig());
        Excavator.ActiveFeature(feature);
        Frames(1);
    }

    /// <summary>
    /// Puts the bucket in contact with sand without physics. The contact lasts until OnTriggerExit
    /// is called, so later curls can pick up again.
    /// </summary>
    private BoxCollider HeapUnderBucket()
    {
        var heap = Tagged("Heap", "Sand");
        rig.Bucket.OnTriggerEnter(heap);
        return heap;
    }

    /// <summary>
    /// The steps follow from 48 degrees a second: 0.8 in a 60 fps frame, 2.4 in 0.05 seconds and
    /// 0.4 at half axis.
    /// </summary>
    [Theory]
    [InlineData(Frame, -1f, new[] { 329.2f, 328.4f, 327.6f })]
    [InlineData(0.05f, -1f, new[] { 327.6f, 325.2f, 322.8f })]
    [InlineData(Frame, -0.5f, new[] { 329.6f, 329.2f, 328.8f })]
    public void AHeldBucketAxisTurnsItAtItsShareOfTheTopSpeedAndStopsAtTheTarget(float dt, float axis, float[] angles)
    {
        Start();
        ControlInput.SetAxis("Bucket", axis);
        foreach (var expected in angles)
        {
            Frames(1, dt);
            Assert.Equal(expected, BucketAngle, 2);
        }
        var previous = BucketAngle;
        for (var i = 0; i < 300; i++)
        {
            Frames(1, dt);
            // The previous angle is the upper bound, so the bucket may neither turn back nor pass
            // the target in any frame; the margin absorbs rounding.
            Assert.InRange(BucketAngle, ExcavatorRig.CurlTarget - 1e-3f, previous + 1e-3f);
            previous = BucketAngle;
        }
        Assert.Equal(ExcavatorRig.CurlTarget, BucketAngle, 2);
    }

    [Theory]
    [InlineData("Base", -1f, 0.5f)]
    [InlineData("Base", -0.5f, 0.25f)]
    [InlineData("Arm", 1f, 1f)]
    [InlineData("Arm", 0.25f, 0.25f)]
    public void TheBoomAndTheArmTurnAtTheirOwnTopSpeeds(string axis, float value, float degreesAFrame)
    {
        Start();
        var part = axis == "Base" ? Excavator.Rotating_Base : Excavator.Moving_Arm;
        ControlInput.SetAxis(axis, value);
        Frames(10);
        // The angle from rest has no sign, so this proves the speed and not the direction.
        Assert.Equal(10f * degreesAFrame, Rotations.Angle(part.transform.localRotation, Quaternion.Identity), 2);
    }

    [Fact]
    public void CurlingWithoutAHeapMovesTheBucketAndSoundsButPicksNothingUp()
    {
        Start();
        ControlInput.SetAxis("Bucket", -1f);
        // Sixty frames take the bucket from 330 to 282, well past the pick angle, so the missing
        // heap is what prevents a pickup.
        Frames(60);
        Assert.True(BucketAngle < ExcavatorRig.PickAngle);
        Assert.False(rig.Bucket.pickedUp);
        Assert.True(Excavator.BucketSound.isPlaying);
        Assert.Equal(0, LoggedCount("Sand pickup."));
        ControlInput.SetAxis("Bucket", 0f);
        Frames(1);
        Assert.False(Excavator.BucketSound.isPlaying);
    }

    [Fact]
    public void APickupHappensInTheFirstFramePastThePickAngleAndOnlyOnceUntilADrop()
    {
        Start();
        HeapUnderBucket();
        ControlInput.SetAxis("Bucket", -1f);
        // 330 less 0.8° a frame: the 38th frame is the first below 300.
        Frames(37);
        // After 37 frames the bucket stands at 300.4 degrees and the next frame takes it to 299.6,
        // the first value below 300.
        Assert.False(rig.Bucket.pickedUp);
        Frames(1);
        Assert.True(rig.Bucket.pickedUp);
        Assert.True(rig.Bucket.filledView.activeSelf);
        Assert.True(rig.Bucket.BucketSound.isPlaying);
        Frames(60);
        Assert.Equal(1, LoggedCount("Sand pickup."));

        // Opening the bucket drops the load, and that allows another pickup from the heap it is
        // still touching.
        Uncurl();
        ControlInput.SetAxis("Bucket", -1f);
        Frames(90);
        Assert.Equal(2, LoggedCount("Sand pickup."));
    }

    [Fact]
    public void AFullBucketDropsInTheFirstFramePastTheDropAngle()
    {
        Start();
        HeapUnderBucket();
        ControlInput.SetAxis("Bucket", -1f);
        Frames(60);
        ControlInput.SetAxis("Bucket", 1f);
        // Steps singly to find the first frame past the drop angle. This relies on a frame landing
        // between that angle and 360, since the reading then wraps to near 0.
        while (BucketAngle <= ExcavatorRig.DropAngle)
        {
            Assert.True(rig.Bucket.pickedUp);
            Frames(1);
        }
        Assert.False(rig.Bucket.pickedUp);
        Assert.False(rig.Bucket.filledView.activeSelf);
        Assert.True(rig.Bucket.dropPartical.isPlaying);
        Assert.True(rig.Bucket.dropPartical.Require<AudioSource>().isPlaying);
        // Continues opening after the drop to show that the empty bucket does not drop again.
        Frames(60);
        Assert.Equal(1, LoggedCount("Sand Dropped."));
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 20f)]
    public void AFullBucketStillPoursWhenOneFrameOpensItPastZero(float dt)
    {
        Start();
        // The built excavator opens its bucket to 50°, well past the drop angle; this bucket moves 80° or more in such a frame.
        rig.Controller.Bucket_Rotation_Range_negative = new Vector3(50f, 0f, 0f);
        rig.Controller.rates = ExcavatorRig.Rates with { Bucket = 2400f };
        HeapUnderBucket();
        ControlInput.SetAxis("Bucket", -1f);
        Frames(30, dt);
        // From 280 degrees, one frame adds 80 or 120 and lands on a reading of 0 or 40. Both are
        // smaller than the drop angle, so comparing the new reading alone would miss the drop.
        ControlInput.SetAxis("Bucket", 1f);
        Frames(10, dt);

        Assert.Equal(1, LoggedCount("Sand pickup."));
        Assert.Equal(1, LoggedCount("Sand Dropped."));
    }

    [Fact]
    public void AnEmptyBucketNeverDrops()
    {
        Start();
        // No heap was touched, so the bucket passes the drop angle without a load.
        Uncurl();
        Assert.Equal(0, LoggedCount("Sand Dropped."));
        Assert.False(rig.Bucket.dropPartical.isPlaying);
    }

    [Fact]
    public void OnlyTheFirstPickupDentsTheHeap()
    {
        Start();
        var heap = HeapUnderBucket();
        ControlInput.SetAxis("Bucket", -1f);
        // The dent takes three seconds from the pickup, which comes once the bucket has curled past the pick angle.
        Seconds(4f);
        // The pickup comes after 38 frames, about 0.63 seconds, so the three-second dent is over
        // within the four seconds waited.
        Assert.Equal(new Vector3(1f, 1f, 0.99f), heap.transform.localScale);
        Assert.True(rig.Bucket.Dig);
        Uncurl();
        ControlInput.SetAxis("Bucket", -1f);
        Seconds(3.5f);
        Assert.Equal(2, LoggedCount("Sand pickup."));
        // The second pickup is logged, yet the scale is still that of the first dent.
        Assert.Equal(new Vector3(1f, 1f, 0.99f), heap.transform.localScale);
    }

    [Fact]
    public void LeavingTheHeapStopsPickups()
    {
        Start();
        var heap = HeapUnderBucket();
        rig.Bucket.OnTriggerExit(heap);
        ControlInput.SetAxis("Bucket", -1f);
        Frames(60);
        // Leaving clears the remembered heap, so passing the pick angle afterwards finds nothing
        // to load.
        Assert.Null(rig.Bucket.sandObject);
        Assert.False(rig.Bucket.pickedUp);
    }

    [Fact]
    public void ArmSoundsKeepPlayingWhileTheBaseMovesAndStopWhenBothRest()
    {
        Start();
        ControlInput.SetAxis("Arm", 1f);
        Frames(1);
        Assert.True(Excavator.ArmSoundUp.isPlaying);
        Assert.False(Excavator.ArmSoundDown.isPlaying);

        ControlInput.SetAxis("Arm", 0f);
        ControlInput.SetAxis("Base", 1f);
        Frames(5);
        // The arm's axis is at rest, but its sound goes on because the base is moving; it stops
        // once both are at zero.
        Assert.True(Excavator.ArmSoundUp.isPlaying);
        Assert.True(Excavator.BaseSoundUp.isPlaying);
        Assert.False(Excavator.BaseSoundDown.isPlaying);

        ControlInput.SetAxis("Base", 0f);
        Frames(1);
        Assert.False(Excavator.ArmSoundUp.isPlaying);
        Assert.False(Excavator.BaseSoundUp.isPlaying);
    }

    [Fact]
    public void AHeldAxisDoesNotRestartItsPlayingSound()
    {
        Start();
        ControlInput.SetAxis("Arm", -1f);
        Frames(1);
        var playingSince = Excavator.ArmSoundDown.time;
        Frames(10);
        // A source restarted in each frame would stay near its beginning, so a growing play time
        // shows it was left running.
        Assert.True(Excavator.ArmSoundDown.time > playingSince);
    }

    [Fact]
    public void SoundHandlersTolerateAMissingSource()
    {
        Start();
        Excavator.BodySound = null!;
        Excavator.BodySoundHandler(true);
        ControlInput.SetAxis("Body", 1f);
        // There is nothing to assert: the test passes if neither the direct call nor the frames
        // with the axis held throw.
        Frames(2);
    }

    [Fact]
    public void AtSpeedTheBodyIgnoresItsAxisAndSwingsBackUntilTheSmoothedSpeedDropsBelowTen()
    {
        Start();
        // Starts 30 degrees off centre so that swinging back, which lowers the angle, can be told
        // from obeying the axis, which raises it.
        Excavator.Body.transform.localRotation = Rotations.FromEuler(0f, 30f, 0f);
        Excavator.playerSpeed = 20f;
        ControlInput.SetAxis("Body", 1f);
        // The vehicle stands, so the reading falls by a twelfth a frame: 20·(11/12)^8 ≈ 9.98 is the first below 10.
        for (var frame = 1; frame <= 8; frame++)
        {
            var before = Excavator.Body.transform.localEulerAngles.Y;
            Frames(1);
            Assert.True(Excavator.Body.transform.localEulerAngles.Y < before);
            Assert.False(Excavator.BodySound.isPlaying);
        }
        // The eighth frame still swings back although it ends below 10, because the body is
        // steered by the reading from before that frame's smoothing, about 10.88.
        Assert.Equal(20f * MathF.Pow(11f / 12f, 8), Excavator.playerSpeed, 3);
        var atRest = Excavator.Body.transform.localEulerAngles.Y;
        // This ninth frame is the first to begin below 10, so the axis takes over and the body
        // sound starts.
        Frames(1);
        Assert.True(Excavator.BodySound.isPlaying);
        Assert.True(Excavator.Body.transform.localEulerAngles.Y > atRest);
    }

    /// <summary>
    /// Exactly 10 still counts as too fast. The stored value is compared before it is smoothed,
    /// since smoothing first would turn 10 into about 9.17 and let the body turn.
    /// </summary>
    [Theory]
    [InlineData(10f, false)]
    [InlineData(9.99f, true)]
    public void TheBodyTakesItsAxisOnlyBelowTen(float smoothedSpeed, bool turns)
    {
        Start();
        Excavator.playerSpeed = smoothedSpeed;
        ControlInput.SetAxis("Body", 1f);
        Frames(1);
        Assert.Equal(turns, Excavator.BodySound.isPlaying);
        Assert.Equal(turns, Excavator.Body.transform.localEulerAngles.Y > 0.5f);
    }

    [Fact]
    public void TheDrillReachesTopSpeedAfter250FramesAndItsSoundStopsTheFrameAfterItReachesZero()
    {
        Start(feature: 1);
        var bit = Excavator.rotater;
        ControlInput.SetButton(ControlNames.Drill, true);
        // Speed grows by 20 a frame, so 250 frames reach 5000, and the 20 further frames show that
        // it is capped there.
        Frames(250);
        Assert.Equal(5000f, bit.RotarSpeed);
        Assert.True(Excavator.DrillSound.isPlaying);
        Frames(20);
        Assert.Equal(5000f, bit.RotarSpeed);

        ControlInput.SetButton(ControlNames.Drill, false);
        // Running down takes 50 a frame, so 5000 is used up in exactly 100 frames. The sound stops
        // in the frame that begins with the speed already at zero.
        Frames(100);
        Assert.Equal(0f, bit.RotarSpeed);
        Assert.True(Excavator.DrillSound.isPlaying);
        Frames(1);
        Assert.False(Excavator.DrillSound.isPlaying);
    }

    [Fact]
    public void TheDrillSpeedUndershootsZeroForOneFrame()
    {
        Start(feature: 1);
        ControlInput.SetButton(ControlNames.Drill, true);
        Frames(1);
        ControlInput.SetButton(ControlNames.Drill, false);
        Frames(1);
        // One frame up gives 20 and one frame down takes 50, leaving -30. The next frame begins
        // below zero, so it sets the speed to 0 and stops the sound.
        Assert.Equal(-30f, Excavator.rotater.RotarSpeed);
        Assert.True(Excavator.DrillSound.isPlaying);
        Frames(1);
        Assert.Equal(0f, Excavator.rotater.RotarSpeed);
        Assert.False(Excavator.DrillSound.isPlaying);
    }

    /// <summary>
    /// The drill curls to 290 where the others curl to 280. Index 3 keeps the plain bucket assigned
    /// but inactive, and for the drill the sand logic still refers to the plain bucket.
    /// </summary>
    [Theory]
    [InlineData(0, "Bucket", false, 280f)]
    [InlineData(1, "Drill", true, 290f)]
    [InlineData(2, "SnowBucket", false, 280f)]
    [InlineData(3, "Bucket", false, 280f)]
    public void ActiveFeatureFitsTheAttachment(int index, string attachment, bool drillButton, float curlTarget)
    {
        Start(index);
        Assert.Equal(attachment, Excavator.Bucket.name);
        Assert.Equal(index != 3, Excavator.Bucket.activeSelf);
        Assert.Equal(drillButton, Excavator.DrillBtn.activeSelf);
        Assert.Equal(curlTarget, Excavator.Bucket_Rotation_Range_positive.X);
        Assert.Same(index == 2 ? rig.SnowBucket : rig.Bucket, Excavator.excavatorBucket);
    }

    [Fact]
    public void StartingShowsTheControlsAndFindsTheDrillBitAndTheVehicle()
    {
        Start();
        Assert.True(Excavator.controls.Present().activeSelf);
        Assert.True(Excavator.excavatorTyre.enabled);
        // The spinning bit is the second child of the drill, and the excavator has to find it
        // without being given it here.
        Assert.Same(rig.Drill.transform.GetChild(1).GetComponent<ObjectRotator>(), Excavator.rotater);
        Assert.Same(Excavator.GetComponent<VehicleController>(), Excavator.playerCar);
    }

    /// <summary>
    /// Opens the bucket for 120 frames, enough to pass the drop angle from a full curl. No frame
    /// runs after the axis is released, so callers can set the next axis value directly.
    /// </summary>
    private void Uncurl()
    {
        ControlInput.SetAxis("Bucket", 1f);
        Frames(120);
        ControlInput.SetAxis("Bucket", 0f);
    }
}
