using Groundwork.Game.Core;

namespace Groundwork.Game.Machines.Forklift;

/// <summary>
/// Operator control of the forklift: raises and lowers the fork carriage from "ForkLift", at the axis's share of its top speed,
/// with a sound per direction.
/// </summary>
public class ForkLift_Controller : OperatorController
{
    /// <summary>The fork carriage.</summary>
    public GameObject Fork_Lift = null!;
    /// <summary>Carriage target while the axis is positive (up).</summary>
    public Vector3 ForkLift_Y_Pos_Range_positive;
    /// <summary>Carriage target while the axis is negative (down).</summary>
    public Vector3 ForkLift_Y_Pos_Range_negative;
    /// <summary>Kept for the scene configuration; nothing reads it.</summary>
    public Vector3 Lift_Y_Pos_Range_positive;
    /// <summary>Kept for the scene configuration; nothing reads it.</summary>
    public Vector3 Lift_Y_Pos_Range_negative;
    /// <summary>The carriage's top speed.</summary>
    public ForkliftRates rates = ForkliftRates.Standard;
    /// <summary>The vehicle's speed, smoothed every frame.</summary>
    public float playerSpeed;
    /// <summary>The vehicle controller beside this component.</summary>
    [NotAPart]
    public VehicleController playerCar = null!;
    /// <summary>Kept for the scene configuration; nothing reads it.</summary>
    [NotAPart]
    public GameObject? Bucket;
    /// <summary>Raising sound.</summary>
    public AudioSource BaseSoundUp = null!;
    /// <summary>Lowering sound.</summary>
    public AudioSource BaseSoundDown = null!;
    /// <summary>The value last given to <see cref="ActiveFeature"/>.</summary>
    public int controlIndex;

    /// <summary>Records the feature index; the forklift has a single set-up.</summary>
    public void ActiveFeature(int index) => controlIndex = index;

    /// <summary>Starts or stops the raising sound.</summary>
    public void BaseSoundUpHandler(bool on) => MachineSounds.Switch(BaseSoundUp, on);
    /// <summary>Starts or stops the lowering sound.</summary>
    public void BaseSoundDownHandler(bool on) => MachineSounds.Switch(BaseSoundDown, on);

    /// <inheritdoc />
    public override void Start()
    {
        controls?.SetActive(true);
        playerCar = Require<VehicleController>();
    }

    /// <inheritdoc />
    public override float? PartReading(string axis) =>
        axis == ControlNames.ForkLift ? PartMotion.Travel(Fork_Lift, ForkLift_Y_Pos_Range_negative, ForkLift_Y_Pos_Range_positive) : null;

    /// <inheritdoc />
    public override void Update()
    {
        var dt = Time.deltaTime;
        var axis = ControlInput.GetAxis(ControlNames.ForkLift);
        if (axis != 0f)
            Log.Info(axis < 0f ? "lifting down" : "lifting up");
        PartMotion.Slide(Fork_Lift, axis, ForkLift_Y_Pos_Range_negative, ForkLift_Y_Pos_Range_positive, rates.Forks, dt);
        MachineSounds.Pair(axis, BaseSoundUp, BaseSoundDown);
        playerSpeed = PartMotion.SmoothSpeed(playerSpeed, playerCar.speed, dt);
    }
}
