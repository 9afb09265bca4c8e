using Groundwork.Engine.Core;

namespace Groundwork.Engine.Driving;

/// <summary>The driving kit's control type, read by the host to show or hide the on-screen driving widgets.</summary>
public static class ControlSettings
{
    static ControlSettings() => Statics.OnReset(() => controlType = ControlType.Touch);

    /// <summary>The current control type; touch unless the game asks otherwise.</summary>
    public static ControlType controlType { get; private set; } = ControlType.Touch;

    /// <summary>Switches the control type.</summary>
    public static void SetMobileController(ControlType type) => controlType = type;
}
