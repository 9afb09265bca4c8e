using Groundwork.Game.State;

namespace Groundwork.Game.Tasks;

/// <summary>
/// Base of the trigger components that turn touched level items into task progress: the shared item counter,
/// the progress bar, the patch look and the delayed completion.
/// </summary>
public abstract class TaskCollider : Behaviour
{
    private const float CompletionDelay = 0.5f;

    /// <summary>
    /// The fastest, in km/h, a working part may pass over a patch for the patch to take the work: gravel is not pressed,
    /// cement, paint or asphalt not laid by a part dragged over it at speed. The patch stays to be done again, slowly.
    /// </summary>
    public const float WorkingSpeed = 12f;

    /// <summary>The working pace in the words of the task texts.</summary>
    public static readonly string Pace = $"at {WorkingSpeed:0} km/h or less";

    /// <summary>The world rotation held every frame so the trigger volume keeps one orientation; null holds none.</summary>
    protected virtual Vector3? Heading => null;

    /// <inheritdoc />
    public override void Update()
    {
        if (Heading is { } euler)
            transform.rotation = Rotations.FromEuler(euler);
    }

    /// <summary>The warning of a patch passed too fast.</summary>
    public const string PatchTooFast = "TOO FAST! SLOW DOWN OVER THE PATCH";

    /// <summary>True, and a slip told, while the vehicle carrying this part passes a patch faster than <see cref="WorkingSpeed"/>.</summary>
    protected bool TooFast => TooFastFor(this, PatchTooFast, Spoil.Patch);

    /// <summary>
    /// True while the vehicle carrying the part moves faster than <see cref="WorkingSpeed"/>, and then the slip is told with
    /// the warning as that kind of spoil; a part on no vehicle is never too fast.
    /// </summary>
    public static bool TooFastFor(Component part, string warning, Spoil kind)
    {
        if (part.GetComponentInParent<VehicleController>() is not { } vehicle || vehicle.speed <= WorkingSpeed)
            return false;
        TaskEvents.Slip(kind, warning);
        return true;
    }

    /// <summary>Reports one finished task; reached through the delayed completion.</summary>
    public void CallTaskComplete() => TaskEvents.ObjectiveDone();

    /// <summary>Reports one finished task half a second of game time from now.</summary>
    protected void ScheduleCompletion() => Invoke(CallTaskComplete, CompletionDelay);

    /// <summary>The first patch look on the item or below it, or null.</summary>
    protected static DissolveSphere? PatchSphere(GameObject item) => item.GetComponentInChildren<DissolveSphere>();

    /// <summary>One more item of the level is done.</summary>
    protected static void CountItem() => TaskEvents.UnitDone();

    /// <summary>True when the level's items have all been done.</summary>
    protected static bool ItemsDone => GameManager.Instance.LevelObjectives <= 0;

    /// <summary>Moves the progress bar to the items still to do.</summary>
    protected static void UpdateBar() => ProgressBarUpdate.Tween(GameManager.Instance.LevelObjectives);

    /// <summary>
    /// Switches a patch that is in the expected state and not yet switched: a dissolved one is shown filled, a
    /// visible one dissolves. The patch is flagged so it counts once.
    /// </summary>
    protected static void SwitchPatch(GameObject item, bool expectDissolved)
    {
        var sphere = PatchSphere(item);
        if (sphere == null || sphere.disolve_undisolve || sphere.CheckMatDissolveValue() != expectDissolved)
            return;
        if (expectDissolved)
            sphere.UnDissolve();
        else
            sphere.Dissolve();
        sphere.disolve_undisolve = true;
        CountItem();
    }

    /// <summary>Starts a looping work sound unless it already plays.</summary>
    protected static void StartSound(AudioSource sound)
    {
        if (sound != null && !sound.isPlaying)
            sound.Play();
    }

    /// <summary>Stops a work sound when it plays.</summary>
    protected static void StopSound(AudioSource sound)
    {
        if (sound != null && sound.isPlaying)
            sound.Stop();
    }

    /// <summary>The audio source of the scene object of that name, or null.</summary>
    protected static AudioSource? SceneSound(string objectName) => GameObject.Find(objectName)?.GetComponent<AudioSource>();
}
