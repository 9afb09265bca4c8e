using System.Collections;
using Groundwork.Game.Core;
using Groundwork.Game.State;

namespace Groundwork.Game.Tasks;

/// <summary>
/// On a material stream: a hit on a truck's load grows the load and counts one task, once per pour. A pour that lands
/// anywhere else tells the player it missed, once for that pour.
/// </summary>
public class SandCollision : Behaviour
{
    /// <summary>The line shown when a pour misses the load.</summary>
    public const string MissedText = "Missed the truck, swing a little further";

    private const string LoadTag = Tags.LoadSand;
    private const float PourSeconds = 3f;

    /// <summary>How much a counted hit grows the load's height scale.</summary>
    public float ScaleValue = 0.25f;
    /// <summary>Hits count only while this is set; it is off for one pour after a counted hit.</summary>
    public bool detectCollision = true;

    private bool watchingPour;
    private bool pourReachedLoad;

    /// <inheritdoc />
    public override void OnParticleCollision(GameObject other)
    {
        if (!detectCollision)
            return;
        if (!other.CompareTag(LoadTag))
        {
            WatchPour(other);
            return;
        }
        Log.Info("in Load sand");
        pourReachedLoad = true;
        StartCoroutine(IgnoreRestOfPour());
        var scale = other.transform.localScale;
        Tweens.Scale(other.transform, scale with { Y = scale.Y + ScaleValue }, PourSeconds);
        TaskEvents.ObjectiveDone();
        ProgressBarUpdate.Tween(GameManager.Instance.Objectives);
    }

    // The first stray hit of a pour names what it hit; the pour is judged once its material has landed, so a stream that
    // grazes the truck's side on its way into the load does not count as a miss.
    private void WatchPour(GameObject hit)
    {
        if (watchingPour)
            return;
        Log.Info(hit.name);
        StartCoroutine(JudgePour());
    }

    private IEnumerator JudgePour()
    {
        watchingPour = true;
        pourReachedLoad = false;
        yield return new WaitForSeconds(PourSeconds);
        if (!pourReachedLoad)
            SayMissed();
        // The last grains of this pour settle before a stray hit can belong to the next one.
        yield return new WaitForSeconds(PourSeconds);
        watchingPour = false;
    }

    // Material poured beside the truck is a load dropped: it costs the clean run.
    private static void SayMissed()
    {
        Log.Info(MissedText);
        TaskEvents.Slip(Spoil.Drop, MissedText);
    }

    private IEnumerator IgnoreRestOfPour()
    {
        detectCollision = false;
        yield return new WaitForSeconds(PourSeconds);
        detectCollision = true;
    }
}
