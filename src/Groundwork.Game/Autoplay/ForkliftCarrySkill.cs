using Groundwork.Game.Core;

namespace Groundwork.Game.Autoplay;

/// <summary>
/// Moves a pallet with the forklift: with the forks empty it lowers them and drives them under the pallet; with a load on the
/// forks it carries it to the drop zone, where it lowers the forks and stands until the load has been set down.
/// </summary>
public sealed class ForkliftCarrySkill : AutoplaySkill
{
    private const float SetDownSeconds = 2f;

    private readonly VehicleController vehicle;
    private readonly Transform forks;
    private readonly GameObject load;
    private readonly Vector3 zone;
    private DriveToSkill? drive;
    private Phase phase;
    private float settle;

    /// <summary>A carry of the load to the zone's centre.</summary>
    public ForkliftCarrySkill(VehicleController vehicle, Transform forks, GameObject load, Vector3 zone)
    {
        this.vehicle = vehicle;
        this.forks = forks;
        this.load = load;
        this.zone = zone;
    }

    private enum Phase { Pick, Carry, SetDown }

    private bool Loaded => load.Exists() && Hierarchy.IsUnder(load.transform, forks);

    /// <inheritdoc />
    public override bool Tick(BotHands hands, float dt)
    {
        if (!load.Exists())
            return true;
        switch (phase)
        {
            case Phase.Pick:
                hands.Hold(ControlNames.ForkLift, -1f);
                if (Loaded)
                    (phase, drive) = (Phase.Carry, null);
                else if (Reach(hands, dt, load.transform.position, 0.3f))
                    drive = null;
                break;
            case Phase.Carry:
                // The zone takes the load off the forks as soon as it is over it.
                if (!Loaded || Reach(hands, dt, zone, 0.5f))
                    phase = Phase.SetDown;
                break;
            default:
                hands.Brake();
                hands.Hold(ControlNames.ForkLift, -1f);
                settle += dt;
                return settle > SetDownSeconds;
        }
        return false;
    }

    // Drives the forks to the point; true on arrival.
    private bool Reach(BotHands hands, float dt, Vector3 point, float radius)
    {
        drive ??= new DriveToSkill(vehicle, point, radius, stop: true, () => forks.position, cruise: 6f);
        if (!drive.Tick(hands, dt))
            return false;
        drive = null;
        return true;
    }
}
