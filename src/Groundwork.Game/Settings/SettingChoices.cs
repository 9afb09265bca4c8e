namespace Groundwork.Game.Settings;

/// <summary>Steps through a list of values: cyclic lists (modes, presets) wrap round, ordered ones (sizes, volumes) stop at their ends.</summary>
public static class SettingChoices
{
    /// <summary>The value <paramref name="step"/> places from the current one, or from the nearest value when the current one is not listed.</summary>
    public static T Next<T>(IReadOnlyList<T> values, T current, int step, bool wrap, Func<T, float>? measure = null)
    {
        var at = IndexOf(values, current, measure);
        var to = at + step;
        if (wrap)
            return values[((to % values.Count) + values.Count) % values.Count];
        return values[Math.Clamp(to, 0, values.Count - 1)];
    }

    // An unlisted value (a window dragged to its own size) counts as the listed one nearest by the measure.
    private static int IndexOf<T>(IReadOnlyList<T> values, T current, Func<T, float>? measure)
    {
        for (var i = 0; i < values.Count; i++)
            if (EqualityComparer<T>.Default.Equals(values[i], current))
                return i;
        if (measure == null)
            return 0;
        var wanted = measure(current);
        var best = 0;
        for (var i = 1; i < values.Count; i++)
            if (MathF.Abs(measure(values[i]) - wanted) < MathF.Abs(measure(values[best]) - wanted))
                best = i;
        return best;
    }
}
