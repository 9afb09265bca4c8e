using Groundwork.Game.Levels;
using Groundwork.Game.Machines;
using Groundwork.Game.State;

namespace Groundwork.Game.Screens.VehicleSelection;

/// <summary>The vehicles of the vehicle-selection screen, in display order: the first two are owned from the start, the rest are sold for coins.</summary>
public static class Roster
{
    private sealed record Entry(string Name, VehicleKind Kind, int Speed, int Handling, int Acceleration, int Price);

    private static readonly Entry[] Entries =
    {
        new("EXCAVATOR", VehicleCatalog.Excavator, 30, 50, 35, 0),
        new("DUMP TRUCK", VehicleCatalog.DumpTruck, 60, 50, 45, 0),
        new("ROAD ROLLER", VehicleCatalog.Roller, 25, 45, 30, 1500),
        new("FORKLIFT", VehicleCatalog.ForkLift, 40, 80, 60, 2500),
        new("CEMENT TRUCK", VehicleCatalog.CementTruck, 55, 45, 40, 3500),
        new("TRUCK CRANE", VehicleCatalog.Crane, 45, 35, 35, 5000),
    };

    /// <summary>The screen's vehicle records, each with its display model on the stand.</summary>
    public static PlayerAttributes[] Build(Transform stand) => Entries.Select(e => new PlayerAttributes
    {
        Name = e.Name,
        Info = e.Price > 0 ? $"LOCKED: UNLOCK THE {e.Name} FOR {e.Price} COINS" : "",
        PlayerObject = Showroom.Display(e.Kind.BuildStandard(), stand),
        Speed = e.Speed,
        Handling = e.Handling,
        Acceleration = e.Acceleration,
        Locked = e.Price > 0,
        UnlockThroughCoins = e.Price > 0,
        CoinsPrice = e.Price,
    }).ToArray();
}
