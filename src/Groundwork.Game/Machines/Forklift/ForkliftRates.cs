namespace Groundwork.Game.Machines.Forklift;

/// <summary>The forklift's top speed: the fork carriage's travel in metres a second (the mast's inner stage follows at its share).</summary>
public sealed record ForkliftRates(float Forks)
{
    /// <summary>About five seconds from the ground to the top of the mast.</summary>
    public static readonly ForkliftRates Standard = new(Forks: 0.5f);
}
