using Groundwork.Game.Core;

namespace Groundwork.Game.Tasks;

/// <summary>
/// A drop zone for a load the crane lowers in: the load counts as set down only once its centre lies over the zone, nothing
/// holds it any more and it has lain still for a moment; a load still in the gripper, or one that fell across the zone's
/// edge, does not count. The zone then keeps the load (it is no longer one to pick up) and fires its event once.
/// </summary>
public class SetDownZone : Behaviour
{
    private const float StillSpeed = 0.15f;
    private const float StillSeconds = 0.3f;

    /// <summary>The tag of the loads the zone takes.</summary>
    public string TagToCompare = Tags.Wood;
    /// <summary>Fired once, when a load has been set down.</summary>
    public SceneEvent onSetDown = new();
    /// <summary>The load in the zone, held or lying; none while there is none.</summary>
    public GameObject? Load;

    private float still;

    /// <inheritdoc />
    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(TagToCompare))
            Load = other.gameObject;
    }

    /// <inheritdoc />
    public override void OnTriggerExit(Collider other)
    {
        if (other.gameObject == Load)
            Load = null;
    }

    /// <inheritdoc />
    public override void FixedUpdate()
    {
        if (!Load.Exists() || !Load.CompareTag(TagToCompare))
            return;
        still = Resting(Load) ? still + Time.fixedDeltaTime : 0f;
        if (still < StillSeconds)
            return;
        Load.tag = Tags.Untagged;
        Load = null;
        onSetDown.Invoke();
    }

    /// <summary>True when the point lies over the zone's box, seen from above.</summary>
    public static bool Covers(BoxCollider zone, Vector3 point)
    {
        var local = zone.transform.InverseTransformPoint(point) - zone.center;
        return MathF.Abs(local.X) <= zone.size.X / 2 && MathF.Abs(local.Z) <= zone.size.Z / 2;
    }

    /// <summary>True when a zone of the scene for loads of that tag lies under the point.</summary>
    public static bool AnyCovers(string tag, Vector3 point) =>
        FindObjectsOfType<SetDownZone>().Any(z => z.TagToCompare == tag && z.GetComponent<BoxCollider>() is { } box && Covers(box, point));

    // Let go (the gripper holds its load on a kinematic body), over the zone and still.
    private bool Resting(GameObject load)
    {
        var body = load.GetComponent<Rigidbody>();
        return body != null && !body.isKinematic
            && Covers(Require<BoxCollider>(), load.transform.position)
            && body.velocity.Length() < StillSpeed && body.angularVelocity.Length() < StillSpeed * 2f;
    }
}
