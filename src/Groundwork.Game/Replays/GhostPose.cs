namespace Groundwork.Game.Replays;

/// <summary>
/// Where the player's machine stood at a recorded moment (seconds of game time into the run), and which of its parts moved since
/// the moment before, for a ghost to follow without playing the run again.
/// </summary>
public readonly record struct GhostPose(float Seconds, Vector3 Position, Quaternion Rotation, PartPose[] Parts)
{
    /// <summary>The pose at <paramref name="seconds"/> between two others.</summary>
    public static GhostPose Between(GhostPose a, GhostPose b, float seconds)
    {
        var t = b.Seconds > a.Seconds ? Math.Clamp((seconds - a.Seconds) / (b.Seconds - a.Seconds), 0f, 1f) : 0f;
        return new GhostPose(seconds, Vector3.Lerp(a.Position, b.Position, t), Quaternion.Slerp(a.Rotation, b.Rotation, t), Array.Empty<PartPose>());
    }
}
