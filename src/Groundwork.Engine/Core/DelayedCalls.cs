/*
 * Behaviours add named calls to one shared list, and the frame loop runs those that are due once
 * per frame, after Update. Cancelling only marks an entry; Run removes marked ones after its pass,
 * so a call may add or cancel others.
 */
namespace Groundwork.Engine.Core;

/// <summary>Named delayed and repeating calls, timed in game time.</summary>
internal static class DelayedCalls
{
    private sealed class Entry
    {
        public required Behaviour Owner;
        public required string Name;
        public required Action Call;
        public double Due;
        /// <summary>
        /// Zero or less means the call runs once.
        /// </summary>
        public float Rate;
        public bool Cancelled;
    }

    private static readonly List<Entry> Pending = new();

    static DelayedCalls() => Statics.OnReset(Pending.Clear);

    internal static void Add(Behaviour owner, Action method, float delay, float rate)
    {
        if (method == null || owner.IsDestroyed) return;
        Pending.Add(new Entry
        {
            Owner = owner,
            Name = method.Method.Name,
            Call = method,
            Due = Time.timeAsDouble + Math.Max(0f, delay),
            Rate = rate,
        });
    }

    internal static void Cancel(Behaviour owner, string? name)
    {
        foreach (var e in Pending)
            if (e.Owner == owner && (name == null || e.Name == name)) e.Cancelled = true;
    }

    internal static bool IsPending(Behaviour owner, string? name)
    {
        foreach (var e in Pending)
            if (!e.Cancelled && e.Owner == owner && (name == null || e.Name == name)) return true;
        return false;
    }

    internal static void Run()
    {
        // Calls added during this pass lie beyond count and wait for the next Run, even with no
        // delay.
        var count = Pending.Count;
        for (var i = 0; i < count; i++)
        {
            var e = Pending[i];
            if (e.Cancelled || Time.timeAsDouble < e.Due - 1e-6) continue;
            // Updated before the call, so a repeating call can cancel itself. Stepping from Due
            // prevents drift: due 1.0, rate 0.5, run at 1.2 gives 1.5, not 1.7.
            if (e.Rate > 0f) e.Due += e.Rate;
            else e.Cancelled = true;
            try
            {
                e.Call();
            }
            catch (Exception ex)
            {
                GameLoop.Report(ex);
            }
        }
        Pending.RemoveAll(e => e.Cancelled);
    }
}
