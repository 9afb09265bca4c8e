namespace Groundwork.Game.Ads.Config;

/// <summary>One switch of the placement configuration: its field, preference key and default, and the remote key it is fetched under (null when never fetched).</summary>
public sealed record AdConfigFlag(string Name, string PrefKey, bool Default, string? RemoteKey, Func<AdsConfigManager, bool> Get, Action<AdsConfigManager, bool> Set)
{
    /// <summary>True when the flag is written to the preference store after a fetch.</summary>
    public bool IsStored => Name != nameof(AdsConfigManager.AppOpenSplash);

    /// <summary>A flag whose preference and remote keys are its name.</summary>
    public static AdConfigFlag Fetched(string name, bool byDefault, Func<AdsConfigManager, bool> get, Action<AdsConfigManager, bool> set) =>
        new(name, name, byDefault, name, get, set);

    /// <summary>A flag kept in the preference store but never fetched.</summary>
    public static AdConfigFlag Local(string name, bool byDefault, Func<AdsConfigManager, bool> get, Action<AdsConfigManager, bool> set) =>
        new(name, name, byDefault, null, get, set);
}
