namespace Groundwork.Game.Tasks;

/// <summary>
/// The nearest place where the player's machine has a speed to keep: the limit there in km/h, the gap in metres between the
/// machine and the place (0 when on it), whether the machine is heading for it, and whether it is a bay to stop in.
/// </summary>
public readonly record struct WorkSpot(float Limit, float Gap, bool Ahead, bool Bay);
