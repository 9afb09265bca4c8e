using Groundwork.Game.Core;

namespace Groundwork.Game.Autoplay;

/// <summary>
/// Drives the vehicle until a point of it (its centre, or a tool such as the drill bit) is over a target: steers by the
/// heading error, throttles by the distance, backs up towards a target close behind (or round onto one far to the side, as
/// heavy machines must), reverses out when stuck and, when asked to stop, brakes on arrival until the vehicle stands.
/// </summary>
public sealed class DriveToSkill : AutoplaySkill
{
    private const float StuckSpeed = 1f;
    private const float StuckSeconds = 1.5f;
    private const float BackOutSeconds = 1.5f;
    private const float DetourSeconds = 2f;
    private const float BehindAngle = 120f;
    private const float BehindDistance = 10f;
    private const float StandingSpeed = 0.5f;
    private const float ReachingTool = 1.5f;
    private const float BackingTurnError = 25f;
    private const float BackingTurnRoom = 3f;
    private const float WideTurnError = 50f;
    private const float WideTurnRoom = 15f;
    private const float BackingHold = 45f;
    private const float CloseEnough = 2f;
    private const float HeadwaySeconds = 4f;
    private const float Headway = 0.3f;

    private readonly VehicleController vehicle;
    private readonly Vector3 target;
    private readonly float radius;
    private readonly bool stop;
    private readonly Func<Vector3> tool;
    private readonly float cruise;
    private readonly bool backUp;
    private float stuckTime;
    private float backOutTime;
    private float backOutSteer;
    private float backOutPedal;
    private float lastSteer;
    private float detourTime;
    private int backOuts;
    private bool arrived;
    private bool backing;
    private float nearest = float.MaxValue;
    private float sinceNearer;

    /// <summary>A drive of the vehicle's <paramref name="tool"/> point (default: the vehicle itself) to within <paramref name="radius"/> of the target.</summary>
    /// <param name="vehicle">The vehicle driven.</param>
    /// <param name="target">The point to reach.</param>
    /// <param name="radius">How near, in metres, counts as arrived.</param>
    /// <param name="stop">When set, the vehicle brakes on arrival until it stands.</param>
    /// <param name="tool">The point brought to the target; by default the vehicle itself.</param>
    /// <param name="cruise">Top speed on the way, in km/h.</param>
    /// <param name="backUp">When set, a target anywhere behind is reached by backing up to it rather than by turning round:
    /// the way to go back down a tunnel.</param>
    public DriveToSkill(VehicleController vehicle, Vector3 target, float radius, bool stop, Func<Vector3>? tool = null, float cruise = 14f,
        bool backUp = false)
    {
        this.vehicle = vehicle;
        this.target = target;
        this.radius = radius;
        this.stop = stop;
        this.tool = tool ?? (() => vehicle.transform.position);
        this.cruise = cruise;
        this.backUp = backUp;
    }

    /// <summary>The point being driven to.</summary>
    public Vector3 Target => target;

    /// <summary>Ground distance from the driven point to the target.</summary>
    public float Distance => Steering.GroundDistance(tool(), target);

    /// <inheritdoc />
    public override bool Tick(BotHands hands, float dt)
    {
        if (!vehicle.Exists())
            return true;
        if (arrived || Distance <= radius || CircledInReach(dt))
            return Arrive(hands);
        if (backOutTime > 0f)
        {
            backOutTime -= dt;
            hands.Drive(backOutPedal, backOutSteer);
            return false;
        }
        if (detourTime > 0f)
        {
            detourTime -= dt;
            hands.Drive(0.6f, 0f);
            WatchForStuck(0.6f, dt);
            return false;
        }
        var pedal = Approach(hands);
        WatchForStuck(pedal, dt);
        return false;
    }

    // A target just beyond the radius but inside the vehicle's turning circle is circled for ever: when the vehicle, close
    // by, has come no nearer for a while, it is as near as it gets.
    private bool CircledInReach(float dt)
    {
        var distance = Distance;
        if (distance < nearest - Headway)
            (nearest, sinceNearer) = (distance, 0f);
        else
            sinceNearer += dt;
        return distance <= radius + CloseEnough && sinceNearer >= HeadwaySeconds;
    }

    private bool Arrive(BotHands hands)
    {
        arrived = true;
        if (!stop)
            return true;
        hands.Brake();
        return vehicle.speed < StandingSpeed;
    }

    // Returns the pedal given. A tool reaching out ahead (drill, bucket, forks) is brought onto the target by facing the target
    // from the tool's reach: forward while too far, back while too close, and a backing turn when the target is too far
    // round to steer onto. Otherwise the vehicle aims at the spot where it must stand for its point to be on the target.
    private float Approach(BotHands hands)
    {
        var t = vehicle.transform;
        var reach = Vector3.Dot(Steering.Flat(tool() - t.position), Steering.Flat(t.forward));
        var (pedal, steer) = reach > ReachingTool ? FaceFromReach(t, reach) : AimAtStand(t);
        hands.Drive(pedal, steer);
        lastSteer = steer;
        return pedal;
    }

    private (float pedal, float steer) FaceFromReach(Transform t, float reach)
    {
        var toTarget = target - t.position;
        var error = Steering.HeadingError(t.forward, toTarget);
        var gap = Steering.Flat(toTarget).Length() - reach;
        // Heavy machines turn wide: a target well round to the side is faced by backing round, not by circling it.
        if (MathF.Abs(error) > BackingTurnError && gap < BackingTurnRoom || MathF.Abs(error) > WideTurnError && gap < WideTurnRoom)
            return (-0.6f, -MathF.Sign(error));
        if (gap < 0f)
            return (-0.5f, -Steering.SteerFor(error));
        return (Steering.PedalFor(Steering.ForwardSpeed(vehicle), Steering.ApproachSpeed(gap, error, cruise)), Steering.SteerFor(error));
    }

    private (float pedal, float steer) AimAtStand(Transform t)
    {
        var toAim = target + Steering.Flat(t.position - tool()) - t.position;
        var error = Steering.HeadingError(t.forward, toAim);
        // Once backing, the vehicle backs on until the target is well round to the side: a hand slower than a frame would
        // otherwise flip between backing and pulling forward at the edge and rock on the spot.
        var behind = backing ? BehindAngle - BackingHold : BehindAngle;
        backing = MathF.Abs(error) > behind && (backUp || Steering.Flat(toAim).Length() < BehindDistance);
        if (backing)
            return (-0.6f, -Steering.SteerFor(Steering.HeadingError(-t.forward, toAim)));
        return (Steering.PedalFor(Steering.ForwardSpeed(vehicle), Steering.ApproachSpeed(Distance, error, cruise)), Steering.SteerFor(error));
    }

    // A vehicle held against something by the pedal gets out the other way. Backing out of a forward stop keeps the wheels
    // turned as they were, which swings the nose away from the obstacle it was turning into, and a short straight run then
    // clears the obstacle's edge; head-on, the side alternates so that a second try goes round the other way. Pulling out of
    // a stop while backing round turns the wheels over, so the nose keeps swinging the way the backing turn swung it.
    private void WatchForStuck(float pedal, float dt)
    {
        stuckTime = MathF.Abs(pedal) > 0.3f && vehicle.speed < StuckSpeed ? stuckTime + dt : 0f;
        if (stuckTime < StuckSeconds)
            return;
        stuckTime = 0f;
        backOuts++;
        backOutTime = BackOutSeconds;
        backOutPedal = -MathF.Sign(pedal);
        detourTime = pedal > 0f ? DetourSeconds : 0f;
        var side = MathF.Abs(lastSteer) > 0.2f ? MathF.Sign(lastSteer) : backOuts % 2 == 1 ? 1f : -1f;
        backOutSteer = pedal > 0f ? side : -side;
    }
}
