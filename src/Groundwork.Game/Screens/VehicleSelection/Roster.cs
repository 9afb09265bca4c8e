using Groundwork.Game.Levels;
using Groundwork.Game.Machines;
using Groundwork.Game.State;

namespace Groundwork.Game.Screens.VehicleSelection;

/// <summary>
/// The vehicles of the vehicle-selection screen, in the display order of <see cref="VehicleCatalog.Selection"/>, each from its
/// machine's roster page: those priced 0 are owned from the start, the rest are sold for coins.
/// </summary>
public static class Roster
{
    /// <summary>The screen's vehicle records, each with its display model on the stand.</summary>
    public static PlayerAttributes[] Build(Transform stand) => VehicleCatalog.Selection.Select(kind => Record(kind, stand)).ToArray();

    // The version the levels will give the player: the pro one once the garage has sold it, so its paint is the same everywhere.
    private static BuiltVehicle AsDriven(VehicleKind kind) =>
        SaveData.Instance is { } save && kind.Garage is { } sold && sold.Owned(save) ? kind.BuildGarage() : kind.BuildStandard();

    private static PlayerAttributes Record(VehicleKind kind, Transform stand)
    {
        var page = kind.Roster ?? throw new InvalidOperationException(kind.Name + " is in vehicle selection without a roster page");
        return new PlayerAttributes
        {
            Name = kind.Name,
            Info = page.Price > 0 ? $"LOCKED: UNLOCK THE {kind.Name} FOR {page.Price} COINS" : "",
            PlayerObject = Showroom.Display(AsDriven(kind), stand),
            Speed = page.Speed,
            Handling = page.Handling,
            Acceleration = page.Acceleration,
            Locked = page.Price > 0,
            UnlockThroughCoins = page.Price > 0,
            CoinsPrice = page.Price,
        };
    }
}
