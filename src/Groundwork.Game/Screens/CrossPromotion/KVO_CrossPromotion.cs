using System.Xml.Linq;

namespace Groundwork.Game.Screens.CrossPromotion;

/// <summary>
/// Shows the other games of a developer account one after another, as a banner (icon and name) or a framed icon, and opens the
/// store page of the game shown when tapped. The game list is read once per process and shared by every promotion.
/// </summary>
public class KVO_CrossPromotion : Behaviour
{
    /// <summary>Resource folder of the game lists, one per account, named after the account.</summary>
    public const string ListFolder = "CrossPromotion/Developers/";
    /// <summary>Resource folder of the icons: the account's folder holds one picture per game, named after its bundle identifier.</summary>
    public const string IconFolder = "CrossPromotion/Icons/";

    private const string StorePage = "market://details?id=";
    private const float FirstShowDelay = 1f;

    /// <summary>The promotion is switched on.</summary>
    public bool EnabePromotion = true;
    /// <summary>Whose games are promoted.</summary>
    public Developers Developr;
    /// <summary>Banner or frame.</summary>
    public Promo PromoType;
    /// <summary>Seconds between two promoted games.</summary>
    public float RepeatRate = 5f;
    /// <summary>The whole promotion.</summary>
    public GameObject? PromotionPanel;
    /// <summary>The banner look.</summary>
    public GameObject? BannerPanel;
    /// <summary>The frame look.</summary>
    public GameObject? FramePanel;
    /// <summary>The game's icon in the banner.</summary>
    public Image? Icon_banner;
    /// <summary>The game's icon in the frame.</summary>
    public Image? Icon_frame;
    /// <summary>The game's name in the banner.</summary>
    public Text? Name_banner;
    /// <summary>The loaded list of games.</summary>
    public TextAsset? DeveloperFile;

    /// <summary>The list has been read in this process.</summary>
    public static bool Initialized;
    /// <summary>The games read, shared by every promotion.</summary>
    public static List<Games> PromoGames = new();

    /// <summary>Store page of the game shown.</summary>
    public string promoLink = "";
    /// <summary>Name of the game shown.</summary>
    public string promoName = "";
    /// <summary>List position of the next game to show.</summary>
    public int index;

    static KVO_CrossPromotion() => Statics.OnReset(() =>
    {
        Initialized = false;
        PromoGames = new List<Games>();
    });

    /// <inheritdoc />
    public override void Start()
    {
        if (!Initialized)
            GetGames();
        // Without a game to show there is nothing to promote.
        var shown = EnabePromotion && PromoGames.Count > 0;
        PromotionPanel?.SetActive(shown);
        if (!shown)
            return;
        InvokeRepeating(RepeatPromo, FirstShowDelay, RepeatRate);
        BannerPanel?.SetActive(PromoType == Promo.Banner);
        FramePanel?.SetActive(PromoType == Promo.Frame);
    }

    /// <summary>Reads the account's game list and the games' icons; a missing or malformed list leaves the promotion empty.</summary>
    public void GetGames()
    {
        Initialized = true;
        var path = ListFolder + Developr;
        DeveloperFile = Resources.LoadText(path);
        var root = DeveloperFile == null ? null : XmlReading.Load(DeveloperFile.text)?.Root;
        if (root == null)
        {
            Log.Warning("The cross promotion list \"" + path + "\" could not be read; no games to promote");
            return;
        }
        foreach (var game in root.Elements())
            AddGame(game);
    }

    /// <summary>Shows the next game of the list.</summary>
    public void RepeatPromo()
    {
        if (PromoGames.Count == 0)
            return;
        var game = PromoGames[index % PromoGames.Count];
        promoName = game.Name;
        if (PromoType == Promo.Banner)
        {
            SetIcon(Icon_banner, game);
            if (Name_banner != null)
                Name_banner.text = promoName;
        }
        else
            SetIcon(Icon_frame, game);
        promoLink = StorePage + Uri.EscapeDataString(game.BundleID);
        index = (index + 1) % PromoGames.Count;
    }

    /// <summary>Opens the store page of the game shown.</summary>
    public void OpenPromoGame()
    {
        if (promoLink.Length > 0)
            UrlOpener.Open(promoLink);
    }

    private void AddGame(XElement game)
    {
        var bundle = Inner(game, "bundleid");
        // A game without a store identifier cannot be linked to.
        if (bundle.Length == 0)
        {
            Log.Warning("A game of the cross promotion list \"" + ListFolder + Developr + "\" has no bundle identifier; it is left out");
            return;
        }
        var icon = Resources.LoadSprite(IconFolder + Developr + "/" + bundle);
        PromoGames.Add(new Games(Inner(game, "name"), icon, bundle, Inner(game, "appid")));
    }

    private static string Inner(XElement game, string element) => game.Element(element)?.Value.Trim() ?? "";

    private static void SetIcon(Image? image, Games game)
    {
        if (image != null)
            image.sprite = game.Icon;
    }
}
