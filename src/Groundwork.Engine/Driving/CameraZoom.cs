namespace Groundwork.Engine.Driving;

/// <summary>The player's zoom of a chase view: a factor on the range the view frames the machine from, stepped by the wheel or through a few presets.</summary>
public sealed class CameraZoom
{
    /// <summary>The closest zoom, as a share of the framed range.</summary>
    public const float Closest = 0.45f;

    /// <summary>The farthest zoom.</summary>
    public const float Farthest = 2.5f;

    /// <summary>How much one wheel notch zooms.</summary>
    public const float NotchFactor = 1.2f;

    private static readonly float[] Presets = { 1f, 0.6f, 1.7f };

    /// <summary>The factor on the framed range: below 1 closer, above 1 farther.</summary>
    public float Factor { get; private set; } = 1f;

    /// <summary>Zooms by wheel notches: forward (positive) comes closer.</summary>
    public void Wheel(float notches) => Factor = Math.Clamp(Factor * MathF.Pow(NotchFactor, -notches), Closest, Farthest);

    /// <summary>Goes on to the preset after the one nearest the zoom now: normal, close, far, normal…</summary>
    public void NextPreset()
    {
        var nearest = Array.IndexOf(Presets, Presets.MinBy(p => MathF.Abs(MathF.Log(p / Factor))));
        Factor = Presets[(nearest + 1) % Presets.Length];
    }
}
