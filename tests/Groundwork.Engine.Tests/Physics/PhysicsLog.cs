using Groundwork.Engine.Core;
using Groundwork.Engine.Physics;

namespace Groundwork.Engine.Tests.Physics;

/// <summary>Records the physics callbacks an object receives as "Label.Kind:other".</summary>
public sealed class PhysicsLog : Behaviour
{
    /// <summary>The callbacks received, as "Label.Kind:other".</summary>
    public List<string> Calls = new();
    /// <summary>The collisions of every collision-enter callback.</summary>
    public List<Collision> Collisions = new();
    /// <summary>Prefix naming this object in the list.</summary>
    public string Label = "";

    private void Add(string kind, string other) => Calls.Add($"{Label}.{kind}:{other}");

    /// <inheritdoc />
    public override void OnTriggerEnter(Collider other) => Add("Enter", other.name);
    /// <inheritdoc />
    public override void OnTriggerStay(Collider other) => Add("Stay", other.name);
    /// <inheritdoc />
    public override void OnTriggerExit(Collider other) => Add("Exit", other.name);

    /// <inheritdoc />
    public override void OnCollisionEnter(Collision collision)
    {
        Collisions.Add(collision);
        Add("CollisionEnter", collision.gameObject?.name ?? "");
    }

    /// <inheritdoc />
    public override void OnCollisionExit(Collision collision) => Add("CollisionExit", collision.gameObject?.name ?? "");
}
