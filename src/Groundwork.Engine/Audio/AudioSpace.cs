using System.Numerics;
using Groundwork.Engine.Rendering;

namespace Groundwork.Engine.Audio;

/// <summary>
/// Where a source sits for the ears: its loudness from its distance to the listener (the main camera when the scene has no
/// <see cref="AudioListener"/>) and its place between the left and right speaker. A flat source (<see cref="AudioSource.spatialBlend"/> 0)
/// plays at full loudness in the middle wherever it is.
/// </summary>
public static class AudioSpace
{
    /// <summary>The share of the source's volume that reaches the listener, 0…1: full within its near distance, falling as near ÷ distance beyond it, and fading to nothing at its far distance.</summary>
    public static float Gain(AudioSource source)
    {
        if (source.spatialBlend <= 0f || !Ears(out var ears, out _)) return 1f;
        var distance = Vector3.Distance(source.transform.position, ears);
        return 1f + (Falloff(distance, source.minDistance, source.maxDistance) - 1f) * source.spatialBlend;
    }

    /// <summary>Where the source sounds between the speakers: −1 all left, 0 the middle, 1 all right.</summary>
    public static float Pan(AudioSource source)
    {
        if (source.spatialBlend <= 0f || !Ears(out var ears, out var right)) return 0f;
        var offset = source.transform.position - ears;
        var distance = offset.Length();
        if (distance < 1e-4f) return 0f;
        // Close in, the sound surrounds the listener rather than jumping from one side to the other.
        var closeness = Math.Min(1f, distance / Math.Max(0.1f, source.minDistance));
        return Math.Clamp(Vector3.Dot(offset / distance, right) * closeness * source.spatialBlend, -1f, 1f);
    }

    /// <summary>The distance law: 1 up to <paramref name="near"/>, near ÷ distance beyond it, faded linearly to 0 at <paramref name="far"/>.</summary>
    public static float Falloff(float distance, float near, float far)
    {
        near = Math.Max(0.01f, near);
        if (distance <= near) return 1f;
        if (distance >= far) return 0f;
        return near / distance * (far - distance) / Math.Max(0.01f, far - near);
    }

    private static bool Ears(out Vector3 position, out Vector3 right)
    {
        var transform = AudioListener.Current?.transform ?? Camera.main?.transform;
        position = transform?.position ?? Vector3.Zero;
        right = transform?.right ?? Vector3.UnitX;
        return transform != null;
    }
}
