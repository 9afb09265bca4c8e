using Groundwork.Game.Core;

namespace Groundwork.Game.State;

/// <summary>The player's whole lasting progress; the field order is the key order of the save file.</summary>
public class SaveData
{
    /// <summary>The one live record of the process.</summary>
    public static SaveData? Instance;

    static SaveData() => Statics.OnReset(() => Instance = null);

    /// <summary>The live record, for code that runs only once start-up has loaded it; fails loudly before that.</summary>
    public static SaveData Loaded => Instance ?? throw new InvalidOperationException("The save record is used before it is loaded");

    /// <summary>Every mode is open in mode selection.</summary>
    public bool UnlockModes;
    /// <summary>Tunnel mode is open.</summary>
    public bool UnlockTunnelMode;
    /// <summary>House mode is open.</summary>
    public bool UnlockHouseMode;
    /// <summary>Bridge mode is open.</summary>
    public bool UnlockBridgeMode;
    /// <summary>Border-wall mode is open.</summary>
    public bool UnlockWallMode;
    /// <summary>Airport mode is open.</summary>
    public bool UnlockAirportMode;
    /// <summary>Snow-tunnel mode is open.</summary>
    public bool UnlockSnowTunnelMode;
    /// <summary>Snow-drive mode is open.</summary>
    public bool UnlockSnowDriveMode;

    /// <summary>Rewarded videos watched toward opening tunnel mode.</summary>
    public int Tunnel_Reward_Count;
    /// <summary>Rewarded videos watched toward opening house mode.</summary>
    public int House_Reward_Count;
    /// <summary>Rewarded videos watched toward opening bridge mode.</summary>
    public int Bridge_Reward_Count;
    /// <summary>Rewarded videos watched toward opening border-wall mode.</summary>
    public int Wall_Reward_Count;
    /// <summary>Rewarded videos watched toward opening airport mode.</summary>
    public int Airport_Reward_Count;
    /// <summary>Rewarded videos watched toward opening snow-tunnel mode.</summary>
    public int SnowTunnel_Reward_Count;
    /// <summary>Rewarded videos watched toward opening snow-drive mode.</summary>
    public int SnowDrive_Reward_Count;

    /// <summary>Unlocked levels of road mode.</summary>
    public int RoadLevel;
    /// <summary>Unlocked levels of tunnel mode.</summary>
    public int TunnelLevel;
    /// <summary>Unlocked levels of house mode.</summary>
    public int HouseLevel;
    /// <summary>Unlocked levels of bridge mode.</summary>
    public int BridgeLevel;
    /// <summary>Unlocked levels of border-wall mode.</summary>
    public int WallLevel;
    /// <summary>Unlocked levels of airport mode.</summary>
    public int AirportLevel;
    /// <summary>Unlocked levels of snow-tunnel mode.</summary>
    public int SnowTunnelLevel;
    /// <summary>Unlocked levels of snow-drive mode.</summary>
    public int SnowDriveLevel;

    /// <summary>Coin balance.</summary>
    public int Coins;

    /// <summary>The vehicle roster with its lock state.</summary>
    public List<PlayerStats> Players;

    /// <summary>Digest of the protected fields, 64 lower-case hex characters.</summary>
    public string hashOfSaveData = "";

    /// <summary>Garage excavator owned.</summary>
    public bool Excavator;
    /// <summary>Garage trailer owned.</summary>
    public bool Trailer;
    /// <summary>Garage cleaner owned.</summary>
    public bool Cleaner;
    /// <summary>Garage roller owned.</summary>
    public bool Roller;
    /// <summary>Garage cement truck owned.</summary>
    public bool CementTruck;
    /// <summary>Garage dump truck owned.</summary>
    public bool DumpTruck;
    /// <summary>Garage road maker owned.</summary>
    public bool RoadMaker;
    /// <summary>Garage cement-water truck owned.</summary>
    public bool CementWaterTruck;
    /// <summary>Garage forklift owned.</summary>
    public bool ForkLift;
    /// <summary>Garage crane owned.</summary>
    public bool Crane;

    /// <summary>Daily-reward state; absent until the daily-rewards screen stores it.</summary>
    public KVO_DailyRewardsSaveableData? dailyRewardsData;

    /// <summary>A new game: every level counter at 1, an empty roster, everything else zero.</summary>
    public SaveData()
    {
        RoadLevel = TunnelLevel = HouseLevel = BridgeLevel = 1;
        WallLevel = AirportLevel = SnowTunnelLevel = SnowDriveLevel = 1;
        Players = new List<PlayerStats>();
    }

    /// <summary>Each mode's counter of unlocked levels, in <see cref="GameModes"/> order.</summary>
    public static readonly (GameModes Mode, SaveCounter Counter)[] LevelCounters =
    {
        (GameModes.RoadConstruction, r => ref r.RoadLevel), (GameModes.TunnelConstruction, r => ref r.TunnelLevel),
        (GameModes.HouseConstruction, r => ref r.HouseLevel), (GameModes.BridgeConstruction, r => ref r.BridgeLevel),
        (GameModes.BorderWallConstruction, r => ref r.WallLevel), (GameModes.AirportConstruction, r => ref r.AirportLevel),
        (GameModes.SnowTunnel, r => ref r.SnowTunnelLevel), (GameModes.SnowDrive, r => ref r.SnowDriveLevel),
    };

    /// <summary>The mode's counter of unlocked levels.</summary>
    public static SaveCounter LevelCounterOf(GameModes mode) => LevelCounters.First(c => c.Mode == mode).Counter;

    /// <summary>Adds coins (a negative amount spends them), stopping at 0 and at the largest balance instead of wrapping round.</summary>
    public void AddCoins(long amount) => Coins = (int)Math.Clamp(Coins + amount, 0L, int.MaxValue);

    /// <summary>Raises level counters below 1 to 1 and a negative balance to 0; one line for each value it changed.</summary>
    public List<string> RaiseOutOfRangeValues()
    {
        var repairs = new List<string>();
        foreach (var (mode, levelCounter) in LevelCounters)
        {
            ref var counter = ref levelCounter(this);
            if (counter < 1)
                repairs.Add($"{mode} level counter {counter} raised to 1");
            counter = Math.Max(counter, 1);
        }
        if (Coins < 0)
            repairs.Add($"coins {Coins} raised to 0");
        Coins = Math.Max(Coins, 0);
        return repairs;
    }

    /// <summary>The digest projection: a new game carrying the given road level, coins, roster (same list) and daily rewards.</summary>
    public SaveData(int levels, int coins, List<PlayerStats> _players, KVO_DailyRewardsSaveableData? dailyRewardsData) : this()
    {
        RoadLevel = levels;
        Coins = coins;
        Players = _players;
        this.dailyRewardsData = dailyRewardsData;
    }
}
