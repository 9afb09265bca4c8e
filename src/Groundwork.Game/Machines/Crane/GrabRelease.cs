using System.Collections;
using Groundwork.Game.Core;
using Groundwork.Game.State;
using Groundwork.Game.Tasks;

namespace Groundwork.Game.Machines.Crane;

/// <summary>
/// A two-jaw gripper: looks straight down for an object tagged "Wood", offers the grab button while one is in
/// reach, holds it between closed jaws while "Grab" is held, and after letting go pauses its search for 4 s.
/// </summary>
public class GrabRelease : Behaviour
{
    private const string GraspableTag = Tags.Wood;
    private const float SearchPauseSeconds = 4f;
    // A load let go of is judged once it has had time to fall and settle; one set back down where it was taken is no drop.
    private const float SettleSeconds = 2f;
    private const float PutBackMetres = 1.5f;

    /// <summary>The line shown when a load is let go of away from its mark.</summary>
    public const string DroppedText = "LOAD DROPPED! LOWER IT ONTO THE MARK BEFORE LETTING GO";
    private static readonly Vector3 HeldPose = new(90f, 90f, 0f);

    /// <summary>The object in reach or being held; none when nothing is in reach.</summary>
    [NotAPart]
    public GameObject? grabbed_Object;
    /// <summary>The on-screen grab button, shown while an object is in reach.</summary>
    [NotAPart]
    public GameObject? grabButton;
    /// <summary>An object is being held.</summary>
    public bool holdObject;
    /// <summary>The search is paused after a release.</summary>
    public bool raycastDelay;
    /// <summary>The left jaw.</summary>
    public Transform holderLeft = null!;
    /// <summary>The right jaw.</summary>
    public Transform holderRight = null!;
    /// <summary>Left jaw rotation when open.</summary>
    public Vector3 holderLeftOpen;
    /// <summary>Left jaw rotation when closed.</summary>
    public Vector3 holderLeftClose;
    /// <summary>Right jaw rotation when open.</summary>
    public Vector3 holderRightOpen;
    /// <summary>Right jaw rotation when closed.</summary>
    public Vector3 holderRightClose;
    /// <summary>Layers the search ray can hit.</summary>
    public int layerMask = Physics.DefaultRaycastLayers;
    /// <summary>Length of the search ray.</summary>
    public int maxRayDistance = 4;
    /// <summary>Origin of the search ray, which points down this node's negative up axis.</summary>
    public Transform raycastPosition = null!;

    /// <inheritdoc />
    public override void Update()
    {
        if (!holdObject && !raycastDelay)
            Search();
        if (ControlInput.GetButton(ControlNames.Grab) && grabbed_Object.Exists())
        {
            if (!holdObject)
                Grab(grabbed_Object);
            SetJaws(holderLeftClose, holderRightClose);
            return;
        }
        if (holdObject && !ControlInput.GetButton(ControlNames.Grab))
            Release();
        if (!holdObject)
            SetJaws(holderLeftOpen, holderRightOpen);
    }

    private void Search()
    {
        if (!Physics.Raycast(raycastPosition.position, -raycastPosition.up, out var hit, maxRayDistance, layerMask))
        {
            if (grabbed_Object != null)
                ForgetCandidate();
            return;
        }
        var found = hit.collider.gameObject;
        if (!found.CompareTag(GraspableTag))
            return;
        if (grabbed_Object != null && grabbed_Object != found)
            ForgetCandidate();
        if (grabbed_Object == null)
        {
            grabButton?.SetActive(true);
            grabbed_Object = found;
        }
    }

    private void ForgetCandidate()
    {
        grabButton?.SetActive(false);
        grabbed_Object = null;
    }

    private Vector3 takenAt;

    private void Grab(GameObject load)
    {
        holdObject = true;
        takenAt = load.transform.position;
        load.Require<Rigidbody>().isKinematic = true;
        var held = load.transform;
        held.SetParent(transform);
        held.localPosition = Vector3.Zero;
        held.localRotation = Rotations.FromEuler(HeldPose);
    }

    private void Release()
    {
        holdObject = false;
        // The held object may have been removed by the level meanwhile; there is nothing to let go then.
        if (grabbed_Object.Exists())
        {
            grabbed_Object.Require<Rigidbody>().isKinematic = false;
            grabbed_Object.transform.SetParent(null);
            StartCoroutine(JudgeDrop(grabbed_Object, takenAt));
        }
        ForgetCandidate();
        StartCoroutine(PauseSearch());
    }

    private static IEnumerator JudgeDrop(GameObject load, Vector3 from)
    {
        yield return new WaitForSeconds(SettleSeconds);
        if (Dropped(load, from))
            TaskEvents.Slip(Spoil.Drop, DroppedText);
    }

    /// <summary>
    /// True when a load let go of still waits to be set down (no zone took it), lies over none of the zones for it and is not
    /// back where it was taken from.
    /// </summary>
    public static bool Dropped(GameObject load, Vector3 from)
    {
        if (!load.Exists() || !load.CompareTag(GraspableTag))
            return false;
        var at = load.transform.position;
        if (Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(from.X, from.Z)) <= PutBackMetres)
            return false;
        return !SetDownZone.AnyCovers(GraspableTag, at);
    }

    private IEnumerator PauseSearch()
    {
        raycastDelay = true;
        yield return new WaitForSeconds(SearchPauseSeconds);
        raycastDelay = false;
    }

    private void SetJaws(Vector3 left, Vector3 right)
    {
        if (holderLeft.Exists())
            holderLeft.localRotation = Rotations.FromEuler(left);
        if (holderRight.Exists())
            holderRight.localRotation = Rotations.FromEuler(right);
    }
}
