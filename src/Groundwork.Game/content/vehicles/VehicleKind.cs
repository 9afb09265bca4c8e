namespace Groundwork.Game.Content;

/// <summary>One kind of vehicle: its garage slot (empty for kinds without a garage version), its builder and its two finishes.</summary>
public sealed record VehicleKind(string GarageSlot, Func<Trim, BuiltVehicle> Build, Trim Standard, Trim Garage)
{
    /// <summary>The scene's own version of this kind.</summary>
    public BuiltVehicle BuildStandard() => Build(Standard);

    /// <summary>The garage version: distinct paint and stripes, a little faster and stronger.</summary>
    public BuiltVehicle BuildGarage() => Build(Garage);
}
