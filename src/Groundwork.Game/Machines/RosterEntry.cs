namespace Groundwork.Game.Machines;

/// <summary>A machine's page in vehicle selection: its rating bars (0…100) and its price in coins, 0 for one owned from the start.</summary>
public sealed record RosterEntry(int Speed, int Handling, int Acceleration, int Price);
