using Groundwork.Game.Settings;
using Groundwork.Game.State;

namespace Groundwork.Game.Machines;

/// <summary>
/// One kind of vehicle and everything the game knows of it as a machine: its name on the screens, its builder and the finish of
/// the scene's version, its garage entry and its page in vehicle selection (for the kinds sold there), its operator controller
/// with the sliders of its on-screen panel, the activator switches that set it up for a level, and the bot's job with it.
/// Adding a machine is its builder, its controller and its row, and for one the garage sells its ownership flag in the save record.
/// </summary>
public sealed record VehicleKind(string Name, Func<Trim, BuiltVehicle> Build, Trim Standard)
{
    /// <summary>What the garage sells of it, or null for a kind without a garage version.</summary>
    public GarageEntry? Garage { get; init; }
    /// <summary>Its page in vehicle selection, or null for a kind not offered there.</summary>
    public RosterEntry? Roster { get; init; }
    /// <summary>The operator controller the builder puts on the root, or null for a vehicle that only drives.</summary>
    public Type? Operator { get; init; }
    /// <summary>The sliders of its on-screen panel, left to right, each with its axis binding.</summary>
    public AxisControl[] Controls { get; init; } = Array.Empty<AxisControl>();
    /// <summary>The name of its on-screen panel, or null when it has none.</summary>
    public string? Panel { get; init; }
    /// <summary>What the bot does with its working part.</summary>
    public BotJob Job { get; init; }

    /// <summary>
    /// The version a level gives the player: the pro one when it is owned and the player has not chosen the standard one instead
    /// (a machine never chosen is driven as owned), the standard one otherwise.
    /// </summary>
    public MachineVersion Driven(SaveData? save) =>
        save != null && Garage is { } sold && sold.Owned(save) && MachineVersions.Of(Name) != MachineVersion.Standard
            ? MachineVersion.Pro
            : MachineVersion.Standard;

    /// <summary>The version given, built: the garage one for <see cref="MachineVersion.Pro"/>.</summary>
    public BuiltVehicle BuildVersion(MachineVersion version) => version == MachineVersion.Pro ? BuildGarage() : BuildStandard();

    /// <summary>The rating bars of the version, or null for a kind without a garage version.</summary>
    public GarageRatings? Ratings(MachineVersion version) => version == MachineVersion.Pro ? Garage?.Pro : Garage?.Free;

    /// <summary>The scene's own version of this kind.</summary>
    public BuiltVehicle BuildStandard() => Made(Build(Standard));

    /// <summary>The garage version: distinct paint and stripes, a little faster and stronger.</summary>
    public BuiltVehicle BuildGarage() =>
        Made(Build((Garage ?? throw new InvalidOperationException(Name + " has no garage version")).Finish));

    private BuiltVehicle Made(BuiltVehicle vehicle)
    {
        vehicle.Kind = this;
        PartBinder.Report(vehicle);
        return vehicle;
    }
}
