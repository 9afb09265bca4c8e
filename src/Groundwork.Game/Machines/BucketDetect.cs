using Groundwork.Game.Core;

namespace Groundwork.Game.Machines;

/// <summary>On a bucket or blade: a rock that gets in is carried along until it falls out.</summary>
public class BucketDetect : Behaviour
{
    private const string RockTag = Tags.Rock;

    /// <summary>The rock pick-up sound, the scene's "StonePickSound".</summary>
    public AudioSource? RockSound;
    /// <summary>The parent the last rock that got in had before.</summary>
    public GameObject? oldParent;

    /// <inheritdoc />
    public override void Start() => RockSound = GameObject.Find(SceneObjectNames.StonePickSound)?.GetComponent<AudioSource>();

    /// <inheritdoc />
    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(RockTag))
            return;
        RockSound?.Play();
        oldParent = other.transform.parent?.gameObject;
        other.transform.SetParent(transform);
    }

    /// <inheritdoc />
    public override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(RockTag))
            other.transform.SetParent(oldParent?.transform);
    }
}
