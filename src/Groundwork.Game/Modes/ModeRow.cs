using Groundwork.Game.Core;
using Groundwork.Game.Levels;
using Groundwork.Game.State;

namespace Groundwork.Game.Modes;

/// <summary>
/// One mode and everything the game knows of it: its title and card colour in level selection, its level table, the save
/// record's counter of its unlocked levels and, for a mode that starts locked, its lock; its analytics names, the text of its
/// mode-complete panel and how the shared world is dressed for it. Adding a mode is its <see cref="GameModes"/> value, its save
/// fields (its level counter listed in <see cref="SaveData.LevelCounters"/>), its row in <see cref="ModeCatalog"/> and its level table.
/// </summary>
public sealed record ModeRow(GameModes Mode, string Title, Func<LevelPlan[]> Table)
{
    /// <summary>The save record's counter of its unlocked levels.</summary>
    public SaveCounter LevelCounter => SaveData.LevelCounterOf(Mode);

    /// <summary>Its levels; level n is element n − 1. The table is named rather than held, so that reading a save's keys does
    /// not build every level table.</summary>
    public LevelPlan[] Levels => Table();

    /// <summary>How the mode is unlocked, or null for a mode open from the start.</summary>
    public ModeLock? Lock { get; init; }
    /// <summary>The analytics event raised when its level panel opens, e.g. "mode_road_selected".</summary>
    public required string SelectedEvent { get; init; }
    /// <summary>The prefix of its levels' analytics events, e.g. "gameplay_road_construction".</summary>
    public required string EventPrefix { get; init; }
    /// <summary>Winning one of its levels, and the last one, raise their "completed" analytics events.</summary>
    public bool ReportsCompletion { get; init; }
    /// <summary>The text of its mode-complete panel.</summary>
    public required string CompletedText { get; init; }
    /// <summary>How the shared world is dressed for it.</summary>
    public required ModeWorld World { get; init; }
    /// <summary>The colour of its card in level selection.</summary>
    public required Color Card { get; init; }
}
