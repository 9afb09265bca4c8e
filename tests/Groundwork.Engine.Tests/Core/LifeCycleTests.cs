/*
 * Pins down the order and timing of life-cycle calls, destruction, time steps and scene loading.
 * Most tests attach a CallLog to an object, move the engine on with HeadlessHost and compare the
 * shared list of calls with the expected order. The scene tests register builders with
 * SceneManager, load by name or index and check which objects exist afterwards. Engine state is
 * static, so the constructor resets it before each test, which also keeps scenes and objects of
 * earlier tests out.
 */
using Groundwork.Engine.Core;

namespace Groundwork.Engine.Tests.Core;

public class LifeCycleTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = new();

    public LifeCycleTests() => GameLoop.ResetAll();

    /// <summary>
    /// The list is connected only after AddComponent returns. On an active object outside a scene
    /// builder, Awake and OnEnable have run by then and go unrecorded; inside a builder or on an
    /// inactive object they come later and are recorded.
    /// </summary>
    private CallLog Add(GameObject go, string label)
    {
        var log = go.AddComponent<CallLog>();
        log.Calls = calls;
        log.Label = label;
        return log;
    }

    // Earlier frames leave time in the physics accumulator; these tests look at the per-frame calls only.
    private List<string> WithoutFixed() => calls.Where(c => !c.EndsWith(".FixedUpdate")).ToList();

    [Fact]
    public void SceneObjectsAwakeAfterTheBuilderAndStartBeforeTheirFirstUpdate()
    {
        host.Load("Test", _ =>
        {
            Add(new GameObject("a"), "a");
            calls.Add("built");
        });
        // Loading alone brings Awake and OnEnable; Start waits for the next frame.
        Assert.Equal(new[] { "built", "a.Awake", "a.OnEnable" }, calls);
        calls.Clear();
        // A frame of 0.02 s brings one fixed step, which runs after Start and before Update.
        host.Step(1, 0.02f);
        Assert.Equal(new[] { "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate" }, calls);
    }

    [Fact]
    public void AnInactiveObjectAwakesOnlyWhenFirstActivated()
    {
        GameObject? level = null;
        host.Load("Test", _ =>
        {
            level = new GameObject("level");
            // Deactivated before the behaviour is added, so the three frames below pass without
            // even an Awake.
            level.SetActive(false);
            Add(level, "l");
        });
        host.Step(3);
        Assert.NotNull(level);
        Assert.Empty(calls);
        level.SetActive(true);
        Assert.Equal(new[] { "l.Awake", "l.OnEnable" }, calls);
        host.Step(1, 0.01f);
        // The list was not cleared after activation, so this also shows that Awake and OnEnable
        // are not repeated.
        Assert.Equal(new[] { "l.Awake", "l.OnEnable", "l.Start", "l.Update", "l.LateUpdate" }, WithoutFixed());
    }

    [Fact]
    public void DeactivatingAParentDisablesChildrenAndStopsTheirUpdates()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform);
        Add(child, "c");
        host.Step(1, 0.01f);
        calls.Clear();
        parent.SetActive(false);
        host.Step(2, 0.01f);
        Assert.Equal(new[] { "c.OnDisable" }, calls);
        Assert.False(child.activeInHierarchy);
        // The child's own flag stays true; only its state in the hierarchy follows the parent.
        Assert.True(child.activeSelf);
        calls.Clear();
        parent.SetActive(true);
        host.Step(1, 0.01f);
        // Awake and Start belong to the first activation only, so coming back brings just OnEnable
        // and the frame calls.
        Assert.Equal(new[] { "c.OnEnable", "c.Update", "c.LateUpdate" }, WithoutFixed());
    }

    [Fact]
    public void DisabledBehaviourDefersStartUntilEnabled()
    {
        var go = new GameObject();
        var log = go.AddComponent<CallLog>();
        // Disabled before the list is connected, so the OnDisable this may cause is not recorded.
        // The label stays empty, hence the leading dots in the expected names.
        log.enabled = false;
        log.Calls = calls;
        host.Step(2, 0.01f);
        Assert.Empty(calls);
        log.enabled = true;
        host.Step(1, 0.01f);
        Assert.Equal(new[] { ".OnEnable", ".Start", ".Update", ".LateUpdate" }, calls);
    }

    [Fact]
    public void DestroyHappensAtTheEndOfTheFrame()
    {
        var go = new GameObject("x");
        var log = Add(go, "x");
        host.Step(1, 0.01f);
        calls.Clear();
        EngineObject.Destroy(go);
        // Destroy only marks the object, which still gets the Update and LateUpdate of the next
        // frame before OnDisable and OnDestroy.
        Assert.False(go.IsDestroyed);
        host.Step(1, 0.01f);
        Assert.Equal(new[] { "x.Update", "x.LateUpdate", "x.OnDisable", "x.OnDestroy" }, WithoutFixed());
        Assert.True(go.IsDestroyed && log.IsDestroyed);
        Assert.Null(GameObject.Find("x"));
    }

    [Fact]
    public void DestroyWithDelayWaitsGameTime()
    {
        var go = new GameObject("x");
        EngineObject.Destroy(go, 1f);
        host.StepSeconds(0.9f);
        Assert.False(go.IsDestroyed);
        Time.timeScale = 0f;
        // The delay has 0.1 s left here. Two real seconds at scale 0 use up none of it, and the
        // later 0.2 s at scale 1 do.
        host.StepSeconds(2f);
        Assert.False(go.IsDestroyed);
        Time.timeScale = 1f;
        host.StepSeconds(0.2f);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void ObjectCreatedDuringUpdateStartsBeforeLateUpdate()
    {
        var spawner = new GameObject().AddComponent<Spawner>();
        spawner.Calls = calls;
        host.Step(1, 0.01f);
        // The new object misses the Update pass in which it was created but joins the same frame
        // for Start and LateUpdate.
        Assert.Equal(new[] { "s.Start", "s.LateUpdate" }, calls);
    }

    [Fact]
    public void FixedStepsFollowTheAccumulator()
    {
        Add(new GameObject(), "a");
        // 0.05 s hold two fixed steps of 0.02 s and leave 0.01 s over; the next frame's 0.01 s
        // completes the third step.
        host.Step(1, 0.05f);
        Assert.Equal(2, calls.Count(c => c == "a.FixedUpdate"));
        host.Step(1, 0.01f);
        Assert.Equal(3, calls.Count(c => c == "a.FixedUpdate"));
    }

    [Fact]
    public void AStalledFrameIsCappedInGameTimeButNotInRealTime()
    {
        host.Step(1, 2f);
        // A frame adds at most 0.1 s of game time however long it took, while unscaled time takes
        // the full 2 s.
        Assert.Equal(0.1f, Time.time, 4);
        Assert.Equal(2f, Time.unscaledTime, 4);
    }

    [Fact]
    public void SceneLoadKeepsPersistentObjectsAndDestroysTheRest()
    {
        SceneManager.Register("One", 0, _ => new GameObject("plain"));
        SceneManager.Register("Two", 1, _ => new GameObject("fresh"));
        host.Load("One");
        var kept = new GameObject("kept");
        EngineObject.DontDestroyOnLoad(kept);
        var plain = GameObject.Find("plain");
        Assert.NotNull(plain);
        // The load is followed by a frame before the checks, which is when the old scene is seen
        // to be gone.
        SceneManager.LoadScene("Two");
        host.Step();
        Assert.True(plain.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.NotNull(GameObject.Find("fresh"));
        Assert.Equal("Two", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void AsynchronousLoadClimbsToNinetyPercentAndWaitsForActivation()
    {
        SceneManager.Register("One", 0, _ => new GameObject("one"));
        SceneManager.Register("Two", 1, _ => new GameObject("two"));
        host.Load("One");
        var op = SceneManager.LoadSceneAsync("Two");
        Assert.NotNull(op);
        // Holds the finished load back: progress stops at 0.9 and the old scene stays until this
        // is set to true.
        op.allowSceneActivation = false;
        var seen = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            host.Step();
            seen.Add(op.progress);
        }
        Assert.Equal(0.9f, seen[^1], 3);
        // Pairs each value with the one after it, so progress may stand still but must not fall.
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.First <= p.Second));
        Assert.False(op.isDone);
        Assert.NotNull(GameObject.Find("one"));
        op.allowSceneActivation = true;
        host.Step();
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.NotNull(GameObject.Find("two"));
        Assert.Null(GameObject.Find("one"));
    }

    [Fact]
    public void ReloadByBuildIndexRebuildsTheScene()
    {
        var builds = 0;
        SceneManager.Register("Level", 4, _ => builds++);
        host.Load("Level");
        // Index 4 comes from the registration, so loading by number finds the same builder. Load
        // built the scene once and this makes it two.
        SceneManager.LoadScene(SceneManager.GetActiveScene().buildIndex);
        host.Step();
        Assert.Equal(2, builds);
    }

    [Fact]
    public void UnknownSceneIsLoggedAndTheCurrentSceneStays()
    {
        SceneManager.Register("One", 0, _ => new GameObject("one"));
        host.Load("One");
        // No scene of this name is registered in this test, so the request must leave the current
        // scene and its object alone.
        SceneManager.LoadScene("MainMenu");
        host.Step();
        Assert.Equal("One", SceneManager.GetActiveScene().name);
        Assert.NotNull(GameObject.Find("one"));
    }

    /// <summary>
    /// Creates one logging object in the middle of an Update pass; the flag keeps later frames from
    /// adding more.
    /// </summary>
    private sealed class Spawner : Behaviour
    {
        public List<string>? Calls;
        private bool spawned;

        public override void Update()
        {
            if (spawned) return;
            spawned = true;
            var log = new GameObject().AddComponent<CallLog>();
            // Connected after AddComponent, which is why the expected list has no Awake or
            // OnEnable.
            log.Calls = Calls;
            log.Label = "s";
        }
    }
}
