using Groundwork.Game.Core;
using Groundwork.Game.Modes;

namespace Groundwork.Game.Autoplay;

/// <summary>
/// Level selection as the campaign uses it. On the mode cards it first unlocks locked modes with rewarded videos where their
/// cards offer them, then opens the first open mode, in mode order, that has levels and that the run has not finished; with
/// none left it buys the first locked one it can afford, confirming the price in the purchase window, and with nothing to buy the campaign is done. On a mode's level panel
/// it picks the furthest open level, the one the saved progress has reached.
/// </summary>
public sealed class ModePicker
{
    // Taps on a card's video offer that may show no video (the next one still loading) before the offer counts as empty.
    private const int VideoAttempts = 5;
    private const string VideoOffer = "▶ WATCH", CoinUnit = " C", Cancel = "CANCEL";

    private readonly IReadOnlySet<GameModes> finished;
    private readonly Dictionary<string, int> emptyVideoTaps = new();
    private (string card, int watched)? videoAsked;

    /// <summary>A picker that leaves out the modes the run has finished.</summary>
    public ModePicker(IReadOnlySet<GameModes> finished) => this.finished = finished;

    /// <summary>A new visit to level selection.</summary>
    public void Enter()
    {
        emptyVideoTaps.Clear();
        videoAsked = null;
    }

    /// <summary>
    /// The tap to make, or null when there is none; <paramref name="done"/> turns true on the mode cards when no mode is left to play.
    /// </summary>
    public ScreenButton? Choose(List<ScreenButton> buttons, int coins, int videosWatched, out bool done)
    {
        done = false;
        // The purchase window of a coin offer, which is only tapped when the coins reach its price: confirm it.
        if (buttons.Any(b => b.Label == Cancel))
            return buttons.FirstOrDefault(b => int.TryParse(b.Label, out _));
        var level = Level(buttons);
        if (level != null)
            return level;
        var titles = buttons.Select(b => b.Label).ToHashSet();
        if (!ModeCatalog.All.Any(m => titles.Contains(m.Title) || buttons.Any(b => b.Group == m.Title)))
            return null;
        NoteEmptyVideo(videosWatched);
        var wanted = ModeCatalog.All.Where(m => m.Levels.Length > 0 && !finished.Contains(m.Mode)).ToList();
        var video = wanted.Where(m => emptyVideoTaps.GetValueOrDefault(m.Title) < VideoAttempts)
            .Select(m => (card: m.Title, offer: VideoOfferOf(buttons, m))).FirstOrDefault(o => o.offer != null);
        if (video.offer != null)
        {
            videoAsked = (video.card, videosWatched);
            return video.offer;
        }
        var open = wanted.FirstOrDefault(m => titles.Contains(m.Title));
        if (open != null)
            return buttons.First(b => b.Label == open.Title);
        var bought = wanted.Select(m => CoinOfferOf(buttons, m)).FirstOrDefault(o => o != null && PriceOf(o) <= coins);
        done = bought == null;
        return bought;
    }

    // A video asked for on the last beat that did not play: the next one may still be loading, so the offer gets a few taps.
    private void NoteEmptyVideo(int videosWatched)
    {
        if (videoAsked is not { } asked)
            return;
        videoAsked = null;
        if (videosWatched == asked.watched)
            emptyVideoTaps[asked.card] = emptyVideoTaps.GetValueOrDefault(asked.card) + 1;
    }

    // A locked card's offers sit on the card: the video button, and the coin button whose label is the price and the coin unit.
    private static ScreenButton? VideoOfferOf(List<ScreenButton> buttons, ModeRow mode) =>
        buttons.FirstOrDefault(b => b.Group == mode.Title && b.Label == VideoOffer);

    private static ScreenButton? CoinOfferOf(List<ScreenButton> buttons, ModeRow mode) =>
        buttons.FirstOrDefault(b => b.Group == mode.Title && b.Label.EndsWith(CoinUnit, StringComparison.Ordinal) && PriceOf(b) != null);

    private static int? PriceOf(ScreenButton offer) =>
        int.TryParse(offer.Label.AsSpan(0, Math.Max(0, offer.Label.Length - CoinUnit.Length)), out var price) ? price : null;

    // On a mode's level panel: the furthest open level, the one the save's progress has reached.
    private static ScreenButton? Level(List<ScreenButton> buttons) => buttons
        .Where(b => int.TryParse(b.Label, out _))
        .OrderByDescending(b => int.Parse(b.Label))
        .FirstOrDefault();
}
