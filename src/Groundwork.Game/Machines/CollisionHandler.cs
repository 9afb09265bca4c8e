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
    private static readonly Vector3 ContainerTipped = new(-10f, 0f, 0f), ContainerDoorOpen = new(-150f, 0f, 0f);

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
    /// <summary>How fast the container tips, in degrees a second: its machine's top speed, given by its builder.</summary>
    public float BackContainerSpeed;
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

    /// <summary>Tips the dump container and opens its door, then shows the pouring effect.</summary>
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
        yield return new WaitForSeconds(TurnAt(BackContainer, ContainerTipped, BackContainerSpeed));
        Turn(BackContainerDoor, ContainerDoorOpen, 1f);
        yield return new WaitForSeconds(1f);
        SandParticles?.SetActive(true);
    }

    // The moving parts are each on some vehicles only: a part the vehicle lacks stays still.
    private static void Turn(Transform? part, Vector3 to, float seconds)
    {
        if (part != null)
            Tweens.LocalRotate(part, to, seconds);
    }

    // A machine's working part that the level moves runs evenly at its top speed to the stop, as the operator's axes move the
    // others. Returns the seconds it takes; a speed of 0 sets it there at once.
    private static float TurnAt(Transform? part, Vector3 to, float degreesPerSecond)
    {
        if (part == null)
            return 0f;
        var seconds = degreesPerSecond > 0f ? Rotations.Angle(part.localRotation, Rotations.FromEuler(to)) / degreesPerSecond : 0f;
        Tweens.LocalRotate(part, to, seconds).SetEase(Ease.Linear);
        return seconds;
    }

    // The parked crane fades out, its mode's construction animation takes over and the crane itself leaves play.
    private IEnumerator CraneAnimation()
    {
        var scene = ILevelScene.Current;
        if (scene == null)
            yield break;
        scene.ShowFader(true);
        yield return new WaitForSeconds(1f);
        scene.PlayFadeSound();
        yield return new WaitForSeconds(0.5f);
        var mode = GameManager.Instance.GameMode;
        if (mode == GameModes.HouseConstruction) AnimationCrane_House?.SetActive(true);
        else if (mode == GameModes.AirportConstruction) AnimationCrane_Airport?.SetActive(true);
        TaskEvents.ObjectiveDone();
        scene.ShowFader(false);
        gameObject.SetActive(false);
    }

    private static IEnumerator PlayAfter(AudioSource? source, float delay)
    {
        yield return new WaitForSeconds(delay);
        source?.Play();
    }
}
