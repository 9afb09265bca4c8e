using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;

namespace Groundwork.Desktop.Showcase;

/// <summary>Works a parked crane's boom up and down, or a parked forklift's carriage, on a slow beat, so their rams can be seen sliding.</summary>
internal sealed class ShowcaseLifting : Behaviour
{
    /// <summary>The crane boom's pivot, pitched between lowered and raised.</summary>
    public Transform? boom;

    /// <summary>The forklift's carriage, slid between its lowest and highest place.</summary>
    public Transform? carriage;

    /// <summary>The carriage's lowest place.</summary>
    public Vector3 down;

    /// <summary>The carriage's highest place.</summary>
    public Vector3 up;

    /// <summary>Offset of the beat in radians, so two machines do not move in step.</summary>
    public float phase;

    /// <inheritdoc />
    public override void Update()
    {
        var rise = 0.5f + 0.5f * MathF.Sin(Time.time * 0.6f + phase);
        if (boom != null)
            boom.localRotation = Rotations.FromEuler(new Vector3(-25f * rise, 0, 0));
        if (carriage != null)
            carriage.localPosition = Vector3.Lerp(down, up, rise);
    }
}
