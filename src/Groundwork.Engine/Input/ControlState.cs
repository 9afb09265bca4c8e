namespace Groundwork.Engine.Input;

/// <summary>The game's controls at one moment: each axis set so far with its value, the buttons and keys held.</summary>
public sealed record ControlState((string Name, float Value)[] Axes, string[] Buttons, KeyCode[] Keys)
{
    /// <summary>Nothing set and nothing held.</summary>
    public static readonly ControlState Idle = new(Array.Empty<(string, float)>(), Array.Empty<string>(), Array.Empty<KeyCode>());
}
