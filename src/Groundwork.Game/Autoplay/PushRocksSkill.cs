using Groundwork.Game.Core;

namespace Groundwork.Game.Autoplay;

/// <summary>
/// Clears loose rocks into a pit with the front blade, one rock at a time: the rock nearest the vehicle goes first, so the way
/// to it rarely passes another one. The vehicle drives round the other rocks to a spot behind the rock on its line to the pit,
/// then pushes it straight into the pit; a rock that slides off the blade or sticks short of the pit gets a fresh approach.
/// </summary>
public sealed class PushRocksSkill : AutoplaySkill
{
    private const float BladeGap = 1.5f;
    private const float RunUp = 4f;
    private const float Clearance = 2.3f;
    private const float PushTolerance = 3f;
    private const float PushSpeed = 6f;
    private const float Inside = 0.3f;
    private const float StallSpeed = 1f;
    private const float StallSeconds = 1f;

    private readonly VehicleController vehicle;
    private readonly Transform blade;
    private readonly Collider pit;
    private readonly Queue<Vector3> approach = new();
    private float stalled;
    private GameObject? rock;
    private DriveToSkill? drive;
    private bool pushing;
    private int cleared;

    /// <summary>A clearing round with the vehicle's blade into the pit.</summary>
    public PushRocksSkill(VehicleController vehicle, Transform blade, Collider pit)
    {
        this.vehicle = vehicle;
        this.blade = blade;
        this.pit = pit;
    }

    private float Reach => Vector3.Dot(Steering.Flat(blade.position - vehicle.transform.position), Steering.Flat(vehicle.transform.forward));

    /// <inheritdoc />
    public override bool Tick(BotHands hands, float dt)
    {
        if (rock == null || !Loose(rock))
        {
            if (rock != null)
                cleared++;
            rock = LooseRocks().OrderBy(r => Steering.GroundDistance(r.transform.position, vehicle.transform.position)).FirstOrDefault();
            if (rock == null)
                return true;
            Plan(rock);
        }
        // A rock that left the blade short of the pit gets a fresh approach. A rock riding in the blade is pushed on along its
        // own way to the pit: on open road, with no walls to keep it straight, a rock carried off the line would otherwise be
        // planned for afresh every frame and never moved.
        if (pushing && !InBlade(rock) && OffTheLine(rock))
        {
            Plan(rock);
            return false;
        }
        if (!pushing && InBlade(rock))
            (pushing, drive) = (true, null);
        if (pushing)
            Push(hands, rock);
        else if (drive == null || drive.Tick(hands, dt))
            NextLeg();
        return false;
    }

    // The pit's collector takes a rock in as soon as it touches the pit, even at the edge, and holds it there.
    private bool Loose(GameObject candidate) =>
        candidate.Exists() && candidate.activeInHierarchy && !Hierarchy.IsUnder(candidate.transform, pit.transform) && !InPit(candidate.transform.position, Inside);

    private IEnumerable<GameObject> LooseRocks() => GameObject.FindGameObjectsWithTag(Tags.Rock).Where(Loose);

    // The way to the rock: round the other rocks to a run-up point behind it, then the spot behind it, then the push.
    private void Plan(GameObject rock)
    {
        pushing = false;
        approach.Clear();
        var line = Vectors.SafeNormalize(Steering.Flat(Landing() - rock.transform.position));
        var stand = rock.transform.position - line * (Reach + BladeGap);
        var others = LooseRocks().Select(r => r.transform.position).ToList();
        var runUp = RunUpPoint(stand, line, others.Where(o => o != rock.transform.position));
        foreach (var point in Lanes.Around(vehicle.transform.position, runUp, others, Clearance))
            approach.Enqueue(point);
        approach.Enqueue(stand);
        NextLeg();
    }

    // Straight behind the stand when that is clear of the other rocks, otherwise a little to one side of it.
    private static Vector3 RunUpPoint(Vector3 stand, Vector3 line, IEnumerable<Vector3> others)
    {
        var across = Vector3.Cross(Vector3.UnitY, line);
        var candidates = new[] { 0f, 2.5f, -2.5f }.Select(side => stand - line * RunUp + across * side);
        return candidates.FirstOrDefault(c => others.All(o => Steering.GroundDistance(c, o) > Clearance), stand - line * RunUp);
    }

    private void NextLeg()
    {
        if (approach.Count > 0)
        {
            drive = new DriveToSkill(vehicle, approach.Dequeue(), approach.Count == 0 ? 2f : 1.2f, stop: false, cruise: 9f, backUp: true);
            return;
        }
        pushing = true;
    }

    // Pushes the rock on at walking pace: onto the rock until it rides in the blade, then along the rock's way to the pit.
    private void Push(BotHands hands, GameObject rock)
    {
        // A rock that will not move on is stuck against something short of the pit: it gets a fresh approach.
        stalled = vehicle.speed < StallSpeed ? stalled + Time.deltaTime : 0f;
        if (stalled > StallSeconds)
        {
            stalled = 0f;
            Plan(rock);
            return;
        }
        // Steering after a rock that slides along the blade would turn the push, and the rock with it, off to the side.
        var position = rock.transform.position;
        var heading = InBlade(rock) ? Landing() - position : position - vehicle.transform.position;
        var error = Steering.HeadingError(vehicle.transform.forward, heading);
        hands.Drive(Steering.PedalFor(Steering.ForwardSpeed(vehicle), PushSpeed), Steering.SteerFor(error));
    }

    // Where this rock is pushed to: the pit's middle, or beside the rocks already in it.
    private Vector3 Landing()
    {
        var centre = pit.bounds.center;
        var across = Vector3.Cross(Vector3.UnitY, Vectors.SafeNormalize(Steering.Flat(centre - vehicle.transform.position)));
        var offsets = new[] { 0f, -1.6f, 1.6f };
        return centre + across * offsets[cleared % offsets.Length];
    }

    // The rock is no longer ahead of the blade on its way to the pit.
    private bool OffTheLine(GameObject rock)
    {
        var from = Steering.Flat(blade.position);
        var way = Vectors.SafeNormalize(Steering.Flat(Landing()) - from);
        var r = Steering.Flat(rock.transform.position) - from;
        var along = Vector3.Dot(r, way);
        return along < -0.5f || (r - way * along).Length() > PushTolerance;
    }

    // The rock is riding in the blade: the push can start wherever the vehicle stands.
    private bool InBlade(GameObject candidate) => Hierarchy.IsUnder(candidate.transform, blade);

    // The point lies over the pit, or within the margin of its edge.
    private bool InPit(Vector3 position, float margin)
    {
        var b = pit.bounds;
        return position.X >= b.min.X - margin && position.X <= b.max.X + margin && position.Z >= b.min.Z - margin && position.Z <= b.max.Z + margin;
    }
}
