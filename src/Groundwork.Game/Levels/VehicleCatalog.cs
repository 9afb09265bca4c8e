using Groundwork.Game.Core;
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
using Groundwork.Game.State;
using static Groundwork.Game.Settings.ControlBindings;

namespace Groundwork.Game.Levels;

/// <summary>
/// Every kind of vehicle, one row per machine: its name, builder and finish, what the garage sells of it (save flag, price,
/// ratings, pro finish) and its page in vehicle selection, its operator controller and on-screen sliders, the activator switches
/// that set it up and the bot's job with it. The garage and vehicle selection list their machines here in their order.
/// </summary>
public static class VehicleCatalog
{
    private const float GaragePerformance = 1.2f;

    /// <summary>The excavator (bucket, drill or snow bucket): orange as it comes, blue in its pro version from the garage.</summary>
    public static readonly VehicleKind Excavator = Kind("EXCAVATOR", ExcavatorBuilder.Build, (0.9f, 0.45f, 0.05f), (0.1f, 0.1f, 0.12f)) with
    {
        Garage = Sold(s => ref s.Excavator, 2000, "Excavator Blue", new(30, 45, 50, 25), new(45, 60, 65, 35), (0.15f, 0.35f, 0.8f), (0.1f, 0.1f, 0.1f)),
        Roster = new(Price: 0),
        Operator = typeof(Excavator_Controller),
        Panel = "Excavator Controls",
        Job = BotJob.Dig,
        // Swing lies across, the others stand upright; the tutorial counts on the boom being the second slider and the arm the third.
        Controls = new AxisControl[]
        {
            new("SWING", Swing.For(ControlNames.Body)), new("BOOM", Boom.For(ControlNames.Base)),
            new("ARM", Reach.For(ControlNames.Arm)), new("BUCKET", Curl.For(ControlNames.Bucket), Up: -1f),
        },
    };
    /// <summary>The trailer truck with its cargos.</summary>
    public static readonly VehicleKind Trailer = Kind("TRAILER TRUCK", TrailerTruckBuilder.Build, (0.75f, 0.12f, 0.1f), (0.85f, 0.85f, 0.85f)) with
    {
        Garage = Sold(s => ref s.Trailer, 4000, "Trailer Truck", new(40, 35, 45, 60), new(55, 50, 60, 75), (0.1f, 0.3f, 0.2f), (0.9f, 0.75f, 0.2f)),
    };
    /// <summary>The cleaner with its front blade and painter bar.</summary>
    public static readonly VehicleKind Cleaner = Kind("ROAD CLEANER", CleanerBuilder.Build, (0.95f, 0.55f, 0.1f), (0.2f, 0.2f, 0.2f)) with
    {
        Garage = Sold(s => ref s.Cleaner, 6000, "Cleaner", new(45, 60, 55, 40), new(60, 75, 70, 55), (0.55f, 0.1f, 0.6f), (0.95f, 0.95f, 0.95f)),
    };
    /// <summary>The road roller.</summary>
    public static readonly VehicleKind Roller = Kind("ROAD ROLLER", RollerBuilder.Build, (0.95f, 0.8f, 0.1f), (0.2f, 0.2f, 0.2f)) with
    {
        Garage = Sold(s => ref s.Roller, 8000, "Roller", new(20, 40, 60, 20), new(35, 55, 75, 30), (0.1f, 0.55f, 0.3f), (0.95f, 0.8f, 0.1f)),
        Roster = new(Price: 1500),
    };
    /// <summary>The cement mixer truck.</summary>
    public static readonly VehicleKind CementTruck = Kind("CEMENT TRUCK", t => TankTruckBuilder.Build(TankTruckBuilder.CementName, t), (0.92f, 0.92f, 0.9f), (0.95f, 0.45f, 0.1f)) with
    {
        Garage = Sold(s => ref s.CementTruck, 10000, "CementTruck", new(35, 40, 45, 50), new(50, 55, 60, 65), (0.2f, 0.2f, 0.25f), (0.95f, 0.2f, 0.2f)),
        Roster = new(Price: 3500),
    };
    /// <summary>The dump truck (also the sand truck).</summary>
    public static readonly VehicleKind DumpTruck = Kind("DUMP TRUCK", DumpTruckBuilder.Build, (0.95f, 0.72f, 0.1f), (0.25f, 0.25f, 0.25f)) with
    {
        Garage = Sold(s => ref s.DumpTruck, 12000, "DumpTruck", new(40, 45, 50, 55), new(55, 60, 65, 70), (0.6f, 0.05f, 0.1f), (0.1f, 0.1f, 0.1f)),
        Roster = new(Price: 0),
    };
    /// <summary>The road maker.</summary>
    public static readonly VehicleKind RoadMaker = Kind("ROAD MAKER", RoadMakerBuilder.Build, (0.98f, 0.6f, 0.05f), (0.15f, 0.15f, 0.15f)) with
    {
        Garage = Sold(s => ref s.RoadMaker, 14000, "Road Maker", new(25, 35, 55, 25), new(40, 50, 70, 40), (0.2f, 0.45f, 0.85f), (0.95f, 0.95f, 0.95f)),
    };
    /// <summary>The truck that carries cement or water.</summary>
    public static readonly VehicleKind CementWaterTruck = Kind("CEMENT WATER TRUCK", t => TankTruckBuilder.Build(TankTruckBuilder.CementWaterName, t), (0.9f, 0.92f, 0.95f), (0.15f, 0.4f, 0.8f)) with
    {
        Garage = Sold(s => ref s.CementWaterTruck, 16000, "Cement_Water_Truck", new(40, 45, 45, 55), new(55, 60, 60, 70), (0.1f, 0.35f, 0.35f), (0.95f, 0.85f, 0.2f)),
    };
    /// <summary>The forklift.</summary>
    public static readonly VehicleKind ForkLift = Kind("FORKLIFT", ForkliftBuilder.Build, (0.95f, 0.75f, 0.1f), (0.15f, 0.15f, 0.15f)) with
    {
        Garage = Sold(s => ref s.ForkLift, 18000, "Forklift", new(50, 70, 60, 35), new(65, 85, 75, 50), (0.8f, 0.1f, 0.15f), (0.95f, 0.95f, 0.95f)),
        Roster = new(Price: 2500),
        Operator = typeof(ForkLift_Controller),
        Panel = "Forklift Controls",
        Job = BotJob.CarryOnForks,
        Controls = new AxisControl[] { new("FORKS", Lift.For(ControlNames.ForkLift)) },
    };
    /// <summary>The truck crane.</summary>
    public static readonly VehicleKind Crane = Kind("TRUCK CRANE", CraneBuilder.Build, (0.95f, 0.65f, 0.05f), (0.75f, 0.15f, 0.1f)) with
    {
        Garage = Sold(s => ref s.Crane, 20000, "Crane", new(30, 30, 50, 45), new(45, 45, 65, 60), (0.2f, 0.2f, 0.22f), (0.95f, 0.65f, 0.05f)),
        Roster = new(Price: 5000),
        Operator = typeof(Crane_Controller),
        Panel = "Crane Controls",
        Job = BotJob.CarryInGripper,
        Controls = new AxisControl[]
        {
            new("SWING", Swing.For(ControlNames.CraneBody)), new("BOOM", Boom.For(ControlNames.CraneBase)),
            new("HOOK", Reach.For(ControlNames.CraneArm)), new("EXTEND", Lift.For(ControlNames.CraneLift)),
        },
    };
    /// <summary>The bulldozer a trailer brings; it has no garage version.</summary>
    public static readonly VehicleKind Bulldozer = Kind("BULLDOZER", CleanerBuilder.BuildBulldozer, (0.95f, 0.7f, 0.1f), (0.2f, 0.2f, 0.2f));

    /// <summary>
    /// The machines the garage sells, in garage order; each has its <see cref="VehicleKind.Garage"/> entry, and the prices rise along
    /// the order (the campaign bot takes a lower price for having paged round).
    /// </summary>
    public static readonly VehicleKind[] Garage = { Excavator, Trailer, Cleaner, Roller, CementTruck, DumpTruck, RoadMaker, CementWaterTruck, ForkLift, Crane };

    /// <summary>The machines of vehicle selection, in display order; each has its <see cref="VehicleKind.Roster"/> page.</summary>
    public static readonly VehicleKind[] Selection = { Excavator, DumpTruck, Roller, ForkLift, CementTruck, Crane };

    /// <summary>Every kind.</summary>
    public static readonly VehicleKind[] All = { Excavator, Cleaner, DumpTruck, CementWaterTruck, CementTruck, RoadMaker, Roller, Bulldozer, Trailer, ForkLift, Crane };

    /// <summary>Every axis binding of the machines: driving, then each machine's sliders in catalog order.</summary>
    public static IEnumerable<AxisBinding> Axes =>
        new[] { ControlBindings.Steering, ControlBindings.Throttle }.Concat(All.SelectMany(k => k.Controls)).Select(c => c.Binding);

    /// <summary>The kinds with an operator controller and an on-screen panel.</summary>
    public static IEnumerable<VehicleKind> Machines => All.Where(k => k.Operator != null);

    /// <summary>The garage entry of garage machine <paramref name="index"/>.</summary>
    public static GarageEntry Sale(int index) =>
        Garage[index].Garage ?? throw new InvalidOperationException(Garage[index].Name + " is in the garage without a garage entry");

    /// <summary>The price of garage vehicle <paramref name="index"/>.</summary>
    public static int Price(int index) => VehicleCatalog.Sale(index).Price;

    /// <summary>
    /// Gives the save record the pro version of garage vehicle <paramref name="index"/>, and makes it the one driven: a machine
    /// just bought or won is wanted at once. An index outside the garage gives nothing.
    /// </summary>
    public static void GiveVehicle(SaveData save, int index)
    {
        if (!InGarage(index))
            return;
        VehicleCatalog.Sale(index).Owned(save) = true;
        MachineVersions.Choose(Garage[index].Name, MachineVersion.Pro);
    }

    /// <summary>Sells the pro version of garage vehicle <paramref name="index"/> when the coins reach its price; false when they do not.</summary>
    public static bool Buy(SaveData save, int index)
    {
        if (!InGarage(index) || save.Coins < Price(index))
            return false;
        save.Coins -= Price(index);
        GiveVehicle(save, index);
        return true;
    }

    /// <summary>True when the save record owns the pro version of garage vehicle <paramref name="index"/>.</summary>
    public static bool IsOwned(SaveData save, int index) => VehicleCatalog.Sale(index).Owned(save);

    /// <summary>True for an index inside the garage.</summary>
    public static bool InGarage(int index) => index >= 0 && index < VehicleCatalog.Garage.Length;

    private static VehicleKind Kind(string name, Func<Trim, BuiltVehicle> build, (float, float, float) paint, (float, float, float) accent) =>
        new(name, build, new Trim(Look(paint), Look(accent)));

    // The pro version has its own paint with stripes and drives a little livelier.
    private static GarageEntry Sold(SaveFlag owned, int price, string standsInFor, GarageRatings free, GarageRatings pro,
        (float, float, float) paint, (float, float, float) accent) =>
        new(owned, price, free, pro, new Trim(Look(paint), Look(accent), "Pro", GaragePerformance, Stripes: true), standsInFor);

    private static Look Look((float r, float g, float b) c) => Palette.Paint(c.r, c.g, c.b);
}
