/*
 * Tests the order and removal rules of SceneEvent, with and without an argument, by recording what
 * each invoked handler does.
 */
using Groundwork.Engine.Core;

namespace Groundwork.Engine.Tests.Core;

public class SceneEventTests
{
    [Fact]
    public void GenericEventsPassTheirArgumentInOrder()
    {
        var seen = new List<string>();
        var e = new SceneEvent<int>();
        e.AddListener(v => seen.Add($"listener {v}"));
        e.AddPersistent(v => seen.Add($"scene {v}"));
        e.Invoke(7);
        // Persistent handlers run before listeners, although the listener was added first.
        Assert.Equal(new[] { "scene 7", "listener 7" }, seen);
        e.RemoveAllListeners();
        e.Invoke(8);
        Assert.Equal("scene 8", seen[^1]);
        // Two calls from the first Invoke and one from the second: RemoveAllListeners leaves
        // persistent handlers in place.
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void RemovingAListenerTakesOneRegistrationOfIt()
    {
        var count = 0;
        void Count() => count++;
        var e = new SceneEvent();
        e.AddListener(Count);
        e.AddListener(Count);
        // Each use of Count makes a new delegate equal to the others, so removal must match by
        // equality, not by reference.
        e.RemoveListener(Count);
        e.Invoke();
        Assert.Equal(1, count);
        Assert.Equal(1, e.ListenerCount);
    }
}
