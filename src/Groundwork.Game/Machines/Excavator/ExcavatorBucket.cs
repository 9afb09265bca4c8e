using Groundwork.Game.Core;

namespace Groundwork.Game.Machines.Excavator;

/// <summary>A bucket attachment's material handling: notices the heap it is in, fills on a pickup and pours on a drop.</summary>
public class ExcavatorBucket : Behaviour
{
    private const string HeapTag = Tags.Sand;
    private const float DentDepth = 0.01f;
    private const float DentSeconds = 3f;

    /// <summary>The bucket holds material.</summary>
    public bool pickedUp;
    /// <summary>The heap the bucket is in, or none.</summary>
    public Transform? sandObject;
    /// <summary>The material shown inside the bucket.</summary>
    public GameObject filledView = null!;
    /// <summary>Kept for the scene configuration; nothing reads it.</summary>
    public float DeScaleValue = 0.25f;
    /// <summary>The material stream played on a drop; carries its own sound.</summary>
    public ParticleSystem dropPartical = null!;
    /// <summary>The bucket's pick and drop sound.</summary>
    public AudioSource BucketSound = null!;
    /// <summary>The first pickup has dented a heap.</summary>
    public bool Dig;

    /// <summary>Fills the bucket; the first pickup also dents the heap it is in.</summary>
    public void Pickup()
    {
        pickedUp = true;
        // Only a heap that is there can be dented; the dent waits for the first pickup that has one.
        if (!Dig && sandObject.Exists())
        {
            var scale = sandObject.localScale;
            Tweens.Scale(sandObject, scale with { Z = scale.Z - DentDepth }, DentSeconds);
            Dig = true;
        }
        filledView.SetActive(true);
        BucketSound.Play();
    }

    /// <summary>Empties the bucket with a pouring stream.</summary>
    public void Drop()
    {
        pickedUp = false;
        dropPartical.Play();
        dropPartical.GetComponent<AudioSource>()?.Play();
        filledView.SetActive(false);
        BucketSound.Play();
    }

    /// <inheritdoc />
    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(HeapTag))
            return;
        sandObject = other.transform;
        Log.Info(other.name);
    }

    /// <inheritdoc />
    public override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(HeapTag))
            sandObject = null;
    }
}
