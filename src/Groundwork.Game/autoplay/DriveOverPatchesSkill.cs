namespace Groundwork.Game.Autoplay;

/// <summary>
/// Covers patches with the vehicle's working part (roller drum, paint bar, cement chute, dump container): drives so that the
/// part passes over the middle of each patch in turn, nearest first, without stopping between them.
/// </summary>
public sealed class DriveOverPatchesSkill : AutoplaySkill
{
    private const float Reach = 0.7f;

    private readonly VehicleController vehicle;
    private readonly Transform worker;
    private readonly Queue<GameObject> patches;
    private DriveToSkill drive;

    /// <summary>One round over the patches with the given working part.</summary>
    public DriveOverPatchesSkill(VehicleController vehicle, Transform worker, IEnumerable<GameObject> patches)
    {
        this.vehicle = vehicle;
        this.worker = worker;
        this.patches = new Queue<GameObject>(Route.NearestFirst(worker.position, patches));
    }

    /// <inheritdoc />
    public override bool Tick(BotHands hands, float dt)
    {
        while (drive == null)
        {
            if (patches.Count == 0)
                return true;
            var patch = patches.Dequeue();
            if (patch.Exists())
                drive = new DriveToSkill(vehicle, patch.transform.position, Reach, stop: false, () => worker.position, cruise: 7f);
        }
        if (drive.Tick(hands, dt))
            drive = null;
        return false;
    }
}
