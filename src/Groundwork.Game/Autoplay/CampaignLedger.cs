namespace Groundwork.Game.Autoplay;

/// <summary>
/// The campaign's coin book, kept from the coins in hand frame by frame: what came in (from levels, from rewarded videos, from
/// anything else such as the daily rewards) and what went out on purchases.
/// </summary>
public sealed class CampaignLedger
{
    private int? last;

    /// <summary>Coins paid by won levels.</summary>
    public int FromLevels { get; private set; }

    /// <summary>Coins paid by rewarded videos, the level bonus included.</summary>
    public int FromVideos { get; private set; }

    /// <summary>Coins from anything else: the daily rewards, the offer wall.</summary>
    public int FromOther { get; private set; }

    /// <summary>Coins spent in the shops.</summary>
    public int Spent { get; private set; }

    /// <summary>All coins that came in.</summary>
    public int Earned => FromLevels + FromVideos + FromOther;

    /// <summary>Books the change since the last frame: a payment during an ad is the video's, one in a level the level's.</summary>
    public void Note(int coins, bool inLevel, bool adCovering)
    {
        var change = coins - (last ?? coins);
        last = coins;
        if (change < 0)
            Spent -= change;
        else if (adCovering)
            FromVideos += change;
        else if (inLevel)
            FromLevels += change;
        else
            FromOther += change;
    }
}
