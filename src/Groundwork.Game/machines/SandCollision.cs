using System.Collections;

namespace Groundwork.Game;

/// <summary>On a material stream: a hit on a truck's load grows the load and counts one task, once per pour.</summary>
public class SandCollision : Behaviour
{
    private const string LoadTag = Tags.LoadSand;
    private const float PourSeconds = 3f;

    /// <summary>How much a counted hit grows the load's height scale.</summary>
    public float ScaleValue = 0.25f;
    /// <summary>Hits count only while this is set; it is off for one pour after a counted hit.</summary>
    public bool detectCollision = true;

    /// <inheritdoc />
    public override void OnParticleCollision(GameObject other)
    {
        if (!detectCollision)
            return;
        Log.Info(other.name);
        if (!other.CompareTag(LoadTag))
            return;
        Log.Info("in Load sand");
        StartCoroutine(IgnoreRestOfPour());
        var scale = other.transform.localScale;
        Tweens.Scale(other.transform, scale with { Y = scale.Y + ScaleValue }, PourSeconds);
        GameManager.Instance.TaskComplete();
        ProgressBarUpdate.Tween(GameManager.Instance.Objectives);
    }

    private IEnumerator IgnoreRestOfPour()
    {
        detectCollision = false;
        yield return new WaitForSeconds(PourSeconds);
        detectCollision = true;
    }
}
