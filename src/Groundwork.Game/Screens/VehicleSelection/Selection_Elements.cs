namespace Groundwork.Game.Screens.VehicleSelection;

/// <summary>The vehicle-selection screen's user-interface references.</summary>
public class Selection_Elements
{
    /// <summary>Shown while the next scene loads.</summary>
    public GameObject LoadingScreen = null!;
    /// <summary>Purchase dialog of a locked vehicle.</summary>
    public GameObject PurchaseDialog = null!;
    /// <summary>Loading progress.</summary>
    public Image FillBar = null!;
    /// <summary>Rating bars.</summary>
    public Image Speed_Bar = null!, Handling_Bar = null!, Acceleration_Bar = null!;
    /// <summary>Lock information.</summary>
    public Text InfoText = null!;
    /// <summary>Name of the shown vehicle.</summary>
    public Text NameText = null!;
    /// <summary>Plays with the current vehicle.</summary>
    public Button PlayBtn = null!;
    /// <summary>Paging buttons.</summary>
    public GameObject NextBtn = null!, PrevBtn = null!;
    /// <summary>The two versions of an unlocked machine: the standard one, and the pro one (sold here until it is owned).</summary>
    public Button StandardButton = null!, ProButton = null!;
    /// <summary>Opens the purchase dialog.</summary>
    public Button BuyButton = null!;
    /// <summary>Buys the current vehicle for coins; its first child is a text with the price.</summary>
    public Button PurchaseButtonWithCoins = null!;
    /// <summary>Coin balance.</summary>
    public Text Coins = null!;
}
