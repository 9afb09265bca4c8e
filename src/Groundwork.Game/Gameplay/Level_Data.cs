namespace Groundwork.Game.Gameplay;

/// <summary>One level of a mode's table.</summary>
[Serializable]
public class Level_Data
{
    /// <summary>Root of everything that belongs to the level; carries its level activator.</summary>
    public GameObject? LevelObject;

    /// <summary>Objects placed when the level is set up.</summary>
    public ItemSpawner[] Items = Array.Empty<ItemSpawner>();

    /// <summary>The objectives in the order they must be completed.</summary>
    public Objectives_Info[] Objectives = Array.Empty<Objectives_Info>();

    /// <summary>The level has a countdown.</summary>
    public bool isTimeBased;

    /// <summary>Countdown minutes.</summary>
    public int Minutes;

    /// <summary>Countdown seconds; the level time is Minutes × 60 + Seconds.</summary>
    public int Seconds;

    /// <summary>A win pays rewards.</summary>
    public bool GiveReward;

    /// <summary>The reward tiers.</summary>
    public Reward_Data[] RewardLevels = Array.Empty<Reward_Data>();

    /// <summary>The first objective shows in the controller's start step instead of half a second later.</summary>
    public bool StartsAtOnce;

    /// <summary>The id of the player's own job being played, or null for a level of the game's modes.</summary>
    public string? JobId;

    /// <summary>The level time in seconds.</summary>
    public int TotalSeconds => Minutes * 60 + Seconds;
}
