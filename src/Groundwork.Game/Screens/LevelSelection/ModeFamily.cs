using Groundwork.Game.Core;
using Groundwork.Game.State;

namespace Groundwork.Game.Screens.LevelSelection;

/// <summary>
/// A construction mode as the selection screen sees it, one row each in mode order: its name on the card, its analytics event and,
/// for the seven lockable modes, the save record's rewarded-video counter. Level counters and unlock flags come from <see cref="ModeProgress"/>.
/// </summary>
public sealed class ModeFamily
{
    private delegate ref int CounterField(SaveData record);

    private readonly CounterField? videos;

    private ModeFamily(GameModes mode, string title, string eventName, CounterField? videos)
    {
        Mode = mode;
        Title = title;
        EventName = eventName;
        this.videos = videos;
    }

    /// <summary>The eight modes in mode order; the road mode has no lock.</summary>
    public static readonly ModeFamily[] All =
    {
        new(GameModes.RoadConstruction, "ROAD", "mode_road_selected", null),
        new(GameModes.TunnelConstruction, "TUNNEL", "mode_tunnel_selected", r => ref r.Tunnel_Reward_Count),
        new(GameModes.HouseConstruction, "HOUSE", "mode_house_selected", r => ref r.House_Reward_Count),
        new(GameModes.BridgeConstruction, "BRIDGE", "mode_bridge_selected", r => ref r.Bridge_Reward_Count),
        new(GameModes.BorderWallConstruction, "BORDER WALL", "mode_wall_selected", r => ref r.Wall_Reward_Count),
        new(GameModes.AirportConstruction, "AIRPORT", "mode_airport_selected", r => ref r.Airport_Reward_Count),
        new(GameModes.SnowTunnel, "SNOW TUNNEL", "mode_snowtunnel_selected", r => ref r.SnowTunnel_Reward_Count),
        new(GameModes.SnowDrive, "SNOW DRIVE", "mode_snowdrive_selected", r => ref r.SnowDrive_Reward_Count),
    };

    /// <summary>The mode.</summary>
    public GameModes Mode { get; }
    /// <summary>The mode's name on its card.</summary>
    public string Title { get; }
    /// <summary>The analytics event raised when its panel opens.</summary>
    public string EventName { get; }

    /// <summary>The number of unlocked levels of the mode.</summary>
    public ref int Level(SaveData record) => ref ModeProgress.LevelCounter(record, Mode);

    /// <summary>The mode's own unlock flag: the one the mode before it sets when it is completed. Only for lockable modes.</summary>
    public ref bool Unlocked(SaveData record) => ref ModeProgress.NextModeUnlocked(record, Mode - 1);

    /// <summary>The rewarded videos watched towards unlocking the mode. Only for lockable modes.</summary>
    public ref int Videos(SaveData record)
    {
        if (videos == null)
            throw new InvalidOperationException(Title + " has no lock to open with videos");
        return ref videos(record);
    }
}
