namespace Groundwork.Engine.Driving;

/// <summary>How the player drives: on-screen touch widgets or the keyboard.</summary>
public enum ControlType
{
    /// <summary>On-screen pedals, steering and buttons.</summary>
    Touch,

    /// <summary>Keyboard or gamepad, without on-screen driving widgets.</summary>
    Keyboard,
}
