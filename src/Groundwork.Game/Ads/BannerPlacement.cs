using Groundwork.Game.Ads.Network;

namespace Groundwork.Game.Ads;

/// <summary>
/// A scene's own place for the standard banner, where the usual one would hide something the player needs (the gameplay
/// countdown sits at the top centre): it moves the banner there while the scene lives and back when the scene goes.
/// </summary>
public class BannerPlacement : Behaviour
{
    /// <summary>Where the banner sits in this scene.</summary>
    public AdPosition position = AdPosition.Bottom;

    private AdPosition before;
    private MyAdsManager? moved;

    /// <inheritdoc />
    public override void Awake()
    {
        moved = MyAdsManager.Instance;
        if (moved == null)
            return;
        before = moved.bannerPosition;
        moved.SetBannerPosition(position);
    }

    /// <inheritdoc />
    public override void OnDestroy()
    {
        if (moved.Exists())
            moved.SetBannerPosition(before);
    }
}
