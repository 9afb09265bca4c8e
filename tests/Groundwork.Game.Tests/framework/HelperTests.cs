/*
 * Exercises the Helper functions: child search, fading messages, the real-time countdown and
 * unlocking modes. Messages and countdowns advance only when the headless host steps, so the tests
 * step it by chosen amounts and look at the label in between. Setting timeScale to 0 shows that
 * both keep running while game time stands still.
 */
using Groundwork.Game.State;

namespace Groundwork.Game.Tests;

public class HelperTests : GameTestBase
{
    /// <summary>
    /// An empty behaviour for the countdown to run on; its lifetime limits the countdown's.
    /// </summary>
    private sealed class Holder : Behaviour { }

    private readonly HeadlessHost host = new();

    private static GameObject Child(GameObject parent, string name, string tag = "Untagged", bool active = true)
    {
        var child = new GameObject(name) { tag = tag };
        child.transform.SetParent(parent.transform);
        child.SetActive(active);
        return child;
    }

    [Fact]
    public void ChildSearchIsDepthFirstParentFirstAndSeesInactiveObjects()
    {
        var root = new GameObject("Root") { tag = "Level" };
        var branch = Child(root, "Branch", active: false);
        var deep = Child(branch, "Wheel", "Part");
        Child(root, "Wheel", "Part");

        // The Wheel under Branch is deeper than the one directly under Root, but Branch comes
        // first and is searched to the bottom before its sibling. Branch is inactive, so inactive
        // objects are searched as well.
        Assert.Same(deep, Helper.FindChildByName(root, "Wheel"));
        Assert.Same(deep, Helper.FindChildByTag(root, "Part"));
        // The start object itself counts as a match.
        Assert.Same(root, Helper.FindChildByTag(root, "Level"));
        Assert.Null(Helper.FindChildByName(root, "wheel"));
        // The search never climbs: Root has this tag but lies above Branch.
        Assert.Null(Helper.FindChildByTag(branch, "Level"));
    }

    [Fact]
    public void AMessageFadesInStaysAndFadesOutInRealTimeWhileFrozen()
    {
        var line = new GameObject("Message").AddComponent<Text>();
        line.gameObject.SetActive(false);
        Time.timeScale = 0;

        Helper.ShowMessage(line, "Saved!", Color.green, 1f);

        Assert.Equal(("Saved!", true, 0f), (line.text, line.gameObject.activeSelf, line.color.a));
        // Steps add up to 0.15 s (fading in), 0.35 s (fully shown), 1.45 s (fading out but still
        // active) and 1.65 s (hidden). The one second passed in is the time at full strength,
        // between the fades.
        host.StepSeconds(0.15f);
        Assert.InRange(line.color.a, 0.1f, 0.9f);
        host.StepSeconds(0.2f);
        Assert.Equal(1f, line.color.a);
        Assert.Equal((0f, 1f, 0f), (line.color.r, line.color.g, line.color.b));
        host.StepSeconds(1.1f);
        Assert.True(line.gameObject.activeSelf);
        Assert.True(line.color.a < 1f);
        host.StepSeconds(0.2f);
        Assert.False(line.gameObject.activeSelf);
        Assert.Equal(0f, line.color.a);
    }

    private Holder holder = null!;
    private Text label = null!;
    /// <summary>
    /// Counts the end callbacks, so a missing call and a double call both show.
    /// </summary>
    private int ended;

    private void StartCountdown(TimeSpan startedAgo, float minutes, string pattern)
    {
        holder = new GameObject("Daily").AddComponent<Holder>();
        label = new GameObject("Label").AddComponent<Text>();
        var clock = new FakeClock(new DateTime(2026, 3, 1, 10, 0, 0));
        Clock.Source = clock;
        Helper.StartRealtimeCountdown(holder, clock.Now - startedAgo, minutes, pattern, label, () => ended++);
    }

    [Fact]
    public void TheCountdownShowsHoursMinutesSecondsWithoutLeadingZerosEachRealSecond()
    {
        Time.timeScale = 0;

        // The fraction of a minute is dropped: 65 minutes less the 4 already gone leave 61, which
        // is 3660 seconds. The first text already shows one second less, 3659, as 1:0:59.
        StartCountdown(TimeSpan.FromMinutes(4), 65.9f, "Next in {0}");

        Assert.Equal("Next in 1:0:59", label.text);
        Assert.Contains("3660 total seconds...", Logged.Messages);
        host.StepSeconds(1.01f);
        Assert.Equal("Next in 1:0:58", label.text);
        Assert.Equal(0, ended);

        // Destroying the holder stops the countdown, so the label freezes and the end callback
        // never runs.
        EngineObject.Destroy(holder.gameObject);
        host.StepSeconds(5f);
        Assert.Equal("Next in 1:0:58", label.text);
        Assert.Equal(0, ended);
    }

    [Fact]
    public void ACountdownWithLessThanASecondLeftShowsNothingAndEndsAtOnce()
    {
        // 23 minutes 59.5 seconds of 24 minutes have passed, so half a second is left. The
        // callback runs during the call itself, without any host step.
        StartCountdown(new TimeSpan(0, 23, 59) + TimeSpan.FromSeconds(0.5), 24, "{0}");

        Assert.Equal(1, ended);
        Assert.Equal("", label.text);
    }

    [Fact]
    public void UnlockingAllModesSaves()
    {
        // Unlocking writes to the loaded save, so one must exist first.
        StartUpLoad();

        Helper.UnlockAllModes();

        Assert.Contains("\"UnlockModes\": true", File.ReadAllText(SavePath));
    }
}
