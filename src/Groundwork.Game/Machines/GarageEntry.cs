using Groundwork.Game.State;

namespace Groundwork.Game.Machines;

/// <summary>
/// A machine as the garage sells its pro version: the save record's flag that says it is owned, its price in coins, the rating
/// bars of its free and pro versions, the pro version's finish, and the text in the object names of the level vehicles that the
/// pro version stands in for once owned.
/// </summary>
public sealed record GarageEntry(SaveFlag Owned, int Price, GarageRatings Free, GarageRatings Pro, Trim Finish, string StandsInFor);
