using Groundwork.Game.State;

namespace Groundwork.Game.Tasks;

/// <summary>Fills the gameplay scene's progress bar to the share of the level's items already done.</summary>
public static class ProgressBarUpdate
{
    private const float FillSeconds = 1.5f;

    /// <summary>Tweens the bar to 1 − remaining ÷ the level's item count; without a bar or an item count it is left alone.</summary>
    public static void Tween(float remaining)
    {
        var divider = GameManager.Instance.dividerBar;
        var bar = ILevelScene.Current?.ProgressBar;
        // A level without counted items has no progress to show; dividing by zero would fill the bar with NaN.
        if (bar == null || divider <= 0f)
            return;
        Tweens.Fill(bar, 1f - remaining / divider, FillSeconds);
    }
}
