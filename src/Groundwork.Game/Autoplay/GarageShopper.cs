namespace Groundwork.Game.Autoplay;

/// <summary>
/// The main menu as the campaign uses it: the coin video once a visit (a few taps while the video may still be loading), then
/// the garage, where it pages from the first vehicle and buys each one not yet owned while the coins reach its price (confirming
/// the price in the purchase window), remembering the price it stopped at (the window says coins are short), and goes on to play.
/// </summary>
public sealed class GarageShopper
{
    private const string CoinVideo = "FREE 1000 COINS ▶", Play = "PLAY", GaragePlay = "PLAY ▶", Buy = "BUY", Next = "▶";
    private const string Owned = "OWNED ✓", PriceLabel = "VehiclePriceText", Cancel = "CANCEL", Short = "You need ";

    // Taps on the coin video that show no video (the next one still loading) before the visit goes on without it.
    private const int VideoAttempts = 5;

    private bool shopped;
    private int lastPrice, videoTaps;
    private int? watchedAtVisit;

    /// <summary>The price of the first garage vehicle the coins did not reach at the last visit; null before any visit or once all are owned.</summary>
    public int? NextPrice { get; private set; }

    /// <summary>True when the coins in hand reach the price of the next garage vehicle.</summary>
    public bool CanBuy(int coins) => NextPrice is { } price && coins >= price;

    /// <summary>A new visit to the main menu.</summary>
    public void Enter()
    {
        shopped = false;
        lastPrice = videoTaps = 0;
        watchedAtVisit = null;
    }

    /// <summary>The tap to make on the main menu or in its garage, or null when there is none; the count tells a watched video.</summary>
    public ScreenButton? Choose(Func<string, ScreenButton?> labelled, int videosWatched)
    {
        watchedAtVisit ??= videosWatched;
        var video = labelled(CoinVideo);
        if (video != null && videosWatched == watchedAtVisit && videoTaps < VideoAttempts)
        {
            videoTaps++;
            return video;
        }
        var play = labelled(Play);
        if (play != null)
            return play;
        return shopped ? labelled(GaragePlay) : Shop(labelled) ?? labelled(GaragePlay);
    }

    // On the vehicle shown: buy it, page past it when owned, or stop at the first one the coins do not reach.
    private ScreenButton? Shop(Func<string, ScreenButton?> labelled)
    {
        if (ScreenText.NumberIn(PriceLabel) is not { } price)
            return null;
        if (labelled(Cancel) is { } cancel)
            return Answer(cancel, price, labelled);
        // The prices rise along the garage, so a lower one means the pages went round: everything is owned.
        if (price < lastPrice)
            return Stop(null);
        lastPrice = price;
        var buy = labelled(Buy);
        if (buy != null)
            return buy;
        if (!ScreenText.Shows(Owned))
            return Stop(price);
        return labelled(Next);
    }

    // The purchase window is open: confirm the price, or, when it says the coins are short, close it and stop here.
    private ScreenButton? Answer(ScreenButton cancel, int price, Func<string, ScreenButton?> labelled)
    {
        if (!ScreenText.ShowsStartOf(Short))
            return labelled(price.ToString());
        Stop(price);
        return cancel;
    }

    private ScreenButton? Stop(int? price)
    {
        NextPrice = price;
        shopped = true;
        return null;
    }
}
