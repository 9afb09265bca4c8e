/*
 * Assembles an excavator in code, with angle limits and speeds chosen so that frames can be
 * counted by hand. The constructor nests body, base, arm and attachments in that order, because
 * each part needs its parent to exist, and wires them into one controller through its public
 * fields. Attach turns a plain part into a bucket and runs once for the digging bucket and once
 * for the snow bucket. Both buckets and the drill start inactive, and tests build the rig inside
 * Build and then call ActiveFeature on the controller.
 */
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Excavator;
using static Groundwork.Game.Tests.RigParts;

namespace Groundwork.Game.Tests;

/// <summary>An excavator built from bare parts: body, base, arm, the three attachments, panels and sounds.</summary>
internal sealed class ExcavatorRig
{
    /// <summary>Bucket start angle, between the curl target and the drop angle.</summary>
    public const float BucketStart = 330f;
    /// <summary>Curl target angle about X.</summary>
    public const float CurlTarget = 280f;
    /// <summary>Uncurl target angle about X.</summary>
    public const float UncurlTarget = 350f;
    /// <summary>Angle below which a curl picks up.</summary>
    public const float PickAngle = 300f;
    /// <summary>Angle above which an uncurl drops.</summary>
    public const float DropAngle = 340f;
    /// <summary>Top speeds for easy counting: the swing, arm and drill a degree a frame at 60 fps, the boom half that, the bucket 0.8°.</summary>
    public static readonly ExcavatorRates Rates = new(Swing: 60f, Boom: 30f, Arm: 60f, Bucket: 48f, DrillHead: 60f);

    public readonly Excavator_Controller Controller;
    public readonly ExcavatorBucket Bucket;
    public readonly ExcavatorBucket SnowBucket;
    public readonly GameObject Drill;

    public ExcavatorRig()
    {
        // Tyre and controller share the vehicle object; the tyre is disabled, so its own per-frame
        // updates stay out of the tests.
        var vehicle = Vehicle("Excavator");
        var tyre = vehicle.AddComponent<ExcavatorTyre>();
        tyre.tyreMaterial = new Material(Color.gray, "tracks");
        tyre.enabled = false;
        var c = Controller = vehicle.AddComponent<Excavator_Controller>();
        c.excavatorTyre = tyre;
        c.rates = Rates;
        c.Body = Part("Body", vehicle);
        c.Rotating_Base = Part("Base", c.Body);
        c.Moving_Arm = Part("Arm", c.Rotating_Base);
        // From 330 a curl must turn 30° to reach the pick angle of 300, about 38 frames at 0.8°
        // each; an uncurl must turn 10° to reach 340, about 13 frames.
        c.ex_bucket = Part("Bucket", c.Moving_Arm, euler: new Vector3(BucketStart, 0f, 0f));
        c.ex_bucket.SetActive(false);
        c.snow_bucket = Part("SnowBucket", c.Moving_Arm, euler: new Vector3(BucketStart, 0f, 0f));
        c.snow_bucket.SetActive(false);
        Drill = c.Driller = Part("Drill", c.Moving_Arm);
        // Child order matters to anything that looks children up by index: Mount is 0 and Bit,
        // which carries the rotator, is 1.
        Part("Mount", Drill);
        Part("Bit", Drill).AddComponent<ObjectRotator>();
        Drill.SetActive(false);
        // The digging bucket is the controller's current one at the start; the snow bucket's
        // component is reachable only through SnowBucket.
        c.Bucket = c.ex_bucket;
        Bucket = c.excavatorBucket = Attach(c.ex_bucket);
        SnowBucket = Attach(c.snow_bucket);
        c.controls = Hidden("Controls");
        c.DrillBtn = Hidden("DrillBtn");
        c.Bucket_Rotation_Range_positive = new Vector3(CurlTarget, 0f, 0f);
        c.Bucket_Rotation_Range_negative = new Vector3(UncurlTarget, 0f, 0f);
        c.Drill_Rotation_Range_positive = new Vector3(290f, 0f, 0f);
        c.Drill_Rotation_Range_negative = new Vector3(10f, 0f, 0f);
        c.Bucket_Rotation_Pick = PickAngle;
        c.Bucket_Rotation_Drop = DropAngle;
        // The arm and base limits lie on both sides of zero, so angles wrap: 300 stands for -60,
        // and the arm's travel to 40 passes through 0.
        c.Arm_Rotation_Range_positive = new Vector3(300f, 0f, 0f);
        c.Arm_Rotation_Range_negative = new Vector3(40f, 0f, 0f);
        c.Base_Rotation_Range_positive = new Vector3(60f, 0f, 0f);
        c.Base_Rotation_Range_negative = new Vector3(300f, 0f, 0f);
        c.Body_Rotation_Range_positive = new Vector3(0f, 90f, 0f);
        c.Body_Rotation_Range_negative = new Vector3(0f, 270f, 0f);
        c.BucketSound = Sound("BucketSound");
        c.BodySound = Sound("BodySound");
        c.ArmSoundUp = Sound("ArmUp");
        c.ArmSoundDown = Sound("ArmDown");
        c.BaseSoundUp = Sound("BaseUp");
        c.BaseSoundDown = Sound("BaseDown");
        c.DrillSound = Sound("DrillSound");
    }

    /// <summary>
    /// Gives one attachment its own hidden fill, scoop sound and pour stream, so the two buckets
    /// share no state. Sound and particles have play-on-awake off and stay still until code starts
    /// them.
    /// </summary>
    private static ExcavatorBucket Attach(GameObject attachment)
    {
        var bucket = attachment.AddComponent<ExcavatorBucket>();
        bucket.filledView = Part("Filled", attachment);
        bucket.filledView.SetActive(false);
        bucket.BucketSound = Sound(attachment.name + "Scoop");
        var stream = Part("Stream", attachment);
        var pour = stream.AddComponent<AudioSource>();
        pour.playOnAwake = false;
        pour.clip = AudioClip.Synth("pour", "noise", 1f);
        bucket.dropPartical = stream.AddComponent<ParticleSystem>();
        bucket.dropPartical.playOnAwake = false;
        bucket.dropPartical.loop = false;
        return bucket;
    }
}
