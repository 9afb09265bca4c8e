/*
 * Tests coroutines and delayed calls: what they wait for, which clock they follow and what ends
 * them. The constructor resets the engine and makes a Probe, which owns the routines and counts
 * its pings. Most routines come from Waits, which notes its start and end in the events list, so a
 * missing "done" means the routine was stopped or is still waiting. HeadlessHost moves time on
 * between the checks.
 */
using System.Collections;
using Groundwork.Engine.Core;

namespace Groundwork.Engine.Tests.Core;

public class RoutineTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> events = new();
    private readonly Probe probe;

    public RoutineTests()
    {
        GameLoop.ResetAll();
        probe = new GameObject("probe").AddComponent<Probe>();
    }

    /// <summary>
    /// StartCoroutine runs the body at once up to the first yield, so "begun" is recorded before
    /// any frame passes.
    /// </summary>
    private IEnumerator Waits(YieldInstruction wait, string label)
    {
        events.Add(label + " begun");
        yield return wait;
        events.Add(label + " done");
    }

    [Fact]
    public void TimeScaleZeroFreezesGameWaitsButNotRealWaits()
    {
        probe.StartCoroutine(Waits(new WaitForSeconds(1f), "game"));
        probe.StartCoroutine(Waits(new WaitForSecondsRealtime(1f), "real"));
        Time.timeScale = 0f;
        // 1.5 s pass in real time but none in game time, so only the realtime wait of 1 s ends.
        host.StepSeconds(1.5f);
        Assert.Contains("real done", events);
        Assert.DoesNotContain("game done", events);
        Time.timeScale = 1f;
        host.StepSeconds(1.05f);
        Assert.Contains("game done", events);
    }

    [Fact]
    public void TimeScaleZeroFreezesDelayedCalls()
    {
        probe.Invoke(probe.Ping, 0.5f);
        Time.timeScale = 0f;
        // Six times the delay, but at scale 0 none of it counts, so the call stays pending and can
        // still be found by its method name.
        host.StepSeconds(3f);
        Assert.Equal(0, probe.Pings);
        Assert.True(probe.IsInvoking("Ping"));
        Time.timeScale = 1f;
        host.StepSeconds(0.55f);
        // The full 0.5 s delay has to pass after the thaw; once run, a single call is no longer
        // pending.
        Assert.Equal(1, probe.Pings);
        Assert.False(probe.IsInvoking());
    }

    [Fact]
    public void RepeatingCallsRunUntilCancelledByName()
    {
        probe.InvokeRepeating(probe.Ping, 0f, 1f);
        probe.Invoke(probe.Other, 10f);
        // With no initial delay and a period of 1 s, pings fall at 0, 1 and 2 s, which makes three
        // in 2.5 s.
        host.StepSeconds(2.5f);
        Assert.Equal(3, probe.Pings);
        probe.CancelInvoke("Ping");
        host.StepSeconds(3f);
        Assert.Equal(3, probe.Pings);
        Assert.False(probe.IsInvoking("Ping"));
        // Due only after 10 s, so it is still pending at 5.5 s and shows that cancelling by name
        // spares other calls.
        Assert.True(probe.IsInvoking("Other"));
        probe.CancelInvoke();
        Assert.False(probe.IsInvoking());
    }

    [Fact]
    public void RoutinesEndWhenTheOwnerIsDestroyedOrDeactivated()
    {
        probe.StartCoroutine(Waits(new WaitForSeconds(1f), "a"));
        // The object goes at the end of the next frame, long before the 1 s wait is over.
        EngineObject.Destroy(probe.gameObject);
        host.StepSeconds(2f);
        Assert.Equal(new[] { "a begun" }, events);

        var second = new GameObject().AddComponent<Probe>();
        second.StartCoroutine(Waits(new WaitForSeconds(1f), "b"));
        second.gameObject.SetActive(false);
        // Activating again does not revive the routine: deactivation ended it rather than pausing
        // it.
        second.gameObject.SetActive(true);
        host.StepSeconds(2f);
        Assert.DoesNotContain("b done", events);
    }

    [Fact]
    public void DisablingTheBehaviourKeepsItsRoutinesRunning()
    {
        probe.StartCoroutine(Waits(new WaitForSeconds(0.5f), "a"));
        // Only the behaviour is switched off. Its object stays active, and that is what keeps a
        // routine alive.
        probe.enabled = false;
        host.StepSeconds(1f);
        Assert.Contains("a done", events);
    }

    [Fact]
    public void NextFrameEndOfFrameAndNestedRoutines()
    {
        IEnumerator Inner()
        {
            events.Add("inner");
            yield return null;
            events.Add("inner after frame " + Time.frameCount);
        }

        IEnumerator Outer()
        {
            yield return Inner();
            yield return new WaitForEndOfFrame();
            events.Add("end of frame " + Time.frameCount);
        }

        // Uses up frame 1, so the routine started next resumes in frame 2.
        host.Step();
        probe.StartCoroutine(Outer());
        Assert.Equal(new[] { "inner" }, events);
        host.Step();
        // When Inner ends, Outer goes on in the same frame and reaches the end-of-frame wait in
        // time for frame 2.
        Assert.Equal(new[] { "inner", "inner after frame 2", "end of frame 2" }, events);
    }

    [Fact]
    public void StopCoroutineStopsOnlyThatRoutine()
    {
        var a = probe.StartCoroutine(Waits(new WaitForSeconds(0.1f), "a"));
        probe.StartCoroutine(Waits(new WaitForSeconds(0.1f), "b"));
        // Both routines have the same body and the same wait, so the returned handle is what tells
        // them apart.
        probe.StopCoroutine(a);
        host.StepSeconds(0.5f);
        Assert.Equal(new[] { "a begun", "b begun", "b done" }, events);
        Assert.False(a.IsRunning);
    }

    [Fact]
    public void AnExceptionInGameCodeIsLoggedAndRethrownByTheTestHost()
    {
        probe.Throw = true;
        // The host wraps the error, so the exception thrown by game code is found as the inner
        // one.
        var error = Assert.Throws<InvalidOperationException>(() => host.Step());
        Assert.IsType<ArithmeticException>(error.InnerException);
        probe.Throw = false;
        // The engine must still be able to run a frame after the failure.
        host.Step();
    }

    /// <summary>A behaviour with methods to call later and an update that can be made to throw.</summary>
    public sealed class Probe : Behaviour
    {
        /// <summary>How often Ping ran.</summary>
        public int Pings;
        /// <summary>Makes the next updates throw.</summary>
        public bool Throw;

        /// <summary>Counts one ping.</summary>
        public void Ping() => Pings++;

        /// <summary>Does nothing; a second method name.</summary>
        public void Other() { }

        /// <inheritdoc />
        public override void Update()
        {
            if (Throw) throw new ArithmeticException("boom");
        }
    }
}
