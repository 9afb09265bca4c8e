using Groundwork.Game.Core;
using Groundwork.Game.State;

namespace Groundwork.Game.Tasks;

/// <summary>
/// A drop zone for bricks (and crates on a pallet). The forks carry the load in and lower it: once the machine stands with
/// the load's centre over the zone and its base down on the zone's floor, the zone takes it off the forks; once the forks
/// have pulled out of it, the load counts as set down: it turns solid where it stands, the forks take loads again and the
/// task is reported once. A load still riding on the forks, however low, does not count.
/// </summary>
public class BrickCollider : Behaviour
{
    // How far above the floor the load's base may be, and how fast the load may move, for it to count as put down there.
    private const float FloorTolerance = 0.15f;
    private const float StandingSpeed = 0.5f;

    /// <summary>Shown instead of the bricks once they are set down.</summary>
    public GameObject? RefObj;
    /// <summary>Swap the bricks for <see cref="RefObj"/> once they are set down.</summary>
    public bool useRefObj;
    /// <summary>Kept for the scene; nothing reads it.</summary>
    public bool UseCutScene;
    /// <summary>The bricks put down in the zone, off the forks; none until then.</summary>
    public GameObject? ColidingObj;
    /// <summary>The forks that carried them.</summary>
    public GameObject? parent;
    /// <summary>Drop sound, looked up at start; may be absent.</summary>
    public AudioSource? ItemDrop;
    /// <summary>The vehicle that takes control afterwards; may be absent.</summary>
    public VehicleController? kitToMakeControlsActive;
    /// <summary>Swap the bricks for <see cref="PlacementReference"/> as soon as they are put down.</summary>
    public bool UsePlaceRef;
    /// <summary>Shown instead of the bricks when they are put down.</summary>
    public GameObject? PlacementReference;
    /// <summary>Bricks over the zone, still on the forks; none while there are none.</summary>
    public GameObject? Carried;

    private Vector3 lastPosition;

    /// <inheritdoc />
    public override void Start() => ItemDrop = GameObject.Find(SceneObjectNames.ItemDropSound)?.GetComponent<AudioSource>();

    /// <inheritdoc />
    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tags.Bricks) || ColidingObj != null)
            return;
        Carried = other.gameObject;
        lastPosition = Carried.transform.position;
    }

    /// <inheritdoc />
    public override void OnTriggerExit(Collider other)
    {
        if (other.gameObject == Carried)
            Carried = null;
    }

    /// <inheritdoc />
    public override void FixedUpdate()
    {
        if (ColidingObj.Exists())
        {
            if (ForksClear())
                Count(ColidingObj);
            return;
        }
        if (!Carried.Exists())
            return;
        var position = Carried.transform.position;
        var speed = Vector3.Distance(position, lastPosition) / Time.fixedDeltaTime;
        lastPosition = position;
        if (speed < StandingSpeed && position.Y <= transform.position.Y + FloorTolerance && SetDownZone.Covers(Require<BoxCollider>(), position))
            PutDown(Carried);
    }

    /// <summary>
    /// True when the box <paramref name="inner"/> reaches into the box <paramref name="outer"/>: one of its corners, its
    /// centre or the centre of one of its faces lies inside it.
    /// </summary>
    public static bool ReachesInto(BoxCollider inner, BoxCollider outer)
    {
        var half = inner.size / 2;
        for (var x = -1; x <= 1; x++)
            for (var y = -1; y <= 1; y++)
                for (var z = -1; z <= 1; z++)
                {
                    var point = inner.transform.TransformPoint(inner.center + half * new Vector3(x, y, z));
                    var local = outer.transform.InverseTransformPoint(point) - outer.center;
                    if (MathF.Abs(local.X) < outer.size.X / 2 && MathF.Abs(local.Y) < outer.size.Y / 2 && MathF.Abs(local.Z) < outer.size.Z / 2)
                        return true;
                }
        return false;
    }

    // Off the forks, level on the zone's floor, no longer a load to pick up; the zone takes nothing more.
    private void PutDown(GameObject bricks)
    {
        ItemDrop?.Play();
        parent = bricks.transform.parent?.gameObject;
        bricks.tag = Tags.Untagged;
        bricks.transform.SetParent(null);
        bricks.Require<Rigidbody>().isKinematic = true;
        bricks.transform.position = bricks.transform.position with { Y = transform.position.Y };
        bricks.transform.rotation = Rotations.FromEuler(0f, bricks.transform.eulerAngles.Y, 0f);
        ColidingObj = bricks;
        Carried = null;
        if (UsePlaceRef)
        {
            Log.Info("Placed");
            bricks.SetActive(false);
            PlacementReference?.SetActive(true);
        }
        Require<BoxCollider>().enabled = false;
    }

    private bool ForksClear()
    {
        var forks = parent?.GetComponent<BoxCollider>();
        var load = ColidingObj?.GetComponent<BoxCollider>();
        return forks == null || load == null || !ColidingObj!.activeInHierarchy || !ReachesInto(forks, load);
    }

    // The forks are out: the load stands solid where it was put, the forks take loads again and the task is reported.
    private void Count(GameObject bricks)
    {
        bricks.Require<BoxCollider>().isTrigger = false;
        var forks = parent?.GetComponent<BoxCollider>();
        if (forks != null)
            forks.enabled = true;
        if (kitToMakeControlsActive.Exists())
            kitToMakeControlsActive.canControl = true;
        if (useRefObj)
        {
            bricks.SetActive(false);
            RefObj?.SetActive(true);
        }
        TaskEvents.ObjectiveDone();
        gameObject.SetActive(false);
    }
}
