using Groundwork.Game.Core;

namespace Groundwork.Game.Autoplay;

/// <summary>
/// Moves a pallet with the forklift: with the forks empty it lowers them and drives them under the pallet; with a load on the
/// forks it carries it to the drop zone, where it stands and lowers the forks until the zone has taken the load off them,
/// then backs the forks out of it until the zone has counted it and takes loads on the forks again.
/// </summary>
public sealed class ForkliftCarrySkill : AutoplaySkill
{
    private const float SetDownSeconds = 2f;
    private const float BackOutSeconds = 4f;
    private const float BackOutPedal = -0.5f;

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

    private enum Phase { Pick, Carry, SetDown, BackOut }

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
                if (!Loaded || Reach(hands, dt, zone, 0.5f))
                    phase = Phase.SetDown;
                break;
            case Phase.SetDown:
                hands.Brake();
                hands.Hold(ControlNames.ForkLift, -1f);
                settle += dt;
                if (!Loaded)
                    (phase, settle) = (Phase.BackOut, 0f);
                return settle > SetDownSeconds;
            default:
                // Straight back, forks low, until the zone finds them out of the load and arms them again.
                hands.Drive(BackOutPedal, 0f);
                hands.Hold(ControlNames.ForkLift, -1f);
                settle += dt;
                return forks.GetComponent<BoxCollider>() is { enabled: true } || settle > BackOutSeconds;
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
