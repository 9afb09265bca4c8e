namespace Groundwork.Game.Machines;

/// <summary>
/// A machine's page in vehicle selection: its price in coins, 0 for one owned from the start. Its bars are the garage's ratings of
/// the version shown, so that both shops promise the same figures.
/// </summary>
public sealed record RosterEntry(int Price);
