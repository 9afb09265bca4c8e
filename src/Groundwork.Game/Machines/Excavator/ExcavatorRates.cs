namespace Groundwork.Game.Machines.Excavator;

/// <summary>
/// The excavator's top speeds, in degrees a second: the swing of the body, the boom, the arm, and the bucket or the drill head on
/// the bucket's axis. A fully pushed axis moves its part this fast, a half-pushed one half as fast.
/// </summary>
public sealed record ExcavatorRates(float Swing, float Boom, float Arm, float Bucket, float DrillHead)
{
    /// <summary>Quick enough to dig a bucket in a few seconds, slow enough for a tap to aim the swing within a degree or two.</summary>
    public static readonly ExcavatorRates Standard = new(Swing: 40f, Boom: 25f, Arm: 30f, Bucket: 55f, DrillHead: 30f);

    /// <summary>Every top speed times <paramref name="share"/>: a livelier version works its parts that much quicker.</summary>
    public ExcavatorRates Times(float share) => new(Swing * share, Boom * share, Arm * share, Bucket * share, DrillHead * share);
}
