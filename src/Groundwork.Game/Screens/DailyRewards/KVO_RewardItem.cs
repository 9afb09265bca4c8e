using Groundwork.Game.State;

namespace Groundwork.Game.Screens.DailyRewards;

/// <summary>One daily reward card: its day, what it gives, its picture and its card object.</summary>
public class KVO_RewardItem
{
    /// <summary>The day's identifier, saved as the entry's name.</summary>
    public string day = "";
    /// <summary>Name of the reward on the card and in the collect panel.</summary>
    public string rewardName = "";
    /// <summary>Picture shown in the collect panel.</summary>
    public Sprite? rewardImage;
    /// <summary>Kind of reward.</summary>
    public RewardType rewardType;
    /// <summary>Amount of coins; the balance gets the whole number, the card shows the fraction too.</summary>
    public float rewardAmount;
    /// <summary>Garage index of the vehicle a vehicle card gives.</summary>
    public int playerIndexToUnlock;
    /// <summary>Claimed state, loaded from the save.</summary>
    public bool claimed;
    /// <summary>The card: its image is tinted and it holds the texts "Text Day" and "Text Reward".</summary>
    public GameObject? rewardUiObject;
}
