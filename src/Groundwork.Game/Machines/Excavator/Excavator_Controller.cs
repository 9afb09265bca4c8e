using Groundwork.Game.Core;

namespace Groundwork.Game.Machines.Excavator;

/// <summary>
/// Operator control of the excavators: moves the attachment (bucket, drill or snow bucket), the arm, the rotating
/// base and the upper body from the touch axes, each at its axis's share of its top speed, spins the drill while its button is
/// held, and picks up or drops material at the bucket's pick and drop angles. The vehicle itself is driven by the driving kit
/// beside it.
/// </summary>
public class Excavator_Controller : OperatorController
{
    private const float DrillViewRise = 3f, DrillViewCloser = 2f, DrillViewTurn = -35f;
    private const float DrillTopSpeed = 5000f;
    private const float DrillSpinUpPerFrame = 20f;

    static Excavator_Controller() => Statics.OnReset(() => TutorialSteps = null);

    /// <summary>The scene's first-level tutorial, told when the player first moves a part as its hint asks; none outside it.</summary>
    public static IExcavatorTutorial? TutorialSteps { get; set; }
    private const float DrillSpinDownPerFrame = 50f;

    /// <summary>The drill attachment; its child 1 carries the drill bit's rotator.</summary>
    public GameObject Driller = null!;
    /// <summary>The ordinary digging bucket.</summary>
    public GameObject ex_bucket = null!;
    /// <summary>The snow bucket, with its own bucket logic.</summary>
    public GameObject snow_bucket = null!;
    /// <summary>The attachment the "Bucket" axis moves.</summary>
    public GameObject Bucket = null!;
    /// <summary>The arm.</summary>
    public GameObject Moving_Arm = null!;
    /// <summary>The rotating base (boom joint).</summary>
    public GameObject Rotating_Base = null!;
    /// <summary>The upper body.</summary>
    public GameObject Body = null!;
    /// <summary>The driver figure.</summary>
    public GameObject Driver = null!;
    /// <summary>Bucket-axis curl target when the drill is fitted.</summary>
    public Vector3 Drill_Rotation_Range_positive;
    /// <summary>Bucket-axis uncurl target when the drill is fitted.</summary>
    public Vector3 Drill_Rotation_Range_negative;
    /// <summary>Attachment target while the "Bucket" axis is negative (curl).</summary>
    public Vector3 Bucket_Rotation_Range_positive;
    /// <summary>Attachment target while the "Bucket" axis is positive (uncurl).</summary>
    public Vector3 Bucket_Rotation_Range_negative;
    /// <summary>Local X angle below which a curl picks material up.</summary>
    public float Bucket_Rotation_Pick;
    /// <summary>Local X angle above which an uncurl drops it.</summary>
    public float Bucket_Rotation_Drop;
    /// <summary>Arm target while the "Arm" axis is negative.</summary>
    public Vector3 Arm_Rotation_Range_positive;
    /// <summary>Arm target while the "Arm" axis is positive.</summary>
    public Vector3 Arm_Rotation_Range_negative;
    /// <summary>Base target while the "Base" axis is negative.</summary>
    public Vector3 Base_Rotation_Range_positive;
    /// <summary>Base target while the "Base" axis is positive.</summary>
    public Vector3 Base_Rotation_Range_negative;
    /// <summary>Body target while the "Body" axis is positive.</summary>
    public Vector3 Body_Rotation_Range_positive;
    /// <summary>Body target while the "Body" axis is negative.</summary>
    public Vector3 Body_Rotation_Range_negative;
    /// <summary>The top speed of each part.</summary>
    public ExcavatorRates rates = ExcavatorRates.Standard;
    /// <summary>The vehicle's speed, smoothed every frame.</summary>
    public float playerSpeed;
    /// <summary>The vehicle controller beside this component.</summary>
    [NotAPart]
    public VehicleController playerCar = null!;
    /// <summary>The track scroller of this vehicle.</summary>
    public ExcavatorTyre excavatorTyre = null!;
    /// <summary>The bucket logic of the current attachment.</summary>
    public ExcavatorBucket excavatorBucket = null!;
    /// <summary>The on-screen drill button.</summary>
    [NotAPart]
    public GameObject DrillBtn = null!;
    /// <summary>Bucket movement sound.</summary>
    public AudioSource BucketSound = null!;
    /// <summary>Body swing sound.</summary>
    public AudioSource BodySound = null!;
    /// <summary>End-stop impact sound.</summary>
    public AudioSource PositionImpactSound = null!;
    /// <summary>Arm raising sound.</summary>
    public AudioSource ArmSoundUp = null!;
    /// <summary>Arm lowering sound.</summary>
    public AudioSource ArmSoundDown = null!;
    /// <summary>Base raising sound.</summary>
    public AudioSource BaseSoundUp = null!;
    /// <summary>Base lowering sound.</summary>
    public AudioSource BaseSoundDown = null!;
    /// <summary>Drill spinning sound.</summary>
    public AudioSource DrillSound = null!;
    /// <summary>The drill bit's rotator.</summary>
    [NotAPart]
    public ObjectRotator rotater = null!;

    /// <summary>Fits an attachment: 0 digging bucket, 1 drill, 2 snow bucket; other values change nothing.</summary>
    public void ActiveFeature(int index)
    {
        switch (index)
        {
            case 0:
                Fit(ex_bucket, drillButton: false);
                break;
            case 1:
                Bucket_Rotation_Range_positive = Drill_Rotation_Range_positive;
                Bucket_Rotation_Range_negative = Drill_Rotation_Range_negative;
                Fit(Driller, drillButton: true);
                LookOverTheHouse();
                break;
            case 2:
                Fit(snow_bucket, drillButton: false);
                excavatorBucket = snow_bucket.Require<ExcavatorBucket>();
                break;
        }
    }

    /// <summary>Starts or stops the bucket sound.</summary>
    public void BucketSoundHandler(bool on) => MachineSounds.Switch(BucketSound, on);
    /// <summary>Starts or stops the body sound.</summary>
    public void BodySoundHandler(bool on) => MachineSounds.Switch(BodySound, on);
    /// <summary>Starts or stops the arm raising sound.</summary>
    public void ArmSoundUpHandler(bool on) => MachineSounds.Switch(ArmSoundUp, on);
    /// <summary>Starts or stops the arm lowering sound.</summary>
    public void ArmSoundDownHandler(bool on) => MachineSounds.Switch(ArmSoundDown, on);
    /// <summary>Starts or stops the base raising sound.</summary>
    public void BaseSoundUpHandler(bool on) => MachineSounds.Switch(BaseSoundUp, on);
    /// <summary>Starts or stops the base lowering sound.</summary>
    public void BaseSoundDownHandler(bool on) => MachineSounds.Switch(BaseSoundDown, on);

    /// <inheritdoc />
    public override void Start()
    {
        rotater = Driller.transform.GetChild(1).Require<ObjectRotator>();
        excavatorTyre.enabled = true;
        controls?.SetActive(true);
        playerCar = Require<VehicleController>();
    }

    /// <inheritdoc />
    public override void Update()
    {
        var dt = Time.deltaTime;
        var baseAxis = ControlInput.GetAxis(ControlNames.Base);
        MoveBucket(ControlInput.GetAxis(ControlNames.Bucket), dt);
        MoveArm(ControlInput.GetAxis(ControlNames.Arm), baseAxis, dt);
        MoveBase(baseAxis, dt);
        BodySoundHandler(PartMotion.SwingBody(Body, ControlInput.GetAxis(ControlNames.Body), playerSpeed, rates.Swing,
            Body_Rotation_Range_positive, Body_Rotation_Range_negative, dt));
        SpinDrill(ControlInput.GetButton(ControlNames.Drill));
        playerSpeed = PartMotion.SmoothSpeed(playerSpeed, playerCar.speed, dt);
    }

    /// <inheritdoc />
    public override float? PartReading(string axis) => axis switch
    {
        ControlNames.Body => PartMotion.Angle(Body, Vector3.UnitY),
        ControlNames.Base => PartMotion.Angle(Rotating_Base, Vector3.UnitX),
        ControlNames.Arm => PartMotion.Angle(Moving_Arm, Vector3.UnitX),
        ControlNames.Bucket => PartMotion.Angle(Bucket, Vector3.UnitX),
        _ => null,
    };

    private void Fit(GameObject attachment, bool drillButton)
    {
        attachment.SetActive(true);
        DrillBtn.SetActive(drillButton);
        Bucket = attachment;
    }

    // The drill works low in front of the machine, where a camera straight behind sees only the house and the boom: the
    // drill's view rises and looks in from behind the machine's right side, past the house, at the bit.
    private void LookOverTheHouse()
    {
        var car = GetComponent<VehicleController>();
        if (car?.cameraSettings == null) return;
        var view = car.cameraSettings.Clone();
        view.height += DrillViewRise;
        view.distance -= DrillViewCloser;
        view.yaw = DrillViewTurn;
        car.cameraSettings = view;
    }

    private void MoveBucket(float axis, float dt)
    {
        BucketSoundHandler(axis != 0f);
        var topSpeed = Bucket == Driller ? rates.DrillHead : rates.Bucket;
        PartMotion.Turn(Bucket, axis, Bucket_Rotation_Range_positive, Bucket_Rotation_Range_negative, topSpeed, dt);
        if (axis < 0f && PartMotion.LocalX(Bucket) < Bucket_Rotation_Pick && excavatorBucket.sandObject.Exists() && !excavatorBucket.pickedUp)
        {
            excavatorBucket.Pickup();
            Log.Info("Sand pickup.");
        }
        // Compared as signed angles: the bucket opens on past 0, where a [0, 360) reading wraps round to small angles.
        else if (axis > 0f && excavatorBucket.pickedUp
                 && Mathf.DeltaAngle(0f, PartMotion.LocalX(Bucket)) > Mathf.DeltaAngle(0f, Bucket_Rotation_Drop))
        {
            excavatorBucket.Drop();
            Log.Info("Sand Dropped.");
        }
    }

    private void MoveArm(float axis, float baseAxis, float dt)
    {
        if (axis > 0f)
            TutorialOf(ExcavatorTutorial.Tunnel)?.StopBaseTutorial_Mode02();
        // The arm's hydraulics keep sounding while the base still moves.
        if (axis == 0f && baseAxis != 0f)
            return;
        PartMotion.Turn(Moving_Arm, axis, Arm_Rotation_Range_positive, Arm_Rotation_Range_negative, rates.Arm, dt);
        MachineSounds.Pair(axis, ArmSoundUp, ArmSoundDown);
    }

    private void MoveBase(float axis, float dt)
    {
        // A tutorial step ends on the first move the way its hint asks (road: lower the boom, tunnel: raise it), wherever the
        // boom stands: a player who tried the keys before the hint appeared must not be left waiting for a pose already passed.
        if (axis < 0f)
            TutorialOf(ExcavatorTutorial.Road)?.StopArmTutorial();
        if (axis > 0f)
            TutorialOf(ExcavatorTutorial.Tunnel)?.StopArmTutorial_Mode2();
        PartMotion.Turn(Rotating_Base, axis, Base_Rotation_Range_positive, Base_Rotation_Range_negative, rates.Boom, dt);
        MachineSounds.Pair(axis, BaseSoundUp, BaseSoundDown);
    }

    // Counted per frame of running game time, so the spin-up takes the same number of frames at any frame rate, and a level held
    // by a dialog finds the drill as it left it.
    private void SpinDrill(bool held)
    {
        if (Time.standsStill)
            return;
        if (held)
        {
            Tutorial()?.StopDrillBtn();
            MachineSounds.Switch(DrillSound, true);
            if (rotater.RotarSpeed < DrillTopSpeed)
                rotater.RotarSpeed += DrillSpinUpPerFrame;
        }
        else if (rotater.RotarSpeed > 0f)
        {
            rotater.RotarSpeed -= DrillSpinDownPerFrame;
        }
        else
        {
            MachineSounds.Switch(DrillSound, false);
            rotater.RotarSpeed = 0f;
        }
    }

    private static IExcavatorTutorial? TutorialOf(ExcavatorTutorial lesson) => Tutorial()?.Lesson == lesson ? Tutorial() : null;

    private static IExcavatorTutorial? Tutorial() => (TutorialSteps as EngineObject).Exists() ? TutorialSteps : null;
}
