namespace Groundwork.Game.Settings;

/// <summary>One key or pad button bound to more than one action of play, with the caption it is shown by and the actions holding it.</summary>
public sealed record BindingConflict(string Caption, InputAction[] Actions)
{
    /// <summary>The line the settings screen shows for it: "Q is bound to SWING LEFT and BOOM UP".</summary>
    public string Describe() => $"{Caption} is bound to {string.Join(" and ", Actions.Select(a => a.Label))}";
}
