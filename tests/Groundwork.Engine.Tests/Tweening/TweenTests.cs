/*
 * Checks the tween system by running real frames on a headless host and reading the animated
 * values between steps. A tween is created through Tweens, configured by chained calls, and then
 * advances only when the host steps, at 60 frames per simulated second. Running tweens and the
 * game loop are static state, so the constructor resets everything before it creates the box that
 * most tests animate. The tests cover easing, loops, delays, time scale, and the ways a tween can
 * end: completion, kill, destruction of its object, or reset.
 */
using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Mathx;
using Groundwork.Engine.Rendering;
using Groundwork.Engine.Tweening;
using Groundwork.Engine.UI;

namespace Groundwork.Engine.Tests.Tweening;

public class TweenTests
{
    private readonly HeadlessHost host = new();
    private readonly Transform box;

    public TweenTests()
    {
        GameLoop.ResetAll();
        box = new GameObject("box").transform;
    }

    [Fact]
    public void MovesOverItsDurationAndCompletesOnce()
    {
        var completions = 0;
        var tween = Tweens.LocalMove(box, new Vector3(10f, 0f, 0f), 1f).SetEase(Ease.Linear).OnComplete(() => completions++);

        // Thirty frames are half a second, so a linear move from 0 to 10 stands at 5.
        host.Step(30);
        Assert.Equal(5f, box.localPosition.X, 3);
        Assert.True(tween.IsActive);
        Assert.Equal(0.5f, tween.Elapsed, 3);

        host.Step(30);
        Assert.Equal(new Vector3(10f, 0f, 0f), box.localPosition);
        Assert.False(tween.IsActive);
        Assert.Equal(1, completions);
        Assert.Equal(0, Tweens.ActiveCount);

        // Stepping on after the end shows that the finished tween does not call back a second
        // time.
        host.Step(10);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void DefaultEaseIsOutQuad()
    {
        var value = 0f;
        // No ease is set, so the default applies: halfway through, OutQuad gives 1 - (1 - 0.5)² =
        // 0.75, where a linear tween would give 0.5.
        Tweens.Float(() => 0f, v => value = v, 1f, 1f);
        host.Step(30);
        Assert.Equal(0.75f, value, 3);
    }

    /// <summary>
    /// Expected values come from the curve formulas: InOutQuad at 0.25 is 2 × 0.25² = 0.125,
    /// OutSine at a third is sin(30°) = 0.5, and OutBounce first touches 1 at 1/2.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutSine, 1f / 3f, 0.5f)]
    [InlineData(Ease.OutBounce, 1f / 2.75f, 1f)]
    public void EasesFollowTheirCurves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 3);

    [Fact]
    public void EveryEaseStartsAtZeroAndEndsAtOne()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Easing.Evaluate(ease, 0f));
            Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        }
        // OutBack overshoots before it settles, so code using an eased value must not assume it
        // stays between 0 and 1.
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f) > 1f);
    }

    [Fact]
    public void YoyoLoopsGoThereAndBack()
    {
        var completed = false;
        // Each leg counts as one loop, so two loops of one second mean one way out and one way
        // back, and completion comes only after the second.
        Tweens.LocalMove(box, new Vector3(0f, 4f, 0f), 1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).OnComplete(() => completed = true);
        host.Step(60);
        Assert.Equal(4f, box.localPosition.Y, 3);
        host.Step(30);
        Assert.Equal(2f, box.localPosition.Y, 3);
        host.Step(30);
        Assert.Equal(0f, box.localPosition.Y, 3);
        Assert.True(completed);
    }

    [Fact]
    public void InfiniteYoyoPulsesUntilKilled()
    {
        // A loop count of -1 repeats without end. Each leg lasts 0.25 s, or 15 frames, so the 600
        // frames below cover 20 full pulses between scale 1 and 1.1.
        var tween = Tweens.Scale(box, new Vector3(1.1f), 0.25f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        var seen = new List<float>();
        for (var i = 0; i < 600; i++)
        {
            host.Step();
            seen.Add(box.localScale.X);
        }
        Assert.True(tween.IsActive);
        Assert.InRange(seen.Max(), 1.09f, 1.1f);
        Assert.InRange(seen.Min(), 1f, 1.01f);

        // Kill returns how many tweens it ended, and without completing them it leaves the value
        // where the last frame put it.
        Assert.Equal(1, Tweens.Kill(box));
        var frozen = box.localScale;
        host.Step(10);
        Assert.Equal(frozen, box.localScale);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    /// <summary>
    /// Three cycles of 10 units end at 10 for Restart, at 30 for Incremental, which adds each cycle
    /// to the last, and at 10 for Yoyo, because an odd count finishes on an outward leg.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 10f)]
    [InlineData(LoopType.Incremental, 3, 30f)]
    [InlineData(LoopType.Yoyo, 3, 10f)]
    public void FiniteLoopsEndAtTheirLastCycle(LoopType type, int loops, float end)
    {
        var tween = Tweens.LocalMove(box, new Vector3(10f, 0f, 0f), 0.5f).SetEase(Ease.Linear).SetLoops(loops, type);
        // Three loops of 0.5 s last 1.5 s; sampling at 1.45 s and 1.55 s brackets the end without
        // depending on the exact frame.
        host.StepSeconds(0.5f * loops - 0.05f);
        Assert.True(tween.IsActive);
        host.StepSeconds(0.1f);
        Assert.False(tween.IsActive);
        Assert.Equal(end, box.localPosition.X, 3);
    }

    [Fact]
    public void GameTimeTweensFreezeAtTimeScaleZeroWhileRealTimeTweensRun()
    {
        var game = 0f;
        var real = 0f;
        Tweens.Float(() => 0f, v => game = v, 1f, 1f).SetEase(Ease.Linear);
        var realDone = false;
        // SetUpdate(true) puts this tween on real time, so it finishes while timeScale is 0; the
        // other one needs a second of game time after the scale returns to 1.
        Tweens.Float(() => 0f, v => real = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(true).OnComplete(() => realDone = true);
        Time.timeScale = 0f;
        host.StepSeconds(1f);
        Assert.Equal(0f, game);
        Assert.Equal(1f, real);
        Assert.True(realDone);
        Time.timeScale = 1f;
        host.StepSeconds(1f);
        Assert.Equal(1f, game);
    }

    [Fact]
    public void DelayWaitsAndStartValueIsReadWhenTheTweenStarts()
    {
        Tweens.LocalMove(box, new Vector3(10f, 0f, 0f), 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        host.StepSeconds(0.4f);
        Assert.Equal(Vector3.Zero, box.localPosition);
        // The box is moved during the delay, and the tween must start from this 6 instead of the 0
        // it had at creation. At 1.0 s half the move is done: 6 + (10 - 6) × 0.5 = 8.
        box.localPosition = new Vector3(6f, 0f, 0f);
        host.StepSeconds(0.6f);
        Assert.Equal(8f, box.localPosition.X, 1);
        host.StepSeconds(0.5f);
        Assert.Equal(10f, box.localPosition.X, 3);
    }

    [Fact]
    public void KillByTargetOnlyTouchesThatTargetAndCanComplete()
    {
        var other = new GameObject("other").transform;
        var completed = 0;
        Tweens.LocalMove(box, new Vector3(1f, 0f, 0f), 1f).OnComplete(() => completed++);
        Tweens.Scale(box, new Vector3(3f), 1f).OnComplete(() => completed++);
        var otherTween = Tweens.LocalMove(other, Vector3.One, 1f);
        host.Step();

        // Completing on kill jumps both box tweens to their end values and runs their callbacks.
        // The tween on the other transform is untouched, and a second kill finds nothing left.
        Assert.Equal(2, Tweens.Kill(box, complete: true));
        Assert.Equal(2, completed);
        Assert.Equal(new Vector3(1f, 0f, 0f), box.localPosition);
        Assert.Equal(new Vector3(3f), box.localScale);
        Assert.True(otherTween.IsActive);
        Assert.Equal(0, Tweens.Kill(box));
    }

    [Fact]
    public void KillWithoutCompletingSkipsTheCallback()
    {
        var completed = false;
        var tween = Tweens.LocalMove(box, Vector3.One, 1f).OnComplete(() => completed = true);
        host.Step(10);
        tween.Kill();
        host.Step(60);
        Assert.False(completed);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void TweenOfADestroyedObjectEndsQuietly()
    {
        var completed = false;
        var tween = Tweens.LocalRotate(box, new Vector3(0f, 90f, 0f), 1f).OnComplete(() => completed = true);
        host.Step(10);
        // Destroying the target ends the tween without its callback, so completion code cannot
        // count on running once the object is gone.
        EngineObject.Destroy(box.gameObject);
        host.Step(70);
        Assert.False(tween.IsActive);
        Assert.False(completed);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void LocalRotateTakesTheShortestWay()
    {
        box.localEulerAngles = new Vector3(0f, 350f, 0f);
        Tweens.LocalRotate(box, new Vector3(0f, 10f, 0f), 1f).SetEase(Ease.Linear);
        // From 350° to 10° the short way is 20° through 360°, so the halfway angle is 0° and may
        // read as just above 0 or just below 360. The long way would pass 180°.
        host.Step(30);
        var y = box.localEulerAngles.Y;
        Assert.True(y < 0.5f || y > 359.5f, $"half-way angle was {y}");
        host.Step(30);
        Assert.Equal(10f, box.localEulerAngles.Y, 2);
    }

    [Fact]
    public void UiAndMaterialTweensReachTheirTargets()
    {
        var canvas = UiFactory.Canvas("ui");
        var bar = UiFactory.Image(canvas.transform, "bar", Color.white);
        var group = canvas.gameObject.AddComponent<CanvasGroup>();
        var label = UiFactory.Text(canvas.transform, "msg", "hi");
        var material = new Material(Color.white);
        material.SetFloat(Material.DissolveAmount, 1f);

        Tweens.Fill(bar, 0.25f, 1f);
        Tweens.Fade(group, 0f, 1f);
        Tweens.Fade(label, 0.5f, 1f);
        Tweens.Color(bar, Color.red, 1f);
        Tweens.MaterialFloat(material, Material.DissolveAmount, 0f, 1.5f);
        Tweens.MaterialColor(material, Color.blue, 1f);
        // Stepping 1.5 s covers the longest of these tweens, the dissolve; the others finish after
        // one second and must hold their end values.
        host.StepSeconds(1.5f);

        Assert.Equal(0.25f, bar.fillAmount, 4);
        Assert.Equal(0f, group.alpha, 4);
        Assert.Equal(0.5f, label.color.a, 4);
        Assert.Equal(Color.red, bar.color);
        Assert.Equal(0f, material.GetFloat(Material.DissolveAmount), 4);
        Assert.Equal(Color.blue, material.color);
    }

    [Fact]
    public void AFadeOfADisabledImageStillRuns()
    {
        var canvas = UiFactory.Canvas("ui");
        var image = UiFactory.Image(canvas.transform, "fader", Color.black.WithAlpha(0f));
        image.enabled = false;
        Tweens.Fade(image, 1f, 0.5f);
        host.StepSeconds(0.5f);
        Assert.Equal(1f, image.color.a, 4);
    }

    [Fact]
    public void ATweenStartedFromACompletionCallbackChainsOn()
    {
        box.localScale = new Vector3(0.5f);
        // The first tween is shorter than one frame (about 0.017 s), so a single step completes it
        // and its callback starts the second. That one has not moved the scale yet when the step
        // ends, which is why zero is expected.
        Tweens.Scale(box, Vector3.Zero, 0.01f).OnComplete(() => Tweens.Scale(box, Vector3.One, 0.25f).SetEase(Ease.OutBack));
        host.Step();
        Assert.Equal(Vector3.Zero, box.localScale);
        host.StepSeconds(0.3f);
        Assert.Equal(Vector3.One, box.localScale);
    }

    [Fact]
    public void AThrowingCallbackIsReportedAndOtherTweensGoOn()
    {
        // With throwing switched off, the host lets the frame go on after the callback's
        // exception, which can then be read from GameLoop.ExceptionCount.
        host.ThrowOnException = false;
        var other = new GameObject("other").transform;
        Tweens.LocalMove(box, Vector3.One, 0.1f).OnComplete(() => throw new InvalidOperationException("boom"));
        Tweens.LocalMove(other, Vector3.One, 0.5f);
        host.StepSeconds(0.6f);
        Assert.Equal(1, GameLoop.ExceptionCount);
        Assert.Equal(Vector3.One, other.localPosition);
    }

    [Fact]
    public void ZeroDurationJumpsToTheEndOnTheNextFrame()
    {
        var done = false;
        Tweens.LocalMove(box, Vector3.One, 0f).OnComplete(() => done = true);
        host.Step();
        Assert.True(done);
        Assert.Equal(Vector3.One, box.localPosition);
    }

    [Fact]
    public void FloatTweensAreKilledByTheTargetGivenToThem()
    {
        var owner = new object();
        // A float tween is built from delegates only, so SetTarget is what lets Kill find it by
        // owner.
        var tween = Tweens.Float(() => 0f, _ => { }, 1f, 5f).SetTarget(owner);
        Assert.Equal(1, Tweens.Kill(owner));
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void KillingAGameObjectKillsTheTweensOfItsComponents()
    {
        var pulse = Tweens.Scale(box, new Vector3(1.1f), 0.25f).SetLoops(-1, LoopType.Yoyo);
        // The tween was made on the transform, yet killing by its game object finds it too.
        Assert.Equal(1, Tweens.Kill(box.gameObject));
        Assert.False(pulse.IsActive);
    }

    [Fact]
    public void ALinkedTweenEndsWithItsObject()
    {
        var material = new Material(Color.white);
        // The tween animates a material and loops without end, so the link to the box is what
        // stops it once the box is destroyed.
        var tween = Tweens.MaterialFloat(material, "_Glow", 1f, 1f).SetLoops(-1, LoopType.Yoyo).SetLink(box.gameObject);
        host.Step(5);
        EngineObject.Destroy(box.gameObject);
        host.Step(2);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void ResetForgetsRunningTweens()
    {
        Tweens.LocalMove(box, Vector3.One, 5f);
        GameLoop.ResetAll();
        Assert.Equal(0, Tweens.ActiveCount);
    }
}
