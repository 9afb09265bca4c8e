namespace Groundwork.Engine.Input;

/// <summary>The game's controls at one moment: each axis set so far with its value, the buttons and keys held.</summary>
public sealed record ControlState((string Name, float Value)[] Axes, string[] Buttons, KeyCode[] Keys);
