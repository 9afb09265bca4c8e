namespace Groundwork.Engine.Physics;

/// <summary>One callback to raise on both sides of a pair; collision events carry what each side is told.</summary>
internal readonly record struct PhysicsEvent(PhysicsEventKind Kind, ColliderPair Pair, Collision? ForA = null, Collision? ForB = null);
