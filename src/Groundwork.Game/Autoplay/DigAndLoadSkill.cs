using Groundwork.Game.Core;
using Groundwork.Game.Machines.Excavator;

namespace Groundwork.Game.Autoplay;

/// <summary>
/// Fills a truck from a heap with the excavator's bucket the way the controls are meant to be used: the tracks stay put and
/// the body swings. It lowers the bucket, swings it round onto the heap and curls it until the bucket shows full, lifts it,
/// swings it over the truck's load and opens it until it pours. Only a heap out of the bucket's reach from where the excavator
/// stands makes it drive first, to within reach; a load out of reach has the bucket driven over it.
/// </summary>
public sealed class DigAndLoadSkill : AutoplaySkill
{
    private const float DigHeight = 0.5f;
    private const float PourClearance = 1.3f;
    private const float HeightTolerance = 0.3f;
    private const float HeightEase = 0.6f;
    private const float SwingTolerance = 4f;
    private const float SwingTravel = 100f;
    private const float ScoopSeconds = 2.5f;
    private const float SettleSeconds = 2.5f;
    private const int EndOfTravel = 10;

    // How far the bucket reaches from the body's pivot: at digging height it can work a heap between these distances, and
    // lifted for a pour it stands over a load this far out (give or take the tolerance).
    private const float NearestDig = 2.8f;
    private const float FarthestDig = 5.6f;
    private const float PourReach = 5.35f;
    private const float PourTolerance = 0.6f;

    private readonly VehicleController vehicle;
    private readonly Transform body;
    private readonly ExcavatorBucket bucket;
    private readonly GameObject heap;
    private readonly GameObject load;
    private AxisServo boom;
    private AxisServo arm;
    private Phase phase;
    private DriveToSkill? drive;
    private float phaseTime;
    private float swingSign;

    private enum Phase { Lower, ReachHeap, SwingToHeap, Scoop, Raise, ReachLoad, SwingToLoad, Pour, Settle }

    /// <summary>One bucket from the heap into the load.</summary>
    public DigAndLoadSkill(VehicleController vehicle, Excavator_Controller excavator, GameObject heap, GameObject load)
    {
        this.vehicle = vehicle;
        body = excavator.Body.transform;
        bucket = excavator.Bucket.GetComponent<ExcavatorBucket>() ?? excavator.excavatorBucket;
        this.heap = heap;
        this.load = load;
        (boom, arm) = Servos();
        phase = Full ? Phase.Raise : Phase.Lower;
    }

    // The inside of the bucket, where the player sees the material.
    private Vector3 Mouth => bucket.filledView.transform.position;

    private bool Full => bucket.filledView.activeSelf;

    private float PourHeight => Extent.Top(load) + PourClearance;

    /// <inheritdoc />
    public override bool Tick(BotHands hands, float dt)
    {
        phaseTime += dt;
        switch (phase)
        {
            case Phase.Lower:
                hands.Brake();
                if (Lift(hands, DigHeight)) Enter(Phase.ReachHeap, StandWithin(heap, NearestDig, FarthestDig));
                break;
            case Phase.ReachHeap:
                if (drive == null || drive.Tick(hands, dt)) Enter(Phase.SwingToHeap);
                break;
            case Phase.SwingToHeap:
                hands.Brake();
                if (Swing(hands, heap)) Enter(Phase.Scoop);
                break;
            case Phase.Scoop:
                hands.Brake();
                hands.Hold(ControlNames.Bucket, -1f);
                if (Full) Enter(Phase.Raise);
                else if (phaseTime > ScoopSeconds) Enter(Phase.ReachHeap, DriveOver(heap, 0.4f));
                break;
            case Phase.Raise:
                hands.Brake();
                if (!Lift(hands, PourHeight)) break;
                if (WithinReach(load, PourReach - PourTolerance, PourReach + PourTolerance)) Enter(Phase.SwingToLoad);
                else Enter(Phase.ReachLoad, DriveOver(load, 0.5f));
                break;
            case Phase.ReachLoad:
                // The machine pitches as it drives and can sink the bucket on the way: standing over the load, it raises
                // the bucket again before pouring.
                var high = Lift(hands, PourHeight);
                if (drive == null || drive.Tick(hands, dt)) Enter(high ? Phase.Pour : Phase.Raise);
                break;
            case Phase.SwingToLoad:
                hands.Brake();
                if (Swing(hands, load)) Enter(Phase.Pour);
                break;
            case Phase.Pour:
                hands.Brake();
                hands.Hold(ControlNames.Bucket, 1f);
                if (!Full) Enter(Phase.Settle);
                break;
            default:
                // The bucket opens on to its stop while the material runs out, so the stream falls straight into the load.
                hands.Brake();
                hands.Hold(ControlNames.Bucket, 1f);
                return phaseTime > SettleSeconds;
        }
        return false;
    }

    private void Enter(Phase next, DriveToSkill? nextDrive = null)
    {
        phase = next;
        phaseTime = 0f;
        drive = nextDrive;
        swingSign = 0f;
        // Each new height is worked from the boom first: where its travel ended last time says nothing about this way.
        (boom, arm) = Servos();
    }

    // Swings the body until the bucket points at the target, seen from the body's pivot. The swing eases towards the end of
    // its travel, so a swing that has gone past the target stops there rather than hunting back and forth. The body turns a
    // quarter round either way from straight ahead, so a target behind the bucket is swung to the way round it can go.
    private bool Swing(BotHands hands, GameObject target)
    {
        var pivot = body.position;
        var error = Steering.HeadingError(Mouth - pivot, Extent.Centre(target) - pivot);
        var yaw = Mathf.DeltaAngle(0f, body.localEulerAngles.Y);
        if (yaw + error > SwingTravel) error -= 360f;
        else if (yaw + error < -SwingTravel) error += 360f;
        if (MathF.Abs(error) <= SwingTolerance || swingSign != 0f && MathF.Sign(error) != swingSign)
            return true;
        swingSign = MathF.Sign(error);
        hands.Hold(ControlNames.Body, swingSign);
        return false;
    }

    // Brings the bucket to a height with the boom, and with the arm once the boom is at the end of its travel; as high or
    // as low as it goes when both are.
    private bool Lift(BotHands hands, float height)
    {
        if (boom.StillFrames <= EndOfTravel)
            return boom.MoveTo(hands, height, HeightTolerance);
        return arm.MoveTo(hands, height, HeightTolerance) || arm.StillFrames > EndOfTravel;
    }

    private (AxisServo boom, AxisServo arm) Servos() =>
        (new AxisServo(ControlNames.Base, () => Mouth.Y, HeightEase), new AxisServo(ControlNames.Arm, () => Mouth.Y, HeightEase));

    private bool WithinReach(GameObject target, float nearest, float farthest)
    {
        var distance = Steering.GroundDistance(body.position, Extent.Centre(target));
        return distance >= nearest && distance <= farthest;
    }

    // No drive when the target already lies within the bucket's reach of the pivot; otherwise a drive of the excavator
    // towards it until it does, or of the bucket over it when it stands too close.
    private DriveToSkill? StandWithin(GameObject target, float nearest, float farthest)
    {
        if (WithinReach(target, nearest, farthest))
            return null;
        var centre = Extent.Centre(target);
        return Steering.GroundDistance(body.position, centre) > farthest
            ? new DriveToSkill(vehicle, centre, (nearest + farthest) / 2, stop: true, cruise: 6f)
            : DriveOver(target, 0.4f);
    }

    // A drive that brings the bucket itself over the target: for a bucket that came up empty, or a load out of the swing's
    // reach.
    private DriveToSkill DriveOver(GameObject target, float reach) =>
        new(vehicle, Extent.Centre(target), reach, stop: true, () => Mouth, cruise: 6f);
}
