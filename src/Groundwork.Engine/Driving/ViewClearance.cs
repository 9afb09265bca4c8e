using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Physics;

namespace Groundwork.Engine.Driving;

/// <summary>
/// Keeps a chase camera out of the world: how far back along its view line, from the point it looks at, the camera may stand
/// before its sphere meets something solid, pulled in further while anything blocks the line from the machine's centre to it.
/// The machine's own colliders (and what it carries) never count; a collider the look point is inside is looked past.
/// </summary>
public static class ViewClearance
{
    /// <summary>Room, in metres, kept between the camera's sphere and the surface it met.</summary>
    public const float Margin = 0.15f;

    // Halvings of the range searched for the farthest place the machine is seen from.
    private const int Halvings = 8;

    /// <summary>
    /// The point on the way from the machine's centre towards <paramref name="point"/> that the centre sees, a margin short of the
    /// first solid thing in between: the point itself when nothing is (a working end dug into a heap or pushed through a wall is
    /// looked at from its own side).
    /// </summary>
    public static Vector3 InSight(Vector3 centre, Vector3 point, Transform machine)
    {
        var way = point - centre;
        var length = way.Length();
        if (length < 1e-4f) return point;
        var nearest = Physics.Physics.RaycastAll(centre, way, length, Physics.Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore)
            .Where(hit => !SightLine.Owns(machine, hit.collider)).Select(hit => hit.distance).DefaultIfEmpty(length).Min();
        return nearest >= length ? point : centre + way / length * MathF.Max(0f, nearest - Margin);
    }

    /// <summary>
    /// The longest range up to <paramref name="wanted"/> at which a camera at <paramref name="look"/> + <paramref name="back"/> × range,
    /// a sphere of <paramref name="radius"/>, touches nothing solid and sees the centre of <paramref name="machine"/>.
    /// </summary>
    public static float Range(Vector3 look, Vector3 back, float wanted, float radius, Transform machine)
    {
        var reach = Physics.Physics.SphereCast(look, radius, back, out var hit, wanted + Margin, Physics.Physics.DefaultRaycastLayers,
            QueryTriggerInteraction.Ignore, c => SightLine.Owns(machine, c))
            ? Math.Clamp(hit.distance - Margin, 0f, wanted)
            : wanted;
        if (SightLine.Clear(look + back * reach, machine))
            return reach;
        var (seen, blocked) = (0f, reach);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (seen + blocked) / 2f;
            if (SightLine.Clear(look + back * middle, machine)) seen = middle;
            else blocked = middle;
        }
        return seen;
    }
}
