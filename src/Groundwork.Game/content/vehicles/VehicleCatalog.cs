namespace Groundwork.Game.Content;

/// <summary>Every kind of vehicle with its finishes; the ten garage kinds come first, in garage order.</summary>
public static class VehicleCatalog
{
    private const float GaragePerformance = 1.2f;

    /// <summary>The excavator (bucket, drill or snow bucket).</summary>
    public static readonly VehicleKind Excavator = Kind("Excavator", ExcavatorBuilder.Build, (0.15f, 0.35f, 0.8f), (0.1f, 0.1f, 0.12f), (0.9f, 0.45f, 0.05f), (0.1f, 0.1f, 0.1f));
    /// <summary>The trailer truck with its cargos.</summary>
    public static readonly VehicleKind Trailer = Kind("Trailer", TrailerTruckBuilder.Build, (0.75f, 0.12f, 0.1f), (0.85f, 0.85f, 0.85f), (0.1f, 0.3f, 0.2f), (0.9f, 0.75f, 0.2f));
    /// <summary>The cleaner with its front blade and painter bar.</summary>
    public static readonly VehicleKind Cleaner = Kind("Cleaner", CleanerBuilder.Build, (0.95f, 0.55f, 0.1f), (0.2f, 0.2f, 0.2f), (0.55f, 0.1f, 0.6f), (0.95f, 0.95f, 0.95f));
    /// <summary>The road roller.</summary>
    public static readonly VehicleKind Roller = Kind("Roller", RollerBuilder.Build, (0.95f, 0.8f, 0.1f), (0.2f, 0.2f, 0.2f), (0.1f, 0.55f, 0.3f), (0.95f, 0.8f, 0.1f));
    /// <summary>The cement mixer truck.</summary>
    public static readonly VehicleKind CementTruck = Kind("CementTruck", t => TankTruckBuilder.Build(TankTruckBuilder.CementName, t), (0.92f, 0.92f, 0.9f), (0.95f, 0.45f, 0.1f), (0.2f, 0.2f, 0.25f), (0.95f, 0.2f, 0.2f));
    /// <summary>The dump truck (also the sand truck).</summary>
    public static readonly VehicleKind DumpTruck = Kind("DumpTruck", DumpTruckBuilder.Build, (0.95f, 0.72f, 0.1f), (0.25f, 0.25f, 0.25f), (0.6f, 0.05f, 0.1f), (0.1f, 0.1f, 0.1f));
    /// <summary>The road maker.</summary>
    public static readonly VehicleKind RoadMaker = Kind("RoadMaker", RoadMakerBuilder.Build, (0.98f, 0.6f, 0.05f), (0.15f, 0.15f, 0.15f), (0.2f, 0.45f, 0.85f), (0.95f, 0.95f, 0.95f));
    /// <summary>The truck that carries cement or water.</summary>
    public static readonly VehicleKind CementWaterTruck = Kind("CementWaterTruck", t => TankTruckBuilder.Build(TankTruckBuilder.CementWaterName, t), (0.9f, 0.92f, 0.95f), (0.15f, 0.4f, 0.8f), (0.1f, 0.35f, 0.35f), (0.95f, 0.85f, 0.2f));
    /// <summary>The forklift.</summary>
    public static readonly VehicleKind ForkLift = Kind("ForkLift", ForkliftBuilder.Build, (0.95f, 0.75f, 0.1f), (0.15f, 0.15f, 0.15f), (0.8f, 0.1f, 0.15f), (0.95f, 0.95f, 0.95f));
    /// <summary>The truck crane.</summary>
    public static readonly VehicleKind Crane = Kind("Crane", CraneBuilder.Build, (0.95f, 0.65f, 0.05f), (0.75f, 0.15f, 0.1f), (0.2f, 0.2f, 0.22f), (0.95f, 0.65f, 0.05f));
    /// <summary>The bulldozer a trailer brings; it has no garage version.</summary>
    public static readonly VehicleKind Bulldozer = Kind("", CleanerBuilder.BuildBulldozer, (0.95f, 0.7f, 0.1f), (0.2f, 0.2f, 0.2f), (0.95f, 0.7f, 0.1f), (0.2f, 0.2f, 0.2f));

    /// <summary>The ten garage kinds in garage order.</summary>
    public static readonly VehicleKind[] Garage = { Excavator, Trailer, Cleaner, Roller, CementTruck, DumpTruck, RoadMaker, CementWaterTruck, ForkLift, Crane };

    private static VehicleKind Kind(string slot, Func<Trim, BuiltVehicle> build,
        (float, float, float) paint, (float, float, float) accent, (float, float, float) garagePaint, (float, float, float) garageAccent) =>
        new(slot, build,
            new Trim(Look(paint), Look(accent)),
            new Trim(Look(garagePaint), Look(garageAccent), "Pro", GaragePerformance, Stripes: true));

    private static Look Look((float r, float g, float b) c) => Palette.Paint(c.r, c.g, c.b);
}
