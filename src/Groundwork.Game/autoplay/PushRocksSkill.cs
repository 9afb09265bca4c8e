namespace Groundwork.Game.Autoplay;

/// <summary>
/// Clears loose rocks into a pit with the front blade: for each rock still outside the pit, nearest first, the vehicle lines up
/// behind it on the line from the pit, drives the blade into it and pushes on until the blade is over the pit.
/// </summary>
public sealed class PushRocksSkill : AutoplaySkill
{
    private const float StagingDistance = 5f;
    private const float LineTolerance = 1.2f;

    private readonly VehicleController vehicle;
    private readonly Transform blade;
    private readonly Collider pit;
    private GameObject rock;
    private DriveToSkill drive;
    private bool pushing;

    /// <summary>A clearing round with the vehicle's blade into the pit.</summary>
    public PushRocksSkill(VehicleController vehicle, Transform blade, Collider pit)
    {
        this.vehicle = vehicle;
        this.blade = blade;
        this.pit = pit;
    }

    /// <summary>True while the rock lies outside the pit.</summary>
    public bool Loose(GameObject candidate) => candidate.Exists() && candidate.activeInHierarchy && !InPit(candidate.transform.position);

    /// <inheritdoc />
    public override bool Tick(BotHands hands, float dt)
    {
        if (rock == null || !Loose(rock))
        {
            rock = NextRock();
            if (rock == null)
                return true;
            Stage();
        }
        if (pushing && OffTheLine())
            Stage();
        if (drive.Tick(hands, dt))
            Advance();
        return false;
    }

    private GameObject NextRock() => GameObject.FindGameObjectsWithTag("Rock").Where(Loose)
        .OrderBy(r => Steering.GroundDistance(vehicle.transform.position, r.transform.position)).FirstOrDefault();

    // Lines up behind the rock, seen from the pit, unless the vehicle already stands on that line behind it.
    private void Stage()
    {
        pushing = false;
        var away = Vectors.SafeNormalize(Steering.Flat(rock.transform.position - pit.bounds.center));
        var behind = rock.transform.position + away * StagingDistance;
        drive = new DriveToSkill(vehicle, behind, 1.5f, stop: false, cruise: 8f);
    }

    private void Advance()
    {
        pushing = true;
        drive = new DriveToSkill(vehicle, pit.bounds.center, 1f, stop: false, () => blade.position, cruise: 4f);
    }

    // The rock has slid off the blade's path to the pit.
    private bool OffTheLine()
    {
        var from = Steering.Flat(blade.position);
        var to = Steering.Flat(pit.bounds.center) - from;
        var r = Steering.Flat(rock.transform.position) - from;
        var along = Vector3.Dot(r, Vectors.SafeNormalize(to));
        var across = (r - Vectors.SafeNormalize(to) * along).Length();
        return along < -1f || across > LineTolerance;
    }

    private bool InPit(Vector3 position)
    {
        var b = pit.bounds;
        return position.X >= b.min.X && position.X <= b.max.X && position.Z >= b.min.Z && position.Z <= b.max.Z;
    }
}
