namespace Groundwork.Game.Autoplay;

/// <summary>
/// Fills a truck from a heap with the excavator's bucket: lowers the bucket and drives it into the heap, curls it until the
/// bucket shows full, lifts it above the truck's load, drives the full bucket over the load and opens it until it pours.
/// </summary>
public sealed class DigAndLoadSkill : AutoplaySkill
{
    private const float DigHeight = 0.5f;
    private const float PourClearance = 0.7f;
    private const float HeightTolerance = 0.3f;
    private const float ScoopSeconds = 2.5f;
    private const float SettleSeconds = 2.5f;
    private const int EndOfTravel = 10;

    private readonly VehicleController vehicle;
    private readonly ExcavatorBucket bucket;
    private readonly GameObject heap;
    private readonly GameObject load;
    private AxisServo boom;
    private AxisServo arm;
    private Phase phase;
    private DriveToSkill? drive;
    private float phaseTime;

    private enum Phase { Lower, ReachHeap, Scoop, Raise, ReachLoad, Pour, Settle }

    /// <summary>One bucket from the heap into the load.</summary>
    public DigAndLoadSkill(VehicleController vehicle, Excavator_Controller excavator, GameObject heap, GameObject load)
    {
        this.vehicle = vehicle;
        bucket = excavator.Bucket.GetComponent<ExcavatorBucket>() ?? excavator.excavatorBucket;
        this.heap = heap;
        this.load = load;
        (boom, arm) = Servos();
        phase = Full ? Phase.Raise : Phase.Lower;
    }

    // The inside of the bucket, where the player sees the material.
    private Vector3 Mouth => bucket.filledView.transform.position;

    private bool Full => bucket.filledView.activeSelf;

    /// <inheritdoc />
    public override bool Tick(BotHands hands, float dt)
    {
        phaseTime += dt;
        switch (phase)
        {
            case Phase.Lower:
                if (Lift(hands, DigHeight)) Enter(Phase.ReachHeap, Drive(heap, 0.8f));
                break;
            case Phase.ReachHeap:
                Lift(hands, DigHeight);
                if (drive == null || drive.Tick(hands, dt)) Enter(Phase.Scoop);
                break;
            case Phase.Scoop:
                hands.Hold(ControlNames.Bucket, -1f);
                if (Full) Enter(Phase.Raise);
                else if (phaseTime > ScoopSeconds) Enter(Phase.ReachHeap, Drive(heap, 0.4f));
                break;
            case Phase.Raise:
                hands.Brake();
                if (Lift(hands, Extent.Top(load) + PourClearance)) Enter(Phase.ReachLoad, Drive(load, 0.5f));
                break;
            case Phase.ReachLoad:
                // The machine pitches as it drives and can sink the bucket on the way: standing over the load, it raises
                // the bucket again before pouring.
                var high = Lift(hands, Extent.Top(load) + PourClearance);
                if (drive == null || drive.Tick(hands, dt)) Enter(high ? Phase.Pour : Phase.Raise);
                break;
            case Phase.Pour:
                hands.Brake();
                hands.Hold(ControlNames.Bucket, 1f);
                if (!Full) Enter(Phase.Settle);
                break;
            default:
                hands.Brake();
                return phaseTime > SettleSeconds;
        }
        return false;
    }

    private void Enter(Phase next, DriveToSkill? nextDrive = null)
    {
        // Each new height is worked from the boom first: where its travel ended last time says nothing about this way.
        if (next is Phase.Lower or Phase.Raise)
            (boom, arm) = Servos();
        phase = next;
        phaseTime = 0f;
        drive = nextDrive;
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
        (new AxisServo(ControlNames.Base, () => Mouth.Y), new AxisServo(ControlNames.Arm, () => Mouth.Y));

    private DriveToSkill Drive(GameObject target, float reach) =>
        new(vehicle, Extent.Centre(target), reach, stop: true, () => Mouth, cruise: 6f);
}
