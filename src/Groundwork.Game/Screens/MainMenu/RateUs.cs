using Groundwork.Game.Screens.Consent;
using Groundwork.Game.State;

namespace Groundwork.Game.Screens.MainMenu;

/// <summary>
/// The star-rating prompt: the player picks a number of stars; above <see cref="RatingStar"/> it offers the store page, otherwise it
/// thanks the player. Once the player went to the store it never opens again.
/// </summary>
public class RateUs : Behaviour
{
    private const float StarFillSeconds = 0.1f;

    /// <summary>The prompt registered last.</summary>
    public static RateUs? Instance;

    static RateUs() => Statics.OnReset(() => Instance = null);

    /// <summary>The panel scaled in when the prompt opens.</summary>
    public GameObject TweenPanel = null!;
    /// <summary>Ease of the opening scale.</summary>
    public Ease _ease = Ease.OutBounce;
    /// <summary>The stars, from one star upwards.</summary>
    public Image[] Stars = Array.Empty<Image>();
    /// <summary>A rating above this leads to the store.</summary>
    public int RatingStar = 3;
    /// <summary>Shown for a high rating: the offer to rate in the store.</summary>
    public GameObject _RateUs = null!;
    /// <summary>Shown for a low rating: thanks.</summary>
    public GameObject _ThankYou = null!;
    /// <summary>The star the running fill animation fills.</summary>
    public int index;

    /// <inheritdoc />
    public override void Start()
    {
        Instance = this;
        gameObject.SetActive(false);
    }

    /// <summary>Opens or closes the prompt; after the player has rated it stays closed.</summary>
    public void ShowRateUs(bool val)
    {
        if (Preferences.GetInt(ConsentKeys.RateUs, 0) != 0)
        {
            GameManager.CustomDebugLog("Already Rated");
            return;
        }
        gameObject.SetActive(val);
        var panel = TweenPanel.transform;
        if (val)
        {
            transform.GetChild(0).gameObject.SetActive(true);
            Tweens.Scale(panel, Vector3.Zero, 0.01f).SetUpdate(true)
                .OnComplete(() => Tweens.Scale(panel, Vector3.One, 0.25f).SetEase(_ease).SetUpdate(true));
        }
        else
        {
            Tweens.Scale(panel, Vector3.Zero, 0.01f).SetUpdate(true);
            transform.GetChild(0).gameObject.SetActive(true);
        }
    }

    /// <summary>The rate button: opens this game's store page, closes the prompt and remembers that the player rated.</summary>
    public void ShowRateUs()
    {
        UrlOpener.Open(GameSettings.StorePageUrl);
        ShowRateUs(false);
        Preferences.SetInt(ConsentKeys.RateUs, 1);
        Preferences.Save();
    }

    /// <summary>Closes the prompt.</summary>
    public void ThankYou() => ShowRateUs(false);

    /// <summary>Star <paramref name="x"/> (counted from 1) was pressed: the stars refill up to it.</summary>
    public void OnclickStars(int x)
    {
        foreach (var star in Stars)
        {
            star.fillAmount = 0f;
            star.raycastTarget = false;
        }
        index = 0;
        FillStars(x);
    }

    /// <summary>Fills the next star and, when done, the ones after it up to <paramref name="totalStarsToFill"/>; shows the offer or the thanks.</summary>
    public void FillStars(int totalStarsToFill)
    {
        var star = Stars[index];
        Tweens.Fill(star, 1f, StarFillSeconds).SetUpdate(true).OnComplete(() =>
        {
            star.raycastTarget = true;
            index++;
            if (index < totalStarsToFill)
                FillStars(totalStarsToFill);
        });
        var high = totalStarsToFill > RatingStar;
        _RateUs.SetActive(high);
        _ThankYou.SetActive(!high);
    }
}
