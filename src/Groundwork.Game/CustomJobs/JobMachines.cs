using Groundwork.Game.Levels;

namespace Groundwork.Game.CustomJobs;

/// <summary>
/// The machines a job names, each with the one set-up the game's own levels give it: a job cannot ask for an attachment on a
/// vehicle that never carries it. Vehicles that only come with a second vehicle (the trailer, the bulldozer it brings) are left out.
/// </summary>
public static class JobMachines
{
    /// <summary>Every machine a job may name, by name.</summary>
    public static readonly JobMachine[] All =
    {
        new("Excavator", VehicleCatalog.Excavator, ActivatorFlags.Excavator | ActivatorFlags.UseSandBucket),
        new("Drill", VehicleCatalog.Excavator, ActivatorFlags.Driller | ActivatorFlags.ActiveProgress),
        new("SnowExcavator", VehicleCatalog.Excavator, ActivatorFlags.Excavator | ActivatorFlags.UseSnowBucket),
        new("SandTruck", VehicleCatalog.DumpTruck, ActivatorFlags.SandTruck | ActivatorFlags.ActiveProgress),
        new("DumpTruck", VehicleCatalog.DumpTruck, ActivatorFlags.DumpTruck),
        new("Roller", VehicleCatalog.Roller, ActivatorFlags.Roller | ActivatorFlags.ActiveProgress),
        new("CementTruck", VehicleCatalog.CementTruck, ActivatorFlags.CementTruck | ActivatorFlags.ActiveProgress),
        new("WaterTruck", VehicleCatalog.CementWaterTruck, ActivatorFlags.WaterTruck | ActivatorFlags.ActiveProgress),
        new("Painter", VehicleCatalog.Cleaner, ActivatorFlags.Painter | ActivatorFlags.ActiveProgress),
        new("Cleaner", VehicleCatalog.Cleaner, ActivatorFlags.RockCleaner | ActivatorFlags.ActiveProgress),
        new("RoadMaker", VehicleCatalog.RoadMaker, ActivatorFlags.RoadMaker | ActivatorFlags.ActiveProgress),
        new("Forklift", VehicleCatalog.ForkLift, ActivatorFlags.ForkLifter),
        new("Crane", VehicleCatalog.Crane, ActivatorFlags.Crane),
    };

    /// <summary>The machine of that name (exact case), or null.</summary>
    public static JobMachine? Find(string name) => All.FirstOrDefault(m => m.Name == name);
}
