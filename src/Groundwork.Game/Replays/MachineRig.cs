using Groundwork.Game.Machines;

namespace Groundwork.Game.Replays;

/// <summary>
/// A machine's tree of nodes in a fixed order, and their local poses as last noted: the recorder asks which nodes moved since
/// (a swung body, a raised boom, a turning wheel), the ghost puts the moves it reads on its copy's nodes of the same index.
/// </summary>
public sealed class MachineRig
{
    // A node counts as moved past half a degree of turn or half a centimetre of travel.
    private const float SameTurn = 0.99999f;
    private const float SameTravel = 0.005f;
    private readonly Transform[] nodes;
    private readonly PartPose[] noted;
    private readonly HashSet<Transform> followers;

    /// <summary>The rig of the machine whose root is given, with its poses as they stand.</summary>
    public MachineRig(Transform root)
    {
        Root = root;
        nodes = root.GetComponentsInChildren<Transform>(includeInactive: true).ToArray();
        noted = nodes.Select((n, i) => new PartPose(i, n.localPosition, n.localRotation)).ToArray();
        followers = root.GetComponentsInChildren<HydraulicRam>(includeInactive: true).SelectMany(r => new[] { r.barrel, r.rod }).ToHashSet();
    }

    /// <summary>The nodes in the tree's order.</summary>
    public IReadOnlyList<Transform> Nodes => nodes;

    /// <summary>The machine's root.</summary>
    public Transform Root { get; }

    /// <summary>The nodes that moved since they were last noted, noted now.</summary>
    public PartPose[] Moves()
    {
        var moves = new List<PartPose>();
        for (var i = 1; i < nodes.Length; i++)
        {
            // A ram's barrel and rod follow its joints by themselves, on the ghost as on the machine.
            if (followers.Contains(nodes[i]))
                continue;
            var (at, turn) = (nodes[i].localPosition, nodes[i].localRotation);
            if (MathF.Abs(Quaternion.Dot(turn, noted[i].Rotation)) >= SameTurn && Vector3.Distance(at, noted[i].Position) < SameTravel)
                continue;
            noted[i] = new PartPose(i, at, turn);
            moves.Add(noted[i]);
        }
        return moves.ToArray();
    }

    /// <summary>Puts recorded moves on the nodes (those past the tree's end are left out).</summary>
    public void Apply(IEnumerable<PartPose> moves)
    {
        foreach (var move in moves.Where(m => m.Node > 0 && m.Node < nodes.Length))
            (nodes[move.Node].localPosition, nodes[move.Node].localRotation) = (move.Position, move.Rotation);
    }
}
