using Groundwork.Engine.Core;

namespace Groundwork.Engine.Tweening;

/// <summary>Keeps the running tweens and advances them once per frame, after LateUpdate.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> Running = new();

    static TweenRunner() => Statics.OnReset(Running.Clear);

    internal static int Count
    {
        get
        {
            var n = 0;
            foreach (var t in Running)
                if (t.IsActive) n++;
            return n;
        }
    }

    internal static Tween Add(Tween tween)
    {
        Running.Add(tween);
        return tween;
    }

    /// <summary>Advances every tween by the frame's game or real time; tweens made during the tick start next frame.</summary>
    internal static void Tick()
    {
        var gameDelta = Time.deltaTime;
        var realDelta = Time.unscaledDeltaTime;
        var count = Running.Count;
        var finished = false;
        for (var i = 0; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                tween.Advance(tween.IsRealTime ? realDelta : gameDelta);
            }
            catch (Exception e)
            {
                tween.Kill();
                GameLoop.Report(e);
            }
            finished |= !tween.IsActive;
        }
        if (finished) Running.RemoveAll(static t => !t.IsActive);
    }

    internal static int Kill(object target, bool complete)
    {
        var killed = 0;
        foreach (var tween in Running.ToArray())
        {
            if (!tween.IsActive || !Targets(tween, target)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    // A game object stands for the tweens of its own components (its transform, its image…).
    private static bool Targets(Tween tween, object target) =>
        Equals(tween.Target, target) || (target is GameObject go && tween.Target is Component c && c.gameObject == go);

    internal static void KillAll()
    {
        foreach (var tween in Running.ToArray()) tween.Kill();
        Running.Clear();
    }
}
