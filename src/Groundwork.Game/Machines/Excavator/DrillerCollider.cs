using Groundwork.Game.Core;
using Groundwork.Game.State;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Machines.Excavator;

/// <summary>The drill bit: breaks road patches and houses while the drill spins, also while it stays inside.</summary>
public class DrillerCollider : TaskCollider
{
    private const float BreakDelayOnEnter = 2f;
    private const float BreakDelayWhileInside = 5f;
    private const int SparksPerStep = 3;

    /// <summary>The drill's spinning part, on the parent object.</summary>
    public ObjectRotator? rotater;
    /// <summary>Sound of a road patch breaking.</summary>
    public AudioSource? Roadbreak;
    /// <summary>Sound of a house breaking.</summary>
    public AudioSource? Housebreak;
    /// <summary>The road patches' task has been reported.</summary>
    public bool Completed;

    /// <summary>The sparks thrown where the spinning bit bites, a few each physics step while it is in a patch or a wall.</summary>
    public ParticleSystem? sparks;

    /// <inheritdoc />
    public override void Start()
    {
        rotater = transform.parent?.GetComponent<ObjectRotator>();
        Roadbreak = SceneSound(SceneObjectNames.RoadBreakSound);
        Housebreak = SceneSound(SceneObjectNames.HouseBreakSound);
    }

    /// <inheritdoc />
    public override void OnTriggerEnter(Collider other) => Drill(other, BreakDelayOnEnter);

    /// <inheritdoc />
    public override void OnTriggerStay(Collider other) => Drill(other, BreakDelayWhileInside);

    private void Drill(Collider item, float houseBreakDelay)
    {
        if (rotater == null || rotater.RotarSpeed <= 0f)
            return;
        if (item.CompareTag(Tags.RoadPatch) || item.CompareTag(Tags.House))
            sparks?.Emit(SparksPerStep);
        if (item.CompareTag(Tags.RoadPatch))
            BreakRoadPatch(item);
        else if (item.CompareTag(Tags.House))
            BreakHouse(item, houseBreakDelay);
    }

    private void BreakRoadPatch(Collider patch)
    {
        patch.Require<Breaker>().enabled = true;
        patch.enabled = false;
        Roadbreak?.Play();
        CountItem();
        UpdateBar();
        if (!ItemsDone || Completed)
            return;
        Completed = true;
        TaskEvents.ObjectiveDone();
    }

    private void BreakHouse(Collider house, float delay)
    {
        foreach (var body in house.GetComponentsInChildren<Rigidbody>())
        {
            body.isKinematic = false;
            Destroy(body.gameObject, delay);
        }
        house.enabled = false;
        Housebreak?.Play();
        CountItem();
        UpdateBar();
        if (ItemsDone)
            TaskEvents.ObjectiveDone();
    }
}
