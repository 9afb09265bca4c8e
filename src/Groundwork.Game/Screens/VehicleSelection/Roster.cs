using Groundwork.Game.Levels;
using Groundwork.Game.Machines;
using Groundwork.Game.State;

namespace Groundwork.Game.Screens.VehicleSelection;

/// <summary>
/// The pages of the vehicle-selection screen, in the display order of <see cref="VehicleCatalog.Selection"/>, each from its
/// machine's roster page: those priced 0 are owned from the start, the rest are sold for coins. Each page carries a model of the
/// standard and of the pro version, so that the stand shows the version the levels will give.
/// </summary>
public static class Roster
{
    /// <summary>The screen's pages, each with its display models on the stand.</summary>
    public static RosterPage[] Build(Transform stand) => VehicleCatalog.Selection.Select(kind => Page(kind, stand)).ToArray();

    private static RosterPage Page(VehicleKind kind, Transform stand)
    {
        var page = kind.Roster ?? throw new InvalidOperationException(kind.Name + " is in vehicle selection without a roster page");
        var record = new PlayerAttributes
        {
            Name = kind.Name,
            Info = page.Price > 0 ? $"LOCKED: UNLOCK THE {kind.Name} FOR {page.Price} COINS" : "",
            Locked = page.Price > 0,
            UnlockThroughCoins = page.Price > 0,
            CoinsPrice = page.Price,
        };
        var standard = Showroom.Display(kind.BuildStandard(), stand);
        var pro = kind.Garage != null ? Showroom.Display(kind.BuildGarage(), stand) : null;
        record.PlayerObject = standard;
        return new RosterPage(kind, record, standard, pro);
    }
}
