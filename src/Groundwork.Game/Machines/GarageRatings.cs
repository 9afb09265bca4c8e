namespace Groundwork.Game.Machines;

/// <summary>The four rating bars of one version of a garage machine, each 0…100.</summary>
public sealed record GarageRatings(int Acceleration, int Handling, int Brakes, int Speed)
{
    /// <summary>The values in the order of the garage's bars: acceleration, handling, brakes, speed.</summary>
    public int[] Bars => new[] { Acceleration, Handling, Brakes, Speed };
}
