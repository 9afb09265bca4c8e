namespace Groundwork.Game.Ads;

/// <summary>The state of one ad format.</summary>
public enum AdViewState
{
    /// <summary>Nothing loaded, nothing pending.</summary>
    Idle = 0,
    /// <summary>A load is under way.</summary>
    IsLoading = 1,
    /// <summary>An ad is ready.</summary>
    IsLoaded = 2,
    /// <summary>The ad is on screen.</summary>
    IsShowing = 3,
}
