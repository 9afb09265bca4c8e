namespace Groundwork.Engine.Physics;

/// <summary>The callbacks a physics step can raise.</summary>
internal enum PhysicsEventKind
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionExit,
}
