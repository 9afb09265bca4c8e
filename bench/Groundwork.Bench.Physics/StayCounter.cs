using Groundwork.Engine.Core;
using Groundwork.Engine.Physics;

namespace Groundwork.Bench.Physics;

/// <summary>Counts trigger stays, so that the benchmark pays for delivering the callbacks too.</summary>
public sealed class StayCounter : Behaviour
{
    /// <summary>Stays counted by every counter.</summary>
    public static long Total;

    /// <inheritdoc />
    public override void OnTriggerStay(Collider other) => Total++;
}
