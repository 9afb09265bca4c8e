/*
 * Packs set-up switches into one 64-bit value, one bit each, so several combine with | and can
 * still be tested singly.
 */
namespace Groundwork.Game.Content;

/// <summary>The level activator's set-up switches; each value's name is the name of the activator's field it sets.</summary>
[Flags]
public enum ActivatorFlags : long
{
    /// <summary>
    /// HasFlag(None) is true for any value; compare with == to find an empty set.
    /// </summary>
    None = 0,
    Excavator = 1L << 0,
    UseSandBucket = 1L << 1,
    UseSnowBucket = 1L << 2,
    /// <summary>
    /// Bit 3, worth 8: Excavator | Driller is 1 + 8 = 9.
    /// </summary>
    Driller = 1L << 3,
    CementTruck = 1L << 4,
    WaterTruck = 1L << 5,
    Roller = 1L << 6,
    Bulldozer = 1L << 7,
    RoadMaker = 1L << 8,
    RockCleaner = 1L << 9,
    DumpTruck = 1L << 10,
    SandTruck = 1L << 11,
    Painter = 1L << 12,
    Trailer_Bulldozer = 1L << 13,
    Trailer_Bricks = 1L << 14,
    Trailer_House_Pillars = 1L << 15,
    Trailer_Bridge_Pillars = 1L << 16,
    Trailer_Bridge_Slabs = 1L << 17,
    Trailer_Metal_Slabs = 1L << 18,
    Trailer_Excavator = 1L << 19,
    Trailer_Gate = 1L << 20,
    Truck = 1L << 21,
    ForkLifter = 1L << 22,
    Crane = 1L << 23,
    MakeStatic = 1L << 24,
    ShowIndicator = 1L << 25,
    /// <summary>
    /// The next free bit is 27; keep the L, since an int shift wraps at 32.
    /// </summary>
    ActiveProgress = 1L << 26,
}
