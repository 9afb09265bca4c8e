using static Groundwork.Desktop.Audio.Waves;

namespace Groundwork.Desktop.Audio;

/// <summary>
/// The game's music, each piece of several sections over its own chords, so a level or a menu does not hear one short loop over and
/// over: a bar is one chord, a section a run of bars with its own instruments.
/// </summary>
internal static class MusicRecipes
{
    private const float MajorThird = 1.26f, MinorThird = 1.189f;

    // Chord roots (Hz) and thirds of the site piece: C Am F G, then F G Em Am.
    private static readonly (float Root, float Third)[] SiteVerse = { (130.81f, MajorThird), (110f, MinorThird), (87.31f, MajorThird), (98f, MajorThird) };
    private static readonly (float Root, float Third)[] SiteBridge = { (87.31f, MajorThird), (98f, MajorThird), (82.41f, MinorThird), (110f, MinorThird) };

    // Chords of the menu piece: Am F C G, then Dm Am F E.
    private static readonly (float Root, float Third)[] MenuVerse = { (110f, MinorThird), (87.31f, MajorThird), (130.81f, MajorThird), (98f, MajorThird) };
    private static readonly (float Root, float Third)[] MenuBridge = { (73.42f, MinorThird), (110f, MinorThird), (87.31f, MajorThird), (82.41f, MajorThird) };

    // The tune's steps over a chord, as multiples of its root an octave or two up.
    private static readonly float[] Tune = { 2f, 3f, 2.52f, 4f, 3f, 2.52f, 2f, 1.5f };

    /// <summary>
    /// The levels' piece, 120 beats a minute, 32 seconds in four sections of four bars: bass and arpeggio; the tune joins; the bridge
    /// chords under a pad and the tune; the verse again with a beat.
    /// </summary>
    public static float[] Site() => Render(32f, t =>
    {
        var section = (int)(t / 8f);
        var bar = (int)(t / 2f) % 4;
        var (root, third) = (section == 2 ? SiteBridge : SiteVerse)[bar];
        var beat = t % 0.5f;
        var eighth = t % 0.25f;
        var step = (int)(t / 0.25f) % 4;
        var arpRatio = step switch { 0 => 2f, 1 => 2f * third, 2 => 3f, _ => 4f };
        var sum = 0.22f * Decay(beat, 3f) * Sine(root * t);
        if (section != 2) sum += 0.1f * Decay(eighth, 10f) * Square(root * arpRatio * t);
        if (section == 2) sum += 0.06f * (Sine(root * 2f * t) + Sine(root * 2f * third * t) + Sine(root * 3f * t));
        if (section is 1 or 2) sum += Melody(t, root, 0.5f, 0.14f);
        if (section == 3) sum += Drums(t, 0.5f);
        return sum;
    });

    /// <summary>The menus' piece, 90 beats a minute, 32 seconds in two sections of six bars: soft bells over a pad, then the bridge with the tune.</summary>
    public static float[] Menu() => Render(32f, t =>
    {
        const float beatLength = 2f / 3f, barLength = 4f * beatLength;
        var barIndex = (int)(t / barLength);
        var bridge = barIndex >= 6;
        var (root, third) = (bridge ? MenuBridge : MenuVerse)[barIndex % 4];
        var half = t % (beatLength / 2f);
        var step = (int)(t / (beatLength / 2f)) % 6;
        var bell = step switch { 0 => 2f, 1 => 2f * third, 2 => 3f, 3 => 4f, 4 => 3f, _ => 2f * third };
        var sum = 0.045f * (Sine(root * t) + Sine(root * 2f * third * t) + Sine(root * 3f * t));
        sum += 0.14f * Decay(half, 6f) * Sine(root * bell * 2f * t) * Attack(half);
        sum += 0.16f * Decay(t % beatLength, 2f) * Sine(root * 0.5f * t);
        if (bridge) sum += Melody(t, root, beatLength, 0.1f);
        return sum;
    });

    // One tune note a beat, picked from the chord's steps, each softly struck.
    private static float Melody(float t, float root, float beatLength, float level)
    {
        var beat = (int)(t / beatLength);
        var local = t % beatLength;
        var f = root * 2f * Tune[beat % Tune.Length];
        return level * Decay(local, 3f) * Attack(local) * (0.7f * Sine(f * t) + 0.3f * Sine(2f * f * t));
    }

    // A kick on each beat and a hiss of hat between.
    private static float Drums(float t, float beatLength)
    {
        var beat = t % beatLength;
        var off = (t + beatLength / 2f) % beatLength;
        return 0.35f * Decay(beat, 18f) * Sine((50f + 60f * Decay(beat, 30f)) * beat) + 0.06f * Decay(off, 60f) * LowNoise(t, 9000);
    }
}
