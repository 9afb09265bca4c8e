using Groundwork.Engine.Core;

namespace Groundwork.Engine.Driving;

/// <summary>
/// How a chase camera frames one vehicle: the eye sits <see cref="distance"/> behind and <see cref="height"/> above the point it
/// looks at, turned <see cref="yaw"/> from straight behind, and follows at <see cref="smoothing"/>. The point looked at leans from
/// the machine's centre towards its working end (<see cref="workEnd"/>: bucket, blade, forks, hook) by <see cref="workShare"/>, and
/// the view draws back far enough to hold both. <see cref="cabEye"/> is where the cab view sits, when the vehicle has a cab.
/// </summary>
[Serializable]
public sealed class ChaseCameraSettings
{
    /// <summary>Horizontal distance of the eye behind the point looked at, in metres, before any zoom.</summary>
    public float distance = 10f;

    /// <summary>Height of the eye above the point looked at, in metres, before any zoom; with the distance it sets how steeply the view looks down.</summary>
    public float height = 4f;

    /// <summary>Turn of the view about the vertical from straight behind, in degrees (negative: from behind its right side, looking across it to the left).</summary>
    public float yaw;

    /// <summary>Follow rate per second: higher follows more tightly.</summary>
    public float smoothing = 4f;

    /// <summary>The machine's working end, kept in the picture with the machine; null for a vehicle that only drives.</summary>
    public Transform? workEnd;

    /// <summary>How far, as a share of the way from the machine's centre to its working end, the point looked at leans towards the work.</summary>
    public float workShare = 0.4f;

    /// <summary>The driver's eye for the cab view, looking ahead; null for a vehicle without a cab.</summary>
    public Transform? cabEye;

    /// <summary>A copy with the same values (and the same working end and cab).</summary>
    public ChaseCameraSettings Clone() => (ChaseCameraSettings)MemberwiseClone();
}
