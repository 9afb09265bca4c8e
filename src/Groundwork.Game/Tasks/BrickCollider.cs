using System.Collections;
using Groundwork.Game.Core;
using Groundwork.Game.State;

namespace Groundwork.Game.Tasks;

/// <summary>A drop zone for bricks: the bricks set down here settle, freeze, report the task and re-arm the forks.</summary>
public class BrickCollider : Behaviour
{
    private const float SettleSeconds = 0.7f;

    /// <summary>Shown instead of the bricks once they are frozen.</summary>
    public GameObject? RefObj;
    /// <summary>Swap the bricks for <see cref="RefObj"/> once frozen.</summary>
    public bool useRefObj;
    /// <summary>Kept for the scene; nothing reads it.</summary>
    public bool UseCutScene;
    /// <summary>The bricks last set down.</summary>
    public GameObject? ColidingObj;
    /// <summary>The forks that carried them.</summary>
    public GameObject? parent;
    /// <summary>Drop sound, looked up at start; may be absent.</summary>
    public AudioSource? ItemDrop;
    /// <summary>The vehicle that takes control afterwards; may be absent.</summary>
    public VehicleController? kitToMakeControlsActive;
    /// <summary>Swap the bricks for <see cref="PlacementReference"/> at once.</summary>
    public bool UsePlaceRef;
    /// <summary>Shown instead of the bricks when they are placed.</summary>
    public GameObject? PlacementReference;

    /// <inheritdoc />
    public override void Start() => ItemDrop = GameObject.Find(SceneObjectNames.ItemDropSound)?.GetComponent<AudioSource>();

    /// <inheritdoc />
    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tags.Bricks))
            return;
        ItemDrop?.Play();
        var bricks = other.gameObject;
        SetDown(bricks);
        if (UsePlaceRef)
        {
            Log.Info("Placed");
            bricks.SetActive(false);
            PlacementReference?.SetActive(true);
        }
        Require<BoxCollider>().enabled = false;
        StartCoroutine(Freeze(bricks));
    }

    private void SetDown(GameObject bricks)
    {
        parent = bricks.transform.parent?.gameObject;
        bricks.tag = Tags.Untagged;
        bricks.Require<BoxCollider>().isTrigger = false;
        bricks.transform.SetParent(null);
        bricks.Require<Rigidbody>().isKinematic = false;
        ColidingObj = bricks;
    }

    private IEnumerator Freeze(GameObject bricks)
    {
        yield return new WaitForSeconds(SettleSeconds);
        bricks.Require<Rigidbody>().isKinematic = true;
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
