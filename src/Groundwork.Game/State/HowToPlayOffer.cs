namespace Groundwork.Game.State;

/// <summary>
/// Whether the how-to-play sheet was offered already (it opens once, at the very first start of the first level), kept in the
/// preferences. A replay plays with the answer its run started with, and what it offers is not remembered.
/// </summary>
public static class HowToPlayOffer
{
    /// <summary>The preference key set once the sheet was offered.</summary>
    public const string Key = "HowToPlayOffered";

    private static bool? standing;

    static HowToPlayOffer() => Statics.OnReset(Forget);

    /// <summary>True once the sheet was offered.</summary>
    public static bool Made => standing ?? Preferences.GetInt(Key) == 1;

    /// <summary>The sheet was offered now: remembered in the preferences, or while the records are held only until <see cref="Forget"/>.</summary>
    public static void Note()
    {
        if (RecordsHold.Active)
            standing = true;
        else
            Preferences.SetInt(Key, 1);
    }

    /// <summary>Answers <paramref name="made"/> in place of the preferences until <see cref="Forget"/>.</summary>
    public static void Stand(bool made) => standing = made;

    /// <summary>Answers from the preferences again.</summary>
    public static void Forget() => standing = null;
}
