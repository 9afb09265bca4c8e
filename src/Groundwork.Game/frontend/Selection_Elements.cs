namespace Groundwork.Game;

/// <summary>The vehicle-selection screen's user-interface references.</summary>
public class Selection_Elements
{
    /// <summary>Shown while the next scene loads.</summary>
    public GameObject LoadingScreen;
    /// <summary>Purchase dialog of a locked vehicle.</summary>
    public GameObject PurchaseDialog;
    /// <summary>Loading progress.</summary>
    public Image FillBar;
    /// <summary>Rating bars.</summary>
    public Image Speed_Bar, Handling_Bar, Acceleration_Bar;
    /// <summary>Lock information.</summary>
    public Text InfoText;
    /// <summary>Name of the shown vehicle.</summary>
    public Text NameText;
    /// <summary>Plays with the current vehicle.</summary>
    public Button PlayBtn;
    /// <summary>Paging buttons.</summary>
    public GameObject NextBtn, PrevBtn;
    /// <summary>Opens the purchase dialog.</summary>
    public Button BuyButton;
    /// <summary>Buys the current vehicle for coins; its first child is a text with the price.</summary>
    public Button PurchaseButtonWithCoins;
    /// <summary>Coin balance.</summary>
    public Text Coins;
}
