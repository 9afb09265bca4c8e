/*
 * Checks the screen fader's timing, its callbacks, and which fader becomes the shared instance.
 * Each test builds a scene with a tinted fader and runs the first frame, then starts a fade and
 * steps real time to just before and just after the moments that matter. The callbacks record
 * time, alpha and visibility when they run, so the assertions see the state at that instant and
 * not the state after later frames.
 */
using Groundwork.Game.Kit;

namespace Groundwork.Game.Tests;

public class ScreenFaderTests : SceneTestBase
{
    private ScreenFader fader = null!;
    /// <summary>
    /// The tint is neither black nor white and starts partly transparent, so a fade that touched
    /// the red, green or blue values, or that relied on the starting alpha, would be noticed.
    /// </summary>
    private static ScreenFader TintedFader(string name)
    {
        var fader = AddFader(name);
        fader.Require<Image>().color = new Color(0.2f, 0.1f, 0.05f, 0.4f);
        return fader;
    }

    private void BuildFader() => BuildAndStart(() => fader = TintedFader("Fader"));

    private Image Image => fader._image;

    [Fact]
    public void TheFirstFaderIsTheInstanceAndStartsHidden()
    {
        ScreenFader second = null!;
        BuildAndStart(() =>
        {
            fader = TintedFader("Fader");
            second = TintedFader("Fader 2");
        });

        Assert.Same(fader, ScreenFader.Instance);
        Assert.Same(fader.GetComponent<Image>(), Image);
        Assert.False(Image.enabled);
        Assert.False(second._image.enabled);
    }

    [Fact]
    public void ANewSceneFaderReplacesTheFaderOfAnUnloadedScene()
    {
        // Each build loads a scene under a new name, so the second call unloads the first fader
        // before the new one claims the instance.
        BuildFader();
        var old = fader;

        BuildFader();

        Assert.NotSame(old, fader);
        Assert.Same(fader, ScreenFader.Instance);
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(2f)]
    public void AFadeCoversAtHalfTimeRunsItsActionThenAndUncoversAtTheEnd(float total)
    {
        BuildFader();
        var start = Time.unscaledTime;
        (float at, float alpha, bool shown) covered = default, ended = default;

        fader.FadeInOut(total, 0f, () => covered = (Time.unscaledTime - start, Image.color.a, Image.enabled), () => ended = (Time.unscaledTime - start, Image.color.a, Image.enabled));
        // Brackets the midpoint: for a total of 1.5 s the checks fall at 0.70 s, before the cover
        // at 0.75 s, and at 0.80 s, after it. The last wait ends at 1.55 s, just past the end.
        Seconds(total * 0.5f - 0.05f);
        Assert.Equal(default, covered);
        Assert.True(Image.enabled);
        Seconds(0.1f);
        Assert.InRange(covered.at, total * 0.5f - 0.02f, total * 0.5f + 0.05f);
        Assert.True(covered.alpha > 0.95f && covered.shown);
        Seconds(total * 0.5f);

        Assert.InRange(ended.at, total - 0.02f, total + 0.05f); // within a frame
        Assert.Equal((0f, false), (ended.alpha, ended.shown));
        Assert.Equal((0.2f, 0.1f, 0.05f), (Image.color.r, Image.color.g, Image.color.b));
    }

    [Fact]
    public void ASingleFadeCanLeaveTheImageShown()
    {
        BuildFader();
        var ends = 0;

        // The last argument decides whether the image is hidden when the fade ends: false leaves
        // it opaque and shown, true on the fade-out below switches it off.
        fader.FadeIn(1f, () => ends++, false);
        Assert.Equal((0f, true), (Image.color.a, Image.enabled));
        Seconds(1.05f);

        Assert.Equal((1, 1f, true), (ends, Image.color.a, Image.enabled));
        fader.FadeOut(0.5f, null, true);
        Seconds(0.55f);
        Assert.False(Image.enabled);
    }
}
