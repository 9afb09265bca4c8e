namespace Groundwork.Game.Replays;

/// <summary>A machine node's local place and turn at a recorded moment, by its index in the machine's tree (see <see cref="MachineRig"/>).</summary>
public readonly record struct PartPose(int Node, Vector3 Position, Quaternion Rotation);
