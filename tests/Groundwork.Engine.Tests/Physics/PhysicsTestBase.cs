using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Physics;

namespace Groundwork.Engine.Tests.Physics;

/// <summary>A fresh engine per test with builders for grounds, boxes and triggers; one frame is one physics step.</summary>
public abstract class PhysicsTestBase
{
    /// <summary>One frame, equal to the fixed step.</summary>
    protected const float Step = 0.02f;
    /// <summary>The host that steps the frames.</summary>
    protected readonly HeadlessHost Host = new();

    /// <summary>Starts from a fresh engine.</summary>
    protected PhysicsTestBase() => GameLoop.ResetAll();

    /// <summary>Runs that many frames of one physics step each.</summary>
    protected void Steps(int count) => Host.Step(count, Step);

    /// <summary>A static 40 × 40 m ground box whose top is at y = 0.</summary>
    protected static GameObject Ground(string name = "Ground")
    {
        var ground = new GameObject(name);
        ground.transform.position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().size = new Vector3(40, 1, 40);
        return ground;
    }

    /// <summary>A unit box at a position: dynamic, kinematic or static.</summary>
    protected static GameObject Box(string name, Vector3 position, bool dynamic = true, bool kinematic = false)
    {
        var box = new GameObject(name);
        box.transform.position = position;
        box.AddComponent<BoxCollider>();
        if (dynamic || kinematic) box.AddComponent<Rigidbody>().isKinematic = kinematic;
        return box;
    }

    /// <summary>A static trigger box of a size at a position.</summary>
    protected static GameObject Trigger(string name, Vector3 position, Vector3 size)
    {
        var zone = new GameObject(name);
        zone.transform.position = position;
        var box = zone.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = true;
        return zone;
    }

    /// <summary>Adds a callback log to an object, optionally writing into a shared list.</summary>
    protected static PhysicsLog Log(GameObject go, string label, List<string>? calls = null)
    {
        var log = go.AddComponent<PhysicsLog>();
        log.Label = label;
        if (calls != null) log.Calls = calls;
        return log;
    }
}
