namespace Groundwork.Engine.Input;

/// <summary>The kind of device the player works the game with.</summary>
public enum InputDevice
{
    /// <summary>Keyboard and mouse (or touch).</summary>
    Keyboard,

    /// <summary>A gamepad.</summary>
    Gamepad,
}
