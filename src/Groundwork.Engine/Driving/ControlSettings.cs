using Groundwork.Engine.Core;

namespace Groundwork.Engine.Driving;

/// <summary>
/// The driving kit's control type, read by the host to show or hide the on-screen driving widgets, and the player's control
/// choices: whether looking around turns the other way and whether the on-screen controls are drawn.
/// </summary>
public static class ControlSettings
{
    static ControlSettings() => Statics.OnReset(() =>
    {
        controlType = ControlType.Touch;
        invertCamera = false;
        showTouchControls = true;
    });

    /// <summary>The current control type; touch unless the game asks otherwise.</summary>
    public static ControlType controlType { get; private set; } = ControlType.Touch;

    /// <summary>True: the look-around axis turns the view the other way.</summary>
    public static bool invertCamera { get; set; }

    /// <summary>False: the on-screen sliders and buttons are hidden; their keys and pad buttons still work.</summary>
    public static bool showTouchControls { get; set; } = true;

    /// <summary>Switches the control type.</summary>
    public static void SetMobileController(ControlType type) => controlType = type;
}
