using Groundwork.Game.Core;

namespace Groundwork.Game.Machines.Crane;

/// <summary>
/// Operator control of the mobile crane: slides the lift and the upper arm, turns the body and the base from the
/// crane axes, each at its axis's share of its top speed and with its looping sound. The vehicle itself is driven by the driving kit beside it.
/// </summary>
public class Crane_Controller : OperatorController
{
    /// <summary>The lift, slid by "CraneLift".</summary>
    public GameObject Crane_Lift = null!;
    /// <summary>The upper arm, slid by "CraneArm".</summary>
    public GameObject Crane_UpperArm = null!;
    /// <summary>The middle arm; it does not move on its own.</summary>
    public GameObject Crane_MiddleArm = null!;
    /// <summary>The upper body, turned by "CraneBody".</summary>
    public GameObject Crane_Body = null!;
    /// <summary>The rotating base, turned by "CraneBase".</summary>
    public GameObject Crane_Base = null!;
    /// <summary>Lift target while its axis is positive.</summary>
    public Vector3 CraneLift_Y_Pos_Range_positive;
    /// <summary>Lift target while its axis is negative.</summary>
    public Vector3 CraneLift_Y_Pos_Range_negative;
    /// <summary>Upper-arm target while its axis is positive.</summary>
    public Vector3 CraneUpperArm_Y_Pos_Range_positive;
    /// <summary>Upper-arm target while its axis is negative.</summary>
    public Vector3 CraneUpperArm_Y_Pos_Range_negative;
    /// <summary>Kept for the scene configuration; nothing reads it.</summary>
    public Vector3 CraneMiddleArm_Y_Pos_Range_positive;
    /// <summary>Kept for the scene configuration; nothing reads it.</summary>
    public Vector3 CraneMiddleArm_Y_Pos_Range_negative;
    /// <summary>Base target while its axis is negative.</summary>
    public Vector3 Base_Rotation_Range_positive;
    /// <summary>Base target while its axis is positive.</summary>
    public Vector3 Base_Rotation_Range_negative;
    /// <summary>Body target while its axis is positive.</summary>
    public Vector3 Body_Rotation_Range_positive;
    /// <summary>Body target while its axis is negative.</summary>
    public Vector3 Body_Rotation_Range_negative;
    /// <summary>Kept for the scene configuration; nothing reads it.</summary>
    public Vector3 Lift_Y_Pos_Range_positive;
    /// <summary>Kept for the scene configuration; nothing reads it.</summary>
    public Vector3 Lift_Y_Pos_Range_negative;
    /// <summary>The top speed of each part.</summary>
    public CraneRates rates = CraneRates.Standard;
    /// <summary>The vehicle's speed, smoothed every frame.</summary>
    public float playerSpeed;
    /// <summary>The vehicle controller beside this component.</summary>
    [NotAPart]
    public VehicleController playerCar = null!;
    /// <summary>Kept for the scene configuration; nothing reads it.</summary>
    [NotAPart]
    public GameObject? Crane_Bucket;
    /// <summary>Kept for the scene configuration; nothing reads it.</summary>
    [NotAPart]
    public GameObject? DrillBtn;
    /// <summary>Lift sound.</summary>
    public AudioSource LiftSound = null!;
    /// <summary>Body swing sound.</summary>
    public AudioSource BodySound = null!;
    /// <summary>End-stop impact sound.</summary>
    public AudioSource PositionImpactSound = null!;
    /// <summary>Upper-arm raising sound.</summary>
    public AudioSource ArmSoundUp = null!;
    /// <summary>Upper-arm lowering sound.</summary>
    public AudioSource ArmSoundDown = null!;
    /// <summary>Base raising sound.</summary>
    public AudioSource BaseSoundUp = null!;
    /// <summary>Base lowering sound.</summary>
    public AudioSource BaseSoundDown = null!;
    /// <summary>The value last given to <see cref="ActiveFeature"/>.</summary>
    public int controlIndex;

    /// <summary>Records the feature index; the crane has a single set-up.</summary>
    public void ActiveFeature(int index) => controlIndex = index;

    /// <summary>Starts or stops the lift sound.</summary>
    public void LiftSoundHandler(bool on) => MachineSounds.Switch(LiftSound, on);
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
        controls?.SetActive(true);
        playerCar = Require<VehicleController>();
    }

    /// <inheritdoc />
    public override float? PartReading(string axis) => axis switch
    {
        ControlNames.CraneBody => PartMotion.Angle(Crane_Body, Vector3.UnitY),
        ControlNames.CraneBase => PartMotion.Angle(Crane_Base, Vector3.UnitX),
        ControlNames.CraneArm => PartMotion.Travel(Crane_UpperArm, CraneUpperArm_Y_Pos_Range_negative, CraneUpperArm_Y_Pos_Range_positive),
        ControlNames.CraneLift => PartMotion.Travel(Crane_Lift, CraneLift_Y_Pos_Range_negative, CraneLift_Y_Pos_Range_positive),
        _ => null,
    };

    /// <inheritdoc />
    public override void Update()
    {
        var dt = Time.deltaTime;
        var lift = ControlInput.GetAxis(ControlNames.CraneLift);
        PartMotion.Slide(Crane_Lift, lift, CraneLift_Y_Pos_Range_negative, CraneLift_Y_Pos_Range_positive, rates.Extend, dt);
        LiftSoundHandler(lift != 0f);

        var arm = ControlInput.GetAxis(ControlNames.CraneArm);
        PartMotion.Slide(Crane_UpperArm, arm, CraneUpperArm_Y_Pos_Range_negative, CraneUpperArm_Y_Pos_Range_positive, rates.Hook, dt);
        MachineSounds.Pair(arm, ArmSoundUp, ArmSoundDown);

        BodySoundHandler(PartMotion.SwingBody(Crane_Body, ControlInput.GetAxis(ControlNames.CraneBody), playerSpeed, rates.Swing,
            Body_Rotation_Range_positive, Body_Rotation_Range_negative, dt));

        var turn = ControlInput.GetAxis(ControlNames.CraneBase);
        PartMotion.Turn(Crane_Base, turn, Base_Rotation_Range_positive, Base_Rotation_Range_negative, rates.Boom, dt);
        MachineSounds.Pair(turn, BaseSoundUp, BaseSoundDown);

        playerSpeed = PartMotion.SmoothSpeed(playerSpeed, playerCar.speed, dt);
    }
}
