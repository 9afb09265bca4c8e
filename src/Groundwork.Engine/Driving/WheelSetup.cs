using Groundwork.Engine.Core;

namespace Groundwork.Engine.Driving;

/// <summary>One wheel of a vehicle: its visual transform (also the suspension mount), whether it steers and whether it is driven.</summary>
[Serializable]
public sealed class WheelSetup
{
    /// <summary>The wheel's visual; its position at start is the suspension mount.</summary>
    public Transform transform;

    /// <summary>True when the wheel turns with the steering.</summary>
    public bool steer;

    /// <summary>True when the engine drives this wheel.</summary>
    public bool power;

    /// <summary>Wheel radius in metres.</summary>
    public float radius = 0.5f;
}
