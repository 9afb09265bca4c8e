namespace Groundwork.Game.State;

/// <summary>One roster entry of the save record: a selectable vehicle and whether it is still locked.</summary>
public class PlayerStats
{
    /// <summary>The vehicle's name, the key by which roster entries are matched.</summary>
    public string Name = "";

    /// <summary>The vehicle is still locked (must be bought).</summary>
    public bool Lock = true;
}
