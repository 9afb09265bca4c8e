namespace Groundwork.Game.Machines.Forklift;

/// <summary>The forklift's top speed: the fork carriage's travel in metres a second (the mast's inner stage follows at its share).</summary>
public sealed record ForkliftRates(float Forks)
{
    /// <summary>About five seconds from the ground to the top of the mast.</summary>
    public static readonly ForkliftRates Standard = new(Forks: 0.5f);

    /// <summary>The top speed times <paramref name="share"/>: a livelier version lifts that much quicker.</summary>
    public ForkliftRates Times(float share) => new(Forks * share);
}
