using Groundwork.Game.Machines;
using Groundwork.Game.State;

namespace Groundwork.Game.Screens.VehicleSelection;

/// <summary>One machine's page of vehicle selection: its kind, its screen record, and a display model of each version it comes in.</summary>
public sealed record RosterPage(VehicleKind Kind, PlayerAttributes Record, GameObject Standard, GameObject? Pro)
{
    /// <summary>The display model of the version; the standard one for a kind without a pro version.</summary>
    public GameObject Model(MachineVersion version) => version == MachineVersion.Pro && Pro != null ? Pro : Standard;

    /// <summary>What the garage sells of the kind; every machine of vehicle selection has a pro version.</summary>
    public GarageEntry Sale => Kind.Garage ?? throw new InvalidOperationException(Kind.Name + " is in vehicle selection without a pro version");

    /// <summary>Shows the version's model and hides every other.</summary>
    public void Show(MachineVersion? version)
    {
        Standard.SetActive(version == MachineVersion.Standard || version == MachineVersion.Pro && Pro == null);
        Pro?.SetActive(version == MachineVersion.Pro);
    }
}
