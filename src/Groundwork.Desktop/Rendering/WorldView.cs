using System.Numerics;

namespace Groundwork.Desktop.Rendering;

/// <summary>Everything about the frame's 3-D view that is not a mesh: camera, sun, ambient, fog and sky, all in the game's world space.</summary>
internal sealed record WorldView
{
    /// <summary>Camera position.</summary>
    public Vector3 CameraPosition { get; init; } = new(0, 3, -10);

    /// <summary>Camera orientation (looks along its +Z).</summary>
    public Quaternion CameraRotation { get; init; } = Quaternion.Identity;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; init; } = 60f;

    /// <summary>Near clip distance.</summary>
    public float Near { get; init; } = 0.3f;

    /// <summary>Far clip distance.</summary>
    public float Far { get; init; } = 1000f;

    /// <summary>Direction the sunlight travels.</summary>
    public Vector3 LightDirection { get; init; } = Vector3.Normalize(new Vector3(-0.4f, -1f, 0.6f));

    /// <summary>Sun colour times intensity.</summary>
    public Vector3 LightColor { get; init; } = new(1f, 0.96f, 0.88f);

    /// <summary>Ambient light colour.</summary>
    public Vector3 Ambient { get; init; } = new(0.42f, 0.45f, 0.5f);

    /// <summary>Colour far geometry fades towards.</summary>
    public Vector3 FogColor { get; init; } = new(0.72f, 0.8f, 0.88f);

    /// <summary>Exponential-squared fog density per world unit; 0 for no fog.</summary>
    public float FogDensity { get; init; } = 0.012f;

    /// <summary>Sky colour at the top of the screen.</summary>
    public Vector3 SkyTop { get; init; } = new(0.33f, 0.55f, 0.85f);

    /// <summary>Sky colour at the horizon.</summary>
    public Vector3 SkyHorizon { get; init; } = new(0.78f, 0.86f, 0.93f);

    /// <summary>Game time in seconds, by which the clouds have drifted.</summary>
    public float Seconds { get; init; }
}
