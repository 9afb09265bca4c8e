using Groundwork.Game.Core;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Autoplay;

/// <summary>
/// Covers patches with the vehicle's working part (roller drum, paint bar, cement chute, dump container): drives so that the
/// part passes over the middle of each patch in turn, nearest first, without stopping between them. A patch the part has
/// already worked on its way is not driven back to.
/// </summary>
public sealed class DriveOverPatchesSkill : AutoplaySkill
{
    private const float Reach = 0.7f;

    private readonly VehicleController vehicle;
    private readonly Transform worker;
    private readonly Queue<GameObject> patches;
    private DriveToSkill? drive;
    private GameObject? patch;

    /// <summary>One round over the patches with the given working part.</summary>
    public DriveOverPatchesSkill(VehicleController vehicle, Transform worker, IEnumerable<GameObject> patches)
    {
        this.vehicle = vehicle;
        this.worker = worker;
        this.patches = new Queue<GameObject>(Route.NearestFirst(worker.position, patches));
    }

    /// <summary>True once the patch has been worked: its look switched by a task collider, or its trigger spent.</summary>
    public static bool Worked(GameObject patch)
    {
        if (!patch.Exists() || !patch.activeInHierarchy)
            return true;
        var trigger = patch.GetComponent<Collider>();
        var look = patch.GetComponentInChildren<DissolveSphere>();
        return trigger != null && !trigger.enabled || look != null && look.disolve_undisolve;
    }

    /// <inheritdoc />
    public override bool Tick(BotHands hands, float dt)
    {
        if (drive != null && patch != null && Worked(patch))
            drive = null;
        while (drive == null)
        {
            if (patches.Count == 0)
                return true;
            patch = patches.Dequeue();
            if (!Worked(patch))
                drive = new DriveToSkill(vehicle, patch.transform.position, Reach, stop: false, () => worker.position, cruise: 7f);
        }
        if (drive.Tick(hands, dt))
            drive = null;
        return false;
    }
}
