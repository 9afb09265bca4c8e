using Groundwork.Game.Core;
using Groundwork.Game.Kit;
using Groundwork.Game.Levels;
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Crane;
using Groundwork.Game.Machines.Excavator;
using Groundwork.Game.Machines.Forklift;
using Groundwork.Game.Machines.Trucks;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Autoplay;

/// <summary>
/// Chooses the bot's next skill from what the objective on screen shows: an open panel that holds the level (the task, a note of the
/// site foreman, the how-to-play sheet) is closed first; a vehicle the level holds still (filling up, tipping, parked) is left
/// alone; a drive-in bay is driven into; otherwise the vehicle's machine and the level's tagged things decide (patches or buildings to drill, patches to cover, a heap and a truck to load,
/// bricks, a pillar or a beam to carry); a bare marker is driven to, and a level playing on its own is watched.
/// </summary>
public sealed class ObjectivePlanner
{
    private static readonly string[] BayTags = { Tags.ParkingCP, Tags.ArrowPoint, Tags.CraneParking, Tags.Parking };
    private static readonly string[] PatchTags = { Tags.SandPatch, Tags.WetSand, Tags.HouseDigPatch };
    private static readonly string[] ForkLoads = { Tags.Bricks, Tags.Pillar };
    private static readonly string[] DrillTags = { Tags.RoadPatch, Tags.House };

    private readonly LevelView view;
    private readonly bool naive;

    /// <summary>A planner reading the given view of the level; a <paramref name="naive"/> one only ever drives at the target.</summary>
    public ObjectivePlanner(LevelView view, bool naive = false)
    {
        this.view = view;
        this.naive = naive;
    }

    /// <summary>The skill for this moment; never null.</summary>
    public AutoplaySkill Next()
    {
        var panel = view.OpenDialog;
        if (panel != null)
            return new CloseInstructionSkill(panel);
        var vehicle = view.Vehicle;
        if (vehicle == null || view.ObjectiveIndex < 0 || !vehicle.canControl)
            return new WaitSkill(0.25f);
        if (naive)
            return new NaiveDriveSkill(vehicle, () => NaiveTarget(vehicle));
        var finish = view.FinishPoint;
        if (finish != null && BayTags.Any(finish.CompareTag))
            return new DriveToSkill(vehicle, finish.transform.position, 1.2f, stop: true, cruise: 16f);
        return MachineJob(vehicle, finish)
            ?? (finish != null && finish.GetComponentInChildren<MeshRenderer>() != null
                ? new DriveToSkill(vehicle, finish.transform.position, 2f, stop: true)
                : new WaitSkill(0.5f, vehicle));
    }

    // The job the vehicle's working part does on the level's things, or null when nothing in sight needs it. The machine in
    // use, found by its switched-on operator controller, names the job in its catalog row.
    private AutoplaySkill? MachineJob(VehicleController vehicle, GameObject? finish)
    {
        var machine = view.Machine<OperatorController>();
        var job = machine == null ? BotJob.ClearOrCover : VehicleCatalog.Machines.First(k => k.Operator == machine.GetType()).Job;
        return job switch
        {
            BotJob.Dig when machine is Excavator_Controller excavator => ExcavatorJob(vehicle, excavator),
            BotJob.CarryOnForks => ForkliftJob(vehicle, finish) ?? ClearingJob(vehicle) ?? CoveringJob(vehicle),
            BotJob.CarryInGripper when machine is Crane_Controller crane => CraneJob(vehicle, crane, finish) ?? ClearingJob(vehicle) ?? CoveringJob(vehicle),
            _ => ClearingJob(vehicle) ?? CoveringJob(vehicle),
        };
    }

    // The drill breaks the patches still standing; the bucket fills the truck from the heap.
    private AutoplaySkill? ExcavatorJob(VehicleController vehicle, Excavator_Controller excavator)
    {
        if (excavator.Bucket == excavator.Driller)
        {
            var patches = DrillTags.SelectMany(view.Tagged).Where(DrillPatchesSkill.Intact).ToList();
            return patches.Count > 0 ? new DrillPatchesSkill(vehicle, excavator, patches) : null;
        }
        var heap = view.Tagged(Tags.Sand).FirstOrDefault();
        var load = view.Tagged(Tags.LoadSand).FirstOrDefault();
        return heap != null && load != null ? new DigAndLoadSkill(vehicle, excavator, heap, load) : null;
    }

    // A blade and a pit with rocks about: the rocks go into the pit.
    private AutoplaySkill? ClearingJob(VehicleController vehicle)
    {
        var blade = vehicle.GetComponentInChildren<BucketDetect>(false);
        var pit = PitInSight();
        return blade != null && pit != null && view.Tagged(Tags.Rock).Count > 0 ? new PushRocksSkill(vehicle, blade.transform, pit) : null;
    }

    // Patches to roll, pour, paint or fill: the working part passes over each.
    private AutoplaySkill? CoveringJob(VehicleController vehicle)
    {
        var patches = PatchTags.SelectMany(view.Tagged).Where(p => !DriveOverPatchesSkill.Worked(p)).ToList();
        var worker = WorkingPart(vehicle);
        return patches.Count > 0 && worker != null ? new DriveOverPatchesSkill(vehicle, worker, patches) : null;
    }

    // Bricks or a pillar on the forks, lifted and set down (or carried on) where the objective's marker stands. A load
    // already carried comes first; otherwise the one nearest the marker.
    private AutoplaySkill? ForkliftJob(VehicleController vehicle, GameObject? finish)
    {
        var forks = vehicle.GetComponentInChildren<ForkLiftCollider>(false);
        var bricks = ForkLoads.SelectMany(t => LoadOn(forks, t)).Concat(NearestTo(finish, ForkLoads.SelectMany(view.Tagged))).FirstOrDefault();
        return forks != null && bricks != null && finish != null
            ? new ForkliftCarrySkill(vehicle, forks.transform, bricks, finish.transform.position)
            : null;
    }

    // A beam in the crane's gripper, lifted and set down where the objective's marker stands; carried or nearest first.
    private AutoplaySkill? CraneJob(VehicleController vehicle, Crane_Controller crane, GameObject? finish)
    {
        var gripper = vehicle.GetComponentInChildren<GrabRelease>(false);
        var beam = LoadOn(gripper, Tags.Wood).Concat(NearestTo(finish, view.Tagged(Tags.Wood))).FirstOrDefault();
        return gripper != null && beam != null && finish != null
            ? new CraneCarrySkill(vehicle, crane, gripper, beam, finish.transform.position)
            : null;
    }

    // What the level points the newcomer at: the objective's marker, or else the nearest task thing in sight.
    private Vector3? NaiveTarget(VehicleController vehicle)
    {
        var finish = view.FinishPoint;
        if (finish != null)
            return finish.transform.position;
        var near = PatchTags.Concat(DrillTags).SelectMany(view.Tagged)
            .OrderBy(p => Steering.GroundDistance(p.transform.position, vehicle.transform.position)).FirstOrDefault();
        return near?.transform.position;
    }

    private static IEnumerable<GameObject> NearestTo(GameObject? finish, IEnumerable<GameObject> things) => finish == null
        ? things
        : things.OrderBy(t => Steering.GroundDistance(t.transform.position, finish.transform.position));

    // What the machine's own part is holding, by tag.
    private static IEnumerable<GameObject> LoadOn(Component? part, string tag) => part == null
        ? Enumerable.Empty<GameObject>()
        : part.GetComponentsInChildren<Transform>(false).Where(t => t != part.transform && t.CompareTag(tag)).Select(t => t.gameObject);

    // The zone that collects pushed rocks, not a collector riding on a truck.
    private static Collider? PitInSight() => EngineObject.FindObjectsOfType<StoneCollector>()
        .Where(c => c.isActiveAndEnabled && c.GetComponentInParent<VehicleController>() == null)
        .Select(c => c.GetComponent<Collider>()).FirstOrDefault(c => c != null);

    // The part of the vehicle that works a patch when it passes over it.
    private static Transform? WorkingPart(VehicleController vehicle)
    {
        var part = (Component?)vehicle.GetComponentsInChildren<TaskCollider>(false).FirstOrDefault(c => c is not StoneCollector)
                   ?? vehicle.GetComponentInChildren<DumpTruckContainerColission>(false);
        return part?.transform;
    }
}
