using Groundwork.Engine.Core;

namespace Groundwork.Engine.Tweening;

/// <summary>
/// One running animation of a value towards an end value. Settings are fluent and may be changed until the
/// tween starts; the start value is read when the tween starts playing (after its delay).
/// </summary>
public sealed class Tween
{
    private const double EndTolerance = 1e-5;
    private readonly EngineObject? owner;
    private EngineObject? link;
    private readonly Action begin;
    private readonly Action<float> apply;
    private readonly float duration;
    private double clock;
    private float delay;
    private int loops = 1;
    private LoopType loopType;
    private Action? onComplete;
    private bool started;

    internal Tween(object? target, EngineObject? owner, float duration, Action begin, Action<float> apply)
    {
        Target = target;
        this.owner = owner;
        this.duration = float.IsNaN(duration) ? 0f : Math.Max(0f, duration);
        this.begin = begin;
        this.apply = apply;
    }

    /// <summary>The object the tween animates (transform, material, image, group…), used by kill-by-target.</summary>
    public object? Target { get; private set; }

    /// <summary>The curve of the tween; OutQuad unless set.</summary>
    public Ease Easing { get; private set; } = Ease.OutQuad;

    /// <summary>True when the tween follows real time, unaffected by the time scale.</summary>
    public bool IsRealTime { get; private set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Seconds played since the delay ran out, across loops.</summary>
    public float Elapsed => (float)Math.Max(0.0, clock - delay);

    /// <summary>Seconds of one cycle.</summary>
    public float Duration => duration;

    /// <summary>Sets the ease curve.</summary>
    public Tween SetEase(Ease ease)
    {
        Easing = ease;
        return this;
    }

    /// <summary>Plays the tween the given number of cycles (−1 forever) with the given behaviour between cycles.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        loops = count < 0 ? -1 : Math.Max(1, count);
        loopType = type;
        return this;
    }

    /// <summary>True: the tween follows real time and runs on while the game is paused.</summary>
    public Tween SetUpdate(bool realTime)
    {
        IsRealTime = realTime;
        return this;
    }

    /// <summary>Waits the given seconds before starting.</summary>
    public Tween SetDelay(float seconds)
    {
        delay = float.IsNaN(seconds) ? 0f : Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Sets the call made when the tween completes (not when it is killed without completing).</summary>
    public Tween OnComplete(Action action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Sets the object kill-by-target matches.</summary>
    public Tween SetTarget(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Ties the tween to an object: it ends quietly when that object is destroyed (for tweens of plain values and materials).</summary>
    public Tween SetLink(EngineObject lifetime)
    {
        link = lifetime;
        return this;
    }

    /// <summary>Stops the tween; with complete, jumps to the end value and makes the completion call.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && TargetAlive()) Finish();
        else IsActive = false;
    }

    internal void Advance(float dt)
    {
        if (!IsActive) return;
        if (!TargetAlive())
        {
            IsActive = false;
            return;
        }
        clock += dt;
        if (clock < delay) return;
        StartOnce();
        var played = clock - delay;
        if (loops > 0 && played >= (double)duration * loops - EndTolerance) Finish();
        else ApplyAt(played);
    }

    private bool TargetAlive() => Alive(owner) && Alive(link);

    private static bool Alive(EngineObject? obj) =>
        obj == null || (!obj.IsDestroyed && (obj is not Component c || c.gameObject.Exists()));

    private void StartOnce()
    {
        if (started) return;
        started = true;
        begin();
    }

    private void ApplyAt(double played)
    {
        if (duration <= 0f)
        {
            ApplyCycle(0, 1f);
            return;
        }
        var cycle = (int)(played / duration);
        ApplyCycle(cycle, (float)((played - (double)cycle * duration) / duration));
    }

    private void ApplyCycle(int cycle, float progress)
    {
        if (loopType == LoopType.Yoyo && cycle % 2 == 1) progress = 1f - progress;
        var eased = Tweening.Easing.Evaluate(Easing, progress);
        apply(loopType == LoopType.Incremental ? eased + cycle : eased);
    }

    private void Finish()
    {
        StartOnce();
        var lastCycle = loops > 0 ? loops - 1 : CurrentCycle();
        ApplyCycle(lastCycle, 1f);
        IsActive = false;
        onComplete?.Invoke();
    }

    private int CurrentCycle() => duration <= 0f ? 0 : (int)(Elapsed / duration);
}
