namespace Groundwork.Game.Tasks;

/// <summary>A generic trigger that fires scene-configured event lists on enable, on entry and exit of tagged objects, and on particle hits.</summary>
public class EventTriggerer : Behaviour
{
    /// <summary>Only the first matching particle hit fires.</summary>
    public bool avoidMultipleCalls;
    /// <summary>Fired each time the object is enabled.</summary>
    public SceneEvent onEnableEvent = new();
    /// <summary>Fired when particles of a matching object hit, or this object's particles hit a matching object.</summary>
    public SceneEvent onParticleCollision = new();
    /// <summary>Fired when a matching object enters the trigger.</summary>
    public SceneEvent onTriggerEnter = new();
    /// <summary>Fired when a matching object leaves the trigger.</summary>
    public SceneEvent onTriggerExit = new();
    /// <summary>The tag an object must carry to fire the lists.</summary>
    public string TagToCompare = "";
    /// <summary>Compare the tag of the other object's topmost ancestor instead of its own.</summary>
    public bool CompareRootTag;
    /// <summary>A matching particle hit has fired; never cleared.</summary>
    public bool isParticleCollided;

    /// <summary>Fires the enable list.</summary>
    public override void OnEnable() => onEnableEvent.Invoke();

    /// <summary>Fires the entry list for a matching object.</summary>
    public override void OnTriggerEnter(Collider other)
    {
        if (Matches(other.gameObject)) onTriggerEnter.Invoke();
    }

    /// <summary>Fires the exit list for a matching object.</summary>
    public override void OnTriggerExit(Collider other)
    {
        if (Matches(other.gameObject)) onTriggerExit.Invoke();
    }

    /// <summary>Fires the particle list for a matching object, only the first time when multiple calls are avoided.</summary>
    public override void OnParticleCollision(GameObject other)
    {
        if (!Matches(other) || (isParticleCollided && avoidMultipleCalls)) return;
        onParticleCollision.Invoke();
        isParticleCollided = true;
    }

    private bool Matches(GameObject other) =>
        (CompareRootTag ? other.transform.root.gameObject : other).CompareTag(TagToCompare);
}
