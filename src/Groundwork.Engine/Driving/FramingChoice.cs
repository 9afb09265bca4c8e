using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;

namespace Groundwork.Engine.Driving;

/// <summary>
/// Chooses where round a machine a chase view stands when the world crowds it: its own turn off straight behind, the same turn
/// to the other side, straight behind, or its own turn raised. It keeps the framing in use unless another sees clearly farther,
/// so beside a wall or in a bore the view swings round to the open side, or up, instead of closing in on the machine.
/// </summary>
public sealed class FramingChoice
{
    /// <summary>How much higher, in degrees, the raised framing looks down.</summary>
    public const float Rise = 20f;

    // The share of the wanted range another framing must see farther by before the view moves to it.
    private const float Hysteresis = 0.2f;

    private readonly (float turn, float rise)[] options = new (float, float)[4];
    private readonly float[] scores = new float[4];
    private int chosen;

    /// <summary>Goes back to the vehicle's own framing, as for a new vehicle.</summary>
    public void Reset() => chosen = 0;

    /// <summary>
    /// The turn off straight behind and the extra downward angle to frame the machine with, for a view whose own turn is
    /// <paramref name="turn"/>, looking down at <paramref name="elevation"/> from <paramref name="range"/> at <paramref name="look"/>
    /// with the machine heading <paramref name="heading"/>.
    /// </summary>
    public (float turn, float rise) Choose(Vector3 look, float heading, float turn, float elevation, float range, float radius, Transform machine)
    {
        (options[0], options[1], options[2], options[3]) = ((turn, 0f), (-turn, 0f), (0f, 0f), (turn, Rise));
        var best = 0;
        for (var i = 0; i < options.Length; i++)
        {
            var (t, rise) = options[i];
            var back = -Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(MathF.Min(elevation + rise, ChaseCamera.HighestView), heading + t, 0f));
            scores[i] = ViewClearance.Range(look, back, range, radius, machine) / MathF.Max(range, 1e-3f);
            if (scores[i] > scores[best]) best = i;
        }
        if (scores[best] > scores[chosen] + Hysteresis)
            chosen = best;
        return options[chosen];
    }
}
