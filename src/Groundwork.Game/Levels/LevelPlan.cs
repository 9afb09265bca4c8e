using Groundwork.Game.Machines;
using Groundwork.Game.Machines.Excavator;

namespace Groundwork.Game.Levels;

/// <summary>
/// One level as plain data: the vehicle and how the activator sets it up, where it starts, the objectives in order,
/// the counted task units (or a plain count), the other things placed, the countdown and whether it pays rewards.
/// </summary>
public sealed record LevelPlan
{
    /// <summary>The vehicle the player drives.</summary>
    public required VehicleKind Vehicle { get; init; }
    /// <summary>The activator's set-up switches.</summary>
    public ActivatorFlags Setup { get; init; }
    /// <summary>Where the vehicle starts.</summary>
    public Vector3 Spawn { get; init; }
    /// <summary>Which way it faces at the start, degrees about the vertical (0 = north).</summary>
    public float Heading { get; init; }
    /// <summary>The objectives in order.</summary>
    public ObjectivePlan[] Objectives { get; init; } = Array.Empty<ObjectivePlan>();
    /// <summary>The task units, counted by the activator among the objective container's children.</summary>
    public ItemPlan[] Units { get; init; } = Array.Empty<ItemPlan>();
    /// <summary>The unit count when the units are not in a container (rocks to collect, for example).</summary>
    public int UnitCount { get; init; }
    /// <summary>Everything else the level places.</summary>
    public ItemPlan[] Items { get; init; } = Array.Empty<ItemPlan>();
    /// <summary>Things hidden until the level's cut scene reveals them (counted through <see cref="UnitCount"/>).</summary>
    public ItemPlan[] Revealed { get; init; } = Array.Empty<ItemPlan>();
    /// <summary>A second vehicle of the level (a trailer, a crane), or null.</summary>
    public VehicleKind? Additional { get; init; }
    /// <summary>Where the second vehicle stands.</summary>
    public Vector3 AdditionalPosition { get; init; }
    /// <summary>Which way the second vehicle faces.</summary>
    public float AdditionalHeading { get; init; }
    /// <summary>Countdown in seconds; 0 for a level without countdown.</summary>
    public int Seconds { get; init; }
    /// <summary>Whether a painted line on the ground leads from the start through each objective's point in turn.</summary>
    public bool PathLine { get; init; }
    /// <summary>Whether a line on the ground shows the way from the player's vehicle to the level's last objective, along the drivable ground.</summary>
    public bool NavigationLine { get; init; }
    /// <summary>The site foreman's notes, shown one after another when the objective that starts the level's scripted scene comes up.</summary>
    public string[] Messages { get; init; } = Array.Empty<string>();
    /// <summary>Whether a win pays the reward tiers.</summary>
    public bool GiveReward { get; init; } = true;
    /// <summary>Whether the first objective shows in the level's start step, rather than after half a second for the scene to settle.</summary>
    public bool StartsAtOnce { get; init; }
    /// <summary>The excavator tutorial the level gives, if any.</summary>
    public ExcavatorTutorial Tutorial { get; init; }
    /// <summary>The id of the player's own job this plan was read from, or null for a level of the game's modes: a job's win opens
    /// nothing and keeps its best run under this id.</summary>
    public string? JobId { get; init; }
    /// <summary>Whether the level offers the how-to-play sheet at the first start of the game: the game's first level.</summary>
    public bool OffersHowToPlay { get; init; }

    /// <summary>True when an objective marks a place in the world the player makes for: the level shows the direction arrow.</summary>
    public bool HasTargets => Objectives.Any(o => o.Finish is FinishKind.Marker or FinishKind.Checkpoint or FinishKind.ArrowPoint or FinishKind.CraneBay);
}
