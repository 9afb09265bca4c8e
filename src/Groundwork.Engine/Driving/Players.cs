using Groundwork.Engine.Core;

namespace Groundwork.Engine.Driving;

/// <summary>The one vehicle the player drives, registered by the level when it hands a vehicle over.</summary>
public static class Players
{
    static Players() => Statics.OnReset(() => current = null);

    private static VehicleController? current;

    /// <summary>The player's vehicle; null when none is registered or it has been destroyed.</summary>
    public static VehicleController? Current => current.Exists() ? current : null;

    /// <summary>Makes a vehicle the player's vehicle, replacing the previous one.</summary>
    public static void Register(VehicleController vehicle) => current = vehicle;
}
