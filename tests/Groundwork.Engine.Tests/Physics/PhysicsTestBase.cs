using System.Numerics;
using Groundwork.Engine.Core;
using Groundwork.Engine.Physics;

namespace Groundwork.Engine.Tests.Physics;

/// <summary>A fresh engine per test with builders for grounds, boxes and triggers; one frame is one physics step.</summary>
public abstract class PhysicsTestBase
{
    protected const float Step = 0.02f;
    protected readonly HeadlessHost Host = new();

    protected PhysicsTestBase() => GameLoop.ResetAll();

    protected void Steps(int count) => Host.Step(count, Step);

    protected static GameObject Ground(string name = "Ground")
    {
        var ground = new GameObject(name);
        ground.transform.position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().size = new Vector3(40, 1, 40);
        return ground;
    }

    protected static GameObject Box(string name, Vector3 position, bool dynamic = true, bool kinematic = false)
    {
        var box = new GameObject(name);
        box.transform.position = position;
        box.AddComponent<BoxCollider>();
        if (dynamic || kinematic) box.AddComponent<Rigidbody>().isKinematic = kinematic;
        return box;
    }

    protected static GameObject Trigger(string name, Vector3 position, Vector3 size)
    {
        var zone = new GameObject(name);
        zone.transform.position = position;
        var box = zone.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = true;
        return zone;
    }

    protected static PhysicsLog Log(GameObject go, string label, List<string> calls = null)
    {
        var log = go.AddComponent<PhysicsLog>();
        log.Label = label;
        if (calls != null) log.Calls = calls;
        return log;
    }
}
