using System.Collections;
using Groundwork.Game.Core;
using Groundwork.Game.State;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Machines;

/// <summary>
/// The player vehicle's trigger handler: turns entries into tagged level zones into task reports, holds the vehicle's
/// payloads and moving parts, and offers the vehicle operations level objects apply (stop with drag, restore, ramps, tipping, cement).
/// </summary>
[PartsPerVehicle]
public class CollisionHandler : Behaviour
{
    private static readonly Vector3 CleanerUp = new(-30f, 0f, 0f), SideOpen = new(0f, 0f, -170f), SlopeOpen = new(-113f, 0f, 0f);
    private static readonly Vector3 ContainerTipped = new(-50f, 0f, 0f), ContainerDoorOpen = new(-150f, 0f, 0f);
    private const float RaiseSeconds = 2f, PourSeconds = 2f, LowerSeconds = 2f, DoorSeconds = 0.6f;
    private const float EmptyLoad = 0.02f;
    private const float ParkSeconds = 1.5f;

    /// <summary>Seconds a tip takes: the container rises, pours its load out and comes down again.</summary>
    public const float TipSeconds = RaiseSeconds + PourSeconds + LowerSeconds;

    /// <summary>The guidance arrow carried by the vehicle.</summary>
    public ArrowLookAt TargetArrow = null!;
    /// <summary>The front cleaner blade.</summary>
    public Transform? FrontCleaner;
    /// <summary>How fast the blade rises, in degrees a second: its machine's top speed, given by its builder.</summary>
    public float FrontCleanerSpeed;
    /// <summary>The paint attachment.</summary>
    public GameObject? Painter;
    /// <summary>The paint collider.</summary>
    public GameObject? Painter_Collider;
    /// <summary>The small paint collider.</summary>
    public GameObject? Painter_Collider_small;
    /// <summary>Trailer load: a gate.</summary>
    public GameObject? Gate;
    /// <summary>Trailer load: metal slabs.</summary>
    public GameObject? MetalSlabs;
    /// <summary>Trailer load: bridge slabs.</summary>
    public GameObject? BridgeSlabs;
    /// <summary>Trailer load: bridge pillars.</summary>
    public GameObject? BridgePillars;
    /// <summary>Trailer load: house pillars.</summary>
    public GameObject? HousePillars;
    /// <summary>Trailer load: bricks.</summary>
    public GameObject? Bricks;
    /// <summary>Trailer load: a road cleaner.</summary>
    public GameObject? Cleaner;
    /// <summary>The trailer's rear ramp.</summary>
    public Transform? BackSlope;
    /// <summary>The trailer's side wall.</summary>
    public Transform? TrailerSide1;
    /// <summary>Trailer load: an excavator.</summary>
    public GameObject? Excavator;
    /// <summary>Dump-truck load: stones.</summary>
    public Transform? StoneObject;
    /// <summary>Dump-truck load: sand.</summary>
    public Transform? SandObject;
    /// <summary>Dump-truck load: snow.</summary>
    public Transform? SnowObject;
    /// <summary>The dump truck's tipping container.</summary>
    public Transform? BackContainer;
    /// <summary>The container's rear door.</summary>
    public Transform? BackContainerDoor;
    /// <summary>The pouring effect shown after tipping.</summary>
    public GameObject? SandParticles;
    /// <summary>The sand collider.</summary>
    public GameObject? SandCollider;
    /// <summary>The front roller collider.</summary>
    public GameObject? Front_Roller_Colider;
    /// <summary>The back roller collider.</summary>
    public GameObject? Back_Roller_Colider;
    /// <summary>The water tank.</summary>
    public GameObject? WaterTank;
    /// <summary>The water load.</summary>
    public Transform? waterObject;
    /// <summary>The cement tank.</summary>
    public GameObject? CementTank;
    /// <summary>The cement load.</summary>
    public Transform? CementObject;
    /// <summary>A spinning part of the vehicle.</summary>
    public ObjectRotator? rotatorObject;
    /// <summary>The charcoal load.</summary>
    public GameObject? charcoal;
    /// <summary>The road maker's falling-cement effect.</summary>
    public GameObject? FallingCement;
    /// <summary>Crane animation shown after the crane parks in house mode.</summary>
    public GameObject? AnimationCrane_House;
    /// <summary>Crane animation shown after the crane parks in airport mode.</summary>
    public GameObject? AnimationCrane_Airport;

    // The check-point bay the vehicle is in and has not yet parked in.
    private Collider? bay;

    private VehicleController Vehicle => Require<VehicleController>();

    private Rigidbody Body => Require<Rigidbody>();

    /// <summary>Detaches the vehicle so that it sits at the top level of the scene.</summary>
    public override void Start() => transform.SetParent(null);

    /// <summary>Reacts to the tag of the zone the vehicle entered.</summary>
    public override void OnTriggerEnter(Collider other)
    {
        switch (other.tag)
        {
            case Tags.ArrowPoint:
                GameManager.Instance.ArrowPoint = true;
                TaskEvents.ObjectiveDone();
                break;
            case Tags.Open:
                Log.Info("in open");
                OpenTrailerBack();
                break;
            case Tags.Parking:
                other.gameObject.SetActive(false);
                ILevelScene.Current?.PlayCheckpointSound();
                break;
            case Tags.ParkingCP:
                bay = other;
                ParkedTrigger.AskToStop();
                break;
            case Tags.CraneParking:
                StopVehicle(4f);
                TargetArrow.gameObject.SetActive(false);
                StartCoroutine(CraneAnimation());
                break;
        }
    }

    /// <summary>A check-point bay counts once the vehicle has come to a stand inside it: driving through at speed is not parking.</summary>
    public override void OnTriggerStay(Collider other)
    {
        if (other != bay || Vehicle.speed > ParkedTrigger.ParkedSpeed)
            return;
        bay = null;
        ILevelScene.Current?.PlayCheckpointSound();
        TaskEvents.ObjectiveDone();
    }

    /// <inheritdoc />
    public override void OnTriggerExit(Collider other)
    {
        if (other == bay)
            bay = null;
    }

    /// <summary>Raises the front cleaner, on a vehicle that has one.</summary>
    public void FrontCleanerMoveUp() => TurnAt(FrontCleaner, CleanerUp, FrontCleanerSpeed);

    /// <summary>Opens the trailer's side wall, on a vehicle that has one.</summary>
    public void OpenSide() => Turn(TrailerSide1, SideOpen, 3f);

    /// <summary>Lowers the trailer's rear ramp, on a vehicle that has one.</summary>
    public void OpenTrailerBack() => Turn(BackSlope, SlopeOpen, 3f);

    /// <summary>Raises the rear ramp and plays its sound 2.5 s later; a vehicle without a ramp has nothing to raise.</summary>
    public void CloseTrailerBack()
    {
        if (BackSlope == null)
            return;
        Tweens.LocalRotate(BackSlope, Vector3.Zero, 1.5f);
        StartCoroutine(PlayAfter(BackSlope.GetComponent<AudioSource>(), 2.5f));
    }

    /// <summary>
    /// Tips the dump container: its door swings open as it rises, the load pours out over the back and the container comes
    /// down again, all within <see cref="TipSeconds"/>.
    /// </summary>
    public void OpenBackContainer()
    {
        Log.Info("Open");
        StartCoroutine(TipContainer());
    }

    /// <summary>Reports one finished task at once.</summary>
    public void CompleteWithDelay() => TaskEvents.ObjectiveDone();

    /// <summary>Pours cement into the truck for 10 s, gives control back and reports the task.</summary>
    public IEnumerator FillingCementTruck()
    {
        ILevelScene.Current?.ShowFallingCement(true);
        yield return new WaitForSeconds(10f);
        Vehicle.canControl = true;
        ILevelScene.Current?.ShowFallingCement(false);
        TaskEvents.ObjectiveDone();
    }

    /// <summary>Takes control away, brakes the vehicle with the given drag for a time, then restores the drag; control stays off.</summary>
    public IEnumerator StopVehicle(VehicleController vehicle, float time, float dragVal)
    {
        vehicle.canControl = false;
        var drag = Body.drag;
        vehicle.rigid.drag = dragVal;
        yield return new WaitForSeconds(time);
        vehicle.rigid.drag = drag;
    }

    /// <summary>Stops this vehicle for 1 s with the given drag.</summary>
    public void StopVehicleWithDrag(float drag) => StartCoroutine(StopVehicle(Vehicle, 1f, drag));

    /// <summary>Stops this vehicle for the given seconds with drag 1.</summary>
    public void StopVehicle(float forSeconds) => StartCoroutine(StopVehicle(Vehicle, forSeconds, 1f));

    /// <summary>Sets the mass of this vehicle's rigid body.</summary>
    public void ChangeThisVehicleMass(float mass) => Body.mass = mass;

    /// <summary>Sets whether this vehicle's rigid body is kinematic.</summary>
    public void ChangeThisVehicleKinematicRigidBody(bool value) => Body.isKinematic = value;

    /// <summary>Shows or hides the guidance arrow.</summary>
    public void EnableDisableTargetArrow(bool value) => TargetArrow.gameObject.SetActive(value);

    /// <summary>Gives this vehicle back its control, drag 1 and a dynamic body after the given seconds.</summary>
    public void MakeVehicleNormalAgainwithdelay(float afterSec) => StartCoroutine(MakeVehicleNormal(Vehicle, afterSec, 0f));

    /// <summary>After a time gives the vehicle back its control, drag 1 and a dynamic body; the drag value is not used.</summary>
    public IEnumerator MakeVehicleNormal(VehicleController vehicle, float time, float dragVal)
    {
        yield return new WaitForSeconds(time);
        vehicle.canControl = true;
        vehicle.rigid.drag = 1f;
        vehicle.rigid.isKinematic = false;
    }

    private IEnumerator TipContainer()
    {
        Turn(BackContainerDoor, ContainerDoorOpen, DoorSeconds);
        Turn(BackContainer, ContainerTipped, RaiseSeconds);
        // The load starts to slide once the container is half way up, and is out by the end of the pour.
        yield return new WaitForSeconds(RaiseSeconds / 2);
        SandParticles?.SetActive(true);
        SandParticles?.GetComponent<ParticleSystem>()?.Play();
        var loads = new[] { StoneObject, SandObject, SnowObject }.Where(l => l != null && l.gameObject.activeSelf).ToArray();
        foreach (var load in loads)
            Tweens.Scale(load!, load!.localScale with { Y = EmptyLoad }, RaiseSeconds / 2 + PourSeconds);
        yield return new WaitForSeconds(RaiseSeconds / 2 + PourSeconds);
        SandParticles?.SetActive(false);
        foreach (var load in loads)
            load!.gameObject.SetActive(false);
        Turn(BackContainer, Vector3.Zero, LowerSeconds);
        Turn(BackContainerDoor, Vector3.Zero, LowerSeconds);
    }

    // The moving parts are each on some vehicles only: a part the vehicle lacks stays still.
    // The front blade, which the level moves, runs evenly at its machine's top speed to the stop, as the operator's axes move
    // the working parts. A speed of 0 sets it there at once.
    private static void TurnAt(Transform? part, Vector3 to, float degreesPerSecond)
    {
        if (part == null)
            return;
        var seconds = degreesPerSecond > 0f ? Rotations.Angle(part.localRotation, Rotations.FromEuler(to)) / degreesPerSecond : 0f;
        Tweens.LocalRotate(part, to, seconds).SetEase(Ease.Linear);
    }

    private static void Turn(Transform? part, Vector3 to, float seconds)
    {
        if (part != null)
            Tweens.LocalRotate(part, to, seconds);
    }

    // The parked crane stands in the bay for a moment, in view; then in the house and the airport the site's tower crane, with
    // its own view, takes over from it in a straight cut (no black frame, no empty field) and the objective is reported.
    private IEnumerator CraneAnimation()
    {
        yield return new WaitForSeconds(ParkSeconds);
        var mode = GameManager.Instance.GameMode;
        var tower = mode == GameModes.HouseConstruction ? AnimationCrane_House : mode == GameModes.AirportConstruction ? AnimationCrane_Airport : null;
        if (tower != null)
        {
            tower.SetActive(true);
            ILevelScene.Current?.PlayFadeSound();
        }
        TaskEvents.ObjectiveDone();
    }

    private static IEnumerator PlayAfter(AudioSource? source, float delay)
    {
        yield return new WaitForSeconds(delay);
        source?.Play();
    }
}
