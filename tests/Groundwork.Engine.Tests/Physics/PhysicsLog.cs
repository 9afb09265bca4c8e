using Groundwork.Engine.Core;
using Groundwork.Engine.Physics;

namespace Groundwork.Engine.Tests.Physics;

/// <summary>Records the physics callbacks an object receives as "Label.Kind:other".</summary>
public sealed class PhysicsLog : Behaviour
{
    public List<string> Calls = new();
    public List<Collision> Collisions = new();
    public string Label = "";

    private void Add(string kind, string other) => Calls.Add($"{Label}.{kind}:{other}");

    public override void OnTriggerEnter(Collider other) => Add("Enter", other.name);
    public override void OnTriggerStay(Collider other) => Add("Stay", other.name);
    public override void OnTriggerExit(Collider other) => Add("Exit", other.name);

    public override void OnCollisionEnter(Collision collision)
    {
        Collisions.Add(collision);
        Add("CollisionEnter", collision.gameObject.name);
    }

    public override void OnCollisionExit(Collision collision) => Add("CollisionExit", collision.gameObject.name);
}
