using Groundwork.Engine.Core;

namespace Groundwork.Engine.Driving;

/// <summary>One wheel of a vehicle: its visual transform (also the suspension mount), whether it steers and whether it is driven.</summary>
[Serializable]
public sealed class WheelSetup
{
    /// <summary>The wheel's visual; its position at start is where the wheel sits when the vehicle rests on level ground.</summary>
    public Transform? transform;

    /// <summary>True when the wheel turns with the steering.</summary>
    public bool steer;

    /// <summary>True when the engine drives this wheel.</summary>
    public bool power;

    /// <summary>Wheel radius in metres; 0 measures it from the meshes under the wheel's transform.</summary>
    public float radius;
}
