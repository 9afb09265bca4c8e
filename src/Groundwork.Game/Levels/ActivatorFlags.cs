namespace Groundwork.Game.Levels;

/// <summary>The level activator's set-up switches; each value's name is the name of the activator's field it sets.</summary>
[Flags]
public enum ActivatorFlags : long
{
    /// <summary>No switch set.</summary>
    None = 0,
    /// <summary>The vehicle is an excavator with a digging attachment.</summary>
    Excavator = 1L << 0,
    /// <summary>With <see cref="Excavator"/>: the digging bucket scoops sand through a trigger.</summary>
    UseSandBucket = 1L << 1,
    /// <summary>With <see cref="Excavator"/>: the snow bucket is used, with a trigger.</summary>
    UseSnowBucket = 1L << 2,
    /// <summary>The vehicle is an excavator with the drill.</summary>
    Driller = 1L << 3,
    /// <summary>Cement truck: cement tank shown, water tank hidden.</summary>
    CementTruck = 1L << 4,
    /// <summary>Water truck: water tank shown, cement tank hidden.</summary>
    WaterTruck = 1L << 5,
    /// <summary>Road roller: nothing to prepare.</summary>
    Roller = 1L << 6,
    /// <summary>A bulldozer unloaded from the additional vehicle, whose back ramp opens.</summary>
    Bulldozer = 1L << 7,
    /// <summary>Road maker: its falling cement is shown.</summary>
    RoadMaker = 1L << 8,
    /// <summary>Road cleaner: its front cleaner is shown.</summary>
    RockCleaner = 1L << 9,
    /// <summary>Dump truck: its load is shown, stones unless <see cref="CarriesSnow"/>.</summary>
    DumpTruck = 1L << 10,
    /// <summary>Sand truck: its sand load is shown.</summary>
    SandTruck = 1L << 11,
    /// <summary>Road painter: cleaner hidden, painter shown.</summary>
    Painter = 1L << 12,
    /// <summary>Trailer carrying a bulldozer.</summary>
    Trailer_Bulldozer = 1L << 13,
    /// <summary>Trailer carrying bricks.</summary>
    Trailer_Bricks = 1L << 14,
    /// <summary>Trailer carrying house pillars.</summary>
    Trailer_House_Pillars = 1L << 15,
    /// <summary>Trailer carrying bridge pillars.</summary>
    Trailer_Bridge_Pillars = 1L << 16,
    /// <summary>Trailer carrying bridge slabs.</summary>
    Trailer_Bridge_Slabs = 1L << 17,
    /// <summary>Trailer carrying metal slabs.</summary>
    Trailer_Metal_Slabs = 1L << 18,
    /// <summary>Trailer carrying an excavator.</summary>
    Trailer_Excavator = 1L << 19,
    /// <summary>Trailer carrying a gate.</summary>
    Trailer_Gate = 1L << 20,
    /// <summary>Truck: both tanks hidden; it carries charcoal.</summary>
    Truck = 1L << 21,
    /// <summary>Forklift: its operator controls are enabled.</summary>
    ForkLifter = 1L << 22,
    /// <summary>Crane: its operator controls are enabled.</summary>
    Crane = 1L << 23,
    /// <summary>The vehicle does not drive: kinematic body, driving controls hidden.</summary>
    MakeStatic = 1L << 24,
    /// <summary>The vehicle's direction arrow becomes the level's arrow indicator.</summary>
    ShowIndicator = 1L << 25,
    /// <summary>The task progress bar is used.</summary>
    ActiveProgress = 1L << 26,
    /// <summary>With <see cref="DumpTruck"/>: the load is snow.</summary>
    CarriesSnow = 1L << 27,
}
