namespace Groundwork.Game.State;

/// <summary>A selectable vehicle of the vehicle-selection screen: its name, texts, display model, ratings, lock and price.</summary>
public class PlayerAttributes
{
    /// <summary>The vehicle's name, matched against the saved roster.</summary>
    public string Name = "";

    /// <summary>Text shown while the vehicle is locked.</summary>
    public string Info = "";

    /// <summary>Display model, shown only while the vehicle is current.</summary>
    public GameObject PlayerObject = null!;

    /// <summary>Rating values 0…100, shown as bars.</summary>
    public int Speed, Handling, Acceleration;

    /// <summary>The vehicle is locked; the scene's value is its state in a new game.</summary>
    public bool Locked;

    /// <summary>The vehicle can be bought for coins.</summary>
    public bool UnlockThroughCoins;

    /// <summary>Its price in coins.</summary>
    public int CoinsPrice;
}
