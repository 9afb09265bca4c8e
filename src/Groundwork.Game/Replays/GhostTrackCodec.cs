namespace Groundwork.Game.Replays;

/// <summary>
/// Writes and reads a run's ghost track compactly: each pose's time, the machine's place as millimetre steps from the pose
/// before, its turn and its parts' turns in four 16-bit numbers, and a part's place only when it changed since last written.
/// </summary>
internal static class GhostTrackCodec
{
    private const float Millimetres = 1000f;

    /// <summary>Writes the poses, their count first.</summary>
    public static void Write(BinaryWriter w, IReadOnlyList<GhostPose> poses)
    {
        var placed = new Dictionary<int, Vector3>();
        var at = (X: 0, Y: 0, Z: 0);
        w.Write7BitEncodedInt(poses.Count);
        foreach (var pose in poses)
        {
            w.Write(pose.Seconds);
            var next = (Mm(pose.Position.X), Mm(pose.Position.Y), Mm(pose.Position.Z));
            WriteStep(w, next.Item1 - at.X);
            WriteStep(w, next.Item2 - at.Y);
            WriteStep(w, next.Item3 - at.Z);
            at = next;
            WriteTurn(w, pose.Rotation);
            w.Write7BitEncodedInt(pose.Parts.Length);
            foreach (var part in pose.Parts)
                WritePart(w, part, placed);
        }
    }

    /// <summary>Reads poses <see cref="Write"/> wrote, refusing more than <paramref name="maxPoses"/> poses or <paramref name="max"/> parts in one.</summary>
    public static List<GhostPose> Read(BinaryReader r, int maxPoses, int max)
    {
        var placed = new Dictionary<int, Vector3>();
        var at = (X: 0, Y: 0, Z: 0);
        var count = ReplayCodec.Count(r.Read7BitEncodedInt(), maxPoses);
        var poses = new List<GhostPose>(Math.Min(count, 65536));
        for (var i = 0; i < count; i++)
        {
            var seconds = r.ReadSingle();
            at = (at.X + ReadStep(r), at.Y + ReadStep(r), at.Z + ReadStep(r));
            var turn = ReadTurn(r);
            var parts = new PartPose[ReplayCodec.Count(r.Read7BitEncodedInt(), max)];
            for (var p = 0; p < parts.Length; p++)
                parts[p] = ReadPart(r, placed, max);
            poses.Add(new GhostPose(seconds, new Vector3(at.X, at.Y, at.Z) / Millimetres, turn, parts));
        }
        return poses;
    }

    // Most parts turn in place: a node's place is written only when it differs from the last one written for it.
    private static void WritePart(BinaryWriter w, PartPose part, Dictionary<int, Vector3> placed)
    {
        var moved = !placed.TryGetValue(part.Node, out var was) || was != part.Position;
        w.Write7BitEncodedInt(part.Node * 2 + (moved ? 1 : 0));
        if (moved)
        {
            w.Write(part.Position.X);
            w.Write(part.Position.Y);
            w.Write(part.Position.Z);
            placed[part.Node] = part.Position;
        }
        WriteTurn(w, part.Rotation);
    }

    private static PartPose ReadPart(BinaryReader r, Dictionary<int, Vector3> placed, int max)
    {
        var code = ReplayCodec.Count(r.Read7BitEncodedInt(), 2 * max + 1);
        var node = code / 2;
        if (code % 2 == 1)
            placed[node] = new Vector3(r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
        var at = placed.TryGetValue(node, out var known) ? known : throw new ReplayRefusedException("the replay moves a part it never placed");
        return new PartPose(node, at, ReadTurn(r));
    }

    private static int Mm(float metres) => (int)MathF.Round(Math.Clamp(metres, -1e6f, 1e6f) * Millimetres);

    // A step as a zigzag number, so a small step either way takes a byte or two.
    private static void WriteStep(BinaryWriter w, int step) => w.Write7BitEncodedInt((step << 1) ^ (step >> 31));

    private static int ReadStep(BinaryReader r)
    {
        var zigzag = r.Read7BitEncodedInt();
        return (int)((uint)zigzag >> 1) ^ -(zigzag & 1);
    }

    private static void WriteTurn(BinaryWriter w, Quaternion turn)
    {
        foreach (var c in new[] { turn.X, turn.Y, turn.Z, turn.W })
            w.Write((short)MathF.Round(Math.Clamp(c, -1f, 1f) * short.MaxValue));
    }

    private static Quaternion ReadTurn(BinaryReader r)
    {
        var turn = new Quaternion(r.ReadInt16(), r.ReadInt16(), r.ReadInt16(), r.ReadInt16());
        return turn.LengthSquared() > 0f ? Quaternion.Normalize(turn) : Quaternion.Identity;
    }
}
