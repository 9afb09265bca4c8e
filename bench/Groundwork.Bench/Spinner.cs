using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;

namespace Groundwork.Bench;

/// <summary>A typical light per-frame script: turns its object a little every frame.</summary>
public sealed class Spinner : Behaviour
{
    /// <summary>Turn rate about the up axis.</summary>
    public float degreesPerSecond = 45f;

    /// <inheritdoc />
    public override void Update() =>
        transform.localRotation *= Rotations.AngleAxis(degreesPerSecond * Time.deltaTime, Vector3.UnitY);
}
