namespace Groundwork.Game.Machines.Crane;

/// <summary>
/// The crane's top speeds: the swing of the body and the boom's rise in degrees a second, the hook's travel and the boom's
/// extension in metres a second. A fully pushed axis moves its part this fast, a half-pushed one half as fast.
/// </summary>
public sealed record CraneRates(float Swing, float Boom, float Hook, float Extend)
{
    /// <summary>A half turn of the body in about five seconds, the hook's whole travel in under two.</summary>
    public static readonly CraneRates Standard = new(Swing: 35f, Boom: 20f, Hook: 1f, Extend: 1.2f);

    /// <summary>Every top speed times <paramref name="share"/>: a livelier version works its parts that much quicker.</summary>
    public CraneRates Times(float share) => new(Swing * share, Boom * share, Hook * share, Extend * share);
}
