using Groundwork.Game.Core;
using Groundwork.Game.Gameplay;
using Groundwork.Game.Kit;
using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Cleaner;
using Groundwork.Game.Machines.Crane;
using Groundwork.Game.Machines.Excavator;
using Groundwork.Game.Machines.Forklift;
using Groundwork.Game.Machines.RoadMaker;
using Groundwork.Game.Machines.Roller;
using Groundwork.Game.Machines.Trucks;
using Groundwork.Game.Settings;
using static Groundwork.Game.Settings.ControlBindings;

namespace Groundwork.Game.Levels;

/// <summary>
/// Every kind of vehicle, one row per machine: its builder and finishes, its operator controller and on-screen sliders,
/// the activator switches that set it up and the bot's job with it.
/// </summary>
public static class VehicleCatalog
{
    private const float GaragePerformance = 1.2f;

    /// <summary>The excavator (bucket, drill or snow bucket).</summary>
    public static readonly VehicleKind Excavator = Kind("Excavator", ExcavatorBuilder.Build, (0.15f, 0.35f, 0.8f), (0.1f, 0.1f, 0.12f), (0.9f, 0.45f, 0.05f), (0.1f, 0.1f, 0.1f)) with
    {
        Operator = typeof(Excavator_Controller),
        Panel = "Excavator Controls",
        Job = BotJob.Dig,
        // Swing lies across, the others stand upright; the tutorial counts on the boom being the second slider and the arm the third.
        Controls = new AxisControl[]
        {
            new("SWING", Swing.For(ControlNames.Body)), new("BOOM", Boom.For(ControlNames.Base)),
            new("ARM", Reach.For(ControlNames.Arm)), new("BUCKET", Curl.For(ControlNames.Bucket), Up: -1f),
        },
        SetUps = new VehicleSetUp[] { new(ActivatorFlags.Driller, VehicleSetup.Drill), new(ActivatorFlags.Excavator, VehicleSetup.Dig) },
    };
    /// <summary>The trailer truck with its cargos.</summary>
    public static readonly VehicleKind Trailer = Kind("Trailer", TrailerTruckBuilder.Build, (0.75f, 0.12f, 0.1f), (0.85f, 0.85f, 0.85f), (0.1f, 0.3f, 0.2f), (0.9f, 0.75f, 0.2f)) with
    {
        SetUps = new VehicleSetUp[]
        {
            new(ActivatorFlags.Trailer_Bulldozer, VehicleSetup.Cargo(h => h.Cleaner)), new(ActivatorFlags.Trailer_Bricks, VehicleSetup.Cargo(h => h.Bricks)),
            new(ActivatorFlags.Trailer_House_Pillars, VehicleSetup.Cargo(h => h.HousePillars)),
            new(ActivatorFlags.Trailer_Bridge_Pillars, VehicleSetup.Cargo(h => h.BridgePillars)),
            new(ActivatorFlags.Trailer_Bridge_Slabs, VehicleSetup.Cargo(h => h.BridgeSlabs)),
            new(ActivatorFlags.Trailer_Metal_Slabs, VehicleSetup.Cargo(h => h.MetalSlabs)),
            new(ActivatorFlags.Trailer_Excavator, VehicleSetup.Cargo(h => h.Excavator)), new(ActivatorFlags.Trailer_Gate, VehicleSetup.Cargo(h => h.Gate)),
        },
    };
    /// <summary>The cleaner with its front blade and painter bar.</summary>
    public static readonly VehicleKind Cleaner = Kind("Cleaner", CleanerBuilder.Build, (0.95f, 0.55f, 0.1f), (0.2f, 0.2f, 0.2f), (0.55f, 0.1f, 0.6f), (0.95f, 0.95f, 0.95f)) with
    {
        SetUps = new VehicleSetUp[] { new(ActivatorFlags.RockCleaner, VehicleSetup.FrontCleaner), new(ActivatorFlags.Painter, VehicleSetup.Painter) },
    };
    /// <summary>The road roller.</summary>
    public static readonly VehicleKind Roller = Kind("Roller", RollerBuilder.Build, (0.95f, 0.8f, 0.1f), (0.2f, 0.2f, 0.2f), (0.1f, 0.55f, 0.3f), (0.95f, 0.8f, 0.1f)) with { SetUps = new VehicleSetUp[] { new(ActivatorFlags.Roller, VehicleSetup.Nothing) } };
    /// <summary>The cement mixer truck.</summary>
    public static readonly VehicleKind CementTruck = Kind("CementTruck", t => TankTruckBuilder.Build(TankTruckBuilder.CementName, t), (0.92f, 0.92f, 0.9f), (0.95f, 0.45f, 0.1f), (0.2f, 0.2f, 0.25f), (0.95f, 0.2f, 0.2f)) with { SetUps = new VehicleSetUp[] { new(ActivatorFlags.CementTruck, VehicleSetup.CementTank) } };
    /// <summary>The dump truck (also the sand truck).</summary>
    public static readonly VehicleKind DumpTruck = Kind("DumpTruck", DumpTruckBuilder.Build, (0.95f, 0.72f, 0.1f), (0.25f, 0.25f, 0.25f), (0.6f, 0.05f, 0.1f), (0.1f, 0.1f, 0.1f)) with
    {
        SetUps = new VehicleSetUp[] { new(ActivatorFlags.DumpTruck, VehicleSetup.DumpLoad), new(ActivatorFlags.SandTruck, VehicleSetup.SandLoad) },
    };
    /// <summary>The road maker.</summary>
    public static readonly VehicleKind RoadMaker = Kind("RoadMaker", RoadMakerBuilder.Build, (0.98f, 0.6f, 0.05f), (0.15f, 0.15f, 0.15f), (0.2f, 0.45f, 0.85f), (0.95f, 0.95f, 0.95f)) with { SetUps = new VehicleSetUp[] { new(ActivatorFlags.RoadMaker, VehicleSetup.FallingCement) } };
    /// <summary>The truck that carries cement or water.</summary>
    public static readonly VehicleKind CementWaterTruck = Kind("CementWaterTruck", t => TankTruckBuilder.Build(TankTruckBuilder.CementWaterName, t), (0.9f, 0.92f, 0.95f), (0.15f, 0.4f, 0.8f), (0.1f, 0.35f, 0.35f), (0.95f, 0.85f, 0.2f)) with
    {
        SetUps = new VehicleSetUp[] { new(ActivatorFlags.WaterTruck, VehicleSetup.WaterTank), new(ActivatorFlags.Truck, VehicleSetup.Charcoal) },
    };
    /// <summary>The forklift.</summary>
    public static readonly VehicleKind ForkLift = Kind("ForkLift", ForkliftBuilder.Build, (0.95f, 0.75f, 0.1f), (0.15f, 0.15f, 0.15f), (0.8f, 0.1f, 0.15f), (0.95f, 0.95f, 0.95f)) with
    {
        Operator = typeof(ForkLift_Controller),
        Panel = "Forklift Controls",
        Job = BotJob.CarryOnForks,
        Controls = new AxisControl[] { new("FORKS", Lift.For(ControlNames.ForkLift)) },
        SetUps = new VehicleSetUp[] { new(ActivatorFlags.ForkLifter, VehicleSetup.Operator<ForkLift_Controller>) },
    };
    /// <summary>The truck crane.</summary>
    public static readonly VehicleKind Crane = Kind("Crane", CraneBuilder.Build, (0.95f, 0.65f, 0.05f), (0.75f, 0.15f, 0.1f), (0.2f, 0.2f, 0.22f), (0.95f, 0.65f, 0.05f)) with
    {
        Operator = typeof(Crane_Controller),
        Panel = "Crane Controls",
        Job = BotJob.CarryInGripper,
        Controls = new AxisControl[]
        {
            new("SWING", Swing.For(ControlNames.CraneBody)), new("BOOM", Boom.For(ControlNames.CraneBase)),
            new("HOOK", Reach.For(ControlNames.CraneArm)), new("EXTEND", Lift.For(ControlNames.CraneLift)),
        },
        SetUps = new VehicleSetUp[] { new(ActivatorFlags.Crane, VehicleSetup.Operator<Crane_Controller>) },
    };
    /// <summary>The bulldozer a trailer brings; it has no garage version.</summary>
    public static readonly VehicleKind Bulldozer = Kind("", CleanerBuilder.BuildBulldozer, (0.95f, 0.7f, 0.1f), (0.2f, 0.2f, 0.2f), (0.95f, 0.7f, 0.1f), (0.2f, 0.2f, 0.2f)) with { SetUps = new VehicleSetUp[] { new(ActivatorFlags.Bulldozer, VehicleSetup.OpenCarrierRamp) } };

    /// <summary>The ten garage kinds in garage order.</summary>
    public static readonly VehicleKind[] Garage = { Excavator, Trailer, Cleaner, Roller, CementTruck, DumpTruck, RoadMaker, CementWaterTruck, ForkLift, Crane };

    /// <summary>Every kind, in the order their set-ups are tried.</summary>
    public static readonly VehicleKind[] All = { Excavator, Cleaner, DumpTruck, CementWaterTruck, CementTruck, RoadMaker, Roller, Bulldozer, Trailer, ForkLift, Crane };

    /// <summary>Every axis binding of the machines: driving, then each machine's sliders in catalog order.</summary>
    public static IEnumerable<AxisBinding> Axes =>
        new[] { ControlBindings.Steering, ControlBindings.Throttle }.Concat(All.SelectMany(k => k.Controls)).Select(c => c.Binding);

    /// <summary>Every kind's set-ups in the order they are tried.</summary>
    public static IEnumerable<VehicleSetUp> SetUps => All.SelectMany(k => k.SetUps);

    /// <summary>The kinds with an operator controller and an on-screen panel.</summary>
    public static IEnumerable<VehicleKind> Machines => All.Where(k => k.Operator != null);

    private static VehicleKind Kind(string slot, Func<Trim, BuiltVehicle> build,
        (float, float, float) paint, (float, float, float) accent, (float, float, float) garagePaint, (float, float, float) garageAccent) =>
        new(slot, build,
            new Trim(Look(paint), Look(accent)),
            new Trim(Look(garagePaint), Look(garageAccent), "Pro", GaragePerformance, Stripes: true));

    private static Look Look((float r, float g, float b) c) => Palette.Paint(c.r, c.g, c.b);
}
