namespace Groundwork.Engine.Input;

/// <summary>One direction of a gamepad stick; right and down read positive on the device.</summary>
public enum PadStick
{
    /// <summary>The left stick, left to right.</summary>
    LeftX,
    /// <summary>The left stick, up to down.</summary>
    LeftY,
    /// <summary>The right stick, left to right.</summary>
    RightX,
    /// <summary>The right stick, up to down.</summary>
    RightY,
}
