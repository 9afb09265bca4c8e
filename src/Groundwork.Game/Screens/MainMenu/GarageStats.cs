namespace Groundwork.Game.Screens.MainMenu;

/// <summary>A garage vehicle's name and the rating values 0…100 of its free and pro versions.</summary>
public sealed record GarageStats(string Name, int[] Free, int[] Pro)
{
    /// <summary>The ten garage vehicles in garage order; values are acceleration, handling, brakes, speed.</summary>
    public static readonly GarageStats[] Table =
    {
        new("EXCAVATOR", new[] { 30, 45, 50, 25 }, new[] { 45, 60, 65, 35 }),
        new("TRAILER TRUCK", new[] { 40, 35, 45, 60 }, new[] { 55, 50, 60, 75 }),
        new("ROAD CLEANER", new[] { 45, 60, 55, 40 }, new[] { 60, 75, 70, 55 }),
        new("ROAD ROLLER", new[] { 20, 40, 60, 20 }, new[] { 35, 55, 75, 30 }),
        new("CEMENT TRUCK", new[] { 35, 40, 45, 50 }, new[] { 50, 55, 60, 65 }),
        new("DUMP TRUCK", new[] { 40, 45, 50, 55 }, new[] { 55, 60, 65, 70 }),
        new("ROAD MAKER", new[] { 25, 35, 55, 25 }, new[] { 40, 50, 70, 40 }),
        new("CEMENT WATER TRUCK", new[] { 40, 45, 45, 55 }, new[] { 55, 60, 60, 70 }),
        new("FORKLIFT", new[] { 50, 70, 60, 35 }, new[] { 65, 85, 75, 50 }),
        new("TRUCK CRANE", new[] { 30, 30, 50, 45 }, new[] { 45, 45, 65, 60 }),
    };

    /// <summary>One column of the table: value <paramref name="stat"/> of every vehicle's free or pro version.</summary>
    public static int[] Column(int stat, bool pro) => Table.Select(s => (pro ? s.Pro : s.Free)[stat]).ToArray();
}
