using Groundwork.Game.State;

namespace Groundwork.Game.Modes;

/// <summary>
/// How a mode that starts locked opens: its unlock flag in the save record (which completing the mode before it also sets), the
/// save record's count of rewarded videos watched toward it, the number of videos that open it, and its price in coins.
/// </summary>
public sealed record ModeLock(SaveFlag Unlocked, SaveCounter Watched, int Videos, int Price);
