using Groundwork.Game.State;

namespace Groundwork.Game.Gameplay;

/// <summary>
/// The stars of a win and what earned each: one for the win, two for a good pace (half the top reward tier's share of the
/// time left, or more), three for the top tier with a clean run (no patch spoiled, no hard knock, no load dropped).
/// </summary>
public sealed record StarRating(int TimeLeftPercent, int TopTierPercent, IReadOnlyList<Spoil> Spoils)
{
    /// <summary>The mark of an earned star.</summary>
    public const string Star = "★";

    /// <summary>The mark of a star not earned.</summary>
    public const string Missing = "·";

    /// <summary>What the complete panel calls each way of spoiling a clean run.</summary>
    public static string Name(Spoil spoil) => spoil switch
    {
        Spoil.Knock => "hard knock",
        Spoil.Drop => "load dropped",
        _ => "patch spoiled",
    };

    /// <summary>The rating of a win with that share of the time left against the top tier's least share, and those spoils.</summary>
    public static StarRating For(float timeLeftPercent, int topTierPercent, IEnumerable<Spoil> spoils) =>
        new((int)timeLeftPercent, topTierPercent, spoils.ToArray());

    /// <summary>The second star: half the top tier's share of the time left, or more.</summary>
    public bool GoodPace => TimeLeftPercent >= TopTierPercent / 2;

    /// <summary>The third star: the top tier's share of the time left, with nothing spoiled.</summary>
    public bool TopAndClean => GoodPace && TimeLeftPercent >= TopTierPercent && Spoils.Count == 0;

    /// <summary>The stars earned, 1 to 3.</summary>
    public int Stars => 1 + (GoodPace ? 1 : 0) + (TopAndClean ? 1 : 0);

    /// <summary>A strip of <paramref name="of"/> marks, the first <paramref name="stars"/> of them stars.</summary>
    public static string Strip(int stars, int of = 3) =>
        string.Concat(Enumerable.Range(0, of).Select(i => i < stars ? Star : Missing));

    /// <summary>Seconds as minutes and seconds, "1:05".</summary>
    public static string Clock(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    /// <summary>What earned each star, and what the missing ones ask for, on one line.</summary>
    public string Why()
    {
        var pace = GoodPace
            ? $"{Star} good pace, {TimeLeftPercent}% left"
            : $"{Missing} good pace: finish with {TopTierPercent / 2}% left";
        var top = TopAndClean
            ? $"{Star} top tier, clean run"
            : TimeLeftPercent < TopTierPercent
                ? $"{Missing} top tier: {TopTierPercent}% left, clean"
                : $"{Missing} clean run: {Spoiled()}";
        return $"{Star} won   {pace}   {top}";
    }

    // Each kind of spoil once, in the order it first happened: the line must fit the panel with all three named.
    private string Spoiled() => string.Join(", ", Spoils.Distinct().Select(Name));
}
