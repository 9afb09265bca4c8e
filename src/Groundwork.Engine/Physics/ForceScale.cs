namespace Groundwork.Engine.Physics;

/// <summary>How each force mode turns a force into a velocity change over one fixed step.</summary>
internal static class ForceScale
{
    /// <summary>True for the modes divided by the mass (or inertia).</summary>
    public static bool UsesMass(ForceMode mode) => mode is ForceMode.Force or ForceMode.Impulse;

    /// <summary>True for the continuous modes, spread over one fixed step.</summary>
    public static float Time(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration ? Core.Time.fixedDeltaTime : 1f;

    /// <summary>The factor from a linear force of the mode to a velocity change.</summary>
    public static float Linear(ForceMode mode, float mass) => Time(mode) / (UsesMass(mode) ? mass : 1f);
}
