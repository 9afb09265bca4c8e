using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;

namespace Groundwork.Desktop.Showcase;

/// <summary>Rocks a parked excavator's boom, arm and bucket back and forth, each on its own slow beat.</summary>
internal sealed class ShowcaseDigging : Behaviour
{
    /// <summary>The boom's pivot.</summary>
    public Transform? boom;

    /// <summary>The arm's pivot.</summary>
    public Transform? arm;

    /// <summary>The bucket's pivot.</summary>
    public Transform? bucket;

    /// <summary>Offset of the beat in radians, so two machines do not move in step.</summary>
    public float phase;

    /// <inheritdoc />
    public override void Update()
    {
        var t = Time.time * 0.8f + phase;
        Pitch(boom, -12f + 10f * MathF.Sin(t));
        Pitch(arm, 10f + 25f * MathF.Sin(t * 0.7f + 1f));
        Pitch(bucket, 20f * MathF.Sin(t * 1.3f));
    }

    private static void Pitch(Transform? part, float degrees)
    {
        if (part != null)
            part.localRotation = Rotations.FromEuler(new Vector3(degrees, 0, 0));
    }
}
