namespace Groundwork.Game.Machines.Trucks;

/// <summary>The dump truck's top speed: the container's tip in degrees a second, when the level tips it.</summary>
public sealed record DumpTruckRates(float Body)
{
    /// <summary>The container's tip in two seconds.</summary>
    public static readonly DumpTruckRates Standard = new(Body: 5f);
}
