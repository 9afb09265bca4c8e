using System.Collections;
using Groundwork.Game.Ads;
using Groundwork.Game.Ads.Network;
using Groundwork.Game.Core;

namespace Groundwork.Game.Screens;

/// <summary>
/// The loading screen's work for the screens that start the next scene in the background: optionally the placement's interstitial
/// and a 3 s wait, then an asynchronous load whose progress feeds a fill bar (full once only activation remains).
/// </summary>
public sealed class SceneLoader
{
    private const float AdWaitSeconds = 3f;

    /// <summary>The pending load, or null before it starts.</summary>
    public SceneLoadOperation? Operation { get; private set; }

    /// <summary>The loading routine: interstitial and wait when asked, then the load of <paramref name="next"/>.</summary>
    public IEnumerator Load(Scenes next, bool withInterstitial)
    {
        if (withInterstitial)
        {
            KVO_AdsManager.ShowInterstitial(PlaceholderName.LevelSelection, nameof(Scenes.LevelSelection));
            yield return new WaitForSeconds(AdWaitSeconds);
        }
        Operation = SceneManager.LoadSceneAsync(next.ToString());
        while (Operation != null && !Operation.isDone)
            yield return null;
    }

    /// <summary>Shows the load's progress on the bar.</summary>
    public void Show(Image fillBar)
    {
        if (Operation == null || fillBar == null)
            return;
        fillBar.fillAmount = Operation.progress >= 0.9f ? 1f : Operation.progress;
    }
}
