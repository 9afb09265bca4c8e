namespace Groundwork.Game.Screens.CrossPromotion;

/// <summary>One promoted game: its name, icon and store identifier.</summary>
public class Games
{
    /// <summary>Makes a game entry.</summary>
    public Games(string name_c, Sprite? icon_c, string bundleid_c, string appid_c)
    {
        Name = name_c;
        Icon = icon_c;
        BundleID = bundleid_c;
        AppID = appid_c;
    }

    /// <summary>The game's name.</summary>
    public string Name;
    /// <summary>The game's icon; null when its picture is missing.</summary>
    public Sprite? Icon;
    /// <summary>The game's store identifier.</summary>
    public string BundleID;
    /// <summary>The list's app identifier, kept as read.</summary>
    public string AppID;
}
