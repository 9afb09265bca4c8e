using Groundwork.Game.Levels;

namespace Groundwork.Game.Gameplay;

/// <summary>
/// The level activator's switch fields by the flag that stands for each, written out so that a flag without its field is a
/// build error rather than a null found by name at run time.
/// </summary>
public static class ActivatorFlagFields
{
    /// <summary>A reference to one of the activator's switch fields.</summary>
    public delegate ref bool Field(LevelActivator activator);

    private static readonly Dictionary<ActivatorFlags, Field> Fields = new()
    {
        [ActivatorFlags.Excavator] = a => ref a.Excavator,
        [ActivatorFlags.UseSandBucket] = a => ref a.UseSandBucket,
        [ActivatorFlags.UseSnowBucket] = a => ref a.UseSnowBucket,
        [ActivatorFlags.Driller] = a => ref a.Driller,
        [ActivatorFlags.CementTruck] = a => ref a.CementTruck,
        [ActivatorFlags.WaterTruck] = a => ref a.WaterTruck,
        [ActivatorFlags.Roller] = a => ref a.Roller,
        [ActivatorFlags.Bulldozer] = a => ref a.Bulldozer,
        [ActivatorFlags.RoadMaker] = a => ref a.RoadMaker,
        [ActivatorFlags.RockCleaner] = a => ref a.RockCleaner,
        [ActivatorFlags.DumpTruck] = a => ref a.DumpTruck,
        [ActivatorFlags.SandTruck] = a => ref a.SandTruck,
        [ActivatorFlags.Painter] = a => ref a.Painter,
        [ActivatorFlags.Trailer_Bulldozer] = a => ref a.Trailer_Bulldozer,
        [ActivatorFlags.Trailer_Bricks] = a => ref a.Trailer_Bricks,
        [ActivatorFlags.Trailer_House_Pillars] = a => ref a.Trailer_House_Pillars,
        [ActivatorFlags.Trailer_Bridge_Pillars] = a => ref a.Trailer_Bridge_Pillars,
        [ActivatorFlags.Trailer_Bridge_Slabs] = a => ref a.Trailer_Bridge_Slabs,
        [ActivatorFlags.Trailer_Metal_Slabs] = a => ref a.Trailer_Metal_Slabs,
        [ActivatorFlags.Trailer_Excavator] = a => ref a.Trailer_Excavator,
        [ActivatorFlags.Trailer_Gate] = a => ref a.Trailer_Gate,
        [ActivatorFlags.Truck] = a => ref a.Truck,
        [ActivatorFlags.ForkLifter] = a => ref a.ForkLifter,
        [ActivatorFlags.Crane] = a => ref a.Crane,
        [ActivatorFlags.MakeStatic] = a => ref a.MakeStatic,
        [ActivatorFlags.ShowIndicator] = a => ref a.ShowIndicator,
        [ActivatorFlags.ActiveProgress] = a => ref a.ActiveProgress,
        [ActivatorFlags.CarriesSnow] = a => ref a.CarriesSnow,
    };

    /// <summary>Every single flag that has a field.</summary>
    public static IEnumerable<ActivatorFlags> Mapped => Fields.Keys;

    /// <summary>The field of one single flag; an unmapped flag throws <see cref="KeyNotFoundException"/>.</summary>
    public static ref bool Of(LevelActivator activator, ActivatorFlags flag) => ref Fields[flag](activator);

    /// <summary>True when the activator's field of the flag is on.</summary>
    public static bool IsSet(LevelActivator activator, ActivatorFlags flag) => Of(activator, flag);

    /// <summary>Turns on the field of every single flag contained in <paramref name="flags"/>.</summary>
    public static void Apply(LevelActivator activator, ActivatorFlags flags)
    {
        foreach (var flag in Enum.GetValues<ActivatorFlags>())
            if (flag != ActivatorFlags.None && flags.HasFlag(flag))
                Of(activator, flag) = true;
    }
}
