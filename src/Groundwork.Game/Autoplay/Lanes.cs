using Groundwork.Game.Core;

namespace Groundwork.Game.Autoplay;

/// <summary>Ways round things on the ground: a straight way when it is clear, otherwise a lane beside the things in the way.</summary>
public static class Lanes
{
    private static readonly float[] Offsets = { 2.5f, -2.5f, 3.2f, -3.2f, 4f, -4f };
    private const float VehicleHeight = 1.4f;
    private const float VehicleHalfWidth = 1.3f;

    /// <summary>
    /// The points to drive through from <paramref name="from"/> to <paramref name="to"/> keeping <paramref name="clearance"/>
    /// from the obstacles: just the end when nothing is in the way, otherwise into a side lane before the first obstacle, along
    /// it past the last one and on to the end. Lanes are tried nearest first, and only lanes with room for the vehicle; the
    /// nearest is taken when none is fully clear.
    /// </summary>
    public static List<Vector3> Around(Vector3 from, Vector3 to, IEnumerable<Vector3> obstacles, float clearance)
    {
        var way = Steering.Flat(to - from);
        var length = way.Length();
        if (length < 0.1f)
            return new List<Vector3> { to };
        var along = way / length;
        var across = Vector3.Cross(Vector3.UnitY, along);
        var inWay = obstacles.Select(o => Steering.Flat(o - from))
            .Select(o => (a: Vector3.Dot(o, along), c: Vector3.Dot(o, across)))
            .Where(o => o.a > 0f && o.a < length && MathF.Abs(o.c) < clearance)
            .ToList();
        if (inWay.Count == 0)
            return new List<Vector3> { to };
        var enter = MathF.Max(inWay.Min(o => o.a) - clearance, 0.5f);
        var leave = MathF.Min(inWay.Max(o => o.a) + clearance, length);
        List<Vector3> Lane(float side) => new() { from + along * enter + across * side, from + along * leave + across * side, to };
        var side = Offsets.Where(s => Lane(s).Take(2).All(HasRoom)).FirstOrDefault(s => inWay.All(o => MathF.Abs(o.c - s) >= clearance), Offsets[0]);
        return Lane(side);
    }

    /// <summary>True when nothing built stands at the point: no wall, hill or building within a vehicle's half width.</summary>
    public static bool HasRoom(Vector3 point) => !Physics.OverlapSphere(new Vector3(point.X, VehicleHeight, point.Z), VehicleHalfWidth)
        .Any(c => !c.isTrigger && c.attachedRigidbody == null);
}
