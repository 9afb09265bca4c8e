using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Ads.House;

/// <summary>How a full-screen format behaves on the overlay: when it may be closed, whether it plays for a reward, its button labels.</summary>
public sealed record FullScreenRules(float CloseDelay, bool PlaysForReward, bool AsksBeforeClosing, string CloseLabel, float DefaultDuration)
{
    /// <summary>Seconds each picture of a picture sequence stays when the creative does not play for a reward.</summary>
    public const float PictureSeconds = 3f;

    /// <summary>The rules of a format.</summary>
    public static FullScreenRules Of(AdFormat format) => format switch
    {
        AdFormat.Rewarded => new(0f, true, true, "X", 6f),
        AdFormat.RewardedInterstitial => new(0f, true, false, "Skip", 5f),
        AdFormat.AppOpen => new(1f, false, false, "Continue to game", 0f),
        _ => new(2f, false, false, "X", 0f),
    };

    /// <summary>Seconds a creative plays before its reward.</summary>
    public float DurationOf(AdCreative creative) => creative.Duration > 0f ? creative.Duration : DefaultDuration;
}
