namespace Groundwork.Game.Settings;

/// <summary>
/// One row of the settings screen: its label, the value it shows now, and the step the ◀ (−1) and ▶ (+1) buttons take, which
/// applies the change at once. <see cref="Hint"/>, when set, says under the row what the value does.
/// </summary>
public sealed record SettingOption(string Label, Func<string> Value, Action<int> Step)
{
    /// <summary>A line explaining the current value, or null.</summary>
    public Func<string>? Hint { get; init; }
}
