using Groundwork.Game.Core;
using Groundwork.Game.Machines.Crane;

namespace Groundwork.Game.Autoplay;

/// <summary>
/// Lifts a load with the crane and sets it on a zone: drives until the load is within the boom's reach, then swings the body,
/// runs the boom out or in and lowers the hook until the gripper hangs over the load, holds Grab once the grab button shows,
/// lifts it, brings the gripper over the zone the same way, lowers it nearly to the ground and lets go there, then waits for
/// the load to settle and count.
/// </summary>
public sealed class CraneCarrySkill : AutoplaySkill
{
    private const float Reach = 9f;
    private const float MaxReach = 11.5f;
    private const int EndOfTravel = 10;
    private const float DropTolerance = 1f;
    private const float AimTolerance = 0.25f;
    // The swing and the boom aim well inside the aim: at the boom's full reach half a degree of swing is 10 cm to the side.
    private const float SwingTolerance = 0.5f;
    private const float ReachTolerance = 0.1f;
    // How near their marks the swing (degrees), the boom and the hook (metres) ease off.
    private const float SwingEase = 10f;
    private const float ReachEase = 1f;
    private const float HookEase = 0.5f;
    private const float GrabClearance = 1.2f;
    private const float CarryHeight = 1.8f;
    private const float SetDownHeight = 0.7f;
    private const float LetGoSeconds = 4f;
    private const float GrabSeconds = 1f;

    private readonly VehicleController vehicle;
    private readonly Transform pivot;
    private readonly GrabRelease gripper;
    private readonly GameObject load;
    private readonly Vector3 zone;
    private readonly AxisServo slew;
    private readonly AxisServo boom;
    private readonly AxisServo hook;
    private DriveToSkill? drive;
    private Phase phase;
    private float letGo;
    private float grabbing;
    private Vector3 aim;

    private enum Phase { ToLoad, Grab, ToZone, Lower, LetGo }

    /// <summary>A lift of the load onto the zone's centre.</summary>
    public CraneCarrySkill(VehicleController vehicle, Crane_Controller crane, GrabRelease gripper, GameObject load, Vector3 zone)
    {
        this.vehicle = vehicle;
        pivot = crane.Crane_Body.transform;
        this.gripper = gripper;
        this.load = load;
        this.zone = zone;
        slew = new AxisServo(ControlNames.CraneBody, () => Steering.HeadingError(Tip - pivot.position, aim - pivot.position), SwingEase);
        boom = new AxisServo(ControlNames.CraneLift, () => Steering.GroundDistance(pivot.position, Tip), ReachEase);
        hook = new AxisServo(ControlNames.CraneArm, () => Tip.Y, HookEase);
    }

    private Vector3 Tip => gripper.raycastPosition.position;

    private bool Holding => load.Exists() && Hierarchy.IsUnder(load.transform, gripper.transform);

    /// <inheritdoc />
    public override bool Tick(BotHands hands, float dt)
    {
        if (!load.Exists())
            return true;
        switch (phase)
        {
            case Phase.ToLoad:
                if (Over(hands, dt, load.transform.position, Extent.Top(load) + GrabClearance, AimTolerance))
                    phase = Phase.Grab;
                break;
            case Phase.Grab:
                hands.Brake();
                hands.Grab();
                grabbing += dt;
                if (Holding)
                    phase = Phase.ToZone;
                else if (grabbing > GrabSeconds)
                    (phase, grabbing) = (Phase.ToLoad, 0f);
                break;
            case Phase.ToZone:
                hands.Grab();
                if (Over(hands, dt, zone, CarryHeight, DropTolerance))
                    phase = Phase.Lower;
                break;
            case Phase.Lower:
                // Let go just above the ground, or as low as the hook goes: a load dropped from the carrying height can bounce
                // out of the zone.
                hands.Grab();
                if (Over(hands, dt, zone, SetDownHeight, DropTolerance / 2, orLowest: true))
                    phase = Phase.LetGo;
                break;
            default:
                // The zone keeps a load it has counted: it is no longer one to pick up.
                hands.Brake();
                letGo += dt;
                return !load.CompareTag(Tags.Wood) || letGo > LetGoSeconds;
        }
        return false;
    }

    // Brings the gripper over the point at the height: the vehicle closes in when the point is beyond the boom's reach, then
    // the body, the boom and the hook each bring their share, the boom as far as it runs (and the hook too, with orLowest).
    // True once the gripper is there.
    private bool Over(BotHands hands, float dt, Vector3 point, float height, float tolerance, bool orLowest = false)
    {
        if (Steering.GroundDistance(pivot.position, point) > MaxReach || drive != null)
        {
            drive ??= new DriveToSkill(vehicle, point, Reach, stop: true, () => pivot.position, cruise: 8f);
            if (drive.Tick(hands, dt))
                drive = null;
            return false;
        }
        hands.Brake();
        aim = point;
        var swung = slew.MoveTo(hands, 0f, SwingTolerance);
        var reached = boom.MoveTo(hands, Steering.GroundDistance(pivot.position, point), ReachTolerance) || boom.StillFrames > EndOfTravel;
        var lowered = hook.MoveTo(hands, height, AimTolerance) || orLowest && hook.StillFrames > EndOfTravel;
        return swung && reached && lowered && Steering.GroundDistance(Tip, point) < tolerance;
    }
}
