using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.Rendering;

/// <summary>Scene-wide look: ambient light, fog and the sky gradient.</summary>
public static class RenderSettings
{
    static RenderSettings()
    {
        Statics.OnReset(Reset);
        Reset();
    }

    /// <summary>Light that reaches every surface.</summary>
    public static Color ambientLight { get; set; }

    /// <summary>Colour the distance fades into.</summary>
    public static Color fogColor { get; set; }

    /// <summary>Exponential fog density (0 for none).</summary>
    public static float fogDensity { get; set; }

    /// <summary>Sky colour overhead.</summary>
    public static Color skyTop { get; set; }

    /// <summary>Sky colour at the horizon.</summary>
    public static Color skyHorizon { get; set; }

    private static void Reset()
    {
        ambientLight = new Color(0.38f, 0.4f, 0.45f);
        fogColor = new Color(0.72f, 0.8f, 0.88f);
        fogDensity = 0.004f;
        skyTop = new Color(0.32f, 0.55f, 0.86f);
        skyHorizon = new Color(0.78f, 0.86f, 0.93f);
    }

    /// <summary>Restores the default look.</summary>
    public static void RestoreDefaults() => Reset();
}
