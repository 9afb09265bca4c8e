namespace Groundwork.Engine.Driving;

/// <summary>How a chase camera frames one vehicle: distance behind, height above, downward pitch, turn from behind and follow smoothing.</summary>
[Serializable]
public sealed class ChaseCameraSettings
{
    /// <summary>Horizontal distance behind the target, in metres.</summary>
    public float distance = 10f;

    /// <summary>Height above the target, in metres.</summary>
    public float height = 4f;

    /// <summary>Downward pitch of the view, in degrees.</summary>
    public float pitch = 12f;

    /// <summary>Turn of the view about the vertical from straight behind, in degrees (negative: from behind its right side, looking across it to the left).</summary>
    public float yaw;

    /// <summary>Follow rate per second: higher follows more tightly.</summary>
    public float smoothing = 4f;

    /// <summary>A copy with the same values.</summary>
    public ChaseCameraSettings Clone() => (ChaseCameraSettings)MemberwiseClone();
}
